/*
 * Offers two static reset calls that return without changing anything.
 */
namespace Zintra.Game;

public partial class ZintraFTUXController
{
    public static void ResetFTUStatus() { }
}

public partial class ZintraFirstTimeUserTracker
{
    public static void ResetFTUX() { }
}
