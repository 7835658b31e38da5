/*
 * Follows a batch through the kitchen: starting it takes plates, a cook's work fills the bar,
 * finishing it adds experience, and collecting it adds to the stock. Most tests get there by
 * driving the staff and letting game time pass; those that are only about collecting write a
 * finished dish into the saved layout before the cafe opens.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.Furniture_scr;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Worker_base;

namespace Veltria.Game.Tests;

public class CookingTests : CafeTest
{
    // Without a chair nobody eats, so the stock changes only by cooking.
    public CookingTests() => game.Furnish(ChairCell, ITEM_DATA.FURNITURE_KND.None);

    [Fact]
    public void A_dish_takes_its_plates_cooks_for_69_seconds_and_waits_to_be_collected()
    {
        game.OpenCafe().StartCooking();
        // A batch takes 3 plates, so 97 left means that there were 100.
        Assert.Equal(97, PLATE_NOW);
        Assert.InRange(game.WaitUntil(() => Kitchen.Balloon == BALOON_KND.FINISH, 80), 68, 69);
        Assert.Equal((25, 1, WORKER_STATE.None), (get_DISH_EXP(Onigiri), WORKER_LIST[0].exp, Dravelle.Worker_state));

        game.Wait(30);
        // A finished dish stays out of the stock until it is collected: the stock is still 10
        // here, and becomes 13 below while the plates stay at 97.
        Assert.Equal((KITCHEN_FINISH, 10), (Kitchen.Furniture_state, CATERING_NUM()));
        game.SendStaff(1, KitchenCell);
        WaitFor(Kitchen, None);
        Assert.Equal((13, 97), (CATERING_NUM(), PLATE_NOW));
    }

    [Fact]
    public void Stopping_the_cook_freezes_the_progress_until_another_takes_over()
    {
        game.OpenCafe().StartCooking();
        game.Wait(10);
        Dravelle.Release();
        game.Wait(100);
        Assert.Equal((KITCHEN_STANBY, BALOON_KND.Exclamation), (Kitchen.Furniture_state, Kitchen.Balloon));
        Assert.Equal(8.8f, Kitchen.Grean_bar.value, 0.01f);

        game.SendStaff(1, KitchenCell);
        WaitFor(Kitchen, KITCHEN_COOKING);
        game.Wait(10);
        // The second cook's ten seconds add 6.4 to the 8.8 that was kept, 15.2 in all; a bar that
        // began again would show only 6.4.
        Assert.Equal(8.8f + 6.4f, Kitchen.Grean_bar.value, 0.01f);
    }

    [Fact]
    public void Cooking_goes_on_while_the_game_is_closed_and_finishes_once()
    {
        game.OpenCafe().StartCooking();
        // Two minutes outlast the cooking, so the first visit finds the dish done; the second
        // shows that its 25 experience is not paid again.
        for (var visit = 0; visit < 2; visit++)
        {
            ComeBack(TimeSpan.FromMinutes(2));
            Assert.Equal((KITCHEN_FINISH, 25, 97), (Kitchen.Furniture_state, get_DISH_EXP(Onigiri), PLATE_NOW));
        }
    }

    [Fact]
    public void The_finish_balloon_answers_a_touch_for_its_kitchen()
    {
        game.OpenCafe().StartCooking();
        WaitFor(Kitchen, KITCHEN_FINISH);
        var collector = game.ClickStaff(1);
        game.Click(Camera.Main.ToCanvas(Kitchen.Object.Find("Balloon")!.WorldPosition + new Vector3(0, 0.6f, 0)));
        Assert.Same(collector, Kitchen.Target_Searver);
    }

    [Fact]
    public void A_collector_who_was_stopped_can_be_sent_again()
    {
        OpenWithFinishedDish();
        game.SendStaff(0, KitchenCell).Release();
        // Only the cell is clicked this time; no worker is picked again after the release.
        game.ClickCell(KitchenCell);
        WaitFor(Kitchen, None);
        Assert.Equal(13, CATERING_NUM());
    }

    [Fact]
    public void A_batch_collected_at_the_last_moment_is_not_in_the_kitchen_again()
    {
        OpenWithFinishedDish();
        // The scene changes straight after the collection, so a batch still held in the save would
        // come back as KITCHEN_FINISH and could be collected twice.
        Kitchen.Get_cooking();
        game.Load(GameScenes.Config);
        game.Load(GameScenes.Cafe);
        Assert.Equal((None, 13), (Kitchen.Furniture_state, CATERING_NUM()));
    }

    [Fact]
    public void A_kitchen_whose_cook_has_left_the_team_keeps_its_progress_and_waits()
    {
        game.OpenCafe().StartCooking();
        game.Wait(10);
        game.Restart(TimeSpan.FromMinutes(5));
        // The cook is taken off the team before the cafe opens, so the five minutes away, enough
        // to finish the dish, must add nothing to the bar.
        WORKER_CHEAM_LIST[0].ID = -1;
        game.OpenCafe();
        Assert.Equal(KITCHEN_STANBY, Kitchen.Furniture_state);
        Assert.Equal(8.8f, Kitchen.Grean_bar.value, 0.01f);
    }

    /// <summary>
    /// Begin_cooking returns whether the menu closes, not whether a batch began: with 3 plates but
    /// no cook, or no route, it returns true yet takes nothing. With 2 plates it returns false.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, false, false)]
    [InlineData(3, false, false, true, false)]
    [InlineData(3, true, true, true, false)]
    [InlineData(3, true, false, true, true)]
    public void Cooking_needs_plates_a_cook_and_a_route(int plates, bool selected, bool walledIn, bool closesMenu, bool starts)
    {
        if (walledIn)
            WallIn(KitchenCell);
        game.OpenCafe();
        PLATE_NOW = plates;
        if (selected)
            game.ClickStaff(0);

        Assert.Equal(closesMenu, Kitchen.Begin_cooking(Onigiri));
        Assert.Equal((starts, starts ? 0 : plates), (Kitchen.HoldsBatch, PLATE_NOW));
    }

    void OpenWithFinishedDish()
    {
        // This has to come before OpenCafe, which sets up the kitchen from the saved layout.
        var saved = get_Layout_Furniture(KitchenCell.x, KitchenCell.y)!;
        (saved.status, saved.dish) = (KITCHEN_FINISH, Onigiri);
        game.OpenCafe();
    }
}
