using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>The dishes and how they level up.</summary>
public static partial class DISH_DATA
{
    /// <summary>Stored in the save files by number. PLATE is the empty plate that staff carry to the sink.</summary>
    public enum DISH_KND
    {
        None, PLATE, ONIGIRI_00, KAKIGOORI_00, TAKOYAKI_00, HALLOWEEN_00, KAGAMI_00, HAMBURG_00, MORNING_WA, MORNING_YOU,
        WOOD_RAMEN, NEWBOOK_CAKE_00, NEWGAME_BREAD_00, MEMORY_PARFAIT_00, Num,
    }

    /// <summary>As a level, stands for the level the player has reached with the dish.</summary>
    public const int SavedLevel = -1;

    public static Dish_knd_dat_t? Out_Dish_knd_dat(DISH_KND kind) => KindTable.RowAt(Dish_knd_dat, (int)kind);

    public static Sprite? Dish_img(DISH_KND kind) => kind == DISH_KND.None ? null : Assets.Sprite(kind.Row().PicturePath);

    public static DISH_KND DISH_KND_toString(string name) => KindTable.Parse<DISH_KND>(name);

    /// <summary>1 at level 1, 1.25 at level 9 and 2 at level 99.</summary>
    public static float LV_rate(int lv) => lv < 10 ? 1 + 0.03125f * (lv - 1) : 1.25f + 0.008333334f * (lv - 9);

    public static int Need_LVup_exp(int LV)
    {
        var need = 0;
        for (var level = 1; level <= LV; level++)
            need = (int)((60 * level + 1.5f * need) * 0.5f);
        return need;
    }

    /// <summary>Credits one cooking of the dish.</summary>
    public static bool Get_EXP(DISH_KND kind) => Get_EXP(kind, kind.Row().dish_exp);

    /// <summary>Adds experience; true when a level was gained. Experience gained at the level cap is dropped.</summary>
    public static bool Get_EXP(DISH_KND kind, int amount)
    {
        var (levelBefore, cap) = (get_DISH_LV(kind), get_DISH_MAX_LV(kind));
        add_DISH_EXP(kind, amount);
        while (get_DISH_LV(kind) < cap && Need_LVup_exp(get_DISH_LV(kind)) is var need && get_DISH_EXP(kind) >= need)
        {
            add_DISH_EXP(kind, -need);
            add_DISH_LV(kind, 1);
        }

        if (get_DISH_LV(kind) >= cap)
            set_DISH_EXP(kind, 0);
        return get_DISH_LV(kind) > levelBefore;
    }
}
