using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

// What the player holds, counted by kind: items, furnishings and recipes.
public static partial class SAVE_DAT_scr
{
    const string OutOfRange = "配列の範囲外！";

    /// <summary>How many rare tickets can be held. The record holds 0 until the limit is first raised.</summary>
    public static ushort RARE_TICKET_MAX
    {
        get => Math.Clamp(SAVE_DAT.Item_rare_ticket_max, (ushort)P_DAT.ITEM_MAX_RARE_TICKET_INT, (ushort)P_DAT.ITEM_MAX_RARE_TICKET_MAX);
        set => SAVE_DAT.Item_rare_ticket_max = (ushort)Limited(value, P_DAT.ITEM_MAX_RARE_TICKET_INT, P_DAT.ITEM_MAX_RARE_TICKET_MAX);
    }

    public static int get_ITEM_NORMAL(ITEM_KND item_knd) => CountOf(SAVE_DAT.Item_Normal, (int)item_knd, OutOfRange);

    /// <summary>Grants or takes items. Gives false if the count had to stop at 0 or at the kind's limit; the rest is lost.</summary>
    public static bool Add_ITEM_NORMAL(ITEM_KND item_knd, int val)
    {
        if (item_knd == ITEM_KND.GEM_STONE)
        {
            GEM = int.CreateSaturating((long)GEM + val);
            return true;
        }
        if (MoneyValue(item_knd) is { } each)
        {
            MONEY = int.CreateSaturating(MONEY + each * val);
            return true;
        }
        return Out_Item_knd_dat(item_knd) is { } row && AddCount(SAVE_DAT.Item_Normal, (int)item_knd, val, row.limit_num);
    }

    // Furnishing counts include the pieces that are placed.
    public static int Get_Furniture(FURNITURE_KND index) => CountOf(SAVE_DAT.have_Furniture, (int)index, OutOfRange);

    public static int Get_Floor(FLOOR_KND index) => CountOf(SAVE_DAT.have_Floor, (int)index, "配列の範囲外！(GET_Have_Floor)");

    public static int Get_Wall(WALL_KND index) => CountOf(SAVE_DAT.have_Wall, (int)index, "配列の範囲外！(GET_Have_Wall)");

    public static void Add_Furniture(FURNITURE_KND index, int val) =>
        AddCount(SAVE_DAT.have_Furniture, (int)index, val, P_DAT.INTERIOR_MAX);

    public static void Add_Floor(FLOOR_KND index, int val) => AddCount(SAVE_DAT.have_Floor, (int)index, val, P_DAT.INTERIOR_MAX);

    public static void Add_Wall(WALL_KND index, int val) => AddCount(SAVE_DAT.have_Wall, (int)index, val, P_DAT.INTERIOR_MAX);

    public static int get_DISH_HAVE_NUM(DISH_KND dish_knd) => DishValue(SAVE_DAT.Dish_HAVE_NUM, dish_knd);

    public static void set_DISH_HAVE_NUM(DISH_KND dish_knd, int have_val) =>
        SetDishValue(SAVE_DAT.Dish_HAVE_NUM, dish_knd, Math.Clamp(have_val, 0, P_DAT.DISH_MAX_NUM));

    public static void add_DISH_HAVE_NUM(DISH_KND dish_knd, int add_val) =>
        set_DISH_HAVE_NUM(dish_knd, get_DISH_HAVE_NUM(dish_knd) + add_val);

    public static int get_DISH_LV(DISH_KND dish_knd) => DishValue(SAVE_DAT.Dish_LV, dish_knd);

    public static void set_DISH_LV(DISH_KND dish_knd, int LV_val) =>
        SetDishValue(SAVE_DAT.Dish_LV, dish_knd, Math.Clamp(LV_val, 1, P_DAT.DISH_MAX_LV));

    public static void add_DISH_LV(DISH_KND dish_knd, int add_LV) => set_DISH_LV(dish_knd, get_DISH_LV(dish_knd) + add_LV);

    /// <summary>Each recipe held raises the dish's level cap by one.</summary>
    public static int get_DISH_MAX_LV(DISH_KND dish_knd) => Math.Clamp(get_DISH_HAVE_NUM(dish_knd) + 9, 0, P_DAT.DISH_MAX_LV);

    public static int get_DISH_EXP(DISH_KND dish_knd) => DishValue(SAVE_DAT.Dish_EXP, dish_knd);

    public static void set_DISH_EXP(DISH_KND dish_knd, int EXP_val) => SetDishValue(SAVE_DAT.Dish_EXP, dish_knd, EXP_val);

    public static void add_DISH_EXP(DISH_KND dish_knd, int add_EXP) => set_DISH_EXP(dish_knd, get_DISH_EXP(dish_knd) + add_EXP);

    static long? MoneyValue(ITEM_KND kind) => kind switch
    {
        ITEM_KND.MONEY => 1,
        ITEM_KND.MONEY_1000 => 1000,
        ITEM_KND.MONEY_10000 => 10_000,
        ITEM_KND.MONEY_30000 => 30_000,
        ITEM_KND.MONEY_50000 => 50_000,
        _ => null,
    };

    static int CountOf(ushort[] counts, int kind, string complaint) => Reaches(counts, kind, complaint) ? counts[kind] : 0;

    static bool AddCount(ushort[] counts, int kind, int amount, int limit)
    {
        if (!Reaches(counts, kind, OutOfRange))
            return false;
        var wanted = (long)counts[kind] + amount;
        counts[kind] = (ushort)Limited(wanted, 0, limit);
        return counts[kind] == wanted;
    }

    static int DishValue(List<int> values, DISH_KND kind) => Reaches(values, (int)kind, OutOfRange) ? values[(int)kind] : 0;

    static void SetDishValue(List<int> values, DISH_KND kind, int value)
    {
        if (Reaches(values, (int)kind, OutOfRange))
            values[(int)kind] = value;
    }

    /// <summary>Whether the list has that index. Logs the complaint if not.</summary>
    static bool Reaches<T>(IReadOnlyCollection<T> list, int index, string complaint)
    {
        if (list.HasIndex(index))
            return true;
        Log.Warning(complaint);
        return false;
    }
}
