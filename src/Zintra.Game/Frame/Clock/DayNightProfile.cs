/*
 * Defines the four lights of the day and how to mix two of them. Of returns the fixed profile for
 * a state, and Lerp gives the light between two profiles, which the day and night cycle applies
 * while it blends. Profiles are immutable values, so a blend makes a new one for each moment. A
 * new property has to be added to all four profiles and to Lerp.
 */
namespace Zintra.Game;

/// <summary>
/// Names a light, not a stretch of the clock. During the sunrise hours the light is already heading
/// for Day.
/// </summary>
public enum DayNightCycleStates
{
    SunRise,
    Day,
    SunSet,
    Night,
}

/// <summary>The sun and the ambient light at one moment of the day.</summary>
/// <param name="LightAngle">The sun's pitch and heading in degrees.</param>
public readonly record struct DayNightProfile(
    Vector2 LightAngle,
    Color LightColor,
    float LightValue,
    float ShadowValue,
    float SkyBoxEmission,
    Color SkyColor,
    Color EquatorColor,
    Color GroundColor
)
{
    // The light always comes from the camera's side, so that no face is in its own shadow. At night it is the moon.
    public static DayNightProfile Of(DayNightCycleStates cycle) =>
        cycle switch
        {
            DayNightCycleStates.SunRise => new(
                new(28, -55),
                Color.Hex(0xFFC9A3),
                LightValue: 0.5f,
                ShadowValue: 0.7f,
                SkyBoxEmission: 0.6f,
                Color.Hex(0x8A84B8),
                Color.Hex(0xA88CA0),
                Color.Hex(0x5E4C66)
            ),
            DayNightCycleStates.Day => new(
                new(52, -25),
                Color.Hex(0xFFF5DB),
                LightValue: 0.6f,
                ShadowValue: 0.9f,
                SkyBoxEmission: 1,
                Color.Hex(0x9EA3BD),
                Color.Hex(0xB0A3A6),
                Color.Hex(0x736161)
            ),
            DayNightCycleStates.SunSet => new(
                new(26, 55),
                Color.Hex(0xFFA05C),
                LightValue: 0.65f,
                ShadowValue: 0.8f,
                SkyBoxEmission: 0.65f,
                Color.Hex(0x9179A8),
                Color.Hex(0xAD8084),
                Color.Hex(0x664752)
            ),
            _ => new(
                new(48, 20),
                Color.Hex(0x9DB2FF),
                LightValue: 0.22f,
                ShadowValue: 0.6f,
                SkyBoxEmission: 0.08f,
                Color.Hex(0x454C8F),
                Color.Hex(0x4A4680),
                Color.Hex(0x332E57)
            ),
        };

    /// <summary>
    /// Mixes each property on its own. Halfway from SunRise to Day, the angle (28, -55) to (52,
    /// -25) gives (40, -40) and the light value 0.5 to 0.6 gives 0.55. Headings are mixed as plain
    /// numbers, so from Night at 20 to SunRise at -55 the light swings back through 0 and not
    /// around the full circle.
    /// </summary>
    public static DayNightProfile Lerp(DayNightProfile a, DayNightProfile b, float t) =>
        new(
            Vector2.Lerp(a.LightAngle, b.LightAngle, t),
            Color.Lerp(a.LightColor, b.LightColor, t),
            float.Lerp(a.LightValue, b.LightValue, t),
            float.Lerp(a.ShadowValue, b.ShadowValue, t),
            float.Lerp(a.SkyBoxEmission, b.SkyBoxEmission, t),
            Color.Lerp(a.SkyColor, b.SkyColor, t),
            Color.Lerp(a.EquatorColor, b.EquatorColor, t),
            Color.Lerp(a.GroundColor, b.GroundColor, t)
        );
}
