using System.Globalization;
using Brakka.Platform.Diagnostics;

namespace Brakka.Desktop.Hosting;

/// <summary>Writes the game's log to the console and to brakka.log in the data folder; the previous run's log is kept as brakka.previous.log.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "brakka.log";

    private readonly object gate = new();
    private readonly StreamWriter writer;

    private LogFile(StreamWriter writer)
    {
        this.writer = writer;
        Log.MessageLogged += Write;
    }

    public static LogFile Open(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (File.Exists(path)) File.Move(path, Path.Combine(dataDirectory, "brakka.previous.log"), overwrite: true);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return new LogFile(new StreamWriter(stream) { AutoFlush = true });
    }

    private void Write(LogLevel level, string message, string stackTrace)
    {
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{stamp} [{level}] {message}";
        var console = level == LogLevel.Info ? Console.Out : Console.Error;
        lock (gate)
        {
            console.WriteLine(line);
            writer.WriteLine(line);
            if (stackTrace.Length == 0) return;
            writer.WriteLine(stackTrace);
            if (level == LogLevel.Exception) console.WriteLine(stackTrace);
        }
    }

    public void Dispose()
    {
        Log.MessageLogged -= Write;
        lock (gate) writer.Dispose();
    }
}
