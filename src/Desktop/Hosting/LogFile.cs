using System.Globalization;
using Brakka.Platform.Diagnostics;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// Writes the game's log to the console and to brakka.log in the data folder; the previous run's log is kept as
/// brakka.previous.log. A log file that cannot be opened or written (a full disk) is given up with one line on
/// standard error, and the console alone carries the log from then on; a console that cannot be written (its
/// terminal closed) is given up silently, and the file alone carries it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "brakka.log";

    private readonly object gate = new();
    private readonly TextWriter output;
    private readonly TextWriter errors;
    private readonly string path;
    private StreamWriter? writer;
    private bool consoleLost;

    private LogFile(string path, StreamWriter? writer, TextWriter output, TextWriter errors)
    {
        (this.path, this.writer, this.output, this.errors) = (path, writer, output, errors);
        Log.MessageLogged += Write;
    }

    public static LogFile Open(string dataDirectory, TextWriter output, TextWriter errors)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(dataDirectory, "brakka.previous.log"), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"The previous log {path} could not be kept: {e.Message}");
        }
        return OpenAt(path, output, errors);
    }

    /// <summary>A log written to the file at the path, or to the console alone when that file cannot be opened.</summary>
    public static LogFile OpenAt(string path, TextWriter output, TextWriter errors)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new LogFile(path, new StreamWriter(stream) { AutoFlush = true }, output, errors);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(GivenUp(path, e));
            return new LogFile(path, null, output, errors);
        }
    }

    private static string GivenUp(string path, Exception e) => $"The log {path} cannot be written ({e.Message}); it goes to standard error only.";

    private void Write(LogLevel level, string message, string stackTrace)
    {
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{stamp} [{level}] {message}";
        var console = level == LogLevel.Info ? output : errors;
        lock (gate)
        {
            ToConsole(console, line);
            if (writer is null)
            {
                if (stackTrace.Length > 0 && level != LogLevel.Info) ToConsole(errors, stackTrace);
                return;
            }
            if (level == LogLevel.Exception && stackTrace.Length > 0) ToConsole(console, stackTrace);
            try
            {
                writer.WriteLine(line);
                if (stackTrace.Length > 0) writer.WriteLine(stackTrace);
            }
            catch (IOException e)
            {
                ToConsole(errors, GivenUp(path, e));
                CloseFile();
            }
        }
    }

    // A closed terminal fails every write; the game must go on (and save as it quits), so the console is dropped.
    private void ToConsole(TextWriter console, string text)
    {
        if (consoleLost) return;
        try
        {
            console.WriteLine(text);
        }
        catch (IOException)
        {
            consoleLost = true;
        }
    }

    private void CloseFile()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // What the file could not take is on the console already.
        }
        writer = null;
    }

    public void Dispose()
    {
        Log.MessageLogged -= Write;
        lock (gate) CloseFile();
    }
}
