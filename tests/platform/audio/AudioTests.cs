/*
 * Plays two known clips through the static Audio and measures the samples that the mixer gives
 * out. Listen stands in for the device and the game loop: for each frame it mixes a sixtieth of a
 * second, then advances the clock by as much. As Audio is shared state, it is reset before and
 * after each test.
 */
using System.Runtime.CompilerServices;

namespace Veltria.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Samples of left and right alternate, hence the factor 2.
    /// </summary>
    const int FrameSamples = 2 * Mixer.SampleRate / 60;

    /// <summary>Three seconds of gliding tones in stereo.</summary>
    readonly SoundClip sweep = Clip("sweep");

    /// <summary>Half a second of 440 Hz with a peak of 0.8, in mono at half the mixer's rate.</summary>
    readonly SoundClip beep = Clip("beep");

    public AudioTests()
    {
        Audio.Reset();
        Audio.Mixer = new();
    }

    public void Dispose()
    {
        Audio.Reset();
        Audio.Mixer = null;
    }

    [Theory]
    [InlineData(1, 0.25f, 0.2f)]
    [InlineData(2, 0.25f, 0.4f)]
    [InlineData(20, 0.1f, 0.32f)] // only four of a kind sound at once
    [InlineData(4, 1, 0.95f)] // the limiter
    public async Task Effects_add_up_within_limits(int count, float volume, float peak)
    {
        // The clip is decoded before it is played, so the beeps start together and their peaks add
        // up: 2 × 0.25 × 0.8 = 0.4, and 4 × 0.1 × 0.8 = 0.32 for the twenty.
        await beep.Samples;
        for (var i = 0; i < count; i++)
            Audio.Effects.Play(beep, volume);
        Listen(frames: 2);

        Assert.Equal(peak, Listen(frames: 10).Max(), 0.03f);
    }

    [Fact]
    public async Task An_effect_of_another_rate_keeps_its_pitch_and_length()
    {
        await beep.Samples;
        Audio.Effects.Play(beep);
        var left = Listen(frames: 40).Where((_, i) => i % 2 == 0).ToArray();

        // Each wave rises through 0.3 once, and 440 Hz for half a second makes 220 waves. The 40
        // frames last two thirds of a second, so the beep has ended by then.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0.3f && pair.Second >= 0.3f), 219, 221);
        Assert.Empty(Audio.Effects.Sounding);
    }

    [Fact]
    public async Task Stopping_one_source_leaves_the_others()
    {
        await beep.Samples;
        Audio.Effects.Play(beep);
        new SoundSource().Play(beep, 0.25f);
        Audio.Effects.StopAll();
        Listen(frames: 1);

        // The remaining beep alone peaks at 0.25 × 0.8 = 0.2.
        Assert.Equal(0.2f, Listen(frames: 5).Max(), 0.02f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1.7f, 2.2f)]
    public void A_loop_joins_to_the_sample_although_the_device_runs_ahead(float loopStart, float loopEnd)
    {
        Audio.Music.Clip = sweep;
        Audio.Music.Play();
        var played = 0;
        while (Audio.Music.Position < loopEnd)
            played += Listen(frames: 1).Length;
        // Mixing without Advance puts the device 100 stereo samples ahead of the clock.
        Audio.Mixer!.Mix(new float[200]);
        Audio.Music.Position = loopStart + (Audio.Music.Position - loopEnd);

        // The jump must take exactly one loop length off what the device has consumed, the 200
        // extra values included. Rounding before doubling keeps the index on a left sample.
        var from = played + 200 - 2 * (int)Math.Round((loopEnd - loopStart) * Mixer.SampleRate);
        var heard = Listen(frames: 5);
        Assert.Equal(SoundDecoder.ReadAll(sweep.File).AsSpan(from, heard.Length).ToArray(), heard);
    }

    [Fact]
    public void Music_streams_instead_of_being_decoded_whole()
    {
        Audio.Music.Clip = sweep;
        Audio.Music.Play();

        Assert.True(Listen(frames: 30).Max() > 0.1f);
        Assert.False(sweep.IsDecodedWhole);
    }

    [Fact]
    public void Without_a_device_music_follows_the_clock_to_its_end()
    {
        Audio.Mixer = null;
        Audio.Music.Clip = sweep;
        Audio.Music.Position = 1;
        Audio.Music.Play();
        Audio.Effects.Play(beep, 0.5f);
        Audio.Effects.Play(null);
        Audio.Advance(1.5);
        Assert.Equal(2.5f, Audio.Music.Position);
        // Play(null) leaves no entry in the history.
        Assert.Equal([new("sweep", 1), new("beep", 0.5f)], Audio.History);

        Audio.Advance(1);
        Audio.Advance(1);
        Assert.False(Audio.Music.IsPlaying);
    }

    static float[] Listen(int frames)
    {
        var heard = new float[frames * FrameSamples];
        for (var i = 0; i < frames; i++)
        {
            Audio.Mixer!.Mix(heard.AsSpan(i * FrameSamples, FrameSamples));
            Audio.Advance(1 / 60.0);
        }
        return heard;
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the clips are found beside it
    /// wherever the tests run.
    /// </summary>
    static SoundClip Clip(string name, [CallerFilePath] string here = "") =>
        new(name, Path.Join(Path.GetDirectoryName(here), name + ".ogg"));
}
