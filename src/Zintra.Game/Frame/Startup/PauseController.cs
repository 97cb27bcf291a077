/*
 * Stops and restarts game time with a single button. Each click handler sets Time.Scale, gives the
 * button the opposite name, icon and handler, and then announces the change. While paused, the
 * button itself is moved into the PauseOverlay, which covers the window, and unpausing brings it
 * back.
 */
namespace Zintra.Game;

/// <summary>The pause button. While the game is paused, an overlay leaves nothing else to click.</summary>
public sealed class PauseController : Element
{
    private const float PAUSED_TIME_SCALE = 0;
    private const float UNPAUSED_TIME_SCALE = 1;

    private readonly RoundButton _pauseButton;
    private PauseOverlay? _raycastOverlayObj;

    public PauseController(RoundButton button)
    {
        _pauseButton = Add(button);
        _pauseButton.OnClick = PauseTime;
    }

    /// <summary>
    /// Listeners need no reference to the controller, but ZintraApp clears static fields between
    /// runs, so they must subscribe again in each run.
    /// </summary>
    public static event Action? OnPause;
    public static event Action? OnUnPause;

    public void PauseTime()
    {
        Time.Scale = PAUSED_TIME_SCALE;
        (_pauseButton.Name, _pauseButton.Icon.Sprite, _pauseButton.OnClick) = ("Resume", Icons.Play, UnpauseTime);
        // The overlay is in place before OnPause is raised, so listeners find the pause complete.
        CreateOverlay();
        OnPause?.Invoke();
    }

    public void UnpauseTime()
    {
        Time.Scale = UNPAUSED_TIME_SCALE;
        (_pauseButton.Name, _pauseButton.Icon.Sprite, _pauseButton.OnClick) = ("Pause", Icons.Pause, PauseTime);
        DestroyOverlay();
        OnUnPause?.Invoke();
    }

    private void CreateOverlay()
    {
        // A second pause keeps the first overlay; replacing the reference would leave the old one
        // with nothing to destroy it.
        if (_raycastOverlayObj != null)
        {
            Log.Error("pause overlay already exists.");
            return;
        }
        _raycastOverlayObj = Layers.Overlay.Add(new PauseOverlay(_pauseButton));
    }

    private void DestroyOverlay()
    {
        // The button must leave the overlay before the overlay is destroyed, or it would go with
        // it.
        Add(_pauseButton);
        _raycastOverlayObj?.Destroy();
        _raycastOverlayObj = null;
    }
}

/// <summary>Covers the whole window, and holds the pause button where the pointer left it.</summary>
public sealed class PauseOverlay : Element
{
    public PauseOverlay(RoundButton button)
    {
        // Read before the button gets its new parent. The offset is the button's top left corner:
        // a centre of (500, 60) and a size of (80, 80) give (460, 20).
        var place = button.CanvasBounds;
        (Fill, FillsWindow) = (Theme.Scrim, true);
        With =
        [
            new Card
            {
                Anchor = Engine.Anchor.Center,
                Align = Align.Center,
                Padding = (80, 56),
                Shadow = true,
                With =
                [
                    new Picture(Icons.Sleep, 140) { Tint = Theme.Selected },
                    Text.Title("Paused"),
                    Text.Caption("The market can wait. Press play to go on."),
                ],
            },
            new Element
            {
                Anchor = Engine.Anchor.TopLeft,
                Offset = place.Center - button.Bounds.Size / 2,
                With = [button],
            },
        ];
    }
}
