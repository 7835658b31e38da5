/*
 * Fills the player's unit list with ready-made units, either the starting pair or the debug
 * roster. Both go through Enlist, which builds a unit, fills its slots, appends it to
 * SAVE_DAT_scr.UNIT_LIST and returns it, so that a row can go on to lock it or set further values.
 * Calls append without looking at what the list already holds, so a second call adds a second set.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.Ability_State.ABILITY_KND;
using static Veltria.Game.CHAR_DATA_battle.CHAR_KND_battle;
using static Veltria.Game.CHAR_DATA_battle.NATURE_KND;
using static Veltria.Game.CHAR_DATA_battle.POSITION_KND;
using static Veltria.Game.CHAR_DATA_battle.ROLE_KND;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Spell_State.SPELL_KND;
using Rank = Veltria.Game.CHAR_DATA_battle.RANK_KND;

namespace Veltria.Game;

public static partial class CHAR_DATA_battle
{
    /// <summary>Adds the two units that a new player starts with.</summary>
    public static void Set_First_Unit()
    {
        Enlist(DRAVELLE_CAFE, "ドラヴェル(カフェ)", 10, Rank.SSS, LAX, ATTACKER, MIDDLE, [SLASH_POISON, TEST_BUFF, HORMING_ATTACK, IG], RESIST_Poison, STATE_UP_S_ATK_10).Locked();
        // Locked hands back the unit itself, which lets the same statement raise or lower its
        // level cap. The row above leaves the cap as the record sets it.
        Enlist(ILVESSA_CAFE, "イルヴェサ(カフェ)", 14, Rank.SS, COOL, ATTACKER, FRONT, [SLASH_POISON, BLIND_SHOT, SLASH_04, TEST_BUFF], BEGIN_ATK_UP_LV01).Locked().LV_cap = 92;
    }

    /// <summary>
    /// The day that the debug roster's own Dravelle was acquired on, which no unit won in play bears: a save that holds a Dravelle of
    /// that day holds the roster, however its units have been renamed or trained since.
    /// </summary>
    public const string TestRosterDay = "20180807";

    /// <summary>Adds the debug roster: fusion material, a unit of every role, and one for each test spell.</summary>
    public static void Set_Test_Unit()
    {
        Enlist(OMBRISK_QZ, "オンブリスク(Dorvane)", 14, Rank.SS, COOL, ATTACKER, FRONT, [BLIND_SHOT]).Locked().LV_cap = 92;
        Enlist(VORNIK_QZ, "サロウ ヴァルン[Dorvane]", 14, Rank.SS, COOL, ATTACKER, FRONT, [END_IS_END, IG, SLASH_04, TEST_BUFF], BEGIN_ATK_UP_LV01).Locked().LV_cap = 92;
        // Thirty passes of two make 60 units, all of the kinds that the kind table builds with
        // Material and flags with WJT_flag.
        for (var pair = 0; pair < 30; pair++)
        {
            Enlist(WJT_Black, "ワジェッティ(黒)", 1, Rank.E, NORMAL, ATTACKER, FRONT, []);
            Enlist(WJT_Piece, "ＷＪＴ(欠片)", 1, Rank.E, NORMAL, ATTACKER, FRONT, []);
        }
        // The one row here that sets date_time. It carries the mark that TestRosterDay describes,
        // so dropping the row, its kind or its date would leave new rosters unrecognisable by that
        // mark.
        Enlist(DRAVELLE_QZ, "カスタムドラヴェル", 12, Rank.SSS, LAX, ATTACKER, MIDDLE, [SLASH_POISON, TEST_BUFF, HORMING_ATTACK, SLASH_POISON], RESIST_Poison, STATE_UP_S_ATK_10).Locked().date_time = TestRosterDay;
        Enlist(FAIRY_01, "ザコ妖精", 16, Rank.S, COOL, ATTACKER, FRONT, [SLASH_01, SLASH_02, SLASH_03, POISON_LV_01], BEGIN_ATK_UP_LV01);
        Enlist(REIKON_01, "ザコ幽霊", 18, Rank.A, COOL, ATTACKER, FRONT, [SLASH_01, SLASH_02, SLASH_03, POISON_LV_01], BEGIN_ATK_UP_LV01);
        Enlist(DRAVELLE_QZ, "アタッカー", 20, Rank.B, COOL, ATTACKER, FRONT, [SLASH_01, SLASH_02, SLASH_03, SLASH_WIDE_3]);
        Enlist(DRAVELLE_QZ, "シューター", 22, Rank.C, COOL, SHOOTER, FRONT, [SLASH_04, MONOCHROME_RAY, SLASH_POISON, SLASH_WIDE_3]);
        Enlist(DRAVELLE_QZ, "コマンダー", 24, Rank.D, COOL, COMMANDER, MIDDLE, [SLASH_WIDE_3, HORMING_ATTACK, HEAL_01, ATK_UP_LV01]);
        Enlist(DRAVELLE_QZ, "ブロッカー", 25, Rank.E, COOL, BLOCKER, FRONT, [SLASH_04, SLASH_WIDE_3, HEAL_01, REVIVAL_01]);
        Enlist(DRAVELLE_QZ, "ヒーラー", 26, Rank.SSS, COOL, HEALER, BACK, [HEAL_01, HEAL_CIRCLE_01, REVIVAL_01, ATK_UP_LV01]);
        Enlist(DRAVELLE_QZ, "バッファー", 27, Rank.SS, COOL, BUFFER, BACK, [ATK_UP_LV02, DEF_UP_LV01, SPD_UP_LV01, SLASH_POISON]);
        Enlist(DRAVELLE_QZ, "デバッファー", 28, Rank.S, COOL, DEBUFFER, BACK, [SLASH_POISON, ALL_BUFF_RESET, DEF_DOWN_LV01, SPD_DOWN_LV01]);
        Enlist(DRAVELLE_QZ, "グラップラー", 29, Rank.A, COOL, GRAPPLER, FRONT, [SLASH_WIDE_3, HORMING_ATTACK, HEAL_01, ATK_UP_LV01]);
        EnlistSpellTesters();
    }

    /// <summary>
    /// Adds 35 grapplers, at levels 30 to 64, each with one test spell and a nature that no other
    /// tester has. An entry's place in the list decides its spell, so the entries must keep the
    /// order of the spell kinds that start at TEST_FIRE.
    /// </summary>
    static void EnlistSpellTesters()
    {
        (string Name, NATURE_KND Nature)[] testers =
        [
            ("火炎", ADVENTURER), ("水氷", AMBIGUOUS), ("電雷", ARROGANCE), ("土金", BAKA), ("風爆", BOLD),
            ("光聖", BRAVE), ("闇冥", CALM), ("霊幻", CAREFUL), ("無无", CHALLENGER), ("回復", COLD),
            ("ＨＰバフ", DARK), ("ＭＰバフ", DELICATE), ("攻撃バフ", DOCILE), ("特攻", GENIUS), ("防御", HARDY),
            ("特防", HASTY), ("素早さ", HONESTY), ("会心率", IRON), ("回避率", JOLLY), ("運", LAX),
            ("毒", LIGHT), ("炎上", LOOSE), ("凍結", MADEST), ("麻痺", MEAN), ("混乱", MUSCLE),
            ("暗闇", MYPACE), ("怯み", NAIVE), ("眠り", NAUGHTY), ("即死", NORMAL),
            ("打撃", OBSESSITON), ("斬撃", OPTIMISTIC), ("射撃", QUIRKY), ("呪文", RECKLESS), ("科学", SASSY), ("奇術", SERIOUS),
        ];
        foreach (var (i, (name, nature)) in testers.Index())
        {
            // Relies on the test spells having consecutive values: entry 0 gets TEST_FIRE, entry 1
            // the kind after it, and so on.
            var spell = TEST_FIRE + i;
            // Pairs the spell with the ability at the same distance from its own block's start, so
            // TEST_FIRE + 1 goes with STRENGTH_FIRE + 1. This needs both enums to list the blocks
            // in the same order. Spells after TEST_HEAL and before TEST_STRIKE get no
            // strengthening ability.
            var strength = spell switch
            {
                <= TEST_HEAL => STRENGTH_FIRE + (spell - TEST_FIRE),
                >= TEST_STRIKE => STRENGTH_STRIKE + (spell - TEST_STRIKE),
                _ => ABILITY_KND.None,
            };
            Enlist(ILVESSA_QZ, name, 30 + i, Rank.S, nature, GRAPPLER, FRONT, [spell], strength);
        }
    }

    /// <summary>
    /// The unit joins the list before it is returned. What a caller then sets, such as the lock or
    /// level cap, still reaches the listed unit because both are the same object.
    /// </summary>
    static battle_unit_dat_T Enlist(
        CHAR_KND_battle kind, string name, int level, Rank rank, NATURE_KND nature, ROLE_KND role, POSITION_KND position,
        SPELL_KND[] spells, params ABILITY_KND[] abilities)
    {
        var unit = new battle_unit_dat_T(false, kind)
        {
            custom_name = name,
            LV = level,
            rank = rank,
            nature = nature,
            role_knd = role,
            position_knd = position,
        };
        // Copies from index 0, unlike an enemy template, whose free slots start at 1. A shorter
        // list leaves the remaining slots as the constructor made them, and one longer than the
        // array throws before the unit is listed.
        spells.CopyTo(unit.spell_knd, 0);
        abilities.CopyTo(unit.ability_knd, 0);
        SAVE_DAT_scr.UNIT_LIST.Add(unit);
        return unit;
    }

    static battle_unit_dat_T Locked(this battle_unit_dat_T unit)
    {
        unit.Lock_flag = true;
        return unit;
    }
}
