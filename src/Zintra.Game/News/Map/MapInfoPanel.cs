/*
 * Fills one reusable card with the details of a map region. OpenPanel replaces the texts and sets
 * up the travel button for the region's house, and ClosePanel hides the card and clears Region.
 * The card starts hidden, and Region is null whenever it is closed.
 */
namespace Zintra.Game;

/// <summary>Tells of one region: what it is like, which listed companies are there, and the way to its house.</summary>
public sealed class MapInfoPanel : Card
{
    private readonly Label title_Text = Text.Heading();
    private readonly Label info_Text = Text.Paragraph();
    private readonly Label companies = Text.Note();
    /// <summary>
    /// Full opacity when disabled, because the grey colour and the changed caption already tell
    /// that travel is not possible.
    /// </summary>
    private readonly TextButton travel_Button = new("Travel", icon: Icons.Walk)
    {
        MinHeight = Theme.Target,
        DisabledAlpha = 1,
    };

    public MapInfoPanel()
    {
        (Anchor, Margin, Gap, Shadow, Active, title_Text.Grow) = (
            Engine.Anchor.CenterWide,
            (MapUI.ArrowLane, 0),
            16,
            true,
            false,
            1
        );
        With =
        [
            new Row { With = [title_Text, new RoundButton("Close", Icons.Close, size: 88) { OnClick = ClosePanel }] },
            info_Text,
            companies,
            travel_Button,
        ];
    }

    public MapRegion? Region { get; private set; }

    public void OpenPanel(MapRegion region)
    {
        (Region, Active, title_Text.Text, info_Text.Text) = (region, true, region.Title, region.Info);
        // Lists the ticker symbols of public companies at the region's location, and hides the
        // line when there are none.
        var tickers = Company
            .publicCompanies.Where(company => company.location == region.Location)
            .Select(company => company.tickerSymbol)
            .ToList();
        (companies.Active, companies.Text) = (tickers.Count > 0, "Based here: " + string.Join(", ", tickers));

        // A region without a house hides the button, so the early return below may leave the
        // button's earlier caption and action in place.
        travel_Button.Active = region.House != null;
        if (region.House is not { } house)
            return;
        // House 0 counts as owned without asking the manager.
        var owned = house == 0 || MushroomHouseManager.Inst.GetHouseOwnershipStatus(house);
        travel_Button.Recolor(owned ? ColorManager.mapButton_Red : ColorManager.mapButton_Grey);
        (travel_Button.Interactable, travel_Button.Label.Text) = (owned, owned ? "Travel" : "You own no house here");
        // Assigned anew for each region, so the button leads to the house shown now and not to an
        // earlier one.
        travel_Button.OnClick = () =>
        {
            MushroomHouseMenu.Inst.TravelToHouseViaIndex(house);
            HouseButtonsMenu.Inst.ActivateMenu();
        };
    }

    public void ClosePanel() => (Region, Active) = (null, false);
}
