namespace Veltria.Game;

/// <summary>The ribbon that names a phase: it unrolls, stays, and rolls up again.</summary>
public sealed class Phase_img : Component
{
    public enum PHASE_KND { None = -1, STANDBY, MAIN, BATTLE, END, Num }

    const int end_time = 60, RollFrames = 10;

    static readonly Vector2 phase_img_size = new(Screen.Width / 2.5f, Screen.Width / 2.5f / 5);

    int cnt;

    /// <summary>The width of a ribbon's picture.</summary>
    const float RibbonWidth = 640;

    static readonly PHASE_KND[] Phases = [PHASE_KND.STANDBY, PHASE_KND.MAIN, PHASE_KND.BATTLE, PHASE_KND.END];

    /// <summary>
    /// The hidden ribbon, for a canvas. Every phase's picture is made ahead at the size it shows at, since each comes up at the turn of
    /// a phase, and the frame that first shows one would otherwise wait for it to be drawn.
    /// </summary>
    public static Phase_img Create() => new Picture().On("Phase_img").At(0, Screen.Height / 3).Hidden()
        .Holding(new Preload(Phases.Select(Path)).On("Ribbons").Scaled(phase_img_size.X / RibbonWidth))
        .Object.Add<Phase_img>();

    static string Path(PHASE_KND phase_knd) => $"Img/Battle/Phase/{phase_knd}";

    public void Set_Phase_img(PHASE_KND phase_knd)
    {
        Object.Get<Picture>().Sprite = Assets.Sprite(Path(phase_knd));
        (cnt, Object.Size, Active) = (0, phase_img_size, true);
        if (phase_knd == PHASE_KND.BATTLE) Sound_Control.Start_SE(Sound_Control.SE_KND.PHASE_BATTLE, 0.8f);
        else Sound_Control.Start_SE(Sound_Control.SE_KND.PHASE_CHANGE);
    }

    protected override void OnFrame()
    {
        var open = Maths.Clamp01(Math.Min(cnt, end_time - cnt) / (float)RollFrames);
        Object.Size = phase_img_size * new Vector2(open, 1);
        if (++cnt >= end_time) Active = false;
    }
}
