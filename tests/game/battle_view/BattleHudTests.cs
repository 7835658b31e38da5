using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>
/// The HUD of a battle: banners, buttons and menu kept within the screen, off the board and off one another, giving way to the units
/// under them, and read at every size.
/// </summary>
public sealed class BattleHudTests : BattleLook
{
    static Rect Room => Screen.Bounds.Grow(-Theme.Margin);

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
            AssertInRoom(Scenes.Current.Find("SPELL_NAME")!.Children.Where(child => child.IsShown), "spell name", orUnseen: true);
            AssertInRoom(Scenes.Current.Below<Label>().Where(text => text.Object is { Name: "Action_text", IsShown: true } && text.Text != "").Select(text => text.Object),
                "action text", orUnseen: true);
        });
    }

    /// <summary>One to ten a side on the board of each stage, as many as can stand on it.</summary>
    public static TheoryData<int, int> Parties()
    {
        TheoryData<int, int> parties = [];
        foreach (var rows in new[] { 3, 5, 10 })
            foreach (var units in Enumerable.Range(1, Math.Min(10, rows * rows)))
                parties.Add(units, rows);
        return parties;
    }

    [Theory]
    [MemberData(nameof(Parties))]
    public void No_part_of_the_HUD_lies_on_another_nor_on_the_board_with_so_many_units_a_side(int units, int rows)
    {
        Begin(units, units, rows);
        foreach (var unit in Unit_Base.AllUnits) unit.Set_Buff(BUFF_KND.POISON, -2, 5, 0);
        foreach (var (i, friend) in Friends.Index()) friend.spell_knd[1] = i % 2 == 0 ? SPELL_KND.BLIND_SHOT : SPELL_KND.END_IS_END;
        // The longest name that a unit is born with.
        Friends[^1].custom_name = "(前略)ブリセンデ(後略)[Dorvane]";
        Game.Wait(2);
        AssertApart("the main phase");
        AssertClearOfTheBoard();
        AssertReadable("the main phase", PlanningFigures);
        AssertOverUnitsReadable("the main phase");
        var waiting = Unit_Button_Base.F_BUTTON.ToDictionary(banner => banner, banner => Drawn(banner.Object)!.Value);

        foreach (var (i, friend) in Friends.Index())
        {
            WatchNoUnitHidden($"F_Unit_Button_{i:D2}", $"the close shot of {friend.Object.Name}");
            AssertApart($"the close shot of {friend.Object.Name}");
            AssertOverUnitsReadable($"the close shot of {friend.Object.Name}");
            if (i == 0)
            {
                WatchNoUnitHidden("Move", "the move step");
                AssertApart("the move step");
                Game.ClickAndWait("RETURN_BUTTON");
            }

            Game.ClickAndWait("Spell_01");
            AssertApart($"the range of {friend.ActionText}");
            AssertOverUnitsReadable($"the range of {friend.ActionText}");
            Game.ClickAndWait("DECISION_BUTTON");
        }

        // Every banner has stepped forward. Choosing a unit and letting it go again brings the whole board back.
        Game.ClickAndWait("F_Unit_Button_00", "F_Unit_Button_00");
        Game.Wait(1);
        AssertApart("the main phase with every order given");
        AssertClearOfTheBoard();
        AssertOverUnitsReadable("the main phase with every order given");
        AssertEveryOrderReadable("the main phase with every order given");
        // A step shorter than the interface's 16 px spacing reads as a banner out of line, not as one whose unit has its order.
        const float Stepped = 16;
        var steps = Unit_Button_Base.F_BUTTON.Select(banner => Drawn(banner.Object)!.Value.Min.X - waiting[banner].Min.X).ToList();
        Assert.True(steps.Min() >= Stepped && steps.Max() - steps.Min() < 0.01f, $"The banners stepped forward by {string.Join(", ", steps)} px.");
        Game.ClickAndWait("BOM_FLASH_BUTTON");
        AssertApart("the choice of bombs");
        Game.ClickAndWait("RETURN_BUTTON");

        var frame = 0;
        Game.PlayTurn(() =>
        {
            // The first look comes as the phase is set, before any frame of it has been drawn.
            if (frame++ % 10 != 1 || Battle_Phase != BATTLE_PHASE.BATTLE) return;
            AssertApart("the battle phase");
            AssertReadable("the battle phase", Legible);
            AssertOverUnitsReadable("the battle phase");
        });

        // The topmost banner can still be held for its unit's status.
        Game.Hold($"F_Unit_Button_{units - 1:D2}", 1);
        Assert.True(Game.Find<Status_Window>().Active, "Holding the last banner did not open its unit's status.");
    }

    /// <summary>
    /// How high a letter must stand on the screen for a player to read it without leaning in: below 14 px is the size of a caption, and
    /// a long name, which is narrowed before it is made smaller, runs the strokes of its kanji into one another. In pixels of the
    /// picture, however small the banner is drawn.
    /// </summary>
    const float Legible = 14;

    /// <summary>
    /// While the orders are given the player compares the HP and MP of the units to choose what each does: those figures are read
    /// at rest, as body text is, at 16 px.
    /// </summary>
    const float PlanningFigures = 16;

    /// <summary>
    /// Asserts that every banner shows its unit's name, from its start, and its gauges, in letters that can be read, and the gauges no
    /// smaller than that size.
    /// </summary>
    /// <summary>The least height of letters that a player reads on the board without leaning in, in pixels.</summary>
    const float ReadOverTheBoard = 12;

    /// <summary>Asserts that every text drawn over a unit, its order and the count on its badge, is drawn at least <see cref="ReadOverTheBoard"/> px high.</summary>
    void AssertOverUnitsReadable(string when)
    {
        foreach (var (component, area, alpha) in Drawings())
        {
            if (alpha <= 0 || component is not Label { Text.Length: > 0 } text || text.Object.Above<Unit>() is not { } unit) continue;
            if (text.Object.Name is not ("Action_text" or "Buff_val")) continue;
            var height = LetterHeight(text, area);
            Assert.True(height >= ReadOverTheBoard, $"In {when}, {text.Object.Name} \"{text.Text}\" of {unit.Object.Name} is drawn {height:F1} px high.");
        }
    }

    /// <summary>
    /// Asserts that every order that has been given can be read in its own words somewhere on the screen: over its unit or on its
    /// banner, drawn whole, at full strength and large enough.
    /// </summary>
    void AssertEveryOrderReadable(string when)
    {
        var drawn = Drawings().Where(seen => seen.Alpha >= 0.99f && seen.Component is Label { Text.Length: > 0 }).ToList();
        foreach (var friend in Friends.Where(friend => friend.ActionText != ""))
        {
            var order = friend.ActionText.Split('\n')[0];
            var readable = drawn.Any(seen => seen.Component is Label text && text.Text.Contains(order, StringComparison.Ordinal)
                && (text.Object.IsWithin(friend.Object) || text.Object.IsWithin(Unit_Button_Base.F_BUTTON[friend.Unit_num].Object))
                && Screen.Bounds.Contains(seen.Area.Min) && Screen.Bounds.Contains(seen.Area.Max) && LetterHeight(text, seen.Area) >= ReadOverTheBoard);
            Assert.True(readable, $"In {when}, the order \"{order}\" of {friend.Object.Name} can be read neither over it nor on its banner.");
        }
    }

    /// <summary>How tall the letters of a text are drawn, from where all of its lines are.</summary>
    static float LetterHeight(Label text, Rect area) => area.Height / text.Text.Split('\n').Length / text.LineHeight;

    void AssertReadable(string when, float gauges)
    {
        var drawn = Drawings().Where(seen => seen.Component is Label && seen.Component.Object.Above<Unit_Button>() is not null).ToList();
        foreach (var banner in Unit_Button_Base.F_BUTTON.Concat(Unit_Button_Base.E_BUTTON))
        {
            var texts = drawn.Where(seen => seen.Component.Object.IsWithin(banner.Object)).ToDictionary(seen => seen.Component.Object.Name, seen => ((Label)seen.Component, seen.Area));
            foreach (var (name, (label, area)) in texts)
                Assert.True(area.Height / label.LineHeight >= Legible, $"In {when}, {name} of {banner.Object.Name} is drawn {area.Height / label.LineHeight} px high.");
            foreach (var gauge in new[] { "HP_text", "MP_text" })
                Assert.True(texts.TryGetValue(gauge, out var seen) && seen.Area.Height / seen.Item1.LineHeight >= gauges,
                    $"In {when}, {gauge} of {banner.Object.Name} is missing or smaller than {gauges} px.");
            if (banner.Unit.custom_name == "") continue;
            var face = Drawn(banner.Object)!.Value;
            Assert.True(texts.TryGetValue("UNIT_name", out var shown), $"In {when}, {banner.Object.Name} shows no name.");
            Assert.True(face.Contains(shown.Area.Min) && face.Contains(shown.Area.Max), $"In {when}, the name of {banner.Object.Name} spills out of its banner at {shown.Area}.");
            // A banner may show its unit's order in place of its name.
            if (banner.Unit.ActionText.StartsWith(shown.Item1.Text.TrimEnd('…'), StringComparison.Ordinal)) continue;
            Assert.StartsWith(shown.Item1.Text.TrimEnd('…'), banner.Unit.custom_name, StringComparison.Ordinal);
        }
    }

    /// <summary>The least share of a unit's figure that must show through the opaque parts of the HUD.</summary>
    const float ShareInSight = 0.25f;

    /// <summary>Clicks, then asserts in every frame of the glide that follows, and once it has come to rest, that no unit is hidden.</summary>
    void WatchNoUnitHidden(string target, string when)
    {
        Game.Click(target);
        for (var frame = 1; frame <= 36; frame++)
        {
            Game.RunFrames(1);
            AssertNoUnitHidden($"frame {frame} of {when}");
        }
    }

    /// <summary>
    /// Asserts that at least a fair share of each unit's figure in the picture shows through the parts of the HUD that are drawn opaque,
    /// each picture and text of them as the engine drew it.
    /// </summary>
    void AssertNoUnitHidden(string when)
    {
        const int Samples = 24;
        var drawings = Drawings().ToList();
        var hud = HUDOwners();
        List<(Rect Area, string Part)> opaque = [];
        foreach (var (component, area, alpha) in drawings)
            if (alpha >= Opaque && OwnerIn(component.Object, hud) is { } part && hud[part])
                opaque.Add((area, part.ToString()));

        foreach (var (component, area, _) in drawings.Where(seen => seen.Component.Object.Name == "Unit_3D"))
        {
            var seen = area.Intersect(Screen.Bounds);
            // Less than a pixel of it at the screen's edge is not a unit in the picture.
            if (seen.Width < 1 || seen.Height < 1) continue;
            var over = opaque.Where(part => part.Area.Overlaps(seen)).ToList();
            var open = 0;
            for (var i = 0; i < Samples; i++)
                for (var j = 0; j < Samples; j++)
                {
                    var point = seen.Min + (new Vector2(i, j) + new Vector2(0.5f)) / Samples * seen.Size;
                    if (!over.Exists(part => part.Area.Contains(point))) open++;
                }

            Assert.True(open >= ShareInSight * Samples * Samples,
                $"In {when}, only {100f * open / (Samples * Samples):F0}% of {component.Object.Above<Unit>()!.Object.Name} at {seen} shows through "
                + $"{string.Join(", ", over.Select(part => part.Part).Distinct())}.");
        }
    }

    /// <summary>Asserts that each part of the HUD and each thing that hangs over the board lies wholly within the screen's margins,
    /// and that none of them lies on a part of the HUD.</summary>
    void AssertApart(string when)
    {
        var drawn = DrawnParts();
        foreach (var (part, (rect, widget)) in drawn)
        {
            Assert.True(Room.Grow(0.5f) is var room && room.Contains(rect.Min) && room.Contains(rect.Max),
                $"In {when}, {part} lies at {rect}, beyond {Room}.");
            foreach (var (other, (otherRect, otherIsWidget)) in drawn)
                Assert.False((widget || otherIsWidget) && part != other && string.CompareOrdinal(part.ToString(), other.ToString()) < 0
                    && rect.Grow(-0.5f).Overlaps(otherRect), $"In {when}, {part} at {rect} lies on {other} at {otherRect}.");
        }
    }

    /// <summary>In the shot of the whole board, no banner covers a cell.</summary>
    void AssertClearOfTheBoard()
    {
        var survey = Game.Engine.Survey();
        var cells = survey.Where(seen => seen.Component.Object.Name.StartsWith("STAGE_GRID")).ToList();
        Assert.NotEmpty(cells);
        foreach (var (banner, rect) in survey.Where(seen => seen.Component.Object.Above<Unit_Button>() is not null).Select(seen => (seen.Component.Object, seen.Area)))
            foreach (var (cell, area) in cells)
                Assert.False(area.Overlaps(rect), $"{banner} at {rect} lies on {cell.Object} at {area}.");
    }

    /// <summary>
    /// What the engine drew of each part of the HUD, the banners, buttons, supplies and menu, and of each text, name and HP bar that hangs
    /// over the board; and whether it is a part of the HUD.
    /// </summary>
    Dictionary<SceneObject, (Rect Rect, bool Widget)> DrawnParts()
    {
        var parts = HUDOwners();
        Dictionary<SceneObject, (Rect, bool)> drawn = [];
        foreach (var (component, area) in Drawings())
            if (OwnerIn(component.Object, parts) is { } node)
                drawn[node] = (drawn.TryGetValue(node, out var so_far) ? Union(so_far.Item1, area) : area, parts[node]);
        return drawn;
    }

    /// <param name="orUnseen">What is drawn wholly off the screen, or as yet without a width, passes.</param>
    void AssertInRoom(IEnumerable<SceneObject> things, string what, bool orUnseen = false)
    {
        foreach (var thing in things)
        {
            var seen = Drawn(thing);
            if (orUnseen && seen is null) continue;
            Assert.True(seen is { } rect && Room.Grow(0.5f) is var inside && inside.Contains(rect.Min) && inside.Contains(rect.Max),
                $"The {what} {thing.Name} lies at {seen}, beyond {Room}.");
        }
    }
}
