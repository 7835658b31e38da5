/*
 * Builds the rows and tabs that the shop screens put in their lists. GoodsRow and GemRow feed
 * sizes, currency and tint to one shared Row, which creates the Shop_ItemFrame component and gives
 * it the parts that change later. The index becomes the component's NUM, so it has to be the
 * good's position in its list.
 */
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

/// <summary>The templates of the shops' rows and tabs.</summary>
public static class ShopRowLayout
{
    public static Shop_ItemFrame GoodsRow(ShopGood good, int index) =>
        Row(index, 840, 92, good.Row.name, good.Row.PicturePath, "money", good.Price, RoleTint(good.Role));

    public static Shop_ItemFrame GemRow(GemGood good, int index) =>
        Row(index, 1040, 136, good.Name, good.PicturePath, "gem", good.Price, Theme.DuskLight);

    public static Shop_ItemTab Tab(string name, int index)
    {
        var tab = new Shop_ItemTab(index) { Frame = Ui.Frame("rounded", 96, 5).At(0, 19) };
        // Tabs are 154 wide at a pitch of 160, which leaves 6 between them; the third, with index
        // 2, sits at 320.
        return Ui.Tab(name, tab.Click_Tab, 154).At(160 * index, 0).Holding(tab.Frame).Object.Add(tab);
    }

    static Shop_ItemFrame Row(int index, float width, float height, string name, string picture, string currency, int price, Color tint)
    {
        var row = new Shop_ItemFrame(index);
        var stripe = Ui.Frame("rounded", 10, height - 36).Pinned(Anchor.Left, 14);
        stripe.Color = tint.WithAlpha(200 / 255f);
        var cost = Ui.Figure(currency, 180, $"{price:#,0}").Pinned(Anchor.Right, -24);
        row.Price_text = cost.Label;

        // The name gets the width that the picture and the price side leave: 840 - 92 - 500 = 248
        // for money goods, 1040 - 136 - 500 = 404 for gem goods. The selection frame and the limit
        // plate stay hidden until a screen marks the row.
        var card = Ui.Frame("card", width, height,
            row.Sel_img = Ui.Frame("card_selected", width, height).Hidden().Object,
            stripe,
            Ui.Image("item_img", picture, height, height - 14).Pinned(Anchor.Left, 32),
            Ui.Text(name, height > 100 ? 34 : 28, Anchor.Left).Named("item_name")
                .Sized(width - height - 500, 44).Pinned(Anchor.Left, height + 44),
            cost,
            // Narrow enough that its lock stays clear of the longest names.
            row.Limit_img = Ui.Frame("plate", 212, 44,
                Ui.Icon("lock", 44).Pinned(Anchor.Left, -10),
                row.Limit_text = Ui.Outlined("", 22, color: Theme.Reward).Condensed().Sized(176, 32).At(12, 0))
                .Pinned(Anchor.Right, -224).Hidden().Object);
        return Ui.Clickable(card.Named("Goods"), row.OnPointerClick).Object.Add(row);
    }

    static Color RoleTint(GIMMICK_KND role) => role switch
    {
        GIMMICK_KND.KITCHEN => Color.Green,
        GIMMICK_KND.CATERING => Color.Hex(0x00AEEF),
        GIMMICK_KND.TABLE => Color.Red,
        GIMMICK_KND.CHAIR => Color.Blue,
        GIMMICK_KND.SINK => Color.Magenta,
        _ => Color.White,
    };
}
