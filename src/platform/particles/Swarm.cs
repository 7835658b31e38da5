using System.Numerics;
using System.Runtime.InteropServices;

namespace Veltria.Platform;

/// <summary>The live particles of one layer of a playing effect.</summary>
sealed class Swarm
{
    /// <summary>
    /// The swarms that are over, by the size of their particle lists, for the next ones: a battle starts a burst with every hit, and each
    /// would otherwise get a swarm and a list of its own.
    /// </summary>
    static readonly Dictionary<int, Stack<Swarm>> Spare = [];

    /// <summary>So many spare swarms of each size at most.</summary>
    const int MostSpare = 64;

    readonly List<Particle> particles;
    ParticleLayer layer = null!;
    float loop;
    SparkDice random = null!;
    Vector3 centre;
    int born;

    Swarm(int capacity) => particles = new(capacity);

    /// <summary>A swarm for the layer, taken from the spare ones whose lists fit it, by powers of two.</summary>
    public static Swarm Rent(ParticleLayer layer, float loop, SparkDice random)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)layer.MostAlive);
        var swarm = Spare.TryGetValue(size, out var spare) && spare.TryPop(out var kept) ? kept : new(size);
        (swarm.layer, swarm.loop, swarm.random, swarm.centre, swarm.born) = (layer, loop, random, layer.At, 0);
        swarm.Sprite = Assets.Sprite(layer.SpritePath);
        return swarm;
    }

    /// <summary>Gives the swarm back for another layer; it is not to be used again.</summary>
    public void Release()
    {
        // A list that grew, by doubling, goes back among the larger ones.
        var size = particles.Capacity;
        particles.Clear();
        (layer, random, Sprite) = (null!, null!, null);
        if (!Spare.TryGetValue(size, out var spare)) Spare[size] = spare = new();
        if (spare.Count < MostSpare) spare.Push(this);
    }

    public ParticleLayer Layer => layer;
    public Sprite? Sprite { get; private set; }
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    public bool IsOver => loop == 0 && born == layer.Total && particles.Count == 0;

    /// <summary>A wheel turns in the plane of the screen; everything else round the vertical.</summary>
    Vector3 Axis => layer.Shape == SpawnShape.Wheel ? Vector3.UnitZ : Vector3.UnitY;

    /// <summary>Which way a particle is really going, orbit and attraction included.</summary>
    public Vector3 MotionOf(in Particle particle) =>
        particle.Velocity + Vector3.Cross(Axis, particle.Offset) * layer.Orbit * Maths.RadiansPerDegree - particle.Offset * layer.Attract;

    /// <param name="time">Seconds since the effect began, at the end of this frame.</param>
    /// <param name="moved">How far the emitter went in this frame, in its own space.</param>
    public void Advance(double time, float seconds, Vector3 moved)
    {
        var (rounds, moment) = loop > 0 ? ((int)(time / loop), (float)(time % loop)) : (0, (float)time);
        var before = centre - moved;
        centre = layer.CentreAt(moment);
        Move(seconds, moved);

        var count = rounds * layer.BornBy(loop) + layer.BornBy(moment) - born;
        // A trail's newborn are spread along the way that was covered, so that a fast emitter leaves a line and not beads.
        for (var i = 1; i <= count; i++, born++)
            particles.Add(Spawn(layer.Trail && born >= layer.FirstBurst ? Vector3.Lerp(before, centre, (float)i / count) : centre));
    }

    void Move(float seconds, Vector3 moved)
    {
        var damping = MathF.Exp(-layer.Drag * seconds);
        var pull = MathF.Exp(-layer.Attract * seconds);
        var turn = Quaternion.CreateFromAxisAngle(Axis, layer.Orbit * Maths.RadiansPerDegree * seconds);
        var all = Particles;
        var alive = 0;
        foreach (ref var particle in all)
        {
            if ((particle.Age += seconds) >= particle.Life) continue;
            particle.Centre = layer.Trail ? particle.Centre - moved : centre;
            particle.Velocity = Vector3.Transform((particle.Velocity + layer.Gravity * seconds) * damping, turn);
            particle.Offset = Vector3.Transform(particle.Offset * pull, turn) + particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (layer.Palette is null) particle.Shade = (int)(particle.Age / particle.Life * layer.Shades.Length);
            all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    Particle Spawn(Vector3 at)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (layer.Even ? (float)born / Math.Max(1, layer.Total) : random.NextSingle()));
        var height = Signed();
        var level = MathF.Sqrt(1 - height * height);
        Vector3 outward = layer.Shape switch
        {
            SpawnShape.Ring => new(cos, 0, sin),
            SpawnShape.Wheel => new(cos, sin, 0),
            _ => new(cos * level, height, sin * level),
        };
        return new()
        {
            Centre = at,
            Offset = outward * layer.Radius.Pick(random) + layer.Box / 2 * Jitter(),
            Velocity = outward * layer.Speed.Pick(random) + layer.Velocity + layer.Scatter * Jitter(),
            Life = layer.Life.Pick(random),
            Size = layer.Size.Pick(random),
            Angle = layer.Angle.Pick(random),
            Spin = layer.Spin.Pick(random),
            Flutter = layer.Flutter.Pick(random),
            Shade = layer.Palette is null ? 0 : random.Next(layer.Palette.Length),
        };
    }

    float Signed() => 2 * random.NextSingle() - 1;

    Vector3 Jitter() => new(Signed(), Signed(), Signed());
}
