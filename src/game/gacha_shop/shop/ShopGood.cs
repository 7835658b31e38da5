using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>One line of a shop list: something that is sold by the piece, for money.</summary>
/// <param name="LV">The cafe level that it needs.</param>
/// <param name="Owned">Reads how many the player has.</param>
/// <param name="Grant">Gives the player so many more.</param>
public sealed record ShopGood(ITEM_CATEGORY Item_category, ITEM_knd_dat_T Row, int Price, int LV, Func<int> Owned, Action<int> Grant)
{
    public GIMMICK_KND Role => (Row as Furniture_knd_dat_t)?.gimmick_knd ?? GIMMICK_KND.None;

    /// <summary>How many more the player can hold.</summary>
    public int Room => (IsFurnishing ? P_DAT.INTERIOR_MAX : Row.limit_num) - Owned();

    bool IsFurnishing => Item_category is ITEM_CATEGORY.FURNITURE or ITEM_CATEGORY.FLOOR or ITEM_CATEGORY.WALL;

    /// <summary>Reads "kind,price,category,level"; null for a line that names nothing to sell.</summary>
    public static ShopGood? Parse(string[] fields)
    {
        if (fields is not [var name, var priceText, var categoryText, var levelText, ..]
            || TextTable.Integer(priceText) is not (>= 0 and var price) || TextTable.Integer(levelText) is not { } level)
            return null;

        var category = ITEM_CATEGORY_toString(categoryText);
        return category switch
        {
            ITEM_CATEGORY.FURNITURE => Good(FURNITURE_KND_toString(name), CafeRows.Row, Get_Furniture, Add_Furniture),
            ITEM_CATEGORY.FLOOR => Good(FLOOR_KND_toString(name), CafeRows.Row, Get_Floor, Add_Floor),
            ITEM_CATEGORY.WALL => Good(WALL_KND_toString(name), CafeRows.Row, Get_Wall, Add_Wall),
            ITEM_CATEGORY.NORMAL or ITEM_CATEGORY.TICKET or ITEM_CATEGORY.SPECIAL =>
                Good(ITEM_KND_toString(name), CafeRows.Row, get_ITEM_NORMAL, (kind, count) => Add_ITEM_NORMAL(kind, count)),
            _ => null,
        };

        ShopGood? Good<TKind>(TKind kind, Func<TKind, ITEM_knd_dat_T> rowOf, Func<TKind, int> owned, Action<TKind, int> add)
            where TKind : struct, Enum
        {
            if (kind.Equals(default(TKind))) return null;
            // An item goes by the category of its own row, whichever the line gives.
            var row = rowOf(kind);
            return new(kind is ITEM_KND ? row.category : category, row, price, level, () => owned(kind), count => add(kind, count));
        }
    }
}
