using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Bench;

/// <summary>
/// Ten against ten on the largest board, and a whole turn of critical homing strikes: five of ours on each of two foes that stand
/// packed among others, so that crowds of numbers come up, are placed and fade out, frame after frame.
/// </summary>
sealed class BattleCombo : Suite
{
    const int Runs = 3;

    /// <summary>What one run of the turn measured.</summary>
    /// <param name="Frames">Each frame's time, in milliseconds.</param>
    /// <param name="MainBytesPerFrame">What the thread that runs the frames allocated in them, on average.</param>
    /// <param name="AllBytesPerFrame">
    /// What every thread allocated over the turn, by frame: those that rasterise and hand pictures to the driver too, which a frame
    /// waits for only now and then, but whose garbage is collected in the frames all the same.
    /// </param>
    public sealed record Turn(double[] Frames, double MainBytesPerFrame, double AllBytesPerFrame);

    public override IEnumerable<Reading> Measure()
    {
        // Each run is a process that has met nothing before, so every first raster and every first piece of code is in it. The turn is
        // the same frame for frame in every run, so a frame's best of three leaves out the machine's stalls; the figure within one run
        // keeps whatever a player would meet, on whichever frame it falls.
        var runs = Enumerable.Range(0, Runs).Select(_ => Child.Result<Turn>("--combo")).ToArray();
        var length = runs[0].Frames.Length;
        if (runs.Any(run => run.Frames.Length != length)) throw new InvalidOperationException("The turn ran for a different number of frames.");
        var frames = Enumerable.Range(0, length).Select(frame => runs.Min(run => run.Frames[frame])).ToArray();

        yield return new("Combo: slowest frame against the median", frames.Max() / frames.Median(), "x", 2.5);
        yield return new("Combo: the same within one run", runs.Select(run => run.Frames.Max() / run.Frames.Median()).ToArray().Median(), "x", 3);
        yield return new("Combo: allocated a frame on the main thread", runs.Select(run => run.MainBytesPerFrame).ToArray().Median(), "B", 512);
        yield return new("Combo: the same on all threads", runs.Select(run => run.AllBytesPerFrame).ToArray().Median(), "B");
    }

    /// <summary>The child process's side.</summary>
    public static Turn PlayTurn()
    {
        using var game = new HeadlessGame();
        var party = Enumerable.Range(0, 10).Select(i => game.Recruit(CHAR_KND_battle.DRAVELLE_QZ + i)).ToList();
        // Foes without a role make no plans, so the turn is the combos alone.
        var foes = Enumerable.Range(0, 10).Select(_ => new ENEMY_DAT.Enemy_dat_T(CHAR_KND_battle.ZUBRIN_QZ) { LV = 1, role_knd = ROLE_KND.None }).ToList();
        game.StartBattle(party, foes, rows: 10);
        Cell[] packed = [new(12, 2), new(11, 2), new(13, 2), new(12, 1), new(12, 3), new(12, 7), new(11, 7), new(13, 7), new(12, 6), new(12, 8)];
        foreach (var (foe, cell) in Unit_Base.E_Unit_dat.Zip(packed))
        {
            foe.short_MOVE_unit(cell);
            (foe.AVD, foe.MAX_HP, foe.NOW_MAX_HP, foe.HP) = (0, 999999, 999999, 999999);
        }

        Grid_Base.Update_Grid_Event();
        foreach (var (i, friend) in Unit_Base.F_Unit_dat.Index())
        {
            var target = Unit_Base.E_Unit_dat[i < 5 ? 0 : 5];
            friend.spell_knd[1] = SPELL_KND.HORMING_ATTACK;
            (friend.CRI, friend.MP) = (100, friend.MAX_MP);
            friend.AI_Enter_Spell(1, target.Grid_XY, target);
        }

        using var stage = new Stage();
        // A battle opens behind a fade, which is drawn: the scene gets its pictures ready in its second frame, and the player first sees
        // the turn after it. Those frames are drawn here too, and the turn is measured from where the player would first see it.
        stage.Watch(game, () => game.Wait(2));
        // With room for every frame, so that keeping the counts allocates nothing on the way.
        List<double> bytes = new(1 << 14);
        var allBytes = GC.GetTotalAllocatedBytes(precise: true);
        var times = stage.Watch(game, () =>
        {
            var watched = game.FrameRunner;
            game.FrameRunner = frame =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                watched(frame);
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            };
            game.PlayTurn();
        });
        return new([.. times], bytes.Average(), (double)(GC.GetTotalAllocatedBytes(precise: true) - allBytes) / times.Count);
    }
}
