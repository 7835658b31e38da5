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
}
