namespace Zintra.Game;

/// <summary>Posts the player's net worth once a game day.</summary>
public sealed class NetworthStatUpdater
{
    private const double LeastNetWorth = 100;
    private BackendUserStatistics backendStats = null!;

    public void InitalizeUpdater()
    {
        backendStats = ServicesCollection.Inst.BackendHUB.Statistics;
        EventManager.onNewDay += UpdateNetworthStat;
    }

    public void UpdateNetworthStat()
    {
        if (StatisticFor(PlayerPortfolio.netWorth) is { } value)
            backendStats.UpdateUserStatistic(ZintraLeaderboardMenu.STAT_LB_ID, value);
        else
            Log.Warning("Networth not high enough for Statistic Update");
    }

    /// <summary>The value to post, or null for a net worth too low to be posted.</summary>
    public static int? StatisticFor(double netWorth) =>
        netWorth >= LeastNetWorth
            ? (int)Math.Min(Math.Round(NetworthStatScaler.ScaleDown(netWorth)), int.MaxValue)
            : null;
}

/// <summary>The statistic counts thousands, so that a fortune fits 32 bits.</summary>
public static class NetworthStatScaler
{
    public static double ScaleDown(double value) => value / 1000;

    public static double ScaleUp(double value) => value * 1000;
}
