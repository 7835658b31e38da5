namespace Veltria.Game;

public static partial class Spell_State
{
    /// <summary>Saves hold these as numbers: append, never reorder.</summary>
    public enum SPELL_KND
    {
        None, NORMAL_ATTACK, IG, POISON_LV_01, SLASH_01, SLASH_02, SLASH_03, SLASH_04, SLASH_WIDE_3, SLASH_POISON, HEAL_01,
        HEAL_CIRCLE_01, HEAL_MAX_01, REVIVAL_01, FIRST_ATTACK, LATE_ATTACK, ATK_UP_LV01, ATK_UP_LV02, DEF_UP_LV01, SPD_UP_LV01,
        ATK_DOWN_LV01, ATK_DOWN_LV02, DEF_DOWN_LV01, SPD_DOWN_LV01, CHARGE_FLASH, HORMING_ATTACK, TEST_BUFF, ALL_ATTACK,
        ALL_BUFF_RESET, CANCEL_ARROW, JIGEN_HOUKAI, MONOCHROME_RAY, END_IS_END, MAIDEN_PIT, BLIND_SHOT, TEST_FIRE, TEST_WATER,
        TEST_THUNDER, TEST_EARTH, TEST_WIND, TEST_SAINT, TEST_DARK, TEST_SPIRIT, TEST_NORMAL, TEST_HEAL, TEST_HP, TEST_MP, TEST_ATK,
        TEST_S_ATK, TEST_DEF, TEST_S_DEF, TEST_SPD, TEST_CRI, TEST_AVD, TEST_LUK, TEST_POISON, TEST_ONFIRE, TEST_FREEZE,
        TEST_PARALYSIS, TEST_CONFUSION, TEST_BLIND, TEST_WINCE, TEST_SLEEP, TEST_DEATH, TEST_STRIKE, TEST_SLASH, TEST_SHOT,
        TEST_MAGIC, TEST_SCIENCE, TEST_TRICK, NUM,
    }

    /// <summary>The shape of the area that a spell hits.</summary>
    public enum DAMAGE_RANGE_KND
    {
        None, NORMAL, WIDE, LONG_2, LONG_3, LONG_4, LONG_20, CONE, SQUARE_1, SQUARE_2, SQUARE_3, CIRCLE_1, CIRCLE_2, CIRCLE_3,
        POINT_01, NUM,
    }

    /// <summary>Stat buffs (HP to LUK) and ailments (POISON to DEATH).</summary>
    public enum BUFF_KND
    {
        None, HP, MP, ATK, S_ATK, DEF, S_DEF, SPD, CRI, AVD, LUK, POISON, ONFIRE, FREEZE, PARALYSIS, CONFUSION, BLIND, WINCE,
        SLEEP, DEATH, num,
    }

    public enum ELEMENT_KND { None, FIRE, WATER, THUNDER, EARTH, WIND, SAINT, DARK, SPIRIT, NORMAL, HEAL, num }

    public enum SPELL_CLASS_KND { None, STRIKE, SLASH, SHOT, MAGIC, SCIENCE, TRICK, num }

    /// <summary>What the planner may use a spell for.</summary>
    public enum SPELL_PLAN_KND { None, ATTACK, HEAL, REVIVAL, BUFF, DEBUFF, DEFENCE }

    /// <summary>The pair of stats that the damage formula sets against each other.</summary>
    public enum DEPEND_STATE { None, ATK, S_ATK, DEF, S_DEF, SPD, num }

    /// <summary>A resistance: a level that abilities add to, or one of three markers that nothing changes.</summary>
    public enum RESIST_KND
    {
        none = -999, WEAK = -1, NORMAL = 0, RESIST = 1, NO_EFFECT = 2, PERFECT_NO_EFFECT = 100, ABSORPTION = 200, REFLECTION = 300,
    }

    /// <summary>From this resistance on, an element does no damage and a debuff has no chance.</summary>
    public const int Immunity = (int)RESIST_KND.NO_EFFECT;

    static readonly string[] ElementNames = ["火炎", "水氷", "電雷", "土金", "風爆", "光聖", "闇冥", "霊幻", "無无", "回復"];
    static readonly string[] ClassNames = ["打撃", "斬撃", "射撃", "呪文", "科学", "奇術"];

    static readonly string[] BuffNames =
    [
        "ＨＰ", "ＭＰ", "攻撃", "特攻", "防御", "特防", "素早さ", "会心率", "回避率", "運", "毒", "炎上", "凍結", "麻痺",
        "混乱", "暗闇", "怯み", "催眠", "即死",
    ];

    public static string? ELEMENT_NAME(ELEMENT_KND knd) => ElementNames.ElementAtOrDefault(knd - ELEMENT_KND.FIRE);

    public static string? SPELL_CLASS_NAME(SPELL_CLASS_KND knd) => ClassNames.ElementAtOrDefault(knd - SPELL_CLASS_KND.STRIKE);

    public static string? BUFF_NAME(BUFF_KND knd) => BuffNames.ElementAtOrDefault(knd - BUFF_KND.HP);

    /// <summary>Whether a resistance is one of the three markers rather than a level.</summary>
    public static bool IsAbsolute(this RESIST_KND resist) =>
        resist is RESIST_KND.PERFECT_NO_EFFECT or RESIST_KND.ABSORPTION or RESIST_KND.REFLECTION;

    /// <summary>A resistance with the bonus of abilities, within the cap. The markers pass unchanged.</summary>
    public static int WithBonus(this RESIST_KND resist, int bonus) =>
        resist.IsAbsolute() ? (int)resist : Math.Clamp((int)resist + bonus, -CHAR_DATA_battle.RESISIT_CAP, CHAR_DATA_battle.RESISIT_CAP);
}
