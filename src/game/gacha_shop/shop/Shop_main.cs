/*
 * Runs the shop scene: entering and leaving the shops, and the list of goods sold for money.
 * SetUp_Shop reads the goods and builds a row for each, so goods, Item_frame_list and each row's
 * NUM share one index. Clicks and purchases do not redraw the list themselves; they set the static
 * selection, filter and Refresh flags, and OnFrame sorts, marks the goods, shows the selection and
 * then clears the flags. Being static, this state can be set by rows, tabs and the buy window,
 * which hold no reference to this component.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The shop scene: its front screen, and the list of goods that cost money.</summary>
public sealed class Shop_main : Component
{
    public enum SHOP_STEP { None = -1, FRONT, NORMAL_SHOP, INTERIOR_SHOP, GEM_SHOP, GEM_GET }

    /// <summary>
    /// The member's name goes into the name of the goods table that SetUp_Shop reads, so renaming
    /// one changes which table is loaded.
    /// </summary>
    public enum SHOP_KND { NORMAL, INTERIOR }

    public enum NORMAL_TAB { ALL, Num }

    /// <summary>
    /// The values double as tab positions, because Shop_ItemTab casts its index back to this type.
    /// </summary>
    public enum INTERIOR_TAB { FURNITURE, TABLE, CHAIR, KITCHIN, SINK, CATERING, FLOOR, WALL, ETC }

    const float RowPitch = 100;

    /// <summary>
    /// A category of None means that the role decides. The furniture tab therefore lists all
    /// furniture, tables included, while the table tab narrows it to GIMMICK_KND.TABLE.
    /// </summary>
    static readonly Dictionary<INTERIOR_TAB, (string Name, ITEM_CATEGORY Category, GIMMICK_KND Role)> InteriorTabs = new()
    {
        [INTERIOR_TAB.FURNITURE] = ("家具", ITEM_CATEGORY.FURNITURE, GIMMICK_KND.None),
        [INTERIOR_TAB.TABLE] = ("机", ITEM_CATEGORY.None, GIMMICK_KND.TABLE),
        [INTERIOR_TAB.CHAIR] = ("椅子", ITEM_CATEGORY.None, GIMMICK_KND.CHAIR),
        [INTERIOR_TAB.KITCHIN] = ("台所", ITEM_CATEGORY.None, GIMMICK_KND.KITCHEN),
        [INTERIOR_TAB.SINK] = ("流し台", ITEM_CATEGORY.None, GIMMICK_KND.SINK),
        [INTERIOR_TAB.CATERING] = ("配膳台", ITEM_CATEGORY.None, GIMMICK_KND.CATERING),
        [INTERIOR_TAB.FLOOR] = ("床", ITEM_CATEGORY.FLOOR, GIMMICK_KND.None),
        [INTERIOR_TAB.WALL] = ("壁", ITEM_CATEGORY.WALL, GIMMICK_KND.None),
        [INTERIOR_TAB.ETC] = ("その他", ITEM_CATEGORY.SPECIAL, GIMMICK_KND.None),
    };

    public static bool Refresh_Now_money, Refresh_flag_ItemFrame, Refresh_Sort;
    public static int Sel_Item_num = -1, Sort_NUM;

    /// <summary>The category on show; with None, the furniture of the role <see cref="Sort_gimimick"/>.</summary>
    public static ITEM_CATEGORY Sort_knd;
    public static GIMMICK_KND Sort_gimimick;
    public static SHOP_STEP Shop_Step = SHOP_STEP.FRONT;
    public static SHOP_KND Shop_knd;

    public SceneObject Front_Screen = null!, Shop_Screen = null!, Tab_frame = null!, Item_info_hint = null!;
    public Gem_Shop Gem_Shop_Screen = null!;
    public Shop_Buy_window Buy_Window = null!;
    public Button Buy_button = null!, Return_button = null!;
    public Figure Now_Money = null!;
    public ScrollView Shop_Scroll_View = null!;
    public Label Item_info_name = null!, Item_info_text = null!;
    public Picture Item_info_img = null!, BackGround_img_00 = null!, BackGround_img_01 = null!;

    Shop_ItemTab[] Tab_list = [];
    Shop_ItemFrame[] Item_frame_list = [];
    List<ShopGood> goods = [];
    float BackGround_cnt;

    ShopGood? Selected => KindTable.RowAt(goods, Sel_Item_num);

    /// <summary>
    /// An index of -1 stands for no selection; the flag makes the next frame redraw the marks and
    /// details without one.
    /// </summary>
    public static void Reset_Calc() => (Sel_Item_num, Refresh_flag_ItemFrame) = (-1, true);

    public static string INTERIOR_TAB_Name(INTERIOR_TAB tab) => InteriorTabs.GetValueOrDefault(tab).Name ?? "";

    public static string NORMAL_TAB_Name(NORMAL_TAB tab) => tab == NORMAL_TAB.ALL ? "すべて" : "";

    /// <summary>Takes up a tab's filter.</summary>
    public static void FilterBy(INTERIOR_TAB tab) => (_, Sort_knd, Sort_gimimick) = InteriorTabs[tab];

    public void Click_Shop_INTERIOR()
    {
        // SetUp_Shop puts Sort_NUM at 0, the furniture tab, so the category set next has to match
        // it.
        SetUp_Shop(SHOP_KND.INTERIOR);
        (Sort_knd, Refresh_Sort) = (ITEM_CATEGORY.FURNITURE, true);
        Enter(SHOP_STEP.INTERIOR_SHOP);
    }

    // The closed buttons of the shop front: the item shop, gems to earn and rewards lead nowhere in this game.
    public void Click_Shop_NORMAL()
    {
    }

    public void Click_Gem_Get_Button()
    {
    }

    public void Click_Reword_Button()
    {
    }

    public void Click_Shop_GEM_SHOP()
    {
        Gem_Shop_Screen.SetUp_Shop();
        Enter(SHOP_STEP.GEM_SHOP);
    }

    public void Click_Buy_button()
    {
        // The purse is checked here; ShowSelection hides the button for goods that are locked by
        // level or sold out.
        if (Selected is not { } good || SAVE_DAT_scr.MONEY < good.Price) return;
        Buy_Window.SetUp(good);
        Set_SE(SE_KND.SELECT_01);
    }

    public void Click_Return_Button()
    {
        // Has to come before the step is overwritten, as the step tells whether the gem screen is
        // the one to close.
        if (Shop_Step == SHOP_STEP.GEM_SHOP) Gem_Shop_Screen.Click_Return_Button();
        (Front_Screen.Active, Shop_Screen.Active, Return_button.Active, Shop_Step) = (true, false, false, SHOP_STEP.FRONT);
        Set_SE(SE_KND.CANCEL_01);
    }

    public void SetUp_Shop(SHOP_KND shop_knd)
    {
        if (!Enum.IsDefined(shop_knd))
        {
            Log.Error("無効なショップ種類です");
            return;
        }

        (Front_Screen.Active, Shop_Screen.Active, Shop_knd, Sort_NUM, Refresh_Now_money) = (false, true, shop_knd, 0, true);
        goods = TextTable.Read($"Shop_Menu/Shop_{shop_knd}_list", ShopGood.Parse);
        // One row for each good, whatever the filter: hiding a row later leaves its index valid.
        Item_frame_list = [.. goods.Select(ShopRowLayout.GoodsRow)];
        Shop_Scroll_View.SetRows(Item_frame_list, RowPitch, margin: 25, spare: 50);

        Tab_list = goods.Count == 0 ? [] : [.. TabNames(shop_knd).Select(ShopRowLayout.Tab)];
        // SetUp_Shop runs on each visit, so the last visit's tabs have to go before new ones are
        // attached.
        Tab_frame.DestroyChildren();
        Tab_frame.Holding(Tab_list);
    }

    protected override void OnStart()
    {
        BGM_control.Start_BGM(BGM_control.BGM_KND.MENU_ETC);
        Shop_Step = SHOP_STEP.None;
        Reset_Calc();
    }

    protected override void OnFrame()
    {
        TurnBackground();
        if (Refresh_Now_money || Refresh_flag_ItemFrame) Now_Money.Text = $"{SAVE_DAT_scr.MONEY:#,0}";
        if (Refresh_Sort) Sort_Item_Category();
        if (Refresh_flag_ItemFrame)
        {
            // ShowSelection reads the limit plates that MarkGoods sets, so this order keeps the
            // buy button in step with them.
            MarkGoods();
            ShowSelection();
        }

        Refresh_Now_money = Refresh_Sort = Refresh_flag_ItemFrame = false;
    }

    static IEnumerable<string> TabNames(SHOP_KND shop) => shop == SHOP_KND.INTERIOR
        ? KindTable.All<INTERIOR_TAB>().Select(INTERIOR_TAB_Name)
        : KindTable.All<NORMAL_TAB>().Select(NORMAL_TAB_Name);

    void Enter(SHOP_STEP step)
    {
        (Shop_Step, Return_button.Active) = (step, true);
        Reset_Calc();
        Set_SE(SE_KND.SHOP_IN);
    }

    void TurnBackground()
    {
        var t = BackGround_cnt += Time.Delta;
        // Peaks at t = 50, where the first wheel's pulse peaks at t = 100, so their peaks do not
        // coincide; the scale stays between 0.9 and 1.1.
        var second = 1 + 0.1f * MathF.Cos(MathF.PI / 200 * (t - 50));
        BackGround_img_00.Turned(0, 0, 270 * MathF.Sin(MathF.PI / 60 * t)).Scaled(1 + 0.1f * MathF.Sin(MathF.PI / 200 * t));
        // The negative height mirrors the second wheel. Its swing peaks at t = 15 and the first
        // one's at t = 30, both reaching 270 degrees.
        BackGround_img_01.Turned(0, 0, 270 * MathF.Cos(MathF.PI / 60 * (t - 15))).Object.Scale = new(second, -second, second);
    }

    void Sort_Item_Category()
    {
        foreach (var tab in Tab_list) tab.Sel_calc(tab.NUM == Sort_NUM);
        foreach (var (row, good) in Item_frame_list.Zip(goods))
            row.Active = Sort_knd == ITEM_CATEGORY.None
                ? good.Item_category == ITEM_CATEGORY.FURNITURE && good.Role == Sort_gimimick
                : good.Item_category == Sort_knd;
        Shop_Scroll_View.ArrangeRows(RowPitch, margin: 25, spare: 50);
    }

    void MarkGoods()
    {
        foreach (var (row, good) in Item_frame_list.Zip(goods))
        {
            var locked = good.LV > SAVE_DAT_scr.CAFE_LV;
            // A level lock outranks the sold-out mark: a good for level 5 at cafe level 3 reads
            // Lv.5 even with no room left.
            row.Set_Limit_img(locked || good.Room <= 0, locked ? $"Lv.{good.LV}" : Shop_ItemFrame.SoldOut);
            row.Price_text.Warn(SAVE_DAT_scr.MONEY < good.Price);
            row.Sel_img.Active = row.NUM == Sel_Item_num;
        }
    }

    void ShowSelection()
    {
        var good = Selected;
        (Item_info_name.Text, Item_info_text.Text) = (good?.Row.name ?? "", good?.Row.info_text ?? "");
        (Item_info_img.Active, Item_info_hint.Active) = (good is not null, good is null);
        // The null test comes first, since Sel_Item_num may be -1 and would then fall outside the
        // array.
        Buy_button.Active = good is not null && SAVE_DAT_scr.MONEY >= good.Price && !Item_frame_list[Sel_Item_num].Out_Limit_flag();
        Item_info_name.Warn(!Buy_button.Active);
        if (good is not null) Item_info_img.Sprite = Assets.Sprite(good.Row.PicturePath);
    }
}
