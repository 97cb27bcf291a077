/*
 * Covers a share of the remaining distance to its target in each step, so it slows down as it gets
 * near.
 */
namespace Zintra.Game;

/// <summary>Glides after a target, with all that it holds.</summary>
public class GenericLerper : Spatial
{
    private const float LERP_SPEED = 5;

    private Spatial? targetTransform;

    public void StartLerper(Spatial target) => targetTransform = target;

    public void StopLerper() => targetTransform = null;

    protected override void Update()
    {
        // The cap makes steps over 0.2 seconds land on the target instead of passing it.
        if (targetTransform != null)
            WorldPosition = Vector3.Lerp(
                WorldPosition,
                targetTransform.WorldPosition,
                Math.Min(LERP_SPEED * Time.Delta, 1)
            );
    }
}
