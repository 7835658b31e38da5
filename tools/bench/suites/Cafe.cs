/*
 * Sets up the largest cafe, lets it fill for 120 seconds of game time, then takes its figures from
 * that one running game: logic alone, whole frames in a Stage, frames with the view moving, and a
 * route search. The measured frames go through RunBusyFrame, which keeps customers coming. The
 * order matters: the search strips the furniture from the floor, so it has to come last.
 */
using System.Diagnostics;

namespace Veltria.Bench;

/// <summary>The largest cafe at its busiest: every customer out, and staff serving, cooking and washing.</summary>
sealed class Cafe : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var game = new HeadlessGame();
        game.SetUpLargestCafe();
        game.OpenCafe();
        PutStaffToWork();
        for (var frame = 0; frame < 120 * Time.StepsPerSecond; frame++) RunBusyFrame(game);

        // Logic is timed before the Stage opens its window, so no drawing to it falls into these
        // figures.
        var (ordinary, saving) = MeasureLogic(game);
        yield return new("Game logic, a frame", ordinary.Select(cost => cost.Milliseconds).ToList().Median(), "ms", 0.5);
        yield return new("Allocated, a frame", ordinary.Average(cost => cost.Bytes), "B", 1024);
        // Median throws on an empty list, so at least one autosave must fall within the 60 seconds
        // that MeasureLogic runs.
        yield return new("Game logic, a frame with the autosave", saving.Select(cost => cost.Milliseconds).ToList().Median(), "ms");

        using (var stage = new Stage())
        {
            var times = stage.Measure(() => RunBusyFrame(game));
            yield return new("Whole frame", times.Median, "ms");
            yield return new("Whole frame against the bare scene", times.TimesBare, "x", 1.5);

            // The scenery is painted afresh only while the view moves.
            var view = game.Find<Camera_control_2D>();
            var panning = stage.Measure(() =>
            {
                // Starts from where the view stands now, so the steps add up: 120 warm-up frames
                // and 300 measured ones ask for 4.2 units in all.
                view.Set_Camera_Position(view.Object.Position + new Vector3(0.01f, 0, 0));
                RunBusyFrame(game);
            });
            yield return new("The same while panning", panning.TimesBare, "x", 1.5);
        }

        // A search is longest when nothing is in its way to cut it short.
        foreach (var piece in Furniture_base.All) piece.Change_Furniture(ITEM_DATA.FURNITURE_KND.None);
        // Cells count from zero, so the last one is the size less one each way. The search starts
        // at the default cell, (0, 0).
        var farCorner = CafeGrid.Size - new Cell(1, 1);
        var search = Micro.Measure(() => Destination_AI.Out_Best_Course(default, farCorner, pass_flag: false));
        yield return new("Longest route search", search.Microseconds, "µs", 50);
    }

    /// <summary>
    /// Workers 0 and 1 each get a kitchen and worker 2 the sink, so the game must have at least
    /// three workers and one sink. Each worker is selected before the station is used.
    /// </summary>
    static void PutStaffToWork()
    {
        SAVE_DAT_scr.PLATE_NOW = 1000;
        var stations = Furniture_base.All.ToLookup(piece => piece.Role);
        foreach (var (i, kitchen) in stations[ITEM_DATA.GIMMICK_KND.KITCHEN].Take(2).Index())
        {
            Worker_base.Set_Sel_Worker_obj(Worker_base.Worker_dat[i]);
            kitchen.Begin_cooking(DISH_DATA.DISH_KND.WOOD_RAMEN);
        }

        Worker_base.Set_Sel_Worker_obj(Worker_base.Worker_dat[2]);
        stations[ITEM_DATA.GIMMICK_KND.SINK].First().Touch_Calc();
        Worker_base.Under_State_Menu_obj.Click_Cancel();
    }

    static void RunBusyFrame(HeadlessGame game)
    {
        // Brings in at most one customer a frame. When every customer is already active, Find
        // gives null and the frame simply runs.
        Customer_base.Customer_dat.Find(customer => !customer.Active)?.SetUp_Customer();
        game.RunFrames(1);
    }

    static (List<Cost> Ordinary, List<Cost> Saving) MeasureLogic(HeadlessGame game)
    {
        List<Cost> ordinary = [], saving = [];
        for (var frame = 0; frame < 60 * Time.StepsPerSecond; frame++)
        {
            // The autosave replaces the layout's records, which tells its frames from the others.
            var record = SAVE_DAT_scr.get_Layout_Floor(0, 0);
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            RunBusyFrame(game);
            // The cost is complete before the record is looked up again and the list grows, so
            // neither counts towards the frame.
            var cost = new Cost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
            (record == SAVE_DAT_scr.get_Layout_Floor(0, 0) ? ordinary : saving).Add(cost);
        }

        return (ordinary, saving);
    }
}
