/*
 * Drives the battle screen by clicks and wheel turns and measures what is drawn: whether cells lie
 * within the screen, how large a cell or a text appears, and how the marks on the cells are
 * coloured. Each test starts with Begin and waits two seconds before it touches anything. Further
 * waits let the camera settle before the next measurement.
 */
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>The board of a battle in sight: its cells when a unit is let go or moves, and the text over a unit in every view.</summary>
public sealed class BattleBoardTests : BattleLook
{
    /// <summary>
    /// Each case is a list of clicks made after the unit is chosen: one opens the move and confirms
    /// it, the other clicks the same unit again.
    /// </summary>
    [Theory]
    [InlineData("Move", "移動先決定")]
    [InlineData("F_Unit_Button_00")]
    public void Leaving_the_chosen_unit_brings_the_whole_board_back_in_sight(params string[] leaving)
    {
        Begin(friends: 3, foes: 3);
        Game.Wait(2);
        Game.ClickAndWait("F_Unit_Button_00");
        // At least one cell must be out of sight first, or the last check would pass without the
        // camera having moved back.
        Assert.Contains(Grid_Base.Grid_dat.Cast<Stage_Grid>(), cell => !Screen.Bounds.Contains(Camera.Main.ToCanvas(cell.Object.WorldPosition)));
        Game.ClickAndWait(leaving);
        Game.Wait(0.5);
        Assert.Equal(SEL_F_UNIT_STEP.SEL_UNIT, Sel_F_unit_step);
        Assert.All(Grid_Base.Grid_dat.Cast<Stage_Grid>(), cell => Assert.True(
            Screen.Bounds.Contains(Camera.Main.ToCanvas(cell.Object.WorldPosition)), $"Cell {cell.Grid_XY} is out of the picture."));
    }

    /// <summary>The whole of a board of ten rows is seen from far off; five turns of the wheel bring it half as near again at least.</summary>
    [Fact]
    public void A_few_turns_of_the_wheel_bring_the_largest_board_well_nearer()
    {
        Begin(10, 10, 10);
        Game.Wait(2);
        // Picks the cell drawn nearest to the origin of the canvas. Cells that are not drawn count
        // as farthest, and the same cell is measured before and after.
        var middle = Grid_Base.Grid_dat.Cast<Stage_Grid>().MinBy(cell => Drawn(cell.Object) is { } seen ? seen.Centre.Length() : float.MaxValue)!;
        var before = Drawn(middle.Object)!.Value.Width;
        Game.Wheel(5);
        Game.Wait(0.5);
        var after = Drawn(middle.Object)!.Value.Width;
        Assert.True(after >= 1.5f * before, $"Five turns of the wheel took a cell from {before:F1} px to {after:F1} px across.");
    }

    [Fact]
    public void A_text_over_a_unit_keeps_to_the_size_of_a_word_in_every_view()
    {
        const float Tallest = 50;
        Begin(friends: 5, foes: 5);
        Friends[2].spell_knd[1] = SPELL_KND.BLIND_SHOT;
        Game.Wait(2);
        Game.ClickAndWait("F_Unit_Button_02", "Spell_01");
        AssertShort("the range view");
        // Confirming the spell and choosing the unit again gives the close shot. One more click on
        // it lets it go and brings back the whole board.
        Game.ClickAndWait("DECISION_BUTTON", "F_Unit_Button_02");
        AssertShort("the close shot");
        Game.ClickAndWait("F_Unit_Button_02");
        AssertShort("the whole board");

        void AssertShort(string view)
        {
            var text = Drawn(Friends[2].Object.Find("Action_text")!);
            // The pattern also fails on null, so a text that is not drawn at all does not pass as
            // a short one.
            Assert.True(text is { Height: > 0 and <= Tallest }, $"In {view} the text is drawn at {text}.");
        }
    }

    [Fact]
    public void While_a_unit_moves_the_cells_of_its_friends_and_those_it_can_go_to_differ_in_hue()
    {
        Begin(friends: 3, foes: 1);
        // Puts Friends[2] away in the corner at (0, 4). Exactly one STAND mark is expected below,
        // although there are two other friends.
        Friends[2].short_MOVE_unit(new(0, 4));
        Game.Wait(2);
        Game.ClickAndWait("F_Unit_Button_00", "Move");

        var marks = Drawings().Where(seen => seen.Component.Object.Name == "SEL_GRID")
            .Select(seen => (seen.Component.Object.Parent!.Get<Stage_Grid>().event_knd, Hue(((Picture)seen.Component).Color))).ToList();
        var ours = Assert.Single(marks, mark => mark.event_knd == Grid_Base.GRID_EVENT_KND.STAND).Item2;
        var open = marks.Where(mark => mark.event_knd == Grid_Base.GRID_EVENT_KND.MOV).ToList();
        Assert.NotEmpty(open);
        // The remainder folds the difference into -180 to 180, since hues run in a circle: 350 and
        // 10 are 20 apart and not 340.
        Assert.All(open, mark => Assert.InRange(MathF.Abs(MathF.IEEERemainder(mark.Item2 - ours, 360)), 60, 180));

        // Finds the hue in degrees from the strongest channel. It can be negative, as -30 for (1,
        // 0, 0.5), which the folding above allows for. A grey has max equal to min and yields NaN,
        // which fails the range check.
        static float Hue(Color color)
        {
            var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
            var hue = max == color.R ? (color.G - color.B) / (max - min) : max == color.G ? 2 + (color.B - color.R) / (max - min) : 4 + (color.R - color.G) / (max - min);
            return 60 * hue;
        }
    }
}
