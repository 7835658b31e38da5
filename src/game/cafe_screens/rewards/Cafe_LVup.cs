/*
 * Shows the level-up window with a card for each unlock and prize, and pays when its button is
 * pressed. Open_Info_Window stops game time, fixes the amounts in money_num and gem_num and builds
 * the cards from them; Click_Decidion restarts time and grants those same amounts. The window must
 * be opened before it is confirmed, since the payment relies on what opening stored.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Celebrates a new cafe level and pays for it. A jump of several levels pays only for the last.</summary>
public sealed class Cafe_LVup : Component
{
    const int GemsPerLevel = 50, NewPlates = 100, LastExtensionLevel = 43;
    const float RaysDegreesPerSecond = 12;

    internal SceneObject gift_window_frame = null!, Rays = null!;
    internal Label Lv_text = null!;

    int money_num, gem_num;

    public void Open_Info_Window()
    {
        (Active, Time.Scale) = (true, 0);
        (money_num, gem_num) = (CAFE_LV, CAFE_LV * GemsPerLevel);
        // Both levels are padded to two digits, so reaching level 10 reads 09→10.
        Lv_text.Text = $"{CAFE_LV - 1:D2}→<color=red>{CAFE_LV:D2}</color>";
        gift_window_frame.DestroyChildren();
        gift_window_frame.AddChild(Ui.Row("Cards", LevelUpLayout.CardPitch, Cards(CAFE_LV)));
        Stop_ALL_SE();
        Set_SE(SE_KND.CAFE_LVUP);
    }

    public void Click_Decidion()
    {
        Time.Scale = 1;
        Add_ITEM_NORMAL(ITEM_KND.MONEY_1000, money_num);
        GEM += gem_num;
        PLATE_NOW += NewPlates;
        Active = CAFE_LVUP_FLAG = false;
        Set_SE(SE_KND.BUTTON_06);
    }

    /// <summary>
    /// Turns on unscaled time because the window holds Time.Scale at 0; at 12 degrees a second a
    /// full turn takes 30 seconds.
    /// </summary>
    protected override void OnFrame() => Rays.Angle += RaysDegreesPerSecond * Time.UnscaledDelta;

    /// <summary>The first two only announce what the level itself has unlocked.</summary>
    IEnumerable<ISceneNode> Cards(int level)
    {
        if (WORKER_CHEAM_MAX_NUM(level) > WORKER_CHEAM_MAX_NUM(level - 1))
            yield return LevelUpLayout.gift_Itemimg_obj("店員の枠が増加", CafeArt.MarkSprite("WorkerUP"), "", Theme.Ink);
        // True at levels 1, 4, 7 and so on up to 43, which is itself in the series.
        if (level % 3 == 1 && level <= LastExtensionLevel)
            yield return LevelUpLayout.gift_Itemimg_obj("カフェ拡張", Item_img(ITEM_KND.CAFE_EXTEND_X_01), "購入可能", Color.Red);
        yield return ItemCard(ITEM_KND.MONEY_1000, money_num);
        yield return ItemCard(ITEM_KND.GEM_STONE, gem_num);
    }

    static Picture ItemCard(ITEM_KND item, int count) =>
        LevelUpLayout.gift_Itemimg_obj(item.Row().name, Item_img(item), $"×{count}", Theme.Ink);
}
