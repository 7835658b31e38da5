using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Bench;

/// <summary>
/// The whole of the largest board in view, with ten against ten and a fireball always in the air or going off; then the heaviest
/// spell played over and over on that board, as a battle shows it.
/// </summary>
sealed class Battle : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var game = new HeadlessGame();
        var party = Enumerable.Range(0, 10).Select(i => game.Recruit(CHAR_KND_battle.DRAVELLE_QZ + i)).ToList();
        var enemies = STORY_DAT.Sel_Story_dat.stage_dat.e_dat;
        game.StartBattle(party, [.. Enumerable.Range(0, 10).Select(i => enemies[i % enemies.Count])], rows: 10);
        Grid_Base.Update_Grid_Event();
        game.Wait(3);

        var effects = game.Find<Effect_base>();
        float pan = 0, panned = 0;
        using var stage = new Stage();
        var times = stage.Measure(Advance);
        yield return new("Whole frame", times.Median, "ms");
        yield return new("Whole frame against the bare scene", times.TimesBare, "x", 1.5);
        yield return new("Allocated, a frame", times.BytesPerFrame, "B");

        // The book and the board are painted anew only while the camera moves.
        pan = 0.01f;
        yield return new("The same while the camera moves", stage.Measure(Advance).TimesBare, "x", 1.5);

        // Of all the spells, this one costs the most, frame for frame over its whole length: it sweeps a beam over the widest board
        // while the camera shakes and draws back. It steers the camera itself, as it does in a battle.
        const Effect_base.EFFECT_KND Heaviest = Effect_base.EFFECT_KND.MONOCHROME_RAY;
        while (effects.Eff_dat.Count > 0) game.RunFrames(1);
        var length = Effect_base.EFFECT_KND_dat[(int)Heaviest].end_time;
        var spell = stage.Measure(Cast, frames: 2 * length);
        yield return new($"The heaviest spell, {Heaviest}, against the bare scene", spell.TimesBare, "x", 1.5);

        void Advance()
        {
            var (from, to) = (Unit_Base.F_Unit_dat[0].Grid_XY, Unit_Base.E_Unit_dat[0].Grid_XY);
            if (effects.Eff_dat.Count == 0) effects.Enter_Eff(Effect_base.EFFECT_KND.MAGIC_IG, Quaternion.Identity, from, to, false);
            // The effect would move in close, where there is far less to draw.
            Camera_Control.Set_Camera_to_Grid(new Cell(10, 0), 0, 21, new(panned += pan, 0, 0));
            game.RunFrames(1);
        }

        void Cast()
        {
            var (caster, target) = (Unit_Base.F_Unit_dat[0].Grid_XY, Unit_Base.E_Unit_dat[0].Grid_XY);
            if (effects.Eff_dat.Count == 0) effects.Enter_Eff(Heaviest, Quaternion.Identity, caster, target, false);
            game.RunFrames(1);
        }
    }
}
