/*
 * Gives its subclasses a hidden window that Open shows and Close hides, with the escape action set
 * and cleared to match. Subclasses fill the card through LayOut.
 */
namespace Zintra.Game;

/// <summary>A window about one piece, over the inventory menu. Going back closes it.</summary>
public abstract class FurnitureWindow : Modal
{
    protected readonly Picture itemImage = new()
    {
        Height = 400,
        Padding = 28,
        Radius = Theme.CardRadius,
        Fill = Theme.Accent.Lighter(0.15f),
        FillBottom = Theme.Raised,
    };

    protected FurnitureWindow() => Active = false;

    public void Close()
    {
        // Closing a window that is already closed must not clear an escape action that something
        // else has set.
        if (!Active)
            return;
        Active = false;
        MenuManager.ClearCustomEscape();
    }

    protected void LayOut(params List<Node> rows) => rows.ForEach(row => Card.Add(row));

    protected void Open(Sprite? picture)
    {
        (Active, itemImage.Sprite) = (true, picture);
        MenuManager.SetCustomEscapeAction(Close, chain: false);
    }
}
