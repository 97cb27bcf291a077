/*
 * Shows a house with its picture and value, and runs a callback when the player confirms. Buying
 * and selling share the window: the caller passes the verb and the action, and no cash or
 * ownership changes here. Confirming does not hide the window; that is left to the callback.
 */
namespace Zintra.Game;

/// <summary>Asks before a house is bought or sold.</summary>
public sealed class HouseSaleConfirmation : Modal
{
    /// <summary>
    /// Also decides whether the furniture notice appears, by comparison with the caller's text. A
    /// sale has to pass this constant.
    /// </summary>
    public const string SellText = "Sell";

    private readonly HousePicture houseImage = new(height: 480);
    private readonly Label houseNameText = Text.Title();
    private readonly Label houseValueText = Text.Figure(size: Theme.FigureText);
    private readonly Label noticeObj = Text.Note(
        "All furniture in this house goes back into your inventory.",
        Align.Center
    );
    private readonly TextButton confirmButton = new("Confirm", Theme.Gain) { Grow = 1 };

    public HouseSaleConfirmation()
    {
        Active = false;
        var cancelButton = new TextButton("Cancel", Theme.Raised) { Grow = 1, OnClick = DeactivateConfirmWindow };
        Card.Add(
            new Column
            {
                Gap = 28,
                With =
                [
                    houseImage,
                    houseNameText,
                    new Row
                    {
                        Gap = Theme.Gap,
                        Justify = Align.Center,
                        With = [IconDisc.Coin(), houseValueText],
                    },
                    noticeObj,
                    new Row { Gap = Theme.Gap, With = [cancelButton, confirmButton] },
                ],
            }
        );
    }

    public void ActivateConfirmWindow(HouseProfile house, string confirmText, Action<HouseProfile> saleConfirmed)
    {
        (houseNameText.Text, houseValueText.Text) = ($"{confirmText} {house.displayName}", house.houseValue.SB());
        houseImage.Show(house);
        noticeObj.Active = confirmText == SellText;
        // Holds the house passed in, so the callback gets the house that the window shows.
        // Assigning replaces the handler of an earlier opening.
        confirmButton.OnClick = () => saleConfirmed(house);
        Active = true;
    }

    public void DeactivateConfirmWindow() => (confirmButton.OnClick, Active) = (null, false);
}

/// <summary>A house in front of its own sky.</summary>
public sealed class HousePicture : Picture
{
    public HousePicture(float height) => (Height, Radius, Padding) = (height, Theme.ControlRadius, 8);

    /// <summary>
    /// The house id is the key into HouseTemplates.All, so a profile needs a template under its id.
    /// </summary>
    public void Show(HouseProfile house) =>
        (Sprite, Fill) = (house.houseRender, HouseTemplates.All[house.houseId].design.Sky.Horizon);
}
