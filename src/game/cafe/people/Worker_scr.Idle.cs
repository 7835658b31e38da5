/*
 * Gives an idle staff member something to do: each step Decide first tries a stroll, then at most
 * once a second takes the oldest job from WORK_LIST. A job leaves the queue as it is taken, so
 * GoServe and GoClear put it back through Postpone when the dish, counter or sink is lacking. In a
 * state other than None, Decide does nothing.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.WORK_LIST;
using static Veltria.Game.Worker_base;

namespace Veltria.Game;

// An idle member rests, looks for a job once a second, and strolls when bored or crowded.
public sealed partial class Worker_scr
{
    /// <summary>The seconds of rest after which a member takes work, and after which one gets bored.</summary>
    const float cooldonw_time = 10, StrollTime = 15;

    float cooldown_cnt, work_cnt;
    Work_Data_t work_dat;

    protected override void Decide()
    {
        if (Worker_state != WORKER_STATE.None)
            return;
        // A failed stroll has already set cooldown_cnt back, so later rounds of this loop retry
        // only for a colleague on the same cell.
        foreach (var other in Worker_dat)
            if ((cooldown_cnt >= StrollTime || other != this && other.Grid_XY == Grid_XY) && Stroll())
                break;

        if (work_cnt >= 1 && cooldown_cnt >= cooldonw_time)
        {
            Search_Work();
            work_cnt = 0;
        }

        work_cnt += Time.Step;
    }

    bool Stroll()
    {
        // Set to 10 and not 0, so a stroll does not put off work; boredom is then 5 seconds of
        // rest away.
        cooldown_cnt = cooldonw_time;
        // Starts at a random neighbour: a roll of 60 gives 60 / 25 = 2, which skips the first two.
        foreach (var step in CafeGrid.Neighbours.AsSpan(Dice.Range(0, 100) / 25))
            if (Destination_AI.Judge_move(Grid_XY + step))
                return Set_Target_Grid(Grid_XY + step) && Set_Worker_State(WORKER_STATE.WALK);
        return false;
    }

    void Search_Work()
    {
        // The state is tested first, since a stroll may have begun in this same step and
        // Out_Work_order removes the job it returns.
        if (Worker_state != WORKER_STATE.None || Out_Work_order() is not { } job)
            return;
        work_dat = job;
        var table = Furniture_base.At(job.Target_XY);
        if (job.Work_knd == WORK_KND.CARRY_DISH)
            GoServe(table);
        else if (job.Work_knd == WORK_KND.CLEAR_PLATE)
            GoClear(table);
    }

    void GoServe(Furniture_scr table)
    {
        if (CateringStock.NextDish == DISH_DATA.DISH_KND.None
            || FindNearest(GIMMICK_KND.CATERING, Furniture_base.catering_access_flag, "配膳台にアクセスできません") is not { } counter)
        {
            Postpone(table);
        }
        else if (Set_Worker_State(WORKER_STATE.TABLE_CATERING, counter.Grid_XY, table.Grid_XY))
        {
            table.Set_Baloon(Furniture_scr.BALOON_KND.None);
            table.Set_Furniture_state(FURNITURE_STATE.TABLE_DISH_WAIT);
        }
    }

    void GoClear(Furniture_scr table)
    {
        if (FindNearest(GIMMICK_KND.SINK, Furniture_base.sink_access_flag, "流し台にアクセスできません") is not { } sink)
            Postpone(table);
        else if (Set_Worker_State(WORKER_STATE.TABLE_PLANE, table.Grid_XY, sink.Grid_XY))
            table.Set_Furniture_state(FURNITURE_STATE.TABLE_PLANE_WAIT);
    }

    Furniture_scr? FindNearest(GIMMICK_KND role, bool anyReachable, string complaint)
    {
        // The flag spares a flood of the grid when no such piece can be reached.
        var piece = anyReachable ? Destination_AI.Search_Near_Object(Grid_XY, role) : null;
        if (piece is null)
            Log.Info(complaint);
        return piece;
    }

    void Postpone(Furniture_scr table)
    {
        table.Set_Baloon(Furniture_scr.BALOON_KND.Exclamation);
        // The job goes to the back of the queue, so those already waiting are tried before it.
        Add_Work(work_dat.Target_XY, work_dat.Work_knd);
    }
}
