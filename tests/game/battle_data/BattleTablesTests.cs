/*
 * Checks the battle data tables against the enumerations that index them, and the lookups that
 * turn names into kinds and kinds into display names. The tables are read by position, so a row
 * that is missing or out of place would give a kind the data of its neighbour. The tests need no
 * running game, as they call the static tables and lookups directly.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

public class BattleTablesTests
{
    [Fact]
    public void Every_kind_has_its_row_at_its_own_index()
    {
        // The slice drops the closing count, which has no row. Comparing in order catches swapped
        // rows as well as missing ones.
        Assert.Equal(Enum.GetValues<SPELL_KND>()[..^1], spell_dat.Select(row => row.knd));
        Assert.Equal(Enum.GetValues<ABILITY_KND>()[..^1], ability_dat.Select(row => row.knd));
        Assert.Equal((int)DAMAGE_RANGE_KND.NUM, damage_range.Count);
        Assert.All(Enum.GetValues<CHAR_KND_battle>()[..^1], kind => Assert.Equal(kind, Out_Unit_base_dat(kind).Knd));
        // The closing count lies just past the last row, and the lookups answer it with null and
        // -1 instead of throwing.
        Assert.Null(Out_spell_state(SPELL_KND.NUM));
        Assert.Equal(-1, Out_spell_size(SPELL_KND.NUM));
    }

    /// <summary>
    /// In the pictures the first index runs to the right and the second downwards, with a slash
    /// between rows. So "@###" is an array of 4 by 1, and the cone is 5 by 9 with its -2 cell at
    /// [0, 4].
    /// </summary>
    [Theory]
    [InlineData(DAMAGE_RANGE_KND.NORMAL, "o#")]
    [InlineData(DAMAGE_RANGE_KND.WIDE, ".#/@#/.#")]
    [InlineData(DAMAGE_RANGE_KND.LONG_3, "@###")]
    [InlineData(DAMAGE_RANGE_KND.CONE, "....#/...##/..###/.####/@####/.####/..###/...##/....#")]
    [InlineData(DAMAGE_RANGE_KND.SQUARE_1, "###/#@#/###")]
    [InlineData(DAMAGE_RANGE_KND.CIRCLE_1, ".#./#@#/.#.")]
    [InlineData(DAMAGE_RANGE_KND.CIRCLE_2, ".###./#####/##@##/#####/.###.")]
    [InlineData(DAMAGE_RANGE_KND.CIRCLE_3, "..###../.#####./#######/###@###/#######/.#####./..###..")]
    public void Shapes_reach_forward_along_their_first_index(DAMAGE_RANGE_KND kind, string picture)
    {
        var grid = Out_damage_range_dat(kind).damage_range_XY;
        var rows = Enumerable.Range(0, grid.GetLength(1)).Select(y => string.Concat(
            Enumerable.Range(0, grid.GetLength(0)).Select(x => grid[x, y] switch { -2 => '@', -1 => 'o', 0 => '.', _ => '#' })));
        Assert.Equal(picture, string.Join('/', rows));
    }

    /// <summary>
    /// The icon paths are spelled differently from the names, as in WJT_Piece and WJT_piece, so
    /// they cannot be built from the enumeration and must stand in the table.
    /// </summary>
    [Theory]
    [InlineData("CHROMA_WATER__S_ATKD", "クロマ(水氷：特攻：Ｄ)", "Img/Unit_img/Chroma_WATER_S_ATK_D/Chroma_WATER_S_ATK_D_icon")]
    [InlineData("CHROMA_S_DEF_D", "クロマ(Ｓ＿ＤＥＦ：Ｄ)", "Img/Unit_img/Chroma_S_DEF_d/Chroma_S_DEF_d_icon")]
    [InlineData("WJT_Piece", "WJTの欠片", "Img/Unit_img/WJT_piece/WJT_piece_icon")]
    public void A_kind_is_found_by_its_exact_name(string name, string shown, string icon)
    {
        var row = Out_Unit_base_dat(CHAR_KND_battle_toString(name));
        Assert.Equal((shown, icon), (row.root_name_jp, row.IconPath));
    }

    [Fact]
    public void Texts_that_name_nothing_parse_to_None()
    {
        // "Num" is the closing count, "fairy_01" differs from a real name only in case, and "65"
        // is a number, which Enum.TryParse would accept as a value.
        Assert.All(["Num", "fairy_01", "65", ""], name => Assert.Equal(CHAR_KND_battle.None, CHAR_KND_battle_toString(name)));
        // Ranks are matched whole: "sss" is accepted, but the mixed case of "Sss" and the leading
        // space of " S" are not.
        Assert.All(["Sss", " S", "num", ""], name => Assert.Equal(RANK_KND.None, RANK_NAME(name)));
        Assert.Equal(RANK_KND.SSS, RANK_NAME("sss"));
    }

    [Fact]
    public void Display_names_line_up_with_their_enumerations()
    {
        // A name missing or added earlier in a table would shift those behind it, so one late
        // entry from each is enough to show a slip.
        string?[] lastOfEach =
        [
            NATURE_NAME(NATURE_KND.ADVENTURER), ROLE_NAME(ROLE_KND.GRAPPLER), TYPE_NAME(TYPE_KND.XENO), POSITION_NAME(POSITION_KND.BACK),
            OPUS_NAME(OPUS_KND.PEN_NA_DROW), BUFF_NAME(BUFF_KND.DEATH), ELEMENT_NAME(ELEMENT_KND.HEAL),
            SPELL_CLASS_NAME(SPELL_CLASS_KND.TRICK),
        ];
        Assert.Equal("冒険者,グラップラー,Ｘ,後衛,Veltria Pennadrow,即死,回復,奇術", string.Join(',', lastOfEach));
        Assert.All([POSITION_NAME(POSITION_KND.None), NATURE_NAME(NATURE_KND.num), BUFF_NAME(BUFF_KND.None)], Assert.Null);
    }

    /// <summary>
    /// A match gives 1.25 and anything else 1. The last two cases cover a fire ability with a spell
    /// that is not fire, and a resistance, which does not strengthen a spell of its own element.
    /// </summary>
    [Theory]
    [InlineData(ABILITY_KND.STRENGTH_FIRE, SPELL_KND.IG, 1.25f)]
    [InlineData(ABILITY_KND.STRENGTH_WATER, SPELL_KND.TEST_BUFF, 1.25f)]
    [InlineData(ABILITY_KND.STRENGTH_SLASH, SPELL_KND.BLIND_SHOT, 1.25f)]
    [InlineData(ABILITY_KND.STRENGTH_FIRE, SPELL_KND.SLASH_01, 1)]
    [InlineData(ABILITY_KND.RESIST_FIRE, SPELL_KND.IG, 1)]
    public void An_ability_strengthens_spells_of_its_element_or_class(ABILITY_KND ability, SPELL_KND spell, float rate) =>
        Assert.Equal(rate, Out_Spell_Up_rate(ability, spell));
}
