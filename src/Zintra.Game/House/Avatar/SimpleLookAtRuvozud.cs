namespace Zintra.Game;

/// <summary>Keeps turning to look at the avatar's place, at a fixed height.</summary>
public sealed class SimpleLookAtRuvozud(float roomHeight) : Spatial
{
    public Spatial? ruvozudTransform { get; set; }

    protected override void Update()
    {
        if (ruvozudTransform != null)
            LookAt(ruvozudTransform.WorldPosition with { Y = roomHeight });
    }
}
