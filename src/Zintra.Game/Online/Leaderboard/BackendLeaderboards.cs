using Zintra.Backend;

namespace Zintra.Game;

/// <summary>One player's place on a board.</summary>
public readonly record struct LeaderboardData(int rank, string username, int score, string playerId);

/// <summary>Fetches the top of a leaderboard.</summary>
public sealed class BackendLeaderboards(BackendHUB hub)
{
    public delegate void DelieverLeaderboards(List<LeaderboardData> board);

    public event DelieverLeaderboards? OnDelieverLeaderboards;
    public event Action? OnLeaderboardsFailed;

    public void GetBackendLeaderboards(string statId)
    {
        if (hub.IsOnline)
            hub.Client.Send(
                new GetLeaderboard(statId, 0, Protocol.MaxLeaderboardRows),
                OnGetLeaderboards,
                OnErrorLeaderboards
            );
    }

    // A sound server holds no name that breaks the rules; one that does must not bring markup onto the screen.
    private static string NameOf(LeaderboardEntry entry) =>
        entry.DisplayName is { } name && NameRules.Refusal(name) == null ? name : "User-Unknown";

    private void OnGetLeaderboards(LeaderboardEntry[] entries) =>
        OnDelieverLeaderboards?.Invoke([
            .. entries
                .Take(Protocol.MaxLeaderboardRows)
                .Select((entry, i) => new LeaderboardData(i + 1, NameOf(entry), entry.StatValue, entry.PlayerId)),
        ]);

    private void OnErrorLeaderboards(BackendException error)
    {
        Log.Warning(error.Report);
        OnLeaderboardsFailed?.Invoke();
    }
}
