/*
 * Shows the gem goods as rows and opens the buy window on the one that is clicked. Rows and the
 * buy window do not call this screen: they set its static flags, which OnFrame acts on and then
 * clears. ShowGems pairs the rows with GemGood.All by position, so both must keep the same order.
 */
namespace Veltria.Game;

/// <summary>The shop's screen of goods that cost gems.</summary>
public sealed class Gem_Shop : Component
{
    public enum GEM_GOODS_KND
    {
        None, UNIT_MAX_UP, UNIT_CHEAM_UP, CAFE_EXPANSION, STATUS_CHIP_MAX_UP, SPELL_CHIP_MAX_UP, RARE_TICKET_MAX_UP, VIP_PASS, Num,
    }

    public static bool Reflash_Now_gem, Reflash_Sel_Item;
    public static int Sel_Item_num = -1;

    public SceneObject Front_Screen = null!;
    public Shop_Buy_window Buy_Window = null!;
    public Label Now_Gem = null!;
    public ScrollView Shop_Scroll_View = null!;

    Shop_ItemFrame[] Item_frame_list = [];

    public static string? GEM_GOODS_KND_Name(GEM_GOODS_KND kind) => kind switch
    {
        GEM_GOODS_KND.UNIT_MAX_UP => "戦闘ユニット所持数+5",
        GEM_GOODS_KND.UNIT_CHEAM_UP => "戦闘編成のプリセット数+1",
        GEM_GOODS_KND.CAFE_EXPANSION => "カフェ敷地面積拡張",
        GEM_GOODS_KND.STATUS_CHIP_MAX_UP => "ステータスチップ所持数+5",
        GEM_GOODS_KND.SPELL_CHIP_MAX_UP => "スペルチップ所持数+5",
        GEM_GOODS_KND.RARE_TICKET_MAX_UP => "レアチケット所持数+5",
        GEM_GOODS_KND.VIP_PASS => "ＶＩＰパス",
        _ => null,
    };

    public void SetUp_Shop()
    {
        (Front_Screen.Active, Active) = (false, true);
        Item_frame_list = [.. GemGood.All.Select(ShopRowLayout.GemRow)];
        Shop_Scroll_View.SetRows(Item_frame_list, rowPitch: 150, margin: 25, spare: 100);
        Reflash_Now_gem = true;
    }

    public void Click_Return_Button()
    {
        (Front_Screen.Active, Active) = (true, false);
        Shop_main.Shop_Step = Shop_main.SHOP_STEP.FRONT;
    }

    public void Click_Buy_button()
    {
        // A good that is sold out or costs more than the gems held opens no window.
        if (KindTable.RowAt(GemGood.All, Sel_Item_num) is { CanBeBought: true } good) Buy_Window.SetUp(good);
    }

    protected override void OnStart() => Sel_Item_num = -1;

    protected override void OnFrame()
    {
        // A purchase raises this flag too, so the price warnings and sold-out plates follow the
        // new gem count.
        if (Reflash_Now_gem) ShowGems();
        // A click on a row already asks to buy, as this screen has no separate buy button.
        if (Reflash_Sel_Item) Click_Buy_button();
        Reflash_Now_gem = Reflash_Sel_Item = false;
    }

    void ShowGems()
    {
        Now_Gem.Text = $"所持墨石:{SAVE_DAT_scr.GEM:#,0}";
        foreach (var (row, good) in Item_frame_list.Zip(GemGood.All))
        {
            row.Set_Limit_img(good.IsSoldOut, Shop_ItemFrame.SoldOut);
            row.Price_text.Warn(SAVE_DAT_scr.GEM < good.Price);
        }
    }
}
