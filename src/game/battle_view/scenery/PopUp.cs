namespace Veltria.Game;

/// <summary>Springs a paper cut-out up from the page, after a delay in seconds.</summary>
sealed class PopUp(float delay) : Component
{
    const float Length = 0.5f;

    float elapsed;

    protected override void OnCreated() => Object.Turned(90, 0, 0);

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        Object.Turned(90 * (1 - Curve.Overshoot.Evaluate((elapsed - delay) / Length)), 0, 0);
        Enabled = elapsed < delay + Length;
    }
}
