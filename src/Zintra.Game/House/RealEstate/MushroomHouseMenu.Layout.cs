/*
 * Lays out the real estate page: one card that shows a single house, with a row of buttons that
 * depends on its ownership, and the confirmation window beside the page. The elements are created
 * once and then reused for whichever house is on display. InitializeUI attaches the handlers and
 * adds the page dots, and SetHouseOnDisplay fills in the texts, switches the rows and ends with
 * ShowStatus.
 */
namespace Zintra.Game;

public sealed partial class MushroomHouseMenu
{
    private readonly Label houseTitle = Text.Title();
    private readonly Label houseDescription = Text.Paragraph(align: Align.Center);
    private readonly Label roomCountText = Text.Heading(size: Theme.BodyText);
    private readonly Label locationText = Text.Heading(size: Theme.BodyText);
    private readonly Label valueText = Text.Figure(size: Theme.FigureText);
    private readonly Picture locationImage = new(null, 72)
    {
        Cover = true,
        Radius = Corners.Round,
        Clip = true,
    };
    private readonly HousePicture houseImage = new(height: 700);
    private readonly Pill status = new() { Anchor = Engine.Anchor.TopLeft, Margin = 24 };
    /// <summary>
    /// Empty until InitializeUI adds one dot for each listed house, in list order.
    /// </summary>
    private readonly Row pageDots = new() { Gap = 16, Justify = Align.Center };

    private readonly RoundButton previousButton = BrowseButton("Previous house", Icons.ChevronLeft, Engine.Anchor.Left);
    private readonly RoundButton nextButton = BrowseButton("Next house", Icons.ChevronRight, Engine.Anchor.Right);
    /// <summary>
    /// The owned row and the family home's row each hold a travel button of their own. InitializeUI
    /// gives both the same handler.
    /// </summary>
    private readonly TextButton travelButton = TravelButton();
    private readonly TextButton momsTravelButton = TravelButton();
    private readonly TextButton sellButton = new("Sell", Theme.Loss, Icons.Tag) { Grow = 1 };
    /// <summary>
    /// DisabledAlpha keeps the button opaque while FlashInsufficientFunds has it disabled, so its
    /// message does not fade with it.
    /// </summary>
    private readonly TextButton buyButton = new(BuyText, Theme.Gain) { Grow = 1, DisabledAlpha = 1 };

    private readonly Row ownedParent;
    private readonly Row forSaleParent;
    private readonly Row momsParent;
    private readonly Row price;
    private readonly Page scrollRect;
    private readonly HouseSaleConfirmation confirmation = new();

    public MushroomHouseMenu()
    {
        menuName = "Real Estate";
        // SetHouseOnDisplay leaves exactly one of these three rows active: momsParent for house id
        // 0, otherwise ownedParent or forSaleParent.
        ownedParent = new() { Gap = Theme.Gap, With = [sellButton, travelButton] };
        forSaleParent = new() { With = [buyButton] };
        momsParent = new() { With = [momsTravelButton] };
        price = new()
        {
            Gap = Theme.Gap,
            Justify = Align.Center,
            With = [IconDisc.Coin(), valueText],
        };
        var facts = new Row
        {
            Gap = Theme.Gap,
            With =
            [
                Fact(locationImage, locationText),
                Fact(new IconDisc(Icons.FloorPlan, Theme.Accent, 72), roomCountText),
            ],
        };
        // The description's box is at least 170 high, so a short text does not pull the price and
        // the buttons upwards while browsing.
        var listing = new Card
        {
            Gap = 26,
            With =
            [
                new Element { With = [houseImage, status, previousButton, nextButton] },
                pageDots,
                houseTitle,
                facts,
                new Element { MinHeight = 170, With = [houseDescription] },
                price,
                ownedParent,
                forSaleParent,
                momsParent,
            ],
        };
        scrollRect = new Page { BlocksPointer = true, With = [listing] };
        With = [scrollRect, confirmation];
    }

    /// <summary>
    /// Static, like TravelButton, because field initializers call it and C# does not let them use
    /// instance methods.
    /// </summary>
    private static RoundButton BrowseButton(string name, Sprite icon, Anchor side) =>
        new(name, icon, Theme.Bar)
        {
            Anchor = side,
            Margin = 20,
            Shadow = true,
        };

    private static TextButton TravelButton() => new("Travel", Theme.Accent, Icons.MapMarker) { Grow = 1 };

    private static Row Fact(Element symbol, Label text) =>
        new()
        {
            Grow = 1,
            Fill = Theme.Raised,
            Radius = Theme.ControlRadius,
            Padding = 18,
            Gap = Theme.Gap,
            Justify = Align.Center,
            With = [symbol, text],
        };

    /// <summary>
    /// The first case that fits wins, so the family home reads "You are here" while the player is
    /// in it and "Family home" otherwise, even if it counts as owned. The test reads
    /// momsParent.Active, so SetHouseOnDisplay has to set the rows before it calls this.
    /// </summary>
    private void ShowStatus(bool here, bool owned)
    {
        (status.Label.Text, status.Fill) =
            here ? ("You are here", Theme.Accent)
            : momsParent.Active ? ("Family home", Theme.Bar)
            : owned ? ("Owned", Theme.Gain)
            : ("For sale", Theme.Loss);
        price.Active = !momsParent.Active;
        // Dots and houses match by position: with houseIndex 2, the third dot is lit.
        foreach (var (index, dot) in pageDots.OfType<Element>().Index())
            dot.Fill = index == houseIndex ? Theme.Selected : Theme.Raised;
    }
}
