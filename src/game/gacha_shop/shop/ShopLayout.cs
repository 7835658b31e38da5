/*
 * Builds the shop scene's tree and wires it to its components: buttons get methods of Shop_main
 * and Shop_Buy_window as handlers, and the components get the labels, pictures and lists that they
 * fill later. Build makes the buy window and the front before the tree, since Gems hands both on
 * to the gem shop. The two shop screens start hidden, and Shop_main and Gem_Shop switch between
 * them and the front at run time.
 */
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

/// <summary>The shop scene: the front, the two shops and the buy window that they share.</summary>
public static class ShopLayout
{
    public static SceneObject Build()
    {
        // One window serves both shops, so it has to exist before Gems copies the reference; made
        // later, the gem shop would hold null.
        var shop = new Shop_main { Buy_Window = BuyWindow() };
        // Set ahead of the tree for the same reason: Gems reads shop.Front_Screen while the
        // arguments below are being evaluated.
        shop.Front_Screen = Front(shop);
        return new SceneObject("Shop",
            Ui.Screen("Canvas", Layers.UI,
                Ui.Backdrop("Img/Theme/menu_background"),
                shop.BackGround_img_00 = Ui.Image("Wheel_00", "Img/Theme/title_wheel_00", 800, 800).At(-620, 300),
                shop.BackGround_img_01 = Ui.Image("Wheel_01", "Img/Theme/title_wheel_01", 800, 800).At(620, -300),
                shop.Front_Screen,
                shop.Shop_Screen = Interior(shop),
                shop.Gem_Shop_Screen = Gems(shop),
                shop.Return_button = Ui.BackButton(shop.Click_Return_Button).Hidden(),
                shop.Buy_Window).With(shop),
            RightMenuLayout.Build(),
            SceneChangerLayout.Build());
    }

    static SceneObject Front(Shop_main shop) => Ui.Group("Front_Screen",
        Ui.Heading("ショップ"),
        Ui.Image("Keeper", CHAR_DATA_cafe.WORKER_KND.BRISENDE_QZ.Row().StandPath, 460, 600).At(-540, -130),
        Ui.Frame("card", 420, 110, Ui.Paragraph("いらっしゃいませ。\nゆっくりご覧になってね。", 26, Anchor.Centre)).At(-540, 250),
        Department("インテリア", "家具・床・壁とカフェの拡張", shop.Click_Shop_INTERIOR,
            Ui.Image("Floor", FLOOR_KND.WOOD_00.Row().PicturePath, 340, 170).At(0, -66),
            Ui.Image("Kitchen", FURNITURE_KND.NORMAL_KITCHEN.Row().PicturePath, 280, 280).At(0, 12)).At(-50, 60),
        Department("墨石ショップ", "所持数や敷地を墨石で広げる", shop.Click_Shop_GEM_SHOP,
            Ui.Image("Pass", ITEM_KND.VIP_PASS.Row().PicturePath, 190, 190).At(84, 62).Turned(0, 0, -12),
            Ui.Image("Gem", ITEM_KND.GEM_STONE.Row().PicturePath, 220, 220).At(-60, -36)).At(440, 60),
        Ui.Row("Closed", 320,
            Closed("アイテム", "shop", shop.Click_Shop_NORMAL), Closed("墨石をもらう", "gem", shop.Click_Gem_Get_Button),
            Closed("リワード", "gift", shop.Click_Reword_Button)).At(195, -290));

    static Button Department(string name, string blurb, Action onClick, params IEnumerable<ISceneNode> display) =>
        Ui.Clickable(Ui.Frame("panel", 460, 520,
            Ui.Frame("inset", 380, 310, display).At(0, 60),
            Ui.Outlined(name, 46, color: Theme.Reward).At(0, -142),
            Ui.Text(blurb, 24).At(0, -196)), onClick);

    /// <summary>
    /// Keeps the button on view but deaf to clicks, with a label over its corner; the handlers
    /// passed for these three are empty methods in Shop_main.
    /// </summary>
    static Button Closed(string caption, string icon, Action onClick)
    {
        var button = Ui.Button(caption, onClick, ButtonStyle.Plain, icon).Sized(300, 84);
        button.Interactable = false;
        return button.Holding(Ui.Outlined("準備中", 22).Pinned(Anchor.TopRight, -12, 14));
    }

