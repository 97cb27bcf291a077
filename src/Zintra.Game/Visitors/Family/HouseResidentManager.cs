/*
 * Creates the residents of a house, connects them to the conversation manager, and takes them down
 * again. InitalizeHouseResidents sets up the first house and subscribes to the house events, so it
 * should run once: a second call would double both residents and subscriptions. From then on
 * DestroyingHouse empties the list and OnHouseSwap fills it for the new house.
 */
namespace Zintra.Game;

/// <summary>Keeps the residents of the active house, and the allowance.</summary>
public sealed class HouseResidentManager(ZintraTripController tripController) : Node
{
    private readonly List<HouseResident> residents = [];

    public static HouseResidentManager Inst { get; private set; } = null!;

    public IReadOnlyList<HouseResident> Residents => residents;

    private static VisitorConversationManager convoManager => VisitorConversationManager.Inst;

    public void InitalizeHouseResidents(HouseCapsule house)
    {
        Inst = this;
        SetupInHouseResidents(house);
        Add(new PapaDareriAllowanceManager(tripController)).InitalizeAllowanceManager();
        MushroomHouseManager.Inst.DestroyingHouse += DestroyAllResidents;
        MushroomHouseManager.Inst.OnHouseSwap += SetupInHouseResidents;
    }

    public void ActivateResidentVisuals() => residents.ForEach(resident => resident.SetVisualsEnabled(true));

    public void DeactivateResidentVisuals() => residents.ForEach(resident => resident.SetVisualsEnabled(false));

    public void DestroyAllResidents()
    {
        residents.ForEach(DestroyResident);
        residents.Clear();
    }

    private static void DestroyResident(HouseResident resident)
    {
        // Comes before the unsubscribing, so a resident removed in the middle of a talk still
        // hears that it ended.
        convoManager.DestroyConversational(resident);
        convoManager.ConvoEndedEvent -= resident.OnConversationEnded;
        resident.Destroy();
    }

    /// <summary>
    /// Adds to the list without emptying it; DestroyAllResidents has to have cleared the previous
    /// house's residents.
    /// </summary>
    private void SetupInHouseResidents(HouseCapsule house)
    {
        foreach (var create in house.houseObject.defaultResidents)
        {
            var resident = Add(create());
            resident.InitializeResident(house);
            residents.Add(resident);
            convoManager.ConvoEndedEvent += resident.OnConversationEnded;
            convoManager.AddConversational(resident);
        }
    }
}
