/*
 * Gives creators and actions one set of properties over several copies of the story's memory.
 * Reads come from Planned; writes go through Remember, which decides by Telling.IsRepeating and
 * planningAnItem whether they reach nothing, Planned alone, or the chapters' memories as well. A
 * new field of StoryMemory needs a property of this form, or its writes will miss some of the
 * copies.
 */
namespace Zintra.Game;

public sealed partial class NewsCycleManager
{
    /// <summary>The memory at the end of everything planned so far. The properties below read this one.</summary>
    public StoryMemory Planned { get; } = new();

    /// <summary>The memory as it stands at the current primary news. This one is saved.</summary>
    public StoryMemory Told => CurrentChapter.Memory;

    public Company? scheduledForAbduction_Company
    {
        get => Planned.scheduledForAbduction_Company;
        // The lambda is called for one memory after another, so it must set the field on its
        // argument and not on Planned.
        set => Remember(memory => memory.scheduledForAbduction_Company = value);
    }

    public bool abducteeScheduledToReturn
    {
        get => Planned.abducteeScheduledToReturn;
        set => Remember(memory => memory.abducteeScheduledToReturn = value);
    }

    public Company? nextPotentialMoonStock_Company
    {
        get => Planned.nextPotentialMoonStock_Company;
        set => Remember(memory => memory.nextPotentialMoonStock_Company = value);
    }

    public Company? nextToHostEvent_Company
    {
        get => Planned.nextToHostEvent_Company;
        set => Remember(memory => memory.nextToHostEvent_Company = value);
    }

    public Company? nextRelocatedByTornado_Company
    {
        get => Planned.nextRelocatedByTornado_Company;
        set => Remember(memory => memory.nextRelocatedByTornado_Company = value);
    }

    public Location? nextTornadoDestination
    {
        get => Planned.nextTornadoDestination;
        set => Remember(memory => memory.nextTornadoDestination = value);
    }

    public Company? nextRelocatedByFireTornado_Company
    {
        get => Planned.nextRelocatedByFireTornado_Company;
        set => Remember(memory => memory.nextRelocatedByFireTornado_Company = value);
    }

    public bool eruptionInCycle
    {
        get => Planned.eruptionInCycle;
        set => Remember(memory => memory.eruptionInCycle = value);
    }

    public RediviraveManager.EruptionType eruptionTypeInCycle
    {
        get => Planned.eruptionTypeInCycle;
        set => Remember(memory => memory.eruptionTypeInCycle = value);
    }

    /// <summary>
    /// An increment reads Planned once and writes the same sum everywhere. With 4 in Planned and 3
    /// in the current chapter, it leaves 5 in both when no item is being planned.
    /// </summary>
    public int newsCyclesSinceLastEruption
    {
        get => Planned.newsCyclesSinceLastEruption;
        set => Remember(memory => memory.newsCyclesSinceLastEruption = value);
    }

    public int newsCyclesSinceLastMoonStock
    {
        get => Planned.newsCyclesSinceLastMoonStock;
        set => Remember(memory => memory.newsCyclesSinceLastMoonStock = value);
    }

    public int newsCyclesSinceLastCountySmog
    {
        get => Planned.newsCyclesSinceLastCountySmog;
        set => Remember(memory => memory.newsCyclesSinceLastCountySmog = value);
    }

    public bool smogInMetropolis
    {
        get => Planned.smogInMetropolis;
        set => Remember(memory => memory.smogInMetropolis = value);
    }

    public bool swampMonsterSickFromSmog
    {
        get => Planned.swampMonsterSickFromSmog;
        set => Remember(memory => memory.swampMonsterSickFromSmog = value);
    }

    /// <summary>
    /// Not in the saved data; RestoreMemory sets it from _SM after a restart.
    /// </summary>
    public int numberOfAdverseWeatherEventsInCycleSinceEruption
    {
        get => Planned.numberOfAdverseWeatherEventsInCycleSinceEruption;
        set => Remember(memory => memory.numberOfAdverseWeatherEventsInCycleSinceEruption = value);
    }

    /// <summary>
    /// What a creator writes holds from its own item on; what an action writes holds at once. What either writes
    /// for the second time, after a restart, is in the memory already.
    /// </summary>
    public void Remember(Action<StoryMemory> write)
    {
        if (Telling.IsRepeating)
            return;
        write(Planned);
        // The current chapter's memory is what gets saved. If the write of an item still being
        // planned reached it, a restart would find that item's effect already there and then plan
        // anew.
        if (planningAnItem)
            return;
        // With two upcoming chapters the action runs four times, Planned included. The later
        // chapters need the value too, since the memory of each is the saved one once it becomes
        // the current chapter.
        foreach (var chapter in upcomingChapters.Prepend(CurrentChapter))
            write(chapter.Memory);
    }
}
