using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>
/// A battle between plain level-1 units (2000 HP and MP, 500 in every stat, 3 cells of movement) that never dodge or land a critical hit.
/// The player's units stand in column 2 and the enemies in column 8 of an 11 × 5 board (on a smaller one, the third from the right),
/// one to a row; more units than rows fill the columns behind them.
/// </summary>
public abstract class Arena : IDisposable
{
    protected const CHAR_KND_battle Plain = CHAR_KND_battle.ZUBRIN_QZ;

    protected HeadlessGame Game { get; } = new();

    protected static List<Unit> Friends => Unit_Base.F_Unit_dat;
    protected static List<Unit> Foes => Unit_Base.E_Unit_dat;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An enemy without a role gets no plan, and so does only what a test tells it to.</summary>
    protected static ENEMY_DAT.Enemy_dat_T Dummy => new(Plain) { LV = 1, role_knd = ROLE_KND.None };

    protected void Begin(int friends = 1, int foes = 1, int rows = 5)
    {
        Game.StartBattle([.. Enumerable.Range(0, friends).Select(_ => Game.Recruit(Plain))], [.. Enumerable.Repeat(Dummy, foes)], rows);
        foreach (var unit in Unit_Base.AllUnits)
        {
            unit.CRI = unit.AVD = 0;
            var back = unit.Unit_num / rows;
            unit.short_MOVE_unit(new(unit.Enemy_flag ? 2 * rows - 2 + back : 2 - back, unit.Unit_num % rows));
        }
    }

    /// <summary>Orders a spell from slot 1, laid on the target or else on the caster's own cell.</summary>
    protected static void Cast(Unit caster, SPELL_KND spell, Unit? target = null)
    {
        caster.spell_knd[1] = spell;
        caster.AI_Enter_Spell(1, (target ?? caster).Grid_XY, target);
    }

    protected static void Fell(Unit unit)
    {
        unit.HP = 0;
        unit.Change_Action_Knd(Unit.UNIT_ACTION_KND.DEATH);
        unit.SURVIVE_flag = false;
    }
}
