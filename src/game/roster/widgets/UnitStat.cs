/*
 * Describes the stats as a table, so that code showing them can loop over All instead of naming
 * each one. An entry pairs a label, icon and cap with three readers: by roster ID, from a fighter
 * with its buffs, and from a fighter's state without them. UnitView runs these readers to fill its
 * Stats, and Format turns a value into text.
 */
using static Veltria.Game.CHAR_DATA_battle;
using K = Veltria.Game.Unit_List.SORT_STATUS_KND;

namespace Veltria.Game;

/// <summary>One of a unit's eleven stats: what it is called, and how to read it in the roster and in a battle.</summary>
/// <param name="InRoster">Takes a unit's ID, and whether to leave its abilities out.</param>
public sealed record UnitStat(
    K Kind, string Name, string Icon, int Cap,
    Func<int, bool, float> InRoster, Func<Unit, float> InBattle, Func<Unit.Unit_state_t, float> Unbuffed)
{
    /// <summary>
    /// UnitView.Stats is filled in this order and matched to it by index, so an entry moved here
    /// moves there too.
    /// </summary>
    public static readonly UnitStat[] All =
    [
        new(K.HP, "ＨＰ", "heart", STATE_CAP_HP, (id, bare) => HP(id, bare), unit => unit.HP, state => state.HP),
        new(K.MP, "ＭＰ", "mana", STATE_CAP_MP, (id, bare) => MP(id, bare), unit => unit.MP, state => state.MP),
        new(K.ATK, "攻撃", "sword", STATE_CAP_ATK, (id, bare) => ATK(id, bare), unit => unit.ATK, state => state.ATK),
        new(K.S_ATK, "特攻", "magic", STATE_CAP_S_ATK, (id, bare) => S_ATK(id, bare), unit => unit.S_ATK, state => state.S_ATK),
        new(K.DEF, "防御", "shield", STATE_CAP_DEF, (id, bare) => DEF(id, bare), unit => unit.DEF, state => state.DEF),
        new(K.S_DEF, "特防", "ward", STATE_CAP_S_DEF, (id, bare) => S_DEF(id, bare), unit => unit.S_DEF, state => state.S_DEF),
        new(K.SPD, "素早さ", "stamina", STATE_CAP_SPD, (id, bare) => SPD(id, bare), unit => unit.SPD, state => state.SPD),
        new(K.CRI, "会心率", "star", STATE_CAP_CRI, CRI, unit => unit.CRI, state => state.CRI),
        new(K.AVD, "回避率", "walk", STATE_CAP_AVD, AVD, unit => unit.AVD, state => state.AVD),
        new(K.LUK, "運", "clover", STATE_CAP_LUK, LUK, unit => unit.LUK, state => state.LUK),
        new(K.MOV, "移動範囲", "move", STATE_CAP_MOV, (id, bare) => MOV(id, bare), unit => unit.MOV, state => state.MOV),
    ];

    /// <summary>
    /// Critical rate, evasion and luck keep two decimals, so 7 gives 7.00; the others are rounded
    /// to whole numbers, so 340.6 gives 341.
    /// </summary>
    public string Format(float value) => value.ToString(Kind is K.CRI or K.AVD or K.LUK ? "F2" : "F0");
}
