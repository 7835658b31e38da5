using Veltria.Driver;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game.Tests;

public sealed class CharacterArtTests
{
    [Fact]
    public void Every_cafe_character_has_its_pictures_its_legs_and_a_clip_for_each_state_from_both_sides()
    {
        using var game = new HeadlessGame();
        foreach (var person in KindTable.All<WORKER_KND>().Skip(1).Select(kind => Out_Worker_base_dat(kind)!))
        {
            Assert.All([person.IconPath, person.StandPath, person.SmallStandPath], path => Assert.NotNull(Assets.Sprite(path)));

            var rig = new Rig { Model = person.ModelPath, Controller = person.AnimationPath }.On("Model");
            Assert.NotNull(rig.Bounds);
            Assert.All(["B_R_leg_01", "B_R_leg_02", "B_R_leg_03", "B_L_leg_01", "B_L_leg_02", "B_L_leg_03"], leg => Assert.NotNull(rig.Part(leg)));
            for (var state = CHAR_ANIM_KND.STANBY; state < CHAR_ANIM_KND.num; state++)
            {
                rig.SetParameter("para_X", (int)state);
                rig.SetParameter("para_Y", 1);
                Assert.Equal($"{state}", rig.ClipName, ignoreCase: true);
                rig.SetParameter("para_Y", -1);
                Assert.Equal($"{state}_back", rig.ClipName, ignoreCase: true);
            }
        }

        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_battle_unit_has_its_icon_and_eight_poses()
    {
        using var game = new HeadlessGame();
        var units = KindTable.All<CHAR_KND_battle>().Skip(1).Select(Out_Unit_base_dat).ToList();
        Assert.All(units.SelectMany(unit => unit.PicturePaths), path => Assert.NotNull(Assets.Sprite(path)));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }
}
