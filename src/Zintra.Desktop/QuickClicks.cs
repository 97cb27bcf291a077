using NativeButton = Raylib_cs.MouseButton;

namespace Zintra.Desktop;

/// <summary>
/// Notices a click that began and ended between two polls, as a tap on a touchpad does. The library's button state
/// keeps no trace of one, but it does end the gesture in progress. So a gesture that no mouse can make is kept going.
/// </summary>
internal sealed class QuickClicks
{
    private const uint SetGestureEvent = 17;
    private const Gesture Marker = Gesture.PinchIn;
    private static readonly NativeButton[] buttons = Enum.GetValues<NativeButton>();
    private bool marked;

    /// <summary>Call once after each poll. Which button it was cannot be told.</summary>
    public unsafe bool Take()
    {
        var missed =
            marked
            && Raylib.GetGestureDetected() != Marker
            && !Array.Exists(
                buttons,
                button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button)
            );

        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(mark);
        marked = Raylib.GetGestureDetected() == Marker;
        return missed;
    }
}
