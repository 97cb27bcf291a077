/*
 * Holds the looks of the family, in the same class as the visitors. Each entry pairs plain numbers
 * with delegates, which Character runs when it builds its meshes and whose results it keeps. An
 * entry without a Gaze, such as Mama or Papa, gets the default eyes.
 */
using static Zintra.Game.Tailor;

namespace Zintra.Game;

/// <summary>What the family looks like.</summary>
public static partial class Characters
{
    /// <summary>
    /// Has to stay a property. Lottoman reads it from the other half of this partial class, and the
    /// order in which static fields are set across the halves is not defined, so a field could
    /// still be unset.
    /// </summary>
    private static Color Cream => Color.Hex(0xFFEBD0);

    public static readonly Character Ruvozud = new()
    {
        Color = Color.Hex(0x1EB0FF),
        Stem = new(0.56f, 1.72f, Cream),
        Gait = new(Pace: 5.5f, Bounce: 0.16f, Sway: 6),
        Cap = Caps.FlyAgaric,
        Hat = Hats.BaseballCap,
        Shoes = Linen,
        Sleeves = Theme.Accent,
        RightHand = Props.Phone,
        Gaze = t => t.Eyes(1.15f),
        Dress = t =>
        {
            t.Coat(Theme.Accent);
            t.Panel(0.18f, 0.36f, 60, Theme.Accent.Lighter(0.25f));
            t.Stroke(Linen, 0.018f, 0.07f, (0.12f, t.Stem.CollarLevel), (0.13f, t.Stem.CollarLevel - 0.2f)).MirrorX();
            t.Cheeks();
            t.Smile();
        },
    };

    public static readonly Character Mama = new()
    {
        Color = Color.Hex(0xF0439B),
        Stem = new(0.6f, 2.05f, Cream),
        Gait = new(Pace: 4.6f, Bounce: 0.08f, Sway: 5),
        Cap = Caps.Bonnet,
        Shoes = Color.Hex(0xC42A78),
        Sleeves = Color.Hex(0x35BDB2),
        RightHand = Props.Spoon,
        Dress = t =>
        {
            var (teal, eyes) = (Color.Hex(0x35BDB2), t.Stem.EyeLevel);
            t.Coat(teal);
            t.Mesh.Lathe(teal, [(0, 0.08f), (0.84f, 0.08f), (0.78f, 0.3f), (0.63f, 0.58f)], sides: 28);
            // The apron runs 0.02 to 0.03 outside the skirt all the way up, or the skirt would
            // show through. Change both profiles together; the belt at 0.58 covers their upper
            // edges.
            t.Mesh.Lathe(Linen, [(0.85f, 0.14f), (0.8f, 0.3f), (0.66f, 0.58f)], sides: 28, sweep: 85);
            t.Panel(0.56f, t.Stem.CollarLevel - 0.08f, 50, Linen);
            t.Belt(0.58f, 0.04f, Linen);
            t.Necklace(Color.White, 0.055f, 0.06f);
            // These lashes are in Dress, so they stay put while the eyes squash.
            t.Stroke(Ink, 0.016f, 0.01f, (0.25f, eyes + 0.07f), (0.31f, eyes + 0.09f), (0.35f, eyes + 0.14f)).MirrorX();
            t.Cheeks();
            t.Smile(0.12f, Color.Hex(0xD62658));
        },
    };

    public static readonly Character Papa = new()
    {
        Color = Color.Hex(0x3E9B5B),
        Stem = new(0.76f, 2.1f, Color.Hex(0xF8DDB8)),
        Gait = new(Pace: 3.6f, Bounce: 0.08f, Sway: 8),
        Cap = Caps.Porcini,
        Sleeves = Linen,
        RightHand = Props.Mug,
        LeftHand = Props.Newspaper,
        Dress = t =>
        {
            // The same brown colours the belt, the brows and the moustache.
            var (hair, mouth) = (Color.Hex(0x5E3316), t.Stem.MouthLevel);
            t.Coat(Color.Hex(0x3E9B5B));
            t.Panel(0.38f, t.Stem.CollarLevel, 34, Linen);
            t.Tie(Color.Hex(0xE5433B));
            t.Belt(0.3f, 0.05f, hair);
            t.Brows(hair, -0.02f, 0.035f);
            t.Dab(Color.Hex(0xF2B590), 0, mouth + 0.13f, 0.1f, 0.08f, 0.1f);
            t.Stroke(hair, 0.065f, 0.03f, (0.04f, mouth + 0.02f), (0.18f, mouth - 0.04f), (0.32f, mouth + 0.01f))
                .MirrorX();
        },
    };
}
