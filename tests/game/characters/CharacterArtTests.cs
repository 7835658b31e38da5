/*
 * Loads the model and animation of each café character outside any scene and checks that the named
 * leg parts exist and that the right clip plays for each state. The game is started for its assets
 * and its log, which must hold no errors.
 */
using Veltria.Driver;
using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game.Tests;

public sealed class CharacterArtTests
{
    [Fact]
    public void Every_cafe_character_has_its_legs_and_a_clip_for_each_state_from_both_sides()
    {
        using var game = new HeadlessGame();
        foreach (var person in KindTable.All<WORKER_KND>().Skip(1).Select(kind => Out_Worker_base_dat(kind)!))
        {
            var rig = new Rig { Model = person.ModelPath, Controller = person.AnimationPath }.On("Model");
            Assert.NotNull(rig.Bounds);
            Assert.All(["B_R_leg_01", "B_R_leg_02", "B_R_leg_03", "B_L_leg_01", "B_L_leg_02", "B_L_leg_03"], leg => Assert.NotNull(rig.Part(leg)));
            for (var state = CHAR_ANIM_KND.STANBY; state < CHAR_ANIM_KND.num; state++)
            {
                // para_X takes the state's number and para_Y picks the side: 1 plays the clip
                // named after the state, -1 the same name with _back.
                rig.SetParameter("para_X", (int)state);
                rig.SetParameter("para_Y", 1);
                Assert.Equal($"{state}", rig.ClipName, ignoreCase: true);
                rig.SetParameter("para_Y", -1);
                Assert.Equal($"{state}_back", rig.ClipName, ignoreCase: true);
            }
        }

        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }
}
