/*
 * Calls DesktopProgram.Run in process, with string writers in place of the console, and checks the
 * exit code and the error line of starts that fail before a window opens. Each test has its own
 * temporary root folder, made in the constructor and deleted in Dispose, with one plain file in it
 * for the cases that need a file where a folder is expected. Most tests go through Run, which also
 * requires standard output to stay empty. The two full-device tests call the program through
 * OnFullDevice instead, because there one of the writers has to fail.
 */
using System.Diagnostics;
using Brakka.Desktop.Hosting;

namespace Brakka.Desktop.Tests;

/// <summary>The program's answers to what stops it before any window opens: one line on standard error and the exit code.</summary>
public sealed class ProgramStartTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "brakka-start-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public ProgramStartTests()
    {
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "a-file"), "");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The writers are not cleared between calls, so a test can call this once: a second failing
    /// run would add another line and break Assert.Single.
    /// </summary>
    private (int Code, string Line) Run(params string[] args)
    {
        int code = DesktopProgram.Run(args, output, errors);
        Assert.Equal("", output.ToString());
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return (code, line);
    }

    [Fact]
    public void An_unknown_scene_is_a_usage_error_that_lists_the_scenes()
    {
        var (code, line) = Run("--data-dir", Path.Combine(root, "data"), "--scene", "Island2");

        Assert.Equal(2, code);
        Assert.StartsWith("There is no scene 'Island2'. The scenes are: ", line);
        Assert.All(new[] { "Init", "Intro", "Island1", "UiShowcase" }, scene => Assert.Contains(scene, line));
        // The missing folder shows that the scene name is refused before the data folder is
        // created.
        Assert.False(Directory.Exists(Path.Combine(root, "data")));
    }

    [Theory]
    [InlineData("a-file/data", "The data folder ")]
    [InlineData("a-file", "The data folder ")]
    [InlineData("held", "Brakka is already running on the data folder ")]
    public void A_data_folder_that_cannot_serve_ends_the_program_with_one_line(string folder, string start)
    {
        // In the first two rows a plain file stands in the path, as the parent or as the folder
        // itself, so no directory can be made there.
        var path = Path.Combine(root, folder);
        // Only the "held" row takes the lock beforehand; the others get null, which the using
        // statement accepts.
        var (held, _) = folder == "held" ? DataFolderLock.Acquire(path) : (null, null);
        using (held)
        {
            var (code, line) = Run("--data-dir", path, "--frames", "1");

            Assert.Equal(1, code);
            Assert.StartsWith(start + path, line);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("missing/shot.png")]
    public void A_screenshot_that_could_never_be_written_is_a_usage_error_before_the_run(string name)
    {
        // An empty name makes Path.Combine return root itself, an existing folder; the other name
        // lies in a folder that does not exist.
        var path = Path.Combine(root, name);
        var data = Path.Combine(root, "data");

        var (code, line) = Run("--data-dir", data, "--frames", "1", "--screenshot", path);

        Assert.Equal(2, code);
        Assert.StartsWith("--screenshot", line);
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void A_pipe_in_the_locks_place_ends_the_program_with_one_line()
    {
        var data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        var lockPath = Path.Combine(data, DataFolderLock.FileName);
        // Waiting for mkfifo to exit makes sure the pipe is there before the program looks for its
        // lock.
        using (var mkfifo = Process.Start("mkfifo", lockPath)) mkfifo.WaitForExit();

        var (code, line) = Run("--data-dir", data, "--frames", "1");

        Assert.Equal(1, code);
        Assert.Equal($"The data folder {data} holds a brakka.lock that is not a plain file (a pipe or a device); remove it and start again.", line);
    }

    [Fact]
    public void Help_to_a_full_device_is_one_line_on_standard_error_and_exit_1()
    {
        int code = OnFullDevice(full => DesktopProgram.Run(["--help"], full, errors));

        Assert.Equal(1, code);
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("The usage could not be written to standard output (", line);
    }

    [Fact]
    public void A_usage_error_with_standard_error_on_a_full_device_still_exits_2()
    {
        // The message cannot be written here, so the exit code must not depend on its getting out.
        Assert.Equal(2, OnFullDevice(full => DesktopProgram.Run(["--bogus"], output, full)));
    }

    // A console on the device that refuses every byte; what it kept unwritten is dropped at the end.
    private static int OnFullDevice(Func<TextWriter, int> run)
    {
        // AutoFlush pushes each write through to the device, so the IOException comes up inside
        // the program's own write and not first at disposal.
        var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        try
        {
            return run(full);
        }
        finally
        {
            try
            {
                // Disposing can try the refused bytes again, and an IOException leaving this
                // finally block would replace the exit code being returned.
                full.Dispose();
            }
            catch (IOException)
            {
                full.BaseStream.Dispose();
            }
        }
    }
}
