/*
 * Builds the landing's two window-filling panels, the loading screen and the name form, together
 * with the login banner. BuildLayout runs from the constructor and takes the loading text and the
 * banner from BackendUserAuthentication, which changes their content while they are shown here.
 * Landing gives both panels the same frame around different content.
 */
using Zintra.Backend;

namespace Zintra.Game;

public sealed partial class UserAuthentication
{
    public readonly TextInput usernameInputField = new() { Placeholder = "Your name", MaxLength = NameRules.MaxLength };
    public readonly TextInput emailInputField = new() { Placeholder = "you@example.com" };
    private readonly TextButton activateProfileButton = new("Start Trading", Theme.Gain);
    private readonly Label requestText = new("", Theme.BodyText)
    {
        Color = Theme.LossText,
        Align = Align.Center,
        Bold = true,
        Literal = true,
        Height = 48,
    };
    /// <summary>
    /// Both panels are filled in by BuildLayout, so they are null only until the constructor has
    /// called it. Their Active flags are also the state behind IsLoading and AsksForName.
    /// </summary>
    private Element loadingScreenPanel = null!;
    private Element activateProfilePanel = null!;

    private void BuildLayout()
    {
        loadingScreenPanel = Add(Landing(backendUserAuth.loadingScreenText));
        activateProfilePanel = Add(
            Landing(
                new Card
                {
                    Padding = 44,
                    Shadow = true,
                    With =
                    [
                        Text.Heading("What do they call you?"),
                        Text.Note("This is your name on the leaderboard. You can change it in the settings."),
                        usernameInputField,
                        Text.Caption("E-mail (optional, never shown to others)"),
                        emailInputField,
                        requestText,
                        activateProfileButton,
                    ],
                }
            )
        );
        // The loading screen comes first; StartNewUserRegistration swaps the two when the profile
        // has no name.
        activateProfilePanel.Active = false;
        // A child of this element and not of a panel, so that it can still show after Finish has
        // switched both panels off.
        Add(backendUserAuth.loginNotificationObject);
    }

    // Both panels put the title in the same place, so that it stands still when one gives way to the other.
    private static Column Landing(Element content) =>
        new()
        {
            Fill = Theme.Well,
            FillBottom = Theme.Raised,
            FillsWindow = true,
            Padding = 56,
            Gap = 8,
            Justify = Align.Center,
            With =
            [
                new Picture(Pictures.Get("Online/Landing")) { Height = 620 },
                new Label("Zintra", 150) { Bold = true, Align = Align.Center },
                Text.Note("Small caps. Big dreams.", Align.Center),
                new Element
                {
                    Height = 840,
                    Padding = (0, 40, 0, 0),
                    With = [new Column { content }],
                },
            ],
        };

    private void PleaseEnterUsername()
    {
        // A refusal may come while an earlier shake still holds the field aside; going back to the
        // resting place first keeps the field from drifting.
        usernameInputField.Offset = default;
        usernameInputField.MoveTo(new(18, 0), 0.05f).Yoyo(6).Unscaled();
    }
}
