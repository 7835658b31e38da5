/*
 * Supplies the ability table, one row per ABILITY_KND in the enum's order, because Out_Abiity_dat
 * uses the enum number as the index. Set_Abilty_dat runs on the first read of ability_dat. Apart
 * from None and the movement ability, its rows come from four helpers, Opening, Resist, Strength
 * and StatUp, which fill in the fields that the lookups read. A field that a helper leaves out
 * keeps the default of ability_dat_T, so the fusion and stacking flags stay true unless a helper
 * clears them.
 */
using B = Veltria.Game.Spell_State.BUFF_KND;
using C = Veltria.Game.Spell_State.SPELL_CLASS_KND;
using E = Veltria.Game.Spell_State.ELEMENT_KND;
using K = Veltria.Game.Ability_State.ABILITY_KND;

namespace Veltria.Game;

public static partial class Ability_State
{
    /// <summary>Saves hold these as numbers: append, never reorder.</summary>
    public enum ABILITY_KND
    {
        /// <summary>
        /// None is 0, so the slots of a fresh ABILITY_KND array hold it; its row leaves stat
        /// factors at 1 and resistance bonuses at 0.
        /// </summary>
        None, BEGIN_ATK_UP_LV01, BEGIN_ATK_UP_LV02, BEGIN_ATK_UP_LV03, BEGIN_DEF_UP_LV01, BEGIN_DEF_UP_LV02, BEGIN_DEF_UP_LV03,
        BEGIN_SPD_UP_LV01, BEGIN_SPD_UP_LV02, BEGIN_SPD_UP_LV03, RESIST_FIRE, RESIST_WATER, RESIST_THUNDER, RESIST_EARTH,
        RESIST_WIND, RESIST_SAINT, RESIST_DARK, RESIST_SPIRIT, RESIST_NORMAL, RESIST_HEAL, RESIST_HP, RESIST_MP, RESIST_ATK,
        /// <summary>
        /// LUK comes before CRI and AVD here but after them in BUFF_KND, so a kind cannot be turned
        /// into its buff by adding an offset; the rows name both.
        /// </summary>
        RESIST_S_ATK, RESIST_DEF, RESIST_S_DEF, RESIST_SPD, RESIST_LUK, RESIST_CRI, RESIST_AVD, RESIST_Poison, RESIST_ONFIRE,
        RESIST_Freeze, RESIST_PARALYSIS, RESIST_CONFUSION, RESIST_BLIND, RESIST_WINCE, RESIST_SLEEP, RESIST_DEATH, STRENGTH_FIRE,
        STRENGTH_WATER, STRENGTH_THUNDER, STRENGTH_EARTH, STRENGTH_WIND, STRENGTH_SAINT, STRENGTH_DARK, STRENGTH_SPIRIT,
        STRENGTH_NORMAL, STRENGTH_HEAL, STRENGTH_STRIKE, STRENGTH_SLASH, STRENGTH_SHOT, STRENGTH_MAGIC, STRENGTH_SCIENCE,
        STRENGTH_TRICK, STATE_UP_HP_10, STATE_UP_MP_10, STATE_UP_ATK_10, STATE_UP_S_ATK_10, STATE_UP_DEF_10, STATE_UP_S_DEF_10,
        /// <summary>
        /// num comes to 66, one past the last row, so it has no row of its own. A new ability goes
        /// just before it, with its row at the end of the table.
        /// </summary>
        STATE_UP_SPD_10, STATE_UP_LUK_10, STATE_UP_CRI_10, STATE_UP_AVD_10, STATE_UP_MOV_1, num,
    }

    /// <summary>
    /// These have no rows in the ability table; Party_skill_name holds their names, and a new
    /// member gives null until it has a case there.
    /// </summary>
    public enum PARTY_SKILL_KND { None, DRAVELLE_SKILL, ILVESSA_SKILL, num }

