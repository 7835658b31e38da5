/*
 * Lists the letters, shows what one holds and hands over its gifts. Open_Gift_Window remembers the
 * letter and whether it fits, and Click_Gift_Decition acts on both. OnFrame drops expired letters,
 * and each removal is followed by a save and a rebuild, because rows find their letter by index.
 */
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The post box: gifts that wait to be collected until they expire.</summary>
public sealed class PostBox_scr : Component
{
    internal ScrollView Scroll_View = null!;
    internal GiftWindow Gift_window_obj = null!;
    internal SceneObject EmptyNote = null!;

    /// <summary>The entry itself and not its place, because others may expire while its receipt is open.</summary>
    POST_BOX_T? opened;

    /// <summary>
    /// Set when a letter is opened. One gift without enough room refuses the whole letter: with 5
    /// to give and room for 3, nothing is granted and the letter stays.
    /// </summary>
    bool Limit_flag;

    public void SetUp() => Set_Gift_List();

    public void End_PostBox()
    {
        Scroll_View.Content.DestroyChildren();
        Gift_window_obj.Active = false;
    }

    public void Open_Gift_Window(int index)
    {
        if (get_POST_BOX_DAT.ElementAtOrDefault(index) is not { } entry)
        {
            Log.Error("郵便物のindexが異常です");
            return;
        }

        (opened, Limit_flag) = (entry, entry.gift_list.Exists(IsOverLimit));
        Gift_window_obj.Show(entry.name, entry.gift_list, IsOverLimit,
            Limit_flag ? "所持数限界を超えているので\n受け取れませんでした" : $"以上のものを受け取りました\n{entry.text}");
        // Set at every opening, so the red of a refused letter does not carry over to the next.
        Gift_window_obj.Gift_win_text.Color = Limit_flag ? Color.Red : Color.White;
    }

    public void Click_Gift_Decition()
    {
        Gift_window_obj.Active = false;
        // Looks the letter up again, as IndexOf gives -1 if it expired while the dialog was open.
        // Gifts are granted only after the removal succeeds, so a second press does not pay twice.
        if (Limit_flag || opened is null || !remove_POST_BOX_DAT(get_POST_BOX_DAT.IndexOf(opened)))
        {
            Set_SE(SE_KND.CANCEL_02);
            return;
        }

        opened.gift_list.ForEach(gift => gift.Grant(gift.num));
        Set_Gift_List();
        Save_SaveData();
        Set_SE(SE_KND.BUTTON_06);
    }

    protected override void OnFrame()
    {
        // RemoveAll returns how many letters went; leaving at 0 avoids saving and rebuilding the
        // list on every frame.
        if (get_POST_BOX_DAT.RemoveAll(static entry => entry.limit_time.HasPassed()) == 0)
            return;
        Save_SaveData();
        Set_Gift_List();
    }

    static bool IsOverLimit(GIFT_T gift) => gift.Excess() > 0;

    void Set_Gift_List()
    {
        var Gift_frame_list = get_POST_BOX_DAT.Select((entry, index) => PostBoxLayout.PostGift_frame_obj(this, entry, index));
        Scroll_View.SetRows(Gift_frame_list, GiftLayout.RowPitch);
        EmptyNote.Active = get_POST_BOX_DAT.Count == 0;
    }
}
