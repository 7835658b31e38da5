namespace Veltria.Platform;

/// <summary>Anything that is drawn. It draws in pixels; outside a canvas, 100 of them make a world unit.</summary>
public abstract class Visual : Sorted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>All that decides what it draws, its colour and place apart; null when that cannot be told.</summary>
    internal virtual Appearance? Appearance => null;

    /// <summary>Whether it looks the same painted on a clear image that is then laid over the screen; not so for what adds light.</summary>
    internal virtual bool IsKeepable => true;

    /// <summary>How far, in its own pixels, what it draws may reach past its bounds.</summary>
    internal virtual float InkMargin => 1;

    /// <summary>Has the rasters that it would draw made in the background.</summary>
    internal virtual void Prepare(float magnification) { }

    /// <summary>The painter's canvas is set to the object's plane: origin at the pivot, in pixels, y down.</summary>
    internal abstract void Draw(Painter painter);
}
