/*
 * Builds the spell table, one row per SPELL_KND in the enum's order. Spell turns a row's
 * positional arguments into a SPELL_STATE_t, and a row that does more than change HP goes on
 * through Buffing or With, which return a copy carrying a SpecialCalc and its parameters. Buffing
 * is the form for Spell_COMMON_BUFF, which reads level, turns and chance back by position; With
 * takes any calculation. The TEST rows at the end are generated by counting through the element,
 * buff and class enums, so they depend on the order of those enums.
 */
using static Veltria.Game.Spell_State.Traits;
using B = Veltria.Game.Spell_State.BUFF_KND;
using C = Veltria.Game.Spell_State.SPELL_CLASS_KND;
using D = Veltria.Game.Spell_State.DEPEND_STATE;
using E = Veltria.Game.Spell_State.ELEMENT_KND;
using Fx = Veltria.Game.Effect_base.EFFECT_KND;
using K = Veltria.Game.Spell_State.SPELL_KND;
using P = Veltria.Game.Spell_State.SPELL_PLAN_KND;
using R = Veltria.Game.Spell_State.DAMAGE_RANGE_KND;

namespace Veltria.Game;

public static partial class Spell_State
{
    /// <summary>
    /// Keep the rows in the order of SPELL_KND. The generated rows pair enums by offset: i = 2
    /// joins TEST_THUNDER to E.THUNDER, TEST_ATK to B.ATK and TEST_SHOT to C.SHOT. The counts 10,
    /// 19 and 6 are the members between None and num in ELEMENT_KND, BUFF_KND and SPELL_CLASS_KND,
    /// so a change to one of these enums must be matched in the TEST kinds and in the count here.
    /// </summary>
    static SPELL_STATE_t[] Set_spell_knd() =>
    [
        // kind, MP, damage rate, shape, class, elements, planner tags, stat, charge turns, effect, length, hit times, traits
        Spell(K.None, 0, 0, R.None, C.None, [], [P.None], D.None, 0, Fx.None, 0, [], Plain),
        Spell(K.NORMAL_ATTACK, 0, -0.5f, R.NORMAL, C.STRIKE, [E.NORMAL], [P.ATTACK], D.ATK, 0, Fx.ILVESSA_01_N_ATTACK, 120, [120], Foes),
        Spell(K.IG, 600, -1.25f, R.POINT_01, C.MAGIC, [E.FIRE], [P.ATTACK], D.S_ATK, 0, Fx.MAGIC_IG, 120, [110], FreeAim | Foes | Homing),
        Spell(K.POISON_LV_01, 50, -2, R.CIRCLE_2, C.STRIKE, [], [P.ATTACK, P.DEBUFF], D.S_ATK, 0, Fx.MAGIC_IG, 60, [60], FreeAim | Foes | Piercing).Buffing(B.POISON, -1, 3, 100),
        Spell(K.SLASH_01, 0, -25, R.NORMAL, C.SLASH, [E.NORMAL], [P.ATTACK], D.ATK, 0, Fx.MAGIC_IG, 120, [120], Foes),
        Spell(K.SLASH_02, 0, -2.5f, R.LONG_2, C.SLASH, [E.NORMAL], [P.ATTACK], D.ATK, 0, Fx.MAGIC_IG, 120, [120], Foes),
        Spell(K.SLASH_03, 0, -2, R.LONG_3, C.SLASH, [E.NORMAL], [P.ATTACK], D.ATK, 0, Fx.None, 120, [120], Foes),
        Spell(K.SLASH_04, 0, -1.25f, R.LONG_4, C.SLASH, [E.NORMAL], [P.ATTACK], D.ATK, 0, Fx.None, 120, [120], Foes),
        Spell(K.SLASH_WIDE_3, 0, -15, R.WIDE, C.SLASH, [E.NORMAL], [P.ATTACK], D.ATK, 0, Fx.None, 120, [120], Foes),
        Spell(K.SLASH_POISON, 125, -0.5f, R.CONE, C.SLASH, [E.NORMAL], [P.ATTACK, P.DEBUFF], D.ATK, 0, Fx.None, 120, Hits(6, at: 120), Foes).Buffing(B.POISON, -1, 6, 50),
        Spell(K.HEAL_01, 10, 5, R.POINT_01, C.MAGIC, [E.HEAL], [P.HEAL], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Allies | Homing | Piercing | SureHit),
        Spell(K.HEAL_CIRCLE_01, 50, 5, R.SQUARE_1, C.MAGIC, [E.HEAL], [P.HEAL], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Allies | Piercing | SureHit),
        Spell(K.HEAL_MAX_01, 10, 2, R.POINT_01, C.MAGIC, [E.HEAL], [P.HEAL], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], FreeAim | Allies | MaxHp | Piercing | SureHit),
        Spell(K.REVIVAL_01, 10, 100, R.POINT_01, C.MAGIC, [E.HEAL], [P.REVIVAL], D.S_ATK, 1, Fx.MAGIC_IG, 90, [80], Allies | Homing | Piercing | Revives | SureHit),
        Spell(K.FIRST_ATTACK, 10, -1.5f, R.POINT_01, C.STRIKE, [], [P.ATTACK], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], FreeAim | Foes | First),
        Spell(K.LATE_ATTACK, 10, -1.5f, R.POINT_01, C.STRIKE, [], [P.ATTACK], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], FreeAim | Foes | Late),
        Spell(K.ATK_UP_LV01, 10, 0, R.POINT_01, C.STRIKE, [], [P.BUFF], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Allies | Homing | SureHit).Buffing(B.ATK, 1, 6, 100),
        Spell(K.ATK_UP_LV02, 999999, 0, R.POINT_01, C.STRIKE, [], [P.BUFF], D.S_ATK, 1, Fx.MAGIC_IG, 120, [83], Allies | Homing | SureHit).Buffing(B.ATK, 1, 6, 100),
        Spell(K.DEF_UP_LV01, 10, 0, R.POINT_01, C.STRIKE, [], [P.BUFF], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Allies | Homing | SureHit).Buffing(B.DEF, 1, 6, 100),
        Spell(K.SPD_UP_LV01, 10, 0, R.POINT_01, C.STRIKE, [], [P.BUFF], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Allies | Homing | SureHit).Buffing(B.SPD, 1, 6, 100),
        Spell(K.ATK_DOWN_LV01, 10, 0, R.POINT_01, C.STRIKE, [], [P.DEBUFF], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Foes | Homing | SureHit).Buffing(B.ATK, -1, 6, 100),
        Spell(K.ATK_DOWN_LV02, 10, 0, R.POINT_01, C.STRIKE, [], [P.DEBUFF], D.S_ATK, 1, Fx.MAGIC_IG, 120, [83], Foes | Homing | SureHit).Buffing(B.ATK, -2, 6, 100),
        Spell(K.DEF_DOWN_LV01, 10, 0, R.POINT_01, C.STRIKE, [], [P.DEBUFF], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Foes | Homing | SureHit).Buffing(B.DEF, -1, 6, 100),
        Spell(K.SPD_DOWN_LV01, 10, 1, R.POINT_01, C.STRIKE, [], [P.DEBUFF], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Foes | Homing | SureHit).Buffing(B.SPD, -1, 6, 100),
        Spell(K.CHARGE_FLASH, 10, 0, R.POINT_01, C.STRIKE, [], [P.HEAL], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], Allies | SureHit).With(Spell_CHARGE_FLASH, BATTLE_DATA.MAX_FLASH_BOM_GAUGE / 4),
        Spell(K.HORMING_ATTACK, 10, -10, R.POINT_01, C.STRIKE, [], [P.ATTACK], D.S_ATK, 0, Fx.END_IS_END, 120, Hits(11, at: 83), Foes | Homing),
        Spell(K.TEST_BUFF, 50, -10.1f, R.POINT_01, C.SCIENCE, [E.FIRE, E.WATER], [P.ATTACK, P.DEBUFF], D.ATK, 0, Fx.None, 60, [60], Foes | WholeSide | SureHit).Buffing(B.WINCE, -6, 10, 100),
        Spell(K.ALL_ATTACK, 50, -1, R.POINT_01, C.SCIENCE, [E.NORMAL], [P.ATTACK], D.ATK, 0, Fx.None, 60, [60], Foes | WholeSide),
        Spell(K.ALL_BUFF_RESET, 50, 0, R.None, C.MAGIC, [E.NORMAL], [P.DEBUFF], D.S_ATK, 0, Fx.None, 60, [60], Foes | WholeSide).With(Spell_PLUSE_BUFF_Cancel),
        Spell(K.CANCEL_ARROW, 10, -1.5f, R.POINT_01, C.SHOT, [], [P.ATTACK, P.DEBUFF], D.S_ATK, 0, Fx.MAGIC_IG, 120, [83], FreeAim | Foes | First).Buffing(B.WINCE, -1, 1, 50),
        Spell(K.JIGEN_HOUKAI, 10, -1, R.NORMAL, C.MAGIC, [E.NORMAL], [P.ATTACK], D.S_ATK, 2, Fx.MAGIC_IG, 120, [150], Foes | WholeSide),
        Spell(K.MONOCHROME_RAY, 10, -10, R.LONG_20, C.SHOT, [E.NORMAL], [P.ATTACK], D.S_ATK, 1, Fx.MONOCHROME_RAY, 120, [200], Foes),
        Spell(K.END_IS_END, 10, -10, R.POINT_01, C.STRIKE, [], [P.ATTACK], D.S_ATK, 0, Fx.END_IS_END, 120, [.. Enumerable.Range(83, 11)], Foes | Homing),
        Spell(K.MAIDEN_PIT, 10, 0, R.POINT_01, C.MAGIC, [E.NORMAL], [P.ATTACK], D.S_ATK, 1, Fx.MAIDEN_PIT, 120, [140], Foes).Buffing(B.ATK, -2, 3, 100) with { regist_damage_rate = 0.75f },
        Spell(K.BLIND_SHOT, 99, -0.2f, R.LONG_2, C.SLASH, [E.WIND], [P.ATTACK], D.ATK, 0, Fx.BLIND_SHOT, 180, [30], Foes).Buffing(B.BLIND, -1, 3, 100),
        .. Enumerable.Range(0, 10).Select(i => TestSpell(K.TEST_FIRE + i, C.MAGIC, [E.FIRE + i])),
        .. Enumerable.Range(0, 19).Select(i => TestSpell(K.TEST_HP + i, C.SCIENCE, []).Buffing(B.HP + i, -3, 5, 50)),
        .. Enumerable.Range(0, 6).Select(i => TestSpell(K.TEST_STRIKE + i, C.STRIKE + i, [])),
    ];

    /// <summary>
    /// Rows made here differ only in kind, class and elements until Buffing is applied. They lack
    /// SureHit, so the 50 percent given to the buff rows really is rolled: TEST_SLEEP tries for
    /// level -3 over 5 turns.
    /// </summary>
    static SPELL_STATE_t TestSpell(K kind, C spellClass, E[] elements) =>
        Spell(kind, 10, -5.1f, R.POINT_01, spellClass, elements, [P.ATTACK], D.S_ATK, 0, Fx.MAGIC_IG, 60, [60], Foes);

    /// <summary>
    /// The arguments follow the column comment at the top of the table; several neighbours are
    /// plain numbers, so a swapped pair can still compile. Name and description are looked up in
    /// Texts by kind. The buff list, SP_Calc and SP_val stay empty and regist_damage_rate stays 0
    /// unless the row adds them afterwards, as MAIDEN_PIT does with its 0.75.
    /// </summary>
    static SPELL_STATE_t Spell(
        K kind, int mp, float rate, R range, C spellClass, E[] elements, P[] plans, D stat, int charge, Fx effect, int length, int[] hits,
        Traits traits) => new()
        {
            knd = kind,
            name = Texts(kind).Name,
            info_text = Texts(kind).Info,
            use_mp = mp,
            damage_rate = rate,
            range_knd = range,
            class_knd = spellClass,
            element_knd = elements,
            spell_plan = plans,
            depend_state = stat,
            charge_time = charge,
            eff_knd = effect,
            effect_time = length,
            damage_time = hits,
            Traits = traits,
        };

    /// <summary>
    /// The number of entries is the number of hits: Hits(6, at: 120) gives SLASH_POISON six entries
    /// of 120. A count of 0 gives an empty array.
    /// </summary>
    static int[] Hits(int count, int at) => [.. Enumerable.Repeat(at, count)];

    /// <summary>
    /// Stores the numbers in the order that Spell_COMMON_BUFF reads for buff 0, so BLIND_SHOT holds
    /// -1, 3, 100. A negative level is a debuff, which a target with one of the absolute
    /// resistances refuses. The chance matters only without SureHit, and 100 is then no certainty:
    /// resistance level 1 cuts it to 50 before luck and critical hits are counted.
    /// </summary>
    static SPELL_STATE_t Buffing(this SPELL_STATE_t spell, B buff, int level, int turns, int chance) =>
        spell.With(Spell_COMMON_BUFF, level, turns, chance) with { buff_knd = [buff] };

    /// <summary>
    /// Returns a copy and leaves the given row as it was. It replaces SP_Calc and SP_val instead of
    /// adding to them, so a second With or Buffing on the same row would drop the first effect. The
    /// values must suit the calculation: Spell_CHARGE_FLASH reads one, the amount added to the
    /// gauge, while Spell_PLUSE_BUFF_Cancel reads none and gets an empty array.
    /// </summary>
    static SPELL_STATE_t With(this SPELL_STATE_t spell, SpecialCalc calc, params float[] values) =>
        spell with { SP_Calc = [calc], SP_val = values };
}
