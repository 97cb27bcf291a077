/*
 * Owns the house on screen and the two stores behind it, one for ownership and one for layouts.
 * PassUIComponents comes first, then InitalizeHouse opens the last active house, and ChangeHouse
 * later tears it down and builds the next. SetupHouse wires the room selector to the buttons, the
 * player and the camera zoom before the house starts. The worth of houses and placed furniture is
 * computed from the stores on demand and kept until either is written.
 */
namespace Zintra.Game;

/// <summary>Keeps the one live house, swaps it when the player travels, and knows what houses and furniture are worth.</summary>
public sealed class MushroomHouseManager : Node
{
    private readonly HouseInputManager inputManager = new();
    private readonly Spatial houseParent;
    private Button doorButton = null!;
    private Element elevatorButtonObject = null!;

    // The balances ask at every price change, so these are kept until one of their files is written.
    private double? placedFurnitureValue;
    /// <summary>
    /// Null means not yet computed. A total of 0 is kept like any other.
    /// </summary>
    private double? realEstateValue;

    public MushroomHouseManager()
    {
        houseParent = Add(new Spatial());
        ownershipData.Written += ForgetValues;
        jsonHouseData.Written += ForgetValues;
    }

    public static MushroomHouseManager Inst { get; private set; } = null!;

    public event Action? DestroyingHouse;
    public event Action<HouseCapsule>? OnHouseSwap;

    public HouseCapsule activeHouse { get; private set; } = null!;
    public HouseOwnershipJSONSerialization ownershipData { get; } = new();
    public JsonHouseSerialization jsonHouseData { get; } = new();
    public IReadOnlyList<HouseTemplate> housePrefabs => HouseTemplates.All;

    private IEnumerable<HouseProfile> OwnedHouses =>
        housePrefabs.Select(house => house.profile).Where(profile => GetHouseOwnershipStatus(profile.houseId));

    /// <summary>
    /// Call this before InitalizeHouse, because SetupHouse hands both on to the room selector.
    /// </summary>
    public void PassUIComponents(Button door, Element elevatorButtons) =>
        (doorButton, elevatorButtonObject) = (door, elevatorButtons);

    public void InitalizeHouse()
    {
        // Inst comes first, as the house reads its layout through it while it is being set up.
        Inst = this;
        inputManager.InitalizeInputManager();
        inputManager.EditingInput.OnFingerDrag += FurnitureFingerDrag;
        SetupHouse(GetHouseOrHome(ownershipData.GetLastActiveHouse()));
    }

    public HouseTemplate? GetHouseFromID(int id) => housePrefabs.FirstOrDefault(house => house.profile.houseId == id);

    public void ChangeHouse(HouseProfile profile)
    {
        // The old house goes first, since its cleanup saves the layout and ends open edits through
        // shared controls.
        DestroyHouse();
        SetupHouse(GetHouseOrHome(profile.houseId));
        // The id is taken from the house that was built, not from the request, because an unknown
        // id leads home.
        ownershipData.SetActiveHouse(activeHouse.profile.houseId);
        OnHouseSwap?.Invoke(activeHouse);
    }

    public void ActivateHouseVisuals() => houseParent.Active = true;

    public void DeactivateHouseVisuals() => houseParent.Active = false;

    public bool GetHouseOwnershipStatus(int houseId) => ownershipData.GetOwnershipFromID(houseId);

    public bool IsHouseActive(int houseId) => activeHouse.profile.houseId == houseId;

    /// <summary>
    /// Only the placed part is kept. The inventory is asked each time, so its changes need no reset
    /// here.
    /// </summary>
    public double GetFurnitureValue() =>
        (placedFurnitureValue ??= GetPlacedFurnitureValue()) + InventoryManager.Inst.GetInventoryTotalValue();

    public double GetRealEstateValue() => realEstateValue ??= OwnedHouses.Sum(profile => profile.houseValue);

