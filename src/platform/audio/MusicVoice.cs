namespace Veltria.Platform;

/// <summary>Decodes a clip as it plays.</summary>
sealed class MusicVoice(SoundClip clip, double start, float volume) : Voice(volume)
{
    SoundDecoder? decoder;
    long frame = ToFrames(start);
    long decoderFrame;

    /// <summary>Seconds into the clip of the next sample to be mixed.</summary>
    public double Position => (double)Interlocked.Read(ref frame) / Mixer.SampleRate;

    /// <summary>Jumps by a distance, so that what the device played while the game was working that out is not heard twice.</summary>
    public void Skip(double seconds) => Interlocked.Add(ref frame, ToFrames(seconds));

    protected override int Read(Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        var from = Math.Max(0, Interlocked.Add(ref frame, frames) - frames);
        try
        {
            decoder ??= new(clip.File);
            if (from < ToFrames(clip.Length))
            {
                if (from != decoderFrame)
                    decoder.Seek(from);
                decoderFrame = from + frames;
                stereo[decoder.Read(stereo)..].Clear();
            }
            else
                stereo.Clear();
        }
        catch (Exception error)
        {
            SoundDecoder.ReportDamage(clip.File, error);
            return 0;
        }
        // The clip's end is silence rather than the voice's end: the game may still be about to loop back.
        return stereo.Length;
    }

    static long ToFrames(double seconds) => (long)Math.Round(seconds * Mixer.SampleRate);
}
