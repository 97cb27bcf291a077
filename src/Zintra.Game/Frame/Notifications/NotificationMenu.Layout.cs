/*
 * Builds the inbox's element tree once, in the constructor: the map on top, then the title card
 * with the tabs, the rows, the empty panel and a card linking to another menu, all in one
 * scrolling page. The click handlers set here lead to SelectTab, ToggleMap and
 * NotificationManager. Texts that depend on the tab are filled in by SelectTab, and what is
 * visible is decided by NotificationEventActions.
 */
namespace Zintra.Game;

public sealed partial class NotificationMenu
{
    /// <summary>
    /// Sizes the map, the page's least scroll range and ToggleMap's target together. The range is
    /// one Gap longer than that target, so the target can be reached even with an empty list.
    /// </summary>
    private const float MapHeight = 765;

    private readonly MapUI _MapUI = new(MapHeight) { Radius = Theme.CardRadius, Clip = true };
    private readonly Page outer_ScrollRect = new();
    private readonly Label notificationsTitle_Text = Text.Heading(size: 46);
    private readonly TextButton discardAll_Button = new("Clear", Theme.Raised, Icons.Broom)
    {
        MinHeight = Theme.Target,
    };
    private readonly RoundButton toggleMap_Button = new("Toggle map", Icons.ChevronUp);
    private readonly Column notifications_LayoutGroup = new() { Gap = Theme.Gap };
    /// <summary>
    /// Assigned in the constructor because it contains noNotificationsReason, and a field
    /// initializer cannot refer to another instance field.
    /// </summary>
    private readonly Card noNotificationsDiv_GO;
    private readonly Label noNotificationsReason = Text.Note(align: Align.Center);
    private readonly Label goToPageLabel = Text.Caption(align: Align.Center);
    private readonly TextButton goToMenu_Button = new();
    private readonly TabButton[] tabs;

    /// <summary>
    /// Sets Instance, so the menu has to be constructed before the first inbox row is created, as
    /// rows are added through it.
    /// </summary>
    public NotificationMenu()
    {
        (Instance, menuName) = (this, "Notifications");
        // A button's position is cast to NotificationTab, so tabInfos must keep the enum's order:
        // index 2 selects VisitorAlerts.
        tabs =
        [
            .. tabInfos.Select(
                (info, index) => new TabButton(info) { OnClick = () => SelectTab((NotificationTab)index) }
            ),
        ];
        // The lambda reads selectedTab at the click, so one button serves whichever tab is then
        // open.
        discardAll_Button.OnClick = () => NotificationManager.DiscardAllNotificationsFromTab(selectedTab);
        toggleMap_Button.OnClick = ToggleMap;
        notificationsTitle_Text.Grow = 1;
        noNotificationsDiv_GO = new()
        {
            Gap = 8,
            With =
            [
                new Label("All caught up", Theme.HeadingText) { Bold = true, Align = Align.Center },
                noNotificationsReason,
            ],
        };

        var inbox = new Column
        {
            Gap = Theme.Gap,
            With =
            [
                new Card
                {
                    Padding = 24,
                    With =
                    [
                        new Row
                        {
                            Gap = Theme.Gap,
                            Padding = (12, 0, 0, 0),
                            With = [notificationsTitle_Text, discardAll_Button, toggleMap_Button],
                        },
                        new Grid(tabs.Length) { Gap = 14, With = tabs },
                    ],
                },
                notifications_LayoutGroup,
                noNotificationsDiv_GO,
                new Card
                {
                    Padding = 24,
                    Gap = 14,
                    With = [goToPageLabel, goToMenu_Button],
                },
            ],
        };
        // The map goes in first, which puts it at scroll position 0; ToggleMap relies on that to
        // bring it back.
        outer_ScrollRect.Add(_MapUI);
        outer_ScrollRect.Add(inbox);

        // The map scrolls out of view however short the list.
        outer_ScrollRect.LeastRange = outer_ScrollRect.Padding.Top + MapHeight + outer_ScrollRect.Gap;
        With = [outer_ScrollRect, newsInspector_Container];
    }

    /// <summary>The map and the list, which an open news item hides.</summary>
    public Element notifications_Container => outer_ScrollRect;
    /// <summary>
    /// A sibling of the scrolling page rather than a child, so it can stay visible while the page
    /// is hidden.
    /// </summary>
    public Element newsInspector_Container { get; } = new();

    private sealed class TabButton : Button
    {
        /// <summary>
        /// Floats over the button's top right corner, so showing or hiding it does not move the
        /// icon and the name.
        /// </summary>
        private readonly Pill counter = new("", Theme.Loss, Theme.SmallText)
        {
            Floating = true,
            Anchor = Engine.Anchor.TopRight,
            Offset = new(6, -12),
            Padding = (14, 6),
            MinWidth = 46,
        };

        public TabButton(TabInfo info)
        {
            (Name, Height, Radius, Gap) = (info.Title, 104, Theme.ControlRadius, 12);
            With = [new Picture(info.Icon, 46), Text.Heading(info.Name, 32), counter];
        }

        /// <summary>
        /// A count of zero hides the pill instead of showing "0".
        /// </summary>
        public void SetUnreadNotifs(int count) => (counter.Active, counter.Label.Text) = (count > 0, count.ToString());
    }
}
