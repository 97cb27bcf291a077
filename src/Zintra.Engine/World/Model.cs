namespace Zintra.Engine;

/// <summary>Shows a mesh. Many models can share one.</summary>
public class Model(Mesh? mesh = null) : Visual
{
    public Mesh? Mesh { get; } = mesh;

    /// <summary>Multiplies the whole mesh. An alpha under 1 makes it see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the place of the colour of the parts that were built <see cref="MeshPart.Tinted"/>.</summary>
    public Color? Tint { get; set; }

    /// <summary>
    /// Cast shadows are kept from frame to frame. Switch this off for whatever moves all the time, and give it a
    /// <see cref="BlobShadow"/>.
    /// </summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The strength, up to 1, of a pattern of light ripples for water and lava.</summary>
    public float Ripples { get; set; }

    /// <summary>Scrolls the ripples over x and z, in world units.</summary>
    public Vector2 RippleOffset { get; set; }
}

/// <summary>A soft round shadow on the floor under something that walks.</summary>
public sealed class BlobShadow : Model
{
    private static readonly Mesh blob = new(m =>
        m.Lathe(Color.Black, [(1, 0), (0.8f, 0), (0.55f, 0), (0, 0)], sides: 20)
            .Painted(point => new(0.06f, 0.02f, 0.14f, Math.Clamp((1 - point.Length()) * 0.85f, 0, 0.42f)))
            .Glowing()
    );

    public BlobShadow(float radius)
        : base(blob)
    {
        CastsShadow = false;
        Scale = new(radius, 1, radius);
        // High enough to lie on a rug.
        Position = new(0, 0.06f, 0);
    }
}
