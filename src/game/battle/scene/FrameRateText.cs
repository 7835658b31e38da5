/*
 * Counts frames and, once half a second or more has passed, writes their average rate into the
 * given label and starts counting afresh.
 */
using System.Globalization;

namespace Veltria.Game;

/// <summary>Writes the frame rate into a label, twice a second.</summary>
sealed class FrameRateText(Label FPS_text) : Component
{
    const double Interval = 0.5;

    int frameCount;
    double prevTime;

    protected override void OnStart() => prevTime = Time.SinceStartup;

    protected override void OnFrame()
    {
        frameCount++;
        var elapsed = Time.SinceStartup - prevTime;
        if (elapsed < Interval)
            return;
        // Divides by the time really elapsed, not by Interval: 31 frames in 0.52 s show 59.62fps.
        FPS_text.Text = string.Create(CultureInfo.InvariantCulture, $"{frameCount / elapsed:00.00}fps");
        (frameCount, prevTime) = (0, Time.SinceStartup);
    }
}
