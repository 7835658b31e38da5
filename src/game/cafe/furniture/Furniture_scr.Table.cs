using static Veltria.Game.DISH_DATA;
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;

namespace Veltria.Game;

// A table calls for a dish, times the meal, takes the payment and calls for its plate to be cleared. A counter shows what is served next.
public sealed partial class Furniture_scr
{
    const int PopularityPerMeal = 10;

    float eat_cnt;

    /// <summary>What a portion earns, with the team's trait.</summary>
    public static int Price(DISH_KND dish) => (int)(Dish_price_Late() * dish.Row().get_PRICE());

    /// <summary>The seconds that a dish takes a customer of normal appetite, with the team's trait.</summary>
    public static float EatingSeconds(DISH_KND dish) => (float)(dish.Row().get_EAT_TIME().TotalSeconds * Eat_Time_Late());

    /// <summary>Puts a dish, an empty plate or nothing on the table. A dish starts the meal.</summary>
    public void Set_Dish(DISH_KND dish)
    {
        ShowDish(dish);
        if (dish > DISH_KND.PLATE)
            Set_Furniture_state(TABLE_DISH_EAT);
    }

    public void Remove_Plane()
    {
        Set_Dish(DISH_KND.None);
        (Target_Searver, Target_Customer) = (null, null);
        Set_Furniture_state(None);
    }

    public void Set_eff_text(string text)
    {
        view.eff_text.Show(text);
        SE_control.Set_SE(SE_control.SE_KND.COIN_01);
    }

    void Calc_Table()
    {
        if (Furniture_state == TABLE_CUSTOMER_SET)
        {
            WORK_LIST.Add_Work(Grid_XY, WORK_LIST.WORK_KND.CARRY_DISH);
        }
        else if (Furniture_state == TABLE_PLANE_SET)
        {
            WORK_LIST.Add_Work(Grid_XY, WORK_LIST.WORK_KND.CLEAR_PLATE);
        }
        else if (Furniture_state == TABLE_DISH_EAT && Target_Customer is { } diner)
        {
            eat_cnt -= Time.Step * diner.EatSpeed;
            if (eat_cnt <= 0)
                TakePayment(diner);
        }
    }

    void TakePayment(Customer_scr diner)
    {
        var price = Price(Dish_knd);
        SAVE_DAT_scr.MONEY += price;
        Set_eff_text($"+{price}金");
        SAVE_DAT_scr.add_CAFE_EXP(Dish_knd.Row().get_CAFE_EXP());
        Set_Furniture_state(TABLE_PLANE_SET);

        SAVE_DAT_scr.add_MISSION_EAT_NUM(1);
        SAVE_DAT_scr.add_MISSION_PROFIT_NUM(price);
        if (diner.unique_flag)
            SAVE_DAT_scr.add_MISSION_UNIQUE_CUSTOMER(1);
        Top_state_menu_scr.Set_Popular_eff(true, (int)(Popular_UP_rate() * PopularityPerMeal));
    }

    void ShowNextDish()
    {
        if (CateringStock.NextDish is var next && next != Dish_knd)
            ShowDish(next);
    }

    void ShowDish(DISH_KND dish)
    {
        Dish_knd = dish;
        view.ShowDish(dish, HoldingPoint);
    }
}
