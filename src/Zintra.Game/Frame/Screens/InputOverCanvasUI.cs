namespace Zintra.Game;

/// <summary>Tells the house whether the pointer is the interface's.</summary>
public static class InputOverCanvasUI
{
    public static bool IsOverUI() => Canvas.ElementAt(Pointer.Position) != null;
}
