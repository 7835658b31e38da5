/*
 * Copies the cafe's saved figures into the status bar. OnCreated registers the popularity gauge,
 * OnStart sets what is fixed or edited by the player, and OnStep calls one Show method per group
 * of figures. Each group remembers the values it last displayed and rewrites its texts only when
 * they differ, so a value added to a text must also join that comparison.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>The status bar along the top of the cafe. Its figures follow the fixed steps, so they rest while the cafe is paused.</summary>
public sealed partial class Top_state_menu_scr : Component
{
    internal InputField NAME_InputField = null!;
    internal Label LV_obj = null!, Exp_text = null!, state_obj = null!, Stamina_text = null!, Battery_text = null!, Version_text = null!;
    internal Label Money_text = null!, Gem_text = null!, Clock_text = null!;
    internal Gauge Exp_gauge = null!, Stamina_gauge = null!, Battery_val = null!;
    internal SceneObject Battery_obj = null!, Battery_Charging_img = null!;

    readonly Latest<int> money = new(), gems = new(), minute = new();
    readonly Latest<(int, int)> level = new(), stamina = new();
    readonly Latest<(int, int, int, int)> plates = new();
    readonly Latest<Battery> battery = new();

    /// <summary>
    /// NameField passes this to the input field as its callback. The new name is saved at once.
    /// </summary>
    public void Change_NAME(string text)
    {
        CAFE_NAME = text;
        Save_SaveData();
    }

    protected override void OnCreated()
    {
        Popular_gauge = Seri_Popular_gauge;
        // A change of zero leaves the total alone but recalculates the level and remainder, fills
        // the gauge just registered, and drops any change figure still showing.
        Set_Popular_eff(false, 0);
        Version_text.Text = $"Android.{Host.Version}";
    }

    protected override void OnStart()
    {
        // Must be settled before OnStep below, which reads the battery only while this object is
        // active.
        Battery_obj.Active = Host.Current.Platform is PlatformKind.Android or PlatformKind.IOS;
        NAME_InputField.Text = CAFE_NAME;

        // The scene may open paused, behind the offline sales.
        OnStep();
    }

    protected override void OnStep()
    {
        ShowLevel();
        ShowPurse();
        ShowPlates();
        ShowPopularity();
        ShowClock();
        if (Battery_obj.Active)
            ShowBattery(Host.Current.ReadBattery());
    }

    void ShowLevel()
    {
        if (!level.Changed((CAFE_LV, CAFE_EXP)))
            return;
        // With 1,500 points of 2,000 at level 7 the bar shows "007LV", "EXP:1,500/2,000" and a
        // gauge at 0.75.
        var need = Need_LVup_cafe_exp(CAFE_LV);
        LV_obj.Text = $"{CAFE_LV:D3}LV";
        Exp_text.Text = $"EXP:{CAFE_EXP:#,0}/{need:#,0}";
        Exp_gauge.Value = (float)CAFE_EXP / need;
    }

    void ShowPurse()
    {
        if (money.Changed(MONEY))
            Money_text.Text = $"{MONEY:#,0}";
        if (gems.Changed(GEM))
            Gem_text.Text = $"{GEM:#,0}";
        if (stamina.Changed((NOW_STAMINA, MAX_STAMINA())))
            (Stamina_text.Text, Stamina_gauge.Value) = ($"スタミナ：{NOW_STAMINA}/{MAX_STAMINA()}", (float)NOW_STAMINA / MAX_STAMINA());
    }

    void ShowPlates()
    {
        // A new cafe's first dishes stand on plates that it does not own, which makes the dirty count negative.
        var (dishes, dirty) = (CATERING_NUM(), Math.Max(0, GameManager_CAFE.Now_wash_num));
        // The comparison uses the clamped count, so a move from -3 to -1 rewrites nothing. The
        // line break puts the plates beside the lower icon.
        if (plates.Changed((dishes, dirty, PLATE_NOW, PLATE_MAX)))
            state_obj.Text = $"DISH:{dishes}   WASH:{dirty}\r\nPLATE:{PLATE_NOW}/{PLATE_MAX}";
    }

    void ShowClock()
    {
        var now = GAME_DATA.SERVER_TIME;
        // Compares whole minutes since midnight: 09:05:59 is 545 and 09:06:00 is 546. A clock
        // correction within the same minute leaves the text alone.
        if (minute.Changed((int)now.TimeOfDay.TotalMinutes))
            Clock_text.Text = now.ToShortTimeString();
    }

    /// <summary>
    /// The level is a fraction, so 0.45 reads "45%" and goes to the gauge unchanged.
    /// </summary>
    void ShowBattery(Battery charge)
    {
        if (!battery.Changed(charge))
            return;
        (Battery_text.Text, Battery_val.Value) = ($"{charge.Level * 100:0}%", charge.Level);
        Battery_Charging_img.Active = charge.Status == BatteryStatus.Charging;
    }
}
