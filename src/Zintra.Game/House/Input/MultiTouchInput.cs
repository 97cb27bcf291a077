namespace Zintra.Game;

/// <summary>
/// The two-finger gestures, made with a mouse: the right button holds both fingers down and the wheel spreads them.
/// Positions are canvas units with y growing upwards.
/// </summary>
public sealed class MultiTouchInput
{
    public enum NumberOfTouches
    {
        Zero = 0,
        Two = 2,
    }

    private const int PinchStepsPerNotch = 2;
    private float unspentSteps;

    public event Action<NumberOfTouches>? OnMultiTouch;

    public NumberOfTouches ActiveTouches { get; private set; }
    public PinchHandler Pinch { get; } = new();
    public TwoFingerDrag TwoFingerDrag { get; } = new();

    public static Vector2 Finger => Pointer.Position * new Vector2(1, -1);

    public void MultiTouchUpdate()
    {
        if (Input.Wheel != 0 && !InputOverCanvasUI.IsOverUI())
            TurnWheel(Input.Wheel);

        if (Input.Right.Pressed && !InputOverCanvasUI.IsOverUI())
        {
            TwoFingerDrag.StartDrag(Finger);
            Report(NumberOfTouches.Two);
        }
        else if (Input.Right.Held && ActiveTouches == NumberOfTouches.Two)
            TwoFingerDrag.Drag(Finger);
        else if (!Input.Left.Held)
            Report(NumberOfTouches.Zero);
    }

    // A touchpad turns the wheel by fractions of a notch.
    private void TurnWheel(float notches)
    {
        unspentSteps += notches * PinchStepsPerNotch;
        for (; Math.Abs(unspentSteps) >= 1; unspentSteps -= Math.Sign(unspentSteps))
            Pinch.ReportPinch(spreading: unspentSteps > 0);
    }

    private void Report(NumberOfTouches touches)
    {
        if (touches == ActiveTouches)
            return;
        ActiveTouches = touches;
        OnMultiTouch?.Invoke(touches);
    }
}

/// <summary>Announces the steps of a pinch.</summary>
public sealed class PinchHandler
{
    public event Action? InitalPinch;
    public event Action? PinchIn;
    public event Action? PinchOut;

    public bool IsPinching { get; private set; }

    public void ReportPinch(bool spreading)
    {
        if (!IsPinching)
        {
            IsPinching = true;
            InitalPinch?.Invoke();
        }
        (spreading ? PinchOut : PinchIn)?.Invoke();
    }

    public void StopPinch() => IsPinching = false;
}

/// <summary>Turns a two-finger drag into steps that point against it.</summary>
public sealed class TwoFingerDrag
{
    private const float DRAG_THRESHOLD = 40;
    private const float DRAG_DELTA_DIVIDER = 60;
    private Vector2 curPosition;

    public event Action<Vector2>? DragEvent;

    public void StartDrag(Vector2 position) => curPosition = position;

    public void Drag(Vector2 position)
    {
        if (Vector2.Distance(curPosition, position) <= DRAG_THRESHOLD)
            return;
        DragEvent?.Invoke((curPosition - position) / DRAG_DELTA_DIVIDER);
        curPosition = position;
    }
}
