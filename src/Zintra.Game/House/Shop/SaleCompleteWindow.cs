/*
 * Remembers the entry just bought, so that Place and Buy Again can still act on it after the
 * window has closed. Placing goes through InventoryManager, and buying again returns to
 * ShopManager for a new confirmation. Both handlers close the window before they hand over.
 */
namespace Zintra.Game;

/// <summary>Follows a purchase: place the piece, buy another, or go on shopping.</summary>
public sealed class SaleCompleteWindow : FurnitureWindow
{
    private readonly Label ownerText = new("", Theme.HeadingText)
    {
        Bold = true,
        Wrap = true,
        Align = Align.Center,
    };
    private readonly TextButton buyAgainButton = new("Buy Again") { Grow = 1 };
    /// <summary>
    /// Null until SetupCompleteWindow sets it, which happens before Open, so the buttons have an
    /// entry once the window shows.
    /// </summary>
    private ShopProductEntry currentEntry = null!;

    public SaleCompleteWindow()
    {
        // Index 0 puts this button behind the content, and the negative margins cancel the
        // window's padding, so a click beside the controls closes the window.
        Add(
            new Button
            {
                Name = "Dismiss",
                Highlights = false,
                Margin = (-Padding.Left, -Padding.Top, -Padding.Right, -Padding.Bottom),
                OnClick = Close,
            }
        ).SiblingIndex = 0;
        buyAgainButton.OnClick = BuyItemAgain;
        LayOut(
            itemImage,
            ownerText,
            new TextButton("Place", Theme.Gain, Icons.HomeImportOutline) { OnClick = PlaceItemInRoom },
            new Row
            {
                Gap = Theme.Gap,
                With = [buyAgainButton, new TextButton("Continue", Theme.Raised) { Grow = 1, OnClick = Close }],
            }
        );
    }

    /// <summary>
    /// SoldOut is read once, here, so the stock must already be reduced. After the last piece is
    /// sold, Buy Again is hidden.
    /// </summary>
    public void SetupCompleteWindow(ShopProductEntry entry)
    {
        (currentEntry, buyAgainButton.Active) = (entry, !entry.SoldOut);
        ownerText.Text = "You are now the proud owner of a " + entry.EntryAsset.Title;
        Open(entry.EntryAsset.Icon);
    }

    private void PlaceItemInRoom()
    {
        Close();
        InventoryManager.Inst.AddItemToRoom(currentEntry.EntryAsset.Id, style: "");
    }

    // Closing clears the back action, so it comes before the confirmation sets its own.
    private void BuyItemAgain()
    {
        Close();
        ShopManager.Inst.PresentPurchaseConfirmation(currentEntry);
    }
}
