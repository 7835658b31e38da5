using SkiaSharp;
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>The parts of the HUD giving way to what lies under them: the units in every phase, and the cells that a unit can go to.</summary>
public sealed class BattleGiveWayTests : BattleLook
{
    /// <summary>
    /// Every frame of a turn, orders and strikes alike, on small and full boards: no part of the HUD drawn at full strength lies on more
    /// than a small share of a unit's figure, so that a unit in a close shot is never hidden behind a banner.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(10, 5)]
    [InlineData(10, 10)]
    public void No_part_of_the_HUD_at_full_strength_lies_on_a_unit_while_the_turn_plays(int units, int rows)
    {
        Begin(units, units, rows);
        foreach (var (i, friend) in Friends.Index()) Cast(friend, SPELL_KND.HORMING_ATTACK, Foes[i % Foes.Count]);
        foreach (var foe in Foes) foe.MAX_HP = foe.NOW_MAX_HP = foe.HP = 90000;
        var frame = 0;
        Game.PlayTurn(() => AssertNoUnitUnderTheHud($"frame {frame++} of the turn"));
        Assert.True(frame > 600, $"The turn lasted only {frame} frames.");
    }

    /// <summary>
    /// In the move step of a full board, the view dragged so that the cells that the unit can go to pass under a column of banners: the
    /// banners give way to them, and every one of those cells shows through.
    /// </summary>
    [Theory]
    [InlineData(-600)]
    [InlineData(600)]
    public void The_cells_that_a_unit_can_go_to_show_through_the_banners_once_the_view_is_dragged(float across)
    {
        Begin(10, 10, 5);
        Game.Wait(2);
        Game.ClickAndWait("F_Unit_Button_00", "Move");
        Assert.Equal(SEL_F_UNIT_STEP.SEL_MOVE, Sel_F_unit_step);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Game.Drag(middle, middle + new Vector2(across, 0));
        Game.Wait(0.5);
        var cells = Drawings().Where(seen => seen.Component.Object.Name == "SEL_GRID"
            && seen.Component.Object.Above<Stage_Grid>()!.event_knd is Grid_Base.GRID_EVENT_KND.MOV or Grid_Base.GRID_EVENT_KND.FRONT).ToList();
        Assert.True(cells.Count > 0, "No cell to go to is drawn.");
        AssertShownThroughTheHud(cells, "the move step, once the view was dragged");
    }

    /// <summary>
    /// Asserts that no single part of the HUD that is drawn at full strength covers more than a seventh of the part of any unit's figure
    /// that is in the picture: a banner over a unit's hat or body lets it show through.
    /// </summary>
    void AssertNoUnitUnderTheHud(string when) =>
        AssertShownThroughTheHud(Drawings().Where(seen => seen.Component.Object.Name == "Unit_3D"), when);

    /// <summary>Asserts that no single part of the HUD drawn at full strength covers more than a seventh of what of each thing is in the picture.</summary>
    void AssertShownThroughTheHud(IEnumerable<Surveyed> things, string when)
    {
        const int Samples = 24;
        const float MostCovered = 0.15f;
        var drawings = Drawings().ToList();
        var hud = HUDOwners();
        var full = drawings.Where(seen => seen.Alpha >= 0.99f && OwnerIn(seen.Component.Object, hud) is { } part && hud[part])
            .GroupBy(seen => OwnerIn(seen.Component.Object, hud)!, seen => seen.Area).ToList();
        foreach (var (component, area, _) in things)
        {
            var seen = area.Intersect(Screen.Bounds);
            if (seen.Width < 1 || seen.Height < 1) continue;
            foreach (var part in full.Where(part => part.Any(rect => rect.Overlaps(seen))))
            {
                var covered = 0;
                for (var i = 0; i < Samples; i++)
                    for (var j = 0; j < Samples; j++)
                        if (part.Any(rect => rect.Contains(seen.Min + (new Vector2(i, j) + new Vector2(0.5f)) / Samples * seen.Size)))
                            covered++;
                Assert.True(covered <= MostCovered * Samples * Samples,
                    $"In {when}, {part.Key} at full strength covers {100f * covered / (Samples * Samples):F0}% of {component.Object.Parent}.");
            }
        }
    }

