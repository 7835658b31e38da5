using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game.Tests;

/// <summary>The parts of the HUD that give way to the units under them, while the heaviest spell shakes and pulls the camera back.</summary>
public sealed class GiveWayTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Figures that hover at the edge of a banner or sweep past it, as the shot shakes and draws back, leave the banner faded rather
    /// than having it flicker: a banner that has faded does not come back and fade again within a few frames.
    /// </summary>
    [Fact]
    public void A_banner_that_gives_way_settles_while_the_shot_shakes()
    {
        var party = Enumerable.Range(0, 10).Select(i => game.Recruit(CHAR_KND_battle.DRAVELLE_QZ + i)).ToList();
        var enemies = STORY_DAT.Sel_Story_dat.stage_dat.e_dat;
        game.StartBattle(party, [.. Enumerable.Range(0, 10).Select(i => enemies[i % enemies.Count])], rows: 10);
        game.Wait(3);
        var effects = game.Find<Effect_base>();
        while (effects.Eff_dat.Count > 0) game.RunFrames(1);
        var banners = Unit_Button_Base.F_BUTTON.Concat(Unit_Button_Base.E_BUTTON).Select(banner => banner.Object).ToList();
        // The frame in which each banner last faded further, and whether it has begun to come back since.
        var (last, lastFaded, rose) = (banners.Select(_ => 1f).ToArray(), new int[banners.Count], new bool[banners.Count]);
        var (faded, flickers) = (0, new List<string>());

        const int Flicker = 8;
        // A banner that has given way lets the figure under it show clearly, outweighing the banner in every pixel that they share; and
        // it still reads: at less than a fifth of its strength its name and gauges are lost in the colours of the figure.
        const float ShowsThrough = 0.4f, StillReads = 0.2f;
        var faintest = 1f;
        const Effect_base.EFFECT_KND Spell = Effect_base.EFFECT_KND.MONOCHROME_RAY;
        effects.Enter_Eff(Spell, Quaternion.Identity, Unit_Base.F_Unit_dat[0].Grid_XY, Unit_Base.E_Unit_dat[0].Grid_XY, false);
        for (var frame = 0; frame < Effect_base.EFFECT_KND_dat[(int)Spell].end_time; frame++)
        {
            game.RunFrames(1);
            var faces = game.Engine.Survey().Where(seen => seen.Component is Picture && banners.Contains(seen.Component.Object))
                .ToDictionary(seen => seen.Component.Object, seen => seen.Alpha);
            foreach (var (i, banner) in banners.Index())
            {
                if (!faces.TryGetValue(banner, out var drawn)) continue;
                if (drawn > last[i]) rose[i] = true;
                if (drawn < last[i])
                {
                    if (rose[i] && frame - lastFaded[i] < Flicker) flickers.Add($"{banner.Name} in frame {frame}, {frame - lastFaded[i]} after it last faded");
                    (lastFaded[i], rose[i]) = (frame, false);
                }

                if (drawn <= ShowsThrough) faded++;
                faintest = MathF.Min(faintest, drawn);
                last[i] = drawn;
            }
        }

        Assert.True(faded > 0, "No banner gave way during the spell.");
        Assert.True(faintest >= StillReads, $"A banner that gave way was drawn at {faintest}, too faint to be read.");
        Assert.True(flickers.Count == 0, $"Banners flickered: {string.Join(", ", flickers)}.");
    }
}
