namespace Zintra.Game;

/// <summary>Makes the two participants that are neither bots nor market makers.</summary>
public static class ParticipantManager
{
    public static IEnumerable<MarketParticipant> Everyone =>
        [Player, VCFirm.Instance, .. MarketMaker.marketMakers, .. InvestorBot.activeBots];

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
