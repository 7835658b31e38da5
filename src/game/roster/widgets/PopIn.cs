namespace Veltria.Game;

/// <summary>Grows its object from nothing whenever it is shown.</summary>
/// <param name="contents">Stays hidden until the object has its full size.</param>
public sealed class PopIn(SceneObject? contents = null) : Component
{
    const float Length = 0.1f;

    float grown;

    public void Restart() => Grow(0);

    protected override void OnShown() => Restart();

    protected override void OnFrame()
    {
        if (grown < 1) Grow(MathF.Min(1, grown + Time.Delta / Length));
    }

    void Grow(float share)
    {
        Object.Scaled(grown = share);
        contents?.Active = share == 1;
    }
}
