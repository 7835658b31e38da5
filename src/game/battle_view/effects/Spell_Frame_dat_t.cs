namespace Veltria.Game;

public sealed partial class Effect_base
{
    /// <summary>The name above a caster: it unrolls sideways, stays, folds flat and removes itself.</summary>
    public sealed class Spell_Frame_dat_t : Component
    {
        const int OpenSteps = 10, CloseSteps = 5, Life = 60;

        int cnt;

        protected override void OnCreated() => Object.Scale = new(0, 1, 1);

        protected override void OnStep()
        {
            cnt++;
            Object.Scale = new(Maths.Clamp01(cnt / (float)OpenSteps), Maths.Clamp01((Life - cnt) / (float)CloseSteps), 1);
            if (cnt > Life) Object.Destroy();
        }
    }
}
