/*
 * Shows the pane whose position matches the chosen tab. A tap reports its index through the
 * callback given to the constructor, and Show does the switching. Labels, InventoryMenu values and
 * panes share one order, so a new tab needs the same place in all three.
 */
namespace Zintra.Game;

public enum InventoryMenu
{
    House,
    Inventory,
    Shop,
}

/// <summary>The tabs of the inventory menu, of whose panes one is shown.</summary>
public sealed class InventoryMenuToggler : Segmented
{
    public const float Reach = 136;

    private readonly InventoryPane[] panes;
    private readonly NewMarker _shopNewHighlight;

    /// <param name="panes">In the order of <see cref="InventoryMenu"/>.</param>
    public InventoryMenuToggler(Action<InventoryMenu> choose, params InventoryPane[] panes)
        : base("In House", "Inventory", "Shop")
    {
        this.panes = panes;
        (Anchor, Margin) = (Engine.Anchor.TopWide, (Theme.Margin, Theme.TopBarHeight + 24, Theme.Margin, 0));
        OnSelect = index => choose((InventoryMenu)index);
        // Lit whenever the menu is built, and put out the first time Show gets Shop.
        _shopNewHighlight = Segments[(int)InventoryMenu.Shop].Add(new NewMarker { Active = true, Margin = 12 });
    }

    public void Show(InventoryMenu pane)
    {
        Selected = (int)pane;
        foreach (var (index, each) in panes.Index())
            (each.Active, each.Position) = (index == Selected, 0);
        if (pane == InventoryMenu.Shop)
            _shopNewHighlight.Active = false;
    }
}

/// <summary>A list under the inventory menu's tabs.</summary>
public class InventoryPane : Page
{
    /// <summary>
    /// Adds Reach to the page's own top margin instead of replacing it, so that the pane starts
    /// below the tabs.
    /// </summary>
    public InventoryPane() =>
        (Margin, Padding) = (Margin with { Top = Margin.Top + InventoryMenuToggler.Reach }, Padding with { Top = 12 });
}
