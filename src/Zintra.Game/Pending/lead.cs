namespace Zintra.Game;

public static partial class HouseOwnershipJSONSerialization
{
    public static bool GetOwnershipFromID(int id) => id == 0;
}

public partial class MushroomHouseMenu
{
    public static MushroomHouseMenu Inst => field ??= new();

    public void TravelToHouseViaIndex(int index) { }
}

public partial class FTUXMenu : Menu
{
    public bool IsFTU => false;
    public bool IsRunning => false;
}

public partial class MushroomHouseMenu : Menu;

public partial class InventoryManager : Menu;

public partial class MushroomHouseManager
{
    public static double FurnitureValue => 0;
    public static double RealEstateValue => 0;
}

public partial class ZintraShared
{
    public FTUXMenu FTUXMenu { get; } = new();
}
