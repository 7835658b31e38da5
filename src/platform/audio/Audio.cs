namespace Veltria.Platform;

/// <summary>A sound that was started, by its resource path.</summary>
public readonly record struct PlayedSound(string Path, float Volume);

/// <summary>The game's sound. Without a device everything behaves the same, but nothing is decoded.</summary>
public static class Audio
{
    const int HistoryLength = 1000;

    static readonly Queue<PlayedSound> history = new();
    static readonly List<MusicSource> playingMusic = [];

    public static SoundSource Effects { get; private set; } = new();
    public static MusicSource Music { get; private set; } = new();

    /// <summary>The latest effects and tracks that were started, oldest first.</summary>
    public static IReadOnlyCollection<PlayedSound> History => history;

    /// <summary>Set while there is a device to play on.</summary>
    internal static Mixer? Mixer { get; set; }

    /// <summary>Real seconds since the last <see cref="Reset"/>.</summary>
    internal static double Now { get; private set; }

    public static void ClearHistory() => history.Clear();

    /// <summary>Back to silence, as at start-up.</summary>
    internal static void Reset()
    {
        Effects.StopAll();
        while (playingMusic.Count > 0)
            playingMusic[^1].Stop();
        history.Clear();
        (Effects, Music, Now) = (new(), new(), 0);
    }

    /// <summary>Called once a frame with the real time that has passed.</summary>
    internal static void Advance(double seconds)
    {
        Now += seconds;
        for (var i = playingMusic.Count - 1; i >= 0; i--)
            playingMusic[i].Advance(seconds);
    }

    internal static void Record(SoundClip clip, float volume)
    {
        if (history.Count == HistoryLength)
            history.Dequeue();
        history.Enqueue(new(clip.Path, volume));
    }

    internal static void Started(MusicSource music) => playingMusic.Add(music);

    internal static void Stopped(MusicSource music) => playingMusic.Remove(music);
}
