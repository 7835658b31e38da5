/*
 * Shows one unit, or an empty place, and is filled again and again with different units. The grid
 * calls SetUp without a slot number and the strip calls it with one, and that number decides how
 * the name, lock and selection mark are drawn. The selection state is read from Unit_List during
 * SetUp, so a change there shows only after the next redraw.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>A tile of the unit list, or a slot of its formation strip.</summary>
public sealed class Unit_frame : RosterTile
{
    public Label Unit_NAME_text = null!, Unit_LV_text = null!, Unit_RANK_text = null!, Sort_text = null!;
    public Picture Unit_img = null!, Push_box_obj = null!;
    public SceneObject Sort_Box = null!, Details = null!, Vacancy = null!;

    public int UNIT_ID { get; private set; } = SAVE_DAT_scr.NoId;
    public CHAR_KND_battle char_knd { get; private set; }

    /// <summary>The slot's number in the strip; -1 in the grid.</summary>
    public int Edit_num { get; private set; } = -1;

    public bool Edit_flag => Edit_num >= 0;

    public void SetUp(battle_unit_dat_T? unit, int edit_num = -1)
    {
        // The ID, kind and slot number must be stored before the refresh calls below, which read
        // them back.
        var id = unit?.ID ?? SAVE_DAT_scr.NoId;
        // A press on the unit that the tile showed before must not open this one.
        if (id != UNIT_ID) Object.TryGet<LongPress>()?.Cancel();
        (UNIT_ID, char_knd, Edit_num) = (id, unit?.char_knd ?? CHAR_KND_battle.None, edit_num);

        Unit_img.ShowStanding(unit?.Kind, 1.75f);
        UnitFrameLayout.FitFigure(this);
        Ground.Color = (unit?.rank ?? RANK_KND.None).Ground();
        (Details.Active, Vacancy.Active) = (unit is not null, unit is null);
        Reflesh_NAME(unit?.custom_name ?? "");
        (Unit_LV_text.Text, Unit_RANK_text.Text) = unit is null ? ("", "") : ($"{unit.LV}Lv", $"{unit.rank}");
        Reflesh_Lock_img();
        // An excluded tile is also refused by Unit_List.Tap, which checks the flag that this sets.
        Set_Sel_Exclusion_bool(Unit_List.Excludes(char_knd));
        Set_Sel_calc();
    }

    /// <summary>A strip slot shows no lock.</summary>
    public void Reflesh_Lock_img() => Lock_img.Active = !Edit_flag && SAVE_DAT_scr.UNIT_LIST_ID(UNIT_ID) is { Lock_flag: true };

    public void Set_Sort_text(string? text) => (Sort_Box.Active, Sort_text.Text) = (text is not null, text ?? "");

    public void ShowStatus() => (Unit_List.status_window_flag, Unit_List.status_window_unit_ID) = (true, UNIT_ID);

    void Reflesh_NAME(string name) => Unit_NAME_text.Text = Edit_flag ? TileLayout.OnTwoLines(name) : name;

    void Set_Sel_calc()
    {
        // An empty strip slot holds NoId, as free picks do, but the two cannot be confused:
        // formation mode has no picks.
        var slot = Unit_List.Picks.IndexOf(UNIT_ID);
        // Picks are counted from 1 on the tile: index 0 shows as 1, and -1 means no number.
        Set_NUM_img(slot < 0 ? -1 : slot + 1);
        // A strip slot is marked if it is the chosen one, a grid tile in formation mode if its
        // unit is in the party, and otherwise if the unit is picked.
        Sel_calc(Edit_flag ? Edit_num == Unit_List.sel_unit_edit
            : Unit_List.formation_edit_flag ? Unit_List.EditedFormation.Contains(UNIT_ID)
            : slot >= 0);
    }
}
