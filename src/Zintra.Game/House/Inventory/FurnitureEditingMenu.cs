/*
 * Lets the player repaint one stack of the inventory. SetActiveEntry remembers the stack and opens
 * the window with its picture in the current colour; a colour button then calls ChangeColor, which
 * paints the stack and closes the window.
 */
namespace Zintra.Game;

/// <summary>The panel that chooses the colour in which a stack's pieces are placed.</summary>
public sealed class FurnitureEditingMenu : FurnitureWindow
{
    private InventoryEntry activeEntry = null!;

    public FurnitureEditingMenu() =>
        LayOut(
            Text.Title("Pick a colour"),
            itemImage,
            new Grid(4)
            {
                Gap = Theme.Gap,
                With =
                [
                    .. FurnitureColors.Offered.Select(it => new FurnitureColorButton(it.Name, it.Color, ChangeColor)),
                ],
            },
            new TextButton("Close", Theme.Raised) { OnClick = Close }
        );

    public void SetActiveEntry(InventoryEntry entry)
    {
        activeEntry = entry;
        Open(entry.EntryAsset.IconIn(entry.EntryColor));
    }

    private void ChangeColor(Color color)
    {
        // The stack can be destroyed once its last piece is gone, so it is checked before
        // painting; the window closes in either case.
        activeEntry.Alive()?.SetItemColor(color);
        Close();
    }
}

/// <summary>One colour on offer.</summary>
public sealed class FurnitureColorButton : Button
{
    public FurnitureColorButton(string name, Color color, Action<Color> OnChangeColor) =>
        (Name, Fill, Height, Radius, OnClick) = (name, color, 130, Theme.CardRadius, () => OnChangeColor(color));
}
