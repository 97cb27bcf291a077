namespace Zintra.Game;

/// <summary>What lies under a piece while it is edited: its footprint in green or red, and a button at two corners.</summary>
public sealed class FurnitureEditingCanvas : Spatial
{
    /// <summary>World units to a unit of the canvas. It comes out one unit wider than the footprint on every side.</summary>
    private const float CanvasScale = 0.8f;

    private static readonly Mesh pad = new(m => m.Ground(1, 1, Color.White.WithAlpha(0.72f)).Glowing());

    private readonly Model highlightImage = new(pad) { CastsShadow = false, Position = new(0, 0.08f, 0) };
    private readonly WorldCanvas rotateButton;
    private readonly WorldCanvas removeButton;

    public FurnitureEditingCanvas(Action rotate, Action remove)
    {
        (Active, CanPlace) = (false, true);
        rotateButton = Corner("Rotate piece", Icons.RotateRight, Theme.Selected, rotate);
        removeButton = Corner("Store piece", Icons.ArchiveArrowDown, Theme.Accent, remove);
        With = [highlightImage, rotateButton, removeButton];
    }

    public bool CanPlace
    {
        get;
        set => (field, highlightImage.Color) = (value, value ? Theme.GainText : Theme.LossText);
    }

    public void SetCanvasSize(Vector2 size, float rotation)
    {
        var canvas = FurnitureItemCanvasAdaptor.CanvasSize(size, rotation) * CanvasScale;
        highlightImage.Scale = (canvas - new Vector2(1.8f)).ConvertToVector3(1);
        rotateButton.Position = new(-canvas.X / 2, 0, -canvas.Y / 2);
        removeButton.Position = new(canvas.X / 2, 0, -canvas.Y / 2);
    }

    private static WorldCanvas Corner(string name, Sprite icon, Color fill, Action click) =>
        new(new RoundButton(name, icon, fill, 88) { Shadow = true, OnClick = click });
}

/// <summary>Chooses the size of a piece's editing canvas.</summary>
public static class FurnitureItemCanvasAdaptor
{
    private static readonly Vector2[] ratios =
    [
        new(5, 5),
        new(5, 7.5f),
        new(5, 10),
        new(7.5f, 7.5f),
        new(7.5f, 10),
        new(10, 10),
    ];

    public static Vector2 CanvasSize(Vector2 size, float rotation)
    {
        var ratio = ratios[GetRatioFromSize(size.X, size.Y)];
        return PositionCluster.ParseRotation(rotation + (size.X > size.Y ? 90 : 0)) ? new(ratio.Y, ratio.X) : ratio;
    }

    private static int GetRatioFromSize(float w, float h) =>
        (Math.Min(w, h), Math.Max(w, h)) switch
        {
            (1, 2) => 1,
            (1, 3) => 2,
            (2, 2) => 3,
            (2, 3) => 4,
            (3, 3) => 5,
            _ => 0,
        };
}
