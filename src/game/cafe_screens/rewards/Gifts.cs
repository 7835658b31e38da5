using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>Shows and grants the gifts of the post box and the prizes of missions. Only items and recipes are ever given.</summary>
static class Gifts
{
    public static Sprite? Picture(this GIFT_T gift) => gift.IsItem() ? Item_img(gift.item_knd) : Dish_img(gift.dish_knd);

    public static string Name(this GIFT_T gift) => gift.IsItem() ? gift.item_knd.Row().name : gift.dish_knd.Row().name;

    /// <summary>How much of the gift there is no room for. Money and gems are never held as items, so they count from 0.</summary>
    public static int Excess(this GIFT_T gift)
    {
        var room = gift.IsItem() ? gift.item_knd.Row().limit_num - get_ITEM_NORMAL(gift.item_knd)
            : gift.IsRecipe() ? P_DAT.DISH_MAX_NUM - get_DISH_HAVE_NUM(gift.dish_knd)
            : gift.num;
        return Math.Max(0, gift.num - Math.Max(0, room));
    }

    public static void Grant(this GIFT_T gift, int count)
    {
        if (gift.IsItem())
            Add_ITEM_NORMAL(gift.item_knd, count);
        else if (gift.IsRecipe())
            add_DISH_HAVE_NUM(gift.dish_knd, count);
    }

    public static GIFT_T WithCount(this GIFT_T gift, int count) => gift.IsItem() ? new(gift.item_knd, count) : new(gift.dish_knd, count);

    static bool IsItem(this GIFT_T gift) => gift.item_knd != ITEM_KND.None;

    static bool IsRecipe(this GIFT_T gift) => gift.dish_knd != DISH_KND.None;
}
