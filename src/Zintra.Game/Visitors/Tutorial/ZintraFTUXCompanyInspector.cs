/*
 * Shows one company's details over the whole window and reports the player's decision on it. The
 * card is built once and stays inactive until SetupFTUXCompanyInspector fills it and turns it on.
 * Either button closes it and then raises OnBuy or OnCancel with the company shown. It places no
 * order itself; ZintraFTUXController listens to both events and acts on them.
 */
namespace Zintra.Game;

/// <summary>The card on which the tutorial's player reads about a company and decides.</summary>
public sealed class ZintraFTUXCompanyInspector : Column
{
    private readonly Picture locationImage = new()
    {
        Height = 340,
        Radius = Theme.ControlRadius,
        Clip = true,
        Cover = true,
    };
    private readonly CompanyIcon icon = new();
    private readonly Label companyNameText = Text.Heading(size: 48);
    private readonly Label tickerText = Text.Caption();
    private readonly Label descriptionText = Text.Paragraph();
    private readonly Label locationText = Text.Figure();
    private readonly Label specialtyText = Text.Figure();
    private readonly Label priceText = Text.Figure();
    private readonly StarRating stars = new(44);
    private readonly TextButton buyButton = new("Buy", Theme.Gain) { Grow = 1 };
    private readonly TextButton cancelButton = new("Cancel", Theme.Raised) { Grow = 1 };

    /// <summary>
    /// Builds the layout only. The labels, icon, image and stars stay without company data until
    /// the setup call, and the root starts inactive so that an empty card is not shown.
    /// </summary>
    public ZintraFTUXCompanyInspector()
    {
        (Active, Fill, FillsWindow, Padding, Justify) = (false, Theme.Scrim, true, Theme.Margin, Align.Center);
        var facts = new Tile
        {
            With =
            [
                new StatRow("Location", locationText),
                new StatRow("Specialty", specialtyText),
                new StatRow("Listing price", priceText),
                new Row { With = [Text.Caption("Analyst rating"), new Spacer(), stars] },
            ],
        };
        var heading = new Row
        {
            Gap = Theme.Margin,
            With = [icon, new Column { Grow = 1, With = [companyNameText, tickerText] }],
        };
        var buttons = new Row { Gap = Theme.Gap, With = [cancelButton, buyButton] };
        Add(
            new Card
            {
                Shadow = true,
                Gap = 28,
                With = [locationImage, heading, descriptionText, facts, buttons],
            }
        );
    }

    public event Action<Company>? OnBuy;
    public event Action<Company>? OnCancel;

    /// <summary>
    /// Can be called again for another company: the click handlers are assigned, not added, so a
    /// click reports only the latest one. The events are read at the click, so listeners may
    /// subscribe before or after this call. Without a previous report the rating is 0.
    /// </summary>
    public void SetupFTUXCompanyInspector(Company company)
    {
        (companyNameText.Text, tickerText.Text, descriptionText.Text) = (
            company.name,
            company.tickerSymbol,
            company.companyBio
        );
        (icon.Company, locationImage.Sprite) = (company, company.location.locationSprite);
        (locationText.Text, specialtyText.Text) = ($"{company.location.locationID}", company.compoundSelection.name);
        (priceText.Text, stars.Rating) = (company._Stock.ipoPrice.SB(), company._PreviousFR?.anaylstRating ?? 0);
        (buyButton.OnClick, cancelButton.OnClick) = (() => Choose(OnBuy, company), () => Choose(OnCancel, company));
        // Turned on last, once the fields and both buttons belong to the new company.
        Active = true;
    }

    public void CloseFTUXCompanyInspector() => Active = false;

    private void Choose(Action<Company>? option, Company company)
    {
        // Closes before telling the listener, so a listener that opens the card again does not
        // have it shut afterwards. With no listener the card just closes.
        CloseFTUXCompanyInspector();
        option?.Invoke(company);
    }
}
