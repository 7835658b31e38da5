/*
 * Shows the staff as tiles, lets taps fill the static selection slots, and describes the member
 * last tapped. A caller first prepares the slots with INI_Worker_Sel and then calls
 * StartUP_Worker_Sel, which rebuilds the tiles. Each tap changes the slots and redraws. Closing
 * stores the team if that was being edited, saves, and raises Sel_END_Reflesh_flag, on which a
 * staff screen reads the pick from the slots.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The list of the cafe's staff, in which the team is put together or one member is picked for training.</summary>
public sealed partial class Worker_List : Component
{
    public ScrollView Scroll_View = null!;
    public Figure Sel_NUM_Frame = null!;
    public Picture info_Worker_img = null!;
    public Label Hint = null!, info_Name_text = null!;
    public Label info_Status_text_01 = null!, info_Status_text_02 = null!, info_Status_text_03 = null!;

    readonly List<Worker_frame> worker_frame_list = [];

    /// <summary>Who the detail panel shows; it stays from one opening to the next.</summary>
    public static int View_Worker_id { get; private set; } = NoId;

    public void StartUP_Worker_Sel()
    {
        Active = true;
        Hint.Text = Edit_flag ? "お店に立つ店員を選んでください" : "強化する店員を選んでください";
        SetupList();
        Redraw();
    }

    public void Tap(Worker_frame tile)
    {
        if (tile.Sel_Exclusion_flag) return;
        // The pick and the viewed member change separately. With slots free, tapping A, B and then
        // A again lets A go but shows A's details, since B was on view.
        Add_Out_Worker_Calc(tile.WORKER_ID);
        View_Worker_id = View_Worker_id == tile.WORKER_ID ? NoId : tile.WORKER_ID;
        Redraw();
    }

    public void Click_Cancel_Button()
    {
        // The team must be stored before the save, or the save would miss the change.
        if (Edit_flag) StoreTeam();
        Save_SaveData();
        (Active, Sel_END_Reflesh_flag) = (false, true);
        Set_SE(SE_KND.CANCEL_01);
    }

    void SetupList()
    {
        Destroy_frame_list();
        // Index runs before the sort, so a tile's name keeps the member's place in WORKER_LIST.
        // OrderBy is stable: with slots 7 and 3, those two come first and the rest follow in their
        // usual order.
        foreach (var (i, member) in WORKER_LIST.Index().OrderBy(entry => PlaceOf(entry.Item)))
        {
            var tile = Scroll_View.Content.AddChild(WorkerListLayout.Tile(this).Named($"Worker_frame_{i:D2}"));
            tile.SetUp(member);
            // Without a remove list the comparison is null == true, which is false, so nobody is
            // excluded.
            tile.Set_Sel_Exclusion_bool(Sel_Worker_Remove_list?.Contains(member.knd) == true);
            worker_frame_list.Add(tile);
        }

        Tidy_frame();

        // The picked members come first, in the order of their slots.
        static int PlaceOf(WORKER_DAT_T member) => Sel_Worker_ID.IndexOf(member.ID) is >= 0 and var slot ? slot : int.MaxValue;
    }

    void Destroy_frame_list()
    {
        Scroll_View.Content.DestroyChildren();
        worker_frame_list.Clear();
    }

    void Tidy_frame()
    {
        // A tile fills 0.9 of its column, and the pitch is 1.075 tiles. A column 200 wide gives a
        // tile of 180 and a pitch of 193.5.
        var scale = Scroll_View.Object.Rect.Width / TileLayout.Columns * 0.9f / TileLayout.Size;
        var pitch = TileLayout.Size * scale * 1.075f;
        worker_frame_list.ForEach(tile => tile.Scaled(scale));
        Scroll_View.ArrangeRows(pitch, TileLayout.Columns, pitch, spare: pitch);
    }

    /// <summary>
    /// Updates marks and numbers without sorting, so tiles stay put under the player's finger until
    /// the list is next opened.
    /// </summary>
    void Redraw()
    {
        Sel_NUM_Frame.Text = $"{FilledSlots}/{Sel_Worker_max_num}";
        foreach (var tile in worker_frame_list)
        {
            var slot = Sel_Worker_ID.IndexOf(tile.WORKER_ID);
            tile.Sel_calc(slot >= 0);
            // Slots count from 0 but are shown from 1; -1 stands for no number.
            tile.Set_NUM_img(slot < 0 ? -1 : slot + 1);
        }

        Set_Sel_Worker_info();
    }

    void Set_Sel_Worker_info()
    {
        var member = WORKER_LIST_ID(View_Worker_id);
        info_Worker_img.ShowMember(member, zoom: 0.85f, lift: 105);
        // Clearing comes before the early return, so that no text of the previous member remains
        // and the band's cover can appear.
        info_Name_text.Text = info_Status_text_01.Text = info_Status_text_02.Text = info_Status_text_03.Text = "";
        if (member is null) return;

        var (kind, level) = (member.knd.Row(), member.LV);
        info_Name_text.Text = member.custom_name;
        info_Status_text_01.Text = $"参照元[{kind.root_name}]\nレベル[{level}]\n最大レベル[{member.LV_cap}]";
        info_Status_text_02.Text =
            $"歩行速度[{kind.get_MOVE_SPD(level)}]\n調理速度[{kind.get_COOK_SPD(level)}]\n洗浄速度[{kind.get_WASH_SPD(level)}]";
        info_Status_text_03.Text = $"◆特殊能力◆\n{kind.ability_text}";
    }
}
