namespace Zintra.Engine;

/// <summary>The 3D scene as plain state: y up, x right, z away. A window shows it; nothing here needs one.</summary>
public static class World
{
    public static Camera Camera { get; private set; } = null!;

    /// <summary>Switch it off with <see cref="Node.Active"/>; a room's own directional light then takes over.</summary>
    public static DirectionalLight Sun { get; private set; } = null!;
    public static Ambient Ambient { get; private set; } = null!;
    public static Sky Sky { get; private set; } = null!;
    public static Fog Fog { get; private set; } = null!;
    public static Effects Effects { get; private set; } = null!;

    /// <summary>Every shown model, light and emitter, for whoever draws them.</summary>
    public static IReadOnlyList<Visual> Visuals => Visual.Shown;

    /// <summary>The back-most layer of the interface, which holds what each <see cref="WorldCanvas"/> shows.</summary>
    public static Element Overlay { get; private set; } = null!;

    /// <summary>The nearest shown collider on one of the layers. Triggers and colliders around the start are missed.</summary>
    public static RayHit? Pick(Ray ray, int layers = Collider.AllLayers) => Contacts.Pick(ray, layers);

    internal static void Start()
    {
        Visual.Shown.Clear();
        Contacts.Reset();
        Navigation.Reset();
        (Ambient, Sky, Fog, Effects) = (new(), new(), new(), new());
        Camera = Stage.Root.Add(new Camera { Position = new(0, 10, -10), Euler = new(45, 0, 0) });
        Sun = Stage.Root.Add(new DirectionalLight { Name = "Sun", Euler = new(50, 35, 0) });
        Overlay = Canvas.Root.Add(new Element { Name = "World" });
    }

    internal static void Step()
    {
        Navigation.Step();
        Contacts.Step();
        Overlay.Active = Effects.Blur <= 0;
    }
}
