namespace Veltria.Game;

public static class UnitListLayout
{
    const float Width = 1464, Top = 304, Bottom = -392, StripHeight = 160;

    public static Unit_List Build()
    {
        var commands = UnitListCommandLayout.Build(new UnitList_Command_scr());
        var list = new Unit_List { Refine_button_text = commands.RefineCaption, Sort_button_text = commands.SortCaption };
        return RosterUi.ListWindow("UNIT_LIST", "ユニット一覧", list.Click_Cancel_Button,
            list.Hint = Ui.Text("", 22, Anchor.Left, Theme.DarkWood).Sized(470, 60).At(50, 344),
            list.Sel_NUM_Frame = Ui.Figure("roster", 190).Named("Sel_NUM_Frame").At(380, 352),
            list.Formation_view_obj = Ui.Frame("inset", Width, StripHeight).Named("Formation_view").At(0, Top - StripHeight / 2).Object,
            list.Scroll_View = Ui.VerticalScroll("Grid", Width, 0).Pivoted(Anchor.Bottom).At(0, Bottom),
            commands).Add(list);
    }

    /// <summary>Gives the grid the room that the formation strip leaves.</summary>
    public static void FitGrid(Unit_List list, bool underStrip) => list.Scroll_View.Sized(Width, Top - Bottom - (underStrip ? StripHeight + 8 : 0));
}
