namespace Veltria.Game;

public sealed partial class Gacha_paform_new
{
    /// <summary>One card of the results. A surplus prize fades, and the money it became grows in its place.</summary>
    /// <param name="replacement">Null for a prize that was kept.</param>
    public sealed class Win_frame_T(PrizeFigure prize, Picture? replacement) : Component
    {
        const float FadeSeconds = 0.5f, GrowSeconds = 0.25f;

        /// <param name="t">Seconds since the results were opened.</param>
        public void ShowChange(float t)
        {
            if (replacement is null) return;
            var left = Maths.Clamp01(1 - t / FadeSeconds);
            prize.Color = new(left, left, left, left);
            (prize.Active, replacement.Active) = (t < FadeSeconds, t >= FadeSeconds);
            replacement.Scaled(Maths.Clamp01((t - FadeSeconds) / GrowSeconds));
        }
    }
}
