using static Veltria.Game.Camera_Control;
using static Veltria.Game.Sound_Control;

namespace Veltria.Game;

// What each kind does with its emitter, the camera and the sound, by the steps since it began.
public sealed partial class Effect_base
{
    static Vector3 ChestHigh => new(0, 1.25f, 0);

    void Direct(EFFECT_dat effect)
    {
        switch (effect.eff_knd)
        {
            case EFFECT_KND.MOVE when effect.cnt == 0:
                Start_SE(SE_KND.UNIT_MOVE);
                effect.eff_obj.At(1, 0);
                break;
            case EFFECT_KND.MAGIC_CIRCLE_01 when effect.cnt == 0:
                Set_Camera_to_Grid(effect.Base_Grid, 0.5f, 2);
                break;
            case EFFECT_KND.ILVESSA_01_N_ATTACK when effect.cnt == 0:
                Start_SE(SE_KND.SLASH_01);
                Set_Camera_Forcus_Position(effect.Base_XYZ + Reach(effect) / 2, 2, 0.5f);
                break;
            case EFFECT_KND.MAIDEN_PIT when effect.cnt == 0:
                Set_Camera_to_Grid(effect.Target_Grid, 0.5f, 3);
                effect.eff_obj.WorldPosition = effect.Target_XYZ + Vector3.UnitY;
                break;
            case EFFECT_KND.FAIRY_01_N_ATTACK: FairyShot(effect); break;
            case EFFECT_KND.MAGIC_IG: Fireball(effect); break;
            case EFFECT_KND.END_IS_END: EndIsEnd(effect); break;
            case EFFECT_KND.MONOCHROME_RAY: MonochromeRay(effect); break;
            case EFFECT_KND.BLIND_SHOT: BlindShot(effect); break;
        }
    }

    /// <summary>A normal attack lands one cell beyond the one it is aimed at, whether or not the board goes on there.</summary>
    static Vector3 Reach(EFFECT_dat effect) =>
        effect.Target_XYZ + new Vector3(effect.Rotation.Y == 0 ? Grid_Base.CellSize : -Grid_Base.CellSize, 0, 0) - effect.Base_XYZ;

    static Vector3 Hand(EFFECT_dat effect) => new(effect.reverse_flag ? -1 : 1, 1.5f, 0);

    void FairyShot(EFFECT_dat effect)
    {
        var reach = Reach(effect);
        switch (effect.cnt)
        {
            case 0:
                effect.eff_obj.Position = Hand(effect);
                if (effect.reverse_flag) effect.Base_XYZ += Hand(effect);
                Start_SE(SE_KND.CHARGE_01);
                Set_Camera_Forcus_Position(effect.Base_XYZ + reach / 2, 2, 0.5f);
                break;
            case 30: Start_SE(SE_KND.SHOT_01); break;
            case 39: Start_SE(SE_KND.DAMAGE_01, 0.75f); break;
            case >= 50 and < 60:
                effect.eff_obj.Position += reach with { Y = 0 } / (effect.reverse_flag ? -10 : 10);
                break;
            case 60:
                Enter_Eff(EFFECT_KND.DAMAGE_01, effect.Rotation, effect.eff_obj.WorldPosition, effect.Target_XYZ, effect.reverse_flag);
                effect.End();
                break;
        }
    }

    static void Fireball(EFFECT_dat effect)
    {
        const int WindUp = 20, Thrown = 70, Flight = 40;
        switch (effect.cnt)
        {
            case 0:
                effect.eff_obj.Position = Hand(effect);
                effect.Base_XYZ += Hand(effect);
                Start_SE(SE_KND.FIRE_01);
                break;
            case Thrown - WindUp:
                // The camera goes up and wide before the throw rather than as it starts: however short the throw, the ball climbs some
                // 14 units, faster than the camera could follow, and a view of the two cells alone loses it over the top of the screen.
                Set_Camera_Multi_Grid([effect.Base_Grid, effect.Target_Grid], 0.5f, offset: new(0, 5), leastRange: 6);
                break;
            case Thrown:
                Start_SE(SE_KND.FIRE_02);
                break;
            case Thrown + Flight:
                Set_Camera_to_Grid(effect.Target_Grid, 0.5f, 1);
                Start_SE(SE_KND.FIRE_03);
                Shake(0.4f);
                break;
        }

        if (effect.cnt is < Thrown or >= Thrown + Flight) return;
        // The rise and the fall cancel out, so it comes down exactly on the target.
        var lob = MathF.Cos((effect.cnt - Thrown) * MathF.PI / (Flight - 1));
        effect.eff_obj.Position += (effect.Target_XYZ - effect.Base_XYZ) / Flight + lob * Vector3.UnitY;
    }

    static void EndIsEnd(EFFECT_dat effect)
    {
        if (effect.cnt == 0) Show(effect.Base_XYZ, effect.Grid_flag ? 3 : BATTLE_DATA.Grid_MAX_SIZE_Y, 0.5f);
        if (effect.cnt == 51) Show(effect.Target_XYZ, 3, 0);

        void Show(Vector3 point, float range, float time)
        {
            effect.eff_obj.WorldPosition = effect.Grid_flag ? point + ChestHigh : point;
            Set_Camera_Forcus_Position(point, range, time);
        }
    }

    static void MonochromeRay(EFFECT_dat effect)
    {
        if (effect.cnt == 0) Set_Camera_to_Grid(effect.Base_Grid, 0.5f, 2);
        // Half a board ahead: any further, and the caster would be out of the picture.
        var ahead = BATTLE_DATA.Grid_NUM_XY.y * Grid_Base.CellSize * Unit_Base.Forward(effect.reverse_flag);
        if (effect.cnt == 110) Set_Camera_to_Grid(effect.Base_Grid, 1, 20, new(ahead, 0, 0));
        if (effect.cnt is >= 100 and < 180) Shake(0.2f);
    }

    static void BlindShot(EFFECT_dat effect)
    {
        if (effect.cnt == 30) Set_Camera_to_Grid(effect.Target_Grid, 0.5f, 5);
        if (effect.cnt != 0) return;
        // From the caster's cell, even when the effect was started from a point.
        effect.eff_obj.WorldPosition = Grid_Base.Out_Grid_XYZ(effect.Base_Grid) + ChestHigh;
        Set_Camera_to_Grid(effect.Base_Grid, 0.5f, 3);
    }
}
