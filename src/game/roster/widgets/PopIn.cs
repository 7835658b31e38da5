namespace Veltria.Game;

/// <summary>Grows its object from nothing whenever it is shown.</summary>
public sealed class PopIn : Component
{
    const float Length = 0.1f;

    float grown;

    protected override void OnShown() => Grow(0);

    protected override void OnFrame()
    {
        if (grown < 1) Grow(MathF.Min(1, grown + Time.Delta / Length));
    }

    void Grow(float share) => Object.Scaled(grown = share);
}
