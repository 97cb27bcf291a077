/*
 * Creates the bar's buttons, labels and popups as fields, then arranges them in the constructor
 * into a top bar, a bottom bar, a side panel and a strip above the bottom bar. Parts that slide in
 * start out of view, with an offset equal to the width constant that also serves for sliding them
 * out. Labels of the side panel and the bell's message sit in clipping elements, so they seem to
 * come from behind their buttons. Labelled builds each row of the side panel and registers its
 * label in panelLabels.
 */
namespace Zintra.Game;

public sealed partial class ZintraNavBar
{
    /// <summary>
    /// Measured from the window's bottom edge, so items with this margin sit 20 above the bottom
    /// bar.
    /// </summary>
    private const float StripMargin = Theme.BottomBarHeight + 20;
    /// <summary>
    /// Both the trade button's width and its slide distance: with no margin at the right edge, an
    /// offset of the full width takes it just outside.
    /// </summary>
    private const float TradeButtonWidth = 280;
    /// <summary>
    /// Limits the message's width and is also its slide distance, so even the widest message leaves
    /// the clipping element completely.
    /// </summary>
    private const float PopoutWidth = 400;
    /// <summary>
    /// The panel's buttons are 100 wide behind a margin of 24 and so end at 124. Moving them left
    /// by 136 puts their right edge at -12, outside the window.
    /// </summary>
    private const float SidePanelWidth = 136;
    /// <summary>
    /// Slide distance for the panel labels. A label has no width limit of its own, so a name that
    /// makes its pill wider than this would not be hidden completely.
    /// </summary>
    private const float LabelWidth = 280;

    public readonly BalanceButton Cash = new("Cash", IconDisc.Coin()) { OnClick = Open<BalancesMenu> };
    public readonly BalanceButton ShortPower = new("Short Power", new(Icons.LightningBolt, Theme.Selected))
    {
        OnClick = Open<BalancesMenu>,
    };
    /// <summary>
    /// The initializer runs after the constructor and replaces the handler set there. Pressing Home
    /// therefore goes straight to BackToPreviousMenu, without ClickNavButton and without the empty
    /// action.
    /// </summary>
    public readonly NavButton home_Button = new("Home", Icons.Home, () => { })
    {
        OnClick = MenuManager.BackToPreviousMenu,
    };
    public readonly NavButton watchlist_Button = new("Watch List", Icons.ChartLine, Open<WatchlistMenu>);
    public readonly NavButton balances_Button = new("Balances", Icons.ScaleBalance, Open<BalancesMenu>);
    public readonly NavButton portfolio_Button = new("Portfolio", Icons.Briefcase, Open<PortfolioMenu>);
    public readonly NavButton forum_Button = new("Forum", Icons.Forum, Open<ForumMenu>);
    public readonly NavButton map_SP_Button = new("Map", Icons.Map, Open<MapMenu>, 100);
    public readonly NavButton visitors_SP_Button = new("Dareris", Icons.AccountGroup, Open<VisitorDisplay>, 100);
    public readonly NavButton realEstate_SP_Button = new("Real Estate", Icons.HomeCity, Open<MushroomHouseMenu>, 100);
    /// <summary>
    /// Opens the shop through NotificationMenu and has no case in GetNavButtonWithMenu, so it is
    /// not lit like the others.
    /// </summary>
    public readonly NavButton shop_SP_Button = new("Shop", Icons.Storefront, NotificationMenu.GoToShop, 100);
    public readonly NavButton inventory_SP_Button = new("Inventory", Icons.Sofa, Open<InventoryManager>, 100);
    /// <summary>
    /// A field initializer cannot refer to the object being built, so the action goes through
    /// Instance. It also reads bellTab at the moment of the press.
    /// </summary>
    public readonly NavButton notification_Button = new(
        "Notifications",
        Icons.Bell,
        () => NotificationMenu.Instance.ActivateMenuFromNavButton(Instance.bellTab),
        104
    )
    {
        Shadow = true,
    };

