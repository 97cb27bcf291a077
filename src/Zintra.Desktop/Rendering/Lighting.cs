/*
 * Picks the main directional light and the lit lamps out of World.Visuals, then hands out a shader
 * set up for them. Prepare must run before UseShader, which reads the lamps, main light and shadow
 * flag it leaves behind. Prepare also updates the shadow map, which may leave another framebuffer
 * bound.
 */
namespace Zintra.Desktop;

/// <summary>Chooses this frame's lights and sets up the shader for them.</summary>
internal sealed class Lighting
{
    private const int MostLamps = 4;

    // Without a graphics card every line of a shader costs time, used or not, so each case gets its own.
    private readonly Dictionary<(int Lamps, bool Shadows, bool Ripples), ShaderProgram> shaders = [];
    private readonly List<PointLight> lamps = [];
    private DirectionalLight? main;
    private bool withShadows;

    public ShadowMap Shadows { get; } = new();

    public void Prepare(List<Piece> pieces, bool shadows)
    {
        lamps.Clear();
        main = null;
        // Once the sun is found, later directional lights no longer replace it.
        for (var i = 0; i < World.Visuals.Count; i++)
            if (World.Visuals[i] is PointLight { Intensity: > 0 } lamp)
                lamps.Add(lamp);
            else if (World.Visuals[i] is DirectionalLight light && main != World.Sun)
                main = light;
        // Heaviest first, because UseShader takes lamps from the front of the list and stops at
        // MostLamps.
        lamps.Sort(static (a, b) => Weight(b).CompareTo(Weight(a)));

        withShadows = shadows && main is { Intensity: > 0, ShadowStrength: > 0 };
        if (withShadows)
            Shadows.Update(main!, pieces);
    }

    public ShaderProgram UseShader(bool ripples)
    {
        var count = Math.Min(lamps.Count, MostLamps);
        // Programs are built on first use and kept: 0 to 4 lamps and two flags make at most 20.
        if (!shaders.TryGetValue((count, withShadows, ripples), out var shader))
            shaders[(count, withShadows, ripples)] = shader = new(
                "lit",
                "lit",
                $"#define LAMPS {count}\n#define SHADOWS {(withShadows ? 1 : 0)}\n#define RIPPLES {(ripples ? 1 : 0)}"
            );

        Span<Vector4> places = stackalloc Vector4[count];
        Span<Vector4> colors = stackalloc Vector4[count];
        for (var i = 0; i < count; i++)
        {
            // W holds the inverse square of the range: a range of 5 gives 0.04.
            places[i] = new(lamps[i].WorldPosition, 1 / (lamps[i].Range * lamps[i].Range));
            colors[i] = new(Rgb(lamps[i].Color) * lamps[i].Intensity, 0);
        }

        // Without a main light the direction falls back to straight up and the colour to black.
        // Fog spans at least 1 unit: start 30 and end 30 become 30 and 31.
        shader
            .Use()
            .Set("viewProjection", World.Camera.ViewProjection)
            .Set("ambientSky", World.Ambient.Sky)
            .Set("ambientEquator", World.Ambient.Equator)
            .Set("ambientGround", World.Ambient.Ground)
            .Set("toSun", -main?.Forward ?? Vector3.UnitY)
            .Set("sunColor", main == null ? default : Rgb(main.Color) * main.Intensity)
            .Set("shadowStrength", main?.ShadowStrength ?? 0)
            .Set("lampPlaces", places)
            .Set("lampColors", colors)
            .Set("fogColor", World.Sky.Exposed(World.Sky.Horizon))
            .Set("fogRange", new Vector2(World.Fog.Start, Math.Max(World.Fog.End, World.Fog.Start + 1)));
        if (withShadows)
            Shadows.ApplyTo(shader);
        return shader;
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// The added 1 keeps the divisor above zero at the camera. Intensity 2, range 9 and distance 5
    /// weigh 2 * 9 / 6 = 3.
    /// </summary>
    private static float Weight(PointLight lamp) =>
        lamp.Intensity * lamp.Range / (1 + Vector3.Distance(lamp.WorldPosition, World.Camera.WorldPosition));
}
