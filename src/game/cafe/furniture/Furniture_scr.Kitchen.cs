/*
 * Runs one batch through Furniture_state, with the gauge as its progress and base_time as the
 * moment up to which it is credited. Begin_cooking takes the plates and sends a cook,
 * Restart_cooking starts the clock, and Calc_cooking fills the gauge step by step until the batch
 * is finished. Get_cooking then moves the portions to the catering list, while Destory_cooking
 * drops the batch and returns its plates.
 */
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;
using static Veltria.Game.SE_control;
using static Veltria.Game.Worker_base;

namespace Veltria.Game;

// A kitchen turns clean plates into portions: None → STANBY (cook on the way) → COOKING → FINISH → None (collected).
public sealed partial class Furniture_scr
{
    const int FirstCookingFrame = 2;

    public bool HoldsBatch => Furniture_state is KITCHEN_STANBY or KITCHEN_COOKING or KITCHEN_FINISH;

    /// <summary>
    /// Cooking changes frame with each half second of gauge: with 4 images, the values 0, 0.5 and 1
    /// give frames 2, 3 and 2. Row.img_cnt must exceed 2, since the frames beyond the first two are
    /// the divisor.
    /// </summary>
    int KitchenFrame => Furniture_state switch
    {
        None => 0,
        KITCHEN_COOKING => FirstCookingFrame + (int)(2 * Grean_bar.value) % (Row.img_cnt - FirstCookingFrame),
        _ => 1,
    };

    /// <summary>The seconds that a dish takes a cook of speed 100, with the team's trait.</summary>
    public static float CookingSeconds(DISH_KND dish) => GameManager_CAFE.Cook_Time_Late() * (float)dish.Row().get_COOK_TIME().TotalSeconds;

    /// <summary>Sends the selected staff member to cook. False only for want of clean plates: the menu then stays open.</summary>
    public bool Begin_cooking(DISH_KND dish)
    {
        var plates = dish.Row().get_COOK_NUM();
        if (SAVE_DAT_scr.PLATE_NOW < plates)
            return false;
        if (Sel_Worker_obj is not { } cook)
            return true;
        cook.Release();
        if (!cook.Set_Worker_State(WORKER_STATE.KITCHEN_MOVE, Grid_XY))
            return true;

        Target_Searver = cook;
        SAVE_DAT_scr.PLATE_NOW -= plates;
        SetBatch(dish, KITCHEN_STANBY, progress: 0, GAME_DATA.SERVER_TIME);
        Furniture_base.Set_Cooking(this);
        Set_Sel_Worker_obj(null);
        return true;
    }

    public bool Restart_cooking()
    {
        if (Furniture_state != KITCHEN_STANBY)
            return false;
        // The wait for the cook earns no progress, so crediting starts only now.
        base_time = GAME_DATA.SERVER_TIME;
        Set_Furniture_state(KITCHEN_COOKING);
        Set_SE(SE_KND.COOKING_START_01);
        return true;
    }

    /// <summary>The cook, or the collector, was called away. The progress stays for whoever is sent next.</summary>
    public bool Stop_cooking()
    {
        // A collector is let go too, but a finished batch stays finished and the result is then
        // false.
        if (HoldsBatch)
            Target_Searver = null;
        if (Furniture_state is not (KITCHEN_STANBY or KITCHEN_COOKING))
            return false;
        base_time = GAME_DATA.SERVER_TIME;
        Set_Furniture_state(KITCHEN_STANBY);
        return true;
    }

    public void Get_cooking()
    {
        if (Furniture_state != KITCHEN_FINISH)
            return;
        CateringStock.AddBatch(Dish_knd);
        Target_Searver = null;
        Set_Furniture_state(None);
        Grean_bar.Clear();
        SAVE_DAT_scr.calc_POPULAR_LV();
        Set_SE(SE_KND.COOKING_GET_01);
    }

    public void Destory_cooking()
    {
        // Has to come first, because it reads the state and the dish that the next lines clear.
        GiveBackPlates();
        Set_Dish(DISH_KND.None);
        Set_Furniture_state(None);
        Grean_bar.Clear();
        Target_Searver?.Release();
        Target_Searver = null;
    }

    void Calc_cooking()
    {
        // Leaving before the clock is read keeps base_time, so a loaded kitchen is credited for
        // the whole absence once its cook is assigned.
        if (Furniture_state != KITCHEN_COOKING || Target_Searver is not { } cook)
            return;
        Set_Baloon(BALOON_KND.None);
        // Ten seconds at CookSpeed 150 add 15 to the gauge.
        Grean_bar.value += TakeElapsedSeconds() * cook.CookSpeed / 100;
        if (!Grean_bar.IsFull)
            return;

        // Set before the release, because Stop_cooking would turn a batch still in KITCHEN_COOKING
        // back to standby.
        Set_Furniture_state(KITCHEN_FINISH);
        cook.GainExp(Dish_knd.Row().get_WORKER_EXP());
        Get_EXP(Dish_knd);
        cook.Release();
        Set_SE(SE_KND.COOKING_FINISH_01);
        SAVE_DAT_scr.add_MISSION_COOK_NUM(1);
    }

    void RestoreCooking(SAVE_DAT_scr.FURNITURE_SAVE_T saved) =>
        SetBatch(saved.dish, saved.status, saved.grenn_bar_val, saved.base_time.get_Datetime());

    /// <summary>
    /// Assigns Dish_knd directly, since Set_Dish would switch a real dish to TABLE_DISH_EAT.
    /// </summary>
    void SetBatch(DISH_KND dish, ITEM_DATA.FURNITURE_STATE state, float progress, DateTime creditedUntil)
    {
        (Dish_knd, base_time) = (dish, creditedUntil);
        Set_Furniture_state(state);
        Grean_bar.Show(progress, CookingSeconds(dish));
    }

    void GiveBackPlates()
    {
        if (HoldsBatch)
            SAVE_DAT_scr.PLATE_NOW += Dish_knd.Row().get_COOK_NUM();
    }
}
