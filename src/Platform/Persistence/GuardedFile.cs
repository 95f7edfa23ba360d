namespace Brakka.Platform.Persistence;

/// <summary>
/// A small file of the data folder that is read once and rewritten whole. Whatever stands under its name and
/// cannot be used (unreadable, too large, not its format, a folder) is kept aside under a damaged name, so the
/// game goes on without it; a write that fails is logged and reported, never thrown.
/// </summary>
public sealed class GuardedFile(string path, string what, Action<string> log, long maxBytes = GuardedFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1 << 20;

    public string Path { get; } = path;

    /// <summary>The parsed content, or null when there is no file or it could not be used (it is then kept aside).</summary>
    public T? Load<T>(Func<byte[], T> parse) where T : class
    {
        if (Directory.Exists(Path))
        {
            SetAside("a folder stands in its place");
            return null;
        }
        if (!File.Exists(Path)) return null;
        try
        {
            long length = new FileInfo(Path).Length;
            if (length > maxBytes)
            {
                SetAside($"it holds {length} bytes, more than {maxBytes}");
                return null;
            }
            return parse(File.ReadAllBytes(Path));
        }
        catch (Exception e)
        {
            SetAside(e.Message);
            return null;
        }
    }

    /// <summary>Writes the file atomically; false, with a log line, when that failed (the previous file then stays).</summary>
    public bool TryWrite(ReadOnlySpan<byte> bytes)
    {
        try
        {
            DataFiles.WriteAtomically(Path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"The {what} could not be written ({e.Message}); the game goes on with what it holds in memory");
            return false;
        }
    }

    private void SetAside(string problem)
    {
        string aside = DataFiles.DamagedName(Path, DateTime.UtcNow);
        try
        {
            if (Directory.Exists(Path)) Directory.Move(Path, aside);
            else File.Move(Path, aside);
            log($"The {what} could not be read ({problem}); kept it as {aside} and started empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"The {what} could not be read ({problem}) nor set aside ({e.Message}); started empty");
            return;
        }
        DeleteOldDamagedCopies();
    }

    private void DeleteOldDamagedCopies()
    {
        string folder = System.IO.Path.GetDirectoryName(Path)!;
        string prefix = System.IO.Path.GetFileName(DataFiles.DamagedPrefix(Path));
        try
        {
            var copies = Directory.EnumerateFileSystemEntries(folder, prefix + "*").Select(System.IO.Path.GetFileName).OfType<string>();
            foreach (var old in DataFiles.BeyondNewest(copies))
            {
                string oldPath = System.IO.Path.Combine(folder, old);
                if (Directory.Exists(oldPath)) Directory.Delete(oldPath, recursive: true);
                else File.Delete(oldPath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Old damaged copies of the {what} could not be deleted ({e.Message})");
        }
    }
}
