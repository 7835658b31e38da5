using static Veltria.Game.SE_control;

namespace Veltria.Game;

// The machine's act. The device is a child of the machine's frame, so sliding the frame pans along the promenade.
// The clips in content/Rigs/gacha are keyed to the same seconds as the cues below.
public sealed partial class Gacha_paform_new
{
    const float InsertSeconds = 3.7f, MotionSeconds = 9;

    static readonly string[] Gacha_AnimationClip = ["wake", "draw"];
    static readonly Curve Memory_Curve = Curve.EaseInOut;

    /// <summary>Draws back, and slams home at the half, on the sound of the latch.</summary>
    static readonly Curve Input_Curve = new(t => t < 0.5f ? 4 * t * t * (7 * t - 2.5f) : 1);

    public SceneObject Gacha_anime_frame = null!, Memory_Device_img = null!;
    public Model_MotionPlayer Gacha_Anime_obj = null!;
    public Emitter Thunder_Eff = null!;

    /// <summary>What has yet to happen in the current step.</summary>
    List<(float Second, Action Act)> cues = [];

    void WakeMachine()
    {
        Ini_Gacha_Animation();
        Set_SE(SE_KND.GACHA_BUY);
        BeginStep(GACHA_EFF_STEP.INPUT_MEMORY_DEVICE, Gacha_AnimationClip[0],
            Sound(0.5f, SE_KND.GAChA_MEMORY_MOVE),
            (After(2.5f), Thunder_Eff.Play),
            Sound(After(2.5f), SE_KND.GAChA_MEMORY_THUNDER),
            Sound(3, SE_KND.GAChA_MEMORY_IN),
            (3.5f, Thunder_Eff.Stop),
            (InsertSeconds, StartMachine));
    }

    void StartMachine()
    {
        Set_SE(SE_KND.GACHA_SLOT_START_01);
        Set_SE(SE_KND.GACHA_SLOT_START_02);
        BeginStep(GACHA_EFF_STEP.GACHA_MOTION, Gacha_AnimationClip[1],
            Sound(After(0.5f), SE_KND.GACHA_SLOT_ROLL),
            Sound(2.9f, SE_KND.GACHA_SLOT_HIT),
            Sound(2.975f, SE_KND.GACHA_SLOT_HIT),
            Sound(3.05f, SE_KND.GACHA_SLOT_HIT),
            Sound(3.125f, SE_KND.GACHA_SLOT_HIT),
            Sound(3.2f, SE_KND.GACHA_SLOT_HIT),
            Sound(3.65f, SE_KND.GACHA_KNOB_ROLL),
            Sound(3.6f, SE_KND.GACHA_BALL_OUT),
            Sound(4.5f, SE_KND.GACHA_BALL_ROLL),
            Sound(6.4f, SE_KND.GACHA_BALL_OPEN),
            (7, () => PlayEffect("Gacha_Open_Eff", y: -200, speed: 2.5f)),
            Sound(7, SE_KND.GACHA_BALL_FLASH));
    }

    // Each term runs for one second and then holds, so a long frame cannot leave anything halfway.
    void InsertDevice(float t)
    {
        var swing = Memory_Curve.Evaluate(t - 0.5f);
        Gacha_anime_frame.X = -3000 + 2350 * Maths.Clamp01(t - 1.5f) + 650 * Maths.Clamp01(t - 2.5f);
        Memory_Device_img.At(3000 - 2350 * Memory_Curve.Evaluate(t - 1.5f) - 250 * Input_Curve.Evaluate(t - 2.5f), 50 * swing);
        Memory_Device_img.Angle = 90 * swing;
        PlayCues(t);
    }

    void RunMachine(float t)
    {
        Gacha_anime_frame.X = -1300 * Maths.Clamp01(t - 4);
        if (t > MotionSeconds) BeginReveal();
        else PlayCues(t);
    }

    void BeginStep(GACHA_EFF_STEP step, string clip, params List<(float, Action)> stepCues)
    {
        (Gacha_eff_step, Gacha_Eff_cnt, cues) = (step, 0, stepCues);
        Gacha_Anime_obj.PlayMotion(clip);
    }

    void PlayCues(float t)
    {
        // A cue may begin the next step, whose own cues must wait for its own clock.
        var waiting = cues;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (t < waiting[i].Second) continue;
            waiting[i].Act();
            waiting.RemoveAt(i--);
        }
    }

    static (float, Action) Sound(float second, SE_KND sound) => (second, () => Set_SE(sound));

    /// <summary>A cue that waits until its second has passed, not merely come.</summary>
    static float After(float second) => MathF.BitIncrement(second);
}
