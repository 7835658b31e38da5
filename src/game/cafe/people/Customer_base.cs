/*
 * Fills a static pool of hidden customers once and reuses them, so an arrival is only a search for
 * an idle one. Customer_scr joins the line through Set_Line; after that OnFrame lets the head
 * search for a seat and drops it once it has moved on. OnFrame stores the line's length last,
 * because the penalty check needs the count from the frame before.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.Customer_scr;
using static Veltria.Game.GameManager_CAFE;

namespace Veltria.Game;

/// <summary>Owns the pool of customers, sends them down the street, and keeps the waiting line.</summary>
public sealed class Customer_base(StreetMarkers street) : Component
{
    const float Line_popular_time = 60;
    const float EatingSoundInterval = 10;
    const float UniquePercent = 0.1f;

    static float Line_popular_cnt, eat_se_time;

    /// <summary>Seconds since the last arrival; the first of a run comes at once.</summary>
    static float Customer_cnt = 999;

    public static List<Customer_scr> Customer_dat { get; } = [];

    /// <summary>First in line first.</summary>
    public static List<Customer_scr> Line_Customer_dat { get; } = [];

    /// <summary>Seconds between arrivals: 13 up to popularity level 30, falling to 5 at level 150.</summary>
    public static float Calc_Customer_Interval() => Math.Clamp(15 + SAVE_DAT_scr.POPULAR_LV * -0.06666667f, 5, 13);

    public static void Set_Line(Customer_scr customer) => Line_Customer_dat.Add(customer);

    /// <summary>
    /// The line is not emptied here: a reset customer is in START, so MoveLineUp drops it on
    /// reaching the head, one a frame.
    /// </summary>
    public static void Reset_All_Customer() => Customer_dat.ForEach(customer => customer.Reset_Customer());

    /// <summary>Someone has been kept waiting for a minute.</summary>
    public static void Complain() => Top_state_menu_scr.Set_Popular_eff(true, -(int)(Popular_DOWN_rate() * 10));

    protected override void OnCreated()
    {
        Line_Customer_dat.Clear();
        Customer_dat.Clear();

        // Both groups need at least one kind, or the remainders below divide by zero.
        var looks = KindTable.All<WORKER_KND>().Where(kind => kind.Row().customer_flag).ToLookup(kind => kind.Row().unique_flag);
        var (customer_knd, unique_knd) = (looks[false].ToList(), looks[true].ToList());
        while (Customer_dat.Count < CAFE_DATA.CUSTOMER_NUM - 1)
            AddToPool(customer_knd[Customer_dat.Count % customer_knd.Count]);
        // The last place in the pool goes to one unique look, chosen by the server's day: day 7
        // with three kinds gives 7 % 3 = 1, the second.
        AddToPool(unique_knd[GAME_DATA.SERVER_TIME.Day % unique_knd.Count]);
    }

    protected override void OnFrame()
    {
        if (Time.Scale == 0)
            return;
        SendArrivals();
        PlayEatingSound();
        MoveLineUp();
        PenaliseStalledLine();
        CUSTOMER_LINE_NOW = Line_Customer_dat.Count;
    }

    void AddToPool(WORKER_KND kind)
    {
        var index = Customer_dat.Count;
        var customer = new Customer_scr(index, kind, street).On($"Customer_{index:D2}").Hidden();
        Customer_dat.Add(Object.AddChild(customer.Holding(customer.Figure)));
    }

    static void SendArrivals()
    {
        Customer_cnt += Time.Delta;
        if (Customer_cnt < Calc_Customer_Interval())
            return;
        // Cleared even when nobody is idle, so a missed arrival is not made up later.
        Customer_cnt = 0;
        FirstIdle(unique: Dice.Range(0f, 100f) <= UniquePercent)?.SetUp_Customer();

        static Customer_scr? FirstIdle(bool unique) => Customer_dat.Find(customer => !customer.Active && customer.unique_flag == unique);
    }

    static void PlayEatingSound()
    {
        eat_se_time += Time.Delta;
        if (eat_se_time < EatingSoundInterval)
            return;
        // With nobody eating the timer stays past its limit, so the next customer to eat is heard
        // at once.
        foreach (var customer in Customer_dat)
            if (customer is { Active: true, Customer_state: CUSTOMER_STATE.EAT })
            {
                eat_se_time = 0;
                SE_control.Set_SE(SE_control.SE_KND.EAT_01);
            }
    }

    static void MoveLineUp()
    {
        if (Line_Customer_dat is not [var first, ..])
            return;
        // Only the head may search, so seats go in order of arrival. Once it leaves SEARCH it is
        // dropped, and the next in line is promoted a frame later.
        if (first.Customer_state == CUSTOMER_STATE.LINE)
            first.Set_Customer_state(CUSTOMER_STATE.SEARCH);
        else if (first.Customer_state != CUSTOMER_STATE.SEARCH)
            Line_Customer_dat.RemoveAt(0);
        for (var place = 0; place < Line_Customer_dat.Count; place++)
            Line_Customer_dat[place].Line_now_num = place;
    }

    static void PenaliseStalledLine()
    {
        // CUSTOMER_LINE_NOW still holds the last frame's length. A drop from 3 to 2 restarts the
        // minute; a newcomer at the back does not.
        if (CUSTOMER_LINE_NOW < 1 || Line_Customer_dat.Count < CUSTOMER_LINE_NOW)
            Line_popular_cnt = 0;
        if (CUSTOMER_LINE_NOW < 1 || (Line_popular_cnt += Time.Delta) < Line_popular_time)
            return;
        Line_popular_cnt = 0;
        Complain();
    }
}
