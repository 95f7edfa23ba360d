using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Brakka.Platform.Persistence;

namespace Brakka.Game.State.Storage;

/// <summary>
/// The checksums of the two saves written last, kept in a small file of their own beside the save: the newest is
/// the save, the one before it the backup. A save whose checksum is neither was changed outside the game.
/// </summary>
public sealed class SaveChecksums
{
    public const string FileName = globalVariables.SaveFileName + ".sum";

    private readonly string[] known;

    private SaveChecksums(string[] known) => this.known = known;

    public static string Of(string text)
    {
        // The save's text is tens of kilobytes: its bytes go through a pooled array rather than a new one each save.
        byte[] bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)), hash);
            return Convert.ToHexString(hash);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>The kept checksums, or null when there are none to check against (older game versions wrote none).</summary>
    public static SaveChecksums? Load(ISaveStore store, Action<string> log)
    {
        try
        {
            if (!store.Exists(FileName)) return null;
            var lines = store.LoadText(FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return new SaveChecksums(lines);
        }
        catch (InvalidDataException e)
        {
            // Kept aside, so that it does not stand in the way of the next checksums.
            string aside = DataFiles.DamagedName(FileName, DateTime.UtcNow);
            try
            {
                store.Rename(FileName, aside);
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                aside = $"its place ({moveError.Message})";
            }
            log($"{FileName} is damaged ({e.Message}) and kept as {aside}; the save is loaded without its check");
            return null;
        }
        catch (Exception e)
        {
            log($"{FileName} could not be read ({e.Message}); the save is loaded without its check");
            return null;
        }
    }

    public bool Holds(string text) => known.Contains(Of(text));

    /// <summary>Keeps the checksum of the save about to be written and of the one written before it. When that
    /// fails the old checksums are removed, so they do not make the new save look changed at the next start.</summary>
    public static void Record(ISaveStore store, string newest, string? previous, Action<string> log)
    {
        try
        {
            store.SaveText(FileName, previous is null ? newest : newest + "\n" + previous);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"{FileName} could not be written ({e.Message}); the save is written without its check");
            try
            {
                if (store.Exists(FileName)) store.Delete(FileName);
            }
            catch (Exception deleteError) when (deleteError is IOException or UnauthorizedAccessException)
            {
                log($"The old {FileName} could not be removed either: {deleteError.Message}");
            }
        }
    }
}