    /// <summary>
    /// The lookup goes by position and not by knd, so a row moved or left out shifts the later
    /// abilities onto their neighbours' values. RESIST_FIRE, for example, is 10, and its row
    /// follows None and the nine opening buffs.
    /// </summary>
    static ability_dat_T[] Set_Abilty_dat() =>
    [
        new(K.None, "なし"),
        Opening(K.BEGIN_ATK_UP_LV01, "開幕強化ATK", B.ATK, 1),
        Opening(K.BEGIN_ATK_UP_LV02, "開幕強化ATK+", B.ATK, 2),
        Opening(K.BEGIN_ATK_UP_LV03, "開幕強化ATK++", B.ATK, 3),
        Opening(K.BEGIN_DEF_UP_LV01, "開幕強化DEF", B.DEF, 1),
        Opening(K.BEGIN_DEF_UP_LV02, "開幕強化DEF+", B.DEF, 2),
        Opening(K.BEGIN_DEF_UP_LV03, "開幕強化DEF++", B.DEF, 3),
        Opening(K.BEGIN_SPD_UP_LV01, "開幕強化SPD", B.SPD, 1),
        Opening(K.BEGIN_SPD_UP_LV02, "開幕強化SPD+", B.SPD, 2),
        Opening(K.BEGIN_SPD_UP_LV03, "開幕強化SPD++", B.SPD, 3),
        Resist(K.RESIST_FIRE, "炎耐性+", element: E.FIRE),
        Resist(K.RESIST_WATER, "水耐性+", element: E.WATER),
        Resist(K.RESIST_THUNDER, "雷耐性+", element: E.THUNDER),
        Resist(K.RESIST_EARTH, "地耐性+", element: E.EARTH),
        Resist(K.RESIST_WIND, "風耐性+", element: E.WIND),
        Resist(K.RESIST_SAINT, "聖耐性+", element: E.SAINT),
        Resist(K.RESIST_DARK, "闇耐性+", element: E.DARK),
        Resist(K.RESIST_SPIRIT, "霊耐性+", element: E.SPIRIT),
        Resist(K.RESIST_NORMAL, "無耐性+", element: E.NORMAL),
        Resist(K.RESIST_HEAL, "回復耐性+", element: E.HEAL),
        Resist(K.RESIST_HP, "HP弱体耐性+", buff: B.HP),
        Resist(K.RESIST_MP, "MP弱体耐性+", buff: B.MP),
        Resist(K.RESIST_ATK, "ATK弱体耐性+", buff: B.ATK),
        Resist(K.RESIST_S_ATK, "S.ATK弱体耐性+", buff: B.S_ATK),
        Resist(K.RESIST_DEF, "DEF弱体耐性+", buff: B.DEF),
        Resist(K.RESIST_S_DEF, "S.DEF弱体耐性+", buff: B.S_DEF),
        Resist(K.RESIST_SPD, "SPD弱体耐性+", buff: B.SPD),
        Resist(K.RESIST_LUK, "LUK弱体耐性+", buff: B.LUK),
        Resist(K.RESIST_CRI, "CRI弱体耐性+", buff: B.CRI),
        Resist(K.RESIST_AVD, "AVD弱体耐性+", buff: B.AVD),
        Resist(K.RESIST_Poison, "毒耐性+", buff: B.POISON),
        Resist(K.RESIST_ONFIRE, "炎上耐性+", buff: B.ONFIRE),
        Resist(K.RESIST_Freeze, "凍結耐性+", buff: B.FREEZE),
        Resist(K.RESIST_PARALYSIS, "麻痺耐性+", buff: B.PARALYSIS),
        Resist(K.RESIST_CONFUSION, "混乱耐性+", buff: B.CONFUSION),
        Resist(K.RESIST_BLIND, "目隠し耐性+", buff: B.BLIND),
        Resist(K.RESIST_WINCE, "ひるみ耐性+", buff: B.WINCE),
        Resist(K.RESIST_SLEEP, "睡眠耐性+", buff: B.SLEEP),
        Resist(K.RESIST_DEATH, "即死耐性+", buff: B.DEATH),
        Strength(K.STRENGTH_FIRE, "炎の使い手", element: E.FIRE),
        Strength(K.STRENGTH_WATER, "水の使い手", element: E.WATER),
        Strength(K.STRENGTH_THUNDER, "雷の使い手", element: E.THUNDER),
        Strength(K.STRENGTH_EARTH, "地の使い手", element: E.EARTH),
        Strength(K.STRENGTH_WIND, "風の使い手", element: E.WIND),
        Strength(K.STRENGTH_SAINT, "聖の使い手", element: E.SAINT),
        Strength(K.STRENGTH_DARK, "闇の使い手", element: E.DARK),
        Strength(K.STRENGTH_SPIRIT, "霊の使い手", element: E.SPIRIT),
        Strength(K.STRENGTH_NORMAL, "無の使い手", element: E.NORMAL),
        Strength(K.STRENGTH_HEAL, "回復の使い手", element: E.HEAL),
        Strength(K.STRENGTH_STRIKE, "打撃の使い手", spellClass: C.STRIKE),
        Strength(K.STRENGTH_SLASH, "斬撃の使い手", spellClass: C.SLASH),
        Strength(K.STRENGTH_SHOT, "射撃の使い手", spellClass: C.SHOT),
        Strength(K.STRENGTH_MAGIC, "呪文の使い手", spellClass: C.MAGIC),
        Strength(K.STRENGTH_SCIENCE, "科学の使い手", spellClass: C.SCIENCE),
        Strength(K.STRENGTH_TRICK, "奇術の使い手", spellClass: C.TRICK),
        StatUp(K.STATE_UP_HP_10, "HP+10%", B.HP),
        StatUp(K.STATE_UP_MP_10, "MP+10%", B.MP),
        StatUp(K.STATE_UP_ATK_10, "ATK+10%", B.ATK),
        StatUp(K.STATE_UP_S_ATK_10, "S.ATK+10%", B.S_ATK),
        StatUp(K.STATE_UP_DEF_10, "DEF+10%", B.DEF),
        StatUp(K.STATE_UP_S_DEF_10, "S.DEF+10%", B.S_DEF),
        StatUp(K.STATE_UP_SPD_10, "SPD+10%", B.SPD),
        StatUp(K.STATE_UP_LUK_10, "LUK+10%", B.LUK),
        StatUp(K.STATE_UP_CRI_10, "CRI+10%", B.CRI),
        StatUp(K.STATE_UP_AVD_10, "AVD+10%", B.AVD),
        new(K.STATE_UP_MOV_1, "MOV+1") { val = 1 },
    ];

