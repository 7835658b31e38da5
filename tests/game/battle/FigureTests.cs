/*
 * Checks which picture a unit's figure shows, in a normal battle and when pictures are missing.
 * Hits are dealt straight through Enter_DOT_damage, and frames or seconds are then run to look at
 * the figure during the blow and after it. For missing pictures, FairyCast supplies a cast with
 * few or no stills, which is provided before the battle starts, and the log tells what stood in.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game.Tests;

public class FigureTests : Arena
{
    [Fact]
    public void A_figure_that_is_hit_reels_and_then_returns_upright_to_its_pose()
    {
        Begin();
        var unit = Foes[0];
        var figure = unit.Object.Find("Unit_3D")!.Get<Picture>();
        Game.Wait(1.1);
        // Gives the unit a pose to return to, which the ready picture below confirms.
        unit.AI_Enter_Defence();
        Game.Wait(0.5);

        Game.Find<GameManager_BATTLE>().Enter_DOT_damage(unit, -100, false);
        // A few frames are enough to catch the figure in the middle of the blow; the full second
        // further down sees it finished.
        Game.RunFrames(5);
        Assert.Equal(unit.Kind.DamagePath, figure.Sprite!.Name);
        // The figure's place on the board does not change, only its momentary position shakes away
        // from it.
        Assert.NotEqual(unit.Move_XYZ, unit.Position);

        Game.Wait(1);
        Assert.Equal(unit.Kind.ReadyPath, figure.Sprite.Name);
        // Both the tilt and the offset must be gone completely, or they would build up over
        // several hits.
        Assert.Equal((Quaternion.Identity, unit.Move_XYZ), (figure.Object.Rotation, unit.Position));
    }

    [Theory]
    [InlineData(true, "Img/Unit_img/Fairy_01/Fairy_01_stanby_none")]
    [InlineData(false, Unit_base_dat_T.PlaceholderPath)]
    public void A_pose_that_was_never_drawn_shows_the_kind_standing_by_and_a_kind_never_drawn_shows_a_blank_figure(
        bool standDrawn, string standIn)
    {
        // The cast has to be replaced before the battle puts a fairy on the board.
        Game.ProvideFile("Rigs/fairy/cast.json", FairyCast(standDrawn));
        Game.StartBattle([Game.Recruit(Plain)], [new ENEMY_DAT.Enemy_dat_T(CHAR_KND_battle.FAIRY_01) { LV = 1, role_knd = ROLE_KND.None }]);
        var fairy = Foes[0];
        var figure = fairy.Object.Find("Unit_3D")!.Get<Picture>();
        Game.Wait(1.1);

        Game.Find<GameManager_BATTLE>().Enter_DOT_damage(fairy, -100, false);
        Game.RunFrames(5);
        Assert.Equal(standIn, figure.Sprite?.Name);
        // The warning names both the picture that is missing and the one shown for it, so a
        // missing drawing can be traced.
        Assert.Contains(Game.Logged, entry => entry.Text == $"Fairy_01 has no picture {fairy.Kind.DamagePath}, so {standIn} stands in.");
        var (_, area) = Assert.Single(Game.Engine.Survey(), seen => seen.Component == figure);
        // The figure must also be drawn at a visible size that fits the screen, not just have a
        // picture assigned.
        Assert.InRange(area.Height, 100, Screen.Height);
    }

    [Fact]
    public void A_kind_without_pictures_is_logged_once_for_each_pose_that_stands_in_however_often_it_is_shown()
    {
        Game.ProvideFile("Rigs/fairy/cast.json", FairyCast(standDrawn: false));
        // With both sides acting by themselves until the result, the fairy goes through its poses
        // repeatedly. It keeps a role here, so it gets plans of its own.
        BATTLE_DATA.Auto_battle_button_flag = true;
        Game.StartBattle([Game.Recruit(Plain), Game.Recruit(Plain)], [new ENEMY_DAT.Enemy_dat_T(CHAR_KND_battle.FAIRY_01) { LV = 1 }]);
        Game.RunToResult();

        var lines = Game.Logged.Where(entry => entry.Text.Contains("Fairy_01", StringComparison.Ordinal)).ToList();
        Assert.All(lines, line => Assert.Equal(LogLevel.Warning, line.Level));
        // Equal to its own distinct list means that no line came twice.
        Assert.Equal(lines.Select(line => line.Text).Distinct(), lines.Select(line => line.Text));
        var fairy = Foes[0].Kind;
        Assert.Contains(lines, line => line.Text == $"Fairy_01 has no picture {fairy.StandPath}, so {Unit_base_dat_T.PlaceholderPath} stands in.");
        // The pose for being hit needs its own line, since the log counts by pose and not by kind.
        Assert.Contains(lines, line => line.Text.Contains(fairy.DamagePath, StringComparison.Ordinal));
    }

    /// <summary>The fairy's rig without its battle poses, or even the one that stands by.</summary>
    static string FairyCast(bool standDrawn)
    {
        // The {0} is plain text here and stays in the JSON, where the kind's name takes its place:
        // Fairy_01 gives Img/Unit_img/Fairy_01/Fairy_01_stanby_none.
        const string Stand = """ "Img/Unit_img/{0}/{0}_stanby_none": { "clip": "stand", "frame": [180, 314, 440, 520], "scale": 0.8 } """;
        // With two dollar signs only doubled braces are filled in, so the single ones remain JSON.
        // Without the stand picture, stills is an empty object.
        return $$"""
            {
              "sets": { "battle": { "stills": { {{(standDrawn ? Stand : "")}} } } },
              "looks": { "Fairy_01": { "sheets": ["fairy", "../spirits/faces/bold", "../spirits/faces/moods", "../spirits/flourishes"] } }
            }
            """;
    }
}
