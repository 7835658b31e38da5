/*
 * Puts properties over the player record, so that callers read and change it without touching its
 * fields. The numeric setters clamp, while flags, the cafe's name and the post list are stored as
 * given. The cafe's level sets the caps on plates and stamina, so a rise made by add_CAFE_EXP
 * lifts both at once. Experience is one pool that the cafe and the units share, and add_CAFE_EXP
 * is where it turns into cafe levels.
 */
namespace Veltria.Game;

// Money, stamina, plates, options, flags, dates, the post box and the cafe's level.
public static partial class SAVE_DAT_scr
{
    public static int MONEY { get => SAVE_DAT.money; set => SAVE_DAT.money = Math.Clamp(value, 0, P_DAT.MONEY_MAX); }
    public static int GEM { get => SAVE_DAT.gem; set => SAVE_DAT.gem = Math.Clamp(value, 0, P_DAT.GEM_MAX); }
    /// <summary>
    /// The cap applies on writing; reading gives the stored figure even if the level has changed
    /// since.
    /// </summary>
    public static int NOW_STAMINA { get => SAVE_DAT.stamina_now; set => SAVE_DAT.stamina_now = Math.Clamp(value, 0, MAX_STAMINA()); }
    /// <summary>
    /// Level 3 allows 300 plates, unless the fixed maximum is lower.
    /// </summary>
    public static int PLATE_MAX => Math.Clamp(100 * CAFE_LV, 0, P_DAT.PLATE_MAX);

    /// <summary>The clean plates in stock.</summary>
    public static int PLATE_NOW
    {
        // Clamped on reading too, because the cap follows the level and the stored count may lie
        // above it.
        get => Math.Clamp(SAVE_DAT.plate_now, 0, PLATE_MAX);
        set => SAVE_DAT.plate_now = Math.Clamp(value, 0, PLATE_MAX);
    }

    public static float BGM_VAL { get => SAVE_DAT.BGM_val; set => SAVE_DAT.BGM_val = Maths.Clamp01(value); }
    public static float SE_VAL { get => SAVE_DAT.SE_val; set => SAVE_DAT.SE_val = Maths.Clamp01(value); }
    public static string CAFE_NAME { get => SAVE_DAT.cafe_name; set => SAVE_DAT.cafe_name = value; }

    public static bool CAFE_LVUP_FLAG { get => SAVE_DAT.cafe_lvup_flag; set => SAVE_DAT.cafe_lvup_flag = value; }
    public static bool TUTORIAL_CAFE_MAIN_flag { get => SAVE_DAT.tutorial_cafe_main; set => SAVE_DAT.tutorial_cafe_main = value; }
    public static bool TUTORIAL_CAFE_LAYOUT_flag { get => SAVE_DAT.tutorial_cafe_layout; set => SAVE_DAT.tutorial_cafe_layout = value; }
    public static bool CHANGE_DAY_FLAG { get => SAVE_DAT.Day_change_flag; set => SAVE_DAT.Day_change_flag = value; }
    public static bool CHANGE_WEEK_FLAG { get => SAVE_DAT.Week_change_flag; set => SAVE_DAT.Week_change_flag = value; }
    public static bool CHANGE_MONTH_FLAG { get => SAVE_DAT.Month_change_flag; set => SAVE_DAT.Month_change_flag = value; }

    public static DateTime LAST_LOGIN_DATE
    {
        get => SAVE_DAT.LastLogin_date.get_Datetime();
        set => SAVE_DAT.LastLogin_date.set_Datetime(value);
    }

    public static DateTime LAST_CAFE_DATE
    {
        get => SAVE_DAT.LastCafe_date.get_Datetime();
        set => SAVE_DAT.LastCafe_date.set_Datetime(value);
    }

