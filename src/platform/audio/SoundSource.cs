namespace Veltria.Platform;

/// <summary>Plays effects that may overlap, and can cut all of its own at once.</summary>
public sealed class SoundSource
{
    const int MostIdenticalVoices = 4;

    readonly List<(SoundClip Clip, double End, Voice? Voice)> shots = [];

    /// <summary>The resource paths of the effects that have not ended, oldest first.</summary>
    public IEnumerable<string> Sounding => shots.Where(shot => shot.End > Audio.Now).Select(shot => shot.Clip.Path);

    /// <summary>Plays a clip once; a missing one is silent. A clip that already sounds too many times over loses its oldest.</summary>
    public void Play(SoundClip? clip, float volume = 1)
    {
        if (clip is null)
            return;
        Audio.Record(clip, volume);
        if (volume <= 0)
            return;

        MakeRoomFor(clip);
        EffectVoice? voice = null;
        Audio.Mixer?.Add(voice = new(clip.Samples, volume));
        shots.Add((clip, Audio.Now + clip.Length, voice));
    }

    public void StopAll()
    {
        foreach (var shot in shots)
            shot.Voice?.Stop();
        shots.Clear();
    }

    void MakeRoomFor(SoundClip clip)
    {
        shots.RemoveAll(static shot => shot.End <= Audio.Now);
        var same = 0;
        foreach (var shot in shots)
            if (shot.Clip == clip) same++;
        if (same < MostIdenticalVoices)
            return;
        var oldest = shots.FindIndex(shot => shot.Clip == clip);
        shots[oldest].Voice?.Stop();
        shots.RemoveAt(oldest);
    }
}
