using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>What the player sees of a battle: nothing cut off at the screen's edges, and numbers that can be read.</summary>
public sealed class BattleLookTests : Arena
{
    static Rect Room => Screen.Bounds.Grow(-Theme.Margin);

    [Theory]
    [InlineData("Move", "移動先決定")]
    [InlineData("F_Unit_Button_00")]
    public void Leaving_the_chosen_unit_brings_the_whole_board_back_in_sight(params string[] leaving)
    {
        Begin(friends: 3, foes: 3);
        Game.Wait(2);
        Game.ClickAndWait("F_Unit_Button_00");
        Assert.Contains(Grid_Base.Grid_dat.Cast<Stage_Grid>(), cell => !Screen.Bounds.Contains(Camera.Main.ToCanvas(cell.Object.WorldPosition)));
        Game.ClickAndWait(leaving);
        Game.Wait(0.5);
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
        AssertReadable("the main phase", FiveASideLettering);
        var waiting = Unit_Button_Base.F_BUTTON.ToDictionary(banner => banner, banner => Drawn(banner.Object)!.Value);

        foreach (var (i, friend) in Friends.Index())
        {
            WatchNoUnitHidden($"F_Unit_Button_{i:D2}", $"the close shot of {friend.Object.Name}");
            AssertApart($"the close shot of {friend.Object.Name}");
            if (i == 0)
            {
                WatchNoUnitHidden("Move", "the move step");
                AssertApart("the move step");
                Game.ClickAndWait("RETURN_BUTTON");
            }

            Game.ClickAndWait("Spell_01");
            AssertApart($"the range of {friend.ActionText}");
            Game.ClickAndWait("DECISION_BUTTON");
        }

        // Every banner has stepped forward. Choosing a unit and letting it go again brings the whole board back.
        Game.ClickAndWait("F_Unit_Button_00", "F_Unit_Button_00");
        Game.Wait(1);
        AssertApart("the main phase with every order given");
        AssertClearOfTheBoard();
        Assert.All(Unit_Button_Base.F_BUTTON, banner => Assert.Equal(Unit_Button_Base.DecidedStep, Drawn(banner.Object)!.Value.Min.X - waiting[banner].Min.X, 0.01));
        Game.ClickAndWait("BOM_FLASH_BUTTON");
        AssertApart("the choice of bombs");
        Game.ClickAndWait("RETURN_BUTTON");

        var frame = 0;
        Game.PlayTurn(() =>
        {
            if (frame++ % 10 != 0 || Battle_Phase != BATTLE_PHASE.BATTLE) return;
            AssertApart("the battle phase");
            AssertReadable("the battle phase", Unit_Button.SmallestLettering);
        });

        // The topmost banner can still be held for its unit's status.
        Game.Hold($"F_Unit_Button_{units - 1:D2}", 1);
        Assert.True(Game.Find<Status_Window>().Active, "Holding the last banner did not open its unit's status.");
    }

    /// <summary>
    /// A banner that has given way to a unit under it still takes taps: tapping it chooses its unit, and holding it brings it back to
    /// full and opens its unit's status.
    /// </summary>
    [Fact]
    public void A_banner_that_gives_way_to_a_unit_still_takes_taps()
    {
        Begin(7, 7, rows: 3);
        Game.Wait(2);
        var faded = FadedBanner();
        Assert.True(faded is not null, "No banner of ours gave way in any close shot.");
        Game.ClickAndWait(faded.Object.Name);
        Assert.Equal(faded.Unit, Unit_Button_Base.Sel_unit);

        Game.Click("F_Unit_Button_00");
        faded = FadedBanner();
        Assert.True(faded is not null, "No banner of ours gave way after the first was chosen.");
        var at = Game.Locate(faded.Object.Name);
        Game.Engine.Input.PressPointer(at);
        Game.Wait(0.4);
        Assert.True(faded.Object.Alpha == 1, $"{faded.Object.Name} stayed see-through while it was held, at {faded.Object.Alpha}.");
        Game.Wait(0.6);
        Game.Engine.Input.ReleasePointer(at);
        Game.RunFrames(3);
        Assert.True(Game.Find<Status_Window>().Active, $"Holding {faded.Object.Name}, which had given way, did not open its unit's status.");

        // The first banner of ours that is drawn see-through in a close shot, trying each unit's in turn.
        Unit_Button? FadedBanner()
        {
            foreach (var banner in Unit_Button_Base.F_BUTTON)
            {
                Game.ClickAndWait(banner.Object.Name);
                if (Unit_Button_Base.F_BUTTON.FirstOrDefault(other => other != banner && Drawings().Any(seen => seen.Component.Object.IsWithin(other.Object) && seen.Alpha < Opaque)) is { } faded)
                    return faded;
            }

            return null;
        }
    }

