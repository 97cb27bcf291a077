/*
 * Builds a panel of buttons that open the game's web pages, and tells listeners when the player is
 * done with it. The addresses are read from OnlineSettings.Current once, in the constructor, so a
 * later change to the settings does not alter the buttons. A press runs OpenSocialMediaLink, which
 * opens the address and then raises the event with false.
 */
namespace Zintra.Game;

/// <summary>A web address that opens in the browser.</summary>
public sealed record LinkOpener(string url)
{
    public void OpenLink() => Host.OpenLink(url);
}

/// <summary>The settings' panel with the maker's pages. A page without a web link has no button.</summary>
public sealed class SocialMediaPanel : Modal
{
    public delegate void OnOpenSocialMediaPanel(bool open);

    public SocialMediaPanel()
    {
        Active = false;
        SetUp();
    }

    public event OnOpenSocialMediaPanel? OnOpenSocialMediaPanelEvent;

    public void SetSocialMediaPanelActive(bool active) => Active = active;

    /// <summary>
    /// A null link opens nothing and still raises the event, which Exit uses to announce the
    /// closing. Active is not touched here.
    /// </summary>
    public void OpenSocialMediaLink(LinkOpener? link)
    {
        link?.OpenLink();
        OnOpenSocialMediaPanelEvent?.Invoke(false);
    }

    private void SetUp()
    {
        var settings = OnlineSettings.Current;
        (string Label, Icons Icon, string Url)[] pages =
        [
            ("Facebook", Icons.ThumbUp, settings.facebookLink),
            ("Instagram", Icons.Camera, settings.instagramLink),
            ("Twitter", Icons.Bird, settings.twitterLink),
            ("Privacy Policy", Icons.ShieldLock, settings.privacyPolicyLink),
        ];
        var linked = pages.Where(page => Host.IsWebLink(page.Url)).ToArray();

        Card.Add(Text.Title("Find Us Online"));
        Card.Add(
            Text.Note(
                linked.Length > 0 ? "These open in your browser." : "No pages are linked in this copy of the game.",
                Align.Center
            )
        );
        // The loop variables are new in every round, so each button keeps its own url.
        foreach (var (label, icon, url) in linked)
            Card.Add(new TextButton(label, icon: icon) { OnClick = () => OpenSocialMediaLink(new(url)) });
        Card.Add(new TextButton("Close", Theme.Raised) { OnClick = Exit });
    }

    private void Exit()
    {
        OpenSocialMediaLink(null);
        SetSocialMediaPanelActive(false);
    }
}