    public static DateTime NEXT_DAY { get => SAVE_DAT.Next_Day.get_Datetime(); set => SAVE_DAT.Next_Day.set_Datetime(value); }
    public static DateTime NEXT_MONDAY { get => SAVE_DAT.Next_Monday.get_Datetime(); set => SAVE_DAT.Next_Monday.set_Datetime(value); }
    public static DateTime NEXT_MONTH { get => SAVE_DAT.Next_Month.get_Datetime(); set => SAVE_DAT.Next_Month.set_Datetime(value); }

    public static List<POST_BOX_T> get_POST_BOX_DAT { get => SAVE_DAT.post_dat; set => SAVE_DAT.post_dat = value; }

    public static int CAFE_LV { get => SAVE_DAT.cafe_lv; set => SAVE_DAT.cafe_lv = Math.Clamp(value, 0, P_DAT.CAFE_LV_MAX); }
    public static int CAFE_EXP => SAVE_DAT.cafe_exp;

    /// <summary>Units level up from the cafe's own experience: there is one pool.</summary>
    public static int UNIT_EXP => SAVE_DAT.cafe_exp;

    public static int MAX_STAMINA() => Math.Clamp(2 * CAFE_LV, 0, P_DAT.STAMINA_MAX);

    /// <summary>Leaves a letter in the post box, where it keeps for a week.</summary>
    public static void Post(string name, string text, params List<GIFT_T> gifts) =>
        get_POST_BOX_DAT.Add(new() { name = name, text = text, gift_list = gifts, limit_time = new(GAME_DATA.SERVER_TIME.AddDays(7)) });

    /// <summary>
    /// Gives false, and removes nothing, when no letter has that index. Later letters move down by
    /// one, so an index kept from before a removal may name another letter.
    /// </summary>
    public static bool remove_POST_BOX_DAT(int index)
    {
        if (!get_POST_BOX_DAT.HasIndex(index))
            return false;
        get_POST_BOX_DAT.RemoveAt(index);
        return true;
    }

    /// <summary>Adds experience, saves at each level gained, and gives whether there was one.</summary>
    public static bool add_CAFE_EXP(int val)
    {
        var before = CAFE_LV;
        // A negative val can empty the pool but takes no level away.
        SAVE_DAT.cafe_exp = Limited((long)CAFE_EXP + val, 0, P_DAT.CAFE_EXP_MAX);
        // One gain can pay for several levels. If the caps allow it, 30 added to an empty pool at
        // level 1 pays 5, then 15, and leaves 10 at level 3, where 30 are needed. Level 0 needs
        // nothing, so it rises at once.
        while (CAFE_LV < P_DAT.CAFE_LV_MAX && CAFE_EXP >= Need_LVup_cafe_exp(CAFE_LV))
        {
            // The price depends on the current level, so it is taken off before the level goes up.
            SAVE_DAT.cafe_exp -= Need_LVup_cafe_exp(CAFE_LV);
            CAFE_LV++;
            CAFE_LVUP_FLAG = true;
            Save_SaveData();
        }
        // At the top level there is nothing left to pay for, so the pool is emptied, whether or
        // not this call gained a level.
        if (CAFE_LV >= P_DAT.CAFE_LV_MAX)
            SAVE_DAT.cafe_exp = 0;
        return CAFE_LV > before;
    }

    /// <summary>Changes the pool without raising the cafe's level; the next <see cref="add_CAFE_EXP"/> does that.</summary>
    public static void add_UNIT_EXP(int val) => SAVE_DAT.cafe_exp = int.CreateSaturating((long)UNIT_EXP + val);

    /// <summary>
    /// The experience needed to leave level LV.
    /// </summary>
    public static int Need_LVup_cafe_exp(int LV)
    {
        if (LV < 1)
            return 0;
        var need = 5;
        // Each level's need builds on the last, with fractions dropped: level 1 needs 5, level 2
        // (20 + 10.15) / 2 = 15, level 3 (30 + 30.45) / 2 = 30. Saturating keeps very high levels
        // at the largest int instead of wrapping.
        for (var level = 2; level <= LV; level++)
            need = int.CreateSaturating((10f * level + 2.03f * need) * 0.5f);
        return need;
    }
}
