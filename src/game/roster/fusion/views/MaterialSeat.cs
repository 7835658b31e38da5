namespace Veltria.Game;

/// <summary>A socket of the wheel. Its material becomes a winged core, which flies to the base and returns with an ability.</summary>
public sealed class MaterialSeat(string Fusion_Anim_Start, string Fusion_Anim_End) : Component
{
    /// <summary>Seconds into the start clip at which the core pops out, under a flash.</summary>
    const float FlashDelay = 0.33f;

    public Picture unit_img = null!, Light = null!;
    public Label ability_text = null!;
    public Model_MotionPlayer Core = null!;
    public Emitter D_eff = null!;

    bool D_eff_flag;

    /// <summary>An empty seat stays hidden, and so takes no part.</summary>
    public void Seat(CHAR_DATA_battle.battle_unit_dat_T? material, string ability)
    {
        Rest();
        Active = material is not null;
        unit_img.Sprite = material is null ? null : Assets.Sprite(material.Kind.Shown(material.Kind.IconPath));
        (ability_text.Text, ability_text.Active, D_eff_flag) = (ability, false, false);
    }

    public void Rest()
    {
        unit_img.Scaled(1).Turned(0, 0, 0).Color = Color.White;
        Core.StopMotion();
        Core.Active = false;
    }

    /// <summary>The face darkens, spins thin and fades, and the core wakes in its place.</summary>
    public void Dissolve(float t, float wakingAt)
    {
        if (!Active) return;
        var (spun, left) = (Math.Clamp(t - 1, 0, 0.75f), Maths.Clamp01(1 - 2 * (t - 1.5f)));
        unit_img.Color = Unit_Fusion.Dimmed(t - 0.5f).WithAlpha(left);
        (unit_img.Object.Scale, unit_img.Object.Angle) = (new(1 - spun / 0.75f, 1, 1), 1920 * spun);
        Light.Object.Alpha = left;

        if (t >= wakingAt && !Core.IsPlay()) Fly(Fusion_Anim_Start);
        if (t < wakingAt + FlashDelay || D_eff_flag) return;
        D_eff_flag = true;
        D_eff.Play();
    }

    public void Return() => Fly(Fusion_Anim_End);

    public void Announce(float opacity) => (ability_text.Active, ability_text.Object.Alpha) = (opacity >= 0, Maths.Clamp01(opacity));

    void Fly(string clip)
    {
        Core.Active = true;
        Core.PlayMotion(clip);
    }
}
