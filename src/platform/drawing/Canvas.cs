namespace Veltria.Platform;

/// <summary>
/// Sorts everything below it as one, in tree order, and measures it in pixels. A canvas inside another only changes the sorting.
/// </summary>
public sealed class Canvas : Sorted
{
    /// <summary>Seen through the camera instead of lying on the screen. Scale its object by 0.01 for 100 pixels to a unit.</summary>
    public bool InWorld { get; init; }

    /// <summary>On a screen: drawn from one image while nothing in it changes, for a bar or a panel that is busy to draw but seldom moves.</summary>
    public bool KeptWhileStill { get; set; }
}
