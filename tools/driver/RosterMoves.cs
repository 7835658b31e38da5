using Veltria.Game;
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Driver;

/// <summary>Playing the roster scene by clicks.</summary>
public static class RosterMoves
{
    /// <summary>Adds the debug roster to the two starting units, which makes 110.</summary>
    public static HeadlessGame WithTestUnits(this HeadlessGame game)
    {
        Set_Test_Unit();
        return game;
    }

    /// <summary>The roster's first unit of this name, or its <paramref name="nth"/> (from 0).</summary>
    public static battle_unit_dat_T UnitNamed(this HeadlessGame game, string name, int nth = 0) =>
        SAVE_DAT_scr.UNIT_LIST.Where(unit => unit.custom_name == name).ElementAt(nth);

    /// <summary>Enters the roster scene and follows these menu captions, such as "戦闘ユニット強化", "コア合成".</summary>
    public static void OpenRoster(this HeadlessGame game, params string[] captions)
    {
        game.Load(GameScenes.Assembly);
        game.Wait(0.5);
        foreach (var caption in captions) game.ClickAndWait(caption);
    }

    /// <summary>Scrolls the open unit list to a unit's tile.</summary>
    public static Unit_frame TileOf(this HeadlessGame game, battle_unit_dat_T unit)
    {
        var list = game.Find<Unit_List>();
        var index = list.ShownUnits.ToList().IndexOf(unit);
        if (index < 0) throw new DriverException($"The list does not show {unit.custom_name}.");
        list.Scroll_View.Offset = index / TileLayout.Columns * TileLayout.Size;
        game.RunFrames(1);
        return list.Scroll_View.Object.Below<Unit_frame>().Single(tile => tile.Active && tile.UNIT_ID == unit.ID);
    }

    public static void TapUnits(this HeadlessGame game, params IEnumerable<battle_unit_dat_T> units)
    {
        foreach (var unit in units) game.Click(game.TileOf(unit));
    }

    /// <summary>Taps these units in the open list and closes it.</summary>
    public static void PickUnits(this HeadlessGame game, params IEnumerable<battle_unit_dat_T> units)
    {
        game.TapUnits(units);
        game.Click("UNIT_LIST/Window/Done");
    }

    /// <summary>Holds a unit's tile until the status window is open.</summary>
    public static void OpenStatusOf(this HeadlessGame game, battle_unit_dat_T unit) => game.Hold(game.Locate(game.TileOf(unit)), 0.8);

    /// <summary>Follows the pop-ups of the open list by the values on their buttons, such as "STATUS", "HP", "UP".</summary>
    public static void SortBy(this HeadlessGame game, params string[] path) =>
        game.ClickAndWait(["Sort_button", .. path.Select(UnitList_Command_scr.ButtonName)]);

    /// <inheritdoc cref="SortBy"/>
    public static void RefineBy(this HeadlessGame game, params string[] path) =>
        game.ClickAndWait(["Refine_button", .. path.Select(UnitList_Command_scr.ButtonName)]);
}