    /// <summary>The action menu, which gives way to a unit under it, comes back whole while the pointer is over it, to be read.</summary>
    [Fact]
    public void The_action_menu_comes_back_while_the_pointer_is_over_it()
    {
        Begin(7, 7, rows: 5);
        Game.Wait(2);
        var menu = Game.Find<Action_Button>();
        var slots = menu.Object.Find("Buttons")!.Children.Where(child => child.Name == "Attack" || child.Name.StartsWith("Spell_")).ToList();
        // How clearly the faces of the slots are drawn: the least of them. An empty slot is a dark face drawn at 0.85.
        const float EmptySlot = 0.85f;
        float Clearest() => Drawings().Where(seen => slots.Contains(seen.Component.Object)).Min(seen => seen.Alpha);
        var chosen = Unit_Button_Base.F_BUTTON.FirstOrDefault(banner =>
        {
            Game.ClickAndWait(banner.Object.Name);
            return menu.Object.IsShown && Clearest() < Opaque;
        });
        Assert.True(chosen is not null, "The action menu gave way in no close shot.");

        Game.Engine.Input.MovePointer(Game.Locate(slots[^1]));
        Game.Wait(0.4);
        Assert.True(Clearest() >= EmptySlot, $"With the pointer over it, the action menu was drawn at {Clearest()}.");
        Game.Engine.Input.MovePointer(Game.Locate(chosen.Object));
        Game.Wait(0.4);
        Assert.True(Clearest() < Opaque, "The action menu did not give way again once the pointer had left it.");
    }

    /// <summary>The size at which a banner of a party of five wrote its gauges.</summary>
    const float FiveASideLettering = 19.5f;

    /// <summary>
    /// Asserts that every banner shows its unit's name, from its start, and its gauges, in letters no smaller than the smallest lettering
    /// and the gauges no smaller than that size.
    /// </summary>
    void AssertReadable(string when, float gauges)
    {
        var drawn = Drawings().Where(seen => seen.Component is Label && seen.Component.Object.Above<Unit_Button>() is not null).ToList();
        foreach (var banner in Unit_Button_Base.F_BUTTON.Concat(Unit_Button_Base.E_BUTTON))
        {
            var texts = drawn.Where(seen => seen.Component.Object.IsWithin(banner.Object)).ToDictionary(seen => seen.Component.Object.Name, seen => ((Label)seen.Component, seen.Area));
            foreach (var (name, (label, area)) in texts)
                Assert.True(area.Height / label.LineHeight >= Unit_Button.SmallestLettering - 0.01f, $"In {when}, {name} of {banner.Object.Name} is drawn {area.Height / label.LineHeight} px high.");
            foreach (var gauge in new[] { "HP_text", "MP_text" })
                Assert.True(texts.TryGetValue(gauge, out var seen) && seen.Area.Height / seen.Item1.LineHeight >= gauges,
                    $"In {when}, {gauge} of {banner.Object.Name} is missing or smaller than {gauges} px.");
            if (banner.Unit.custom_name == "") continue;
            var face = Drawn(banner.Object)!.Value;
            Assert.True(texts.TryGetValue("UNIT_name", out var shown), $"In {when}, {banner.Object.Name} shows no name.");
            Assert.True(face.Contains(shown.Area.Min) && face.Contains(shown.Area.Max), $"In {when}, the name of {banner.Object.Name} spills out of its banner at {shown.Area}.");
            Assert.StartsWith(shown.Item1.Text.TrimEnd('…'), banner.Unit.custom_name, StringComparison.Ordinal);
        }
    }

    /// <summary>A part of the HUD drawn at least this opaque hides what lies under it.</summary>
    const float Opaque = 0.5f;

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

    [Fact]
    public void A_text_over_a_unit_keeps_to_the_size_of_a_word_in_every_view()
    {
        const float Tallest = 50;
        Begin(friends: 5, foes: 5);
        Friends[2].spell_knd[1] = SPELL_KND.BLIND_SHOT;
        Game.Wait(2);
        Game.ClickAndWait("F_Unit_Button_02", "Spell_01");
        AssertShort("the range view");
        Game.ClickAndWait("DECISION_BUTTON", "F_Unit_Button_02");
        AssertShort("the close shot");
        Game.ClickAndWait("F_Unit_Button_02");
        AssertShort("the whole board");

        void AssertShort(string view)
        {
            var text = Drawn(Friends[2].Object.Find("Action_text")!);
            Assert.True(text is { Height: > 0 and <= Tallest }, $"In {view} the text is drawn at {text}.");
        }
    }

