using System.Globalization;

namespace Brakka.Platform.Persistence;

public static class DataFiles
{
    /// <summary>How many damaged copies of one file are kept; older ones are deleted.</summary>
    public const int KeptDamagedCopies = 3;

    /// <summary>Writes to a temporary file beside the target, reads it back and renames it over the target only
    /// when it holds exactly the bytes, so a failed write leaves the old file whole.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // A device can report a flush as done and still keep other bytes.
            if (!File.ReadAllBytes(temporary).AsSpan().SequenceEqual(bytes))
                throw new IOException($"{Path.GetFileName(temporary)} read back different from what was written");
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary)) File.Delete(temporary);
            throw;
        }
    }

    /// <summary>The name a damaged file is kept under: "SaveGame.dat.damaged-20250301T101112123Z".</summary>
    public static string DamagedName(string name, DateTime utcNow) => AsideName(name, "damaged", utcNow);

    /// <summary>The name a file is kept under for a reason: "SaveGame.dat.replaced-20250301T101112123Z".</summary>
    public static string AsideName(string name, string reason, DateTime utcNow) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}.{reason}-{utcNow.ToUniversalTime():yyyyMMdd'T'HHmmssfff'Z'}");

    /// <summary>What every damaged copy's name starts with.</summary>
    public static string DamagedPrefix(string name) => name + ".damaged-";

    /// <summary>The damaged copies past the newest few, which are kept; their stamps sort by time.</summary>
    public static IEnumerable<string> BeyondNewest(IEnumerable<string> damagedNames) =>
        damagedNames.OrderDescending(StringComparer.Ordinal).Skip(KeptDamagedCopies);
}
