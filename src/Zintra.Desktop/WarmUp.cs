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

    /// <summary>For the main thread too. The maps' land is the slowest picture to draw, and the inbox shows it.</summary>
    public static void Maps()
    {
        Game.NotificationMenu.Instance.PrepareMap();
        Game.MapMenu.Instance.PrepareMap();
    }

    private static void LoadPicturesAndCharts()
    {
        foreach (var picture in Game.Pictures.All)
            picture.Preload();
        Chart.WarmUp();
    }
}
