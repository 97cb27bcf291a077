namespace Zintra.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Shift,
    Control,
    A,
    V,
    Digit1,
    F12,
    F10,
}

/// <summary>One mouse button as this step sees it.</summary>
public sealed class MouseButton
{
    public bool Pressed { get; internal set; }
    public bool Held { get; internal set; }
    public bool Released { get; internal set; }
}

/// <summary>
/// Mouse and keyboard. The host feeds events at any time; a step takes them up to the first button or key change,
/// so that even the quickest click is seen as a press in one step and a release in a later one.
/// </summary>
public static class Input
{
    private static readonly Queue<Func<bool>> events = [];
    private static readonly HashSet<Key> heldKeys = [];
    private static Key? pressedKey;

    public static MouseButton Left { get; } = new();
    public static MouseButton Right { get; } = new();

    /// <summary>In window pixels from the top left.</summary>
    public static Vector2 Pointer { get; private set; }
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this step.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Asks the host to run the device's motion sensor.</summary>
    public static bool GyroEnabled { get; set; }

    /// <summary>The motion sensor's last reading. It stays zero on a device without one.</summary>
    public static Vector2 Acceleration { get; private set; }

    /// <summary>Whether this step took any event.</summary>
    public static bool Changed { get; private set; }
    public static bool HasPendingEvents => events.Count > 0;

    public static bool WasPressed(Key key) => pressedKey == key;

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Hides this step's key press and typing from the callbacks that follow.</summary>
    public static void ConsumeKeys() => (pressedKey, Typed) = (null, "");

    public static void FeedPointer(Vector2 position) => Feed(endsStep: false, () => Pointer = position);

    public static void FeedWheel(float notches) => Feed(endsStep: false, () => Wheel += notches);

    public static void FeedAcceleration(Vector2 reading) => Feed(endsStep: false, () => Acceleration = reading);

    public static void FeedText(string text) => Feed(endsStep: true, () => Typed = text);

    public static void FeedButton(MouseButton button, bool down) =>
        Feed(
            endsStep: true,
            () => (button.Pressed, button.Released, button.Held) = (down && !button.Held, !down && button.Held, down)
        );

    /// <summary>Feed a key down again for each repeat.</summary>
    public static void FeedKey(Key key, bool down) =>
        Feed(
            endsStep: true,
            () =>
            {
                _ = down ? heldKeys.Add(key) : heldKeys.Remove(key);
                pressedKey = down ? key : null;
            }
        );

    internal static void Advance()
    {
        var before = Pointer;
        Left.Pressed = Left.Released = Right.Pressed = Right.Released = false;
        Wheel = 0;
        ConsumeKeys();
        Changed = HasPendingEvents;
        while (events.TryDequeue(out var take) && !take()) { }
        PointerDelta = Pointer - before;
    }

    internal static void Reset()
    {
        events.Clear();
        heldKeys.Clear();
        Left.Held = Right.Held = false;
        (Pointer, Acceleration, GyroEnabled) = (new(-1, -1), Vector2.Zero, false);
        Advance();
    }

    private static void Feed(bool endsStep, Action apply) =>
        events.Enqueue(() =>
        {
            apply();
            return endsStep;
        });
}
