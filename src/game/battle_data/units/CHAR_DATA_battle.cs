namespace Veltria.Game;

/// <summary>The kinds of battle unit, the record of an owned unit, and the stats that the roster shows.</summary>
public static partial class CHAR_DATA_battle
{
    public const int STATE_CAP_LV = 99;
    public const int STATE_CAP_HP = 999999, STATE_CAP_MP = 999999;
    public const int STATE_CAP_ATK = 99999, STATE_CAP_S_ATK = 99999, STATE_CAP_DEF = 99999, STATE_CAP_S_DEF = 99999, STATE_CAP_SPD = 99999;
    public const int STATE_CAP_LUK = 200, STATE_CAP_CRI = 200, STATE_CAP_AVD = 200;
    public const int STATE_CAP_MOV = 99;
    public const int STATE_CAP_SPELL_SPD = -10;
    public const int RESISIT_CAP = 10;

    // The player fills the free slots; a battle adds one before them (normal attack, unique ability) and one after.
    public const int SPELL_FLAEM_FREE_NUM = 4, SPELL_FLAEM_NUM = SPELL_FLAEM_FREE_NUM + 2;
    public const int ABILITY_FREE_NUM = 4, ABILITY_NUM = ABILITY_FREE_NUM + 2;

    static Unit_base_dat_T[] Unit_base_dat => field ??= Set_Unit_base_dat();

    public static Unit_base_dat_T Out_Unit_base_dat(CHAR_KND_battle c_knd) => Unit_base_dat[(int)c_knd];

    /// <summary>The factor on a kind's base stats at a level. The rank plays no part.</summary>
    public static float LV_Rank_rate(int level, RANK_KND rank) => 1 + (level - 1) * 0.1f;
}
