namespace Zintra.Game;

/// <summary>A house's layout file. Its rooms are paired with the house's by position.</summary>
public sealed class JsonHouseData
{
    public string houseName = "";
    public List<JsonRoomData> rooms = [];
}

/// <summary>The pieces that stand in one room.</summary>
public sealed class JsonRoomData
{
    public string roomName = "";
    public bool playerOwned;
    public List<JsonItemData> items = [];
}

/// <summary>One placed piece.</summary>
public sealed class JsonItemData
{
    public string roomId = "";
    public string furnitureID = "Fu-Base0";
    public string styleID = "FFFFFF";

    /// <summary>Relative to the room.</summary>
    public JsonPoint position = new();
    public float rotation;
    public bool playerOwned = true;
}

/// <summary>A point of the floor, as the files spell it.</summary>
public sealed class JsonPoint
{
    public float x;
    public float y;

    public static implicit operator Vector2(JsonPoint point) => new(point.x, point.y);

    public static implicit operator JsonPoint(Vector2 point) => new() { x = point.X, y = point.Y };
}

/// <summary>The ownership file.</summary>
public sealed class JsonHouseOwnershipData
{
    public List<JsonHouseOwnerData> houseData = [];
    public int lastActiveHouse;
}

/// <summary>Whether the player owns one house.</summary>
public sealed class JsonHouseOwnerData
{
    public int houseId;
    public bool owned;
}
