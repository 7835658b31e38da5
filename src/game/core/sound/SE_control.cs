namespace Veltria.Game;

/// <summary>Plays sound effects by kind, at the player's effect volume.</summary>
public static partial class SE_control
{
    static Dictionary<SE_KND, SE_dat_t> SE_dat = [];

    /// <summary>The one output of every effect.</summary>
    static SoundSource audioSource => Audio.Effects;

    public static void LoadClips() => SE_dat = Table.ToDictionary(row => row.Kind, row => new SE_dat_t(row.Volume, Assets.Sound(row.Path)));

    /// <summary>Plays an effect once, over whatever is already sounding.</summary>
    public static void Set_SE(SE_KND se_knd)
    {
        if (SE_dat.TryGetValue(se_knd, out var effect))
            audioSource.Play(effect.Clip, effect.vol * SAVE_DAT_scr.SE_VAL);
    }

    public static void Stop_ALL_SE() => audioSource.StopAll();

    sealed record SE_dat_t(float vol, SoundClip? Clip);
}
