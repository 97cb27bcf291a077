/*
 * Stores players' scores and reads them back, per player or as a ranked board. The statistics
 * table holds one row per player and name, so an update overwrites the value and keeps no history.
 * The login and sequence stored beside it decide whether an update is still current.
 */
namespace Zintra.Backend;

public sealed partial class BackendService
{
    private const int MaxStatisticsPerUpdate = 25;
    /// <summary>
    /// SQLite steps over the skipped rows one by one, so this bounds the work of a single request.
    /// </summary>
    private const int MaxStartPosition = 10_000;

    internal Done Answer(UpdateStatistics request, Caller caller)
    {
        Require(
            request.Statistics.Length is > 0 and <= MaxStatisticsPerUpdate,
            $"An update holds 1 to {MaxStatisticsPerUpdate} statistics."
        );
        // Each statistic is a row that is kept for good, so only what the game posts is taken.
        foreach (var statistic in request.Statistics)
        {
            // A property pattern does not match null, so a null entry in the array is refused here
            // too.
            Require(statistic is { StatisticName: Protocol.NetWorth }, $"The only statistic is {Protocol.NetWorth}.");
            Require(statistic is { Value: >= 0 }, "A net worth is never below 0.");
        }

        return database.Transaction(() =>
        {
            // With login 7 and sequence 5 stored, sequence 4 of login 7 changes nothing but is
            // still answered with Done. Another login replaces the row whatever its sequence,
            // since a new client counts from 1 again. Equal sequences overwrite, so when one
            // update repeats a name, its last entry wins.
            foreach (var (name, value) in request.Statistics)
                database.Execute(
                    """
                    INSERT INTO statistics (player, name, value, login, sequence) VALUES ($1, $2, $3, $4, $5)
                    ON CONFLICT DO UPDATE SET value = $3, login = $4, sequence = $5 WHERE login <> $4 OR sequence <= $5
                    """,
                    caller.Player,
                    name,
                    value,
                    caller.Login,
                    request.Sequence
                );
            return new Done();
        });
    }

    internal Statistic[] StatisticsOf(Caller caller) =>
        database.Query(
            "SELECT name, value FROM statistics WHERE player = $1 ORDER BY name",
            row => new Statistic(row.GetString(0), row.GetInt32(1)),
            caller.Player
        );

    /// <summary>
    /// StartPosition counts from 0: a start of 100 with 50 rows gives places 101 to 150. A start
    /// past the end, or a well-formed name that nobody has a score for, gives an empty array.
    /// </summary>
    internal LeaderboardEntry[] Answer(GetLeaderboard request)
    {
        RequireStatisticName(request.StatisticName);
        Require(request.StartPosition is >= 0 and <= MaxStartPosition, $"A board starts at 0 to {MaxStartPosition}.");
        Require(
            request.MaxResultsCount is > 0 and <= Protocol.MaxLeaderboardRows,
            $"A board has 1 to {Protocol.MaxLeaderboardRows} rows."
        );
        return database.Query(
            """
            SELECT player, display_name, value FROM statistics JOIN players ON players.id = player
            WHERE name = $1 ORDER BY value DESC, player LIMIT $2 OFFSET $3
            """,
            row => new LeaderboardEntry(row.GetInt64(0).ToString(), TextAt(row, 1), row.GetInt32(2)),
            request.StatisticName,
            request.MaxResultsCount,
            request.StartPosition
        );
    }

    private static void RequireStatisticName(string? name) =>
        Require(
            name is { Length: > 0 and <= 50 } && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'),
            "A statistic's name has 1 to 50 letters, digits, hyphens and underscores."
        );
}
