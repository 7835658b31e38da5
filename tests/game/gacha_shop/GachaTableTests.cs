/*
 * Checks how prize tables are read and how a draw picks a tier and a prize from them. Loaded reads
 * a table and returns the row of its kind, on which the tests call Draw or look at the rates and
 * prizes. Two tests draw many times from the game's own tables. The other two supply a table for
 * RARE_01, one of them with fixed dice to hit exact boundaries.
 */
using static Veltria.Game.Gacha_DATA;

namespace Veltria.Game.Tests;

public class GachaTableTests : GachaTest
{
    static GACHA_DAT_T Loaded(GACHA_KND kind)
    {
        // The table has to be loaded before the row is used, and a failed load ends the test here.
        Assert.True(Load_Gacha_dat(kind));
        return kind.Row();
    }

    [Theory]
    [InlineData(GACHA_KND.CAFE_ALPHA, new[] { 10, 15, 30, 21, 12, 9, 3 })]
    [InlineData(GACHA_KND.NORMAL_01, new[] { 10, 15, 40, 20, 9, 3, 3 })]
    [InlineData(GACHA_KND.RARE_01, new[] { 11, 39, 30, 10, 4, 3, 3 })]
    [InlineData(GACHA_KND.TEST_01, new[] { 0, 50, 20, 8, 10, 0, 12 })]
    public void Tiers_come_at_their_stated_rates(GACHA_KND kind, int[] percents)
    {
        const int Draws = 100_000;
        var (gacha, counts) = (Loaded(kind), new int[TierCount]);
        for (var i = 0; i < Draws; i++) counts[(int)gacha.Draw()!.Value.Tier]++;

        Assert.Equal(percents.Select(percent => (float)percent), gacha.Gacha_rate);
        // At 100,000 draws the standard deviation is at most 0.16 percentage points, for a rate of
        // 50, so 0.5 leaves more than three of them.
        Assert.All(percents.Zip(counts), tier => Assert.Equal(tier.First, 100.0 * tier.Second / Draws, tolerance: 0.5));
    }

    [Fact]
    public void Every_dish_unit_and_ownable_staff_kind_can_be_won_and_has_its_pictures()
    {
        // So many draws per table make it very unlikely that a rare prize is missed by chance.
        var won = KindTable.All<GACHA_KND>().Skip(1).Select(Loaded)
            .SelectMany(gacha => Enumerable.Range(0, 20_000).Select(_ => gacha.Draw()!.Value.Prize)).ToHashSet();

        // Except leaves the kinds that were never won. The first two dish kinds are not expected
        // as prizes.
        Assert.Empty(KindTable.All<DISH_DATA.DISH_KND>().Skip(2).Except(won.Select(prize => prize.Dish_knd)));
        Assert.Empty(KindTable.All<CHAR_DATA_battle.CHAR_KND_battle>().Except(won.Select(prize => prize.Unit_knd)));
        Assert.Equal(Enumerable.Range(1, 8), won.Where(prize => prize.Staff is not null).Select(prize => (int)prize.Worker_knd).Order());
        Assert.All(won, prize => Assert.True(Assets.Sprite(prize.PicturePath!) is not null && Assets.Sprite(prize.IconPath!) is not null));
    }

    [Theory]
    [InlineData(0.25, GACHA_RARE_KND.BIG_ERROR)]
    [InlineData(0.2501, GACHA_RARE_KND.COMMON)]
    [InlineData(0.75, GACHA_RARE_KND.COMMON)]
    [InlineData(0.7501, null)]
    public void A_boundary_goes_to_the_lower_tier_and_an_empty_tier_to_the_next(double roll, GACHA_RARE_KND? tier)
    {
        // The tiers end at 25, 50, 75 and 80. A roll of 0.25 still belongs to the first, 0.2501
        // falls in the empty second and moves on to COMMON, and 0.7501 falls in the empty fourth,
        // which has no prize above it.
        game.ProvideText("Gacha/RARE_01", "rate,25,25,25,5,0,0,0\n0_BigError,,,,EXP_00,\n2_Common,,,,EXP_01,");
        Dice.Source = new LoadedDice(0, roll);
        Assert.Equal(tier, Loaded(GACHA_KND.RARE_01).Draw()?.Tier);
    }

    [Fact]
    public void Faulty_lines_are_skipped_and_kinds_are_named_exactly()
    {
        // The text mixes three kinds of line end and begins with a byte order mark, and the rate
        // line has a surplus field that must not count.
        game.ProvideText("Gacha/RARE_01", "\uFEFF// note\r\n\r\nrate,12.5,0,87.5,0,0,0,0,more\rx\n2_Common,,,\n2_Common,,,,,\n"
            + "2_Common,WJT_Black,ss,ILVESSA_QZ,,\n2_Common,,,,45,\n2_Common,,,,,Num\n2_Common,,,ilvessa_qz,,\nrare,,,,,KAGAMI_00\n");
        var gacha = Loaded(GACHA_KND.RARE_01);

        Assert.Equal([12.5f, 0, 87.5f, 0, 0, 0, 0], gacha.Gacha_rate);
        // Rows can stay in the list without a name, and the row with the tier "rare" sorts behind
        // those of 2_Common.
        Assert.Equal(["WJT(黒)", "", "", "", "ダイナミック鏡餅"], gacha.PrizesBestFirst.Select(prize => prize.Name));
        Assert.Equal(CHAR_DATA_battle.RANK_KND.SS, gacha.PrizesBestFirst.First().Rank);
        Assert.Equal(4, game.Logged.Count(entry => entry.Text.Contains("is skipped")));
        Assert.Contains(game.Logged, entry => entry.Text == "ガチャCSVの値が無効です(2列目)");
    }
}
