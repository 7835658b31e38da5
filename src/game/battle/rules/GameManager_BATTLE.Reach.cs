using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// Where spells reach and where units may go.
public sealed partial class GameManager_BATTLE
{
    const int RevivalTries = 1001, RevivalTriesPerRing = 100;

    /// <summary>Whether a spell laid on a base cell hits another cell. An enemy's shapes are reversed.</summary>
    public static bool Cheack_Spell_Hit(Cell attack_base, Cell target_XY, SPELL_KND spell_knd, bool reverse_flag)
    {
        var spell = spell_knd.Row();
        var offset = target_XY - attack_base;
        return spell.ALL_RANGE_flag || spell.Shape.Covers(offset.x * Unit_Base.Forward(reverse_flag), offset.y);
    }

    /// <summary>The units that a spell would hit, the player's first.</summary>
    /// <param name="survive_flag">The fallen count too.</param>
    public static List<Unit> Spell_hit_list(Unit attack_unit, SPELL_KND spell_knd, Cell attack_base_XY, bool survive_flag)
    {
        var spell = spell_knd.Row();
        return
        [
            .. Unit_Base.AllUnits.Where(unit => (unit.survive_flag || survive_flag)
                && (unit.Enemy_flag == attack_unit.Enemy_flag ? spell.f_target_flag : spell.e_target_flag)
                && Cheack_Spell_Hit(attack_base_XY, unit.Grid_XY, spell_knd, attack_unit.Enemy_flag)),
        ];
    }

    /// <summary>The player aims the unit's selected spell at a cell.</summary>
    public static void Set_spell_range(Unit attack_unit, Cell Grid_xy)
    {
        if (AimColor(attack_unit.Sel_Spell) is { } color)
        {
            attack_unit.AimAt(Grid_xy);
            attack_unit.Set_Unit_Attack_Target(Grid_xy, color);
        }
        Grid_Base.Delete_Target_Knd_Grid_Event(Grid_Base.GRID_EVENT_KND.ATTACK);
    }

    /// <summary>Tells whom a spell affects; null when it affects nobody.</summary>
    public static Color? AimColor(SPELL_KND spell_knd) => spell_knd.Row() switch
    {
        { f_target_flag: true, e_target_flag: true } => GridLayout.BothSidesArea,
        { f_target_flag: true } => GridLayout.FriendsArea,
        { e_target_flag: true } => GridLayout.FoesArea,
        _ => null,
    };

    /// <summary>A unit may move to a free cell in its movement square, short of the other side's front line.</summary>
    public static bool Judge_move_grid(Unit unit, bool e_flag, Stage_Grid target_grid) =>
        target_grid is { Grid_on_flag: false, Grid_XY: var cell }
        && Unit_Base.BehindFront(cell, e_flag) == cell && unit.CanWalkAsFarAs(cell);

    public static bool Judge_move_grid(Unit unit, bool e_flag, Cell target_grid_XY) =>
        Grid_Base.Contains(target_grid_XY) && Judge_move_grid(unit, e_flag, Grid_Base.At(target_grid_XY));

    /// <summary>Puts a fallen unit on a free cell of its own ground, as near as luck allows to where it fell.</summary>
    public static bool Set_Revival_XY(Unit target_unit)
    {
        if (target_unit.survive_flag)
            return true;

        var start = Unit_Base.BehindFront(target_unit.Grid_XY, target_unit.Enemy_flag);
        // A fallen unit takes no room, so it may be moved back to its own ground even if no cell is found.
        if (start != target_unit.Grid_XY)
            target_unit.short_MOVE_unit(start);
        var cell = start;
        for (var tries = 0; tries < RevivalTries; tries++)
        {
            if (!Grid_Base.At(cell).Grid_on_flag)
            {
                target_unit.short_MOVE_unit(cell);
                return true;
            }
            var radius = 1 + tries / RevivalTriesPerRing;
            var nearby = start + new Cell(Dice.Range(-radius, radius), Dice.Range(-radius, radius));
            cell = Unit_Base.BehindFront(Grid_Base.Clamp(nearby), target_unit.Enemy_flag);
        }
        return false;
    }
}
