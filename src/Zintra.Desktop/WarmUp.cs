namespace Zintra.Desktop;

/// <summary>Loads on another thread what would otherwise hold up the first opening of a screen.</summary>
internal static class WarmUp
{
    // A failure is left unobserved: it comes again, and is reported, when the thing is really needed.
    public static void Start() =>
        Task.Run(() =>
        {
            Chart.WarmUp();
            foreach (var picture in Game.Pictures.All)
                picture.Preload();
        });
}
