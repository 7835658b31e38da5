/*
 * Plays the battle's sound effects and music through static methods, so callers need no instance.
 * Start_SE looks an effect up and plays it at once, while Start_BGM remembers the track and starts
 * the one shared music source. The component in the scene then hands the track's loop times to
 * that source on each frame, and stops the music when it is destroyed.
 */
namespace Veltria.Game;

/// <summary>The battle's own sound player. Only its music needs the component in the scene.</summary>
public sealed class Sound_Control : Component
{
    public enum SE_KND
    {
        None = -1, BOOK_OPEN, GRID_APP, UNIT_APP, UNIT_MOVE, PHASE_CHANGE, PHASE_BATTLE, TURN_CHANGE, PUSH_BUTTON_01, PUSH_BUTTON_02,
        PUSH_BUTTON_03, DAMAGE_01, CHARGE_01, SHOT_01, SLASH_01, MAGIC_01, FIRE_01, FIRE_02, FIRE_03, Num,
    }

    public enum BGM_KND { None = -1, TRENNICK_01, Num }

    /// <summary>
    /// Each effect from BOOK_OPEN to FIRE_03 needs a row, as Start_SE throws on a missing key; None
    /// and Num have none. The strings become part of the asset path, so MAGIC_01 plays Magic_00.
    /// </summary>
    static readonly Dictionary<SE_KND, SE_dat_t> SE_dat = new()
    {
        [SE_KND.BOOK_OPEN] = new("Book_open"),
        [SE_KND.GRID_APP] = new("Grid_app"),
        [SE_KND.UNIT_APP] = new("Unit_app"),
        [SE_KND.UNIT_MOVE] = new("Unit_move"),
        [SE_KND.PHASE_CHANGE] = new("Phase_change"),
        [SE_KND.PHASE_BATTLE] = new("Phase_battle"),
        [SE_KND.TURN_CHANGE] = new("Turn_change"),
        [SE_KND.PUSH_BUTTON_01] = new("Pussh_button_01", vol: 0.8f),
        [SE_KND.PUSH_BUTTON_02] = new("Pussh_button_02", vol: 0.8f),
        [SE_KND.PUSH_BUTTON_03] = new("Pussh_button_03", vol: 0.8f),
        [SE_KND.DAMAGE_01] = new("Damage_01"),
        [SE_KND.CHARGE_01] = new("Charge_01"),
        [SE_KND.SHOT_01] = new("Shot_01"),
        [SE_KND.SLASH_01] = new("Slash_01"),
        [SE_KND.MAGIC_01] = new("Magic_00"),
        [SE_KND.FIRE_01] = new("Fire_01"),
        [SE_KND.FIRE_02] = new("Fire_02"),
        [SE_KND.FIRE_03] = new("Fire_03"),
    };

    /// <summary>
    /// Indexed by the number of the BGM_KND, so the rows must keep the order of that enum. None and
    /// Num fall outside the array and throw.
    /// </summary>
    static readonly BGM_dat_t[] BGM_dat = [new("Stage_trennick_01", startTime: 0, loopTime: 12.222f, endTime: 106.057f)];

    static BGM_dat_t? track;

    public static MusicSource BGM_Audio { get; } = new();

    /// <summary>Plays an effect once, at the player's effect volume.</summary>
    public static void Start_SE(SE_KND se_knd, float vol = 1)
    {
        // The three volumes multiply: a row at 0.8, asked for at 0.5 with the player's setting at
        // 0.5, plays at 0.2. Start_BGM uses its volume as given, without this setting.
        var row = SE_dat[se_knd];
        Audio.Effects.Play(Assets.Sound(row.Path), row.vol * vol * SAVE_DAT_scr.SE_VAL);
    }

    public static void Start_BGM(BGM_KND bgm_knd, float vol)
    {
        track = BGM_dat[(int)bgm_knd];
        BGM_Audio.Clip = Assets.Sound($"Sound/BGM/{track.key}");
        (BGM_Audio.Volume, BGM_Audio.Position) = (vol, track.startTime);
        BGM_Audio.Play();
    }

    protected override void OnFrame()
    {
        if (track is not null) BGM_Audio.KeepLooping(track.loopTime, track.endTime);
    }

    protected override void OnDestroyed() => BGM_Audio.Stop();

    sealed record SE_dat_t(string key, float vol = 1)
    {
        public string Path { get; } = $"Sound/SE/{key}";
    }

    /// <summary>A track. Times are seconds into its clip.</summary>
    sealed record BGM_dat_t(string key, float startTime, float loopTime, float endTime);
}
