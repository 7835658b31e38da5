/*
 * Runs the cooking menu from opening to decision. OnShown resets the animation, makes a card for
 * each dish held and shows the chosen one; OnFrame then redraws the details when
 * Reflesh_Cook_Status asks for it and moves the list and stripes. Choose changes only the
 * selection, while Decidion_Cooking hands it to the kitchen in sel_Kitchin_obj. Leaving goes
 * through Resume, which sets the mode back to MAIN and time to normal speed.
 */
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Chooses the dish that a kitchen is to cook. The cafe's manager shows it for as long as the mode is COOKING.</summary>
public sealed class Cooking_Menu_scr : Component
{
    /// <summary>
    /// Row pitch of the list: the cards are 106 high, which leaves 4 between them.
    /// </summary>
    public const float list_y_space = 110;

    /// <summary>
    /// StripePeriod has to equal the repeat of the cloth's pattern, 120 px in CafeDecor.Stripe, or
    /// the step back in RollStripes becomes visible.
    /// </summary>
    const float OpeningTime = 0.1f, StripeStart = 140, StripeEnd = 2280, StripePeriod = 120;

    public static Furniture_scr? sel_Kitchin_obj { get; set; }

    /// <summary>Kept from one opening to the next.</summary>
    public static DISH_KND now_sel_dish { get; private set; } = DISH_KND.ONIGIRI_00;

    internal SceneObject Dish_list = null!, Line_up = null!, Line_down = null!;
    internal Picture Back_color = null!, Preview_dish = null!;
    internal Label Dish_state_name = null!, Dish_state_LV = null!, Dish_state_state = null!, Dish_state_comment = null!;
    internal Label EXP_debug_text = null!;
    internal Gauge Dish_state_EXP_gauge = null!;
    internal Figure CleanPlates = null!;
    internal ScrollView Scroll_View = null!;

    List<Dish_list_base_scr> Dish_List_dat = [];
    bool Reflesh_Cook_Status;
    float cooking_menu_cnt;

    /// <summary>
    /// The details are redrawn by the next OnFrame, so several changes within a frame cost one
    /// redraw.
    /// </summary>
    public void Choose(DISH_KND dish)
    {
        (now_sel_dish, Reflesh_Cook_Status) = (dish, true);
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    public void Decidion_Cooking()
    {
        // Without a selected staff member or a kitchen there is nothing to start, so deciding
        // counts as cancelling. When Begin_cooking returns false the menu stays open and the staff
        // member stays selected.
        if (Worker_base.Sel_Worker_obj is null || sel_Kitchin_obj is null)
        {
            Cansel_Button();
        }
        else if (sel_Kitchin_obj.Begin_cooking(now_sel_dish))
        {
            Resume();
            Worker_base.Set_Sel_Worker_obj(null);
            Set_SE(SE_KND.COOKING_SET_01);
            Set_SE(SE_KND.GONG_01);
        }
    }

    public void Cansel_Button()
    {
        Set_SE(SE_KND.CANCEL_01);
        Resume();
    }

    /// <summary>For balancing; its button is hidden.</summary>
    public void LV_up_button()
    {
        add_DISH_LV(now_sel_dish, 1);
        Reflesh_Cook_Status = true;
    }

    /// <summary>For balancing; its button is hidden.</summary>
    public void EXP_button()
    {
        Get_EXP(now_sel_dish);
        Reflesh_Cook_Status = true;
    }

    protected override void OnShown()
    {
        (cooking_menu_cnt, Line_up.X, Line_down.X) = (0, StripeStart, -StripeStart);
        // The cards must exist before ShowChosenDish, which highlights one of them.
        Set_Dish_List();
        ShowChosenDish();
        SlideIn();
    }

    protected override void OnFrame()
    {
        if (Reflesh_Cook_Status)
            ShowChosenDish();
        SlideIn();
        RollStripes();
        // Unscaled time keeps the animation running whatever Time.Scale is.
        cooking_menu_cnt += Time.UnscaledDelta;
    }

    static void Resume() => (Cafe_state, Time.Scale) = (CAFE_STATE.MAIN, 1);

    void Set_Dish_List()
    {
        // Only kinds numbered after PLATE are offered, and of those only the ones the player has.
        var held = KindTable.All<DISH_KND>().Where(dish => dish > DISH_KND.PLATE && get_DISH_HAVE_NUM(dish) > 0);
        // Made into a list at once: SetRows and the later highlighting must use the same cards,
        // and a lazy query would build new ones each time it is read.
        Dish_List_dat = [.. held.Select(dish => CookingMenuLayout.Dish_obj(this, dish))];
        Scroll_View.SetRows(Dish_List_dat, list_y_space);
        CleanPlates.Text = $"{PLATE_NOW}";
    }

    void ShowChosenDish()
    {
        Reflesh_Cook_Status = false;
        var (dish, level) = (now_sel_dish, get_DISH_LV(now_sel_dish));
        Dish_List_dat.ForEach(card => card.Highlight(card.dish_knd == dish));
        Preview_dish.Serving(dish);
        Dish_state_name.Text = dish.Row().name;
        Dish_state_LV.Text = $"LV.{level:D2}({get_DISH_MAX_LV(dish):D2})";
        // The cast keeps the fraction; whole-number division would leave the gauge at 0 until the
        // level is full.
        Dish_state_EXP_gauge.Value = (float)get_DISH_EXP(dish) / Need_LVup_exp(level);
        Dish_state_state.Text = DishTexts.Values(dish);
        Dish_state_comment.Text = dish.Row().comment;
        if (EXP_debug_text.IsLive)
            EXP_debug_text.Text = DishTexts.LateLevelTable();
    }

    void SlideIn()
    {
        // Goes from 0 to 1 in 0.1 s. At 0.05 s it is 0.5, with the list half a screen below its
        // place and the backdrop at half opacity.
        var opened = Maths.Clamp01(cooking_menu_cnt / OpeningTime);
        Dish_list.Y = Maths.Blend(-Screen.Height, 0, opened);
        Back_color.Color = Back_color.Color.WithAlpha(opened);
    }

    /// <summary>The stripes rush in, slow to a crawl, and step back a period of their pattern whenever they reach their end.</summary>
    void RollStripes()
    {
        var speed = Maths.Blend(100, 1, cooking_menu_cnt);
        // A top stripe that reaches -2281 steps back to -2161, where the pattern looks the same.
        // The bottom stripe mirrors this to the right.
        if ((Line_up.X -= speed) < -StripeEnd)
            Line_up.X += StripePeriod;
        if ((Line_down.X += speed) >= StripeEnd)
            Line_down.X -= StripePeriod;
    }
}
