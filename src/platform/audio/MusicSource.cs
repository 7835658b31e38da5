namespace Veltria.Platform;

/// <summary>Streams one clip at a time. It stops at the clip's end, unless <see cref="KeepLooping"/> takes it back.</summary>
public sealed class MusicSource
{
    MusicVoice? voice;
    double position;

    /// <summary>Setting it stops what was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Seconds into the clip. It stands still within a frame, so a jump worked out from it is exact to the sample.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            var target = Math.Max(0, value);
            voice?.Skip((double)target - Position);
            position = target;
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from <see cref="Position"/>. A missing clip does not play.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is null)
            return;
        IsPlaying = true;
        Audio.Started(this);
        Audio.Record(Clip, Volume);
        Audio.Mixer?.Add(voice = new(Clip, position, Volume));
    }

    /// <summary>Call it every frame. It jumps back from the loop's end with the overshoot, so that the beat stays even.</summary>
    public void KeepLooping(float loopStart, float loopEnd)
    {
        if (IsPlaying && Position >= loopEnd)
            Position = loopStart + (Position - loopEnd);
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        voice?.Stop();
        (voice, position, IsPlaying) = (null, 0, false);
        Audio.Stopped(this);
    }

    internal void Advance(double seconds)
    {
        // The game sees the position beyond the end for one frame, so that even a long stall cannot break a loop.
        if (position >= Clip!.Length)
            Stop();
        else
            position = voice?.Position ?? position + seconds;
    }
}
