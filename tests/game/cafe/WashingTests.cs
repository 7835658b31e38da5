/*
 * Follows a member washing plates at the sink, both while the game runs and across absences. xUnit
 * makes a new instance for each case, so the constructor's setup, with 95 clean plates and washing
 * just begun, is the starting point throughout. Tests then wait, restart or reassign staff and
 * check the plate count, the washer's experience and who holds the sink.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Worker_base;

namespace Veltria.Game.Tests;

public class WashingTests : CafeTest
{
    /// <summary>Five dirty plates, and ドラヴェル just arrived at the sink.</summary>
    public WashingTests()
    {
        game.Stock(Onigiri, 0);
        PLATE_NOW = 95;
        game.OpenCafe().SendStaff(0, SinkCell);
        WaitFor(Sink, SINK_WASHING);
    }

    [Fact]
    public void One_plate_comes_clean_in_36_seconds()
    {
        // Washing began just before the measurement, so slightly less than the full 36 seconds may
        // remain.
        Assert.InRange(game.WaitUntil(() => PLATE_NOW == 96), 35, 36);
        Assert.Equal((4, 1), (GameManager_CAFE.Now_wash_num, WORKER_LIST[0].exp));
    }

    [Fact]
    public void An_absence_washes_all_that_is_dirty_and_the_washer_stays()
    {
        // Nine minutes are enough for 15 plates at 36 seconds each, but only the five dirty ones
        // are washed and earn experience.
        ComeBack(TimeSpan.FromMinutes(9));
        Assert.Equal((100, 5, WORKER_STATE.SINK_WASHING), (PLATE_NOW, WORKER_LIST[0].exp, Dravelle.Worker_state));
    }

    [Fact]
    public void A_clock_set_back_does_not_idle_the_sink()
    {
        ComeBack(TimeSpan.FromHours(-1));
        // An hour lost on the clock counts as no time at all; otherwise the plate would be due an
        // hour later.
        Assert.InRange(game.WaitUntil(() => PLATE_NOW == 96), 33, 37);
    }

    [Fact]
    public void A_sink_whose_washer_has_left_the_team_stands_idle()
    {
        game.Restart(after: TimeSpan.FromMinutes(9));
        WORKER_CHEAM_LIST[0].ID = -1;
        game.OpenCafe();
        // Without a washer the nine minutes away are not credited, and the plates stay at 95.
        Assert.Equal((None, false, 95), (Sink.Furniture_state, Sink.Grean_bar.Active, PLATE_NOW));
    }

    [Theory]
    [InlineData(WORKER_STATE.SINK_WASHING)]
    [InlineData(WORKER_STATE.KITCHEN_COOKING)]
    public void A_team_slot_does_not_resume_work_that_has_ended_or_gone_to_another(WORKER_STATE stale)
    {
        game.Restart();
        (WORKER_CHEAM_LIST[1].state, WORKER_CHEAM_LIST[1].target_XY) = (stale, stale == WORKER_STATE.SINK_WASHING ? SinkCell : KitchenCell);
        game.OpenCafe();
        // The first slot keeps the sink that the second also claims, and a claim on a kitchen
        // where nothing is cooking is dropped.
        Assert.Equal((Dravelle, null), (Sink.Target_Searver, Kitchen.Target_Searver));
        Assert.NotEqual(stale, Ilvessa.Worker_state);
    }

    [Fact]
    public void A_second_washer_relieves_the_first()
    {
        game.SendStaff(1, SinkCell);
        // The sink changes hands when the order is given, not on arrival, and waits while the new
        // washer walks over.
        Assert.Equal((SINK_WAIT, Ilvessa), (Sink.Furniture_state, Sink.Target_Searver));
        Assert.NotEqual(WORKER_STATE.SINK_WASHING, Dravelle.Worker_state);
        WaitFor(Sink, SINK_WASHING);
    }
}
