/*
 * Turns a held button into repeated level gains for the one picked unit. Pressing sets a flag,
 * OnFrame fills a gauge while the flag is up and CanGain holds, and each full gauge calls
 * GainLevel. That pays the cost, raises the level, refreshes the texts and starts a flash that
 * OnFrame then fades.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>Spends experience on one unit's level for as long as the button is held, faster with every level.</summary>
public sealed class Unit_LVup : AlcoveScreen
{
    const float FirstGauge = 1, ShortestGauge = 0.05f, FlashLength = 0.5f;

    public Label Now_EXP_text = null!, Unit_name_text = null!, Unit_LV_text = null!, Need_EXP_text = null!;
    public Picture Unit_img = null!, Unit_back_img = null!, LVup_Fill_img = null!;
    public Emitter Upgrade_Eff_obj = null!;

    battle_unit_dat_T? unit;
    bool LVup_push_flag;
    float LVup_cnt, LVup_time = FirstGauge, Lvup_eff_cnt;

    int need_EXP_val;

    bool CanGain => unit is not null && unit.LV < unit.LV_cap && SAVE_DAT_scr.UNIT_EXP >= need_EXP_val;

    public override void Open() => Ini_LVup();

    public void Ini_LVup()
    {
        Unit_List.INI_Unit_Sel(1);
        ShowChosenUnit();
    }

    /// <summary>
    /// Press and release both restore FirstGauge, so the speed built up in one hold is not carried
    /// into the next.
    /// </summary>
    public void Push_LVup_Button() => (LVup_push_flag, LVup_cnt, LVup_time) = (true, 0, FirstGauge);

    public void Rerease_LVup_Button() => (LVup_push_flag, LVup_cnt, LVup_time) = (false, 0, FirstGauge);

    protected override void OnFrame()
    {
        if (Flags.Take(ref Unit_List.Sel_END_Reflesh_flag)) ShowChosenUnit(keepTexts: true);
        if (LVup_push_flag && CanGain)
        {
            LVup_cnt += Time.Delta;
            if (LVup_cnt >= LVup_time) GainLevel();
        }

        // LVup_time never falls below ShortestGauge, so the divisor is never zero.
        LVup_Fill_img.Fill = LVup_cnt / LVup_time;
        if (Unit_back_img.Active) Flash();
    }

    /// <param name="keepTexts">A unit let go leaves its name, level and cost behind, until another is chosen or the screen reopens.</param>
    void ShowChosenUnit(bool keepTexts = false)
    {
        unit = PickedUnit;
        Unit_img.ShowStanding(unit?.Kind, FigureZoom);
        Unit_back_img.ShowStanding(unit?.Kind, FigureZoom);
        (Unit_back_img.Active, Lvup_eff_cnt, Vacancy.Active) = (false, 0, unit is null);
        if (unit is null && keepTexts) Decision_button.Interactable = false;
        else Set_Unit_Status();
    }

    void Set_Unit_Status()
    {
        Now_EXP_text.Text = $"所持:{SAVE_DAT_scr.UNIT_EXP}EXP";
        Unit_name_text.Text = unit?.custom_name ?? "";
        Unit_LV_text.Text = unit is null ? "現在--LV\n最大--LV" : $"現在{unit.LV}LV\n最大{unit.LV_cap}LV";
        Calc_Need_EXP();
        Decision_button.Interactable = CanGain;
    }

    void Calc_Need_EXP()
    {
        // The product is taken before the ?? applies: level 7 costs 70, and no unit costs 0.
        need_EXP_val = 10 * unit?.LV ?? 0;
        Need_EXP_text.Text = unit is null ? "" : unit.LV < unit.LV_cap ? $"必要\n{need_EXP_val}EXP" : "ＬＶ ＭＡＸ";
        // Comparing with null gives false, so neither an absent unit nor one at its cap is warned
        // about.
        Need_EXP_text.Warn(unit?.LV < unit?.LV_cap && !CanGain);
    }

    /// <summary>
    /// Each gauge takes three quarters of the time of the last: 1, 0.75, 0.5625 seconds and so on,
    /// held at 0.05 from the eleventh gain.
    /// </summary>
    void GainLevel()
    {
        (LVup_cnt, LVup_time) = (0, MathF.Max(LVup_time * 0.75f, ShortestGauge));
        // Pay before raising the level, since need_EXP_val belongs to the old level until
        // Set_Unit_Status works it out again.
        SAVE_DAT_scr.add_UNIT_EXP(-need_EXP_val);
        unit!.LV++;
        Set_Unit_Status();
        Upgrade_Eff_obj.Play();
        Unit_back_img.Active = true;
    }

    void Flash()
    {
        // The share runs from 0 to 1 in half a second; at 0.25 seconds the copy is 1.5 times the
        // figure's size and half transparent.
        var share = (Lvup_eff_cnt += Time.Delta) / FlashLength;
        var figure = Unit_img.Object;
        // Figures stand on their pivot, and the flash should swell about their middle.
        Unit_back_img.At(0, -figure.Size.Y * figure.Scale.Y * share / 2).Scaled(figure.Scale.Y * (1 + share));
        Unit_back_img.Color = Color.White.WithAlpha(1 - share);
        if (share >= 1) (Unit_back_img.Active, Lvup_eff_cnt) = (false, 0);
    }
}
