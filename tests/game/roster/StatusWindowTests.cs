/*
 * Checks the window that shows one unit's status and lets its name, lock, tactics and spells be
 * changed, both from the unit lists and in battle. InStatusOf opens it on a named unit of the test
 * roster, and Rename types into its name field. Edits are checked in the static UNIT_LIST, and in
 * battle also in the separate record of the fighting unit. Counts draws the screen to inspect the
 * letter counter.
 */
using SkiaSharp;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class StatusWindowTests
{
    const string Close = "Main_window/Close";

    [Fact]
    public void Holding_a_tile_shows_its_unit_and_the_arrows_page_round_the_list()
    {
        using var game = new HeadlessGame();
        game.OpenRoster("戦闘ユニットの編成", "3人編成", "編集");
        var window = game.Find<Status_Window>();
        game.Hold("Unit_frame_00", 0.6);
        // The hold before was too short, and this one is long enough but on Unit_edit_01, so
        // neither may open the window.
        game.Hold("Unit_edit_01", 1);
        Assert.False(window.Active);

        game.Hold("Unit_frame_00", 0.8);
        Assert.Contains("LV10(90)", game.VisibleTexts);
        // The fourth figure includes its bonus: 900 and 90 more are shown as 990 (+90).
        Assert.Equal(["3600", "3600", "900", "990 (+90)", "900", "900", "900", "5.00", "5.00", "5.00", "99"], window.STATUS.Select(row => row.PlainText));

        game.Click("R_Unit_button");
        // This click follows too soon and is ignored. Otherwise it would already have paged round
        // to the LV10 unit again, as the click after the wait does.
        game.Click("R_Unit_button");
        Assert.Contains("LV14(92)", game.VisibleTexts);
        game.Wait(0.2);
        game.Click("R_Unit_button");
        Assert.Contains("LV10(90)", game.VisibleTexts);
        game.Wait(0.2);
        game.Click("L_Unit_button");
        Assert.Contains("LV14(92)", game.VisibleTexts);
    }

    [Fact]
    public void A_new_name_reaches_the_tile_and_survives_a_restart()
    {
        using var game = InStatusOf("ドラヴェル(カフェ)");
        // An empty entry is turned down, and the field goes back to the name it had.
        Rename(game, "");
        Assert.Equal("ドラヴェル(カフェ)", game.Find<Status_Window>().NAME_inputField.Text);

        // The tag counts as three ordinary letters and is shown as typed. With the seven that
        // follow it the name has ten, and the rest is cut.
        Rename(game, "<b>ねむたい店長さんです");
        game.Click(Close);
        Assert.Contains("<b>ねむたい店長さ", game.VisibleTexts);
        game.Restart();
        Assert.Equal("<b>ねむたい店長さ", UNIT_LIST[0].custom_name);
    }

    /// <summary>
    /// A name holds ten letters. While one is typed the field counts them, clear of the name and within the field, and the count turns
    /// red when a letter does not fit; a name that the unit was born with, longer than that, shows red as soon as the field is entered.
    /// </summary>
    [Fact]
    public void The_name_field_counts_its_ten_letters_while_a_name_is_typed()
    {
        using var game = InStatusOf("ドラヴェル(カフェ)");
        Assert.Empty(Counts(game));
        game.Click("NAME");
        game.PressKey(EditKey.SelectAll);
        game.PressKey(EditKey.Backspace);
        game.Type("ねむたい店長さん");
        Assert.Equal([("8/10", false)], Counts(game));
        game.Type("です");
        Assert.Equal([("10/10", false)], Counts(game));
        // The eleventh letter is refused, so the count stays at ten and only its colour tells of
        // it.
        game.Type("よ");
        Assert.Equal([("10/10", true)], Counts(game));
        game.PressKey(EditKey.Enter);
        Assert.Empty(Counts(game));
        Assert.Equal("ねむたい店長さんです", UNIT_LIST[0].custom_name);

        game.Click(Close);
        game.OpenStatusOf(game.UnitNamed("サロウ ヴァルン[Dorvane]"));
        game.Click("NAME");
        Assert.Equal([("17/10", true)], Counts(game));
    }

    /// <summary>The count that the engine drew in the name field, and whether it is red; it lies within the field and off the name.</summary>
    static (string, bool)[] Counts(HeadlessGame game)
    {
        var survey = game.Engine.Survey();
        var field = game.Find<Status_Window>().NAME_inputField;
        var counts = survey.Where(seen => seen.Component is Label { Object.Name: "Count" } && seen.Component.Object.IsWithin(field.Object)).ToList();
        // Nothing is counted while the field is not being edited, and the lookups and the drawing
        // below are then skipped.
        if (counts.Count == 0) return [];
        // The field object may be drawn in several pieces, and the largest of them is taken as its
        // outline.
        var box = survey.Where(seen => seen.Component.Object == field.Object).MaxBy(seen => seen.Area.Width * seen.Area.Height).Area;
        var name = survey.Single(seen => seen.Component == field.Label).Area;
        // The survey gives areas and texts but no colours, so the frame is drawn into a bitmap and
        // its pixels are read.
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(bitmap)) game.Engine.Draw(canvas, new(0, 0, Screen.Width, Screen.Height));
        return [.. counts.Select(seen =>
        {
            Assert.True(box.Contains(seen.Area.Min) && box.Contains(seen.Area.Max), $"The count at {seen.Area} spills out of the field at {box}.");
            Assert.False(seen.Area.Overlaps(name), $"The count at {seen.Area} lies on the name at {name}.");
            // Survey positions have their origin in the middle of the screen with y pointing up,
            // while the bitmap starts at the top left with y pointing down. The point (0, 0) is
            // therefore read at half the width and half the height. One clearly red pixel is
            // enough.
            var red = (from x in Enumerable.Range((int)seen.Area.Min.X, (int)seen.Area.Width)
                       from y in Enumerable.Range((int)seen.Area.Min.Y, (int)seen.Area.Height)
                       select bitmap.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y)).Any(colour => colour is { Red: > 150, Green: < 80 });
            return (((Label)seen.Component).Text, red);
        })];
    }

    [Fact]
    public void Focusing_the_field_does_not_shorten_a_long_name()
    {
        using var game = InStatusOf("サロウ ヴァルン[Dorvane]");
        // The ten letter limit applies to typing alone: entering and leaving the field must not
        // cut the 17 letters of this name.
        game.ClickAndWait("NAME", Close);
        Assert.Equal("サロウ ヴァルン[Dorvane]", UNIT_LIST[3].custom_name);
    }

    [Fact]
    public void The_lock_and_the_tactics_go_into_the_record()
    {
        using var game = InStatusOf("ザコ妖精");
        game.ClickAndWait("Lock", "BUTTON_ROLE", "HEALER", "BUTTON_POSITION", "BACK", "TAB_Spell", "SPELL_BUTTON_0", "SPELL_BUTTON_3", Close);
        var fairy = game.UnitNamed("ザコ妖精");
        Assert.Equal((ROLE_KND.HEALER, POSITION_KND.BACK), (fairy.role_knd, fairy.position_knd));
        // Each spell button switches the flag of the same index, so 0 and 3 are off and the other
        // four stay on.
        Assert.Equal([false, true, true, false, true, true], fairy.spell_flag);
        Assert.True(game.TileOf(fairy).Lock_img.Active);
    }

    [Fact]
    public void Spells_explain_themselves_and_resistances_are_put_in_words()
    {
        using var game = InStatusOf("カスタムドラヴェル");
        game.ClickAndWait("TAB_Spell", "SPELL_1");
        // The first argument of Assert.Subset is the larger set, so this demands that all of these
        // texts are visible, among any others.
        Assert.Subset(game.VisibleTexts.ToHashSet(), new HashSet<string> { "扇状の範囲に毒属性ダメージ", "系統：斬撃", "バフ：毒", "属性：無无" });
        game.ClickAndWait("SPELL_0");
        Assert.Contains("バフ：なし", game.VisibleTexts);
        // A second click on the same spell closes its explanation, while a click on another one
        // replaces it.
        game.ClickAndWait("SPELL_0");
        Assert.False(game.Shows("バフ："));

        game.Click("TAB_Resist");
        HashSet<string> expected = ["火炎：通常", "水氷：弱点", "電雷：耐性", "土金：無効", "風爆：反射", "光聖：吸収", "毒：耐性"];
        Assert.Subset(game.VisibleTexts.ToHashSet(), expected);
    }

    [Fact]
    public void In_battle_tactics_change_at_once_names_later_and_enemies_not_at_all()
    {
        using var game = new HeadlessGame();
        game.StartBattle(STORY_DAT.STORY_KND.TEST_STORY_01);
        game.RunToPhase(GameManager_BATTLE.BATTLE_PHASE.MAIN);
        game.Wait(2);
        var (friend, window) = (Unit_Base.F_Unit_dat[0], game.Find<Status_Window>());
        game.Hold(game.Locate(Unit_Button_Base.F_BUTTON[0]), 1.2);
        Rename(game, "店長");
        game.ClickAndWait("BUTTON_ROLE", "BLOCKER", "TAB_Spell", "SPELL_BUTTON_2", Close);
        // The fighting unit and its roster entry are separate records. Role and spell flags reach
        // both at once, but the new name goes only into the roster and the battle keeps the old
        // one.
        Assert.Equal((ROLE_KND.BLOCKER, false, "ドラヴェル(カフェ)"), (friend.Role, friend.spell_flag[2], friend.custom_name));
        Assert.Equal((ROLE_KND.BLOCKER, false, "店長"), (UNIT_LIST[0].role_knd, UNIT_LIST[0].spell_flag[2], UNIT_LIST[0].custom_name));
        // The window shows the name that was typed when it opens again, and so does the same unit paged back to.
        game.Hold(game.Locate(Unit_Button_Base.F_BUTTON[0]), 1.2);
        Assert.Equal("店長", window.NAME_inputField.Text);
        game.ClickAndWait("R_Unit_button", "L_Unit_button");
        Assert.Equal("店長", window.NAME_inputField.Text);
        game.Click(Close);

        game.Hold(game.Locate(Unit_Button_Base.E_BUTTON[0]), 1.2);
        // Paging left from the first enemy wraps round to the last, whose level is checked next.
        // The click on the name must not give the field focus.
        game.ClickAndWait("L_Unit_button", "NAME");
        Assert.Equal($"LV{Unit_Base.E_Unit_dat[^1].LV:D3}", window.LV.Text);
        Assert.False(window.NAME_inputField.IsFocused || game.CanClick("Lock") || game.CanClick("BUTTON_ROLE"));
        game.Click("TAB_Spell");
        Assert.False(game.CanClick("SPELL_BUTTON_0"));
    }

    static HeadlessGame InStatusOf(string name)
    {
        var game = new HeadlessGame().WithTestUnits();
        game.OpenRoster("戦闘ユニット強化", "コア強化", "ユニットを選ぶ");
        game.OpenStatusOf(game.UnitNamed(name));
        return game;
    }

    /// <summary>
    /// Clears the field before typing, since the text would otherwise join the old name, and
    /// confirms with Enter. An empty name leaves the field cleared at that point.
    /// </summary>
    static void Rename(HeadlessGame game, string name)
    {
        game.Click("NAME");
        game.PressKey(EditKey.SelectAll);
        game.PressKey(EditKey.Backspace);
        game.Type(name);
        game.PressKey(EditKey.Enter);
    }
}
