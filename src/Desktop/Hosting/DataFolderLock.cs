namespace Brakka.Desktop.Hosting;

/// <summary>
/// Holds the data folder for one running game: a lock file kept open without sharing, so a second copy on the
/// same folder cannot take it. The system drops the lock when the process ends, so a lock file left by a crash
/// does not stand in the way; taking it also proves that the folder can be written.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "brakka.lock";

    // What the runtime reports when another handle holds the file without sharing: a sharing violation on
    // Windows, the lock's "would block" error number on Linux and on macOS.
    private static readonly int[] heldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock, or a one-line explanation of why the folder cannot be used.</summary>
    public static (DataFolderLock? Lock, string? Problem) Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"The data folder {folder} cannot be created: {e.Message}");
        }
        FileStream stream;
        try
        {
            // Unbuffered, so a write that the disk cannot take fails at once and closing has nothing left to write.
            stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException e) when (heldElsewhere.Contains(e.HResult))
        {
            return (null, $"Brakka is already running on the data folder {folder}; close that copy first, or give this one another --data-dir.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"The data folder {folder} cannot be written: {e.Message}");
        }
        // A pipe or a device under the lock's name can be opened but holds no lock and no process id.
        if (!stream.CanSeek)
        {
            stream.Dispose();
            return (null, $"The data folder {folder} holds a {FileName} that is not a plain file (a pipe or a device); remove it and start again.");
        }
        try
        {
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n"));
            stream.Flush(flushToDisk: true);
            return (new DataFolderLock(stream), null);
        }
        catch (IOException e)
        {
            stream.Dispose();
            return (null, $"The data folder {folder} cannot be written: {e.Message}");
        }
    }

    public void Dispose() => stream.Dispose();
}
