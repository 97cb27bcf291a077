namespace Zintra.Game;

/// <summary>Anyone who holds a portfolio and trades.</summary>
public abstract class MarketParticipant : Entity
{
    public readonly string name;
    public readonly double cashSavings;
    public readonly Portfolio _Portfolio;

    protected MarketParticipant(string name, double cashSavings)
    {
        (this.name, this.cashSavings) = (name, cashSavings);
        _Portfolio = Portfolio.CreatePortfolio(this, cashSavings);
    }

    public LongPosition? GetLongPositionInStock(Stock stock) => First(_Portfolio.openLongPositions, stock);

    public ShortPosition? GetShortPositionInStock(Stock stock) => First(_Portfolio.openShortPositions, stock);

    public Position? GetPositionInStock(Stock stock) =>
        GetLongPositionInStock(stock) ?? (Position?)GetShortPositionInStock(stock);

    public bool HasPositionInStock(Stock stock) => GetPositionInStock(stock) != null;

    public ShareLoan? GetShareLoanInStock(Stock stock) => First(_Portfolio.openShareLoans, stock);

    public ShareLoanRequest? GetActiveSLRInStock(Stock stock) => First(_Portfolio.activeShareLoanRequests, stock);

    public Order? GetExistingOrderInStock(Stock stock) =>
        First(_Portfolio.queuedOrders, stock) ?? First(_Portfolio.executedOrders, stock);

    public LongPosition? GetOpenOrRecentlyClosedLongPositionInStock(Stock stock) =>
        GetLongPositionInStock(stock) ?? _Portfolio.closedLongPositions.FindLast(position => position._Stock == stock);

    public ShortPosition? GetOpenOrRecentlyClosedShortPositionInStock(Stock stock) =>
        GetShortPositionInStock(stock)
        ?? _Portfolio.closedShortPositions.FindLast(position => position._Stock == stock);

    private static T? First<T>(List<T> records, Stock stock)
        where T : StockRecord
    {
        foreach (var record in records)
            if (record._Stock == stock)
                return record;
        return null;
    }
}

/// <summary>An order, a position, a loan or a loan request: something a participant has in one stock.</summary>
public abstract class StockRecord(Stock stock) : Entity
{
    public readonly Stock _Stock = stock;
}

/// <summary>The player or a bot.</summary>
public abstract class RetailInvestor(string name) : MarketParticipant(name, StartingCash)
{
    public const double StartingCash = 10_000;

    public enum RiskTolerances
    {
        Low,
        Medium,
        High,
    }

    public RiskTolerances riskTolerance;
    public MarketSentiments investorSentiment;
}

/// <summary>The player.</summary>
public sealed class Ruvozud() : RetailInvestor("Ruvozud")
{
    public static Ruvozud Instance { get; private set; } = null!;

    public static void CreateRuvozud() => Instance = new();
}

/// <summary>The lender of all shorted shares. It checks no credit and charges no interest.</summary>
public sealed class VCFirm() : MarketParticipant(Name, 20_000_000_000)
{
    public const string Name = "ZU Rivurud";

    public static VCFirm Instance { get; private set; } = null!;

    public static void CreateVCFirm()
    {
        Instance = new();
        Instance.OpenPositionsInAllStocks();
    }

    public void OpenPositionsInAllStocks()
    {
        foreach (var company in Company.allCompanies)
            LongPosition.CreatePrivateLongPosition(this, company._Stock, 999_999_999_999, 0.5f);
    }
}

/// <summary>Makes the two participants that are neither bots nor market makers.</summary>
public static class ParticipantManager
{
    public static IEnumerable<MarketParticipant> Everyone =>
        [Ruvozud.Instance, VCFirm.Instance, .. MarketMaker.marketMakers, .. InvestorBot.activeBots];

    public static void InitializeSpecialParticipants()
    {
        Ruvozud.CreateRuvozud();
        VCFirm.CreateVCFirm();
    }

    public static void DestroyAllParticipants()
    {
        foreach (var participant in Everyone)
            participant.Destroy();
    }
}
