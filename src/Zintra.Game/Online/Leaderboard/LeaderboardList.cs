/*
 * Requests one statistic from the backend and shows the answer as rows, or a notice in their
 * place. InitalizeLeaderboards must come first, as it sets the statistic and subscribes to the
 * hub; LeaderboardsEnabled then opens the page and asks for data. The answer arrives later through
 * an event and ends in LoadLeaderboardDisplay. Subclasses decide which kind of row is made and how
 * a stored score is scaled for display.
 */
namespace Zintra.Game;

/// <summary>A scrolling board of one statistic, or the reason why there is none to show.</summary>
public abstract partial class LeaderboardList : Page
{
    /// <summary>
    /// Rows are added but not removed; surplus ones are hidden and used again.
    /// </summary>
    private readonly List<LeaderboardDisplayEntry> entries = [];
    private string statId = "Highscore-AllTime";

    private static BackendHUB Hub => BackendHUB.HUBInst;

    /// <param name="goBack">What the close button does; without one it hides the board.</param>
    public void InitalizeLeaderboards(string statId, Action? goBack = null)
    {
        this.statId = statId;
        homeButton.OnClick = goBack ?? (() => LeaderboardsEnabled(false));
        offlineText.Active = !Hub.IsOnline;
        // Uses the argument because the hub raises this event before it updates IsOnline. A second
        // call of this method would subscribe the handlers twice.
        Hub.OnLoginEvent += online => offlineText.Active = !online;
        Hub.Leaderboards.OnDelieverLeaderboards += LoadLeaderboardDisplay;
        Hub.Leaderboards.OnLeaderboardsFailed += () => ShowNotice(unreachableText);
    }

    public virtual void LeaderboardsEnabled(bool enabled)
    {
        Active = enabled;
        if (enabled)
            ReloadLeaderboards();
    }

    public void ReloadLeaderboards()
    {
        if (!Hub.IsOnline)
            return;
        // The loading notice is for a board without rows. On a refresh the old rows stay visible
        // and an earlier notice is cleared.
        ShowNotice(entries.Count == 0 ? loadingText : null);
        Hub.Leaderboards.GetBackendLeaderboards(statId);
    }

    public virtual void LoadLeaderboardDisplay(List<LeaderboardData> board)
    {
        // With 3 rows and a board of 5, two rows are made. With a board of 2, none is made and the
        // third is hidden below.
        while (entries.Count < board.Count)
            entries.Add(entryParent.Add(CreateEntry()));
        foreach (var (i, entry) in entries.Index())
            entry.Active = i < board.Count;
        // Zip stops at the shorter list, so hidden surplus rows are not updated.
        foreach (var (entry, row) in entries.Zip(board))
            entry.UpdateDisplayEntry(row.username, row.rank, ShownScore(row.score), row.playerId);
        ShowNotice(board.Count == 0 ? emptyText : null);
    }

    /// <summary>
    /// Sends the number as given; the scaling in ShownScore is not reversed here.
    /// </summary>
    public void UpdateLeaderboardScore(int newScore) => Hub.Statistics.UpdateUserStatistic(statId, newScore);

    protected abstract LeaderboardDisplayEntry CreateEntry();

    protected abstract long ShownScore(int score);

    /// <summary>
    /// Shows at most one of these three, and null hides them all. The offline notice is left out
    /// because the login state controls it.
    /// </summary>
    private void ShowNotice(Element? notice)
    {
        foreach (var candidate in new[] { loadingText, emptyText, unreachableText })
            candidate.Active = candidate == notice;
    }
}

/// <summary>The game's board: net worth, with trophies.</summary>
public sealed class ZintraLeaderboardManager()
    : LeaderboardList("Richest Mushrooms", "Top 100 by net worth, counted daily")
{
    public override void LoadLeaderboardDisplay(List<LeaderboardData> board)
    {
        // Returns to the top, so that a new board begins with its first rank in view.
        ResetScrollPosition();
        base.LoadLeaderboardDisplay(board);
    }

    public void ResetScrollPosition() => Position = 0;

    protected override LeaderboardDisplayEntry CreateEntry() => new NetworthLeaderboardEntry();

    /// <summary>
    /// The statistic counts thousands: a net worth of 1,234,567 is posted as 1235 and shown as
    /// 1,235,000.
    /// </summary>
    protected override long ShownScore(int score) => (long)NetworthStatScaler.ScaleUp(score);
}

/// <summary>A plain board for any statistic.</summary>
public sealed class LeaderboardDisplayManager(bool largeNumbers = false) : LeaderboardList("High Scores", "Top 100")
{
    public delegate void OpenDisplay(bool open);

    public event OpenDisplay? OnOpenDisplay;

    public override void LeaderboardsEnabled(bool enabled)
    {
        // Listeners hear of the change before the page itself is shown or hidden.
        OnOpenDisplay?.Invoke(enabled);
        base.LeaderboardsEnabled(enabled);
    }

    protected override LeaderboardDisplayEntry CreateEntry() => new();

    /// <summary>
    /// The long factor keeps the product from overflowing: 30,000,000 becomes 3,000,000,000, which
    /// is more than an int holds.
    /// </summary>
    protected override long ShownScore(int score) => largeNumbers ? score * 100L : score;
}
