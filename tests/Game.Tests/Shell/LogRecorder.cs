using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Tests.Shell;

/// <summary>
/// Collects the log lines of one test while it is alive, not those of the tests running beside it: the lines its
/// engine writes in its frames, and off the engine's thread those written in the test's own flow of work.
/// </summary>
public sealed class LogRecorder : IDisposable
{
    private static readonly AsyncLocal<object?> flow = new();

    private readonly Engine? engine;
    private readonly object owner;
    private readonly Action<LogLevel, string, string>? forward;

    /// <param name="engine">The test's engine; the current one when not given.</param>
    /// <param name="forward">Also hands each recorded line on.</param>
    public LogRecorder(Engine? engine = null, Action<LogLevel, string, string>? forward = null)
    {
        this.engine = engine ?? (Engine.HasCurrent ? Engine.Current : null);
        this.forward = forward;
        owner = flow.Value ??= new object();
        Log.MessageLogged += Record;
    }

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public int Count(LogLevel level, string text)
    {
        lock (Lines) return Lines.Count(l => l.Level == level && l.Text == text);
    }

    public void Dispose() => Log.MessageLogged -= Record;

    private bool Owns() =>
        Engine.HasCurrent && engine is not null ? ReferenceEquals(Engine.Current, engine) : ReferenceEquals(flow.Value, owner);

    // Service calls may log from pool threads.
    private void Record(LogLevel level, string text, string stackTrace)
    {
        if (!Owns()) return;
        lock (Lines) Lines.Add((level, text));
        forward?.Invoke(level, text, stackTrace);
    }
}
