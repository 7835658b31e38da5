/*
 * Builds the catering window and the rows inside it. Build makes the component first, because the
 * buttons call its methods and its fields take the parts that change later, and adds it to the
 * finished window last. CateringList_window then calls CateringList_frame_obj for each listed dish
 * whenever it rebuilds its rows.
 */
namespace Veltria.Game;

static class CateringListLayout
{
    /// <summary>
    /// Distance from one row to the next. The cards are 4 less, 120, which leaves a gap between
    /// them.
    /// </summary>
    public const float RowPitch = 124;

    public static CateringList_window Build()
    {
        var window = new CateringList_window();
        var priority = Ui.Button("", window.Click_Priority_Button, ButtonStyle.Info, "sort").Named("Priority").Sized(260, 68);
        window.Priority_text = priority.Caption!;
        return CafeDecor.ListWindow("Catering", "配膳リスト", window.End_Catering,
            Ui.Frame("inset", 1104, 580, window.Scroll_View = Ui.VerticalScroll("Rows", 1084, 560)).At(0, 38),
            window.EmptyNote = CafeDecor.EmptyNote("dish", "配膳台は空っぽです。キッチンで料理を作ろう").At(0, 38),
            Ui.Text("上の料理から順にお出しします", 26, Anchor.Left).At(-540, -302),
            Ui.Text("できたての料理が入る場所", 26, Anchor.Right, Theme.DarkWood).At(272, -302),
            priority.At(418, -302)).Add(window);
    }

    /// <summary>
    /// ORDER counts from 0 but the player reads from 1: ORDER 0 gets the selected card and 次, ORDER
    /// 1 shows 2.
    /// </summary>
    public static CateringList_frame CateringList_frame_obj(CateringList_window window, SAVE_DAT_scr.CATERING_DAT_T entry)
    {
        var row = new CateringList_frame(window, entry);
        var isNext = entry.ORDER == 0;
        return Ui.Frame(isNext ? "card_selected" : "card", 1052, RowPitch - 4,
            Ui.Text(isNext ? "次" : $"{entry.ORDER + 1}", 36, color: Theme.DarkWood).At(-478, 2),
            new SceneObject("Plate", new Picture().On("dish_img").Scaled(0.26f).Serving(entry.knd)).At(-384, -26),
            Ui.Text(entry.knd.Row().name, 30, Anchor.Left).Named("frame_name").Sized(440, 40).At(-94, 2),
            Ui.Figure("dish", 176, $"{entry.NUM}").At(232, 2),
            Ui.IconButton("arrow_up", row.Click_Up_button, size: 80).Named("Up").At(380, 1),
            Ui.IconButton("arrow_down", row.Click_Down_button, size: 80).Named("Down").At(468, 1))
            .Named($"DISH_FRAME_{entry.ORDER:D3}").Object.Add(row);
    }
}
