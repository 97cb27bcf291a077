namespace Zintra.Game;

/// <summary>The layers of the interface, back to front.</summary>
public static class Layers
{
    private static Element[] All => field ??= [.. Enumerable.Range(0, 4).Select(_ => Canvas.Root.Add(new Element()))];

    /// <summary>What floats over the house, and the home menus.</summary>
    public static Element Home => All[0];
    public static Element Menus => All[1];
    public static Element NavBar => All[2];

    /// <summary>What covers the navigation bar too: pause, tutorial, keypad and landing.</summary>
    public static Element Overlay => All[3];
}
