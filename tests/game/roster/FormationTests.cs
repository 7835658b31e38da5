/*
 * Checks how battle parties are edited, drawn and started. A party is a list of unit IDs in slot
 * order with -1 for an empty slot, and the tests compare that saved list with the icons in the
 * matching column. Two tests enter through the roster menu; the other builds the windows itself so
 * that it can count battle starts.
 */
using static Veltria.Game.GAME_DATA.BATTLE_MAMBER;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class FormationTests
{
    [Fact]
    public void A_party_of_three_is_edited_but_never_emptied()
    {
        using var game = new HeadlessGame();
        game.OpenRoster("戦闘ユニットの編成", "3人編成", "Formation_02");
        Assert.False(game.CanClick("戦闘開始"));
        game.Click("編集");
        // Fetched once and compared after each edit, so the edits must change this very list.
        var party = UNIT_FORMATION_ID(MAMBER_03)![1];

        game.Click("Unit_edit_02");
        // This unit already stands in slot 0, and tapping it for slot 2 changes nothing here. Once
        // slot 0 is empty, the same unit can be picked for slot 2.
        game.TapUnits(UNIT_LIST[0]);
        Assert.Equal([0, 1, -1], party);
        // Clicking a slot twice empties it, but not when it holds the last member: slot 0 is
        // cleared and slot 1 keeps its unit.
        game.ClickAndWait("Unit_edit_00", "Unit_edit_00", "Unit_edit_01", "Unit_edit_01");
        Assert.Equal([-1, 1, -1], party);
        game.Click("Unit_edit_02");
        game.PickUnits(UNIT_LIST[0]);

        Assert.Equal([-1, 1, 0], party);
        Assert.Equal([0, 1, -1], UNIT_FORMATION_ID(MAMBER_03)![0]);
        Assert.Equal(["None_image", "Ilvessa_QZ_icon", "Dravelle_QZ_icon"], Icons("Formation_02"));
        Assert.Equal(1, Assert.Single(Scenes.Current.Below<Unit_Formation_button>(), column => column.Num_Box.Color == Color.Red).button_num);
    }

    [Fact]
    public void A_missing_unit_is_an_empty_slot_and_an_empty_party_cannot_start()
    {
        using var game = new HeadlessGame();
        var started = 0;
        Scenes.Current.DestroyChildren();
        Scenes.Current.AddChild(RosterWindowsLayout.Build(out var window, () => started++));
        // No unit has ID 77, so this party has an entry but nobody who can fight.
        UNIT_FORMATION_ID(MAMBER_02)![0] = [77, -1];
        window.Open(MAMBER_02, edit_flag: false);
        Assert.Equal(["None_image", "None_image"], Icons("Formation_01"));
        game.ClickAndWait("戦闘開始", "編集", "Unit_edit_01");
        Assert.Equal(0, started);

        // The missing unit does not count as the one who stays, either.
        game.TapUnits(UNIT_LIST[0]);
        game.ClickAndWait("Unit_edit_01", "決定", "OFF", "戦闘開始");
        Assert.Equal(1, started);
        Assert.True(BATTLE_DATA.Auto_battle_button_flag);
    }

    [Fact]
    public void The_last_of_thirty_formations_opens_in_sight_when_it_is_the_chosen_one()
    {
        using var game = new HeadlessGame();
        Unit_Formation_num = 30;
        set_SEL_UNIT_FROMATION(MAMBER_10, 29);
        game.OpenRoster("戦闘ユニットの編成", "10人編成");
        var view = game.Find<Unit_Formation_Window>().Scroll_View;
        // An offset equal to the range means that the list is scrolled to its end.
        Assert.Equal(view.Range, view.Offset, 4f);
        Assert.Equal(10, Icons("Formation_30").Count());
    }

    static IEnumerable<string> Icons(string column) => Scenes.Find($"Content/{column}")!.Below<Picture>()
        .Where(picture => picture.Object.Name == "unit_img").Select(picture => Path.GetFileName(picture.Sprite!.Name));
}
