/*
 * Answers what a single ability does, by fetching its row and comparing the row's fields with the
 * stat, element, buff or spell asked about. When they don't match, the result is neutral: 1 for a
 * factor, 0 for an addition, null for a text. Callers can therefore put all of a unit's slots
 * through one method, as Product does for factors. Calc_Start_Abilty differs in that it returns
 * nothing and acts on the unit.
 */
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>The passive abilities that units carry, and what each adds to stats, resistances and spells.</summary>
public static partial class Ability_State
{
    /// <summary>
    /// Built on the first read and then kept, so later lookups share the same rows.
    /// </summary>
    public static IReadOnlyList<ability_dat_T> ability_dat => field ??= Set_Abilty_dat();

    /// <summary>
    /// The enum number is the index, so num or a number beyond the table throws.
    /// </summary>
    public static ability_dat_T Out_Abiity_dat(ABILITY_KND knd) => ability_dat[(int)knd];

    public static string Out_Abiity_name(ABILITY_KND knd) => Out_Abiity_dat(knd).name;

    public static string? Party_skill_name(PARTY_SKILL_KND knd) => knd switch
    {
        PARTY_SKILL_KND.None or PARTY_SKILL_KND.num => "なし",
        PARTY_SKILL_KND.DRAVELLE_SKILL => "天衣無縫の能天気",
        PARTY_SKILL_KND.ILVESSA_SKILL => "有史以来最高の天才",
        _ => null,
    };

    /// <summary>One rate of several abilities, multiplied in slot order.</summary>
    public static float Product(this ABILITY_KND[] slots, Func<ABILITY_KND, float> rate)
    {
        // Starting from 1 makes an empty array neutral. Two HP+10% abilities give 1.1 × 1.1 =
        // 1.21, not 1.2.
        var product = 1f;
        foreach (var ability in slots)
            product *= rate(ability);
        return product;
    }

    /// <summary>
    /// Each of these fixes the stat, which gives it the one-argument form that Product takes as its
    /// rate.
    /// </summary>
    public static float Out_rate_HP(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.HP);
    public static float Out_rate_MP(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.MP);
    public static float Out_rate_ATK(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.ATK);
    public static float Out_rate_S_ATK(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.S_ATK);
    public static float Out_rate_DEF(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.DEF);
    public static float Out_rate_S_DEF(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.S_DEF);
    public static float Out_rate_SPD(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.SPD);
    public static float Out_rate_CRI(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.CRI);
    public static float Out_rate_AVD(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.AVD);
    public static float Out_rate_LUK(ABILITY_KND a_knd) => Out_rate(a_knd, BUFF_KND.LUK);

    /// <summary>
    /// Tests the kind itself, since BUFF_KND has no movement entry; another movement ability must
    /// be added to this test.
    /// </summary>
    public static int Out_add_MOV(ABILITY_KND a_knd) => a_knd == ABILITY_KND.STATE_UP_MOV_1 ? (int)Out_Abiity_dat(a_knd).val : 0;

    /// <summary>No ability shortens charging yet.</summary>
    public static int Out_add_SPELL_SPD(ABILITY_KND a_knd) => 0;

    /// <summary>
    /// The var pattern matches whatever the row is and only names it; the comparison after it
    /// decides.
    /// </summary>
    public static int Out_add_Resist_Element(ABILITY_KND a_knd, ELEMENT_KND e_knd) =>
        Out_Abiity_dat(a_knd) is var row && row.element_knd == e_knd ? (int)row.val : 0;

    public static int Out_add_Resist_Buff(ABILITY_KND a_knd, BUFF_KND b_knd) =>
        Out_Abiity_dat(a_knd) is var row && row.buff_knd == b_knd ? (int)row.val : 0;

    /// <summary>
    /// STRENGTH_FIRE gives 1.25 for IG, whose elements include FIRE, and 1 for HEAL_01.
    /// </summary>
    public static float Out_Spell_Up_rate(ABILITY_KND a_knd, SPELL_KND s_knd) =>
        Out_Abiity_dat(a_knd) is { damage_up_flag: true } row && row.Matches(s_knd) ? row.val : 1;

    public static float Out_Spell_Down_rate(ABILITY_KND a_knd, SPELL_KND s_knd) =>
        Out_Abiity_dat(a_knd) is { damage_down_flag: true } row && row.Matches(s_knd) ? row.val : 1;

    public static string? Out_Attack_text(ABILITY_KND a_knd, SPELL_KND s_knd) =>
        Out_Abiity_dat(a_knd) is { attack_flag: true } row && row.Matches(s_knd) ? row.name : null;

    public static string? Out_Defence_text(ABILITY_KND a_knd, SPELL_KND s_knd) =>
        Out_Abiity_dat(a_knd) is { defence_flag: true } row && row.Matches(s_knd) ? row.name : null;

    /// <summary>What an ability does when a battle opens.</summary>
    public static void Calc_Start_Abilty(ABILITY_KND a_knd, Unit unit)
    {
        if (Out_Abiity_dat(a_knd) is not { start_flag: true } row)
            return;
        // BEGIN_ATK_UP_LV03 shows its name, then sets ATK to level 3 for 3 turns, with no roll.
        // The final 0 stands where Spell_COMMON_BUFF passes the damage of a hit.
        unit.Add_Action_text(row.name, 2);
        if (row.sakigake_flag)
            unit.Set_Buff(row.buff_knd, (int)row.val, (int)row.val_02, 0);
    }

    /// <summary>The factor that an ability puts on a stat; 1 when it is about something else.</summary>
    static float Out_rate(ABILITY_KND a_knd, BUFF_KND stat) => Out_Abiity_dat(a_knd) is var row && row.status_knd == stat ? row.val : 1;
}
