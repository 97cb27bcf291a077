namespace Zintra.Game;

/// <summary>Says for a moment under which name the player is signed in.</summary>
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
    private Routine? hiding;

    public LoginBanner()
    {
        (Active, IgnoresPointer, Anchor, Height) = (false, true, Engine.Anchor.Bottom, BannerHeight);

        // Over the screen's title, in the strip above the bottom bar where the bell already floats: the tabs and
        // buttons under the top bar stay in sight, and taps reach whatever scrolls beneath.
        Margin = (0, 0, 0, Theme.BottomBarHeight + (Theme.FloatingStripHeight - BannerHeight) / 2);
        (Fill, Outline, Shadow, Radius) = (Theme.Bar, Theme.Gain, true, Corners.Round);
        (Padding, Gap) = ((20, 16, 48, 16), Theme.Gap);
        Add(new IconDisc(Icons.AccountCheck, Theme.Gain, 80));
        Add(new Column { Text.Caption("Signed in as"), usernameText });
    }

    public void Show(string username)
    {
        (usernameText.Text, Active, Offset) = (username, true, new(0, 60));
        MoveTo(Vector2.Zero, 0.25f).Eased(Ease.OutBack).Unscaled();
        hiding?.Stop();
        hiding = After(SecondsShown, () => Active = false);
    }
}
