namespace Zintra.Game;

/// <summary>What the creators know of the story so far. A loop is planned days ahead, so the world cannot tell them.</summary>
public sealed record StoryMemory
{
    public Company? scheduledForAbduction_Company;
    public bool abducteeScheduledToReturn;
    public Company? nextPotentialMoonStock_Company;
    public Company? nextToHostEvent_Company;
    public Company? nextRelocatedByTornado_Company;
    public Location? nextTornadoDestination;
    public Company? nextRelocatedByFireTornado_Company;
    public bool eruptionInCycle;
    public RediviraveManager.EruptionType eruptionTypeInCycle;
    public int newsCyclesSinceLastEruption;
    public int newsCyclesSinceLastMoonStock;
    public int newsCyclesSinceLastCountySmog;
    public bool smogInMetropolis;
    public bool swampMonsterSickFromSmog;
    public int numberOfAdverseWeatherEventsInCycleSinceEruption;
    public int numOfAlienNewsSinceArrival;
    public Company? welcomeHomeEventSponsor_Company;
}
