/*
 * Builds two modal windows and leaves the windows, the day cards and the takings text on the
 * manager, where other code can reach them. Login makes one card for each login gift through
 * DayFrame, while AutoSales sets a column of icons beside a single text. Both OK buttons call back
 * into the manager.
 */
namespace Veltria.Game;

/// <summary>The two windows that greet the player: the day's gift, and the takings of the time away.</summary>
static class CafeWindowsLayout
{
    const string DayNames = "日月火水木金土";

    public static SceneObject Login(GameManager_CAFE manager)
    {
        // Built into a collection once, so the manager holds the very cards that the row shows.
        manager.Login_Week_frame = [.. GameManager_CAFE.LoginGifts.Select(DayFrame)];
        return manager.Login_Window = Ui.Modal("Login_Window", "ログインボーナス", 1360, 640, onClose: null,
            Ui.Text("今日もログインありがとう！", 34).At(0, 226),
            Ui.Row("Week", 180, manager.Login_Week_frame).At(0, 26),
            Ui.Frame("inset", 1060, 64,
                Ui.Icon("post", 52).Pinned(Anchor.Left, 20),
                Ui.Text($"今日のプレゼントと墨石×{GameManager_CAFE.LoginGems}を、左の「お店」の郵便箱にお届けしました", 27).Sized(900, 40),
                Ui.Icon("gem", 52).Pinned(Anchor.Right, -20)).At(0, -152),
            Ui.Button("OK", manager.Click_Login_Desition).Named("Login_OK").At(0, -240));
    }

    public static SceneObject AutoSales(GameManager_CAFE manager)
    {
        const float lineHeight = 68, fontSize = 34;
        var text = manager.Auto_Sales_text = Ui.Text("", fontSize, Anchor.Left).Sized(540, 4 * lineHeight + 8).At(50, 0);
        text.LineHeight = lineHeight / fontSize;
        // One text line belongs to each icon, in this order: both step by 68 pixels, since 68 / 34
        // makes the line height 2. A fifth line would outgrow the box of 4 * 68 + 8 = 280.
        string[] icons = ["dish", "money", "exp", "staff"];
        return manager.Auto_Sales_window_obj = Ui.Modal("Auto_Sales_window", "おかえりなさい！", 820, 620, onClose: null,
            Ui.Text("留守のあいだも、店員たちが営業していました", 28).At(0, 210),
            Ui.Frame("inset", 700, 320, Ui.Column("Icons", lineHeight, icons.Select(icon => Ui.Icon(icon, 56))).At(-276, 0), text).At(0, 6),
            Ui.Button("OK", manager.Click_Auto_Sales_Button).Named("Auto_Sales_OK").At(0, -222));
    }

    /// <summary>
    /// The day is the gift's index in LoginGifts, with Sunday as 0: index 6 gives 土 and the blue
    /// ink. An eighth gift would run past DayNames and throw.
    /// </summary>
    static SceneObject DayFrame((ITEM_DATA.ITEM_KND Item, int Count) gift, int day)
    {
        var item = gift.Item.Row();
        var ink = (DayOfWeek)day switch
        {
            DayOfWeek.Sunday => Color.Hex(0xB5362C),
            DayOfWeek.Saturday => Color.Hex(0x2A6C86),
            _ => Theme.Ink,
        };
        var todayTag = Ui.Frame("button_danger", 104, 44, Ui.Outlined("今日", 24).At(0, 2)).At(0, 142);
        return Ui.Frame("card", 172, 256,
            Ui.Frame("card_selected", 184, 268, todayTag).Named("sel_frame"),
            Ui.Text($"{DayNames[day]}曜日", 26, color: ink).At(0, 96),
            Ui.Image("Image", item.PicturePath, 96, 96).At(0, 30),
            Ui.Text($"×{gift.Count}", 28).At(0, -34),
            CafeDecor.ItemCaption(item.name, 156).At(0, -84)).Named($"Day_{day}").Object;
    }
}
