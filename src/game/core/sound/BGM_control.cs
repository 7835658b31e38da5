namespace Veltria.Game;

/// <summary>Plays one music track at a time, at the player's music volume, looping it between two points.</summary>
public static class BGM_control
{
    public enum BGM_KND { None = -1, CAFE_OP, CAFE_MAIN, MENU_ETC, Num }

    static readonly BGM_dat_t[] BGM_dat =
    [
        new("Cafe_OP", startTime: 0, loopTime: 0, endTime: 69, vol: 0.35f),
        new("Cafe_main", startTime: 0, loopTime: 16.296f, endTime: 286.016f, vol: 0.35f),
        new("Menu_etc", startTime: 0, loopTime: 1.944f, endTime: 117.499f, vol: 0.4f),
    ];

    public static BGM_KND now_BGM_knd { get; private set; } = BGM_KND.None;

    /// <summary>The one output of the music.</summary>
    static MusicSource BGM_Audio => Audio.Music;

    /// <summary>Switches to a track. The one already playing goes on, also from scene to scene.</summary>
    public static void Start_BGM(BGM_KND bgm_knd)
    {
        if (bgm_knd == now_BGM_knd || TrackOf(bgm_knd) is not { } track)
            return;

        now_BGM_knd = bgm_knd;
        BGM_Audio.Clip = track.clip;
        Reset_BGM_vol();
        BGM_Audio.Position = track.startTime;
        BGM_Audio.Play();
    }

    /// <summary>Applies a change of the player's music volume.</summary>
    public static void Reset_BGM_vol()
    {
        if (TrackOf(now_BGM_knd) is { } track)
            BGM_Audio.Volume = track.vol * SAVE_DAT_scr.BGM_VAL;
    }

    internal static void CheckLoop()
    {
        if (TrackOf(now_BGM_knd) is { } track)
            BGM_Audio.KeepLooping(track.loopTime, track.endTime);
    }

    static BGM_dat_t? TrackOf(BGM_KND kind) => KindTable.RowAt(BGM_dat, (int)kind);

    /// <summary>A track. Times are seconds into its clip.</summary>
    sealed record BGM_dat_t(string key, float startTime, float loopTime, float endTime, float vol)
    {
        /// <summary>Looked up when the track starts; the resources keep it from then on.</summary>
        public SoundClip? clip => Assets.Sound($"Sound/BGM/{key}");
    }
}
