/*
 * Builds the watch list screen from two sibling containers, one for the list and one for the
 * company inspector, so the list can be hidden while the menu stays active. The list container
 * takes the page, the mask, the sort button and the options card in that order, so that the later
 * ones lie on top. ShowSortingType marks the current choice, and ShowSortingDropdown opens and
 * closes the options. Both rely on the labels, the option buttons and the SortingType values
 * sharing one order.
 */
namespace Zintra.Game;

public sealed partial class WatchlistMenu
{
    /// <summary>
    /// The sort button's top edge, from which the page and the options card work out their own
    /// positions.
    /// </summary>
    private const float DropdownTop = Theme.TopBarHeight + 24;
    private const float DropdownHeight = 100;

    // In the order of the sorting types.
    private static readonly (string Label, Icons Icon)[] sortings =
    [
        ("My Stocks (A-Z)", Icons.SortAlphabeticalAscending),
        ("Best Day %", Icons.TrendingUp),
        ("Worst Day %", Icons.TrendingDown),
        ("Most Volatile", Icons.Pulse),
        ("Market Cap", Icons.Bank),
        ("Best Financials", Icons.Star),
    ];

    public readonly Element watchlist_Container = new();
    public readonly Element companyInspectorUI_Container = new();
    public readonly Column companyUI_VLG = new() { Gap = Theme.Gap };

    private readonly Label sortingTypeDropdown_Text = Text.Heading(size: 38);
    private readonly Picture sortingIcon = new(null, 52) { Tint = Theme.Quiet };
    private readonly Picture dropdownArrow = new(Icons.ChevronDown, 56);
    /// <summary>
    /// The button at index i stands for the sorting type with value i; click handling and
    /// highlighting both depend on it.
    /// </summary>
    private readonly RowButton[] sortingOptions = [.. sortings.Select(sorting => Option(sorting.Label, sorting.Icon))];
    private readonly EmptyState noCompanies = new(
        Icons.ChartLine,
        "Nothing is listed yet",
        "The first companies are still polishing their prospectuses."
    );
    private readonly RowButton sortingTypeDropdown_Button;
    /// <summary>
    /// Fills the window behind the options, so a click outside them closes the dropdown. Its Active
    /// state also tells whether the dropdown is open.
    /// </summary>
    private readonly Button dropdownMask_GO = new()
    {
        Name = "Close sorting",
        Fill = Theme.Scrim,
        FillsWindow = true,
        Highlights = false,
    };
    private readonly Card sortingTypeOptions_VLG_GO;
    private readonly Page page;

    public WatchlistMenu()
    {
        menuName = "Watch List";
        page = watchlist_Container.Add(new Page { companyUI_VLG, noCompanies });
        // The page starts behind the middle of the sort button, 24 + 50 = 74 below the top bar, so
        // rows slide under the button as they scroll.
        page.Margin = page.Margin with { Top = DropdownTop + DropdownHeight / 2 };
        // Another 50 + 24 = 74 puts the first row 148 below the top bar, which is 24 clear of the
        // button's lower edge at 124.
        page.Padding = page.Padding with { Top = DropdownHeight / 2 + 24 };
        watchlist_Container.Add(dropdownMask_GO);
        sortingTypeDropdown_Button = watchlist_Container.Add(
            new RowButton
            {
                Name = "Sort",
                Anchor = Engine.Anchor.TopWide,
                Margin = (Theme.Margin, DropdownTop, Theme.Margin, 0),
                Height = DropdownHeight,
                Padding = (32, 0),
                Fill = Theme.Bar,
                Shadow = true,
                With = [sortingIcon, sortingTypeDropdown_Text, new Spacer(), dropdownArrow],
            }
        );
        // Hangs 12 below the sort button: 24 + 100 + 12 = 136 under the top bar.
        sortingTypeOptions_VLG_GO = watchlist_Container.Add(
            new Card
            {
                Anchor = Engine.Anchor.TopWide,
                Margin = (Theme.Margin, DropdownTop + DropdownHeight + 12, Theme.Margin, 0),
                Padding = 12,
                Gap = 4,
                With = sortingOptions,
            }
        );
        Add(watchlist_Container);
        Add(companyInspectorUI_Container);
    }

    /// <summary>
    /// Sets no fill, because ShowSortingType colours the options according to the choice.
    /// </summary>
    private static RowButton Option(string label, Icons icon) =>
        new()
        {
            Outline = Color.Clear,
            Radius = Theme.ControlRadius,
            Padding = (20, 26),
            With = [new Picture(icon, 52), Text.Heading(label, 38)],
        };

    /// <summary>
    /// The type must be a defined value, since it indexes the table: BestFinancials is 5 and takes
    /// the sixth entry, while 6 would throw. SelectSortingType checks this first.
    /// </summary>
    private void ShowSortingType(SortingType type)
    {
        (sortingTypeDropdown_Text.Text, sortingIcon.Sprite) = sortings[(int)type];
        foreach (var (index, option) in sortingOptions.Index())
            option.Fill = index == (int)type ? Theme.Selected : Theme.Card;
    }

    /// <summary>
    /// Mask and options switch together; a mask left active alone would go on catching clicks meant
    /// for the list.
    /// </summary>
    private void ShowSortingDropdown(bool open)
    {
        dropdownMask_GO.Active = sortingTypeOptions_VLG_GO.Active = open;
        dropdownArrow.Rotation = open ? 180 : 0;
    }
}
