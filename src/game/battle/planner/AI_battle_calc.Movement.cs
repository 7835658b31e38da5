using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public static partial class AI_battle_calc
{
    const int AimingTries = 1001;

    /// <summary>The cell to lay a spell on so that it reaches the target: the caster's own, unless the spell can be aimed.</summary>
    public static Cell Calc_Set_Spell_base_XY(Unit A_unit, Cell target_XY, SPELL_KND spell_knd, bool enemy_flag)
    {
        var spell = spell_knd.Row();
        if (spell.horming_flag)
            return target_XY;
        if (spell.ALL_RANGE_flag || !spell.free_range_flag)
            return A_unit.Grid_XY;
        return CellsToAimAt(target_XY, spell.Shape.damage_size)
            .FirstOrDefault(cell => GameManager_BATTLE.Cheack_Spell_Hit(cell, target_XY, spell_knd, enemy_flag), target_XY);
    }

    /// <summary>Books a destination on the way to a cell from which the spell hits the target, from near or from far.</summary>
    public static Cell Calc_Move_to_SpellXY(Unit Move_unit, Unit Target_unit, SPELL_KND spell_knd, bool short_flag, bool Enemy_flag)
    {
        Cell from = Move_unit.Grid_XY, target = Target_unit.Grid_XY, chosen = default;
        var shape = spell_knd.Row().Shape;
        var chosenDistance = short_flag ? int.MaxValue : 0;
        foreach (var offset in short_flag ? shape.short_xy : shape.long_xy)
        {
            var struck = Grid_Base.Clamp(from + offset with { x = offset.x * Unit_Base.Forward(Enemy_flag) });
            var distance = Math.Abs(target.x - struck.x) + Math.Abs(target.y - struck.y);
            if (short_flag ? distance < chosenDistance : distance > chosenDistance)
                (chosen, chosenDistance) = (struck, distance);
        }
        return Calc_AI_Move_XY(Move_unit, from + (target - chosen), Enemy_flag);
    }

    /// <summary>Books the free cell within reach that comes closest to the wish. With none, the unit's own cell.</summary>
    public static Cell Calc_AI_Move_XY(Unit Move_unit, Cell target_XY, bool Enemy_flag)
    {
        Cell from = Move_unit.Grid_XY, wish = Grid_Base.Clamp(target_XY);
        var reach = Move_unit.MOV;
        wish = new(Math.Clamp(wish.x, from.x - reach, from.x + reach), Math.Clamp(wish.y, from.y - reach, from.y + reach));

        var booked = BookedCells(Enemy_flag);
        foreach (var cell in FallingBackFrom(Unit_Base.BehindFront(wish, Enemy_flag), Enemy_flag))
        {
            if (booked.Contains(cell) || !GameManager_BATTLE.Judge_move_grid(Move_unit, Enemy_flag, cell))
                continue;
            booked.Add(cell);
            return cell;
        }
        return from;
    }

    /// <summary>The target itself, then random cells around it, then a scan.</summary>
    static IEnumerable<Cell> CellsToAimAt(Cell target, int size)
    {
        yield return target;
        for (var i = 0; i < AimingTries; i++)
            yield return target + new Cell(Dice.Range(-size, size + 1), Dice.Range(-size, size + 1));
        for (var x = 0; x < size; x++)
            for (var y = 0; y < size; y++)
                yield return target + new Cell(x - size / 2, y - size / 2);
    }

    /// <summary>A cell, the rows on either side of it, then the same in each column further from the other side.</summary>
    static IEnumerable<Cell> FallingBackFrom(Cell start, bool enemySide)
    {
        const int Rows = BATTLE_DATA.Grid_MAX_SIZE_Y;
        for (var i = 0; ; i++)
        {
            var x = start.x - Unit_Base.Forward(enemySide) * ((i + 1) / Rows);
            if (x < 0 || x >= BATTLE_DATA.Grid_NUM_XY.x)
                yield break;
            var sideways = i % Rows / 2;
            yield return Grid_Base.Clamp(new(x, start.y + (i % 2 == 0 ? -sideways : sideways)));
        }
    }
}
