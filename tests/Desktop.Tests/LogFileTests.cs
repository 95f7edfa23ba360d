/*
 * Checks where log lines end up when the file or the console fails. Each test opens a LogFile,
 * writes through the static Log while it is open, and looks at the results after disposing it.
 * String writers stand for standard output and standard error, so the tests can read what each
 * received.
 */
using Brakka.Desktop.Hosting;
using Brakka.Platform.Diagnostics;

namespace Brakka.Desktop.Tests;

/// <summary>A log whose file or console cannot be written goes on on the other, without stopping the game.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-log-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    // "/dev/full" answers every write as a full disk does.
    [Theory]
    [InlineData("full disk")]
    [InlineData("folder in the way")]
    public void The_log_falls_back_to_standard_error_and_the_game_goes_on(string fault)
    {
        // A directory at the log file's own path makes opening it as a file fail. The "full disk"
        // case opens another path and does not depend on it.
        Directory.CreateDirectory(Path.Combine(folder, LogFile.FileName, "inside"));
        using (fault == "full disk" ? LogFile.OpenAt("/dev/full", output, errors) : LogFile.Open(folder, output, errors))
        {
            Log.Warning("first");
            Log.Error("second");
            Log.Info("third");
        }

        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Three lines are logged, yet the notice of the fallback may appear only once.
        Assert.Single(lines, line => line.Contains("it goes to standard error only"));
        Assert.Contains(lines, line => line.EndsWith("[Warning] first", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("[Error] second", StringComparison.Ordinal));
        // Info goes to standard output even with the file lost, while the warning and the error
        // above are looked for on standard error.
        Assert.EndsWith("[Info] third", output.ToString().TrimEnd());
    }

    [Fact]
    public void A_writable_log_keeps_the_previous_run_beside_it()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, LogFile.FileName), "last run\n");

        using (LogFile.Open(folder, output, errors)) Log.Info("this run");

        // Opening must move the old log aside before writing, or its text would be overwritten or
        // mixed with the new run's.
        Assert.Equal("last run\n", File.ReadAllText(Path.Combine(folder, "brakka.previous.log")));
        Assert.EndsWith("[Info] this run", File.ReadAllText(Path.Combine(folder, LogFile.FileName)).TrimEnd());
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void A_closed_terminal_leaves_the_log_to_its_file()
    {
        Directory.CreateDirectory(folder);
        var closedTerminal = new ClosedTerminal();

        // Both streams fail here, so the file is the only place left for the lines.
        using (LogFile.Open(folder, closedTerminal, closedTerminal))
        {
            Log.Info("quitting");
            Log.Error("late trouble");
            Log.Info("stopped");
        }

        var lines = File.ReadAllLines(Path.Combine(folder, LogFile.FileName));
        Assert.EndsWith("[Info] quitting", lines[0]);
        Assert.EndsWith("[Error] late trouble", lines[1]);
        // The last line is checked from the end, which leaves room for other lines after the
        // second.
        Assert.EndsWith("[Info] stopped", lines[^1]);
    }

    // A terminal that was closed answers every write with an I/O error.
    private sealed class ClosedTerminal : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other Write and WriteLine overloads end up in this one by default, so
        /// overriding it alone makes text output fail.
        /// </summary>
        public override void Write(char value) => throw new IOException("Input/output error");
    }
}
