using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

/// <summary>One line of a shop list: something that is sold by the piece, for money.</summary>
/// <param name="LV">The cafe level that it needs.</param>
/// <param name="Owned">Reads how many the player has.</param>
/// <param name="Grant">Gives the player so many more.</param>
public sealed record ShopGood(ITEM_CATEGORY Item_category, ITEM_knd_dat_T Row, int Price, int LV, Func<int> Owned, Action<int> Grant)
{
    public GIMMICK_KND Role => (Row as Furniture_knd_dat_t)?.gimmick_knd ?? GIMMICK_KND.None;

    /// <summary>How many more the player can hold.</summary>
    public int Room => (IsFurnishing ? SAVE_DAT_scr.P_DAT.INTERIOR_MAX : Row.limit_num) - Owned();

    bool IsFurnishing => Item_category is ITEM_CATEGORY.FURNITURE or ITEM_CATEGORY.FLOOR or ITEM_CATEGORY.WALL;

    /// <summary>Reads "kind,price,category,level"; null for a line that names nothing to sell.</summary>
    public static ShopGood? Parse(string[] fields)
    {
        if (fields is not [var name, var priceText, var categoryText, var levelText, ..]
            || TextTable.Integer(priceText) is not (>= 0 and var price) || TextTable.Integer(levelText) is not { } level)
            return null;

        return ITEM_CATEGORY_toString(categoryText) switch
        {
            ITEM_CATEGORY.FURNITURE when FURNITURE_KND_toString(name) is not FURNITURE_KND.None and var kind =>
                new(ITEM_CATEGORY.FURNITURE, kind.Row(), price, level, () => SAVE_DAT_scr.Get_Furniture(kind), count => SAVE_DAT_scr.Add_Furniture(kind, count)),
            ITEM_CATEGORY.FLOOR when FLOOR_KND_toString(name) is not FLOOR_KND.None and var kind =>
                new(ITEM_CATEGORY.FLOOR, kind.Row(), price, level, () => SAVE_DAT_scr.Get_Floor(kind), count => SAVE_DAT_scr.Add_Floor(kind, count)),
            ITEM_CATEGORY.WALL when WALL_KND_toString(name) is not WALL_KND.None and var kind =>
                new(ITEM_CATEGORY.WALL, kind.Row(), price, level, () => SAVE_DAT_scr.Get_Wall(kind), count => SAVE_DAT_scr.Add_Wall(kind, count)),
            ITEM_CATEGORY.NORMAL or ITEM_CATEGORY.TICKET or ITEM_CATEGORY.SPECIAL when ITEM_KND_toString(name) is not ITEM_KND.None and var kind =>
                new(kind.Row().category, kind.Row(), price, level, () => SAVE_DAT_scr.get_ITEM_NORMAL(kind), count => SAVE_DAT_scr.Add_ITEM_NORMAL(kind, count)),
            _ => null,
        };
    }
}
