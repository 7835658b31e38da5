/*
 * Checks that the battle camera keeps the acting units, and what they throw, within the screen on
 * small and large boards. OppositeCorners starts a battle of one friend and one foe as far apart
 * as the board allows, and the test then plans an action. AtStep starts the turn if it has not
 * begun, runs to an exact step of the friend's action and checks the units given. Steps must
 * therefore be asked for in rising order within a test.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

public sealed class BattleCameraTests : IDisposable
{
    readonly HeadlessGame game = new();

    public static TheoryData<int> Boards => [3, 5, 10];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_fireball_is_followed_from_its_caster_to_its_target(int rows)
    {
        var (caster, target) = OppositeCorners(rows);
        caster.spell_knd[1] = SPELL_KND.IG;
        caster.AI_Enter_Spell(1, target.Grid_XY, target);

        AtStep(60, caster);
        AtStep(205, caster, target);
        // From here the damage number is the signal, so the check on the target does not depend on
        // the step at which the hit lands.
        game.WaitUntil(() => Scenes.Current.Below<Damage_eff>().Any());
        AssertInFrame(target);
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_fireball_thrown_at_a_neighbour_stays_in_the_picture(int rows)
    {
        var (caster, target) = OppositeCorners(rows);
        // Puts the foe beside the caster, who stands at (0, 0).
        target.short_MOVE_unit(new(1, 0));
        caster.spell_knd[1] = SPELL_KND.IG;
        caster.AI_Enter_Spell(1, target.Grid_XY, target);

        // Looks at each step from 170 to 209, so a ball that leaves the picture only briefly is
        // caught too. The ball is taken as the newest effect in the list.
        for (var step = 170; step < 210; step++)
        {
            AtStep(step, caster, target);
            var ball = game.Find<Effect_base>().Eff_dat[^1].eff_obj;
            Assert.True(Screen.Bounds.Contains(Camera.Main.ToCanvas(ball.WorldPosition)), $"It is out of frame on step {step}.");
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_ray_shows_its_caster_and_the_far_end_of_the_board(int rows)
    {
        var (caster, target) = OppositeCorners(rows);
        // Keeps the foe's column and brings it into the caster's row, so on 5 rows it stands at
        // (10, 0). The action is then planned through the buttons.
        target.short_MOVE_unit(target.Grid_XY with { y = 0 });
        game.Wait(1);
        game.ClickAndWait("BOM_FLASH_BUTTON", "モノクロム・レイ", "ボム範囲決定");
        AtStep(580, caster, target);
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_long_move_is_seen_from_start_to_finish(int rows)
    {
        var (walker, _) = OppositeCorners(rows);
        // The goal is the cell just short of the foe: (9, 4) on 5 rows, with the foe at (10, 4).
        walker.AI_Enter_Move(new(2 * rows - 1, rows - 1));
        AtStep(30, walker);
        AtStep(55, walker);
        Assert.Equal(rows - 1, walker.Grid_XY.y);
    }

    static void AssertInFrame(Unit unit)
    {
        const float HeadHeight = 4;
        // Tests the foot of the figure and a point 4 above it, so one whose head is cut off fails.
        Assert.All([unit.Position, unit.Position + HeadHeight * Vector3.UnitY], point => Assert.True(
            Screen.Bounds.Contains(Camera.Main.ToCanvas(point)), $"{unit.Object.Name} is at {Camera.Main.ToCanvas(point)}."));
    }

    (Unit Friend, Unit Foe) OppositeCorners(int rows)
    {
        var dummy = new ENEMY_DAT.Enemy_dat_T(CHAR_KND_battle.FAIRY_01) { LV = 99, role_knd = ROLE_KND.None };
        game.StartBattle([game.Recruit(CHAR_KND_battle.ILVESSA_CAFE)], [dummy], rows);
        var (friend, foe) = (Unit_Base.F_Unit_dat[0], Unit_Base.E_Unit_dat[0]);
        foe.AVD = 0;
        friend.short_MOVE_unit(default);
        // A board has one column more than twice its rows, so this is the last cell: (6, 2) on 3
        // rows, (20, 9) on 10.
        foe.short_MOVE_unit(new(2 * rows, rows - 1));
        return (friend, foe);
    }

    /// <summary>Runs to that step of the player's action.</summary>
    void AtStep(int step, params Unit[] expected)
    {
        // Only the first call in a turn finds the MAIN phase and starts it. Later calls carry on
        // with the turn that is under way.
        if (Battle_Phase == BATTLE_PHASE.MAIN) Set_Battle_Phase();
        game.WaitUntil(() => battle_now_unit_f_num == 0 && battle_state_cnt == step);
        Assert.All(expected, AssertInFrame);
    }
}
