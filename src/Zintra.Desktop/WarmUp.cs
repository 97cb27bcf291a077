namespace Zintra.Desktop;

/// <summary>Loads what would otherwise hold up the first opening of a screen.</summary>
internal static class WarmUp
{
    public static void Start()
    {
        // A failure is left unobserved: it comes again, and is reported, when the thing is really needed.
        Task.Factory.StartNew(LoadLibraries, TaskCreationOptions.LongRunning);

        // Elements belong to the main thread.
        new Label("The <b>first</b> paragraph loads the text shaper.") { Wrap = true }.HeightFor(Canvas.Width);
    }

    private static void LoadLibraries()
    {
        Chart.WarmUp();
        foreach (var picture in Game.Pictures.All)
            picture.Preload();
    }
}
