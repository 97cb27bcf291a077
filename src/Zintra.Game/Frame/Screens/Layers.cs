namespace Zintra.Game;

/// <summary>The layers of the interface, back to front.</summary>
public static class Layers
{
    private static Element[] All => field ??= Build();

    /// <summary>What floats over the house, and the home menus.</summary>
    public static Element Home => All[0];
    public static Element Menus => All[1];
    public static Element NavBar => All[2];

    /// <summary>What covers the navigation bar too: pause, tutorial, keypad and landing.</summary>
    public static Element Overlay => All[3];

    private static Element[] Build()
    {
        Element[] inSafeArea = [new(), new(), new()];
        Canvas.Root.Add(new ScreenSafeArea { With = inSafeArea });
        return [.. inSafeArea, Canvas.Root.Add(new Element())];
    }
}
