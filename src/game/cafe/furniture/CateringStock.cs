using static Veltria.Game.DISH_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>How kitchens, counters and staff move portions in and out of the saved catering list.</summary>
public static class CateringStock
{
    const int TopPlace = 0;

    /// <summary>The dish that is served next. Portions that are not on the list are never offered.</summary>
    public static DISH_KND NextDish => out_CATERING_ORDER(TopPlace) is { num: > 0 } entry ? entry.knd : DISH_KND.None;

    public static void AddBatch(DISH_KND dish)
    {
        CATERING_LIST[(int)dish].num += dish.Row().get_COOK_NUM();
        interrupt_CATERING_DAT(dish, Catering_Priority_Top_flag ? TopPlace : CateringBottom);
    }

    public static void Take(DISH_KND dish) => Change(dish, -1);

    /// <summary>Returns a portion that was never eaten. An empty plate, or nothing, is ignored.</summary>
    public static void PutBack(DISH_KND dish)
    {
        if (dish > DISH_KND.PLATE)
            Change(dish, 1);
    }

    static void Change(DISH_KND dish, int portions)
    {
        CATERING_LIST[(int)dish].num += portions;
        Sort_CATERING_LIST();
    }
}
