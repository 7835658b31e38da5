using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>What the player sees of a battle: nothing cut off at the screen's edges, and numbers that can be read.</summary>
public sealed class BattleLookTests : Arena
{
    static Rect Room => Screen.Bounds.Grow(-Theme.Margin);

    [Fact]
    public void After_a_move_is_decided_the_whole_board_is_back_in_sight()
    {
        Begin();
        Game.Wait(2);
        Game.Click(Friends[0].custom_name);
        Game.Click("Move");
        Game.Wait(1);
        Game.Click("移動先決定");
        Game.Wait(1);
        Assert.Equal(SEL_F_UNIT_STEP.SEL_UNIT, Sel_F_unit_step);
        Assert.All(Grid_Base.Grid_dat.Cast<Stage_Grid>(), cell => Assert.True(
            Screen.Bounds.Contains(Camera.Main.ToCanvas(cell.Object.WorldPosition)), $"Cell {cell.Grid_XY} is out of the picture."));
    }

    [Fact]
    public void Banners_names_and_texts_keep_clear_of_the_screens_edges_however_close_the_camera_comes()
    {
        Begin(friends: 10, foes: 10);
        Game.Wait(2);
        AssertInRoom(Scenes.Current.Find("UNIT_BUTTON_BASE")!.Children.Where(child => child.IsShown), "banner");
        AssertInRoom([Scenes.Current.Find("Bomb_stock")!, Scenes.Current.Find("Flash_gauge")!], "supply");
        Game.Click("BOM_FLASH_BUTTON");
        AssertInRoom(Scenes.Current.Find("UNIT_BUTTON_BASE")!.Children.Where(child => child.Name.StartsWith("Bom_Button")).SelectMany(group => group.Children), "bomb button");
        Game.Click("RETURN_BUTTON");

        // The closest shot there is, on a unit at the board's corner, which names its spell and shows what it is doing.
        var caster = Friends[9];
        caster.short_MOVE_unit(new(0, 4));
        Cast(caster, SPELL_KND.IG, Foes[0]);
        Camera_Control.Set_Camera_to_Grid(caster.Grid_XY, 0, 0);
        Game.PlayTurn(() =>
        {
            AssertInRoom(Scenes.Current.Find("SPELL_NAME")!.Children.Where(child => child.IsShown), "spell name", OnScreen.Room);
            AssertInRoom(Scenes.Current.Below<Label>().Where(text => text.Object is { Name: "Action_text", IsShown: true } && text.Text != "").Select(text => text.Object),
                "action text", OnScreen.Room);
        });
    }

    static void AssertInRoom(IEnumerable<SceneObject> things, string what, Rect? room = null)
    {
        foreach (var thing in things)
        {
            var seen = thing.Above<Canvas>() is { InWorld: false } ? ScreenRect(thing) : OnScreen.Seen(thing);
            Assert.True(seen is { } rect && (room ?? Room).Grow(0.5f) is var inside && inside.Contains(rect.Min) && inside.Contains(rect.Max),
                $"The {what} {thing.Name} lies at {seen}, beyond {room ?? Room}.");
        }
    }

    /// <summary>Where a widget's rectangle lies on the screen.</summary>
    static Rect ScreenRect(SceneObject widget)
    {
        var (rect, matrix) = (widget.Rect, widget.WorldMatrix);
        Vector2[] corners = [.. new[] { rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y) }
            .Select(corner => Vector3.Transform(new Vector3(corner, 0), matrix)).Select(point => new Vector2(point.X, point.Y))];
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Theory]
    [InlineData(SPELL_KND.HORMING_ATTACK)]
    [InlineData(SPELL_KND.SLASH_POISON)]
    public void The_hits_of_a_combo_stand_apart_on_their_targets(SPELL_KND spell)
    {
        Begin(friends: 1, foes: 3);
        foreach (var (row, foe) in Foes.Index()) foe.short_MOVE_unit(new(3 + row % 2, row));
        Cast(Friends[0], spell, Foes[0]);
        HashSet<Damage_eff> numbers = [];
        Game.PlayTurn(() =>
        {
            var shown = Scenes.Current.Below<Damage_eff>().Where(number => number.Footprint is not null).ToList();
            numbers.UnionWith(shown);
            AssertInRoom(shown.Select(number => number.Object), "number");
            var rects = shown.Select(number => OnScreen.Seen(number.Object)).OfType<Rect>().ToList();
            for (var i = 0; i < rects.Count; i++)
                for (var j = i + 1; j < rects.Count; j++)
                    Assert.False(rects[i].Overlaps(rects[j]), $"Two numbers lie on each other, at {rects[i]} and {rects[j]}.");
        });
        Assert.True(numbers.Count >= 5, $"Only {numbers.Count} numbers were shown.");
    }
}
