/*
 * Builds the post box window and the rows of its list. Build stores the scroll view, empty note
 * and gift dialog in PostBox_scr, which then calls PostGift_frame_obj for each letter when it
 * fills the list.
 */
namespace Veltria.Game;

static class PostBoxLayout
{
    public static PostBox_scr Build(Action onClose)
    {
        var post = new PostBox_scr();
        return CafeDecor.ListWindow("PostBox", "郵便箱", onClose,
            Ui.Frame("inset", 1104, 620, post.Scroll_View = Ui.VerticalScroll("Rows", 1084, 600)).At(0, 18),
            post.EmptyNote = CafeDecor.EmptyNote("post", "いまは何も届いていません").At(0, 18),
            Ui.Text("タッチして受け取ろう。期限を過ぎた郵便物は消えてしまいます", 24, color: Theme.DarkWood).At(0, -322))
            .Holding(post.Gift_window_obj = GiftLayout.Window("お届けもの", post.Click_Gift_Decition)).Add(post);
    }

    /// <summary>
    /// The index is the letter's place when the row is built, so the rows must be rebuilt after a
    /// removal. The name is 590 wide to end short of the time plate beside it, while the gift line
    /// below has the full 826.
    /// </summary>
    public static Button PostGift_frame_obj(PostBox_scr post, SAVE_DAT_scr.POST_BOX_T entry, int index) =>
        GiftLayout.Row("card", entry.gift_list, () => post.Open_Gift_Window(index),
            Ui.Text(entry.name, 30, Anchor.Left).Named("Name_text").Sized(590, 40).At(-21, 22),
            Ui.Text(string.Join("、", entry.gift_list.Select(gift => $"{gift.Name()}×{gift.num}")), 22, Anchor.Left, Theme.DarkWood)
                .Sized(826, 30).At(97, -24),
            GiftLayout.TimePlate(out var timeLeft).At(396, 24))
            .Named($"GIFT_FRAME_{index}").With(new PostGift_frame_scr(entry, timeLeft));
}
