namespace Zintra.Game;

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