    /// <summary>
    /// Calc_Start_Abilty needs both flags: start_flag lets the row through and shows its name,
    /// sakigake_flag sets the buff. BEGIN_DEF_UP_LV02 thus gives DEF level 2 for 3 turns.
    /// </summary>
    static ability_dat_T Opening(K kind, string name, B buff, int level) =>
        new(kind, name) { buff_knd = buff, val = level, val_02 = 3, start_flag = true, sakigake_flag = true, WJT_piece_flag = false };

    /// <summary>
    /// A caller names either an element or a buff, and the other stays None. The val of 1 is one
    /// step of RESIST_KND, enough to lift NORMAL (0) to RESIST (1).
    /// </summary>
    static ability_dat_T Resist(K kind, string name, E element = E.None, B buff = B.None) =>
        new(kind, name) { element_knd = element, buff_knd = buff, val = 1, WJT_piece_flag = false };

    /// <summary>
    /// The two flags go together, so that Out_Attack_text names the ability for the same spells
    /// that Out_Spell_Up_rate strengthens. Different kinds can still meet on one spell: TEST_FIRE
    /// is both FIRE and MAGIC, so those two abilities multiply to 1.25 × 1.25 = 1.5625.
    /// </summary>
    static ability_dat_T Strength(K kind, string name, E element = E.None, C spellClass = C.None) => new(kind, name)
    {
        element_knd = element,
        spell_class_knd = spellClass,
        val = 1.25f,
        attack_flag = true,
        damage_up_flag = true,
        Stack_flag = false,
    };

    /// <summary>
    /// The stat goes into status_knd, which Out_rate reads; in buff_knd it would count as a
    /// resistance to that stat's debuffs instead.
    /// </summary>
    static ability_dat_T StatUp(K kind, string name, B stat) => new(kind, name) { status_knd = stat, val = 1.1f };
}
