/*
 * Settles one purchase at a time: SetUp takes a good and opens the window, the step buttons change
 * the quantity, and Click_Buy_Button grants, charges and saves. SetUp fills either good or gemGood
 * and clears the other, and that choice decides the currency, the quantity buttons and the branch
 * taken. Closing goes through End_calc, which also clears the list's selection.
 */
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The window that settles a purchase: so many of a good for money, or one gem good.</summary>
public sealed class Shop_Buy_window : Component
{
    public Label Item_name_text = null!, buy_num_text = null!, have_num_text = null!, cost_text = null!, have_cash_text = null!;
    public Picture Item_img = null!, CurrencyIcon = null!;
    public SceneObject QuantityButtons = null!;

    ShopGood? good;
    GemGood? gemGood;
    int buy_num;

    public void SetUp(ShopGood sold)
    {
        (good, gemGood, buy_num) = (sold, null, 0);
        // Open reads the good field to pick the currency and the quantity buttons, so the fields
        // have to be set first.
        Open(sold.Row.name, sold.Row.PicturePath);
        Set_Text(sold);
    }

    public void SetUp(GemGood sold)
    {
        (good, gemGood) = (null, sold);
        Open(sold.Name, sold.PicturePath);
        Set_Text_Gem(sold);
    }

    public void Click_AddSub_Button(int val)
    {
        if (good is null) return;
        // A free good is bounded by room alone, which also avoids dividing by zero. With room 12,
        // 950 money and a price of 100, most is 9, so +10 from 0 stops at 9.
        var most = good.Price == 0 ? good.Room : Math.Min(good.Room, SAVE_DAT_scr.MONEY / good.Price);
        // Room can be below zero, and Math.Clamp throws when its upper bound is under the lower
        // one.
        var wanted = Math.Clamp(buy_num + val, 0, Math.Max(0, most));
        if (wanted != buy_num) Set_SE(val > 0 ? SE_KND.BUTTON_03 : SE_KND.BUTTON_02);
        buy_num = wanted;
        Set_Text(good);
    }

    public void Click_Buy_Button()
    {
        // Asks again at the click, so price and limit are checked against the save data as it is
        // now.
        if (gemGood is { CanBeBought: true })
        {
            gemGood.Apply();
            SAVE_DAT_scr.GEM -= gemGood.Price;
            Gem_Shop.Reflash_Now_gem = true;
        }
        else if (good is not null && buy_num > 0)
        {
            good.Grant(buy_num);
            SAVE_DAT_scr.MONEY -= buy_num * good.Price;
            SAVE_DAT_scr.add_MISSION_BUY_PRICE(buy_num * good.Price);
            Shop_main.Refresh_Now_money = true;
        }
        else
        {
            // Nothing was bought: the window stays open, without a sound or a save.
            return;
        }

        Set_SE(SE_KND.SHOP_BUY);
        SAVE_DAT_scr.Save_SaveData();
        End_calc();
    }

    public void Click_Cancel_Button()
    {
        Set_SE(SE_KND.CANCEL_01);
        End_calc();
    }

    public void End_calc()
    {
        Shop_main.Reset_Calc();
        Active = false;
    }

    /// <summary>Forgets the good and the quantity, leaving the window as it is.</summary>
    public void Reset_calc() => (good, gemGood, buy_num) = (null, null, 0);

    void Open(string name, string picture)
    {
        (Active, QuantityButtons.Active) = (true, good is not null);
        (Item_name_text.Text, Item_img.Sprite) = (name, Assets.Sprite(picture));
        CurrencyIcon.Sprite = Theme.Icon(good is null ? "gem" : "money");
    }

    void Set_Text(ShopGood sold)
    {
        var have_num = sold.Owned();
        (buy_num_text.Text, have_num_text.Text) = ($"{buy_num}", $"{have_num}→{have_num + buy_num}");
        ShowCost(buy_num * sold.Price, SAVE_DAT_scr.MONEY);
    }

    void Set_Text_Gem(GemGood sold)
    {
        var (now, next) = sold.Preview();
        have_num_text.Text = $"現在数：{now}→{next}";
        ShowCost(sold.Price, SAVE_DAT_scr.GEM);
    }

    void ShowCost(int cost, int cash) => (cost_text.Text, have_cash_text.Text) = ($"{cost:#,0}", $"{cash:#,0}→{cash - cost:#,0}");
}
