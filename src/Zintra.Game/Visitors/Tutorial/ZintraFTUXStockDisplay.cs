/*
 * Shows one offered company as a row with its icon, names and last price, and passes a tap on
 * through OnStockSelected. It listens for price changes only while enabled, and
 * ZintraFTUXController sets Highlight to mark the row whose card is open.
 */
namespace Zintra.Game;

/// <summary>One of the companies that the tutorial offers, with its live price.</summary>
public sealed class ZintraFTUXStockDisplay : RowButton
{
    private static readonly Color greyBorder = Color.Bytes(180, 180, 180);

    private readonly Label priceText = Text.Figure();

    public ZintraFTUXStockDisplay(Company company)
    {
        (thisCompany, Name, Fill, Highlight) = (company, company.tickerSymbol, Theme.Raised, false);
        OnClick = () => OnStockSelected?.Invoke(company);
        With =
        [
            new CompanyIcon { Company = company },
            new Column { Grow = 1, With = [Text.Heading(company.tickerSymbol), Text.Caption(company.name)] },
            priceText,
        ];
    }

    public event Action<Company>? OnStockSelected;

    public Company thisCompany { get; }

    public bool Highlight
    {
        // Unmarked rows keep a thinner grey outline, 3 against 6.
        set => (Outline, OutlineWidth) = value ? (Color.White, 6) : (greyBorder, 3);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Prices may have moved while the row was disabled and not listening, so it reads the
        // current one first.
        UpdateStockPriceOnPriceMovement(thisCompany._Stock);
        EventManager.onMakerUpdateSpread += UpdateStockPriceOnPriceMovement;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.onMakerUpdateSpread -= UpdateStockPriceOnPriceMovement;
    }

    private void UpdateStockPriceOnPriceMovement(Stock stock)
    {
        // The event brings other companies' stocks too, and those must not overwrite this price.
        if (stock == thisCompany._Stock)
            priceText.Text = stock.lastPrice.SB();
    }
}
