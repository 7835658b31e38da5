using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

// What the unit list needs while the player picks the units to fuse.
public sealed partial class Unit_Fusion
{
    public const int Slots = 10;

    public static bool Reflesh_Fusion_list_flag, Reflesh_Result_unit_flag, Reflesh_button_flag;

    public static void Reset_Fusion_list()
    {
        FUSION_LIST_ID.Clear();
        FUSION_LIST_ID.AddRange(Enumerable.Repeat(NoId, Slots));
    }

    /// <summary>Frees every slot whose unit cannot be fused with the base.</summary>
    public static void Fusion_list_Failsafe()
    {
        if (Unit_List.Refine_char_knd == CHAR_DATA_battle.CHAR_KND_battle.None) Reset_Fusion_list();
        for (var slot = 0; slot < FUSION_LIST_ID.Count; slot++)
            if (UNIT_LIST_ID(FUSION_LIST_ID[slot]) is not { } unit || !Unit_List.SuitsBase(unit)) FUSION_LIST_ID[slot] = NoId;
        Reflesh_button_flag = true;
    }
}
