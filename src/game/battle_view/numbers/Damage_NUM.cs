namespace Veltria.Game;

/// <summary>A ready-made picture that hops and fades in like a number, once it is put into <see cref="Effect_base.damage_dat"/>.</summary>
public sealed class Damage_NUM : Component
{
    const int HopSteps = 20;

    public int cnt, time = 60;

    /// <returns>Whether its time is up.</returns>
    public bool Advance()
    {
        if (cnt < HopSteps) Object.Y += 0.3f * MathF.Cos(cnt * MathF.PI / HopSteps);
        Object.Alpha = Maths.Clamp01(cnt / (float)HopSteps);
        if (++cnt < time) return false;
        Object.Destroy();
        return true;
    }
}
