using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>The status chips held, a tile to a chip. The choice lasts until it is installed, the only way that a chip leaves.</summary>
public sealed class StatusChip_List : Component
{
    const float RowPitch = 110;

    public static bool Reflash_END_flag;

    public ScrollView Scroll_View = null!;
    public SceneObject EmptyNote = null!;

    readonly List<StatusChip_frame> Status_list = [];

    public static CHAR_KND_battle Sel_Status_knd { get; private set; }
    public static int Sel_index { get; private set; } = -1;

    public static void Ini_StatusChip() => (Sel_index, Sel_Status_knd) = (-1, CHAR_KND_battle.None);

    public void StartUP_StatusChip()
    {
        Active = true;
        Scroll_View.Content.DestroyChildren();
        Status_list.Clear();
        foreach (var (index, kind) in SAVE_DAT_scr.Get_STATUS_CHIP().Index().Where(chip => chip.Item != CHAR_KND_battle.None))
        {
            var tile = StatusChipLayout.Tile(this, index, kind).Pinned(Anchor.TopLeft).Pivoted(Anchor.Centre);
            Status_list.Add(tile);
            Scroll_View.Content.AddChild(tile.At(241.5f, 50 - RowPitch * Status_list.Count));
        }

        Scroll_View.Content.Size = new(0, RowPitch * Status_list.Count + 50);
        Scroll_View.Offset = 0;
        EmptyNote.Active = Status_list.Count == 0;
        MarkChoice();
    }

    public void Choose(StatusChip_frame tile)
    {
        (Sel_index, Sel_Status_knd) = (tile.NUM, tile.char_knd);
        MarkChoice();
    }

    public void Click_Return_button() => (Active, Reflash_END_flag) = (false, true);

    void MarkChoice() => Status_list.ForEach(tile => tile.Sel_img.Active = tile.NUM == Sel_index);
}
