/*
 * Keeps the popularity figures and the brief "+5" or "-3" beneath them. Set_Popular_eff is static
 * and leaves the change in static fields, so callers need no reference to the bar; OnFrame then
 * shows and times it. ShowPopularity writes the level and progress separately, from OnStep.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

// Popularity, and the signed figure that shows for a moment when it changes.
public sealed partial class Top_state_menu_scr
{
    const float ChangeShownFor = 3;

    static Gauge? Popular_gauge;
    static bool Popular_eff_flag;
    static float Popular_eff_cnt;
    static int Popular_eff_val;

    internal Label Popular_LV_text = null!, Popular_val_text = null!, Popular_eff_text = null!;
    internal Gauge Seri_Popular_gauge = null!;

    readonly Latest<(int, int, int)> popularity = new();
    readonly Latest<int> popularityChange = new();

    /// <summary>Every change of popularity goes through here.</summary>
    public static void Set_Popular_eff(bool flag, int val)
    {
        POPULAR_TORTAL_VAL += val;
        calc_POPULAR_LV();
        calc_POPULAR_REM_VAL();
        (Popular_eff_flag, Popular_eff_val, Popular_eff_cnt) = (flag, val, 0);
        // The level and remainder must be recalculated first, as both are read here. With no gauge
        // registered yet the assignment is skipped, and OnCreated fills it later.
        Popular_gauge?.Value = POPULAR_LV >= POPULAR_MAX_LV ? 1 : (float)POPULAR_REM / Need_POPULAR_LVup_exp(POPULAR_LV);
    }

    protected override void OnFrame()
    {
        // Time is added only while the flag is up. A new change resets the count, so it gets its
        // full time.
        if (Popular_eff_flag && (Popular_eff_cnt += Time.Delta) >= ChangeShownFor)
            Popular_eff_flag = false;
        Popular_eff_text.Active = Popular_eff_flag;
        if (popularityChange.Changed(Popular_eff_val))
            (Popular_eff_text.Text, Popular_eff_text.Color) =
                Popular_eff_val > 0 ? ($"+{Popular_eff_val}", Color.Green) : ($"{Popular_eff_val}", Color.Red);
    }

    void ShowPopularity()
    {
        if (!popularity.Changed((POPULAR_LV, POPULAR_MAX_LV, POPULAR_REM)))
            return;
        Popular_LV_text.Text = $"Lv{POPULAR_LV}({POPULAR_MAX_LV})";
        Popular_val_text.Text = $"{POPULAR_REM}/{Need_POPULAR_LVup_exp(POPULAR_LV)}";
    }
}
