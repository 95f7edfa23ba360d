using Brakka.Platform.Diagnostics;

namespace Brakka.Game.Tests.Shell;

/// <summary>Collects the log lines written while it is alive.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.MessageLogged += Record;

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public int Count(LogLevel level, string text) => Lines.Count(l => l.Level == level && l.Text == text);

    public void Dispose() => Log.MessageLogged -= Record;

    private void Record(LogLevel level, string text, string stackTrace) => Lines.Add((level, text));
}
