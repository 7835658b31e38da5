/*
 * Checks effects and music through the history, position and volume that the static Audio keeps.
 * Volumes are a sound's own level times the player's setting.
 */
using static Veltria.Game.BGM_control;
using static Veltria.Game.SE_control;

namespace Veltria.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_has_a_clip_and_plays_at_the_players_volume_until_stopped()
    {
        SAVE_DAT_scr.SE_VAL = 0.5f;
        Audio.ClearHistory();
        foreach (var kind in Enum.GetValues<SE_KND>())
            Set_SE(kind);

        // Counts distinct paths, so two kinds sharing one clip would count once.
        Assert.Equal(61, Audio.History.DistinctBy(sound => sound.Path).Count());
        Assert.Contains(new("Sound/SE/Common/button_02", 0.175f), Audio.History);
        Stop_ALL_SE();
        Assert.Empty(Audio.Effects.Sounding);
    }

    [Theory]
    [InlineData(BGM_KND.CAFE_OP, 69, 0, 0.35f)]
    [InlineData(BGM_KND.CAFE_MAIN, 286.016f, 16.296f, 0.35f)]
    [InlineData(BGM_KND.MENU_ETC, 117.499f, 1.944f, 0.4f)]
    public void Music_loops_without_losing_time_and_is_not_restarted_by_a_second_request(BGM_KND track, float end, float loop, float volume)
    {
        Start_BGM(track);
        // Playing one second from 0.505 before the end runs 0.495 past it, and the overshoot must
        // carry over: CAFE_MAIN lands at 16.296 + 0.495 = 16.791. A restart by either request
        // below would miss that position.
        Audio.Music.Position = end - 0.505f;
        Start_BGM(track);
        Start_BGM(BGM_KND.None);
        game.Wait(1);
        Assert.True(Audio.Music.IsPlaying);
        Assert.Equal(loop + 0.495f, Audio.Music.Position, tolerance: 0.002f);

        SAVE_DAT_scr.BGM_VAL = 0.5f;
        Reset_BGM_vol();
        Assert.Equal(volume / 2, Audio.Music.Volume);
    }
}
