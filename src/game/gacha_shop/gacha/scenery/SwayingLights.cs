namespace Veltria.Game;

/// <summary>Turns the two wheels of light in the gacha's sky, and lets them drift from side to side.</summary>
public sealed class SwayingLights(SceneObject BackGround_img_00, SceneObject BackGround_img_01) : Component
{
    float BackGround_cnt;

    protected override void OnFrame()
    {
        var t = BackGround_cnt += Time.Delta;
        BackGround_img_00.At(1024 * MathF.Sin(t * MathF.PI / 200), 0).Angle = 270 * MathF.Sin(t * MathF.PI / 60);
        BackGround_img_01.At(1024 * MathF.Sin((t - 200) * MathF.PI / 200), 0).Angle = 270 * MathF.Cos((t - 15) * MathF.PI / 60);
    }
}
