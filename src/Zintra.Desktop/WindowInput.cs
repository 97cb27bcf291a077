/*
 * Copies raylib's state for the current frame into the engine: the window size straight into
 * Canvas, mouse and keyboard changes as events queued on Input. Feed sets the size before it reads
 * the mouse, because the pointer is scaled with Canvas.WindowSize. The fields carry what must
 * outlast a frame, such as the keys still down and the last pointer sent.
 */
using NativeButton = Raylib_cs.MouseButton;

namespace Zintra.Desktop;

/// <summary>Hands the window's size, mouse and keyboard to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> keys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.F10] = Key.F10,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
        [KeyboardKey.LeftSuper] = Key.Control,
        [KeyboardKey.RightSuper] = Key.Control,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.V] = Key.V,
        [KeyboardKey.One] = Key.Digit1,
        [KeyboardKey.F12] = Key.F12,
    };

    /// <summary>
    /// Native keys whose press was fed and whose release was not. Only keys found in the map get
    /// in, so FeedKeyboard can look them up again without a check.
    /// </summary>
    private readonly List<KeyboardKey> held = [];
    private readonly QuickClicks quickClicks = new();
    private Vector2 pointer;
    private bool showsHand;

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Feed()
    {
        // A size with a zero side is skipped, so Canvas keeps its last one.
        if (Display.PixelSize is { X: > 0, Y: > 0 } size)
            Canvas.WindowSize = size;
        FeedMouse();
        FeedKeyboard();
        if (showsHand != Pointer.ShowsHand)
            Raylib.SetMouseCursor((showsHand = !showsHand) ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    private static void FeedButton(NativeButton native, Engine.MouseButton button)
    {
        if (Raylib.IsMouseButtonPressed(native))
            Input.FeedButton(button, down: true);
        else if (Raylib.IsMouseButtonReleased(native))
            Input.FeedButton(button, down: false);
    }

    private void FeedMouse()
    {
        // Scales both axes by the ratio of widths: with 1600 pixels over 800 screen units, x = 100
        // becomes 200. Max avoids a division by zero.
        var position = Raylib.GetMousePosition() * Canvas.WindowSize.X / Math.Max(1, Raylib.GetScreenWidth());
        if (position != pointer)
            Input.FeedPointer(pointer = position);
        FeedButton(NativeButton.Left, Input.Left);
        FeedButton(NativeButton.Right, Input.Right);
        // Input ends a step at each button event, so this press and release reach different steps.
        if (quickClicks.Take())
        {
            Input.FeedButton(Input.Left, down: true);
            Input.FeedButton(Input.Left, down: false);
        }
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.FeedWheel(notches);
    }

    private void FeedKeyboard()
    {
        // The queue also holds keys that went down and up again within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!keys.TryGetValue(pressed, out var key))
                continue;
            held.Add(pressed);
            Input.FeedKey(key, down: true);
        }

        while (Raylib.GetCharPressed() is > 0 and var character)
            Input.FeedText(char.ConvertFromUtf32(character));

        // Runs backwards because RemoveAt shifts the entries after i. A key tapped within one
        // frame was added above and gets its release here, after its press and any text.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var key = keys[held[i]];
            if (Raylib.IsKeyUp(held[i]))
            {
                Input.FeedKey(key, down: false);
                held.RemoveAt(i);
            }
            else if (key is Key.Backspace or Key.Delete or Key.Left or Key.Right && Raylib.IsKeyPressedRepeat(held[i]))
                Input.FeedKey(key, down: true);
        }
    }
}
