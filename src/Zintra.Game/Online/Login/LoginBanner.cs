namespace Zintra.Game;

/// <summary>Says for a moment under which name the player is signed in, or why the game did not log in.</summary>
public sealed class LoginBanner : Row
{
    private const float SecondsShown = 3.5f;
    private const float BannerHeight = 112;

    // Narrow enough for the banner to fit between the bell and the trade button.
    private readonly Label usernameText = new("", Theme.BodyText)
    {
        Bold = true,
        Literal = true,
        MaxWidth = 320,
    };
    private readonly IconDisc signedIn = new(Icons.AccountCheck, Theme.Gain, 80);
    private readonly IconDisc offline = new(Icons.CloudOffOutline, Theme.Loss, 80) { Active = false };
    private readonly Label caption = Text.Caption();
    private Routine? hiding;

    public LoginBanner()
    {
        (Active, IgnoresPointer, Anchor, Height) = (false, true, Engine.Anchor.Bottom, BannerHeight);

        // Over the screen's title, in the strip above the bottom bar where the bell already floats: the tabs and
        // buttons under the top bar stay in sight, and taps reach whatever scrolls beneath.
        Margin = (0, 0, 0, Theme.BottomBarHeight + (Theme.FloatingStripHeight - BannerHeight) / 2);
        (Fill, Outline, Shadow, Radius) = (Theme.Bar, Theme.Gain, true, Corners.Round);
        (Padding, Gap) = ((20, 16, 48, 16), Theme.Gap);
        Add(signedIn);
        Add(offline);
        Add(new Column { caption, usernameText });
    }

    public void Show(string username) => Show(true, "Signed in as", username);

    /// <param name="unreadable">The settings file, and the line that is wrong where there is one.</param>
    public void ShowOffline(string unreadable) => Show(false, "Playing offline: cannot read", unreadable);

    private void Show(bool online, string heading, string text)
    {
        (signedIn.Active, offline.Active, Outline) = (online, !online, online ? Theme.Gain : Theme.Loss);
        (caption.Text, usernameText.Text, Active, Offset) = (heading, text, true, new(0, 60));
        MoveTo(Vector2.Zero, 0.25f).Eased(Ease.OutBack).Unscaled();
        hiding?.Stop();
        hiding = After(SecondsShown, () => Active = false);
    }
}
