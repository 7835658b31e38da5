/*
 * Turns a click on a tab into the goods list's filter and a request to sort, which Shop_main
 * carries out in OnFrame, calling Sel_calc on each tab.
 */
namespace Veltria.Game;

/// <summary>A tab of the goods list.</summary>
public sealed class Shop_ItemTab(int num) : Component
{
    /// <summary>The stripe along the tab's top.</summary>
    public Picture Frame = null!;

    public int NUM => num;

    public void Click_Tab()
    {
        SE_control.Set_SE(SE_control.SE_KND.BUTTON_01);
        // The tab's index is also its INTERIOR_TAB value.
        if (Shop_main.Shop_knd == Shop_main.SHOP_KND.INTERIOR) Shop_main.FilterBy((Shop_main.INTERIOR_TAB)NUM);
        (Shop_main.Refresh_Sort, Shop_main.Sort_NUM) = (true, NUM);
    }

    public void Sel_calc(bool flag)
    {
        Object.Get<Tab>().Selected = flag;
        Frame.Color = (flag ? Color.Yellow : Color.White).WithAlpha(200 / 255f);
    }
}
