namespace Zintra.Engine;

public enum ParticleShape
{
    /// <summary>A soft dot: smoke, spores, fireflies.</summary>
    Puff,
    Star,

    /// <summary>Lies flat on the floor instead of facing the camera.</summary>
    Ring,
}

/// <summary>One particle at this moment, in world units.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color);

/// <summary>
/// Emits unlit specks that fade in and out and move along with the emitter. Where each one is follows from the time
/// alone, so that they cost nothing unless they are drawn.
/// </summary>
public sealed class Particles : Visual
{
    private double startedAt = double.PositiveInfinity;
    private double stoppedAt = double.NegativeInfinity;

    public ParticleShape Shape { get; set; }

    /// <summary>How many are alive at once.</summary>
    public int Count { get; set; } = 20;
    public float Lifetime { get; set; } = 2;

    /// <summary>Emits them all at once, and only once for each <see cref="Play"/>.</summary>
    public bool Burst { get; set; }

    /// <summary>The size of the box around the emitter in which they are born.</summary>
    public Vector3 Area { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>The most that is added to or taken from the velocity at random, on each axis.</summary>
    public Vector3 Scatter { get; set; }
    public float Size { get; set; } = 0.2f;

    /// <summary>The size at the end of a life over the size at its start.</summary>
    public float Growth { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    public bool IsPlaying
    {
        get => Time.Elapsed < (Burst ? Math.Min(stoppedAt, startedAt + Lifetime) : stoppedAt);
        init
        {
            if (value)
                Play();
        }
    }

    /// <summary>Twinkling stars, scattered through a box of that size.</summary>
    public static Particles Stars(Vector3 area) =>
        new()
        {
            Shape = ParticleShape.Star,
            Area = area,
            Count = 120,
            Lifetime = 5,
            Size = area.Length() / 110,
            Color = Color.Hex(0xFFF3C4),
        };

    /// <summary>Starts emitting. A burst starts over; a stream that is playing just goes on.</summary>
    public void Play()
    {
        if (Burst || !IsPlaying)
            (startedAt, stoppedAt) = (Time.Elapsed, double.PositiveInfinity);
    }

    /// <summary>Stops emitting. Those alive live out their time.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Elapsed);

    /// <summary>The particle in one of the <see cref="Count"/> slots, if one is alive there.</summary>
    public Particle? At(int slot)
    {
        var running = Time.Elapsed - startedAt - (Burst ? 0 : Lifetime * slot / Count);
        if (running < 0 || (Burst && running >= Lifetime))
            return null;
        var age = (float)(running % Lifetime);
        if (Time.Elapsed - age > stoppedAt)
            return null;

        var seed = HashCode.Combine(Id, slot, (long)(running / Lifetime));
        var life = age / Lifetime;
        var place = Area / 2 * Noise(seed, 0) + (Velocity + Scatter * Noise(seed, 1)) * age;
        var color = Color.Lerp(Color, EndColor ?? Color, life);
        var fade = Math.Min(1, Math.Min(life * 8, (1 - life) * 2.5f));
        var variety = Shape == ParticleShape.Ring ? 1 : 1 + 0.35f * Noise(seed, 2).X;
        return new(ToWorld(place), Size * variety * float.Lerp(1, Growth, life), color.WithAlpha(color.A * fade));
    }

    /// <summary>Three numbers from -1 to 1.</summary>
    private static Vector3 Noise(int seed, int use)
    {
        var bits = HashCode.Combine(seed, use);
        return new Vector3(bits & 1023, bits >> 10 & 1023, bits >> 20 & 1023) / 511.5f - Vector3.One;
    }
}
