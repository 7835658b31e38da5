using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public sealed partial class Unit_List
{
    public enum REFINE_KND { None, Rank, Type, Spell_class, Spell_element, Spell_buff, Regist_element, Regist_buff }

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

    static bool IsOfBaseKind(battle_unit_dat_T unit) => Refine_char_knd == CHAR_KND_battle.None || unit.char_knd == Refine_char_knd;

    void Calc_Refine()
    {
        switch (Refine_knd)
        {
            case REFINE_KND.None: ShowOnly("すべて", SuitsBase); break;
            case REFINE_KND.Rank: Refine("ランク", $"{Refine_rank_knd}", unit => unit.rank == Refine_rank_knd); break;
            case REFINE_KND.Type: Refine("種族", TYPE_NAME(Refine_type_knd), unit => unit.Kind.type_knd == Refine_type_knd); break;
            case REFINE_KND.Spell_class:
                RefineBySpell("系統", SPELL_CLASS_NAME(Refine_spell_class_knd), spell => spell.class_knd == Refine_spell_class_knd);
                break;
            case REFINE_KND.Spell_element:
                RefineBySpell("属性", ELEMENT_NAME(Refine_spell_element_knd), spell => spell.element_knd.Contains(Refine_spell_element_knd));
                break;
            case REFINE_KND.Spell_buff:
                RefineBySpell("状態異常", BUFF_NAME(Refine_spell_buff_knd), spell => spell.buff_knd.Contains(Refine_spell_buff_knd));
                break;
            case REFINE_KND.Regist_element:
                Refine("耐性", ELEMENT_NAME(Refine_regist_element_knd),
                    unit => Resist_Element_val(unit.ID, Refine_regist_element_knd, false) >= 1);
                break;
            case REFINE_KND.Regist_buff:
                Refine("耐性", BUFF_NAME(Refine_regist_buff_knd), unit => Resist_Buff_val(unit.ID, Refine_regist_buff_knd, false) >= 1);
                break;
        }
    }

    void RefineBySpell(string heading, string? value, Func<SPELL_STATE_t, bool> matches) => Refine($"技：{heading}", value, unit =>
    {
        SPELL_KND[] spells = [.. unit.spell_knd, unit.Kind.normal_attack, unit.Kind.bom_knd, unit.Kind.flash_knd];
        return spells.Any(spell => matches(spell.Row()));
    });

    void Refine(string heading, string? value, Func<battle_unit_dat_T, bool> accepts) =>
        ShowOnly($"{heading}\n{value}", unit => IsOfBaseKind(unit) && accepts(unit));

    void ShowOnly(string caption, Func<battle_unit_dat_T, bool> accepts)
    {
        foreach (var entry in entries) entry.Shown = accepts(entry.Unit);
        Refine_button_text.Text = caption;
        Tidy_Reflesh_flag = true;
    }
}
