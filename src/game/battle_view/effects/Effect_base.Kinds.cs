namespace Veltria.Game;

public partial class Effect_base
{
    public enum EFFECT_KND
    {
        None = -1, MOVE, DAMAGE_01, FLASH_BOM, MAGIC_CIRCLE_01, ILVESSA_01_N_ATTACK, FAIRY_01_N_ATTACK, MAGIC_IG, END_IS_END,
        MONOCHROME_RAY, MAIDEN_PIT, BLIND_SHOT, Num,
    }
}
