namespace Zintra.Game;

public partial class ZintraFTUXController
{
    public static void ResetFTUStatus() { }
}

public partial class ZintraFirstTimeUserTracker
{
    public static void ResetFTUX() { }
}

public enum InventoryMenu
{
    Shop = 2,
}

public partial class InventoryManager
{
    public static InventoryManager Inst => field ??= new();

    public void SetSubMenuActive(InventoryMenu pane) { }
}

public partial class ShopManager
{
    public static ShopManager Inst => field ??= new();

    public void RefreshShop() { }
}

public partial class RoomEditingUIController
{
    public static RoomEditingUIController Inst => field ??= new();

    public void CompleteEdit() { }
}

public partial class InitalPlaceInRoom
{
    public static InitalPlaceInRoom Inst => field ??= new();

    public void CancelPlacement() { }
}

public partial class HouseInputManager : Node
{
    public static HouseInputManager Inst => field ??= new();
}

public partial class PlayerTapMovement : Node
{
    public static PlayerTapMovement Inst => field ??= new();
}

public partial class HouseProfile
{
    public static HouseProfile Developer => field ??= new();
}

public partial class MushroomHouseManager
{
    public static MushroomHouseManager Inst => field ??= new();

    public Action<HouseCapsule>? OnHouseSwap;

    public void ChangeHouse(HouseProfile profile) { }
}

public partial class HouseCapsule
{
    public MushroomHouse houseObject = new();
}

public partial class MushroomHouse
{
    public HouseRoomSelector roomSelector = new();
}

public partial class HouseRoomSelector
{
    public Action<Room>? OnRoomSelected;
    public Room ActiveRoom = new();
}

public partial class Room
{
    public bool indoors;
}
