/*
 * Describes each visitor as data for Character: proportions, gait, colours, and delegates that
 * model its parts. The initialisers only store the delegates. Character runs them as it builds its
 * meshes: Dress goes into the body, Gaze into the eyes, and the props into the arms. So whatever
 * should close in a blink belongs in Gaze, and whatever should hold still belongs in Dress.
 * Heights taken from the stem's levels follow a change of the stem, while plain numbers have to be
 * adjusted by hand.
 */
using static Zintra.Game.Tailor;

namespace Zintra.Game;

// What the visitors look like.
public static partial class Characters
{
    /// <summary>
    /// Gaze is empty because the default would draw eyes. The dark lenses are part of Dress, so a
    /// blink does not squash them.
    /// </summary>
    public static readonly Character Rodizo = new()
    {
        Color = Color.Hex(0xDD1F4F),
        Stem = new(0.78f, 2.1f, Color.Hex(0xDCE6F2)),
        Gait = new(Pace: 3.2f, Bounce: 0.06f, Sway: 11),
        Cap = Caps.Shark,
        Shoes = Linen,
        Sleeves = Color.Hex(0x8A1538),
        RightHand = Props.MoneyBag,
        Gaze = _ => { },
        Dress = t =>
        {
            var (eyes, mouth) = (t.Stem.EyeLevel, t.Stem.MouthLevel);
            t.Coat(Color.Hex(0x8A1538));
            t.Panel(0.25f, t.Stem.CollarLevel, 44, Ink);
            t.Necklace(Gold, 0.07f, 0.28f);
            t.Dab(Gold, 0, t.Stem.CollarLevel - 0.42f, 0.14f, 0.14f, 0.05f, 0.1f);
            t.Dab(Ink, 0.23f, eyes, 0.2f, 0.135f, 0.05f, 0.02f).MirrorX();
            t.Stroke(
                Gold,
                0.022f,
                0.05f,
                (-0.6f, eyes + 0.1f),
                (-0.3f, eyes + 0.11f),
                (0, eyes + 0.09f),
                (0.3f, eyes + 0.11f),
                (0.6f, eyes + 0.1f)
            );
            t.Dab(Color.Hex(0x9BD8FF), 0.29f, eyes + 0.02f, 0.025f, 0.06f, 0.02f, 0.06f).MirrorX();
            t.Stroke(Ink, 0.05f, -0.02f, (-0.27f, mouth + 0.02f), (0, mouth - 0.05f), (0.27f, mouth + 0.02f));
            // The square of tooth bends the row along the grin: the middle cone sits at the mouth
            // level, its neighbours 0.012 higher and the outer two 0.048. The half turn points the
            // cones down.
            for (var tooth = -2; tooth <= 2; tooth++)
                t.Pin(
                    t.Mesh.Cone(0.048f, 0.1f, tooth == 1 ? Gold : Color.White).Turned(z: 180),
                    tooth * 0.095f,
                    mouth + 0.012f * tooth * tooth,
                    0.02f
                );
        },
    };

    public static readonly Character Lottoman = new()
    {
        Color = Color.Hex(0xFF8A1E),
        Stem = new(0.62f, 1.9f, Cream),
        Gait = new(Pace: 6, Bounce: 0.2f, Sway: 4),
        Cap = Caps.Marquee,
        Shoes = Theme.Loss,
        Sleeves = Linen,
        RightHand = Props.Tickets,
        Gaze = t => t.Eyes(1.1f),
        Dress = t =>
        {
            t.Coat(Linen);
            t.Panel(0.05f, t.Stem.CollarLevel, 15, Theme.Loss).Ring(12);
            // A cone stands on its base, so the shift by -0.26 brings its tip to the origin before
            // the quarter turn lays it along x. The mirrored copy then meets it tip to tip. In
            // another order the halves of the bow would not meet in the knot.
            t.Pin(
                t.Mesh.Cone(0.13f, 0.26f, Theme.Selected).At(0, -0.26f, 0).Turned(z: 90).Scaled(1, 1, 0.5f).MirrorX(),
                0,
                t.Stem.CollarLevel,
                0.12f
            );
            t.Dab(Gold, 0, t.Stem.CollarLevel, 0.06f, 0.06f, 0.06f, 0.13f);
            t.Brows(Color.Hex(0xC2590A), -0.04f);
            t.Cheeks();
            t.Laugh(0.17f);
        },
    };

