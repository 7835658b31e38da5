using static Veltria.Game.Ability_State;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

// The two performances. Each is a few stages, and perform_cnt counts the seconds of the present one.
public sealed partial class Unit_Fusion
{
    /// <summary>How far each material lags behind the one before it.</summary>
    const float Stagger = 0.1f;

    static readonly Curve Curve_00 = Curve.Overshoot, Curve_01 = Curve.EaseInOut;

    public Label Perform_text = null!;
    public MaterialSeat[] Ability_unit_img = [];
    public AbilityTablet[] Get_Ability_frame = [];
    public Emitter IdleEffect = null!, GatherEffect = null!, D2_eff_obj = null!, D4_eff_obj = null!, GloryEffect = null!;

    /// <summary>Greets the new unit by name.</summary>
    public Figure BirthPlaque = null!;

    float perform_cnt;
    int perform_step;

    /// <summary>White, turning black over half a second.</summary>
    public static Color Dimmed(float seconds) => Color.Blend(Color.White, Color.Black, 2 * seconds);

    public void Skip_Fusion_Perform()
    {
        foreach (var seat in Ability_unit_img) seat.Rest();
        Cheack_unit_img.Color = Color.Black;
        StartUp_Sel_Ability();
    }

    /// <summary>A hidden effect only pauses, so whatever the last fusion left in the air is cleared first.</summary>
    void LightChamber()
    {
        foreach (var effect in Cheack_Fusion_screen.Below<Emitter>()) effect.Stop();
        IdleEffect.Play();
    }

    void StartUp_Fusion_Peform()
    {
        GoTo(FUSION_STEP.FUSION);
        GatherAbilities();
        foreach (var (i, seat) in Ability_unit_img.Index()) seat.Seat(InSlot(i + 1), Out_Abiity_name(new_Ability_list[i]));
        Active_Screen_Shift(false);
    }

    void Calc_Fusion_Perform()
    {
        var t = Progress("合成演出中");
        for (var i = 0; i < Ability_unit_img.Length; i++)
        {
            if (perform_step == 0) Ability_unit_img[i].Dissolve(t, wakingAt: 1.5f + Stagger * i);
            if (perform_step == 2) Ability_unit_img[i].Announce(t - 1.5f - Stagger * i);
        }

        if (perform_step == 1) Cheack_unit_img.Color = Dimmed(t - 1.5f);

        switch (perform_step, t)
        {
            case (0, >= 3): GatherCores(); break;
            case (1, >= 2): MergeCores(); break;
            case (2, >= 4.5f): StartUp_Sel_Ability(); break;
            default: perform_cnt += Time.Delta; break;
        }
    }

    void GatherCores()
    {
        GatherEffect.Play();
        NextStage(SE_KND.GAChA_MEMORY_MOVE);
    }

    void MergeCores()
    {
        foreach (var seat in Ability_unit_img) seat.Return();
        D2_eff_obj.Play();
        NextStage(SE_KND.GACHA_BALL_FLASH);
    }

    void StartUp_Ability_Perform()
    {
        GoTo(FUSION_STEP.ABILITY_PEFORM);
        foreach (var (i, tablet) in Get_Ability_frame.Index())
            tablet.Inscribe(Sel_Ability_obj[i] is { } chosen ? Out_Abiity_name(chosen.Ability_knd) : "");
        (BirthPlaque.Text, BirthPlaque.Active) = (Check_Name_frame.Text, false);
        PoseTablets(0);
    }

    void Calc_Fusion_Abilty()
    {
        var t = Progress("特性演出中");
        PoseTablets(t);
        if (perform_step == 3 && t >= 0.5f && !BirthPlaque.Active) RevealResult();

        switch (perform_step, t)
        {
            case (0, >= 1): NextStage(); break;
            case (1, >= 0.5f): LinkTablets(); break;
            case (2, >= 0.5f): AbsorbTablets(); break;
            case (3, >= 10): Complete(); break;
            default: perform_cnt += Time.Delta; break;
        }
    }

    /// <summary>They fly in from left and right by turns, close ranks, and go dark.</summary>
    void PoseTablets(float t)
    {
        for (var i = 0; i < Get_Ability_frame.Length; i++)
        {
            var (tablet, side, y) = (Get_Ability_frame[i], i % 2 == 0 ? 1 : -1, 150 * i - 200);
            switch (perform_step)
            {
                case 0: tablet.At(side * (1000 * Curve_00.Evaluate(2 * t) - 1000), y); break;
                case 1: tablet.At(0, y - Curve_01.Evaluate(2 * t) * (25 * i + 50)); break;
                case 2: tablet.Tint(Dimmed(t)); break;
            }
        }
    }

    /// <summary>Each effect joins its tablet to the next, so the last has none to play.</summary>
    void LinkTablets()
    {
        foreach (var tablet in Get_Ability_frame[..^1]) tablet.D3_eff.Play();
        NextStage(SE_KND.GAChA_MEMORY_THUNDER);
    }

    void AbsorbTablets()
    {
        D4_eff_obj.Play();
        NextStage(SE_KND.GAChA_MEMORY_IN);
    }

    void RevealResult()
    {
        Cheack_unit_img.Color = Color.White;
        foreach (var tablet in Get_Ability_frame) tablet.Active = false;
        BirthPlaque.Active = true;
        GloryEffect.Play();
        Set_SE(SE_KND.GACHA_PRIZE_S_RARE);
    }

    void Complete()
    {
        ReplacePicksWithResult();
        Reset_Fusion();
        Active_Screen_Shift(true);
    }

    /// <summary>Shows the seconds of the present stage, and gives them.</summary>
    float Progress(string caption)
    {
        Perform_text.Text = $"{caption}...{perform_cnt:F2}";
        return perform_cnt;
    }

    void NextStage(SE_KND sound = SE_KND.None)
    {
        (perform_step, perform_cnt) = (perform_step + 1, 0);
        Set_SE(sound);
    }
}
