namespace Veltria.Game;

/// <summary>Holds a text or a name that hangs over the board in the picture, and lets it go back to its place once the camera allows.</summary>
public sealed class KeptOnScreen : Component
{
    Vector3 place;

    protected override void OnStart() => place = Object.Position;

    protected override void OnFrame()
    {
        Object.Position = place;
        OnScreen.Keep(Object);
    }
}
