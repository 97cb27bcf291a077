namespace Zintra.Tools;

// Buying and arranging furniture with the mouse. Floor points are world x and z in the active room.
public sealed partial class Driver
{
    private static Room FurnishedRoom => MushroomHouse.Instance.roomSelector.ActiveRoom;

    /// <summary>Goes home and opens a menu such as the "Shop" from the side panel.</summary>
    public Driver OpenFromSidePanel(string button)
    {
        if (MenuManager.activeMenu is not HouseButtonsMenu)
            Key(Engine.Key.Escape).Wait(0.6);
        if (!ZintraNavBar.Instance.sidePanelIsInView)
            Tap("Side Panel");
        return Wait(0.6).Tap(button).Wait(0.6);
    }

    /// <summary>Chooses one of the options of the inventory's entry with that title.</summary>
    public Driver Choose(string title, string option) =>
        (CanTap(option) ? this : Tap(title).Wait(0.2)).Tap(option).Wait(0.3);

    public Driver PlaceFromInventory(string title, float x, float z) =>
        OpenFromSidePanel("Inventory").Choose(title, "Place").TapAt(SeenAt(x, z));

    /// <summary>Holds a piece until it is picked.</summary>
    public Driver Pick(FurnitureItem item) => Hold(SeenAt(item), 0.6);

    public Driver DragPiece(FurnitureItem item, float x, float z) => Drag(SeenAt(item), SeenAt(x, z));

    public static Vector2 SeenAt(FurnitureItem item) => SeenAt(item.ToWorld(item.Assets.Extent.Center));

    public static Vector2 SeenAt(float x, float z) => SeenAt(new Vector3(x, FurnishedRoom.YAxis, z));

    private static Vector2 SeenAt(Vector3 point) =>
        World.Camera.ToCanvas(point) ?? throw new DriverException($"{point} is behind the camera.");
}
