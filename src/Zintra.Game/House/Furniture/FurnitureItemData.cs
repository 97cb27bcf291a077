namespace Zintra.Game;

/// <summary>The stored state of one placed piece.</summary>
public sealed class FurnitureItemData(string id, Vector2 pos, float rot, string styleId, bool playerOwned)
{
    /// <summary>Unique in its room; empty until the room hands one out.</summary>
    public string RoomID { get; set; } = "";
    public string FurnitureID { get; } = id;

    /// <summary>Its colour as six hexadecimal digits. Any other text leaves it the colour that it came in.</summary>
    public string StyleID { get; set; } = styleId;

    /// <summary>Relative to the room until the piece is placed, then world x and z.</summary>
    public Vector2 Pos { get; set; } = pos;
    public float Rot { get; set; } = rot;
    public bool PlayerOwned { get; set; } = playerOwned;
}
