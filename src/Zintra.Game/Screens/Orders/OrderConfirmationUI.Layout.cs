/*
 * Builds the card that asks whether to send an order. The constructor runs BuildLayout after
 * storing the order, because the company icon and the caption of the last row are read from it.
 * The figures start empty and are filled by SetUIText. The remainder and the warning take turns:
 * the warning starts hidden, and AdjustUIForValidationError swaps the two.
 */
namespace Zintra.Game;

public sealed partial class OrderConfirmationUI
{
    private readonly Label sharesAction_Text = Text.Caption("", Align.Center);
    private readonly Label shares_Text = new("", 96) { Bold = true };
    private readonly Label sharePrice_Text = new("", Theme.HeadingText) { Align = Align.Center };
    private readonly Label cashAction_Text = Text.Caption("", Align.Center);
    private readonly Label cash_Text = new("", 72) { Bold = true };
    private readonly CurrencyIcon currency_Image = new(68);
    private readonly Label cashRemaining_Text = Text.Figure();
    private readonly Label shortPowerRemaining_Text = Text.Figure();
    private readonly Label sharesRemaining_Text = Text.Figure();
    private readonly Label validationError_Text = WarningBox.Message();
    /// <summary>
    /// Neither this button nor the next has a handler until AddButtonListeners runs.
    /// </summary>
    private readonly TextButton sendOrder_Button = new("Send Order") { Height = 132 };
    private readonly TextButton doNotSend_Button = new("Do Not Send", Theme.Raised) { Height = 132 };
    /// <summary>
    /// Set in BuildLayout, like the two elements below, so the colouring and validation methods may
    /// run only after it.
    /// </summary>
    private HeadedCard card = null!;
    private Element remainderDiv = null!;
    private Element validationErrorDiv = null!;

    /// <summary>For the tutorial, which points at it.</summary>
    public Button SendButton => sendOrder_Button;

    /// <summary>
    /// Shared by the two rows that put an icon beside a large figure, so that both keep the same
    /// spacing.
    /// </summary>
    private static Row Centered(params Node[] content) =>
        new()
        {
            Justify = Align.Center,
            Gap = Theme.Gap,
            With = content,
        };

    private void BuildLayout()
    {
        var emblem = new CompanyIcon(96) { Company = Stock._Company };
        // The caption for the shares is chosen once, here; later price updates rewrite only the
        // figures.
        remainderDiv = new Column
        {
            Gap = 18,
            Padding = (8, 4),
            With =
            [
                Text.Heading("After this order", Theme.BodyText),
                new Divider(),
                new StatRow("Devazo Dazor", cashRemaining_Text),
                new StatRow("Short Power", shortPowerRemaining_Text),
                new StatRow(IsLong ? "Shares owned" : "Shares short", sharesRemaining_Text),
            ],
        };
        validationErrorDiv = new WarningBox(validationError_Text) { Active = false, MinHeight = 200 };
        card = new HeadedCard(
            new Column { Gap = 10, With = [sharesAction_Text, Centered(emblem, shares_Text), sharePrice_Text] },
            new Tile { cashAction_Text, Centered(currency_Image, cash_Text) },
            remainderDiv,
            validationErrorDiv,
            new Grid(2) { Gap = Theme.Gap, With = [doNotSend_Button, sendOrder_Button] }
        );
        Add(new PopupPage { card });
    }
}
