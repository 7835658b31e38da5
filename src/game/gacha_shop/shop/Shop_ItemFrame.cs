/*
 * Holds a row's changing parts and turns a click into a static selection for whichever shop is
 * open, told apart by Shop_Step. The screen picks the selection up in OnFrame.
 */
namespace Veltria.Game;

/// <summary>One row of goods, in any of the shops.</summary>
public sealed class Shop_ItemFrame(int num) : Component
{
    public const string SoldOut = "これ以上買えません";

    public SceneObject Sel_img = null!, Limit_img = null!;
    public Label Limit_text = null!, Price_text = null!;

    public int NUM => num;

    public void Set_Limit_img(bool flag, string moji) => (Limit_img.Active, Limit_text.Text) = (flag, moji);

    /// <summary>
    /// The plate itself is the state, so MarkGoods has to run before this is asked.
    /// </summary>
    public bool Out_Limit_flag() => Limit_img.Active;

    public void OnPointerClick()
    {
        if (Shop_main.Shop_Step == Shop_main.SHOP_STEP.GEM_SHOP)
        {
            (Gem_Shop.Sel_Item_num, Gem_Shop.Reflash_Sel_Item) = (NUM, true);
            return;
        }

        (Shop_main.Sel_Item_num, Shop_main.Refresh_flag_ItemFrame) = (NUM, true);
        SE_control.Set_SE(SE_control.SE_KND.SELECT_03);
    }
}
