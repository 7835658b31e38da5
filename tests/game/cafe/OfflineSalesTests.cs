/*
 * Checks what the cafe sells, earns and loses while the game is closed. ReturnAfter leaves an open
 * cafe for some minutes and comes back through the title screen, after which the tests compare the
 * static save state with the summary window. The demand formula is also tested alone, without an
 * absence.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class OfflineSalesTests : CafeTest
{
    [Theory]
    [InlineData(9, 0, 0, 1)]
    [InlineData(60, 1, 1, 1)]
    [InlineData(480, 10, 14, 2)]
    public void The_cafe_sells_while_the_player_is_away(int minutes, int sold, int popularity, int level)
    {
        ReturnAfter(minutes);
        Assert.Equal((10 * sold, 10 - sold, popularity, level), (MONEY, CATERING_NUM(), POPULAR_TORTAL_VAL, CAFE_LV));
        Assert.Equal(sold > 0, game.Shows($"料理 → -{sold}\nお金 → +{10 * sold}\nカフェEXP → +{sold}\n店員EXP → 平均+{sold}(2人)"));
        Assert.All(WORKER_LIST, member => Assert.Equal(sold, member.exp));

        // The level-up window must queue behind the greetings, so it is looked for both before and
        // after they are dismissed.
        Assert.False(game.Shows("01→02"));
        game.DismissGreetings();
        Assert.Equal(level == 2, game.Shows("01→02"));
    }

    [Fact]
    public void One_absence_pays_once_even_if_the_game_dies_at_the_window()
    {
        // The sale has to be saved before its window is closed: killed there, the game must
        // neither pay the 10 again nor lose it.
        ReturnAfter(60);
        game.Kill();
        ComeBack(TimeSpan.Zero);
        Assert.Equal((10, 9), (MONEY, CATERING_NUM()));
    }

    [Fact]
    public void A_team_slot_that_names_nobody_neither_serves_nor_earns()
    {
        game.OpenCafe().Restart(TimeSpan.FromHours(8));
        // The slot is changed after the restart but before the cafe starts, so the sales are
        // worked out with one valid member.
        WORKER_CHEAM_LIST[1].ID = 77;
        game.StartFromTitle();
        Assert.True(game.Shows("料理 → -5\nお金 → +50\nカフェEXP → +5\n店員EXP → 平均+10(1人)"));
        Assert.Equal((10, 0), (WORKER_LIST[0].exp, WORKER_LIST[1].exp));
    }

    [Fact]
    public void Without_a_counter_in_reach_the_whole_demand_costs_popularity()
    {
        WallIn(CafeMoves.CounterCell);
        POPULAR_TORTAL_VAL = 100;
        ReturnAfter(480);
        Assert.Equal((0, 10, 100 - 16), (MONEY, CATERING_NUM(), POPULAR_TORTAL_VAL));
    }

    [Fact]
    public void Dishes_sell_in_catering_order_and_a_cook_does_not_serve()
    {
        game.Stock(DISH_DATA.DISH_KND.TAKOYAKI_00, 2);
        game.Stock(Onigiri, 10);
        game.OpenCafe().StartCooking(cook: 1);
        game.Restart(TimeSpan.FromHours(8));
        game.StartFromTitle();
        // Both takoyaki at 5 go first, then three onigiri at 10: 2 × 5 + 3 × 10 = 40.
        Assert.True(game.Shows("料理 → -5\nお金 → +40\nカフェEXP → +5\n店員EXP → 平均+10(1人)"));
        Assert.Equal((Onigiri, 7), (CateringStock.NextDish, CATERING_NUM()));
    }

    /// <summary>
    /// Without staff nothing is asked for, even with 50 seats.
    /// </summary>
    [Theory]
    [InlineData(60, 4, 2, 5)]
    [InlineData(10, 1, 1, 0)]
    [InlineData(10, 20, 4, 9)]
    [InlineData(600, 25, 6, 669)]
    [InlineData(600, 50, 10, 796)]
    [InlineData(600, 50, 0, 0)]
    public void Demand_grows_with_seats_and_staff(int minutes, int seats, int staff, int portions) =>
        Assert.Equal(portions, OfflineSales.Demand(TimeSpan.FromMinutes(minutes), arrivalInterval: 13, seats, staff));

    void ReturnAfter(int minutes)
    {
        game.OpenCafe().Restart(TimeSpan.FromMinutes(minutes));
        game.StartFromTitle();
    }
}