    /// <summary>
    /// Tabs and rows are absent here, since SetUp_Shop fills Tab_frame and the scroll view from the
    /// list it reads. The picture and the hint share one frame and ShowSelection shows one of them
    /// at a time, so the picture can start without a sprite.
    /// </summary>
    static SceneObject Interior(Shop_main shop) => Ui.Group("Shop_Screen",
        Ui.Heading("インテリア"),
        shop.Now_Money = Ui.Figure("money", 260).Pinned(Anchor.TopRight, -88, -38),
        shop.Tab_frame = new SceneObject("Tab_frame").At(-668, 292),
        Ui.Panel("Goods_panel", 1488, 696,
            Ui.Frame("inset", 896, 616).At(-256, 0),
            shop.Shop_Scroll_View = Ui.VerticalScroll("Goods_list", 880, 604).At(-258, 0),
            Ui.Frame("inset", 488, 280,
                shop.Item_info_img = Ui.Image("Item_info_img", null, 440, 264),
                shop.Item_info_hint = Ui.Column("Hint", 104,
                    Ui.Icon("arrow_left", 64),
                    Ui.Paragraph("左の一覧から\n商品を選んでね", 28, Anchor.Centre, Theme.DarkWood).Sized(420, 90)).At(0, 8)).At(460, 168),
            shop.Item_info_name = Ui.Outlined("", 36).Sized(480, 48).At(460, -8),
            shop.Item_info_text = Ui.Paragraph("", 24, Anchor.Top).Sized(480, 160).At(460, -128),
            shop.Buy_button = Ui.Button("購入する", shop.Click_Buy_button, icon: "money").Named("Buy_button")
                .Sized(320, 80).At(460, -264)).At(-28, -78)).Hidden();

    static Gem_Shop Gems(Shop_main shop)
    {
        var gems = new Gem_Shop { Front_Screen = shop.Front_Screen, Buy_Window = shop.Buy_Window };
        var purse = Ui.Figure("gem", 340).Pinned(Anchor.TopRight, -88, -38);
        // Gem_Shop changes just the figure's text, so it keeps the label and not the whole figure.
        gems.Now_Gem = purse.Label;
        return Ui.Group("Gem_Shop_Screen",
            Ui.Heading("墨石ショップ"),
            purse,
            Ui.DuskPanel("Goods_panel", 1168, 744,
                gems.Shop_Scroll_View = Ui.VerticalScroll("Goods_list", 1080, 680)).At(0, -54)).Hidden().Add(gems);
    }

    static Shop_Buy_window BuyWindow()
    {
        var buy = new Shop_Buy_window();
        // The format puts a sign on the caption, so 10 reads +10 and -1 reads -1; each button
        // captures its own step and passes it to Click_AddSub_Button.
        Button Step(int step) =>
            Ui.Button($"{step:+0;-0}", () => buy.Click_AddSub_Button(step), step > 0 ? ButtonStyle.Confirm : ButtonStyle.Plain)
                .Sized(104, 68);

        // No close handler is given, so Click_Cancel_Button is the wired way out without buying.
        // The labels start empty, and the icon shows money until Open picks the currency.
        return Ui.Modal("Buy_Window", "購入", 1080, 640, onClose: null,
            Ui.Frame("inset", 340, 380, buy.Item_img = Ui.Image("Item_img", null, 300, 340)).At(-314, 56),
            buy.Item_name_text = Ui.Text("", 38).Sized(600, 52).At(184, 220),
            Ui.Column("Figures", 76,
                Line("所持", out buy.have_num_text),
                Line("価格", out buy.cost_text).Holding(buy.CurrencyIcon = Ui.Icon("money", 48).At(-150, 0)),
                Line("残り", out buy.have_cash_text)).At(184, 68),
            buy.QuantityButtons = Ui.Row("Quantity", 120,
                Step(-10), Step(-1), buy.buy_num_text = Ui.Text("", 44), Step(1), Step(10)).At(184, -100),
            Ui.Button("やめる", buy.Click_Cancel_Button, ButtonStyle.Plain).At(-160, -232),
            Ui.Button("買う", buy.Click_Buy_Button).At(160, -232)).Add(buy);
    }

    /// <summary>
    /// Hands the value label back through the out parameter, so the caller can store it in a field
    /// of the window while the tree is still being built.
    /// </summary>
    static Picture Line(string caption, out Label value) =>
        Ui.Frame("inset", 592, 64,
            Ui.Text(caption, 26, Anchor.Left, Theme.DarkWood).At(-272, 0),
            value = Ui.Text("", 32, Anchor.Right).Sized(390, 44).Pinned(Anchor.Right, -24));
}
