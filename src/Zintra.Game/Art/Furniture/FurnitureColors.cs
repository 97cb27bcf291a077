/*
 * Holds the named furniture colours and the list of name and colour pairs that is offered to the
 * player.
 */
namespace Zintra.Game;

/// <summary>The colours that furniture comes in.</summary>
public static class FurnitureColors
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above Offered,
    /// which copies their values.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF0384A);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Yellow = Color.Hex(0xFFC93C);
    public static readonly Color Green = Color.Hex(0x5CC45A);
    public static readonly Color Teal = Color.Hex(0x2FC7B8);
    public static readonly Color Blue = Color.Hex(0x4D94FF);
    public static readonly Color Violet = Color.Hex(0xA264F2);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    /// <summary>
    /// Not in Offered, so it is no choice for the player.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xC98548);

    /// <summary>What the player can choose from.</summary>
    public static readonly IReadOnlyList<(string Name, Color Color)> Offered =
    [
        ("Red", Red),
        ("Orange", Orange),
        ("Yellow", Yellow),
        ("Green", Green),
        ("Teal", Teal),
        ("Blue", Blue),
        ("Violet", Violet),
        ("Pink", Pink),
    ];
}
