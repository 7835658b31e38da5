namespace Veltria.Game;

/// <summary>The scene before a bomb: a band tears open across the screen, the caster sweeps in on it, and the bomb is named.</summary>
public sealed class BombCutIn : Component
{
    // In steps. The particles of the cut-in's effect keep to the same beats.
    const int Opens = 60, Strikes = 200, NameAppears = 220, NameFades = 280, NameFadeSteps = 30, Closes = 335, Length = 420;

    Sprite? readyPose, castingPose;
    int Bom_eff_cnt;

    public Emitter Bom_eff_obj { get; set; } = null!;
    public Label Bom_name_obj { get; set; } = null!;
    public SceneObject NamePlate { get; set; } = null!;
    public SceneObject Veil { get; set; } = null!;
    public SceneObject Band { get; set; } = null!;
    public Picture Caster { get; set; } = null!;

    public bool Bom_eff_flag => Active;

    public void Begin(string bom_name)
    {
        var caster = GameManager_BATTLE.Battle_unit.ElementAtOrDefault(GameManager_BATTLE.battle_now_unit)?.Kind;
        (readyPose, castingPose) = caster is null
            ? default
            : (Assets.Sprite(caster.Shown(caster.ReadyPath)), Assets.Sprite(caster.Shown(caster.SkillPath)));
        (Bom_name_obj.Text, Bom_eff_cnt, Active) = (bom_name, 0, true);
        Bom_eff_obj.Play();
        Pose();
    }

    protected override void OnStep()
    {
        Pose();
        if (++Bom_eff_cnt >= Length) Active = false;
    }

    void Pose()
    {
        Veil.Alpha = Since(0, Opens) * (1 - Since(Closes, 30));
        Band.Scale = new(1, Curve.Overshoot.Evaluate(Since(Opens, 12)) * (1 - Since(Closes, 12)), 1);
        Band.Active = Band.Scale.Y > 0;

        var arrival = Curve.EaseOut.Evaluate(Since(Opens + 8, 16));
        var sweep = 1100 * arrival + 110 * Since(Opens, Closes - Opens) + 1700 * Curve.EaseIn.Evaluate(Since(Closes - 14, 14));
        var strike = Bom_eff_cnt < Strikes ? 0 : 1 - Since(Strikes, 14);
        Caster.Sprite = Bom_eff_cnt < Strikes ? readyPose : castingPose;
        Caster.Scaled(1.62f + 0.3f * strike).Object.X = -1530 + sweep;

        NamePlate.Alpha = MathF.Min(Since(NameAppears, NameFadeSteps), 1 - Since(NameFades, NameFadeSteps));
        NamePlate.Active = NamePlate.Alpha > 0;
    }

    /// <summary>How far a move has come that begins on one step and takes so many.</summary>
    float Since(int start, int steps) => Maths.Clamp01((Bom_eff_cnt - start) / (float)steps);
}
