namespace Zintra.Game;

/// <summary>
/// While the chat window hides a speaker, backs the camera away until the window hides neither, and brings it back after
/// the talk. It only moves within the room's camera box.
/// </summary>
public sealed class TalkFraming : Node
{
    private const float Speed = 16;
    private const float Clearance = 24;
    private const int Halvings = 10;
    private const float HeadHeight = 2.5f;

    private Vector3? home;
    private Room? room;

    private static Camera camera => GameCamera.Instance.MainCamera;

    protected override void LateUpdate()
    {
        // Entering a room puts the camera where that room wants it.
        if (room != RuvozudCharacter.Inst.CurrentRoom)
            (home, room) = (null, RuvozudCharacter.Inst.CurrentRoom);
        var window = VisitorConversationManager.Inst.WindowSpan;
        if (window != null)
            home ??= camera.Position;
        if (home is not { } from)
            return;
        var target = window is { } span ? from - Vector3.UnitZ * Backing(from, span) : from;
        var step = target - camera.Position;
        var reach = Speed * Time.UnscaledDelta;
        camera.Position = step.Length() <= reach ? target : camera.Position + Vector3.Normalize(step) * reach;
        if (window == null && camera.Position == from)
            home = null;
    }

    /// <summary>The least distance back from which the window hides no speaker, or the most allowed.</summary>
    private static float Backing(Vector3 from, (float Top, float Bottom) window)
    {
        var speakers = Speakers();
        var kept = camera.Position;
        float low = 0,
            high = Math.Max(0, from.Z - (GameCamera.Instance.PositionClamp?.Min.Z ?? from.Z));
        if (Clear(low))
            high = low;
        for (var i = 0; i < Halvings && high > low; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Clear(middle) ? (low, middle) : (middle, high);
        }
        camera.Position = kept;
        return high;

        bool Clear(float back)
        {
            camera.Position = from - Vector3.UnitZ * back;
            return speakers.All(feet =>
                Above(feet, window.Top) || Below(feet + HeadHeight * Vector3.UnitY, window.Bottom)
            );
        }
    }

    private static bool Above(Vector3 point, float top) =>
        camera.ToCanvas(point) is not { } seen || seen.Y <= top - Clearance;

    private static bool Below(Vector3 point, float bottom) =>
        camera.ToCanvas(point) is { } seen && seen.Y >= bottom + Clearance;

    private static Vector3[] Speakers() =>
        VisitorConversationManager.Inst.activeConversational is Spatial partner and not RuvozudCharacter
            ? [RuvozudCharacter.Inst.WorldPosition, partner.WorldPosition]
            : [RuvozudCharacter.Inst.WorldPosition];
}