    public static readonly Character Chester = new()
    {
        Color = Color.Hex(0x0BC48B),
        Stem = new(0.54f, 1.9f, Color.Hex(0xFFF5EC)),
        Gait = new(Pace: 4, Bounce: 0.42f, Sway: 12),
        Cap = Caps.Jester,
        Shoes = Color.Hex(0xFF4F7B),
        Sleeves = Gold,
        RightHand = Props.RubberChicken,
        Gaze = t =>
        {
            // A wink: one open eye on its left, and an arched line in place of the right one.
            t.Eye(-0.21f, 1.2f);
            t.Stroke(
                Ink,
                0.024f,
                0,
                (0.13f, t.Stem.EyeLevel - 0.02f),
                (0.21f, t.Stem.EyeLevel + 0.05f),
                (0.3f, t.Stem.EyeLevel - 0.02f)
            );
        },
        Dress = t =>
        {
            t.Coat(Theme.Gain);
            t.Panel(0, t.Stem.CollarLevel, 90, Theme.Accent).Turned(y: 45).Ring(2);
            // The puffs are 0.22 wide and about 0.24 apart on a circle of 0.6, so they nearly
            // touch. That circle does not follow the stem's radius.
            t.Mesh.Ellipsoid(new(0.11f, 0.075f, 0.17f), Linen).At(0, t.Stem.CollarLevel - 0.02f, 0.6f).Ring(16);
            t.Buttons(Gold);
            t.Dab(Color.Hex(0xF5222D), 0, t.Stem.EyeLevel - 0.08f, 0.085f, 0.085f, 0.085f, 0.04f);
            t.Cheeks();
            t.Laugh(0.19f);
        },
    };

    public static readonly Character Morrel = new()
    {
        Color = Color.Hex(0xC4803F),
        Stem = new(0.56f, 1.8f, Color.Hex(0xF3DEBC)),
        Gait = new(Pace: 5, Bounce: 0.03f, Sway: 3),
        Cap = Caps.Morel,
        Sleeves = Color.Hex(0x4C6BB0),
        RightHand = Props.Cane,
        Gaze = t => t.Eyes(0.75f),
        Dress = t =>
        {
            var (eyes, mouth) = (t.Stem.EyeLevel, t.Stem.MouthLevel);
            t.Coat(Color.Hex(0x4C6BB0));
            t.Brows(Color.White, -0.03f, 0.05f);
            // A torus lies flat, so the quarter turn makes it face forward. Each rim ends 0.2 -
            // 0.145 - 0.018 = 0.037 from the middle, which keeps the two apart.
            t.Pin(t.Mesh.Torus(0.145f, 0.018f, Color.Hex(0x8A5A00)).Turned(x: 90), 0.2f, eyes, 0.05f).MirrorX();
            t.Dab(Color.Hex(0xEDB08C), 0, mouth + 0.1f, 0.075f, 0.075f, 0.1f, 0.03f);
            t.Stroke(Color.White, 0.06f, 0.08f, (0.04f, mouth), (0.2f, mouth - 0.05f), (0.32f, mouth - 0.16f))
                .MirrorX();
            var beard = Curve.Through([(0, -0.72f), (0.16f, -0.48f), (0.32f, -0.2f), (0.26f, -0.02f), (0, 0)]);
            // The profile starts and ends on the axis, which closes the shape, and its top is at
            // 0, so it hangs from the mouth. The tilt swings the tip, 0.72 further down, about
            // 0.15 forward.
            t.Pin(t.Mesh.Lathe(Color.Hex(0xE9E6F2), beard).Scaled(1, 1, 0.45f).Turned(x: -12), 0, mouth);
        },
    };

    /// <summary>
    /// It hovers, so its feet are inactive in the house and left out of pictures, and shoes would
    /// not show. With a prop on each side, Arm holds both hands forward.
    /// </summary>
    public static readonly Character Lumin = new()
    {
        Color = Color.Hex(0x12B8C4),
        Stem = new(0.55f, 2.05f, Color.Hex(0xFFF1DC)),
        Gait = new(Pace: 2, Bounce: 0.05f, Sway: 3, Hover: 0.22f),
        Cap = Caps.Pyramid,
        Sleeves = Color.Hex(0x0E8C9C),
        RightHand = Props.Pamphlet,
        LeftHand = Props.Briefcase,
        Gaze = t =>
        {
            t.Dab(Color.White, 0.21f, t.Stem.EyeLevel, 0.13f, 0.14f).MirrorX();
            t.Dab(Color.Hex(0x12B8C4), 0.2f, t.Stem.EyeLevel, 0.08f, 0.085f, lift: 0.012f).MirrorX();
            t.Dab(Ink, 0.2f, t.Stem.EyeLevel, 0.04f, 0.045f, lift: 0.025f).MirrorX();
        },
        Dress = t =>
        {
            var robe = Color.Hex(0x0E8C9C);
            t.Coat(robe);
            // Starting on the axis closes the hem underneath. The body level is 0.12 + 0.22, so
            // the hem is 0.32 above the ground level of Profile, which counts the robe's width
            // from there up.
            t.Mesh.Lathe(robe, [(0, -0.02f), (0.74f, -0.02f), (0.6f, 0.5f)], sides: 28);
            t.Mesh.Torus(0.73f, 0.045f, Gold);
            t.Tie(Gold);
            t.Brows(Color.Hex(0xB07A10), -0.03f);
            t.Smile(0.24f);
        },
    };

