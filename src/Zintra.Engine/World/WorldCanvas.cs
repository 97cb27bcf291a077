namespace Zintra.Engine;

/// <summary>Centres a piece of interface on this point of the world. The piece is shown, hidden and destroyed with it.</summary>
public sealed class WorldCanvas : Spatial
{
    private readonly Element holder;

    public WorldCanvas(Element content)
    {
        Content = content;
        holder = World.Overlay.Add(
            new Element
            {
                Anchor = Anchor.Center,
                Active = false,
                With = [content],
            }
        );
    }

    public Element Content { get; }

    // After whatever moves the camera.
    protected internal override int UpdateOrder => int.MaxValue;

    protected override void OnEnable() => LateUpdate();

    protected override void OnDisable() => holder.Active = false;

    protected override void OnDestroy() => holder.Destroy();

    protected override void LateUpdate()
    {
        if (!World.Overlay.Active || !Content.Active)
            return;
        var point = World.Camera.ToCanvas(WorldPosition);
        holder.Active = point != null;
        if (point != null)
            holder.Offset = Vector2.Round(point.Value - new Vector2(Canvas.Width, Canvas.Height) / 2);
    }
}
