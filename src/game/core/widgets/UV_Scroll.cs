namespace Veltria.Game;

/// <summary>Scrolls the picture on its object endlessly. All run on one clock, so they move together.</summary>
public sealed class UV_Scroll : Component
{
    /// <summary>In widths and heights of the sprite a second.</summary>
    public float scrollSpeedX = 0.1f, scrollSpeedY = 0.1f;

    Picture picture = null!;

    protected override void OnCreated() => (picture = Object.Get<Picture>()).Tiled = true;

    protected override void OnFrame() => picture.TextureOffset = new(Travelled(scrollSpeedX), Travelled(scrollSpeedY));

    // Whole turns are dropped in double precision, so that the motion stays smooth after days of play.
    static float Travelled(float speed) => Maths.Wrap((float)(Time.Elapsed * speed % 1), 1);
}
