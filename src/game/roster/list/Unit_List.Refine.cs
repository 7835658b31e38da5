/*
 * Decides which units of the roster the grid shows. Calc_Refine runs from OnFrame when
 * Reflash_Refine_flag is raised, and picks the test that Refine_knd names. The test goes through
 * Refine or RefineBySpell to ShowOnly, which marks each entry, writes the caption and asks for a
 * tidy. Tidy_frame then builds the visible list from those marks in the same frame. During a
 * fusion the kind of the base narrows the result further.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public sealed partial class Unit_List
{
    public enum REFINE_KND { None, Rank, Type, Spell_class, Spell_element, Spell_buff, Regist_element, Regist_buff }

    /// <summary>
    /// The settings are static, so they outlast a closed list, and StartUp has them applied afresh.
    /// Only the value that belongs to Refine_knd is read.
    /// </summary>
    public static REFINE_KND Refine_knd;
    public static RANK_KND Refine_rank_knd = RANK_KND.E;
    public static TYPE_KND Refine_type_knd;
    public static SPELL_CLASS_KND Refine_spell_class_knd;
    public static ELEMENT_KND Refine_spell_element_knd, Refine_regist_element_knd;
    public static BUFF_KND Refine_spell_buff_knd, Refine_regist_buff_knd;

    /// <summary>The kind of a fusion's base, once it is picked. It narrows the grid.</summary>
    public static CHAR_KND_battle Refine_char_knd;

    /// <summary>Whether a unit can be fused with the base.</summary>
    public static bool SuitsBase(battle_unit_dat_T unit) => IsOfBaseKind(unit) || unit.Kind.WJT_flag;

    /// <summary>
    /// Stricter than SuitsBase, as it does not let WJT_flag units of another kind through. With a
    /// base picked, such a unit shows under no filter, but is hidden under a rank filter even if
    /// its rank matches.
    /// </summary>
    static bool IsOfBaseKind(battle_unit_dat_T unit) => Refine_char_knd == CHAR_KND_battle.None || unit.char_knd == Refine_char_knd;

    void Calc_Refine()
    {
        switch (Refine_knd)
        {
            case REFINE_KND.None: Refine_Clear(); break;
            case REFINE_KND.Rank: Refine_Rank(Refine_rank_knd); break;
            case REFINE_KND.Type: Refine_Type(Refine_type_knd); break;
            case REFINE_KND.Spell_class: Refine_Spell_Class(Refine_spell_class_knd); break;
            case REFINE_KND.Spell_element: Refine_Spell_Element(Refine_spell_element_knd); break;
            case REFINE_KND.Spell_buff: Refine_Spell_Buff(Refine_spell_buff_knd); break;
            case REFINE_KND.Regist_element: Refine_Resisit_Element(Refine_regist_element_knd); break;
            case REFINE_KND.Regist_buff: Refine_Resisit_Buff(Refine_regist_buff_knd); break;
        }

        // Has to follow the switch: ShowOnly overwrites each mark, so a mark cleared earlier would
        // be lost.
        InActive_Char_knd();
    }

    void Refine_Clear() => ShowOnly("すべて", _ => true);

    void Refine_Rank(RANK_KND rank) => Refine("ランク", $"{rank}", unit => unit.rank == rank);

    void Refine_Type(TYPE_KND type) => Refine("種族", TYPE_NAME(type), unit => unit.Kind.type_knd == type);

    void Refine_Spell_Class(SPELL_CLASS_KND kind) => RefineBySpell("系統", SPELL_CLASS_NAME(kind), spell => spell.class_knd == kind);

    /// <summary>
    /// A spell can have several elements, and one that matches is enough.
    /// </summary>
    void Refine_Spell_Element(ELEMENT_KND element) =>
        RefineBySpell("属性", ELEMENT_NAME(element), spell => spell.element_knd.Contains(element));

    void Refine_Spell_Buff(BUFF_KND buff) => RefineBySpell("状態異常", BUFF_NAME(buff), spell => spell.buff_knd.Contains(buff));

    /// <summary>
    /// A resistance under 1 does not count, so such units are hidden.
    /// </summary>
    void Refine_Resisit_Element(ELEMENT_KND element) =>
        Refine("耐性", ELEMENT_NAME(element), unit => Resist_Element_val(unit.ID, element, false) >= 1);

    void Refine_Resisit_Buff(BUFF_KND buff) => Refine("耐性", BUFF_NAME(buff), unit => Resist_Buff_val(unit.ID, buff, false) >= 1);

    /// <summary>Hides whatever cannot be fused with the base, once there is one.</summary>
    void InActive_Char_knd() => entries.ForEach(entry => entry.Shown &= SuitsBase(entry.Unit));

    /// <summary>
    /// Tests the unit's own spells together with the three that come from its kind. One match among
    /// them is enough to show the unit.
    /// </summary>
    void RefineBySpell(string heading, string? value, Func<SPELL_STATE_t, bool> matches) => Refine($"技：{heading}", value, unit =>
    {
        SPELL_KND[] spells = [.. unit.spell_knd, unit.Kind.normal_attack, unit.Kind.bom_knd, unit.Kind.flash_knd];
        return spells.Any(spell => matches(spell.Row()));
    });

    /// <summary>
    /// The value goes on the caption's second line, which stays empty if the name is null.
    /// </summary>
    void Refine(string heading, string? value, Func<battle_unit_dat_T, bool> accepts) =>
        ShowOnly($"{heading}\n{value}", unit => IsOfBaseKind(unit) && accepts(unit));

    void ShowOnly(string caption, Func<battle_unit_dat_T, bool> accepts)
    {
        // Assigns the mark instead of combining it with the old one, so a new filter replaces the
        // last one and never adds to it.
        foreach (var entry in entries) entry.Shown = accepts(entry.Unit);
        Refine_button_text.Text = caption;
        Tidy_Reflesh_flag = true;
    }
}
