/*
 * Lays out the forum's front page: a scrolling area with banner, intro, tabs and the content of
 * the three tabs, and over it a header that stays put. BuildLayout wires the buttons, puts the
 * parts together and returns the scroll area for the constructor to keep. The row of tabs has two
 * possible homes, scrollingSlot inside the page and stickySlot under the header, and FollowScroll
 * moves it between them. The height constants shape the elements and also decide when that move
 * happens, so the two must stay in step.
 */
namespace Zintra.Game;

public sealed partial class ForumUI
{
    /// <summary>
    /// Also the top margin of stickySlot, so that the tabs sit directly under the header.
    /// </summary>
    private const float HeaderHeight = 110;
    /// <summary>
    /// Together with the intro and the header this gives the turning point of the scroll: 300 + 285
    /// - 110 = 475. A banner or intro of another height than its constant would make the tabs jump
    /// when they change slots.
    /// </summary>
    private const float BannerHeight = 300;
    private const float IntroHeight = 285;
    private const float TabsHeight = 96;

    /// <summary>Where the tabs meet the header.</summary>
    private const float MAX_SCROLL = BannerHeight + IntroHeight - HeaderHeight;

    private readonly ForumScroll scrollRect;
    private readonly ForumLabel subscriberCount_Text = ForumLabel.Caption();
    private readonly ForumLabel liveUserCount_Text = ForumLabel.Caption();
    /// <summary>
    /// Has no caption or colour of its own here, as Apply sets both to suit the current look.
    /// </summary>
    private readonly TextButton darkMode_Button = new()
    {
        Width = 250,
        MinHeight = 88,
        Padding = 8,
        Radius = Corners.Round,
        Label = { FontSize = 32 },
    };
    /// <summary>
    /// The fill starts fully transparent, and FollowScroll fades it in once the tabs have reached
    /// the header.
    /// </summary>
    private readonly Element topHeader = new()
    {
        Height = HeaderHeight,
        Anchor = Engine.Anchor.TopWide,
        Fill = Theme.Raised.WithAlpha(0),
        Padding = (Theme.Margin, 20),
        IgnoresPointer = true,
    };
    private readonly Row searchBar = new()
    {
        Fill = Theme.Bar.WithAlpha(MIN_SEARCHBAR_ALPHA),
        Radius = Corners.Round,
        Gap = 14,
        Justify = Align.Center,
        With = [new Picture(Icons.Web, 38) { Tint = Theme.Quiet }, new Label($"myce://{ForumMenu.ForumName}", 30)],
    };
    private readonly Row menuBar_Div = new() { Align = Align.Stretch };
    /// <summary>
    /// Keeps its fixed height while the tabs are in stickySlot. Without it the content below would
    /// jump up by 96 at the moment of the move.
    /// </summary>
    private readonly Element scrollingSlot = new() { Height = TabsHeight };
    /// <summary>
    /// Is empty until the page has scrolled past MAX_SCROLL.
    /// </summary>
    private readonly Element stickySlot = new()
    {
        Height = TabsHeight,
        Anchor = Engine.Anchor.TopWide,
        Margin = (0, HeaderHeight, 0, 0),
    };
    /// <summary>
    /// LoadPosts owns the children and replaces them at each load.
    /// </summary>
    private readonly Column posts_LayoutGroup = new() { Gap = ForumScroll.BlockGap };
    private readonly ForumAbout aboutSection = new();
    private readonly AMASchedule eventsSection = new();

    private ForumScroll BuildLayout()
    {
        darkMode_Button.OnClick = ToggleMode;
        menuBar_Div.Add(new TabButton(ForumTabs.Posts) { OnClick = SelectPostsTab });
        menuBar_Div.Add(new TabButton(ForumTabs.About) { OnClick = SelectAboutTab });
        menuBar_Div.Add(new TabButton(ForumTabs.Events) { OnClick = SelectEventsTab });
        scrollingSlot.Add(menuBar_Div);
        topHeader.Add(searchBar);

        // Banner, intro and tabs form the head, so they stay in place during a pull and the gap
        // opens between the tabs and the posts.
        var head = new Column
        {
            With =
            [
                new Picture(Pictures.Get("Forum/Banner"))
                {
                    Height = BannerHeight,
                    Cover = true,
                    Clip = true,
                },
                Intro(),
                scrollingSlot,
            ],
        };
        // The content of all three tabs lies in the same scroll area, and Select makes one of them
        // active. They therefore share one scroll position and one reload action.
        var scroll = Add(
            new ForumScroll(head, DragToReloadPosts) { With = [posts_LayoutGroup, aboutSection, eventsSection] }
        );
        // Header and sticky slot are added to the page itself and not to the scroll area, so they
        // do not move with the content.
        Add(topHeader);
        Add(stickySlot);
        return scroll;
    }

    /// <summary>
    /// The fixed height is part of MAX_SCROLL, so longer text does not move the turning point but
    /// has to fit into 285.
    /// </summary>
    private ForumPanel Intro() =>
        new()
        {
            Height = IntroHeight,
            Padding = (Theme.Margin, 0),
            Justify = Align.Center,
            With =
            [
                new Row
                {
                    Gap = 24,
                    With =
                    [
                        new Picture(ForumMenu.Logo, 128),
                        new Column
                        {
                            Grow = 1,
                            Gap = 4,
                            With =
                            [
                                ForumLabel.Heading(ForumMenu.ForumName, Theme.FigureText),
                                new Row
                                {
                                    Gap = 12,
                                    With =
                                    [
                                        subscriberCount_Text,
                                        new Element
                                        {
                                            Size = 16,
                                            Radius = Corners.Round,
                                            Fill = Theme.Gain,
                                            Margin = (10, 0, 0, 0),
                                        },
                                        liveUserCount_Text,
                                    ],
                                },
                            ],
                        },
                        darkMode_Button,
                    ],
                },
                new ForumLabel(
                    "Redivirave's home for shroom stock investors. News, due diligence and strong opinions, all grown in the dark.",
                    32
                )
                {
                    Wrap = true,
                },
            ],
        };

    /// <summary>
    /// A tab whose look depends on the shared activeTab. The constructor sets no colours, so Apply
    /// has to run before the button is first seen, and again whenever the active tab changes.
    /// </summary>
    private sealed class TabButton : Button, IForumThemed
    {
        private readonly ForumTabs tab;
        private readonly Label label;
        private readonly Element underline = new() { Floating = true, Anchor = Engine.Anchor.BottomWide };

        public TabButton(ForumTabs tab)
        {
            (this.tab, Grow) = (tab, 1);
            // The caption is the name of the enum member, so renaming a member also renames its
            // tab on screen.
            label = Add(new Label(tab.ToString(), 36) { Bold = true });
            Add(underline);
        }

        public void Apply(ForumLook look)
        {
            Fill = look.Panel;
            (label.Color, underline.Fill, underline.Height) =
                tab == activeTab ? (look.Text, ColorManager.forumSelect_Blue, 8) : (look.Quiet, look.Line, 2);
        }
    }
}
