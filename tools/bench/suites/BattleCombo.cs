using System.Globalization;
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
    /// <param name="TlbShootdowns">Per frame; nothing where the system does not say.</param>
    public sealed record Turn(double[] Frames, double BytesPerFrame, double? TlbShootdowns);

    public override IEnumerable<Reading> Measure()
    {
        // Each run is a process that has met nothing before, so every first raster and every first piece of code is in it. The turn is
        // the same frame for frame in every run: a stall of the game's making comes back, one of the machine's does not.
        var runs = Enumerable.Range(0, Runs).Select(_ => Child.Result<Turn>("--combo")).ToArray();
        var length = runs[0].Frames.Length;
        if (runs.Any(run => run.Frames.Length != length)) throw new InvalidOperationException("The turn ran for a different number of frames.");
        var frames = Enumerable.Range(0, length).Select(frame => runs.Min(run => run.Frames[frame])).ToArray();

        yield return new("Combo: slowest frame against the median", frames.Max() / frames.Median(), "x", 2.5);
        yield return new("Combo: the same within one run", runs.Select(run => run.Frames.Max() / run.Frames.Median()).ToArray().Median(), "x");
        yield return new("Combo: allocated a frame", runs.Select(run => run.BytesPerFrame).ToArray().Median(), "B", 512);
        if (runs.All(run => run.TlbShootdowns is not null))
            yield return new("Combo: TLB shootdowns a frame", runs.Select(run => run.TlbShootdowns!.Value).ToArray().Median(), "", 12);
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
        List<double> bytes = [];
        var shootdowns = TlbShootdowns();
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
        return new([.. times], bytes.Average(), (TlbShootdowns() - shootdowns) / times.Count);
    }

    /// <summary>
    /// How often the system has stopped a core, ours or another's, to drop a page's mapping that some thread changed, summed over the cores;
    /// nothing where it does not say. Each stop costs the driver's threads an interrupt, and on a virtual machine far more.
    /// </summary>
    static double? TlbShootdowns()
    {
        if (!File.Exists("/proc/interrupts")) return null;
        var row = File.ReadLines("/proc/interrupts").Select(line => line.Trim()).FirstOrDefault(line => line.StartsWith("TLB:"));
        return row?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).TakeWhile(field => field.All(char.IsAsciiDigit))
            .Sum(field => double.Parse(field, CultureInfo.InvariantCulture));
    }
}
