/*
 * Builds the settings menu's controls and lays them out: a page of sound, speed and link rows,
 * with the name and social panels as its siblings. The constructor only wires up the clicks; the
 * sound buttons get their ON or OFF later, when InitializeUI applies the stored settings through
 * ShowState. Help and credits have no page until opened, when BuildPanel makes one from a list of
 * topics.
 */
namespace Zintra.Game;

public sealed partial class ZintraSettings
{
    private readonly Page settingWindow;
    private readonly TextButton soundFxButton = new()
    {
        Name = "Sound effects",
        Width = 190,
        MinHeight = Theme.Target,
    };
    private readonly TextButton musicFxButton = new()
    {
        Name = "Music",
        Width = 190,
        MinHeight = Theme.Target,
    };
    /// <summary>
    /// Hidden by the constructor and shown by ResetTutorial; nothing in the class hides it again,
    /// so it stays up after the menu is closed and reopened.
    /// </summary>
    private readonly Label tutorialNote = Text.Note(
        "The tutorial will run the next time you start the game.",
        Align.Center
    );
    private readonly BackendUsernameChangeUI usernameChange = new();
    private readonly SocialMediaPanel socialMedia = new();
    /// <summary>
    /// The open help or credits page, or null. OpenPanel hides settingWindow while this is set, and
    /// ClosePanel destroys the page and brings the window back.
    /// </summary>
    private Element? panel;

    public ZintraSettings()
    {
        (Inst, menuName, tutorialNote.Active) = (this, "Settings", false);
        (soundFxButton.OnClick, musicFxButton.OnClick) = (ToggleSoundFx, ToggleMusic);
        settingWindow = new()
        {
            With =
            [
                new TitleCard("Settings", () => HouseButtonsMenu.Inst.ActivateMenu())
                {
                    With =
                    [
                        Line(Icons.VolumeHigh, "Sound effects", soundFxButton),
                        Line(Icons.Music, "Music", musicFxButton),
                        new Divider(),
                        Line(Icons.Speedometer, "Game speed"),
                        new TimeSlider(),
                    ],
                },
                new Card
                {
                    With =
                    [
                        Link(Icons.HelpCircle, "How to play", OpenHowToPlay),
                        Link(Icons.AccountEdit, "Change name", usernameChange.SetupUsernameChange),
                        Link(Icons.School, "Replay tutorial", ResetTutorial),
                        tutorialNote,
                        Link(Icons.ShareVariant, "Follow us", () => socialMedia.SetSocialMediaPanelActive(true)),
                        Link(Icons.Heart, "Credits", OpenCredits),
                        new VersionDisplay(),
                    ],
                },
            ],
        };
        With = [settingWindow, usernameChange, socialMedia];
    }

    private static void ShowState(TextButton toggle, bool on)
    {
        toggle.Label.Text = on ? "ON" : "OFF";
        toggle.Recolor(on ? Theme.Gain : Theme.Loss);
    }

    /// <summary>
    /// The spacer between heading and controls pushes the controls to the far end; with no controls
    /// the row is just a heading, as for the game speed and the topics.
    /// </summary>
    private static Row Line(Sprite icon, string text, params Node[] controls) =>
        new()
        {
            Gap = 24,
            With = [new IconDisc(icon, Theme.Accent, 76), Text.Heading(text, 38), new Spacer(), .. controls],
        };

    private static RowButton Link(Sprite icon, string text, Action open) =>
        new()
        {
            Fill = Theme.Raised,
            Padding = (28, 22),
            OnClick = open,
            With =
            [
                new Picture(icon, 60),
                Text.Heading(text, 38),
                new Spacer(),
                new Picture(Icons.ChevronRight, 52) { Tint = Theme.Quiet },
            ],
        };

    /// <summary>
    /// The back button runs ClosePanel, the same action that OpenPanel gives to Escape, so both
    /// ways out restore the settings page.
    /// </summary>
    private Page BuildPanel(string title, Topic[] topics) =>
        new()
        {
            With =
            [
                new TitleCard(title, ClosePanel),
                .. topics.Select(topic => new Card
                {
                    With = [Line(topic.Icon, topic.Heading), Text.Paragraph(topic.Body)],
                }),
            ],
        };
}
