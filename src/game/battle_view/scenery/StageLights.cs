namespace Veltria.Game;

/// <summary>Darkens the book and the board, but not the figures, while an effect plays: its light would be lost on pale paper.</summary>
sealed class StageLights(Effect_base effects) : Component
{
    const float FadeTime = 0.25f;

    public static Canvas Create(Effect_base effects)
    {
        var shade = new Picture { Color = Color.Hex(0x140F2A, 0.66f) }.On("Shade").Filling();
        shade.Object.Alpha = 0;
        return Ui.Screen("Stage_lights", BattleLayer.Shade, shade.With(new StageLights(effects)));
    }

    protected override void OnFrame()
    {
        var dark = effects.Eff_dat is [.., { eff_knd: not Effect_base.EFFECT_KND.MOVE }];
        Object.Alpha = Maths.Clamp01(Object.Alpha + (dark ? Time.Delta : -Time.Delta) / FadeTime);
    }
}
