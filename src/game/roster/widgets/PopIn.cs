namespace Veltria.Game;

/// <summary>Grows its object from nothing whenever it is shown.</summary>
public sealed class PopIn : Component
{
    const float Length = 0.1f;

    float grown;

    /// <summary>Stays hidden until the object has its full size.</summary>
    public SceneObject? Contents { get; set; }

    protected override void OnShown() => Grow(0);

    protected override void OnFrame()
    {
        if (grown < 1) Grow(MathF.Min(1, grown + Time.Delta / Length));
    }

    void Grow(float share)
    {
        Object.Scaled(grown = share);
        Contents?.Active = share == 1;
    }
}
