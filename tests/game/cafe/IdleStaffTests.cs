using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Worker_base;

namespace Veltria.Game.Tests;

public class IdleStaffTests : CafeTest
{
    static readonly Cell Open = new(5, 2), Corner = new(0, 0);

    /// <summary>Nothing to serve, so nobody is ever called away.</summary>
    public IdleStaffTests() => game.Stock(Onigiri, 0);

    [Fact]
    public void An_idle_member_strolls_after_six_seconds_of_rest_but_never_out_of_a_boxed_in_corner()
    {
        game.Furnish(new(1, 0), ITEM_DATA.FURNITURE_KND.LOG_TABLE);
        game.Furnish(new(0, 1), ITEM_DATA.FURNITURE_KND.LOG_TABLE);
        (WORKER_CHEAM_LIST[0].grid_XY, WORKER_CHEAM_LIST[1].grid_XY) = (Open, Corner);
        game.OpenCafe();

        // A member rests until its cooldown reaches 15; it comes back from a stroll, and into the cafe, with 9.
        // The cafe runs for a moment behind the fade that reveals it.
        Assert.InRange(StrollOf(Dravelle), 5, 6.1);
        var stride = 100.0 / Dravelle.MoveSpeed;
        Assert.InRange(StrollOf(Dravelle), 6 + stride - 0.1, 6 + stride + 0.2);

        game.Wait(20);
        Assert.Equal((Corner, WORKER_STATE.None), (Ilvessa.Grid_XY, Ilvessa.Worker_state));
    }

    [Fact]
    public void Members_restored_on_one_cell_step_apart_without_waiting_to_be_bored()
    {
        (WORKER_CHEAM_LIST[0].grid_XY, WORKER_CHEAM_LIST[1].grid_XY) = (Open, Open);
        game.OpenCafe();

        // Both may take the same way, and then try again on arriving.
        Assert.InRange(game.WaitUntil(() => Dravelle.Grid_XY != Ilvessa.Grid_XY, 5), 0, 3);
    }

    double StrollOf(Worker_scr member)
    {
        var from = member.Grid_XY;
        return game.WaitUntil(() => member.Grid_XY != from, 20);
    }
}
