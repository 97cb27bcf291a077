/*
 * Sends single statistics to the backend and writes fetched ones to the log. Both requests are
 * dropped without a message unless the hub is online, and a failed request ends as a warning in
 * the log.
 */
using Zintra.Backend;

namespace Zintra.Game;

/// <summary>Writes and reads the player's statistics on the backend.</summary>
public sealed class BackendUserStatistics(BackendHUB hub)
{
    public void UpdateUserStatistic(string statId, int value)
    {
        if (hub.IsOnline)
            hub.Client.UpdateStatistics([new(statId, value)], _ => { }, OnStatisticsError);
    }

    public void GetUserStatistics()
    {
        if (hub.IsOnline)
            hub.Client.Send(new GetStatistics(), OnGetStatistics, OnStatisticsError);
    }

    /// <summary>
    /// The reply goes no further than the log; no caller receives the values.
    /// </summary>
    private static void OnGetStatistics(Statistic[] statistics)
    {
        Log.Info("Received the following Statistics:");
        foreach (var (name, value) in statistics)
            Log.Info($"Statistic ({name}): {value}");
    }

    private static void OnStatisticsError(BackendException error) => Log.Warning(error.Report);
}
