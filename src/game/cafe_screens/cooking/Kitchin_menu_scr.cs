/*
 * Follows one busy kitchen for as long as its page is open. SetUp picks the kitchen, OnFrame
 * refreshes the page from it, and End_Kitchin_menu lets go of it. Clicking a card or the
 * throw-away button changes nothing in the kitchen: it opens a question in the Message_BOX, and
 * PollQuestion acts on the answer in a later frame. When the kitchen no longer holds a batch, the
 * page withdraws its question and closes the panel.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The bottom panel's page about a busy kitchen: the time left, the time-cut cards, and throwing the dish away.</summary>
public sealed class Kitchin_menu_scr(Under_state_menu_scr Under_menu_obj, Message_BOX Message_BOX) : Component
{
    /// <summary>
    /// Tell this page's questions apart from each other and from whatever else the box may be
    /// showing. They have to differ from the numbers other messages use.
    /// </summary>
    const int TimeCutQuestion = 123, ThrowAwayQuestion = 450678;
    /// <summary>
    /// The drawer moves from Y -200 when closed to 285 when open, 485 px at 5000 px a second, so in
    /// about a tenth of a second.
    /// </summary>
    const float DrawerClosedY = -200, DrawerLift = 485, DrawerSpeed = 5000;

    /// <summary>The drawer's cards, in its order.</summary>
    public static readonly IReadOnlyList<ITEM_KND> Cards = [.. Enumerable.Range(0, 8).Select(index => ITEM_KND.TIME_CUT_5M + index)];

    /// <summary>
    /// TIME_CUT_ALL has no entry because Skip_Cooking_Time handles it before looking here.
    /// </summary>
    static readonly Dictionary<ITEM_KND, int> MinutesCut = new()
    {
        [ITEM_KND.TIME_CUT_5M] = 5,
        [ITEM_KND.TIME_CUT_30M] = 30,
        [ITEM_KND.TIME_CUT_1H] = 60,
        [ITEM_KND.TIME_CUT_3H] = 3 * 60,
        [ITEM_KND.TIME_CUT_5H] = 5 * 60,
        [ITEM_KND.TIME_CUT_10H] = 10 * 60,
        [ITEM_KND.TIME_CUT_24H] = 24 * 60,
    };

    internal Picture Dish_img_obj = null!;
    internal Label Kitchin_name_obj = null!, Kitchin_state_obj = null!;
    internal Gauge Progress = null!;
    internal SceneObject Skip_card_button = null!, Destory_button = null!, Skip_frame_obj = null!, CollectHint = null!;

    /// <summary>
    /// The dish, whether it is done and the whole seconds left, which together decide the picture
    /// and texts of the page.
    /// </summary>
    readonly Latest<(DISH_DATA.DISH_KND, bool, int)> status = new();
    Furniture_scr? Sel_Kitchin;
    /// <summary>
    /// Remembers the clicked card until the question about it is answered.
    /// </summary>
    ITEM_KND Sel_card_knd;
    bool Skip_frame_flag;
    float Skip_frame_Y;

    /// <summary>
    /// A newly chosen kitchen starts with the drawer shut at once, without sliding, even if it was
    /// open for the last one.
    /// </summary>
    public void SetUp(Furniture_scr kitchen)
    {
        (Sel_Kitchin, Skip_frame_flag, Skip_frame_Y) = (kitchen, false, 0);
        Show(kitchen);
    }

    public void End_Kitchin_menu() => (Sel_Kitchin, Skip_frame_flag) = (null, false);

    public void Switch_Skip_frame()
    {
        Skip_frame_flag = !Skip_frame_flag;
        Set_SE(Skip_frame_flag ? SE_KND.CAFE_SIDE_MENU_OPEN : SE_KND.CAFE_SIDE_MENU_CLOSE);
    }

    public void Click_Timecut_Card(int index)
    {
        // Also ignores clicks while the drawer is sliding shut, when its cards are still visible,
        // and cards of which none are held.
        if (Sel_Kitchin is null || !Skip_frame_flag || get_ITEM_NORMAL(Cards[index]) == 0)
            return;
        Sel_card_knd = Cards[index];
        Message_BOX.Enter_Message(KitchenPageLayout.warning_window(Sel_card_knd), TimeCutQuestion);
        Set_SE(SE_KND.BUTTON_01);
    }

    public void Click_Destory_Button()
    {
        // The page can still be touched while it slides away.
        if (Sel_Kitchin is null)
            return;
        Set_SE(SE_KND.BUTTON_01);
        Message_BOX.Enter_Message(KitchenPageLayout.destory_window(Sel_Kitchin.Dish_knd), ThrowAwayQuestion);
    }

    protected override void OnFrame()
    {
        if (Sel_Kitchin is not { } kitchen)
            return;
        // The batch can go while the page is open. This is checked before Show and PollQuestion,
        // so that no answer is applied to an empty kitchen.
        if (!kitchen.HoldsBatch)
        {
            WithdrawQuestion();
            Under_menu_obj.End_Under_Menu();
            return;
        }

        Show(kitchen);
        PollQuestion(kitchen);
    }

    /// <summary>In percent of normal. A kitchen without a cook counts as normal.</summary>
    static float Calc_Cook_Spd(Furniture_scr kitchen) => kitchen.Target_Searver?.CookSpeed ?? 100;

    void Show(Furniture_scr kitchen)
    {
        var (bar, isDone) = (kitchen.Grean_bar, kitchen.Furniture_state == FURNITURE_STATE.KITCHEN_FINISH);
        // The bar counts seconds of work at normal speed. With 600 left and a cook at 150 percent,
        // 600 / 1.5 gives 400 seconds, shown as 00:06:40. Fractions are cut off.
        var secondsLeft = (int)((bar.maxValue - bar.value) / (Calc_Cook_Spd(kitchen) / 100));
        // The texts change at most once per displayed second, while the gauge below moves every
        // frame.
        if (status.Changed((kitchen.Dish_knd, isDone, secondsLeft)))
        {
            Dish_img_obj.Showing(DISH_DATA.Dish_img(kitchen.Dish_knd));
            Kitchin_name_obj.Text = kitchen.Dish_knd.Row().name;
            Kitchin_state_obj.Text = isDone ? "完成！！！" : $"完成まで：{TimeSpan.FromSeconds(secondsLeft)}";
        }

        Progress.Value = bar.value / bar.maxValue;
        Skip_card_button.Active = Destory_button.Active = !isDone;
        CollectHint.Active = isDone;
        // A finished dish has no time to cut, so the drawer is told to close; otherwise the flag
        // stays as the player left it.
        Skip_frame_flag &= !isDone;
        SlideDrawer();
    }

    void SlideDrawer()
    {
        // A frame of 0.05 s moves the drawer 250 px. The clamp stops it exactly at either end, and
        // at 0 it is switched off.
        Skip_frame_Y = Math.Clamp(Skip_frame_Y + (Skip_frame_flag ? DrawerSpeed : -DrawerSpeed) * Time.Delta, 0, DrawerLift);
        Skip_frame_obj.Y = DrawerClosedY + Skip_frame_Y;
        Skip_frame_obj.Active = Skip_frame_Y > 0;
    }

    /// <summary>
    /// The box is shared, so being active is not enough: the number must be one of this page's.
    /// </summary>
    bool IsAsking => Message_BOX is { Active: true, Unique_NUM: TimeCutQuestion or ThrowAwayQuestion };

    void WithdrawQuestion()
    {
        if (IsAsking)
            Message_BOX.Delete_Message();
    }

    void PollQuestion(Furniture_scr kitchen)
    {
        // A negative number means no answer yet. In the question windows yes gives 0 and no gives
        // 1.
        if (!IsAsking || Message_BOX.select_num < 0)
            return;
        if (Message_BOX.select_num != 0)
            Set_SE(SE_KND.CANCEL_01);
        else if (Message_BOX.Unique_NUM == TimeCutQuestion)
            Set_SE(Skip_Cooking_Time(kitchen) ? SE_KND.BUTTON_04 : SE_KND.CANCEL_01);
        else
            Destory_Cooking(kitchen);
        // Removed after either answer, so that the same answer is not acted on again in the next
        // frame.
        Message_BOX.Delete_Message();
    }

    /// <summary>The cafe runs on behind the question, so nothing may be left to shorten. The card is then kept.</summary>
    bool Skip_Cooking_Time(Furniture_scr kitchen)
    {
        var bar = kitchen.Grean_bar;
        if (kitchen.Furniture_state == FURNITURE_STATE.KITCHEN_FINISH || bar.IsFull)
            return false;
        // A card cuts time as the player sees it, so its seconds are scaled by the cook's speed:
        // five minutes at 150 percent add 300 * 1.5 = 450 to the bar, which takes 300 seconds off
        // the time shown.
        bar.value += Sel_card_knd == ITEM_KND.TIME_CUT_ALL ? bar.maxValue : Skip_Time_val() * (Calc_Cook_Spd(kitchen) / 100);
        Add_ITEM_NORMAL(Sel_card_knd, -1);
        return true;
    }

    float Skip_Time_val()
    {
        if (MinutesCut.TryGetValue(Sel_card_knd, out var minutes))
            return 60 * minutes;
        Log.Error("時間短縮カードの種類が無効です");
        return -1;
    }

    /// <summary>
    /// Reached only by a yes to the throw-away question. It closes the panel itself and does not
    /// wait for the next frame's batch check.
    /// </summary>
    void Destory_Cooking(Furniture_scr kitchen)
    {
        Set_SE(SE_KND.SELECT_01);
        kitchen.Destory_cooking();
        Under_menu_obj.End_Under_Menu();
        Set_SE(SE_KND.CAFE_LAYOUT_DASTORY);
    }
}
