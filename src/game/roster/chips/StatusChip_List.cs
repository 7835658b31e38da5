/*
 * Shows the status chips held and remembers which one is picked, in static properties that
 * Unit_Status_Install_scr reads. StartUP_StatusChip opens the window and rebuilds the tiles,
 * Choose moves the mark, and Click_Return_button closes the window and raises the flag on which
 * that screen redraws.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>The status chips held, a tile to a chip. The choice lasts until it is installed, the only way that a chip leaves.</summary>
public sealed class StatusChip_List : Component
{
    public static bool Reflash_END_flag;

    public ScrollView Scroll_View = null!;
    public SceneObject EmptyNote = null!;

    List<StatusChip_frame> Status_list = [];

    public static CHAR_KND_battle Sel_Status_knd { get; private set; }
    public static int Sel_index { get; private set; } = -1;

    /// <summary>
    /// Called once the chip is installed, when its index no longer stands for it.
    /// </summary>
    public static void Ini_StatusChip() => (Sel_index, Sel_Status_knd) = (-1, CHAR_KND_battle.None);

    public void StartUP_StatusChip()
    {
        Active = true;
        // Numbered before the empty entries are dropped, so each chip keeps its saved place: from
        // A, None, B come tiles numbered 0 and 2.
        var chips = SAVE_DAT_scr.Get_STATUS_CHIP().Index().Where(chip => chip.Item != CHAR_KND_battle.None);
        Status_list = [.. chips.Select(chip => StatusChipLayout.Tile(this, chip.Index, chip.Item))];
        Scroll_View.SetRows(Status_list, rowPitch: 110, margin: 5, spare: 40);
        EmptyNote.Active = Status_list.Count == 0;
        MarkChoice();
    }

    public void Choose(StatusChip_frame tile)
    {
        (Sel_index, Sel_Status_knd) = (tile.NUM, tile.char_knd);
        MarkChoice();
    }

    public void Click_Return_button() => (Active, Reflash_END_flag) = (false, true);

    /// <summary>
    /// Compares places, not kinds, so that of two chips of the same kind just the picked one is
    /// marked.
    /// </summary>
    void MarkChoice() => Status_list.ForEach(tile => tile.Sel_img.Active = tile.NUM == Sel_index);
}
