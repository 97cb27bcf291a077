namespace Zintra.Game;

/// <summary>The card over the house that says which piece is in hand and what can be done with it.</summary>
public abstract class FurnishingPanel : Card
{
    private readonly Picture itemImage = new(null, 120);
    private readonly Label itemTitle = Text.Heading();
    private readonly Row buttonParent = new() { Gap = Theme.Gap };

    protected FurnishingPanel(string hint)
    {
        (Active, Anchor, Shadow, Padding) = (false, Engine.Anchor.TopWide, true, 24);
        // Clear of the corner buttons on the right and of the side panel's tab on the left.
        Margin = (140, Theme.TopBarHeight + 28, 140, 0);
        var words = new Column
        {
            Grow = 1,
            Gap = 4,
            With = [itemTitle, Text.Note(hint)],
        };
        With = [new Row { Gap = Theme.Gap, With = [itemImage, words] }, buttonParent];
    }

    protected void AddButton(string text, Color fill, Sprite icon, Action click) =>
        buttonParent.Add(
            new TextButton(text, fill, icon)
            {
                Grow = 1,
                Padding = 12,
                Gap = 10,
                MinHeight = Theme.Target,
                OnClick = click,
            }
        );

    protected void Present(FurnitureAsset asset, FurnitureItemData piece)
    {
        itemImage.Sprite = Color.TryParse("#" + piece.StyleID, out var color) ? asset.IconIn(color) : asset.Icon;
        (itemTitle.Text, Active) = (asset.Title, true);
    }
}
