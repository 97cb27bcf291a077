/*
 * Builds the plate of veggies from one modelled mesh, a trigger around it and a stream of rising
 * particles. The trigger reports the player's coming and going, and the plate passes that on
 * through its event. It decides nothing about eating, which is left to whoever subscribes.
 */
namespace Zintra.Game;

/// <summary>Mama's veggies, sparkling a little more than veggies should.</summary>
public sealed class TripDareriPlate : Spatial
{
    /// <summary>
    /// Static, so the meal is modelled once and shared by all plates.
    /// </summary>
    private static readonly Mesh meal = new(m =>
    {
        var leaf = Color.Hex(0x2F9E44);
        m.Lathe(Tailor.Linen, [(0, 0), (0.6f, 0), (0.95f, 0.14f), (0.62f, 0.07f), (0, 0.06f)], sides: 28);
        // Sits on the plate's rim, whose profile reaches its widest point, 0.95, at the same
        // height of 0.14.
        m.Torus(0.92f, 0.035f, Theme.Selected).At(0, 0.14f, 0);
        m.Group(broccoli =>
            {
                broccoli.Cone(0.07f, 0.3f, leaf.Lighter(0.45f), 0.11f);
                broccoli.Ball(0.14f, leaf).At(0, 0.32f, 0.14f).Ring(5);
                broccoli.Ball(0.16f, leaf.Lighter(0.1f)).At(0, 0.43f, 0);
            })
            .At(-0.3f, 0.05f, 0.28f);
        m.Group(carrot =>
            {
                carrot.Tube(Color.Hex(0xFF8A1E), 0.1f, [default, new(0.62f, -0.04f, 0)], 0.03f);
                carrot.Tube(leaf, 0.03f, [new(-0.08f, 0, 0), new(-0.28f, 0.12f, 0.05f)]).MirrorZ();
            })
            .At(-0.25f, 0.17f, -0.2f)
            .Repeat(2, new(0.1f, 0, -0.22f));
        // The order matters: the first offset sets the ring's radius to 0.11, and the last one
        // moves the finished ring to the side.
        m.Ball(0.06f, Color.Hex(0x8FD94A)).At(0, 0.12f, 0.11f).Ring(5).At(0.5f, 0, 0);
        m.Cylinder(0.05f, 0.3f, Tailor.Linen).At(0.25f, 0.05f, 0.36f);
        m.Dome(new(0.2f, 0.17f, 0.2f), Color.Hex(0xC45CFF)).Glowing(0.7f).At(0.25f, 0.32f, 0.36f);
    });

    public TripDareriPlate()
    {
        Trigger ruvozudTrigger = new() { Radius = 2.8f };
        // The event is looked up at each crossing, so a listener may subscribe after the plate is
        // built, and without one nothing happens.
        ruvozudTrigger.WatchPlayer(near => OnRuvozudProximity?.Invoke(near));
        Particles sparkles = new()
        {
            Count = 10,
            Position = new(0, 0.4f, 0),
            Area = new(1.2f, 0, 1.2f),
            Velocity = new(0, 0.8f, 0),
            Size = 0.3f,
            Color = Color.Hex(0xB5FF7A),
            EndColor = Color.Hex(0xE08CFF),
        };
        With = [new Model(meal), ruvozudTrigger, sparkles];
        sparkles.Play();
    }

    /// <summary>True when the avatar comes within reach, false when it leaves.</summary>
    public event Action<bool>? OnRuvozudProximity;
}
