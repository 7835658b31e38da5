namespace Veltria.Platform;

/// <summary>Plays a particle effect in scaled time. A unit of the effect is a unit of the world, or 100 pixels on a canvas.</summary>
public sealed class Emitter : Visual
{
    readonly SparkDice random = new();
    Swarm[] swarms = [], stopped = [];
    double time;
    Vector3? lastPosition;

    public Emitter() { }

    public Emitter(string path) => Effect = Assets.Effect(path);

    /// <summary>What the next <see cref="Play"/> plays. Without one, nothing shows.</summary>
    public ParticleEffect? Effect { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>True until it is stopped or its last particle is gone.</summary>
    public bool IsPlaying => swarms.Length > 0;

    /// <summary>Plays the effect from its beginning.</summary>
    public void Play()
    {
        Stop();
        (time, lastPosition) = (0, null);
        if (Effect is not { } effect) return;
        random.Begin();
        swarms = stopped.Length == effect.Layers.Length ? stopped : new Swarm[effect.Layers.Length];
        for (var i = 0; i < swarms.Length; i++) swarms[i] = Swarm.Rent(effect.Layers[i], effect.Loop, random);
    }

    /// <summary>Removes every particle at once.</summary>
    public void Stop()
    {
        foreach (var swarm in swarms) swarm.Release();
        // The array is kept for the next play.
        Array.Clear(swarms);
        if (swarms.Length > 0) stopped = swarms;
        swarms = [];
    }

    protected override void OnDestroyed() => Stop();

    protected override void OnFrame()
    {
        var seconds = Time.Delta * Speed;
        if (!IsPlaying || seconds <= 0) return;

        time += seconds;
        var moved = TakeMovement();
        var over = true;
        foreach (var swarm in swarms)
        {
            swarm.Advance(time, seconds, moved);
            over &= swarm.IsOver;
        }

        if (over) Stop();
    }

    internal override void Draw(Painter painter)
    {
        var swarmPainter = new SwarmPainter(painter);
        foreach (var swarm in swarms) swarmPainter.Draw(swarm);
    }

    /// <summary>How far the emitter went since the last frame, in the effect's own space.</summary>
    Vector3 TakeMovement()
    {
        var toWorld = Object.WorldMatrix;
        var moved = toWorld.Translation - (lastPosition ?? toWorld.Translation);
        lastPosition = toWorld.Translation;
        if (moved == default || !Matrix4x4.Invert(toWorld, out var toLocal)) return default;
        return Vector3.TransformNormal(moved, toLocal) / (Object.Above<Canvas>() is null ? 1 : Screen.PixelsPerUnit);
    }
}
