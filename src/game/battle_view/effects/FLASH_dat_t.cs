/*
 * Begin restarts the count, replacing any flash in progress, and each step sets the picture's
 * alpha from that count until the flash switches itself off.
 */
namespace Veltria.Game;

public sealed partial class Effect_base
{
    /// <summary>A colour over the whole screen, held or faded for a number of steps.</summary>
    public sealed class FLASH_dat_t(Picture FLASH_Front_obj) : Component
    {
        FLASH_KND flash_knd;
        Color start_col;
        int cnt, time, time2;

        public void Begin(FLASH_KND kind, Color color, int fadeSteps, int holdSteps)
        {
            (flash_knd, start_col, cnt, time, time2) = (kind, color, 0, fadeSteps, holdSteps);
            FLASH_Front_obj.Color = kind == FLASH_KND.FADE_IN ? color.WithAlpha(0) : color;
            Active = true;
        }

        protected override void OnStep() => Updat_Flash();

        void Updat_Flash()
        {
            // FADE_IN holds first, then clears: with time 10 and time2 5, strength is 1 up to
            // count 5, 0.5 at 10 and 0.1 at 14, the last step.
            var strength = flash_knd switch
            {
                FLASH_KND.FADE_IN when cnt >= time2 => 1 - (cnt - time2) / (float)time,
                FLASH_KND.FADE_OUT => cnt < time ? cnt / (float)time : 0,
                _ => 1,
            };
            // Scaled from the starting alpha, not the current one, so steps don't compound.
            FLASH_Front_obj.Color = start_col.WithAlpha(start_col.A * strength);
            if (++cnt >= time + time2) Active = false;
        }
    }
}
