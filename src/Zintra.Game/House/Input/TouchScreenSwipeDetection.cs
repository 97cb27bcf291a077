/*
 * Compares where the left button went down with where it came up and raises one event for the
 * result. Update stores the starting point and, on release, invokes whichever event DetectSwipe
 * picks; an event without listeners comes back as null and is skipped.
 */
namespace Zintra.Game;

/// <summary>Tells in which of eight directions the pointer was swiped.</summary>
public sealed class TouchScreenSwipeDetection : Node
{
    private const float DIAGONAL_THRESHOLD = 0.5f;
    private const float UP_DOWN_THRESHOLD = 0.15f;
    private Vector2 firstTouchPos;

    public event Action<bool>? touchedEvent;
    public event Action? NoSwipeEvent;
    public event Action? UpEvent;
    public event Action? DownEvent;
    public event Action? RightEvent;
    public event Action? LeftEvent;
    public event Action? UpLeftEvent;
    public event Action? DownLeftEvent;
    public event Action? UpRightEvent;
    public event Action? DownRightEvent;

    public float minSwipeLength { get; init; } = 200;

    protected override void Update()
    {
        if (Input.Left.Pressed)
        {
            touchedEvent?.Invoke(true);
            firstTouchPos = MultiTouchInput.Finger;
        }
        if (Input.Left.Released)
        {
            touchedEvent?.Invoke(false);
            DetectSwipe(MultiTouchInput.Finger - firstTouchPos)?.Invoke();
        }
    }

    /// <summary>
    /// The order of the cases matters. The length test comes first and also catches a swipe of zero
    /// length, whose normalised vector is not a number; the diagonals must precede plain up and
    /// down, which would otherwise swallow them. A swipe of (300, 100) normalises to about (0.95,
    /// 0.32) and is up-right, while (300, 30) has a Y of about 0.1 and is right.
    /// </summary>
    private Action? DetectSwipe(Vector2 swipe) =>
        Vector2.Normalize(swipe) switch
        {
            _ when swipe.Length() < minSwipeLength => NoSwipeEvent,
            { Y: > UP_DOWN_THRESHOLD, X: > DIAGONAL_THRESHOLD } => UpRightEvent,
            { Y: > UP_DOWN_THRESHOLD, X: < -DIAGONAL_THRESHOLD } => UpLeftEvent,
            { Y: > UP_DOWN_THRESHOLD } => UpEvent,
            { Y: < -UP_DOWN_THRESHOLD, X: > DIAGONAL_THRESHOLD } => DownRightEvent,
            { Y: < -UP_DOWN_THRESHOLD, X: < -DIAGONAL_THRESHOLD } => DownLeftEvent,
            { Y: < -UP_DOWN_THRESHOLD } => DownEvent,
            { X: > 0 } => RightEvent,
            _ => LeftEvent,
        };
}