    /// <summary>
    /// A banner that has given way to a unit under it still reads, on whatever lies under its name: where the name is drawn clear of every
    /// unit, its letters stand out from what the banner shows there without them by at least 3:1, the contrast that large lettering needs.
    /// </summary>
    [Fact]
    public void A_banner_that_has_given_way_still_reads()
    {
        const float LeastContrast = 3, GivenWay = 0.35f;
        const int Every = 20, MostMeasured = 12;
        Begin(4, 4, 3);
        foreach (var (i, friend) in Friends.Index()) Cast(friend, SPELL_KND.HORMING_ATTACK, Foes[i % Foes.Count]);
        foreach (var foe in Foes) foe.MAX_HP = foe.NOW_MAX_HP = foe.HP = 90000;
        var (frame, measured, faint) = (0, 0, new List<string>());
        Game.PlayTurn(() =>
        {
            if (frame++ % Every != 0 || measured >= MostMeasured) return;
            var drawn = Drawings().ToList();
            var figures = drawn.Where(seen => seen.Component.Object.Name == "Unit_3D").Select(seen => seen.Area).ToList();
            foreach (var banner in Unit_Button_Base.F_BUTTON.Concat(Unit_Button_Base.E_BUTTON))
            {
                var name = banner.Object.Find("UNIT_name")!;
                var (face, letters) = (Seen(drawn, banner.Object), Seen(drawn, name));
                if (face is not { Alpha: <= GivenWay } || letters is not { Area: var area } || figures.Exists(figure => figure.Overlaps(area))) continue;
                using var with = SKBitmap.FromImage(Game.Picture());
                name.Active = false;
                using var without = SKBitmap.FromImage(Game.Picture());
                name.Active = true;
                measured++;
                if (StrokeContrast(with, without, area) is var contrast and < LeastContrast)
                    faint.Add($"{banner.Object.Name} in frame {frame}, {contrast:F2}:1, its name drawn at {letters.Value.Alpha:F2}");
            }
        });
        Assert.True(measured > 0, "No banner gave way during the turn.");
        Assert.True(faint.Count == 0, $"Banners that gave way were too faint to read: {string.Join(", ", faint)}.");

        static Surveyed? Seen(List<Surveyed> drawn, SceneObject thing) =>
            drawn.FirstOrDefault(seen => seen.Component.Object == thing) is { Component: not null } found ? found : null;
    }

    /// <summary>
    /// How far the strokes of some lettering stand out from what lies under them: the contrast between the pictures drawn with them and
    /// without, in the strongest tenth of the pixels that they change, the others being the soft edges of the letters.
    /// </summary>
    static float StrokeContrast(SKBitmap with, SKBitmap without, Rect area)
    {
        var scale = with.Width / (float)Screen.Width;
        var (left, right) = ((int)((area.Min.X + Screen.Width / 2f) * scale), (int)((area.Max.X + Screen.Width / 2f) * scale));
        var (top, bottom) = ((int)((Screen.Height / 2f - area.Max.Y) * scale), (int)((Screen.Height / 2f - area.Min.Y) * scale));
        List<float> changed = [];
        for (var y = Math.Max(0, top); y < Math.Min(with.Height, bottom); y++)
            for (var x = Math.Max(0, left); x < Math.Min(with.Width, right); x++)
                if (with.GetPixel(x, y) is var a && without.GetPixel(x, y) is var b && a != b)
                    changed.Add((MathF.Max(Luminance(a), Luminance(b)) + 0.05f) / (MathF.Min(Luminance(a), Luminance(b)) + 0.05f));
        changed.Sort();
        return changed.Count == 0 ? 0 : changed[changed.Count * 9 / 10];

        static float Luminance(SKColor color) => 0.2126f * Linear(color.Red) + 0.7152f * Linear(color.Green) + 0.0722f * Linear(color.Blue);

        static float Linear(byte channel) =>
            channel / 255f is var c && c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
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
        var held = Drawings().First(seen => seen.Component is Picture && seen.Component.Object == faded.Object).Alpha;
        Assert.True(held == 1, $"{faded.Object.Name} stayed see-through while it was held, at {held}.");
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
}