    [Fact]
    public void While_a_unit_moves_the_cells_of_its_friends_and_those_it_can_go_to_differ_in_hue()
    {
        Begin(friends: 3, foes: 1);
        Friends[2].short_MOVE_unit(new(0, 4));
        Game.Wait(2);
        Game.ClickAndWait("F_Unit_Button_00", "Move");

        var marks = Drawings().Where(seen => seen.Component.Object.Name == "SEL_GRID")
            .Select(seen => (seen.Component.Object.Parent!.Get<Stage_Grid>().event_knd, Hue(((Picture)seen.Component).Color))).ToList();
        var ours = Assert.Single(marks, mark => mark.event_knd == Grid_Base.GRID_EVENT_KND.STAND).Item2;
        var open = marks.Where(mark => mark.event_knd == Grid_Base.GRID_EVENT_KND.MOV).ToList();
        Assert.NotEmpty(open);
        Assert.All(open, mark => Assert.InRange(MathF.Abs(MathF.IEEERemainder(mark.Item2 - ours, 360)), 60, 180));

        static float Hue(Color color)
        {
            var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
            var hue = max == color.R ? (color.G - color.B) / (max - min) : max == color.G ? 2 + (color.B - color.R) / (max - min) : 4 + (color.R - color.G) / (max - min);
            return 60 * hue;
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

    /// <summary>The parts of the HUD and the things that hang over the board, each with whether it is a part of the HUD.</summary>
    Dictionary<SceneObject, bool> HUDOwners()
    {
        var scene = Scenes.Current;
        Dictionary<SceneObject, bool> parts = [];
        foreach (var child in scene.Find("UNIT_BUTTON_BASE")!.Children)
            foreach (var part in child.TryGet<Bom_Button>() is null ? [child] : child.Children)
                parts[part] = true;
        foreach (var part in scene.Find("Controls")!.Children.Concat(scene.Find("ACTION_BUTTON/Buttons")!.Children)) parts[part] = true;
        foreach (var part in scene.Find("SPELL_NAME")!.Children) parts[part] = false;
        foreach (var unit in Unit_Base.AllUnits) (parts[unit.Object.Find("Action_text")!], parts[unit.Object.Find("Overhead")!]) = (false, false);
        return parts;
    }

    /// <summary>The nearest of the parts at or above the node.</summary>
    static SceneObject? OwnerIn(SceneObject node, Dictionary<SceneObject, bool> parts)
    {
        for (SceneObject? above = node; above is not null; above = above.Parent)
            if (parts.ContainsKey(above))
                return above;
        return null;
    }

    /// <summary>The pictures and texts that the engine drew, each with its rectangle on the screen. The sparks of an effect may fly where they like.</summary>
    IEnumerable<Surveyed> Drawings() => Game.Engine.Survey().Where(seen => seen.Component is Picture or Label);

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Where the engine drew the object and all below it, or null when it drew nothing of it.</summary>
    Rect? Drawn(SceneObject thing) => Drawings().Where(seen => seen.Component.Object.IsWithin(thing))
        .Select(seen => (Rect?)seen.Area).Aggregate((Rect?)null, (so_far, area) => so_far is { } rect ? Union(rect, area!.Value) : area);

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

    /// <summary>
    /// A spell on the front foe, then a second unit's combo on the foe next to it, watched frame by frame in what is drawn: each number
    /// stands by the unit that it was dealt to and goes out of the picture with it, clear of the other numbers, of the hit words, of the
    /// other units, of every HP bar and badge and of the controls.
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

        var (shown, words) = WatchTheNumbers();
        Assert.True(shown.Count >= (spell == SPELL_KND.SLASH_01 ? 12 : 16), $"Only {shown.Count} numbers were shown.");
        Assert.True(shown.Values.Count(owner => owner is not null) > shown.Count / 2, "The numbers could not be told apart by the hits.");
        Assert.True(!critical || words > 0, "No critical hit was shown.");
    }

    /// <summary>
    /// Two units land critical homing strikes, eleven hits each, on a foe packed among four others: the numbers of both crowd one unit,
    /// with its neighbours' figures and bars all round it and a word for every hit. Each seed scatters the hits differently.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_numbers_of_two_critical_combos_on_a_crowded_foe_never_lie_on_each_other(int seed)
    {
        Dice.Seed(seed);
        BeginTheCrowd();
        var (shown, words) = WatchTheNumbers();
        Assert.True(shown.Count(number => number.Value == Foes[0]) >= 20, $"Only {shown.Count} numbers were shown.");
        Assert.True(words > 0, "No critical hit was shown.");
    }

    /// <summary>Where every number is drawn in every frame is the same each time that the same battle is played with the same seed.</summary>
    [Fact]
    public void The_same_battle_with_the_same_seed_draws_its_numbers_in_the_same_places()
    {
        List<string> Play()
        {
            Dice.Seed(3);
            BeginTheCrowd();
            List<string> frames = [];
            Game.PlayTurn(() => frames.Add(string.Join(" ", DrawnFrame.Now(Game).Numbers.Values.Select(number => number.ToString()))));
            Assert.Contains(frames, frame => frame.Length > 0);
            return frames;
        }

        var first = Play();
        Game.Restart();
        var second = Play();
        Assert.Equal(first.Count, second.Count);
        foreach (var (frame, (was, now)) in first.Zip(second).Index())
            Assert.True(was == now, $"In frame {frame} the numbers were drawn at {was} the first time and at {now} the second.");
    }

    /// <summary>
    /// Two critical combos bring a burst with every hit on one foe; it never shows more than the newest two of a kind at once, and the
    /// burst of the newest hit always plays.
    /// </summary>
    [Fact]
    public void A_foe_struck_again_and_again_shows_only_its_newest_bursts()
    {
        BeginTheCrowd();
        var (most, started) = (0, new HashSet<Emitter>());
        Game.PlayTurn(() =>
        {
            var bursts = Scenes.Current.Below<Damage_eff>().Where(number => number.Owner == Foes[0])
                .Select(number => number.Object.TryGet<Emitter>()).OfType<Emitter>().ToList();
            foreach (var kind in bursts.GroupBy(burst => burst.Effect))
            {
                most = Math.Max(most, kind.Count(burst => burst.IsPlaying));
                Assert.True(kind.Last().IsPlaying || started.Contains(kind.Last()), "The newest burst of a kind did not play.");
                started.UnionWith(kind.Where(burst => burst.IsPlaying));
            }
        });
        Assert.Equal(2, most);
        Assert.True(started.Count >= 40, $"Only {started.Count} bursts played.");
    }

    /// <summary>The foe in the middle of the board, a foe on each side of it, and two of ours with critical homing strikes on it.</summary>
    void BeginTheCrowd()
    {
        Begin(friends: 2, foes: 5);
        Cell centre = new(6, 2);
        Cell[] around = [centre, centre + new Cell(-1, 0), centre + new Cell(1, 0), centre + new Cell(0, -1), centre + new Cell(0, 1)];
        foreach (var (foe, cell) in Foes.Zip(around)) foe.short_MOVE_unit(cell);
        // It stands through both combos.
        Foes[0].MAX_HP = Foes[0].NOW_MAX_HP = Foes[0].HP = 20000;
        foreach (var friend in Friends)
        {
            Cast(friend, SPELL_KND.HORMING_ATTACK, Foes[0]);
            friend.CRI = 100;
        }
    }

    /// <summary>
    /// Plays the turn and checks every frame of what is drawn: each number in the picture, clear of the other numbers, of every hit
    /// word, of the controls, of every unit's HP bar and badge and of the other units' figures, and standing by its own unit; and no
    /// two hit words on each other.
    /// </summary>
    /// <returns>Each number that was shown, with the unit that it was dealt to when the hits could tell; and how many words were drawn.</returns>
    (Dictionary<SceneObject, Unit?> Shown, int Words) WatchTheNumbers()
    {
        var health = Unit_Base.AllUnits.ToDictionary(unit => unit, unit => unit.HP);
        Dictionary<SceneObject, Unit?> owners = [];
        var words = 0;
        Game.PlayTurn(() =>
        {
            var hit = Unit_Base.AllUnits.Where(unit => unit.HP != health[unit]).ToList();
            foreach (var unit in hit) health[unit] = unit.HP;
            // A hit changes the HP of the unit that it is dealt to in the frame that brings its number.
            foreach (var number in Scenes.Current.Below<Damage_eff>().Where(number => number.Object.Find("Digit_0") is not null))
                owners.TryAdd(number.Object, hit is [var one] ? one : null);
            var drawn = DrawnFrame.Now(Game);
            var numbers = drawn.Numbers.ToList();
            foreach (var (i, (number, seen)) in numbers.Index())
            {
                Assert.True(Screen.Bounds.Grow(-1).Contains(seen.Min) && Screen.Bounds.Grow(-1).Contains(seen.Max), $"A number is cut off at {seen}.");
                foreach (var (other, theirs) in numbers.Skip(i + 1))
                    Assert.False(seen.Overlaps(theirs), $"Two numbers lie on each other, at {seen} and {theirs}.");
                foreach (var (word, said) in drawn.Words)
                    Assert.False(seen.Overlaps(said), $"A number at {seen} and a word at {said} lie on each other.");
                foreach (var control in drawn.Controls)
                    Assert.False(seen.Overlaps(control.Area), $"A number at {seen} lies under {control.Name} at {control.Area}.");
                foreach (var (unit, overhead) in drawn.Overheads)
                    Assert.False(seen.Overlaps(overhead), $"A number at {seen} lies on the HP bar or badge of {unit.Object.Name} at {overhead}.");
                foreach (var (unit, figure) in drawn.Figures)
                    Assert.False(owners[number] is { } known && unit != known && seen.Overlaps(figure), $"A number at {seen} lies on {unit.Object.Name} at {figure}.");

                if (owners[number] is not { } owner) continue;
                Assert.True(drawn.Bodies.TryGetValue(owner, out var own), $"A number of {owner.Object.Name} is drawn at {seen} while the unit is out of the picture.");
                Assert.True(own.Grow(own.Height).Contains(seen.Centre), $"A number of {owner.Object.Name} at {seen} stands away from it, at {own}.");
            }

            var hitWords = drawn.Words.Values.ToList();
            foreach (var (i, one) in hitWords.Index())
                foreach (var other in hitWords.Skip(i + 1))
                    Assert.False(one.Overlaps(other), $"Two words lie on each other, at {one} and {other}.");
            words += drawn.Words.Count;
        });
        return (owners, words);
    }

    /// <summary>
    /// What a frame draws of the numbers, the hit words, the units' figures, their HP bars and badges, and the controls, from the engine's
    /// own list. A unit's body is the part of it that takes a tap, which stays put while its figure leans and spins.
    /// </summary>
    sealed record DrawnFrame(
        Dictionary<SceneObject, Rect> Numbers, Dictionary<SceneObject, Rect> Words, Dictionary<Unit, Rect> Figures,
        List<(Unit Unit, Rect Area)> Overheads, Dictionary<Unit, Rect> Bodies, List<(string Name, Rect Area)> Controls)
    {
        static readonly string[] WordNames = ["damage_CRITICAL", "damage_MISS", "damage_NO_EFFECT", "damage_NO_DAMAGE"];

        public static DrawnFrame Now(HeadlessGame game)
        {
            Dictionary<SceneObject, Rect> numbers = [], words = [];
            Dictionary<Unit, Rect> figures = [], bodies = [];
            List<(Unit, Rect)> overheads = [];
            List<(string, Rect)> controls = [];
            var canvas = Scenes.Current.Find("Front_01_Canvas")!;
            foreach (var (component, area) in game.Engine.Survey())
            {
                if (component is Touchable { Object.Name: "TapArea" } body && body.Object.Above<Unit>() is { } tapped)
                    bodies[tapped] = area;
                if (component is not (Picture or Label)) continue;
                var picture = (Visual)component;
                if (picture.Object.Above<Damage_eff>() is { } shown)
                {
                    var into = WordNames.Contains(picture.Object.Name) ? words : picture.Object.Name.StartsWith("Digit_") || picture.Object.Name.StartsWith("Damage_math") ? numbers : null;
                    if (into is not null) into[shown.Object] = into.TryGetValue(shown.Object, out var so_far) ? Union(so_far, area) : area;
                }
                else if (picture.Object.Above<Unit>() is { } unit)
                {
                    if (picture.Object.Name == "Unit_3D") figures[unit] = area;
                    // Each part of the bar and of the badge is drawn; the ink of its text and picture is what a number must keep off.
                    else if (picture.Object.IsWithin(unit.Object.Find("Overhead")!)) overheads.Add((unit, area));
                }
                else if (picture.Object.IsWithin(canvas) && (area.Width < Screen.Width / 2f || area.Height < Screen.Height / 2f))
                {
                    controls.Add((picture.Object.ToString(), area));
                }
            }

            return new(numbers, words, figures, overheads, bodies, controls);
        }
    }
}
