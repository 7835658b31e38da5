/*
 * Runs a late-game cafe one simulated minute at a time, and throws through Soak.Require as soon as
 * a check fails. A minute may begin with a clock jump; then two members get their orders, the cafe
 * runs in five-second waits, and takings, stock and walkers are looked at. The cafe's own state is
 * static, so the helpers read it directly. Run itself carries over the takings, the heap baseline
 * and each walker's last state.
 */
using Veltria.Driver;
using Veltria.Game;
using static Veltria.Game.Customer_scr;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Dev;

/// <summary>Keeps the largest cafe busy for many simulated minutes, while the clock jumps forward and back.</summary>
static class LongDayRun
{
    /// <summary>Longer than any walk, meal or wait in a cafe that has food and free hands.</summary>
    const int StuckMinutes = 20;

    const double MostGrowthMegabytes = 4;

    public static string Run(int minutes, int seed)
    {
        var random = new Random(seed);
        using var game = new HeadlessGame(seed: seed).MakeLateGame().OpenCafe();
        var unchanged = new Dictionary<Walker, (object State, int Minutes)>();
        var (heap, takings) = (0.0, 0L);
        for (var minute = 1; minute <= minutes; minute++)
        {
            if (random.Next(30) == 0) JumpClock(game, random);
            // Zeroed each minute, so that what MONEY holds after the waits can be added to takings
            // as that minute's income.
            MONEY = 0;
            RunTheShop(game);
            for (var second = 0; second < 60; second += 5)
            {
                game.Wait(5);
                CloseWindows(game);
            }

            takings += MONEY;
            CheckStock();
            CheckWalkers(unchanged);
            // The baseline is taken after ten minutes, or after the last in a shorter run, so that
            // memory filled while the cafe warms up does not count as growth.
            if (minute == Math.Min(10, minutes)) heap = Soak.HeapMegabytes();
        }

        var growth = Soak.HeapMegabytes() - heap;
        Soak.Require(takings > 0, "Nothing was sold.");
        Soak.Require(growth < MostGrowthMegabytes, $"The heap grew by {growth:0.0} MB.");
        return $"{minutes} minutes of a busy cafe took {takings:#,0} money; the heap changed by {Soak.Signed(growth)} MB";
    }

    // The game's clock follows the device's only when it asks for the date again, which the title does.
    static void JumpClock(HeadlessGame game, Random random)
    {
        // From ten hours back to just under fifteen ahead. About half of the forward jumps advance
        // the clock without a reload; the others, and every jump of zero or less, also reload the
        // date.
        var jump = TimeSpan.FromMinutes(random.Next(-600, 900));
        if (jump > TimeSpan.Zero && random.Next(2) == 0)
        {
            game.Clock.Advance(jump);
            return;
        }

        game.Clock.Now += jump;
        GAME_DATA.RELOAD_SERVER_TIME();
    }

    /// <summary>What a player would see to: one member cooks and collects, one washes, and the counter never runs empty.</summary>
    static void RunTheShop(HeadlessGame game)
    {
        if (CATERING_NUM() < 50) game.Stock(DISH_DATA.DISH_KND.ONIGIRI_00, 200);
        Send(Worker_base.Worker_dat[0], Furniture_base.All.First(piece => piece.Role == ITEM_DATA.GIMMICK_KND.KITCHEN));
        Send(Worker_base.Worker_dat[1], Furniture_base.All.First(piece => piece.Role == ITEM_DATA.GIMMICK_KND.SINK));

        static void Send(Worker_scr member, Furniture_scr piece)
        {
            if (piece.Furniture_state is ITEM_DATA.FURNITURE_STATE.KITCHEN_COOKING or ITEM_DATA.FURNITURE_STATE.SINK_WASHING) return;
            // Neither call below names a member, so the selection has to be set first; it is
            // cleared afterwards so that it does not carry over.
            Worker_base.Set_Sel_Worker_obj(member);
            if (piece.Role == ITEM_DATA.GIMMICK_KND.KITCHEN && !piece.HoldsBatch) piece.Begin_cooking(DISH_DATA.DISH_KND.ONIGIRI_00);
            else piece.Touch_Calc();
            Worker_base.Set_Sel_Worker_obj(null);
        }
    }

    static void CloseWindows(HeadlessGame game)
    {
        if (Time.Scale == 0) game.DismissGreetings();
        Soak.Require(Time.Scale == 1, $"The cafe is paused. On screen: {string.Join(" | ", game.VisibleTexts)}");
    }

    static void CheckStock()
    {
        Soak.Require(CATERING_LIST.All(entry => entry.num >= 0), "A dish's stock is negative.");
        Soak.Require(PLATE_NOW > 0, "The plates have run out although someone is washing.");
    }

    static void CheckWalkers(Dictionary<Walker, (object State, int Minutes)> unchanged)
    {
        var customers = Customer_base.Customer_dat.Select(customer => (
            Walker: (Walker)customer, State: (object)(customer.Customer_state, customer.Grid_XY, customer.Line_now_num), MayRest: customer.Customer_state == CUSTOMER_STATE.None));
        var staff = Worker_base.Worker_dat.Select(member => (
            Walker: (Walker)member, State: (object)(member.Worker_state, member.Grid_XY), MayRest: member.anim_knd is CHAR_DATA_cafe.CHAR_ANIM_KND.ACTION));
        foreach (var (walker, state, mayRest) in customers.Concat(staff))
        {
            var before = unchanged.GetValueOrDefault(walker);
            // Counts checks in a row with an equal state, compared by value. A walker seen for the
            // first time has a null state before, so it starts at 0; the twentieth repeat makes 20
            // and fails.
            var minutes = !mayRest && walker.Object.IsShown && state.Equals(before.State) ? before.Minutes + 1 : 0;
            unchanged[walker] = (state, minutes);
            Soak.Require(minutes < StuckMinutes, $"{walker.Object} is stuck: {state}.");
        }
    }
}
