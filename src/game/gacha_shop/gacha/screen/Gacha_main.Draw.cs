/*
 * Carries out the draw that the player has confirmed, from the count, kind and payment index that
 * Gacha_knd_frame.Ask left in static fields. Start_Gacha checks the request, Set_Trophy fills
 * Gacha_win_list, and Get_Trophy hands out the prizes, charges and saves before the performance
 * scene loads. A refusal opens a message box and charges nothing.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.Gacha_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

// A confirmed draw is granted, paid for and saved at once. The presentation only replays it, so quitting midway loses nothing.
public sealed partial class Gacha_main
{
    /// <summary>
    /// Below every valid index, so it matches no entry of Pay_dat.
    /// </summary>
    const int NoWayToPay = -1;

    /// <summary>The results of the last draw, in order.</summary>
    public static readonly List<GACHA_WIN_DAT_T> Gacha_win_list = [];

    // What the open confirmation box is about.
    public static int Gacha_NUM;
    public static GACHA_KND sel_Gacha_knd;
    public static int sel_Gacha_cost_index = NoWayToPay;

    /// <summary>
    /// The order matters: the checks that need no draw come first, and Set_Trophy, which draws and
    /// counts towards the missions, runs only when they have passed.
    /// </summary>
    void Start_Gacha()
    {
        var banner = Gacha_knd_frame_list.Find(banner => banner.Gacha_knd == sel_Gacha_knd);
        var way = KindTable.RowAt(sel_Gacha_knd.Row().Pay_dat, sel_Gacha_cost_index);
        // Cleared as soon as it has been read, so one confirmation serves for one purchase,
        // whatever the outcome.
        sel_Gacha_cost_index = NoWayToPay;

        if (banner is null || way is null) Log.Error("ガチャの支払い方法が異常です");
        else if (!way.Covers(Gacha_NUM)) Refuse($"{way.knd.Row().name}が足りません");
        else if (MayOverflowRoster()) Refuse("ユニットをこれ以上持てません\n合成や交換で減らしてください");
        else if (!Set_Trophy(banner)) Refuse("景品が出ませんでした\n代金はいただきません");
        else
        {
            Get_Trophy(way);
            Gacha_Screen_Step = GACHA_SCREEN_STEP.ANIMATION;
            Scenes.Load(GameScenes.GachaPerformance);
        }
    }

    /// <summary>
    /// Assumes the worst case, that each draw gives a unit: ten draws with nine free ids are
    /// refused. A gacha without units among its prizes is not held up by a full roster.
    /// </summary>
    static bool MayOverflowRoster() => FreeUnitIds < Gacha_NUM && sel_Gacha_knd.Row().PrizesBestFirst.Any(prize => prize.Unit is not null);

    void Refuse(string reason) => Message_box_obj.Enter_Message(_ => GachaLayout.Refusal(this, reason), MessageNumber);

    /// <summary>Draws; false when nothing at all came out.</summary>
    static bool Set_Trophy(Gacha_knd_frame banner)
    {
        // The list is static and outlives the scene, so without this the last draw's prizes would
        // be granted again.
        Gacha_win_list.Clear();
        for (var i = 0; i < Gacha_NUM; i++)
            if (banner.Run_Gacha() is { } win) Gacha_win_list.Add(win);
        if (Gacha_win_list is []) return false;

        // Like the price, the missions count only the draws that gave something.
        add_MISSION_GACHA_NUM(Gacha_win_list.Count);
        return true;
    }

    static void Get_Trophy(Pay_dat_T way)
    {
        // Grant may change a result into money in place, so the list afterwards holds what was
        // really given.
        Gacha_win_list.ForEach(Grant);
        // Charges for results, not requests: if ten draws give eight prizes, eight are paid for.
        way.Charge(Gacha_win_list.Count);
        Save_SaveData();
    }

    /// <summary>
    /// A result is expected to have one kind set; the first that is not None decides.
    /// </summary>
    static void Grant(GACHA_WIN_DAT_T win)
    {
        if (win.unit_knd != CHAR_KND_battle.None) add_UNIT_LIST(new(enemy_flag: false, win.unit_knd));
        else if (win.server_knd != WORKER_KND.None) GrantStaff(win);
        else if (win.item_knd != ITEM_KND.None) GrantItem(win.item_knd);
        else if (win.dish_knd != DISH_KND.None) GrantDish(win);
        else Log.Error("獲得品が不明です");
    }

    /// <summary>
    /// The copies are counted again for each result. With one place left, two of the same staff
    /// member in a draw give one member and one money item.
    /// </summary>
    static void GrantStaff(GACHA_WIN_DAT_T win)
    {
        if (WORKER_LIST.Count(member => member.knd == win.server_knd) < P_DAT.WORKER_HAVE_MAX_EACH) WORKER_LIST.Add(new(win.server_knd));
        else PayOut(win, ITEM_KND.MONEY_50000);
    }

    static void GrantDish(GACHA_WIN_DAT_T win)
    {
        if (get_DISH_HAVE_NUM(win.dish_knd) < P_DAT.DISH_MAX_NUM) add_DISH_HAVE_NUM(win.dish_knd, 1);
        else PayOut(win, ITEM_KND.MONEY_1000);
    }

    static void PayOut(GACHA_WIN_DAT_T win, ITEM_KND money)
    {
        // Keeps the drawn kind in the change fields, from which Drawn can still show the original
        // prize.
        win.ChangeInto(money);
        Add_ITEM_NORMAL(money, 1);
    }

    static void GrantItem(ITEM_KND item)
    {
        if (get_ITEM_NORMAL(item) < item.Row().limit_num)
        {
            Add_ITEM_NORMAL(item, 1);
            return;
        }

        // At the limit the item goes to the mailbox, so the paid prize is not lost.
        Post($"所持数限界[{item.Row().name}]", "所持数限界のため一時的に郵便ＢＯＸに送られたアイテムです", new GIFT_T(item, 1));
    }
}
