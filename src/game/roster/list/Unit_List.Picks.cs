using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GAME_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

// What a tap on a tile does in each mode. Refusals are silent.
public sealed partial class Unit_List
{
    /// <summary>The kinds that a player starts with, which no screen may use up for a chip, experience or money.</summary>
    public static readonly IReadOnlyList<CHAR_KND_battle> StartingKinds = [CHAR_KND_battle.DRAVELLE_CAFE, CHAR_KND_battle.ILVESSA_CAFE];

    /// <summary>The slots of select mode: a unit's ID, or <see cref="NoId"/>.</summary>
    public static readonly List<int> Sel_unit_ID = [];

    static BATTLE_MAMBER sel_battle_member = BATTLE_MAMBER.MAMBER_10;
    static int sel_member_list;
    static bool Sel_Unit_Refash_flag;
    static IReadOnlyList<CHAR_KND_battle> Sel_Unit_Remove_list = [];

    /// <summary>The chosen slot of the formation strip.</summary>
    public static int sel_unit_edit { get; private set; }

    public static int Sel_Unit_max_num => Sel_unit_ID.Count;

    /// <summary>The units selected, in slot order.</summary>
    public static IEnumerable<battle_unit_dat_T> SelectedUnits => Sel_unit_ID.Select(UNIT_LIST_ID).OfType<battle_unit_dat_T>();

    public static int[] EditedFormation => UNIT_FORMATION_ID(sel_battle_member)![sel_member_list];

    /// <summary>The numbered slots that taps fill. Formation mode has none.</summary>
    public static List<int> Picks => Sel_Unit_flag ? Sel_unit_ID : fusion_flag ? FUSION_LIST_ID : [];

    /// <summary>Begins a selection, which then lasts however often the list is opened.</summary>
    /// <param name="kinds">The kinds that cannot be picked.</param>
    public static void INI_Unit_Sel(int sel_max_num, IReadOnlyList<CHAR_KND_battle>? kinds = null)
    {
        Sel_unit_ID.Clear();
        Sel_unit_ID.AddRange(Enumerable.Repeat(NoId, sel_max_num));
        Sel_Unit_Remove_list = kinds ?? [];
    }

    public static bool Excludes(CHAR_KND_battle kind) => Sel_Unit_flag && Sel_Unit_Remove_list.Contains(kind);

    /// <summary>Selects a unit or lets it go, and gives the slot that it now holds, or -1.</summary>
    public static int Add_Out_Unit_Calc(int unit_id)
    {
        Sel_Unit_Refash_flag = true;
        if (Sel_unit_ID.IndexOf(unit_id) is >= 0 and var held)
        {
            Sel_unit_ID[held] = NoId;
            return -1;
        }

        var slot = Sel_Unit_max_num == 1 ? 0 : Sel_unit_ID.IndexOf(NoId);
        if (slot >= 0) Sel_unit_ID[slot] = unit_id;
        return slot;
    }

    public static void Tap(Unit_frame tile)
    {
        if (tile.Sel_Exclusion_flag) return;
        if (Sel_Unit_flag) Add_Out_Unit_Calc(tile.UNIT_ID);
        else if (fusion_flag) PickForFusion(tile);
        else if (tile.Edit_flag) TapSlot(tile.Edit_num);
        else if (!EditedFormation.Contains(tile.UNIT_ID)) EditedFormation[sel_unit_edit] = tile.UNIT_ID;
        Reflash_sel_frame_flag = true;
    }

    static void PickForFusion(Unit_frame tile)
    {
        var (held, free) = (FUSION_LIST_ID.IndexOf(tile.UNIT_ID), FUSION_LIST_ID.IndexOf(NoId));
        if (held == 0)
        {
            // Without a base the materials mean nothing.
            Unit_Fusion.Reset_Fusion_list();
            Refine_char_knd = CHAR_KND_battle.None;
            Reflash_Refine_flag = Reflash_Sort_flag = true;
        }
        else if (held > 0) FUSION_LIST_ID[held] = NoId;
        else if (free >= 0)
        {
            FUSION_LIST_ID[free] = tile.UNIT_ID;
            if (FUSION_LIST_ID.Count(id => id != NoId) == 1) (Refine_char_knd, Reflash_Refine_flag) = (tile.char_knd, true);
        }
    }

    static void TapSlot(int slot)
    {
        if (slot != sel_unit_edit) sel_unit_edit = slot;
        else if (EditedFormation.Count(id => UNIT_LIST_ID(id) is not null) > 1) EditedFormation[slot] = NoId;
    }
}
