using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The developers' announcements: a list of titles, and a page for the one that is opened.</summary>
public sealed class Notice_main : Component
{
    /// <param name="file">Its body, in content/Notice.</param>
    /// <param name="page_size">The height of its page, which the body must fit.</param>
    public sealed record Notice_dat_T(string name, string file, float page_size, string icon)
    {
        public string text => Assets.Text($"Notice/{file}")?.TrimEnd() ?? "";
    }

    public static readonly IReadOnlyList<Notice_dat_T> Notice_dat_list =
    [
        new("アップデートのお知らせ\n[version 0.1.11]", "update_0_1_11", 2800, "notice"),
        new("アップデートのお知らせ\n[version 0.1.8]", "update_0_1_8", 2800, "notice"),
        new("アップデートのお知らせ\n[version 0.1.6]", "update_0_1_6", 4000, "notice"),
        new("修正・追加・変更した箇所\n[version 0.1.5]", "update_0_1_5", 2800, "settings"),
        new("近々に追加する予定の機能", "coming_soon", 800, "magic"),
        new("よくありそうな質問", "questions", 4000, "info"),
        new("製品版に向けて今後実装する予定の要素", "plans", 2000, "star"),
    ];

    internal ScrollView Scroll_View = null!, info_Scroll_View = null!;
    internal SceneObject Info_window = null!;
    internal Label Info_name = null!, Info_text = null!;

    /// <summary>The notice whose page is open, or was open last.</summary>
    int Info_index = -1;

    public void SetUp() => Set_Notice_List();

    public void End_Notice()
    {
        Scroll_View.Content.DestroyChildren();
        Info_window.Active = false;
    }

    /// <summary>A row of the list: opens its notice's page.</summary>
    public void Click_Info_frame(int info_index)
    {
        Info_index = info_index;
        Open_Info_Window();
    }

    public void Open_Info_Window()
    {
        if (Notice_dat_list.ElementAtOrDefault(Info_index) is not { } notice)
        {
            Log.Error("お知らせのインデックスが異常です");
            return;
        }

        Info_window.Active = true;
        (Info_name.Text, Info_text.Text) = (notice.name.ReplaceLineEndings(" "), notice.text);
        info_Scroll_View.Content.Size = new(0, notice.page_size);
        info_Scroll_View.Offset = 0;
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    public void Click_Info_Cansel()
    {
        Set_SE(SE_KND.CANCEL_02);
        Info_window.Active = false;
    }

    void Set_Notice_List() => Scroll_View.SetRows(
        Notice_dat_list.Select((notice, index) => NoticeLayout.Notice_frame_obj(this, notice, index)), NoticeLayout.RowPitch);
}
