using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>Holds the units of both sides: spawns them, knows where the front lines run, and tints the board to match.</summary>
public sealed class Unit_Base : Component
{
    (int Player, int Enemy)? tintedFronts;

    /// <summary>By unit number, the fallen included.</summary>
    public static List<Unit> F_Unit_dat { get; } = [];

    public static List<Unit> E_Unit_dat { get; } = [];

    /// <summary>The player's units, then the enemies. A loop over them makes nothing, as the battle's views walk them every frame.</summary>
    public static BothSides AllUnits => new(F_Unit_dat, E_Unit_dat);

    public readonly struct BothSides(List<Unit> first, List<Unit> second) : IEnumerable<Unit>
    {
        public Enumerator GetEnumerator() => new(first, second);

        IEnumerator<Unit> IEnumerable<Unit>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator(List<Unit> first, List<Unit> second) : IEnumerator<Unit>
        {
            int next;

            public Unit Current { get; private set; } = null!;

            readonly object System.Collections.IEnumerator.Current => Current;

            public bool MoveNext()
            {
                if (next < first.Count + second.Count)
                {
                    Current = next < first.Count ? first[next] : second[next - first.Count];
                    next++;
                    return true;
                }

                return false;
            }

            public void Reset() => next = 0;

            public readonly void Dispose() { }
        }
    }

    /// <summary>The highest column that a living unit of the player holds.</summary>
    public static int F_front => Front(enemySide: false, edge: 0);

    /// <summary>The lowest column that a living enemy holds.</summary>
    public static int E_front => Front(enemySide: true, edge: BATTLE_DATA.Grid_NUM_XY.x - 1);

    public static List<Unit> Side(bool enemySide) => enemySide ? E_Unit_dat : F_Unit_dat;

    /// <summary>The direction along x in which a side faces.</summary>
    public static int Forward(bool enemySide) => enemySide ? -1 : 1;

    /// <summary>The column just short of the other side's front line.</summary>
    public static int FarthestColumn(bool enemySide) => enemySide ? F_front + 1 : E_front - 1;

    /// <summary>The cell itself, or if that side may not go so far, the nearest one in its row where it may.</summary>
    public static Cell BehindFront(Cell cell, bool enemySide) =>
        cell with { x = enemySide ? Math.Max(cell.x, FarthestColumn(true)) : Math.Min(cell.x, FarthestColumn(false)) };

    public static Unit? LivingAt(Cell cell) => LivingAt(cell, F_Unit_dat) ?? LivingAt(cell, E_Unit_dat);

    public static void Cansel_ALL_Unit_Plan()
    {
        foreach (var unit in F_Unit_dat)
            unit.Change_Action_Knd(Unit.UNIT_ACTION_KND.STANBY);
    }

    /// <summary>Draws a start cell for each unit of a side, in its band while that has room.</summary>
    public static List<Cell> Set_Unit_XY(bool f_flag)
    {
        List<Cell> unit_XY = [];
        foreach (var state in f_flag ? BATTLE_DATA.F_unit_state : BATTLE_DATA.E_unit_state)
        {
            var free = Band(state.position_knd, f_flag).Except(unit_XY).ToList();
            if (free.Count == 0)
            {
                Log.Info("完全ランダムでもう１ループ");
                free = [.. Band(POSITION_KND.RANDUM, f_flag).Except(unit_XY)];
            }
            unit_XY.Add(free[Dice.Range(0, free.Count)]);
        }
        return unit_XY;
    }

    protected override void OnCreated()
    {
        Spawn(BATTLE_DATA.F_unit_state, enemySide: false);
        Spawn(BATTLE_DATA.E_unit_state, enemySide: true);
    }

    protected override void OnFrame()
    {
        var fronts = (F_front, E_front);
        if (fronts == tintedFronts)
            return;
        tintedFronts = fronts;
        Grid_Base.TintBySide(F_front, E_front);
    }

    void Spawn(List<Unit.Unit_state_t> states, bool enemySide)
    {
        var side = Side(enemySide);
        side.Clear();
        foreach (var (state, cell) in states.Zip(Set_Unit_XY(!enemySide)))
        {
            var unit = new Unit { Unit_num = side.Count, Enemy_flag = enemySide };
            unit.Set_unit_state(state);
            Object.AddChild(UnitLayout.Build(unit).Hidden());
            unit.short_MOVE_unit(cell);
            side.Add(unit);
        }
    }

    /// <summary>A side's half is cut into thirds, from its own edge to the middle column.</summary>
    static IEnumerable<Cell> Band(POSITION_KND position, bool playerSide)
    {
        var (columns, rows) = BATTLE_DATA.Grid_NUM_XY;
        var (from, to) = position switch
        {
            POSITION_KND.BACK => (0, 1),
            POSITION_KND.MIDDLE => (1, 2),
            POSITION_KND.FRONT => (2, 3),
            _ => (0, 3),
        };
        for (var depth = from * rows / 3; depth < to * rows / 3; depth++)
            for (var y = 0; y < rows; y++)
                yield return new(playerSide ? depth : columns - 1 - depth, y);
    }

    static int Front(bool enemySide, int edge)
    {
        var front = edge;
        foreach (var unit in Side(enemySide))
            if (unit.survive_flag && (unit.Grid_XY.x - front) * Forward(enemySide) > 0)
                front = unit.Grid_XY.x;
        return front;
    }

    static Unit? LivingAt(Cell cell, List<Unit> side)
    {
        foreach (var unit in side)
            if (unit.survive_flag && unit.Grid_XY == cell)
                return unit;
        return null;
    }
}
