/*
 * Checks the café staff screens: choosing the team, raising levels with tickets and raising the
 * level cap with items. Workers, team slots and item counts are static members of SAVE_DAT_scr,
 * which the tests prepare directly through Own or by assignment before a screen is opened. Train
 * then opens a training screen with the first worker picked. Several tests restart the game to see
 * that the result was saved.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.ITEM_DATA.ITEM_KND;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public sealed class StaffTests : IDisposable
{
    const string TeamEdit = "カフェ店員の編成", Training = "カフェ店員強化", LevelUp = "店員LVup", LevelCap = "店員LV上限up";

    readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up on every use, so after a restart it gives the worker as loaded and not an object
    /// held from before.
    /// </summary>
    static WORKER_DAT_T First => WORKER_LIST[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_team_cut_to_one_works_alone_also_after_a_restart()
    {
        game.OpenRoster(TeamEdit);
        Assert.Contains("2/2", game.VisibleTexts);
        // The first tap takes worker 0 out. The second is refused because a team keeps at least
        // one member, and that member keeps number 002 instead of moving up.
        game.ClickEach("Worker_frame_00", "Worker_frame_01");
        Assert.Equal((true, true, false), (game.Shows("1/2"), game.Shows("002"), game.Shows("001")));
        game.Click("決定");
        game.UseRightMenu("カフェ");
        Assert.Single(Worker_base.Worker_dat);

        game.Restart();
        game.StartFromTitle();
        Assert.Single(Worker_base.Worker_dat);
        Assert.Equal([-1, WORKER_LIST[1].ID], WORKER_CHEAM_LIST.Take(2).Select(slot => slot.ID));
    }

    [Fact]
    public void A_newcomer_needs_a_free_slot_starts_at_the_entrance_and_then_leads_the_list()
    {
        var newcomer = new WORKER_DAT_T(WORKER_KND.QUILLON_QZ);
        WORKER_LIST.Add(newcomer);
        // A known place for both slots shows later that the newcomer was moved to the entrance
        // while the remaining worker stayed at (2, 3).
        WORKER_CHEAM_LIST[0].grid_XY = WORKER_CHEAM_LIST[1].grid_XY = new(2, 3);
        game.OpenRoster(TeamEdit, "Worker_frame_02");
        // Both slots are taken, so the tap shows the newcomer's figures without selecting them.
        Assert.Equal([0, 1], Worker_List.Sel_Worker_ID);
        Assert.Contains("歩行速度[88]\n調理速度[88]\n洗浄速度[88]", game.VisibleTexts);
        game.Click("Worker_frame_02");
        Assert.False(game.Shows("歩行速度"));

        // Tile 00 is tapped first to free the slot that the newcomer then takes.
        game.ClickEach("Worker_frame_00", "Worker_frame_02", "決定");
        game.Kill();
        game.Restart();
        Assert.Equal(
            [(newcomer.ID, CAFE_DATA.ENTERANCE_AREA_XY), (1, new(2, 3))],
            WORKER_CHEAM_LIST.Take(2).Select(slot => (slot.ID, slot.grid_XY)));
        game.OpenRoster(TeamEdit);
        // Team members come first in slot order, and the worker who was taken out follows.
        Assert.Equal([newcomer.ID, 1, 0], Scenes.Current.Below<Worker_frame>().Select(tile => tile.WORKER_ID));
    }

    [Fact]
    public void A_ticket_raises_the_level_and_three_items_the_cap()
    {
        Own(EXP_02, 1);
        Own(WORKER_LVUP, 3);
        Train(LevelUp);
        game.Click(Plus(2));
        // Reaching level 3 takes 1000 + 3000 EXP, and the remaining 1000 counts towards the 6000
        // that the next level needs.
        Assert.Equal((true, true, true), (game.Shows("LV.01→03(09)"), game.Shows("1,000/6,000"), game.Shows("所持数:1→0")));
        // The second press finds no ticket counted any more, so the mission counter below must
        // stand at 1.
        game.ClickEach("強化する", "強化する");
        game.Kill();
        game.Restart();
        Assert.Equal((3, 1000, 0), (First.LV, First.exp, get_ITEM_NORMAL(EXP_02)));
        Assert.Equal(1, DAILY_MISSION_SAVE[(int)DAILY_MISSION_KND.WORKER_UPGRADE_01].cnt);

        Train(LevelCap);
        // One press more than there are items: the fourth changes nothing, and the cap goes from 9
        // to 12.
        game.ClickEach(Enumerable.Repeat("plus_button", 4));
        Assert.Equal((true, true), (game.Shows("LV上限\n09→12"), game.Shows("03→00")));
        game.Click("強化する");
        Assert.Equal((12, 0, true), (First.LV_cap, get_ITEM_NORMAL(WORKER_LVUP), game.Shows("LV上限:12")));
        game.Click("戻る");
        Assert.Contains(Training, game.VisibleTexts);
    }

    /// <summary>
    /// A press counts one at once and is still at one after 0.4 seconds; by 0.8 seconds the repeats
    /// have added ten. With three tickets the count stops at three however long the button is held.
    /// </summary>
    [Theory]
    [InlineData(50, 0.4, 1)]
    [InlineData(50, 0.8, 11)]
    [InlineData(3, 2, 3)]
    public void A_held_button_repeats_after_a_pause_and_sounds_only_while_the_count_changes(int owned, double seconds, int counted)
    {
        Own(EXP_00, owned);
        Train(LevelUp);
        // Opening the screen made sounds too, and only those of the hold are to be counted.
        Audio.ClearHistory();
        game.Hold(Plus(0), seconds);
        Assert.Contains($"所持数:{owned}→{owned - counted}", game.VisibleTexts);
        Assert.Equal(counted, Audio.History.Count());

        game.Hold("Ticket_0/Count/minus_button", 2);
        Assert.Contains($"所持数:{owned}", game.VisibleTexts);
    }

    [Fact]
    public void Tickets_stop_at_the_cap_and_their_surplus_is_lost()
    {
        (First.LV, First.exp) = (8, Need_LVup_exp(8) - 50);
        Own(EXP_00, 5);
        Train(LevelUp);
        // The worker is 50 EXP short of level 9, which is the cap. One ticket more than covers
        // that, so the second press is refused, four of the five tickets stay, and the EXP beyond
        // the cap is dropped.
        game.ClickEach(Plus(0), Plus(0));
        Assert.Contains("LV MAX", game.VisibleTexts);
        game.Click("強化する");
        Assert.Equal((9, 0, 4), (First.LV, First.exp, get_ITEM_NORMAL(EXP_00)));
    }

    [Fact]
    public void The_screen_keeps_a_hidden_table_of_what_the_first_levels_need()
    {
        Train(LevelUp);
        var table = Scenes.Current.Below<Worker_Lvup>().Single().EXP_debug_text;
        Assert.False(game.Shows("1:1000(1000)"));
        // Each row reads level:need(running total). The need is 1000 times the sum of 1 to the
        // level, so level 3 needs 6000 and the total is 1000 + 3000 + 6000 = 10000.
        Assert.Equal(
            "0:0(0)\n1:1000(1000)\n2:3000(4000)\n3:6000(10000)\n4:10000(20000)\n5:15000(35000)\n"
            + "6:21000(56000)\n7:28000(84000)\n8:36000(120000)\n9:45000(165000)\n", table.Text);
    }

    [Fact]
    public void The_cap_stops_at_99_and_another_pick_starts_the_count_again()
    {
        First.LV_cap = 97;
        Own(WORKER_LVUP, 5);
        Train(LevelCap);
        game.ClickEach(Enumerable.Repeat("plus_button", 3));
        // Only two of the three presses count, since 97 + 2 reaches 99.
        Assert.Equal((true, true), (game.Shows("05→03"), game.Shows("97→99")));

        game.ClickAndWait("店員を選ぶ", "Worker_frame_01", "決定", "minus_button");
        Assert.Equal((true, true), (game.Shows("05→05"), game.Shows("09→09")));
        // Tapping the picked worker again releases them, so the screen has nobody to raise and
        // shows 00→00.
        game.ClickAndWait("店員を選ぶ", "Worker_frame_01", "決定", "plus_button");
        Assert.Equal((true, true), (game.Shows("05→05"), game.Shows("00→00")));
        // Picking somebody to train must leave the café team as it was.
        Assert.Equal([0, 1], WORKER_CHEAM_LIST.Take(2).Select(slot => slot.ID));
    }

    [Fact]
    public void The_cap_can_be_confirmed_with_no_items_once_a_member_is_picked()
    {
        Own(WORKER_LVUP, 2);
        game.OpenRoster(Training, LevelCap);
        var screen = game.Find<Worker_LvMAXup>();
        Assert.False(screen.Decision_button.Interactable);

        game.ClickAndWait("店員を選ぶ", "Worker_frame_00", "決定", "plus_button", "minus_button");
        Assert.True(screen.Decision_button.Interactable);
        game.ClickAndWait("強化する");
        Assert.Equal((9, 2), (First.LV_cap, get_ITEM_NORMAL(WORKER_LVUP)));
        Assert.Equal((true, true, true), (game.Shows("LV上限:9"), game.Shows("02→02"), game.Shows("LV上限\n09→09")));
    }

    /// <summary>
    /// Adds the difference to what is there, so the stock ends at exactly this count, whatever the
    /// game started with.
    /// </summary>
    static void Own(ITEM_KND item, int count) => Add_ITEM_NORMAL(item, count - get_ITEM_NORMAL(item));

    /// <summary>
    /// Every ticket row has a button of this name, so the path has to name the row.
    /// </summary>
    static string Plus(int row) => $"Ticket_{row}/Count/plus_button";

    void Train(string screen) => game.OpenRoster(Training, screen, "店員を選ぶ", "Worker_frame_00", "決定");
}
