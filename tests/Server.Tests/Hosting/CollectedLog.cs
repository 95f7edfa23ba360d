/*
 * Captures a test server's log in memory: Server() registers this instance as a logger provider,
 * and the loggers it creates share one queue that Text joins when read.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Brakka.Server.Tests.Hosting;

/// <summary>Every log line the server writes, at every level, with its exception.</summary>
public sealed class CollectedLog : ILoggerProvider
{
    /// <summary>
    /// Server threads may write while a test reads, hence the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> lines = new();

    public string Text => string.Join("\n", lines);

    /// <summary>A test server whose log comes here, down to the finest level.</summary>
    public TestServer Server() => new(configure: builder => builder.ConfigureLogging(logging =>
    {
        // The framework's default minimum is Information, which would drop Debug and Trace lines.
        logging.SetMinimumLevel(LogLevel.Trace);
        logging.AddFilter(_ => true);
        logging.Services.AddSingleton<ILoggerProvider>(this);
    }));

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
    }

    private sealed class Logger(CollectedLog log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Standard formatters leave the exception out, so it is appended here; a null one adds
        /// nothing.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            log.lines.Enqueue($"{logLevel} {category}: {formatter(state, exception)} {exception}");
    }
}
