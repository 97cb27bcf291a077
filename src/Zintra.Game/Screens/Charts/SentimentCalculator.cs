namespace Zintra.Game;

/// <summary>Three bars that tell how many investors are short of a stock, hold none of it, and are long.</summary>
public sealed class SentimentCalculator : Column
{
    public readonly BarChart sentiment_Chart = new(
        ("Short", ColorManager.negativeStock_Red),
        ("No position", ColorManager.neutralStock_Grey.Lighter(0.3f)),
        ("Long", ColorManager.positiveStock_Green)
    )
    {
        Grow = 1,
        LabelColor = Theme.Quiet,
    };

    private Stock? _RelatedStock;

    public SentimentCalculator()
    {
        Add(sentiment_Chart);
        Add(Text.Caption("How the market's investors are positioned", Align.Center));
    }

    public void InitializeCalculator(Stock stock) => _RelatedStock = stock;

    public void CalculateSentiment(Stock stock)
    {
        if (stock != _RelatedStock || !Active)
            return;
        int shorts = 0,
            none = 0,
            longs = 0;
        foreach (var investor in InvestorBot.activeBots.Append<MarketParticipant>(Player))
            if (investor.GetLongPositionInStock(stock) != null)
                longs++;
            else if (investor.GetShortPositionInStock(stock) != null)
                shorts++;
            else if (investor is InvestorBot)
                none++;

        // Most bots hold nothing of any one stock, and would dwarf the two bars that matter.
        if (none > longs + shorts)
            none = (longs + shorts) / 2;
        sentiment_Chart.Values = [shorts, none, longs];
        sentiment_Chart.Y = new(0, sentiment_Chart.Values.Max() + 10, []);
    }
}
