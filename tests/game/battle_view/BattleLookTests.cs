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

    /// <summary>
    /// A spell on the front foe, then a second unit's combo on the foe next to it, watched frame by frame in what is drawn: each number
    /// stands by the unit that it was dealt to and goes out of the picture with it, clear of the other numbers, of the other units and
    /// of the controls, and no hit word is ever drawn over a number.
    /// </summary>
    [Theory]
    [InlineData(SPELL_KND.HORMING_ATTACK, false)]
    [InlineData(SPELL_KND.HORMING_ATTACK, true)]
    [InlineData(SPELL_KND.SLASH_POISON, false)]
    [InlineData(SPELL_KND.SLASH_01, true)]
    public void The_hits_of_a_combo_stand_apart_on_their_targets(SPELL_KND spell, bool critical)
    {
        Begin(friends: 2, foes: 3);
        foreach (var (row, foe) in Foes.Index()) foe.short_MOVE_unit(new(3 + row % 2, row));
        // A blow of the nearest reach is aimed from the unit's own cell.
        Cast(Friends[0], spell, spell.Row().range_knd == DAMAGE_RANGE_KND.NORMAL ? null : Foes[0]);
        Cast(Friends[1], SPELL_KND.HORMING_ATTACK, Foes[1]);
        if (critical) Friends[0].CRI = 100;

        var health = Unit_Base.AllUnits.ToDictionary(unit => unit, unit => unit.HP);
        Dictionary<SceneObject, Unit?> owners = [];
        Dictionary<SceneObject, int> firstSeen = [];
        var (frame, words) = (0, 0);
        Game.PlayTurn(() =>
        {
            frame++;
            var hit = Unit_Base.AllUnits.Where(unit => unit.HP != health[unit]).ToList();
            foreach (var unit in hit) health[unit] = unit.HP;
            // A hit changes the HP of the unit that it is dealt to in the frame that brings its number.
            foreach (var number in Scenes.Current.Below<Damage_eff>().Where(number => number.Object.Find("Digit_0") is not null))
                owners.TryAdd(number.Object, hit is [var one] ? one : null);
            var drawn = Drawn.Now(Game);
            foreach (var thing in drawn.Numbers.Keys.Concat(drawn.Words.Keys))
                firstSeen.TryAdd(thing, frame);

            var numbers = drawn.Numbers.ToList();
            foreach (var (i, (number, seen)) in numbers.Index())
            {
                Assert.True(Screen.Bounds.Grow(-1).Contains(seen.Area.Min) && Screen.Bounds.Grow(-1).Contains(seen.Area.Max), $"A number is cut off at {seen.Area}.");
                foreach (var (other, theirs) in numbers.Skip(i + 1))
                    Assert.False(seen.Area.Overlaps(theirs.Area), $"Two numbers lie on each other, at {seen.Area} and {theirs.Area}.");
                foreach (var control in drawn.Controls)
                    Assert.False(seen.Area.Overlaps(control.Area), $"A number at {seen.Area} lies under {control.Name} at {control.Area}.");
                foreach (var (unit, figure) in drawn.Figures)
                    Assert.False(owners[number] is { } known && unit != known && seen.Area.Overlaps(figure), $"A number at {seen.Area} lies on {unit.Object.Name} at {figure}.");
                foreach (var (word, said) in drawn.Words.Where(word => word.Value.Area.Overlaps(seen.Area)))
                {
                    Assert.True(firstSeen[word] > firstSeen[number], $"A number came up on a word, at {seen.Area} and {said.Area}.");
                    Assert.True(said.Last < seen.First, $"A word at {said.Area} covers a number at {seen.Area}.");
                }

                if (owners[number] is not { } owner) continue;
                Assert.True(drawn.Bodies.TryGetValue(owner, out var own), $"A number of {owner.Object.Name} is drawn at {seen.Area} while the unit is out of the picture.");
                Assert.True(own.Grow(own.Height).Contains(seen.Area.Centre), $"A number of {owner.Object.Name} at {seen.Area} stands away from it, at {own}.");
            }

            words += drawn.Words.Count;
        });
        Assert.True(owners.Count >= (spell == SPELL_KND.SLASH_01 ? 12 : 16), $"Only {owners.Count} numbers were shown.");
        Assert.True(owners.Values.Count(owner => owner is not null) > owners.Count / 2, "The numbers could not be told apart by the hits.");
        Assert.True(!critical || words > 0, "No critical hit was shown.");
    }

    /// <summary>
    /// What a frame draws of the numbers, the hit words, the units' figures and the controls, from the engine's own list. A unit's body is
    /// the part of it that takes a tap, which stays put while its figure leans and spins.
    /// </summary>
    sealed record Drawn(
        Dictionary<SceneObject, (Rect Area, int First, int Last)> Numbers, Dictionary<SceneObject, (Rect Area, int First, int Last)> Words,
        Dictionary<Unit, Rect> Figures, Dictionary<Unit, Rect> Bodies, List<(string Name, Rect Area)> Controls)
    {
        static readonly string[] WordNames = ["damage_CRITICAL", "damage_MISS", "damage_NO_EFFECT", "damage_NO_DAMAGE"];

        public static Drawn Now(HeadlessGame game)
        {
            var survey = game.Engine.Survey();
            Dictionary<SceneObject, (Rect, int, int)> numbers = [], words = [];
            Dictionary<Unit, Rect> figures = [], bodies = [];
            List<(string, Rect)> controls = [];
            var canvas = Scenes.Current.Find("Front_01_Canvas")!;
            foreach (var (index, (component, area)) in survey.Index())
            {
                if (component is Touchable { Object.Name: "TapArea" } body && body.Object.Above<Unit>() is { } tapped)
                    bodies[tapped] = area;
                if (component is not (Picture or Label)) continue;
                var picture = (Visual)component;
                if (picture.Object.Above<Damage_eff>() is { } shown)
                {
                    var into = WordNames.Contains(picture.Object.Name) ? words : picture.Object.Name.StartsWith("Digit_") || picture.Object.Name.StartsWith("Damage_math") ? numbers : null;
                    if (into is null) continue;
                    into[shown.Object] = into.TryGetValue(shown.Object, out var so_far)
                        ? (new Rect(Vector2.Min(so_far.Item1.Min, area.Min), Vector2.Max(so_far.Item1.Max, area.Max)), so_far.Item2, index)
                        : (area, index, index);
                }
                else if (picture.Object.Name == "Unit_3D" && picture.Object.Above<Unit>() is { } unit)
                {
                    figures[unit] = area;
                }
                else if (picture.Object.IsWithin(canvas) && (area.Width < Screen.Width / 2f || area.Height < Screen.Height / 2f))
                {
                    controls.Add((picture.Object.ToString(), area));
                }
            }

            return new(numbers, words, figures, bodies, controls);
        }
    }
}
