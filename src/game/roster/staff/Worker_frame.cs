/*
 * Fills one staff tile from a member's record and keeps only the ID, so the lock mark can be
 * refreshed later without the record.
 */
namespace Veltria.Game;

/// <summary>One member's tile in the staff list.</summary>
public sealed class Worker_frame : RosterTile
{
    public Label NAME_text = null!, LV_text = null!;
    public Picture Worker_img = null!;

    public int WORKER_ID { get; private set; } = SAVE_DAT_scr.NoId;

    public void SetUp(CHAR_DATA_cafe.WORKER_DAT_T member)
    {
        WORKER_ID = member.ID;
        Worker_img.ShowMember(member, zoom: 0.9f);
        Ground.Color = StaffUi.Ground(member.knd);
        (NAME_text.Text, LV_text.Text) = (TileLayout.OnTwoLines(member.custom_name), $"{member.LV}Lv");
        Reflesh_Lock_img();
    }

    /// <summary>
    /// Looks the member up afresh each time; an ID that finds no one hides the lock.
    /// </summary>
    public void Reflesh_Lock_img() => Lock_img.Active = SAVE_DAT_scr.WORKER_LIST_ID(WORKER_ID) is { Lock_flag: true };
}
