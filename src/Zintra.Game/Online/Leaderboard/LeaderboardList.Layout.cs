/*
 * Builds the fixed parts of a leaderboard page: a header with title and close button, four
 * notices, and an empty column for the rows. The notices start hidden, and the other half of the
 * class switches them on and fills the column.
 */
namespace Zintra.Game;

public abstract partial class LeaderboardList
{
    private const float HeaderHeight = 275;

    /// <summary>
    /// Has no action until InitalizeLeaderboards sets OnClick.
    /// </summary>
    private readonly RoundButton homeButton = new("Close leaderboard", Icons.Close) { Anchor = Engine.Anchor.TopRight };
    private readonly Column entryParent = [];
    /// <summary>
    /// The wording is chosen once, when the page is built, so a later change of Unreadable does not
    /// alter it.
    /// </summary>
    private readonly Element offlineText = Notice(
        Icons.CloudOffOutline,
        "You are offline",
        OnlineSettings.Current.Unreadable is { } unreadable
            ? $"The game does not log in while it cannot read {unreadable}. Your progress is saved all the same."
            : "The leaderboard needs a connection. Your progress is saved all the same."
    );
    private readonly Element loadingText = Notice(
        Icons.TimerSand,
        "Counting fortunes",
        "Some of them are under mattresses."
    );
    private readonly Element emptyText = Notice(
        Icons.TrophyOutline,
        "The podium is empty",
        "Scores are posted at midnight. Come back tomorrow."
    );
    private readonly Element unreachableText = Notice(
        Icons.LanDisconnect,
        "The server is not answering",
        "The board could not be brought up to date. Try again later."
    );

    /// <summary>
    /// The page starts hidden and appears through LeaderboardsEnabled(true).
    /// </summary>
    protected LeaderboardList(string title, string subtitle)
    {
        (Active, Gap) = (false, 0);
        Add(
            new Row
            {
                Height = HeaderHeight,
                Fill = Theme.Accent,
                FillBottom = Theme.Raised,
                Radius = Theme.CardRadius,
                Padding = 24,
                Gap = Theme.Gap,
                With =
                [
                    new Picture(Pictures.Get("Online/Podium"), 220),
                    new Column
                    {
                        Grow = 1,
                        Gap = 6,
                        With = [Text.Heading(title, Theme.FigureText), Text.Paragraph(subtitle)],
                    },
                    homeButton,
                ],
            }
        );
        // The notices sit above the rows, so the unreachable notice can be shown while rows from
        // an earlier load remain below it.
        Add(new Column { offlineText, loadingText, emptyText, unreachableText });
        Add(entryParent);
    }

    /// <summary>
    /// Inactive from the start, so that a new page does not show all its notices at once.
    /// </summary>
    private static EmptyState Notice(Sprite icon, string heading, string reason) =>
        new(icon, heading, reason) { Active = false, Margin = (0, Theme.Gap, 0, 0) };
}
