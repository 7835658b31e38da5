namespace Veltria.Game;

// The dishes that are ready to serve, and the order they are served in.
public static partial class SAVE_DAT_scr
{
    /// <summary>The last place that can be asked for. It lies behind every listed dish.</summary>
    public const int CateringBottom = DishKinds;

    /// <summary>One entry for each dish kind, at that kind's index.</summary>
    public static List<CATERING_DAT_T> CATERING_LIST
    {
        get => SAVE_DAT.Catering_dat;
        set
        {
            SAVE_DAT.Catering_dat = value;
            Sort_CATERING_LIST();
        }
    }

    /// <summary>Whether a freshly cooked dish joins the order at the top rather than the bottom.</summary>
    public static bool Catering_Priority_Top_flag
    {
        get => SAVE_DAT.Catering_priority_Top_flag;
        set => SAVE_DAT.Catering_priority_Top_flag = value;
    }

    /// <summary>All portions in stock. Returned portions may be unlisted, so there can be stock and yet no dish at place 0.</summary>
    public static int CATERING_NUM()
    {
        var portions = 0;
        foreach (var entry in CATERING_LIST)
            portions += entry.NUM;
        return portions;
    }

    public static CATERING_DAT_T? out_CATERING_ORDER(int index) => FirstWith(CATERING_LIST, entry => entry.ORDER, index);

    /// <summary>Puts a dish in front of whichever is now at that place. Its old place closes up.</summary>
    public static void interrupt_CATERING_DAT(DISH_DATA.DISH_KND dish_knd, int index)
    {
        if (index is < 0 or > CateringBottom)
        {
            Log.Error("範囲外の配膳台indexです");
            return;
        }
        if (!Reaches(CATERING_LIST, (int)dish_knd, OutOfRange))
            return;

        foreach (var entry in CATERING_LIST.Where(entry => entry.ORDER >= index))
            entry.order++;
        CATERING_LIST[(int)dish_knd].order = index;
        Sort_CATERING_LIST();
    }

    /// <summary>Unlists what cannot be served and renumbers the rest from 0. Never lists anything.</summary>
    public static void Sort_CATERING_LIST()
    {
        var place = 0;
        foreach (var entry in CATERING_LIST.OrderBy(entry => entry.ORDER))
        {
            if (entry.NUM < 1 || DISH_DATA.Out_Dish_knd_dat(entry.knd) is not { preview_flag: true })
                entry.num = 0;
            entry.order = entry is { NUM: > 0, ORDER: >= 0 and <= CateringBottom } ? place++ : CATERING_DAT_T.Unlisted;
        }
    }
}