    private readonly Label dayTime_Text = Text.Figure(size: 34);
    private readonly Label date_Text = new(size: 27) { Color = Theme.Quiet, Align = Align.End };
    /// <summary>
    /// Starts disabled, and looks up _DTM when pressed, not while the bar is being built.
    /// </summary>
    private readonly RoundButton nextMarketDay_Button = new("Skip Day", Icons.SkipNext, ColorManager.skipDay_Grey, 92)
    {
        Interactable = false,
        DisabledAlpha = 0.7f,
        OnClick = () => _DTM.SkipToNextMarketDay(),
    };
    /// <summary>
    /// The negative margin makes the ring 10 larger than the button on each side, and Alpha 0 keeps
    /// it invisible at first.
    /// </summary>
    private readonly Element skipDayGlow_Image = new()
    {
        Floating = true,
        Margin = -10,
        Radius = Corners.Round,
        Outline = Color.White,
        OutlineWidth = 7,
        Alpha = 0,
    };
    /// <summary>
    /// Sits 36 above the bottom bar, which is the strip's 20 plus 16.
    /// </summary>
    private readonly Pill centerTitle = new("", Theme.Bar, 32)
    {
        Anchor = Engine.Anchor.Bottom,
        Margin = (0, 0, 0, StripMargin + 16),
        MaxWidth = 540,
        Padding = (40, 16),
        Outline = Theme.Line,
        IgnoresPointer = true,
    };
    private readonly Pill datePopup = new("", Theme.Raised, 34)
    {
        Anchor = Engine.Anchor.TopRight,
        Margin = (0, Theme.TopBarHeight + 12, 128, 0),
        Padding = (32, 18),
        Shadow = true,
        IgnoresPointer = true,
        Active = false,
    };

    /// <summary>
    /// Its text and visibility are set together by SetNotificationCount, so the initial 0 is not
    /// shown.
    /// </summary>
    private readonly Pill notificationCount = new("0", Theme.Loss, 26)
    {
        Floating = true,
        Anchor = Engine.Anchor.TopRight,
        Offset = new(16, -12),
        MinWidth = 46,
        Padding = (12, 8),
        Active = false,
    };
    /// <summary>
    /// The left padding keeps the text clear of the bell. The clipping element starts at 52 and the
    /// bell ends at 104, so the bell covers the first 52 of the message and the text starts 20
    /// further on.
    /// </summary>
    private readonly Pill popout = new("", Color.White, 30)
    {
        Anchor = Engine.Anchor.Left,
        MaxWidth = PopoutWidth,
        Padding = (72, 22, 30, 22),
        Radius = new(0, 44, 44, 0),
        Offset = new(-PopoutWidth, 0),
        Active = false,
    };
    /// <summary>
    /// Has no text until Show gives it a phase or a stock. The corner radius of 52 is half the
    /// height, which rounds one side fully, while the side at the window's edge stays square.
    /// </summary>
    private readonly TextButton newOrder_Button = new("", Color.White)
    {
        Name = "Trade",
        Anchor = Engine.Anchor.BottomRight,
        Margin = (0, 0, 0, StripMargin),
        Width = TradeButtonWidth,
        Height = 104,
        Padding = (30, 0, 24, 0),
        Radius = new(52, 0, 0, 52),
        Offset = new(TradeButtonWidth, 0),
        Shadow = true,
        Active = false,
    };
    private readonly RoundButton showPanel_Button = new("Side Panel", Icons.ChevronRight, Theme.Bar, 88)
    {
        Anchor = Engine.Anchor.TopLeft,
        Margin = (0, Theme.TopBarHeight + 28, 0, 0),
        Radius = new(0, 44, 44, 0),
        Shadow = true,
    };
    /// <summary>
    /// Starts 24 below showPanel_Button, which begins 28 under the top bar and is 88 high, so ends
    /// at 116.
    /// </summary>
    private readonly Column sidePanel = new()
    {
        Anchor = Engine.Anchor.TopLeft,
        Margin = (24, Theme.TopBarHeight + 140, 0, 0),
        Gap = Theme.Gap,
        Align = Align.Start,
        Offset = new(-SidePanelWidth, 0),
        HitAtRest = true,
        Active = false,
    };

