/*
 * Draws one row of a leaderboard and marks the row of the local player. UpdateDisplayEntry fills
 * in the figures and then chooses between the highlighted and the plain look. Boards reuse their
 * rows for other players, so each update has to undo what the last one set. The net-worth row adds
 * a coin and a trophy on top of this.
 */
namespace Zintra.Game;

/// <summary>One row of a board: rank, name and score.</summary>
public class LeaderboardDisplayEntry : Row
{
    /// <summary>
    /// Open to subclasses, so that the net-worth row can put its coin beside the score.
    /// </summary>
    protected readonly Row scoreLine = new() { Gap = 14 };
    private readonly Label rankField = new("", Theme.FigureText)
    {
        Bold = true,
        Align = Align.Center,
        Width = 124,
        Color = Theme.Quiet,
    };
    private readonly Label usernameField = Text.Heading();
    private readonly Label scoreField = new("", 46) { Bold = true };
    /// <summary>
    /// Keeps the name without markup, because the label may hold it underlined.
    /// </summary>
    private string username = "";

    public LeaderboardDisplayEntry()
    {
        (MinHeight, Margin, Padding, Gap, Radius) = (
            180,
            (0, Theme.Gap, 0, 0),
            (Theme.Margin, Theme.Gap),
            Theme.Gap,
            Theme.CardRadius
        );
        // A long name takes more lines rather than shrinking out of reading.
        usernameField.Wrap = true;
        scoreLine.Add(scoreField);
        Add(rankField);
        Add(
            new Column
            {
                Grow = 1,
                Gap = 12,
                With = [usernameField, scoreLine],
            }
        );
    }

    public bool IsLocalPlayer { get; private set; }

    /// <summary>
    /// Stores the name first, since both looks below build the label from it.
    /// </summary>
    public virtual void UpdateDisplayEntry(string name, int rank, long score, string playerId)
    {
        (username, rankField.Text, scoreField.Text) = (
            name,
            rank + ".",
            DigitGroupSeperator.SeperateWithoutDecimal(score)
        );
        // Compares IDs and not names, so a player with the same display name is not highlighted.
        if (playerId == BackendHUB.HUBInst.UserBackendID)
            SetAsLocalPlayerEntry();
        else
            ResetEntry();
    }

    public void SetAsLocalPlayerEntry()
    {
        (IsLocalPlayer, Fill, Outline) = (true, Theme.Raised, Theme.GainText);
        (usernameField.Text, usernameField.Color) = ($"<u>{username}</u>", Theme.GainText);
    }

    /// <summary>
    /// Sets the same properties as SetAsLocalPlayerEntry; one left out would keep its highlight
    /// when the row passes to another player.
    /// </summary>
    public void ResetEntry()
    {
        (IsLocalPlayer, Fill, Outline) = (false, Theme.Card, Theme.Line);
        (usernameField.Text, usernameField.Color) = (username, Color.White);
    }
}

/// <summary>A row of the net-worth board; the first three carry a trophy.</summary>
public sealed class NetworthLeaderboardEntry : LeaderboardDisplayEntry
{
    private static readonly string[] trophies = ["Online/GoldTrophy", "Online/SilverTrophy", "Online/BronzeTrophy"];
    private readonly Picture trophyImage = new(null, 164);

    public NetworthLeaderboardEntry()
    {
        MinHeight = 200;
        // The base constructor has already added the score, so the coin is moved to index 0 to
        // stand before it.
        scoreLine.Add(IconDisc.Coin(48)).SiblingIndex = 0;
        Add(trophyImage);
    }

    public override void UpdateDisplayEntry(string name, int rank, long score, string playerId)
    {
        base.UpdateDisplayEntry(name, rank, score, playerId);
        // Rank 1 takes index 0, the gold trophy. Rank 4 asks for index 3, which is past the end
        // and gives null.
        trophyImage.Sprite = trophies.ElementAtOrDefault(rank - 1) is { } trophy ? Pictures.Get(trophy) : null;
        // Hides the picture from rank 4 on, also when the row showed a trophy before.
        trophyImage.Active = trophyImage.Sprite != null;
    }
}
