/*
 * Builds the table of unit kinds that Out_Unit_base_dat reads, once, on first use. Rows start from
 * small templates that build on each other: Named sets the names, Figure adds the picture
 * settings, and CafeOwner, Minion, Mage and Fencer add stats to Figure. A row's own "with" is
 * applied last, so it overrides its template. Works and Resists turn short lists into full arrays
 * indexed by enum value.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle.CHAR_KND_battle;
using static Veltria.Game.CHAR_DATA_battle.OPUS_KND;
using static Veltria.Game.CHAR_DATA_battle.TYPE_KND;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Spell_State.RESIST_KND;
using static Veltria.Game.Spell_State.SPELL_KND;
using B = Veltria.Game.Spell_State.BUFF_KND;
using E = Veltria.Game.Spell_State.ELEMENT_KND;
using Fx = Veltria.Game.Effect_base.EFFECT_KND;

namespace Veltria.Game;

public static partial class CHAR_DATA_battle
{
    /// <summary>
    /// The kind's number is used as the index, so rows must stand in the order of CHAR_KND_battle,
    /// beginning with the blank row for value 0. Knd inside a row isn't consulted for the lookup: a
    /// row inserted, dropped or moved without the same change in the enum would give later kinds
    /// the wrong data.
    /// </summary>
    static Unit_base_dat_T[] Set_Unit_base_dat() =>
    [
        new(),
        Figure(TEST_00, "テストイルヴェサ", "Test_Ilvessa", "Ilvessa") with { type_knd = HUMAN, base_MOV = 999 },
        CafeOwner(DRAVELLE_CAFE, "オーメリク ドラヴェル[カフェ]", "Dravelle_CAFE", "Dravelle_QZ") with { bom_knd = JIGEN_HOUKAI },
        CafeOwner(ILVESSA_CAFE, "ケストレイン イルヴェサ[カフェ]", "Ilvessa_CAFE", "Ilvessa_QZ") with { N_Attack_Eff = Fx.ILVESSA_01_N_ATTACK, bom_knd = MONOCHROME_RAY },
        Material(WJT_Black, "WJT(黒)", "WJT_Black", "WJT_Black"),
        Material(WJT_Piece, "WJTの欠片", "WJT_Piece", "WJT_piece"),
        Mage(DRAVELLE_QZ, "オーメリク ドラヴェル[Dorvane]", "Dravelle_QZ"),
        Fencer(ILVESSA_QZ, "ケストレイン イルヴェサ[Dorvane]", "Ilvessa_QZ") with { opus_knd = MainWorks, party_skill = PARTY_SKILL_KND.ILVESSA_SKILL },
        Fencer(OMBRISK_QZ, "オンブリスク[Dorvane]", "Ombrisk_QZ") with { opus_knd = Works(DOR_VA_NE, PEN_NA_DROW) },
        Named(ZUBRIN_QZ, "サロウ ペラーナ[Dorvane]", "Zubrin_QZ"),
        Named(TESSUN_QZ, "サロウ テッスン[Dorvane]", "Tessun_QZ"),
        Figure(VORNIK_QZ, "サロウ ヴァルン[Dorvane]", "Vornik_QZ"),
        Named(BRISENDE_QZ, "(前略)ブリセンデ(後略)[Dorvane]", "Brisende_QZ"),
        Named(QUILLON_QZ, "センドレル クィロン[Dorvane]", "Quillon_QZ"),
        Named(MAELIS_JVX, "マエリス[Ostravel]", "Maelis_JVX") with { Icon_scale = 0.4f, type_knd = GHOST, opus_knd = MainWorks },
        .. ElementChromas(CHROMA_FIRE_ATK_E, "攻撃", "ATK"),
        .. ElementChromas(CHROMA_FIRE_S_ATK_E, "特攻", "S_ATK"),
        Named(CHROMA_BALANCE_D, "クロマ(バランス：Ｄ)", "Chroma_BALANCE_D"),
        Named(CHROMA_BALANCE_C, "クロマ(バランス：Ｃ)", "Chroma_BALANCE_C"),
        Named(CHROMA_ATK_D, "クロマ(ＡＴＫ：Ｄ)", "Chroma_ATK_D"),
        Named(CHROMA_ATK_C, "クロマ(ＡＴＫ：Ｃ)", "Chroma_ATK_C"),
        Named(CHROMA_S_ATK_D, "クロマ(Ｓ＿ＡＴＫ：Ｄ)", "Chroma_S_ATK_D"),
        Named(CHROMA_S_ATK_C, "クロマ(Ｓ＿ＡＴＫ：Ｃ)", "Chroma_S_ATK_C"),
        Named(CHROMA_DEF_D, "クロマ(ＤＥＦ：Ｄ)", "Chroma_DEF_D"),
        Named(CHROMA_DEF_C, "クロマ(ＤＥＦ：Ｃ)", "Chroma_DEF_C"),
        Named(CHROMA_S_DEF_D, "クロマ(Ｓ＿ＤＥＦ：Ｄ)", "Chroma_S_DEF_d"),
        Named(CHROMA_S_DEF_C, "クロマ(Ｓ＿ＤＥＦ：Ｃ)", "Chroma_S_DEF_C"),
        Minion(FAIRY_01, "ザコ妖精_01", "Fairy_01") with
        {
            Icon_xy = new(0, 15), type_knd = FAIRY, opus_knd = MainWorks, base_LUK = 0.5f, base_AVD = 0.6f,
            Resist_buff = Resists((B.AVD, NO_EFFECT)),
        },
        Minion(REIKON_01, "ザコ幽霊_01", "Ghost_01") with
        {
            Icon_xy = new(0, 20), type_knd = GHOST, opus_knd = Works(OS_TRA_VEL, PEN_NA_DROW), base_LUK = 0.2f, base_AVD = 0.3567f,
            Resist_element = Resists((E.FIRE, WEAK), (E.WATER, WEAK)),
        },
    ];

    /// <summary>
    /// Without a file, the English name also serves as file_name, so renaming such a row changes
    /// the file it refers to. The café Dravelle passes a file of its own to share "Dravelle_QZ"
    /// with the Dorvane one.
    /// </summary>
    static Unit_base_dat_T Named(CHAR_KND_battle kind, string japanese, string english, string? file = null) =>
        new() { Knd = kind, root_name_jp = japanese, root_name_en = english, file_name = file ?? english };

    /// <summary>
    /// A change here reaches each template built on it as well as the rows that call it. Material
    /// starts from Named instead, so it repeats the icon scale and gets no look_stand.
    /// </summary>
    static Unit_base_dat_T Figure(CHAR_KND_battle kind, string japanese, string english, string? file = null) =>
        Named(kind, japanese, english, file) with { Icon_scale = 0.4f, look_stand = new(0, 1) };

    /// <summary>
    /// The movement of 999 lies above STATE_CAP_MOV, so the roster shows 99. Attack and defence
    /// stay at the record's defaults.
    /// </summary>
    static Unit_base_dat_T CafeOwner(CHAR_KND_battle kind, string japanese, string english, string file) =>
        Figure(kind, japanese, english, file) with { type_knd = HUMAN, base_MOV = 999, flash_knd = MAIDEN_PIT };

    static Unit_base_dat_T Material(CHAR_KND_battle kind, string japanese, string english, string file) =>
        Named(kind, japanese, english, file) with { Icon_scale = 0.4f, type_knd = XENO, base_MOV = 1, WJT_flag = true };

    static Unit_base_dat_T Minion(CHAR_KND_battle kind, string japanese, string english) =>
        Figure(kind, japanese, english) with { base_MAX_HP = 1000, base_MOV = 2 };

    /// <summary>
    /// Serves the Dorvane Dravelle alone. The café one is built by CafeOwner, so tuning these
    /// numbers doesn't change it.
    /// </summary>
    static Unit_base_dat_T Mage(CHAR_KND_battle kind, string japanese, string english) => Figure(kind, japanese, english) with
    {
        cost = 100,
        type_knd = HUMAN,
        opus_knd = MainWorks,
        base_S_ATK = 300,
        base_LUK = 5.2f,
        base_CRI = 3.4f,
        base_AVD = 2.3f,
        base_MOV = 2,
        normal_attack = IG,
        N_Attack_Eff = Fx.MAGIC_IG,
        bom_knd = JIGEN_HOUKAI,
        unique_ability = ABILITY_KND.BEGIN_DEF_UP_LV03,
        party_skill = PARTY_SKILL_KND.DRAVELLE_SKILL,
        Resist_element = Resists((E.WATER, WEAK), (E.THUNDER, RESIST), (E.EARTH, NO_EFFECT), (E.WIND, REFLECTION), (E.SAINT, ABSORPTION)),
        Resist_buff = Resists(
            (B.MP, WEAK), (B.ATK, RESIST), (B.S_ATK, NO_EFFECT), (B.DEF, REFLECTION), (B.S_DEF, ABSORPTION), (B.SPD, NO_EFFECT)),
    };

    /// <summary>
    /// Leaves opus_knd to the rows, and both that use it set their own.
    /// </summary>
    static Unit_base_dat_T Fencer(CHAR_KND_battle kind, string japanese, string english) => Figure(kind, japanese, english) with
    {
        cost = 100,
        type_knd = HUMAN,
        base_SPD = 1000,
        base_LUK = 5.2f,
        base_CRI = 5.1f,
        base_AVD = 5.3f,
        base_MOV = 4,
        N_Attack_Eff = Fx.ILVESSA_01_N_ATTACK,
        bom_knd = MONOCHROME_RAY,
        flash_knd = JIGEN_HOUKAI,
    };

    /// <summary>Twenty consecutive kinds: every element in rank E and in rank D.</summary>
    static IEnumerable<Unit_base_dat_T> ElementChromas(CHAR_KND_battle kind, string statWord, string stat)
    {
        // Yields two rows for each element, rank E before rank D, which fixes the order that the
        // enum must follow: from CHROMA_FIRE_ATK_E, the next value is fire in rank D and the one
        // after it the second element in rank E. A new element would add two rows to each call and
        // shift the kinds behind them.
        for (var element = E.FIRE; element < E.num; element++)
        {
            // The enumerator's own name goes into the English name and, through Named, into
            // file_name, so renaming an element changes which file its rows refer to.
            yield return Named(kind++, $"クロマ({ELEMENT_NAME(element)}：{statWord}：Ｅ)", $"Chroma_{element}_{stat}_E");
            yield return Named(kind++, $"クロマ({ELEMENT_NAME(element)}：{statWord}：Ｄ)", $"Chroma_{element}_{stat}_D");
        }
    }

    /// <summary>
    /// Builds a new array at each use, so rows don't share one.
    /// </summary>
    static bool[] MainWorks => Works(DOR_VA_NE, HAL_ME_RE, OS_TRA_VEL, PEN_NA_DROW);

    /// <summary>
    /// Makes one flag for each OPUS_KND value from 0 up to num. Works(DOR_VA_NE, PEN_NA_DROW) is
    /// true at those two indices and false elsewhere.
    /// </summary>
    static bool[] Works(params OPUS_KND[] works) => [.. Enumerable.Range(0, (int)OPUS_KND.num).Select(i => works.Contains((OPUS_KND)i))];

    /// <summary>
    /// Makes one entry for each element, in enum order, because Resist_Element_val indexes the
    /// result by element. For an element that isn't listed, FirstOrDefault gives an empty pair,
    /// whose resistance is the enum's zero value. If an element is listed twice, the first entry
    /// counts.
    /// </summary>
    static RESIST_KND[] Resists(params (E Element, RESIST_KND Resist)[] entries) =>
        [.. Enumerable.Range(0, (int)E.num).Select(i => entries.FirstOrDefault(entry => entry.Element == (E)i).Resist)];

    /// <summary>
    /// The same for buffs. The type of the first item in each pair picks the overload, so a call
    /// needs at least one pair: with none, the compiler couldn't choose.
    /// </summary>
    static RESIST_KND[] Resists(params (B Buff, RESIST_KND Resist)[] entries) =>
        [.. Enumerable.Range(0, (int)B.num).Select(i => entries.FirstOrDefault(entry => entry.Buff == (B)i).Resist)];
}
