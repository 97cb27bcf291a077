/*
 * One dialog serves both buying and selling: each Show method passes its question, piece, price
 * and confirm action to SetupConfirmation, which opens the window. Confirm does not close the
 * dialog by itself. It runs the caller's action, which for a purchase either closes the dialog or
 * calls ShowInsufficentFunds and leaves it open.
 */
namespace Zintra.Game;

/// <summary>Asks before a piece is bought or sold.</summary>
public sealed class ConfirmationWindow : FurnitureWindow
{
    private const float FlashSeconds = 3;

    private readonly Label question = Text.Caption(align: Align.Center);
    private readonly Label nameText = Text.Title();
    private readonly Label priceText = Text.Heading(size: Theme.FigureText);
    private readonly TextButton confirmButton = new("Confirm", Theme.Gain) { Grow = 1 };

    public ConfirmationWindow() =>
        LayOut(
            itemImage,
            new Column { Gap = 4, With = [question, nameText] },
            new Row
            {
                Justify = Align.Center,
                Gap = Theme.Gap,
                With = [IconDisc.Coin(), priceText],
            },
            new Row
            {
                Gap = Theme.Gap,
                With = [new TextButton("Cancel", Theme.Raised) { Grow = 1, OnClick = Close }, confirmButton],
            }
        );

    /// <param name="OnConfirm">Closes the window, unless it refuses.</param>
    public void ShowPurchaseConfirmation(ShopProductEntry entry, Action OnConfirm) =>
        SetupConfirmation("Would you like to buy this?", entry.EntryAsset, entry.GetCurrentCost(), OnConfirm);

    /// <inheritdoc cref="ShowPurchaseConfirmation"/>
    public void ShowSaleConfirmation(InventoryEntry entry, Action OnConfirm) =>
        SetupConfirmation("Would you like to sell this?", entry.EntryAsset, entry.EntryAsset.Value, OnConfirm);

    public void ShowInsufficentFunds()
    {
        // An earlier flash is stopped first; left running, its fade would go on writing the colour
        // against the new one.
        priceText.KillTweens();
        priceText.Color = Theme.LossText;
        priceText.ColorTo(Color.White, FlashSeconds);
    }

    private void SetupConfirmation(string ask, FurnitureAsset asset, float price, Action confirm)
    {
        // The label is reused, so a flash left from the last showing is run to its end, white.
        // Otherwise the next price could open in the loss colour.
        priceText.KillTweens(complete: true);
        (question.Text, nameText.Text, priceText.Text) = (ask, asset.Title, $"{price} SB");
        confirmButton.OnClick = confirm;
        Open(asset.Icon);
    }
}