    public void GetIdsOfAllOwnedFurniture()
    {
        Log.Info("Getting... " + activeHouse.profile.houseId);
        activeHouse.houseObject.GetAllItemsOwnedInHouse().ForEach(item => Log.Info(item.ID));
    }

    public void GetTotalMaterialItemsValue() =>
        Log.Info("Total Material Value: " + (GetFurnitureValue() + GetRealEstateValue()));

    /// <summary>Moves every piece of a house, live or not, into the inventory.</summary>
    public void RemoveAllFurnitureFromHouseWithId(int houseId)
    {
        // The live house must give up its pieces itself, or its next save would write them back.
        // For any other house the layout file is enough, and an unknown id does nothing.
        if (IsHouseActive(houseId))
            activeHouse.houseObject.RemoveAllItemsFromHouse();
        else if (GetHouseFromID(houseId) is { profile: var profile })
        {
            // Pieces whose asset no longer exists are not put in the inventory, yet they vanish
            // with the rest when the layout is cleared.
            foreach (var item in jsonHouseData.ItemsIn(profile))
                if (FurnitureAssetProvider.GetFurnitureAsset(item.furnitureID) != null)
                    InventoryManager.Inst.AddOneEntry(item.furnitureID);
            jsonHouseData.ClearHouseFurniture(profile);
        }
    }

    protected override void Update() => inputManager.Update();

    private HouseTemplate GetHouseOrHome(int id)
    {
        if (GetHouseFromID(id) is { } house)
            return house;
        Log.Warning($"There is no house {id}. Going home instead.");
        return housePrefabs[0];
    }

    private void SetupHouse(HouseTemplate template)
    {
        activeHouse = houseParent.Add(new HouseCapsule(template));
        var (profile, selector) = (template.profile, activeHouse.houseObject.roomSelector);
        selector.frontDoorButton = doorButton;
        selector.EleController.elevatorButtonsRoot = elevatorButtonObject;
        selector.Transition.player = RuvozudCharacter.Inst;
        // Subscribed before the house starts, so that a room selected during the start already
        // sets the camera zoom.
        selector.OnRoomSelected += RoomSelected;
        activeHouse.houseObject.InitalizeWholeHouse(profile);

        (World.Fog.Start, World.Fog.End) = (profile.fogStart, profile.fogEnd);
        (World.Sky.Horizon, World.Sky.Zenith) = template.design.Sky;
        ZintraShared.SharedInstance.Audio.EnvironmentAudio.SetEnvironmentAudioProfile(profile.audioProfile);
    }

    private void DestroyHouse()
    {
        // Listeners are told while the house is still whole. It is then saved and cleaned up, and
        // only after that destroyed.
        DestroyingHouse?.Invoke();
        activeHouse.houseObject.CleanupHouse();
        activeHouse.Destroy();
    }

    private void RoomSelected(Room room) => inputManager.SetCameraZoom(room.CamParameters.fieldOfView);

    /// <summary>
    /// The drag goes to the room that is active at that moment, whose grid decides whether the
    /// piece may move there.
    /// </summary>
    private void FurnitureFingerDrag(Vector2 newPosition, FurnitureItem item) =>
        activeHouse.houseObject.roomSelector.ActiveRoom.MoveRoomItem(newPosition, item);

    /// <summary>
    /// Reads the layouts of all owned houses, the live one included, which works because that one
    /// saves at every change. Two owned pieces worth 300 each beside one that is not the player's
    /// give 600, and a piece without an asset counts as 0.
    /// </summary>
    private double GetPlacedFurnitureValue() =>
        OwnedHouses
            .SelectMany(jsonHouseData.ItemsIn)
            .Where(item => item.playerOwned)
            .Sum(item => (double)(FurnitureAssetProvider.GetFurnitureAsset(item.furnitureID)?.Value ?? 0));

    /// <summary>
    /// Both go together, because a change of ownership alters the set of houses that either sum
    /// runs over.
    /// </summary>
    private void ForgetValues() => placedFurnitureValue = realEstateValue = null;
}
