/*
 * Works out an owned unit's stats from its ID for display. Each stat method names a base column,
 * an ability rate and a cap; Levelled turns them into whole numbers that grow with level, while
 * Unlevelled keeps fractions and ignores level. Movement and resistances add their ability bonuses
 * instead of multiplying. Stats come from the unit's StatusKind, but resistances and the unique
 * ability come from its Kind.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// An owned unit's stats as the roster shows them. With base_flag, its abilities are left out.
public static partial class CHAR_DATA_battle
{
    public static int HP(int unit_ID, bool base_flag) =>
        Levelled(unit_ID, base_flag, Out_rate_HP, k => k.base_MAX_HP, STATE_CAP_HP);

    public static int MP(int unit_ID, bool base_flag) =>
        Levelled(unit_ID, base_flag, Out_rate_MP, k => k.base_MAX_MP, STATE_CAP_MP);

    public static int ATK(int unit_ID, bool base_flag) =>
        Levelled(unit_ID, base_flag, Out_rate_ATK, k => k.base_ATK, STATE_CAP_ATK);

    public static int S_ATK(int unit_ID, bool base_flag) =>
        Levelled(unit_ID, base_flag, Out_rate_S_ATK, k => k.base_S_ATK, STATE_CAP_S_ATK);

    public static int DEF(int unit_ID, bool base_flag) =>
        Levelled(unit_ID, base_flag, Out_rate_DEF, k => k.base_DEF, STATE_CAP_DEF);

    public static int S_DEF(int unit_ID, bool base_flag) =>
        Levelled(unit_ID, base_flag, Out_rate_S_DEF, k => k.base_S_DEF, STATE_CAP_S_DEF);

    public static int SPD(int unit_ID, bool base_flag) =>
        Levelled(unit_ID, base_flag, Out_rate_SPD, k => k.base_SPD, STATE_CAP_SPD);

    public static float CRI(int unit_ID, bool base_flag) =>
        Unlevelled(unit_ID, base_flag, Out_rate_CRI, k => k.base_CRI, STATE_CAP_CRI);

    public static float AVD(int unit_ID, bool base_flag) =>
        Unlevelled(unit_ID, base_flag, Out_rate_AVD, k => k.base_AVD, STATE_CAP_AVD);

    public static float LUK(int unit_ID, bool base_flag) =>
        Unlevelled(unit_ID, base_flag, Out_rate_LUK, k => k.base_LUK, STATE_CAP_LUK);

    /// <summary>
    /// A base of 999, as the café kinds have, shows as 99 when no ability changes it, because the
    /// sum is clamped to STATE_CAP_MOV.
    /// </summary>
    public static int MOV(int unit_ID, bool base_flag)
    {
        var unit = Owned(unit_ID);
        return Math.Clamp(unit.StatusKind.base_MOV + Abilities(unit, base_flag).Sum(Out_add_MOV), 0, STATE_CAP_MOV);
    }

    /// <summary>
    /// Sums what the abilities add for this one element, then applies the total once to the kind's
    /// entry.
    /// </summary>
    public static int Resist_Element_val(int unit_ID, ELEMENT_KND e_knd, bool base_flag)
    {
        var unit = Owned(unit_ID);
        return unit.Kind.Resist_element[(int)e_knd].WithBonus(Abilities(unit, base_flag).Sum(a => Out_add_Resist_Element(a, e_knd)));
    }

    public static int Resist_Buff_val(int unit_ID, BUFF_KND b_knd, bool base_flag)
    {
        var unit = Owned(unit_ID);
        return unit.Kind.Resist_buff[(int)b_knd].WithBonus(Abilities(unit, base_flag).Sum(a => Out_add_Resist_Buff(a, b_knd)));
    }

    /// <summary>
    /// A base of 300 at level 12 has the factor 1 + 10 * 0.1 = 2 and gives 600 before abilities.
    /// Fractions are cut once here and again after the ability product. The clamp comes before the
    /// second cast, so a product above the cap becomes the cap while still a float.
    /// </summary>
    static int Levelled(int unit_ID, bool base_flag, Func<ABILITY_KND, float> rate, Func<Unit_base_dat_T, int> column, int cap)
    {
        var unit = Owned(unit_ID);
        // The roster counts from level 2, so it shows one level less than the unit fights with.
        var value = (int)((1 + (unit.LV - 2) * 0.1f) * column(unit.StatusKind));
        return (int)Math.Clamp(Abilities(unit, base_flag).Product(rate) * value, 0, cap);
    }

    static float Unlevelled(int unit_ID, bool base_flag, Func<ABILITY_KND, float> rate, Func<Unit_base_dat_T, float> column, int cap)
    {
        var unit = Owned(unit_ID);
        return Math.Clamp(column(unit.StatusKind) * Abilities(unit, base_flag).Product(rate), 0, cap);
    }

    /// <summary>
    /// The unit's own slots don't include the unique ability, so it is joined on here. With
    /// base_flag the list is empty and the sums above add 0.
    /// </summary>
    static ABILITY_KND[] Abilities(battle_unit_dat_T unit, bool base_flag) =>
        base_flag ? [] : [.. unit.ability_knd, unit.Kind.unique_ability];

    /// <summary>
    /// Stops at an unknown ID with an exception, so callers need no null check and no made-up stats
    /// are shown.
    /// </summary>
    static battle_unit_dat_T Owned(int unit_ID) =>
        SAVE_DAT_scr.UNIT_LIST_ID(unit_ID) ?? throw new ArgumentException($"No unit has the ID {unit_ID}.", nameof(unit_ID));
}
