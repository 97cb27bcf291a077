namespace Zintra.Engine;

/// <summary>A box along the world's axes that shapes where agents can walk. It counts while it is shown.</summary>
public abstract class NavArea : Spatial
{
    /// <summary>The extent along x and z, centred on the node. It turns with the node in quarter turns.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = Vector2.One;

    internal Bounds Area => Bounds.Around(default, new(Size.X, 0, Size.Y)).Transformed(WorldMatrix);

    private protected override void OnShownChanged()
    {
        base.OnShownChanged();
        Navigation.Track(this);
    }

    private protected override void OnMoved()
    {
        if (IsShown)
            Navigation.Changed(this);
    }
}

/// <summary>
/// Level ground to walk on. Floors that touch at one height are joined. Keep it shown for as long as anybody walks on
/// it, also while its room is out of sight.
/// </summary>
public sealed class NavFloor : NavArea;

/// <summary>
/// Something to walk around, on the floor that it stands on. A walker's centre passes a gap 0.75 wide; one narrower
/// than twice the reach of the walker's parts lower than its top it squeezes through only where there is no wider way.
/// </summary>
public sealed class NavObstacle : NavArea
{
    /// <summary>How high it stands above its floor. At 0 only the walker's centre keeps clear of it.</summary>
    public float Height
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnMoved();
        }
    }
}