    public static readonly Character Marvin = new()
    {
        Color = Color.Hex(0x8223FF),
        Stem = new(0.5f, 2.25f, Color.Hex(0xE6DCF5)),
        Gait = new(Pace: 3, Bounce: 0.14f, Sway: 2),
        Cap = Caps.InkCap,
        Shoes = Ink,
        Sleeves = Color.Hex(0xB8935C),
        RightHand = Props.Marionette,
        Gaze = t =>
        {
            t.Dab(Color.Hex(0xFFF3A0), 0.19f, t.Stem.EyeLevel + 0.03f, 0.12f, 0.07f).Glowing(0.6f).MirrorX();
            // MirrorX would make the pupils symmetric. Instead both are 0.04 to the same side of
            // the eyes' centres at -0.19 and 0.19, which makes it look sideways.
            foreach (var x in (float[])[-0.15f, 0.23f])
                t.Dab(Ink, x, t.Stem.EyeLevel + 0.03f, 0.045f, 0.055f, lift: 0.015f);
        },
        Dress = t =>
        {
            var (trench, mouth, collar) = (Color.Hex(0xB8935C), t.Stem.MouthLevel, t.Stem.CollarLevel);
            t.Coat(trench);
            // The sheet sweeps 250 degrees, and the half turn puts the remaining gap of 110 in
            // front of the face. Its inside is in view, hence TwoSided.
            t.Mesh.Lathe(
                    trench.Darker(0.15f),
                    [(0.52f, collar - 0.05f), (0.58f, collar + 0.15f), (0.72f, collar + 0.36f)],
                    28,
                    250
                )
                .TwoSided()
                .Turned(y: 180);
            t.Belt(0.36f, 0.05f, Ink);
            t.Buttons(Ink, 0.13f);
            t.Buttons(Ink, -0.13f);
            t.Brows(Ink, 0.06f, 0.032f);
            t.Stroke(
                    Ink,
                    0.02f,
                    0.02f,
                    (0.02f, mouth + 0.11f),
                    (0.16f, mouth + 0.07f),
                    (0.28f, mouth + 0.1f),
                    (0.29f, mouth + 0.16f)
                )
                .MirrorX();
            t.Stroke(Ink, 0.018f, 0, (-0.08f, mouth - 0.04f), (0.04f, mouth - 0.05f), (0.15f, mouth));
        },
    };

    public static readonly Character Alien = new()
    {
        Color = Color.Hex(0x5ACB2E),
        Stem = new(0.5f, 1.75f, Color.Hex(0x93EE6A)),
        Gait = new(Pace: 2.5f, Bounce: 0.1f, Sway: 9, Hover: 0.45f),
        Cap = Caps.Saucer,
        RightHand = Props.Crystal,
        Gaze = t =>
        {
            t.Eyes(1.45f);
            // The blink squashes towards the eye level, so this eye also slides down in it, from
            // 0.22 above that level to 0.22 * 0.15 = 0.033.
            t.Eye(0, 0.85f, rise: 0.22f);
        },
        Dress = t =>
        {
            t.Coat(Color.Hex(0xC3CBE6));
            t.Dab(Color.Hex(0xFF5CE1), 0, t.Stem.CollarLevel - 0.24f, 0.1f, 0.1f, lift: 0.04f).Glowing();
            t.Dab(Ink, 0, t.Stem.MouthLevel - 0.03f, 0.04f, 0.05f);
            var tentacle = Curve.Through([
                new Vector3(0, 0.15f, 0.25f),
                new(0, -0.18f, 0.3f),
                new(0, -0.34f, 0.48f),
                new(0, -0.24f, 0.62f),
            ]);
            // Five copies are 72 degrees apart. The path is built towards the front, and turning
            // it by half that step leaves the front between two tentacles.
            t.Mesh.Tube(t.Stem.Skin, 0.12f, tentacle, 0.04f).Turned(y: 36).Ring(5);
        },
    };
}
