/*
 * Checks how a unit is turned into a spell or status chip and how a chip is installed in another
 * unit. xUnit builds a new instance for each test case, so each starts with its own game, the test
 * units, 20,000 money and the enhancement menu open. Tests go through Pick to choose a unit and
 * through Perform to run a successful extraction or installation and check the locked buttons;
 * refused attempts click the button directly. Results are read from the static save data.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_battle.CHAR_KND_battle;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Spell_State.SPELL_KND;

namespace Veltria.Game.Tests;

public sealed class ChipTests : IDisposable
{
    const string SpellGet = "スペル：抽出", SpellInstall = "スペル：インストール";
    const string StatusGet = "ステータス：抽出", StatusInstall = "ステータス：インストール";

    readonly HeadlessGame game = new HeadlessGame().WithTestUnits();

    public ChipTests()
    {
        MONEY = 20_000;
        game.OpenRoster("戦闘ユニット強化");
    }

    /// <summary>
    /// Looked up by name at each use, so assertions read the unit as it is now.
    /// </summary>
    battle_unit_dat_T Dravelle => game.UnitNamed("ドラヴェル(カフェ)");
    battle_unit_dat_T Fairy => game.UnitNamed("ザコ妖精");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spell_is_extracted_and_installed_in_one_visit()
    {
        game.ClickAndWait(SpellInstall, "チップを選ぶ");
        Assert.True(game.Shows("チップがありません"));
        game.ClickAndWait("決定", "戻る", SpellGet);
        Pick(Fairy);
        Assert.Contains("必要:6310", game.VisibleTexts);
        game.Click("Spell_frame_04");
        Perform("抽出する", SpellGet);
        // The extraction costs 6310 of the 20,000 and uses up the unit. The chip is stored under
        // its spell and the index of its slot, so Spell_frame_04 gives index 3.
        Assert.Equal((13_690, 109, 1), (MONEY, UNIT_LIST.Count, get_ITEM_SPELL_CHIP(POISON_LV_01, 3)));
        Assert.Contains("所持:13690", game.VisibleTexts);

        game.ClickAndWait("戻る", SpellInstall, "チップを選ぶ", "毒撃ＬＶ１", "Sel_Spell_frame_1/Use_button");
        Assert.True(game.Shows("x01"), "a frame without chips cannot be chosen");
        game.Click("Sel_Spell_frame_4/Use_button");
        Pick(Dravelle);
        var screen = game.Find<Unit_Spell_Install_scr>();
        Assert.Equal(("イグ", "毒撃ＬＶ１"), (screen.Spell_Before_text[3].Text, screen.Spell_After_text[3].Text));
        Perform("インストール", SpellInstall);
        // Only the fourth spell is replaced. Installing uses up the chip but costs no money, so
        // 13,690 stays.
        Assert.Equal([SLASH_POISON, TEST_BUFF, HORMING_ATTACK, POISON_LV_01], Dravelle.spell_knd);
        Assert.Equal((13_690, 0, false), (MONEY, get_ITEM_SPELL_CHIP(POISON_LV_01, 3), game.Shows("毒撃ＬＶ１")));
    }

    /// <summary>
    /// The first case has exactly the price and 99 chips, and ends with 100. The others are
    /// refused: one coin short, 100 chips already held, the name tapped instead of a spell, and two
    /// units that cannot be used.
    /// </summary>
    [Theory]
    [InlineData("ザコ妖精", "Spell_frame_04", 6310, 99, true)]
    [InlineData("ザコ妖精", "Spell_frame_04", 6309, 0, false)]
    [InlineData("ザコ妖精", "Spell_frame_04", 20_000, 100, false)]
    [InlineData("ザコ妖精", "Name_frame", 20_000, 0, false)]
    [InlineData("オンブリスク(Dorvane)", "Spell_frame_04", 20_000, 0, false)]
    [InlineData("ドラヴェル(カフェ)", "Spell_frame_04", 20_000, 0, false)]
    public void Extraction_needs_the_money_room_for_the_chip_and_a_spare_unit_with_a_spell(
        string name, string click, int money, int held, bool done)
    {
        MONEY = money;
        set_ITEM_SPELL_CHIP(POISON_LV_01, 3, held);
        game.ClickAndWait(SpellGet);
        Pick(game.UnitNamed(name));
        game.ClickEach(click, "抽出する");
        // Zero money is right for the successful case only because it starts with exactly 6310. A
        // refusal must leave money, units and chips as they were.
        Assert.Equal(done ? (0, 109, held + 1) : (money, 110, held), (MONEY, UNIT_LIST.Count, get_ITEM_SPELL_CHIP(POISON_LV_01, 3)));
    }

    [Fact]
    public void Changing_the_unit_forgets_the_frame()
    {
        game.ClickAndWait(SpellGet);
        Pick(Fairy);
        game.Click("Spell_frame_01");
        Pick(game.UnitNamed("ザコ幽霊"));
        // There is money enough, so the extraction fails only because the frame chosen for the
        // first unit no longer counts.
        game.Click("抽出する");
        Assert.Equal(110, UNIT_LIST.Count);
    }

    [Theory]
    [InlineData("決定")]
    [InlineData("Spell_Sel_window/Back", "決定")]
    public void A_spell_tapped_without_a_frame_is_no_choice_and_does_not_inherit_the_last_frame(params string[] closing)
    {
        set_ITEM_SPELL_CHIP(HEAL_01, 1, 1);
        set_ITEM_SPELL_CHIP(SLASH_01, 1, 1);
        game.ClickAndWait(SpellInstall);
        Pick(Dravelle);
        // The first visit makes a full choice of spell and frame 2. The second taps another spell
        // but no frame, which must cancel the old choice rather than combine with its frame.
        game.ClickAndWait("チップを選ぶ", "ＨＰ回復", "Sel_Spell_frame_2/Use_button", "チップを選ぶ", "斬撃ＬＶ１");
        game.ClickAndWait(closing);
        Assert.Equal((false, false), (game.Shows("斬撃ＬＶ１"), game.Shows("ＨＰ回復")));

        game.ClickAndWait("インストール", "チップを選ぶ");
        Assert.Equal(TEST_BUFF, Dravelle.spell_knd[1]);
        // While the chip window is open, neither its use buttons nor the navigation behind it can
        // be clicked.
        Assert.DoesNotContain(["Use_button", "Return_Button", "Right_menu_button"], game.CanClick);
    }

    [Fact]
    public void A_status_chip_carries_its_units_own_kind_to_another_unit()
    {
        var ombrisk = game.UnitNamed("オンブリスク(Dorvane)");
        // Gives the unit the status of another kind, so that the chip shows which of the two it
        // takes: the unit's own.
        ombrisk.Status_knd = FAIRY_01;
        game.ClickAndWait(StatusGet);
        Pick(ombrisk);
        Assert.Contains("必要:8960", game.VisibleTexts);
        Assert.Contains("2000\n2000\n500\n500\n500\n500\n1000\n5.10\n5.30\n5.20\n4\n", game.VisibleTexts);
        Perform("抽出する", StatusGet);
        Assert.Equal([OMBRISK_QZ], Get_STATUS_CHIP());
        Assert.DoesNotContain(ombrisk, UNIT_LIST);

        game.ClickAndWait("戻る", StatusInstall, "チップを選ぶ", "オンブリスク[Dorvane]", "決定");
        Pick(Dravelle);
        Perform("インストール", StatusInstall);
        // Extraction and installation cost 8960 each, leaving 2080.
        Assert.Equal((1800, 20_000 - 2 * 8960), (SPD(Dravelle.ID, base_flag: false), MONEY));
        Assert.Empty(Get_STATUS_CHIP());
    }

    [Fact]
    public void The_chosen_status_chip_waits_for_the_money_and_is_the_one_used_up()
    {
        // The same kind stands first and last, so the test can tell which chip is removed. Frame
        // 03 is the last one; removing the first match instead would leave None, FAIRY_01,
        // OMBRISK_QZ.
        Get_STATUS_CHIP().AddRange([OMBRISK_QZ, CHAR_KND_battle.None, FAIRY_01, OMBRISK_QZ]);
        MONEY = 8959;
        game.ClickAndWait(StatusInstall, "チップを選ぶ", "StatusChip_frame_03", "決定");
        Pick(Dravelle);
        game.Click("インストール");
        Assert.Equal((DRAVELLE_CAFE, 8959), (Dravelle.Status_knd, MONEY));

        MONEY = 8960;
        // The chip is not chosen again: the refused installation and leaving the screen both keep
        // the choice.
        game.ClickAndWait("戻る", StatusInstall);
        Assert.Contains("必要:8960", game.VisibleTexts);
        Pick(Dravelle);
        Perform("インストール", StatusInstall);
        Assert.Equal([OMBRISK_QZ, CHAR_KND_battle.None, FAIRY_01], Get_STATUS_CHIP());
        Assert.Equal((OMBRISK_QZ, 0, false), (Dravelle.Status_knd, MONEY, game.Shows("必要:")));
    }

    void Pick(battle_unit_dat_T unit)
    {
        game.ClickAndWait("ユニットを選ぶ");
        game.PickUnits(unit);
    }

    /// <summary>
    /// Needs an attempt that will succeed. The buttons are locked at 0.8 seconds and free again at
    /// 1.6, with the screen named by title still showing.
    /// </summary>
    void Perform(string button, string title)
    {
        game.Click(button);
        game.Wait(0.8);
        Assert.Equal((false, false, false), (game.CanClick("戻る"), game.CanClick("Right_menu_button"), game.CanClick("ユニットを選ぶ")));
        game.Wait(0.8);
        Assert.Equal((true, true), (game.CanClick("戻る"), game.CanClick("Right_menu_button")));
        Assert.Contains(title, game.VisibleTexts);
    }
}
