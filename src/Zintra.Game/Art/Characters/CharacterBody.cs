/*
 * Turns two clocks into a pose on each Update: the idle rhythm gives breath and blinks, and the
 * walk cycle in steps moves the limbs, faded in and out by effort. The constructor hangs arms,
 * eyes and hat on the trunk, which bounces and sways, but the feet on the figure, out of the
 * trunk's motion. The owner only sets Walking and turns the node itself.
 */
namespace Zintra.Game;

/// <summary>A character in the house. It faces +z, waddles while it walks, and breathes and blinks while it stands.</summary>
public sealed class CharacterBody : Spatial
{
    private const float SecondsToGetGoing = 0.15f;

    // The camera looks down from -z and would see little but caps, so everyone leans away from it.
    private static readonly Quaternion lean = Angles.ToRotation(new(20, 0, 0));

    private readonly Spatial figure = new();
    private readonly Gait gait;
    private readonly Character character;
    private readonly Model trunk;
    private readonly Model eyes;
    private readonly (Model Arm, Model Foot, int Side)[] limbs;
    /// <summary>
    /// Must not become readonly: Advance changes the struct in place, and through a readonly field
    /// it would only move a copy.
    /// </summary>
    private IdleRhythm rhythm = new();
    private float steps;
    private float effort;
    private Quaternion heading;

    public CharacterBody(Character character)
    {
        figure.Position = new(0, 0.1f, 0);
        (this.character, gait) = (character, character.Gait);
        Shadow = Add(new BlobShadow(character.Stem.Radius * 1.9f));
        trunk = Add(figure).Add(Part(character.Body, new(0, character.BodyLevel, 0)));
        eyes = trunk.Add(Part(character.Eyes, new(0, character.Stem.EyeLevel, 0)));
        HatTransform = trunk.Add(new Spatial { Position = character.HatPlace, Euler = character.HatEuler });
        limbs = [Limbs(character.RightArm, 1), Limbs(character.LeftArm, -1)];
    }

    public BlobShadow Shadow { get; }
    public Spatial HatTransform { get; }
    public bool Walking { get; set; }

    protected override void Update()
    {
        rhythm.Advance(Time.Delta);
        effort = Math.Clamp(effort + (Walking ? Time.Delta : -Time.Delta) / SecondsToGetGoing, 0, 1);
        // The sine below repeats every 2 steps, one for each foot. The reset at rest lets a walk
        // begin from the neutral stance.
        steps = effort == 0 ? 0 : (steps + gait.Pace * Time.Delta) % 2;

        // The lean multiplies from the left, so it tips about the world's x axis whichever way the
        // character faces. An all-zero heading equals no rotation, so the first Update gets here.
        if (heading != WorldRotation)
            figure.WorldRotation = lean * (heading = WorldRotation);

        var breath = rhythm.Breath;
        var stride = float.SinPi(steps) * effort;
        // At full effort the walk's share runs from -0.03 to 0.03. Half of it comes off each side,
        // which keeps the volume about even.
        var squash = IdleRhythm.BreathSwell * breath * (1 - effort) + 0.06f * (Math.Abs(stride) - effort / 2);
        trunk.Scale = new(1 - squash / 2, 1 + squash, 1 - squash / 2);
        trunk.Position = new(0, character.BodyLevel + gait.Bounce * Math.Abs(stride) + gait.Hover * 0.3f * breath, 0);
        eyes.Scale = new(1, rhythm.EyesShut ? Character.ShutEyes : 1, 1);
        // In the first frame without effort the trunk is still tilted, so the limbs get one last
        // pass that puts them at rest.
        if (effort == 0 && trunk.Rotation == Quaternion.Identity)
            return;

        trunk.Euler = new(4 * effort, 0, gait.Sway * stride);
        foreach (var (arm, foot, side) in limbs)
        {
            arm.Euler = new(28 * side * stride, 0, 0);
            // The cosine is the slope of the sine, so a foot is up only while it swings forward.
            var lift = Math.Max(0, side * float.CosPi(steps)) * effort;
            foot.Position = character.FootPlace(side) + new Vector3(0, 0.14f * lift, 0.3f * side * stride);
        }
    }

    private static Model Part(Mesh mesh, Vector3 place) => new(mesh) { Position = place, CastsShadow = false };

    private (Model, Model, int) Limbs(Mesh arm, int side)
    {
        var foot = figure.Add(Part(character.Foot, character.FootPlace(side)));
        foot.Active = gait.Hover == 0;
        return (trunk.Add(Part(arm, character.Shoulder(side))), foot, side);
    }
}
