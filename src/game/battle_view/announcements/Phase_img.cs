namespace Veltria.Game;

/// <summary>The ribbon that names a phase: it unrolls, stays, and rolls up again.</summary>
public sealed class Phase_img : Component
{
    public enum PHASE_KND { None = -1, STANDBY, MAIN, BATTLE, END, Num }

    const int end_time = 60, RollFrames = 10;

    static readonly Vector2 phase_img_size = new(Screen.Width / 2.5f, Screen.Width / 2.5f / 5);

    int cnt;

    /// <summary>The hidden ribbon, for a canvas.</summary>
    public static Phase_img Create() => new Picture().On("Phase_img").At(0, Screen.Height / 3).Hidden().Object.Add<Phase_img>();

    public void Set_Phase_img(PHASE_KND phase_knd)
    {
        Object.Get<Picture>().Sprite = Assets.Sprite($"Img/Battle/Phase/{phase_knd}");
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
