/*
 * Runs the cafe in simulated time and checks the round of a meal: a customer comes in, sits or
 * queues, is served from the catering stock, eats, pays, and leaves a plate for the staff to carry
 * to the sink. The tests prepare stock, walls or staff, open the cafe, wait for a state of the
 * table or of a customer, and then compare the static game state. Money, stock and popularity act
 * as the ledger, so values noted before a wait matter as much as those read after it.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.Customer_scr;
using static Veltria.Game.Furniture_scr;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Worker_base;

namespace Veltria.Game.Tests;

public class ServiceTests : CafeTest
{
    [Fact]
    public void Left_alone_the_cafe_serves_takes_payment_clears_and_levels_up()
    {
        game.OpenCafe();
        WaitFor(Table, TABLE_DISH_EAT);
        // Both are noted while the customer is still eating, because payment raises the popularity
        // and the table is later cleared.
        var (diner, popularity) = (Table.Target_Customer!, POPULAR_TORTAL_VAL);
        Assert.Equal(9, CATERING_NUM());
        // An onigiri takes 30 seconds to eat, divided by the customer's own speed.
        Assert.Equal(30 / diner.EatSpeed, game.WaitUntil(() => MONEY > 0), 0.1);
        Assert.Equal((10, popularity + 15), (MONEY, POPULAR_TORTAL_VAL));
        Assert.True(game.Shows("+10金"));

        WaitFor(Table, None);
        // The table is free as soon as the plate is lifted, but the plate counts as dirty only
        // once its carrier has put it down, so the count is read in between.
        var carrier = Assert.Single(Worker_dat, worker => worker.Have_dish == DISH_DATA.DISH_KND.PLATE);
        var dirty = GameManager_CAFE.Now_wash_num;
        game.WaitUntil(() => carrier.Have_dish == DISH_DATA.DISH_KND.None);
        Assert.Equal((dirty + 1, 2), (GameManager_CAFE.Now_wash_num, WORKER_LIST.Sum(member => member.exp)));
        game.WaitUntil(() => !diner.Active);

        game.WaitUntil(() => CAFE_LV == 2, 600);
        // Level 2 arrives with the fourth onigiri paid at 10.
        Assert.Equal(40, MONEY);

        // Cooking, collecting and washing wait to be asked for.
        Assert.Equal((None, None), (Kitchen.Furniture_state, Sink.Furniture_state));
        Assert.All(Worker_dat, worker => Assert.True(worker.Worker_state is WORKER_STATE.None or WORKER_STATE.WALK
            or WORKER_STATE.TABLE_CATERING or WORKER_STATE.TABLE_DISH or WORKER_STATE.TABLE_PLANE or WORKER_STATE.TABLE_SINK));
    }

    /// <summary>
    /// With nothing to serve, the test only watches arrivals. A newcomer is in START for a single
    /// frame, so stepping one frame shows the decision and also keeps the same customer from being
    /// counted twice. Of 30 customers, 15 are expected to come in, and 6 more or fewer are
    /// accepted.
    /// </summary>
    [Fact]
    public void A_customer_appears_every_13_seconds_and_about_half_come_in()
    {
        game.Stock(Onigiri, 0);
        game.OpenCafe();
        List<bool> cameIn = [];
        game.WaitUntil(() => Newcomer() is not null);
        while (cameIn.Count < 30)
        {
            var customer = Newcomer()!;
            game.RunFrames(1);
            cameIn.Add(customer.Customer_state == CUSTOMER_STATE.PLAN);
            Assert.Equal(13, game.WaitUntil(() => Newcomer() is not null), 0.05);
        }

        Assert.InRange(cameIn.Count(yes => yes), 9, 21);

        // Finds the customer who has just appeared, or null between arrivals; inactive pool
        // members are skipped because their state may be left over.
        static Customer_scr? Newcomer() =>
            Customer_base.Customer_dat.Find(customer => customer is { Active: true, Customer_state: CUSTOMER_STATE.START });
    }

    [Fact]
    public void A_walled_in_chair_warns_and_the_stalled_line_costs_popularity()
    {
        WallIn(ChairCell);
        POPULAR_TORTAL_VAL = 100;
        game.StartFromTitle();
        // The table is marked along with its chair, since it cannot be used without one. The marks
        // are read while the greetings are still open, as they fade within five seconds
        // afterwards.
        Assert.All([Chair, Table], piece => Assert.True(piece.Object.Find("Warning")!.IsShown));
        game.DismissGreetings();
        game.Wait(5);
        Assert.False(Chair.Object.Find("Warning")!.IsShown);

        game.WaitUntil(() => GameManager_CAFE.CUSTOMER_LINE_NOW == 1, 180);
        // The first in line waits 60 seconds, then costs 6 points, 100 to 94, but keeps the place
        // in the line.
        Assert.Equal(60, game.WaitUntil(() => POPULAR_TORTAL_VAL != 100, 70), 0.1);
        Assert.Equal((94, 1), (POPULAR_TORTAL_VAL, GameManager_CAFE.CUSTOMER_LINE_NOW));
        Assert.Null(Table.Target_Customer);
    }

    /// <summary>
    /// With the only chair walled in, the line holds a single customer. The next one to come in
    /// must turn round and walk off without pushing out the one who waits.
    /// </summary>
    [Fact]
    public void A_newcomer_who_finds_the_line_full_turns_back_and_leaves()
    {
        WallIn(ChairCell);
        game.OpenCafe();
        game.WaitUntil(() => GameManager_CAFE.CUSTOMER_LINE_NOW == 1, 180);
        var waiting = Customer_base.Line_Customer_dat[0];

        // WALK_ENTER is the state of a customer heading back to the entrance.
        Customer_scr? TurnedBack() => Customer_base.Customer_dat.Find(customer => customer.Customer_state == CUSTOMER_STATE.WALK_ENTER);
        game.WaitUntil(() => TurnedBack() is not null, 300);
        var leaving = TurnedBack()!;
        Assert.Equal([waiting], Customer_base.Line_Customer_dat);
        game.WaitUntil(() => !leaving.Active, 120);
        Assert.Equal((1, CUSTOMER_STATE.SEARCH), (GameManager_CAFE.CUSTOMER_LINE_NOW, waiting.Customer_state));
    }

    [Theory]
    [InlineData(4, CHAR_DATA_cafe.WORKER_KND.TESSUN_QZ)]
    [InlineData(9, CHAR_DATA_cafe.WORKER_KND.ILVESSA_QZ)]
    [InlineData(31, CHAR_DATA_cafe.WORKER_KND.QUILLON_QZ)]
    public void The_pool_takes_the_regular_looks_in_turn_and_the_unique_guest_of_the_day_last(int day, CHAR_DATA_cafe.WORKER_KND guest)
    {
        // The guest depends on the date, so each case builds its own game with a fixed day.
        using var visit = new HeadlessGame(date: new(2026, 3, day, 10, 0, 0));
        visit.OpenCafe();

        var pool = Customer_base.Customer_dat;
        Assert.Equal(CAFE_DATA.CUSTOMER_NUM, pool.Count);
        Assert.Equal(Enumerable.Range(0, CAFE_DATA.CUSTOMER_NUM), pool.Select(customer => customer.num));
        // Looks repeat in a cycle of five, from 9 to 13: places 0 and 5 both get 9, and place 23
        // gets 12.
        Assert.Equal(
            Enumerable.Range(0, 24).Select(i => (CHAR_DATA_cafe.WORKER_KND)(9 + i % 5)),
            pool.Take(24).Select(customer => customer.Char_knd));
        Assert.Equal((guest, true), (pool[24].Char_knd, pool[24].unique_flag));
        Assert.All(pool.Take(24), customer => Assert.False(customer.unique_flag));
    }

    [Fact]
    public void Leaving_the_editor_flashes_a_walled_in_chair_and_its_table_red()
    {
        WallIn(ChairCell);
        game.OpenCafe();
        game.OpenEditor();
        // The button is clicked directly so that only two frames pass and the short flash can
        // still be seen; half a second later it is gone.
        game.Click("Layout_close");
        game.RunFrames(2);
        // Find gives just one flash, so its siblings are searched by name to collect both.
        var flashes = Scenes.Find("Setup_eff")!.Parent!.Below<Picture>().Where(flash => flash.Object.Name == "Setup_eff").ToList();
        // Positions are rounded and sorted before comparison; the table lies to the left of the
        // chair on screen.
        Assert.Equal(
            new[] { TableCell, ChairCell }.Select(cell => MathF.Round(CafeGrid.Project(cell).X, 2)),
            flashes.Select(flash => MathF.Round(flash.Object.WorldPosition.X, 2)).Order());
        Assert.All(flashes, flash => Assert.Equal((1f, 0f, 0f), (flash.Color.R, flash.Color.G, flash.Color.B)));
        Assert.All([Chair, Table], piece => Assert.True(piece.Object.Find("Warning")!.IsShown));
        game.Wait(0.5);
        Assert.Null(Scenes.Find("Setup_eff"));
    }

    [Fact]
    public void Stock_that_is_not_on_the_list_counts_as_none_and_the_seated_customer_complains()
    {
        game.Stock(Onigiri, 0);
        // The count is written straight into the list entry, without the stocking step that puts a
        // dish on sale, so the waiter must not see it.
        CATERING_LIST[(int)Onigiri].num = 1;
        game.OpenCafe();
        WaitFor(Table, TABLE_CUSTOMER_SET);
        for (var second = 0; second < 59; second++)
        {
            game.Wait(1);
            Assert.Equal(TABLE_CUSTOMER_SET, Table.Furniture_state);
        }

        // This brings the wait to 59.9 seconds. Popularity is set only now, so that nothing
        // earlier in the minute can blur the loss of 6 when the wait passes 60.
        game.Wait(0.9);
        POPULAR_TORTAL_VAL = 100;
        game.Wait(0.2);
        Assert.Equal((BALOON_KND.Exclamation, 94), (Table.Balloon, POPULAR_TORTAL_VAL));

        // Proper stocking lets the same seated customer be served, which also clears the balloon.
        game.Stock(Onigiri, 1);
        WaitFor(Table, TABLE_DISH_EAT);
        Assert.Equal(BALOON_KND.None, Table.Balloon);
    }

    /// <summary>
    /// A waiter released on the way to the counter, or while carrying the dish, leaves the customer
    /// waiting and the stock at 10, so a carried portion goes back. On the way to collect a plate
    /// the meal has been eaten, so the stock stays at 9 and the plate stays on the table.
    /// </summary>
    [Theory]
    [InlineData(WORKER_STATE.TABLE_CATERING, TABLE_CUSTOMER_SET, 10)]
    [InlineData(WORKER_STATE.TABLE_DISH, TABLE_CUSTOMER_SET, 10)]
    [InlineData(WORKER_STATE.TABLE_PLANE, TABLE_PLANE_SET, 9)]
    public void An_interrupted_errand_loses_nothing_and_is_taken_up_again(WORKER_STATE errand, FURNITURE_STATE handedBack, int stock)
    {
        game.OpenCafe();
        game.WaitUntil(() => Worker_dat.Exists(worker => worker.Worker_state == errand), 180);
        var waiter = Worker_dat.Single(worker => worker.Worker_state == errand);
        waiter.Release();

        Assert.Equal((handedBack, stock, DISH_DATA.DISH_KND.None), (Table.Furniture_state, CATERING_NUM(), waiter.Have_dish));
        game.RunFrames(1);
        // The errand may be listed again or already taken up, but must not be listed twice.
        Assert.InRange(WORK_LIST.Out_Work_num(), 0, 1);
        WaitFor(Table, None);
        // One sale in all shows that the interruption neither lost nor doubled the meal.
        Assert.Equal((10, 9), (MONEY, CATERING_NUM()));
    }

    [Fact]
    public void Editing_returns_the_served_dish_and_a_chair_seats_only_while_it_faces_its_table()
    {
        game.OpenCafe();
        WaitFor(Table, TABLE_DISH_EAT);
        game.OpenEditor();
        Assert.Equal((10, None), (CATERING_NUM(), Table.Furniture_state));
        // Each click turns the chair by a quarter. One turn faces it away from the table, so in
        // 100 seconds nobody sits down and the customer stays in line; the three clicks below
        // complete the circle.
        game.ClickCell(ChairCell);
        game.CloseEditor();
        game.Wait(100);
        Assert.Equal((null, 1), (Table.Target_Customer, GameManager_CAFE.CUSTOMER_LINE_NOW));

        game.OpenEditor();
        for (var turn = 0; turn < 3; turn++)
            game.ClickCell(ChairCell);
        game.CloseEditor();
        WaitFor(Table, TABLE_PLANE_SET);
        Assert.Equal((10, 9), (MONEY, CATERING_NUM()));
    }

    /// <summary>
    /// Two hired members are of the same kind, so an effect added per member would show up doubled.
    /// The first slot names an ID that does not exist and must be passed over while the other four
    /// still come to work.
    /// </summary>
    [Fact]
    public void Traits_count_once_and_an_unknown_member_leaves_the_slot_empty()
    {
        game.Hire(CHAR_DATA_cafe.WORKER_KND.VORNIK_QZ);
        game.Hire(CHAR_DATA_cafe.WORKER_KND.VORNIK_QZ);
        game.Hire(CHAR_DATA_cafe.WORKER_KND.BRISENDE_QZ);
        WORKER_CHEAM_LIST[0].ID = 77;
        game.OpenCafe();
        Assert.Equal([1, 2, 3, 4], Worker_dat.Select(worker => worker.ID));

        WaitFor(Table, TABLE_DISH_EAT);
        // The meal takes 22.5 seconds, three quarters of the usual 30, and pays 12 instead of 10.
        // A quarter taken off twice would leave 15 or about 16.9 seconds.
        Assert.Equal(22.5 / Table.Target_Customer!.EatSpeed, game.WaitUntil(() => MONEY > 0), 0.1);
        Assert.Equal((12, 10), (MONEY, POPULAR_TORTAL_VAL));
    }

    [Fact]
    public void A_load_is_drawn_before_its_carrier_coming_and_behind_going_away()
    {
        game.OpenCafe();
        HashSet<(bool GoingAway, bool InFront)> seen = [];
        // Collects each pairing of walking direction and drawing order until two differ. A load
        // drawn on the wrong side would be one of them and fail the comparison below.
        game.WaitUntil(() =>
        {
            foreach (var carrier in Worker_dat.Where(member => member.Have_dish != DISH_DATA.DISH_KND.None))
                seen.Add((carrier.Worker_direction.ShowsBack(), DishOf(carrier).Order > carrier.DrawingOrder));
            return seen.Count >= 2;
        }, timeout: 300);
        Assert.Equal([(false, true), (true, false)], seen.Order());
    }

    [Fact]
    public void A_dish_is_mirrored_about_the_middle_of_a_mirrored_table()
    {
        game.OpenCafe();
        Table.Set_Dish(DISH_DATA.DISH_KND.KAGAMI_00);
        var dish = DishOf(Table);
        // This dish sits off the middle of the table, so mirroring has to turn its offset from
        // 0.255 to -0.255 as well as flip the picture.
        Assert.Equal((false, 0.255f), (dish.FlipX, dish.Object.X));
        Table.Change_Direction(CAFE_DATA.DIRECTION.BACK);
        Assert.Equal((true, -0.255f), (dish.FlipX, dish.Object.X));
    }

    [Fact]
    public void A_long_line_is_drawn_with_its_tail_in_front()
    {
        game.SetUpLargestCafe();
        WallIn(new(2, 0));
        game.OpenCafe();
        game.WaitUntil(() => GameManager_CAFE.CUSTOMER_LINE_NOW == 10, 300);
        game.Wait(1);
        // OrderBy is stable, so customers with equal drawing order keep their places and only a
        // real inversion fails.
        Assert.Equal(Customer_base.Line_Customer_dat, Customer_base.Line_Customer_dat.OrderBy(customer => customer.DrawingOrder));
    }

    [Fact]
    public void A_busy_cafe_accounts_for_every_portion()
    {
        game.SetUpLargestCafe();
        game.OpenCafe();
        var (portions, dirty) = (CATERING_NUM(), GameManager_CAFE.Now_wash_num);
        HashSet<CAFE_DATA.DIRECTION> seatedFacings = [];
        for (var second = 0; second < 300; second++)
        {
            game.Wait(1);
            var customers = Customer_base.Customer_dat.Where(customer => customer.Active).ToList();
            var seated = customers.FindAll(customer => customer.Customer_state is CUSTOMER_STATE.SIT or CUSTOMER_STATE.EAT);
            // Following the chair to its table and back must lead to the same customer, which
            // rules out two customers sharing a table place.
            Assert.All(seated, customer => Assert.Same(customer, customer.Best_Chair!.Target_Table!.Target_Customer));
            Assert.All(Worker_dat, worker => Assert.True(Furniture_base.At(worker.Grid_XY).IsEmpty));
            seatedFacings.UnionWith(seated.Select(customer => customer.Customer_direction));
        }

        // Kinds above PLATE are food. A carried plate is left out because its meal has already
        // been paid for.
        var onTheWay = Worker_dat.Count(worker => worker.Have_dish > DISH_DATA.DISH_KND.PLATE);
        var beingEaten = Furniture_base.All.Count(piece => piece.Furniture_state == TABLE_DISH_EAT);
        // What has left the stock but is neither carried nor being eaten has been paid: with 50
        // gone, 2 carried and 3 on tables, 45 portions at 12 make 540.
        var paid = portions - CATERING_NUM() - onTheWay - beingEaten;
        Assert.Equal((4, paid * 12), (seatedFacings.Count, MONEY));
        // A plate becomes dirty only after its meal is paid, so there can be fewer than the paid
        // portions, with some still on tables or in hand, but not more.
        Assert.InRange(GameManager_CAFE.Now_wash_num - dirty, 10, paid);
    }

    static Picture DishOf(Component holder) => holder.Object.Below<Picture>().Single(picture => picture.Object.Name == "Dish");
}
