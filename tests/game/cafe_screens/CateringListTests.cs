/*
 * Checks the counter's screen, where the player orders the dishes to be served. Each test stocks
 * dishes, opens the café, clicks the counter and compares the row captions from top to bottom; one
 * follows the new order into play by waiting for the table to eat. Expected orders build on the
 * clicks before them.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.DISH_DATA.DISH_KND;

namespace Veltria.Game.Tests;

public class CateringListTests : CafeTest
{
    const string Rice = "ロシアンおにぎり", Octopus = "冒涜焼き", Ramen = "木材ラーメン";

    string[] Rows => game.TextsNamed("frame_name");

    [Fact]
    public void Reordering_the_list_changes_what_is_served_next()
    {
        OpenWithThreeDishes();
        Assert.Equal(0, Time.Scale);
        (string Button, string[] Order)[] moves =
        [
            ("DISH_FRAME_000/Up", [Rice, Octopus, Ramen]),
            ("DISH_FRAME_002/Down", [Rice, Octopus, Ramen]),
            ("DISH_FRAME_000/Down", [Octopus, Rice, Ramen]),
            ("DISH_FRAME_002/Up", [Octopus, Ramen, Rice]),
            ("DISH_FRAME_001/Up", [Ramen, Octopus, Rice]),
        ];
        // The number in a button's name is the row's current position, not a dish. The first two
        // moves push against the ends and change nothing; the last two lift Ramen from row 2 to
        // row 0.
        foreach (var (button, order) in moves)
        {
            game.Click(button);
            Assert.Equal(order, Rows);
        }

        game.Click("Close");
        WaitFor(Table, ITEM_DATA.FURNITURE_STATE.TABLE_DISH_EAT);
        Assert.Equal(WOOD_RAMEN, Table.Dish_knd);
    }

    [Theory]
    [InlineData(false, Octopus, Ramen, Rice)]
    [InlineData(true, Rice, Octopus, Ramen)]
    public void The_priority_decides_where_a_new_batch_goes(bool top, params string[] order)
    {
        OpenWithThreeDishes();
        // Rice leaves the top first, or a batch sent to the top would look like one that never
        // moved.
        game.Click("DISH_FRAME_000/Down");
        if (top)
            game.Click("BOTTOM");
        game.AssertShows(top ? "TOP" : "BOTTOM");
        game.Click("Close");

        game.StartCooking();
        WaitFor(Kitchen, ITEM_DATA.FURNITURE_STATE.KITCHEN_FINISH);
        game.SendStaff(0, KitchenCell);
        WaitFor(Kitchen, ITEM_DATA.FURNITURE_STATE.None);
        game.ClickCell(CounterCell);
        Assert.Equal(order, Rows);
    }

    [Fact]
    public void A_long_list_stays_where_it_was_scrolled_to()
    {
        for (var dish = KAKIGOORI_00; dish < Num; dish++)
            game.Stock(dish, 5);
        game.OpenCafe().ClickCell(CounterCell);
        game.Wheel(-20);
        // The dish lifted from row 11 now stands in row 10, so the next click lifts it again.
        game.Click("DISH_FRAME_011/Up");
        game.Click("DISH_FRAME_010/Up");
        Assert.Equal(["メモリーパフェ", "新刊ケーキ", "新作パン"], Rows[^3..]);
    }

    void OpenWithThreeDishes()
    {
        game.Stock(TAKOYAKI_00, 5);
        game.Stock(WOOD_RAMEN, 5);
        game.OpenCafe().ClickCell(CounterCell);
    }
}
