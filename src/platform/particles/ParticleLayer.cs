using System.Text.Json.Serialization;

namespace Veltria.Platform;

public enum SpawnShape { Sphere, Ring, Wheel }

public enum ParticleFacing { Camera, Motion, Ground, Upright }

/// <summary>One kind of particle in an effect. Lengths are units of 100 pixels, times are seconds and angles degrees.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ParticleLayer
{
    /// <summary>The colours over a life are drawn in this many steps, so that particles of one shade go out as one batch.</summary>
    const int ShadeSteps = 12;

    // When
    public float Delay { get; init; }
    public float Duration { get; init; } = 1;
    public int? Burst { get; init; }
    public float Rate { get; init; }
    public Interval Life { get; init; } = new(1);

    // Where
    [JsonConverter(typeof(TripleConverter))] public Vector3 At { get; init; }
    [JsonConverter(typeof(TripleConverter))] public Vector3? To { get; init; }
    public SpawnShape Shape { get; init; }
    public Interval Radius { get; init; }
    [JsonConverter(typeof(TripleConverter))] public Vector3 Box { get; init; }
    public bool Even { get; init; }
    public bool Trail { get; init; }

    // Motion
    public Interval Speed { get; init; }
    [JsonConverter(typeof(TripleConverter))] public Vector3 Velocity { get; init; }
    [JsonConverter(typeof(TripleConverter))] public Vector3 Scatter { get; init; }
    [JsonConverter(typeof(TripleConverter))] public Vector3 Gravity { get; init; }
    public float Drag { get; init; }
    public float Orbit { get; init; }
    public float Attract { get; init; }

    // Look
    public required string Sprite { get; init; }
    public bool Additive { get; init; } = true;
    public ParticleFacing Facing { get; init; }
    [JsonConverter(typeof(TripleConverter))] public Vector3 Tilt { get; init; }
    public Interval Size { get; init; } = new(1);
    public float[] Grow { get; init; } = [1];
    public float[] Width { get; init; } = [1];
    public float[] Height { get; init; } = [1];
    public float[] Pivot { get; init; } = [0.5f, 0.5f];
    public float Stretch { get; init; }
    public Interval Angle { get; init; }
    public Interval Spin { get; init; }
    public Interval Flutter { get; init; }
    public float[] Fade { get; init; } = [1, 1, 0];
    public string[] Colors { get; init; } = ["#ffffff"];
    public string[]? Palette { get; init; }

    internal string SpritePath => spritePath ??= Sprite.Contains('/') ? Sprite : $"Effect/Sprites/{Sprite}";

    string? spritePath;

    /// <summary>A layer that gives neither a burst nor a rate is a single particle.</summary>
    internal int FirstBurst => Burst ?? (Rate > 0 ? 0 : 1);

    internal int Total => FirstBurst + (int)(Rate * Duration);

    /// <summary>How many of its particles can be alive at once, unless a loop brings a burst back before the last one is gone.</summary>
    internal int MostAlive => FirstBurst + (Rate > 0 ? (int)(Rate * Life.Most) + 1 : 0);

    internal Color[] Shades => field ??= MakeShades();

    /// <summary>
    /// In loops: the shades are first made in the frame of a layer's first particle, and a query that makes colours would be compiled
    /// in that frame.
    /// </summary>
    Color[] MakeShades()
    {
        var (keys, blended) = (Palette ?? Colors, Palette is null && Colors.Length > 1);
        var shades = new Color[blended ? ShadeSteps : keys.Length];
        for (var i = 0; i < shades.Length; i++) shades[i] = blended ? ColorAt(i / (ShadeSteps - 1f)) : Parse(keys[i]);
        return shades;
    }

    /// <summary>How many particles have been born by a moment of the timeline.</summary>
    internal int BornBy(float time) => time < Delay ? 0 : FirstBurst + (int)(Rate * MathF.Min(time - Delay, Duration));

    internal Vector3 CentreAt(float time) => To is { } to ? Maths.Blend(At, to, (time - Delay) / Duration) : At;

    /// <summary>Reads evenly spaced keys at a share of the life.</summary>
    internal static float Sample(float[] keys, float share)
    {
        var (from, to, between) = KeysAround(keys.Length, share);
        return float.Lerp(keys[from], keys[to], between);
    }

    Color ColorAt(float share)
    {
        var (from, to, between) = KeysAround(Colors.Length, share);
        return Color.Blend(Parse(Colors[from]), Parse(Colors[to]), between);
    }

    static (int From, int To, float Between) KeysAround(int count, float share)
    {
        var place = share * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }

    static Color Parse(string text) =>
        Color.TryParse(text, out var color) ? color : throw new InvalidDataException($"\"{text}\" is not a colour.");
}
