/*
 * Checks what the café's main screen shows: its figures, the editable name, popularity, battery,
 * staff page and level-up window. The tests set up state through the save's static members or
 * through play, let frames run, and compare the visible labels with the saved values. Time.Scale
 * matters throughout, since an open level-up window holds it at 0 and the labels must still be
 * right then. Tests that kill the game and come back show which changes were already saved.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class StatusBarTests : CafeTest
{
    [Fact]
    public void A_new_cafe_shows_its_figures_and_keeps_a_new_name()
    {
        game.OpenCafe();
        game.AssertShows("001LV", "EXP:1/5", "DISH:10   WASH:0\nPLATE:100/100", "Lv0(30)", "0/10", "10:00", $"Android.{Host.Version}");
        // Now_wash_num starts at -10 while the label reads WASH:0, so the screen doesn't show the
        // negative count.
        Assert.Equal(-10, GameManager_CAFE.Now_wash_num);
        Assert.False(Scenes.Find("Battery")!.IsShown);

        // The name holds a tag, which must appear as plain text, and Kill comes right after Enter,
        // so ending the edit has to save it.
        const string name = "喫茶<b>ねこのしっぽ・駅前二号店";
        game.Click("Cafe_name");
        game.PressKey(EditKey.SelectAll);
        game.Type(name);
        game.PressKey(EditKey.Enter);
        game.Kill();
        ComeBack(TimeSpan.Zero);
        game.AssertShows(name);
    }

    /// <summary>
    /// Twenty characters may lose at most 5% of the usual height, so they have to be fitted mainly
    /// by narrowing. Thirty-five may shrink to half of it.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきくけこさしすせそたちつてと", 0.95f)]
    [InlineData("あいうえおかきくけこさしすせそたちつてとなにぬねのはひふへほまみむめも", 0.5f)]
    public void A_long_name_shows_whole_in_its_field_narrowed_before_it_is_made_smaller(string name, float heightKept)
    {
        game.OpenCafe();
        var field = Scenes.Find("Cafe_name")!.Get<InputField>();
        // Measured before the edit, with the name a new café has, as the full height to compare
        // with.
        var usual = Drawn(field.Label);
        game.Click("Cafe_name");
        game.PressKey(EditKey.SelectAll);
        game.Type(name);
        game.PressKey(EditKey.Enter);

        // The field clips what spills over, so a cut-off name would end nearer the edge than it begins.
        var (frame, text) = (Drawn(field.Object.Get<Picture>()), Drawn(field.Label));
        Assert.Equal(name, field.Label.Text);
        Assert.InRange(frame.Max.X - text.Max.X, text.Min.X - frame.Min.X - 0.5f, frame.Width);
        Assert.InRange(text.Min.Y, frame.Min.Y, text.Max.Y);
        Assert.InRange(text.Max.Y, text.Min.Y, frame.Max.Y);
        Assert.InRange(text.Height, usual.Height * heightKept, usual.Height);
    }

    [Fact]
    public void A_level_up_window_ends_the_name_edit_and_keeps_what_was_being_composed()
    {
        game.OpenCafe();
        game.Click("Cafe_name");
        game.PressKey(EditKey.SelectAll);
        game.Type("ねこ");
        // The composed text isn't committed when the level-up window opens. Ending the edit must
        // add it to what was typed, ねこ + 喫茶, and not drop it.
        game.Engine.Input.Compose("喫茶", 2);
        add_CAFE_EXP(10);
        game.Wait(1);
        Assert.Equal(0, Time.Scale);
        Assert.Null(game.Engine.Input.TextArea);
        Assert.Equal("ねこ喫茶", CAFE_NAME);
        game.Click("受け取る");
        game.AssertShows("ねこ喫茶");
    }

    [Fact]
    public void A_cafe_that_opens_paused_already_shows_what_it_earned()
    {
        // An hour away earns 10 money and 1 EXP, and the café opens with time stopped, so the
        // labels must be filled without any play time passing.
        MONEY = 1_234_567;
        game.OpenCafe();
        game.Restart(after: TimeSpan.FromHours(1));
        game.StartFromTitle();
        Assert.Equal(0, Time.Scale);
        game.AssertShows("1,234,577", "EXP:2/5");
    }

    [Fact]
    public void A_change_of_popularity_shows_for_three_seconds_of_play()
    {
        game.OpenCafe();
        // SingleOrDefault also fails if both changes are shown at once, so a new change must
        // replace the old one.
        var change = () => Scenes.Current.Below<Label>().SingleOrDefault(label => label is { IsLive: true, Text: "+15" or "-6" });
        Top_state_menu_scr.Set_Popular_eff(true, 15);
        game.ClickCell(CounterCell);
        // Ten seconds with the counter's window open don't use up the three seconds, so +15 is
        // still there.
        game.Wait(10);
        Assert.Equal(Color.Green, change()?.Color);

        game.Click("Close");
        Top_state_menu_scr.Set_Popular_eff(true, -6);
        // The second change gets three seconds of its own: it shows at 2.9 and is gone at 3.1.
        // Popularity is then 15-6 = 9, so the gauge stands at 9/10.
        game.Wait(2.9);
        Assert.Equal(Color.Red, change()?.Color);
        game.AssertShows("Lv0(30)", "9/10");
        Assert.Equal(0.9f, Scenes.Find("Popularity/Gauge")!.Get<Gauge>().Value);
        game.Wait(0.2);
        Assert.Null(change());
    }

    /// <summary>
    /// 0.876 must be rounded to 88%, not cut to 87%. A full battery isn't marked as charging.
    /// </summary>
    [Theory]
    [InlineData(BatteryStatus.Charging, true)]
    [InlineData(BatteryStatus.Full, false)]
    public void A_phone_shows_its_battery_and_its_platform(BatteryStatus status, bool marked)
    {
        (game.Platform, game.Battery) = (PlatformKind.Android, new(0.876f, status));
        ComeBack(TimeSpan.Zero);
        game.AssertShows("88%", $"Android.{Host.Version}");
        Assert.Equal(marked, Scenes.Find("Battery/Charging")!.IsShown);
    }

    [Fact]
    public void The_staff_page_describes_the_selected_member_and_stops_their_work()
    {
        // At the cap the page shows LV MAX where the other member has an EXP count.
        WORKER_LIST[1].LV = WORKER_LIST[1].LV_cap;
        game.OpenCafe();
        game.ClickStaff(1);
        game.WaitForSlide();
        game.AssertShows("ケストレイン イルヴェサ[Dorvane]", "09(09)", "LV MAX");

        game.SendStaff(0, SinkCell);
        game.WaitForSlide();
        game.AssertShows("オーメリク ドラヴェル[Dorvane]", "01(09)", "0/1000", "60\n88", "84\n", "流し台へ移動中");
        game.WaitUntil(() => game.Shows("洗浄中"));
        game.Click("Stop");
        game.AssertShows("待機中");

        // With nobody selected, Stop must do no harm and the page must still close.
        Worker_base.Set_Sel_Worker_obj(null);
        game.Click("Stop");
        game.Click("Under_close");
        game.WaitForSlide();
        Assert.False(game.Shows("01(09)"));
    }

    [Fact]
    public void The_second_level_pays_money_gems_and_plates_once()
    {
        game.OpenCafe();
        game.WaitUntil(() => game.Shows("01→02"), timeout: 900);
        // Read while the window is open, so the sums after the restart show that level 2 paid
        // exactly 2000 money and 100 gems, once.
        var (money, gems) = (MONEY, GEM);
        Assert.Equal(0, Time.Scale);
        game.Click("LVup_OK");
        game.Wait(1.1);
        Assert.True(game.Shows("PLATE:200/200"));

        game.Kill();
        ComeBack(TimeSpan.Zero);
        Assert.Equal((money + 2000, gems + 100), (MONEY, GEM));
        Assert.False(game.Shows("01→02"));
    }

    /// <summary>
    /// The cards are the num_text labels in order. For level 4, ×4 goes with 4×1000 money and ×200
    /// with 4×50 gems.
    /// </summary>
    [Theory]
    [InlineData(4, "", "購入可能", "×4", "×200")]
    [InlineData(5, "×5", "×250")]
    [InlineData(43, "購入可能", "×43", "×2150")]
    [InlineData(46, "×46", "×2300")]
    [InlineData(50, "", "×50", "×2500")]
    public void A_jump_of_levels_shows_and_pays_only_the_last(int level, params string[] cards)
    {
        game.OpenCafe();
        // Adds the needs of levels 1 to level-1, enough to pass them all in one go. A jump to 4
        // pays 4000 money, not 2000+3000+4000.
        add_CAFE_EXP(Enumerable.Range(1, level - 1).Sum(Need_LVup_cafe_exp));
        game.RunFrames(2);
        game.AssertShows($"{level - 1:D2}→{level:D2}");
        Assert.Equal(cards, game.TextsNamed("num_text"));
        game.Click("LVup_OK");
        Assert.Equal((1000 * level, 50 * level, 200, 1f), (MONEY, GEM, PLATE_NOW, Time.Scale));
    }

    /// <summary>
    /// Fails unless the component is drawn exactly once, so a hidden label can't be measured by
    /// mistake.
    /// </summary>
    Rect Drawn(Component component) => Assert.Single(game.Engine.Survey(), seen => seen.Component == component).Area;
}
