using Microsoft.Data.Sqlite;

namespace Zintra.Server;

/// <summary>
/// Logs a failure of the database once a minute at most for each kind, with how often it came since, because a
/// full or broken disk fails every request and would otherwise flood the log.
/// </summary>
public sealed class FailureLog(ILogger log, TimeProvider clock)
{
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Lock turn = new();
    private readonly Dictionary<int, (DateTimeOffset Logged, int Since)> kinds = [];

    public void Add(SqliteException failure)
    {
        var kind = failure.SqliteExtendedErrorCode;
        var now = clock.GetUtcNow();
        int since;
        lock (turn)
        {
            var first = !kinds.TryGetValue(kind, out var last);
            if (!first && now - last.Logged < Interval)
            {
                kinds[kind] = last with { Since = last.Since + 1 };
                return;
            }
            kinds[kind] = (now, 0);
            since = last.Since;
            if (first)
            {
                log.LogError(failure, "A request failed in the database.");
                return;
            }
        }
        log.LogError("{Failure} {Since} more since it was last logged.", failure.Message, since);
    }
}
