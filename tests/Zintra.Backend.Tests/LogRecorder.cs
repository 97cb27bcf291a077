/*
 * Serves as logger provider and logger at once, so all categories of a logger factory write into
 * one list that a test reads as a snapshot.
 */
using Microsoft.Extensions.Logging;

namespace Zintra.Backend.Tests;

/// <summary>Keeps every line logged to it, with the message of its exception.</summary>
internal sealed class LogRecorder : ILoggerProvider, ILogger
{
    private readonly List<string> lines = [];

    public string[] Lines
    {
        get
        {
            // Copied under the lock that Log takes, since a server may log from other threads
            // while a test reads.
            lock (lines)
                return [.. lines];
        }
    }

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // The separating blank is written even without an exception, so such a line ends in a
        // space.
        lock (lines)
            lines.Add($"{formatter(state, exception)} {exception?.Message}");
    }

    public void Dispose() { }
}
