namespace Zintra.Tools;

// Everything goes in as mouse and keyboard events, so it meets the same hit-testing as a player. Points are canvas units.
public sealed partial class Driver
{
    /// <summary>Clicks the visible button with that name or label, scrolling to it as a player would.</summary>
    public Driver Tap(string text) => TapAt(Reach(text));

    /// <summary>Clicks that very button.</summary>
    public Driver Tap(Button button) => TapAt(Reach([button], button.ToString()));

    public Driver TapAt(Vector2 point) => Hold(point, 0);

    public Driver Hold(Vector2 point, double seconds) =>
        MoveTo(point).Press(Input.Left, true).Wait(seconds).Press(Input.Left, false).Step(3);

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public Driver Drag(Vector2 from, Vector2 to, MouseButton? button = null)
    {
        const int moves = 24;
        MoveTo(from).Press(button ?? Input.Left, true);
        for (var i = 1; i <= moves; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / moves));
        return Wait(0.3).Press(button ?? Input.Left, false).Step(3);
    }

    public Driver MoveTo(Vector2 point)
    {
        Input.FeedPointer(Canvas.ToWindow(point));
        return Step();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public Driver Wheel(float notches)
    {
        Input.FeedWheel(notches);
        return Step();
    }

    public Driver Type(string text)
    {
        foreach (var character in text)
        {
            Input.FeedText(character.ToString());
            Step();
        }
        return this;
    }

    /// <summary>Presses the keys in order and lets them go, as in Key(Control, A).</summary>
    public Driver Key(params Key[] keys)
    {
        foreach (var down in new[] { true, false })
        foreach (var key in keys)
            Input.FeedKey(key, down);
        return Step(2 * keys.Length + 2);
    }

    private Driver Press(MouseButton button, bool down)
    {
        Input.FeedButton(button, down);
        return Step();
    }
}
