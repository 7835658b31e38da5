/*
 * Plays the board as a user would, by tapping units, cells and action buttons, and checks what is
 * chosen and how cells are marked. Select and Aim bring a unit to the wanted step, the taps
 * follow, and Highlights turns the marks into text that can be compared row by row. In that text x
 * grows to the right from column 0, and Mark defines the letters.
 */
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Grid_Base;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

public class BoardTests : Arena
{
    [Fact]
    public void A_destination_must_be_free_within_reach_and_short_of_the_enemy_front()
    {
        // The friends stand at (2, 0) and (2, 1).
        Begin(friends: 2);
        Friends[0].MOV = 2;
        // This puts the enemy front at column 4, so column 4 is marked x even in rows where no
        // enemy stands.
        Foes[0].short_MOVE_unit(new(4, 4));
        Select(Friends[0]);
        Action_button.OnClick_Button(Scenes.Find("ACTION_BUTTON/Buttons/Move")!);

        // Reach counts each axis by itself: (3, 2) is one column and two rows away and allowed
        // with MOV 2, while (2, 3) is three rows away.
        Cell taken = new(2, 1), beyondFront = new(4, 0), tooFar = new(2, 3);
        foreach (var cell in new[] { new(3, 2), taken, beyondFront, tooFar })
            At(cell).Tap();

        // The three refused taps come after the good one and must leave it in place.
        Assert.Equal(new(3, 2), Friends[0].Move_Grid_XY);
        Assert.Equal(["oooox......", "oooox......", "oooMx......", "...........", "....E......"], Highlights());
    }

    [Fact]
    public void A_free_spells_area_follows_the_taps_and_a_fixed_ones_stays_with_its_caster()
    {
        Begin(friends: 2);
        Aim(Friends[0], SPELL_KND.POISON_LV_01);
        At(new(9, 3)).Tap();
        // The area is 5 × 5 without its corners, centred on the tapped cell (9, 3) and cut off at
        // the board's edges.
        Assert.Equal(["..@.....E..", "..F.....###", ".......####", ".......####", ".......####"], Highlights());

        Aim(Friends[0], SPELL_KND.SLASH_02);
        At(new(9, 3)).Tap();
        Foes[0].Tap();
        // Neither tap moves the area, which starts on the caster's own cell and hides its mark
        // there.
        Assert.Equal(["..###...E..", "..F........"], Highlights()[..2]);
    }

    [Fact]
    public void A_homing_spell_locks_on_to_whoever_is_aimed_at()
    {
        Begin(foes: 3);
        Fell(Foes[0]);
        var caster = Friends[0];

        Aim(caster, SPELL_KND.IG);
        // Without a tap, the lock falls on the first enemy still standing, as Foes[0] is down.
        Assert.Same(Foes[1], caster.horming_unit);
        Foes[2].Tap();
        Assert.Same(Foes[2], caster.horming_unit);
        At(Foes[1].Grid_XY).Tap();
        Assert.Same(Foes[1], caster.horming_unit);
        // The cell of a fallen unit counts as empty ground, so tapping it releases the lock.
        At(Foes[0].Grid_XY).Tap();
        Assert.Null(caster.horming_unit);
    }

    [Fact]
    public void The_ground_changes_hands_as_the_fronts_move()
    {
        Begin(foes: 2);
        Foes[0].short_MOVE_unit(new(5, 0));
        Game.RunFrames(1);
        // The player holds columns 0 to 2 and the enemy 5 to 10; columns 3 and 4 belong to
        // neither.
        Assert.Equal((3, 6), Ground());

        Fell(Foes[0]);
        Game.RunFrames(1);
        // With the foe in column 5 down, the front falls back to the other one in column 8,
        // leaving columns 8 to 10.
        Assert.Equal((3, 3), Ground());

        static (int Player, int Enemy) Ground() => (ColumnsLike(0), ColumnsLike(10));
        static int ColumnsLike(int column) => Enumerable.Range(0, 11).Count(x => Tint(x) == Tint(column));
        // Row 0 stands for the whole column, and comparing with the edge columns spares the test
        // from naming colours.
        static Color Tint(int column) => Grid_dat[column, 0].Object.Get<Picture>().Color;
    }

    static void Select(Unit unit)
    {
        // Leaves any earlier selection first, so that a test can aim several times in a row.
        Unit_Button_Base.BackToUnits();
        unit.Tap();
        Assert.Equal(SEL_F_UNIT_STEP.SEL_ACTION, Sel_F_unit_step);
    }

    static void Aim(Unit unit, SPELL_KND spell)
    {
        // The slot must be filled before the button for slot 1 is pressed.
        unit.spell_knd[1] = spell;
        Select(unit);
        Action_button.OnClick_Button(Scenes.Find("ACTION_BUTTON/Buttons/Spell_01")!);
    }

    /// <summary>The board as text, the nearest row first.</summary>
    static string[] Highlights() =>
        [.. Enumerable.Range(0, 5).Select(y => string.Concat(Enumerable.Range(0, 11).Select(x => Mark(Grid_dat[x, y].event_knd))))];

    static char Mark(GRID_EVENT_KND kind) => kind switch
    {
        GRID_EVENT_KND.STAND => 'F',
        GRID_EVENT_KND.SEL_STAND => '@',
        GRID_EVENT_KND.E_STAND => 'E',
        GRID_EVENT_KND.ATTACK => '#',
        GRID_EVENT_KND.MOVE => 'M',
        GRID_EVENT_KND.MOV => 'o',
        GRID_EVENT_KND.MOV_NOT => 'x',
        _ => '.',
    };
}