    /// <summary>Lists fade out under the bell and the title, so that neither makes the other hard to read.</summary>
    private readonly Element stripShade = new()
    {
        Anchor = Engine.Anchor.BottomWide,
        Margin = (0, 0, 0, Theme.BottomBarHeight),
        Height = Theme.FloatingStripHeight + 10,
        Fill = Theme.Bar.WithAlpha(0),
        FillBottom = Theme.Bar,
        IgnoresPointer = true,
        Active = false,
    };
    /// <summary>
    /// Filled by Labelled, so that the side panel can slide its labels in and out together.
    /// </summary>
    private readonly List<Pill> panelLabels = [];

    public ZintraNavBar()
    {
        // The bars span a wide window, and what hugs an edge or a corner hugs the window's own.
        (InWindow, _NBM) = (true, new(this));
        // Placed first among the button's children, ahead of the icon and of the counter added
        // next.
        notification_Button.Add(new NotificationBellAnimations(notification_Button.Icon)).SiblingIndex = 0;
        notification_Button.Add(notificationCount);
        nextMarketDay_Button.Add(skipDayGlow_Image);
        // The order here is the order of the buttons in the panel's column.
        foreach (
            var button in new[]
            {
                map_SP_Button,
                visitors_SP_Button,
                realEstate_SP_Button,
                shop_SP_Button,
                inventory_SP_Button,
            }
        )
            sidePanel.Add(Labelled(button));

        With =
        [
            stripShade,
            sidePanel,
            showPanel_Button,
            centerTitle,
            datePopup,
            newOrder_Button,
            new Element
            {
                Anchor = Engine.Anchor.BottomLeft,
                Margin = (24, 0, 0, StripMargin),
                With =
                [
                    new Element
                    {
                        // Starts at 52, half the bell's 104, so the message is cut off at the
                        // bell's middle and appears to slide out from behind it.
                        Clip = true,
                        IgnoresPointer = true,
                        Width = PopoutWidth,
                        Margin = (52, 0, 0, 0),
                        With = [popout],
                    },
                    notification_Button,
                ],
            },
            new Row
            {
                Anchor = Engine.Anchor.TopWide,
                Height = Theme.TopBarHeight,
                Fill = Theme.Bar,
                Padding = (20, 0),
                Gap = 16,
                With =
                [
                    Cash,
                    ShortPower,
                    new Button
                    {
                        Name = "Date",
                        Grow = 1,
                        MinWidth = 200,
                        Height = 92,
                        Highlights = false,
                        OnClick = ShowDatePopup,
                        With = [new Column { Grow = 1, With = [dayTime_Text, date_Text] }],
                    },
                    nextMarketDay_Button,
                ],
            },
            new Element
            {
                Anchor = Engine.Anchor.BottomWide,
                Height = Theme.BottomBarHeight,
                Fill = Theme.Bar,
                With =
                [
                    // The screens' buttons keep to the column, under the screens they open.
                    new Row
                    {
                        Anchor = new(Align.Center, Align.Stretch),
                        Width = Canvas.Width,
                        Padding = (68, 0),
                        Justify = Align.Stretch,
                        With = [home_Button, watchlist_Button, balances_Button, portfolio_Button, forum_Button],
                    },
                ],
            },
        ];
        // The same anchor as the message's, so that both line up in the strip.
        notification_Button.Anchor = Engine.Anchor.Left;
    }

    /// <summary>A button with its name beside it, which the pointer takes for the button.</summary>
    private Element Labelled(NavButton button)
    {
        (button.Anchor, button.Shadow) = (Engine.Anchor.Left, true);
        // The left padding of 66 covers the 50 that lie under the button's right half and leaves
        // 16 before the name. The offset starts the label hidden.
        var label = new Pill(button.Name, Theme.Bar)
        {
            Anchor = Engine.Anchor.Left,
            Padding = (66, 16, 28, 16),
            Radius = new(0, 40, 40, 0),
            Offset = new(-LabelWidth, 0),
            PartOf = button,
            HitAtRest = true,
        };
        panelLabels.Add(label);
        // The label's clip comes before the button, so that the button lies over the label's left
        // end.
        return new()
        {
            With =
            [
                new Element
                {
                    // Half of the button's 100, so a label that slides left disappears at the
                    // button's middle.
                    Clip = true,
                    Margin = (50, 0, 0, 0),
                    With = [label],
                },
                button,
            ],
        };
    }
}
