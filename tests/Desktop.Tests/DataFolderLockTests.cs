/*
 * Checks that a data folder admits one holder at a time and that disposing the lock frees it,
 * using a real temporary folder.
 */
using Brakka.Desktop.Hosting;

namespace Brakka.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_second_copy_on_the_folder_is_refused_until_the_first_lets_go()
    {
        var (first, _) = DataFolderLock.Acquire(folder);
        Assert.NotNull(first);

        var (second, problem) = DataFolderLock.Acquire(folder);
        Assert.Null(second);
        Assert.Equal($"Brakka is already running on the data folder {folder}; close that copy first, or give this one another --data-dir.", problem);

        first.Dispose();
        // Acquiring again proves that Dispose released the folder.
        var (again, _) = DataFolderLock.Acquire(folder);
        Assert.NotNull(again);
        again.Dispose();
    }

    [Fact]
    public void A_lock_file_left_by_a_crash_does_not_stand_in_the_way()
    {
        Directory.CreateDirectory(folder);
        // The file exists but nobody holds it, so its presence alone must not count as a lock.
        File.WriteAllText(Path.Combine(folder, DataFolderLock.FileName), "99999\n");

        var (taken, problem) = DataFolderLock.Acquire(folder);

        Assert.Null(problem);
        taken!.Dispose();
        // Read after release: the file stays, with this process's id in place of the old one.
        Assert.Equal(Environment.ProcessId + "\n", File.ReadAllText(Path.Combine(folder, DataFolderLock.FileName)));
    }
}
