using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zintra.Desktop;

/// <summary>Loads what would otherwise hold up the first frame, or the first opening of a screen.</summary>
internal static class WarmUp
{
    // A failure is left unobserved: it comes again, and is reported, when the thing is really needed.
    public static void InBackground() => Task.Factory.StartNew(LoadPicturesAndCharts, TaskCreationOptions.LongRunning);

    /// <summary>Has other cores build the meshes in the world, which the first frame would do one after another.</summary>
    public static void Meshes()
    {
        foreach (var mesh in World.Visuals.OfType<Model>().Select(model => model.Mesh).Distinct())
            Task.Run(() => mesh?.Vertices);
    }

    /// <summary>For the main thread, to which elements belong.</summary>
    public static void Text() =>
        new Label("The <b>first</b> paragraph loads the text shaper.") { Wrap = true }.HeightFor(Canvas.Width);

    /// <summary>
    /// Has another thread compile the code of the interface, which the first opening of each screen would otherwise
    /// wait for. Code that was compiled ahead, as in a published build, is only looked up.
    /// </summary>
    public static void InterfaceCode() => Task.Factory.StartNew(CompileInterface, TaskCreationOptions.LongRunning);

    /// <summary>For the main thread too. The maps' land is the slowest picture to draw, and the inbox shows it.</summary>
    public static void Maps()
    {
        Game.NotificationMenu.Instance.PrepareMap();
        Game.MapMenu.Instance.PrepareMap();
    }

    private static void CompileInterface()
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic;
        var interfaceTypes = new[] { typeof(Element).Assembly, typeof(Game.Menu).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && IsInterface(type));
        foreach (var method in interfaceTypes.SelectMany(type => type.GetMethods(declared)))
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // Lambdas live in nested classes of their own. The runtime makes the code of delegates itself.
    private static bool IsInterface(Type type) =>
        !type.IsSubclassOf(typeof(Delegate))
        && (typeof(Element).IsAssignableFrom(type) || type.DeclaringType is { } outer && IsInterface(outer));

    private static void LoadPicturesAndCharts()
    {
        foreach (var picture in Game.Pictures.All)
            picture.Preload();
        Chart.WarmUp();
    }
}
