using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Worker_base;

namespace Veltria.Game;

/// <summary>What the cafe sold while the player was away.</summary>
/// <param name="StaffExp">For each of the <paramref name="Staff"/> who were free to serve.</param>
public readonly record struct OfflineSales(int Portions, int Money, int CafeExp, int StaffExp, int Staff)
{
    /// <summary>The share of passers-by that an unattended cafe of 20 seats and 4 staff serves.</summary>
    const float ServedShare = 0.2f;

    public static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(10);

    /// <summary>The portions that customers would have ordered.</summary>
    public static int Demand(TimeSpan absence, float arrivalInterval, int seats, int staff)
    {
        var visits = (int)(absence.TotalMinutes * 60 / arrivalInterval);
        var seatFactor = seats < 20 ? 0.05f * seats : seats < 30 ? 1 + 0.02f * (seats - 20) : 1.2f;
        var staffFactor = staff < 4 ? 0.25f * staff : staff < 8 ? 1 + 0.05f * (staff - 4) : 1.2f;
        return (int)(seatFactor * staffFactor * (int)(visits * ServedShare));
    }

    /// <summary>Sells and credits the takings. Each portion sold wins popularity, and each one lacking costs as much.</summary>
    public static OfflineSales Run(TimeSpan absence)
    {
        var waiters = Worker_dat.FindAll(worker => worker.Worker_state is not (WORKER_STATE.KITCHEN_COOKING or WORKER_STATE.SINK_WASHING));
        var seats = Furniture_base.All.Count(piece => piece is { Role: GIMMICK_KND.CHAIR, access_flag: true, Target_Table: not null });
        var demand = Demand(absence, Customer_base.Calc_Customer_Interval(), seats, waiters.Count);
        var sales = Furniture_base.catering_access_flag ? SellUpTo(demand) : default;
        if (sales.Portions > 0)
        {
            const int expPerPortion = CAFE_DATA.EXP_VAL_DISH_SET + CAFE_DATA.EXP_VAL_PLATE_GET;
            sales = sales with { Staff = waiters.Count, StaffExp = (int)((float)(sales.Portions * expPerPortion) / waiters.Count) };
            sales.Credit(waiters);
        }

        var rate = GameManager_CAFE.Popular_UP_rate();
        Top_state_menu_scr.Set_Popular_eff(true, (int)(rate * sales.Portions) - (int)(rate * (demand - sales.Portions)));
        Sort_CATERING_LIST();
        return sales;
    }

    static OfflineSales SellUpTo(int demand)
    {
        var (sold, money, cafeExp) = (0, 0, 0);
        for (var place = 0; sold < demand && out_CATERING_ORDER(place) is { } entry; place++)
        {
            var portions = Math.Min(entry.num, demand - sold);
            entry.num -= portions;
            sold += portions;
            money += portions * entry.knd.Row().get_PRICE();
            cafeExp += portions * entry.knd.Row().get_CAFE_EXP();
        }

        return new() { Portions = sold, Money = money, CafeExp = cafeExp };
    }

    void Credit(List<Worker_scr> waiters)
    {
        MONEY += Money;
        add_CAFE_EXP(CafeExp);
        add_MISSION_EAT_NUM(Portions);
        add_MISSION_PROFIT_NUM(Money);
        foreach (var waiter in waiters)
            waiter.GainExp(StaffExp);
    }
}
