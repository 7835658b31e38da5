/*
 * Wraps each table's nullable look-up in a Row extension that throws when there is no row, so
 * callers can read a field without a null check.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

/// <summary>The row of a kind that is known to be valid: <c>dish.Row().name</c>.</summary>
public static class CafeRows
{
    public static ITEM_knd_dat_T Row(this ITEM_KND kind) => Out_Item_knd_dat(kind) ?? throw NoRow(kind);

    public static Furniture_knd_dat_t Row(this FURNITURE_KND kind) => Out_Furniture_knd_dat(kind) ?? throw NoRow(kind);

    public static Floor_knd_dat_t Row(this FLOOR_KND kind) => Out_Floor_knd_dat(kind) ?? throw NoRow(kind);

    public static Wall_knd_dat_t Row(this WALL_KND kind) => Out_Wall_knd_dat(kind) ?? throw NoRow(kind);

    public static Dish_knd_dat_t Row(this DISH_KND kind) => Out_Dish_knd_dat(kind) ?? throw NoRow(kind);

    public static Worker_base_T Row(this WORKER_KND kind) => Out_Worker_base_dat(kind) ?? throw NoRow(kind);

    /// <summary>
    /// Returns the exception instead of throwing it, to fit behind ?? throw; the message names the
    /// enumeration through the boxed value's runtime type.
    /// </summary>
    static ArgumentOutOfRangeException NoRow(Enum kind) => new(nameof(kind), kind, $"{kind.GetType().Name} has no such row.");
}
