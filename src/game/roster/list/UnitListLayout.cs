/*
 * Builds the unit list's window and fits it to the mode in which the list opens. Build creates the
 * Unit_List and hands it the command panel's two caption labels, so that filtering and sorting can
 * write on them. The grid's frame starts with height 0 and depends on FitGrid for its room.
 * Unit_List calls FitGrid and then FillStrip at each start, and keeps the slots that FillStrip
 * returns.
 */
namespace Veltria.Game;

/// <summary>The unit list's window: the commands, the formation strip, and the grid.</summary>
public static class UnitListLayout
{
    /// <summary>
    /// Top to Bottom is 290 + 378 = 668, so FitGrid gives the grid 668 without the strip and 668 -
    /// 192 - 8 = 468 under it.
    /// </summary>
    const float Width = 1464, Top = 290, Bottom = -378, StripHeight = 192;

    public static Unit_List Build()
    {
        var commands = UnitListCommandLayout.Build(new UnitList_Command_scr());
        var list = new Unit_List { Refine_button_text = commands.RefineCaption, Sort_button_text = commands.SortCaption };
        return RosterUi.ListWindow("UNIT_LIST", "ユニット一覧", list.Click_Cancel_Button,
            RosterUi.ListHeader("roster", out list.Hint, out list.Sel_NUM_Frame),
            list.Formation_view_obj = Ui.Frame("inset_dark", Width, StripHeight).Named("Formation_view")
                .At(0, Top - StripHeight / 2).Object,
            Ui.Frame("inset", Width, 0, list.Scroll_View = Ui.VerticalScroll("Grid", 0, 0).Filling(8, 6))
                .Pivoted(Anchor.Bottom).At(0, Bottom),
            new Preload(SAVE_DAT_scr.UNIT_LIST.Select(unit => unit.Kind.StandPath)).On("Figures").Scaled(0.7f),
            commands).Add(list);
    }

    /// <summary>Ten slots fill the strip; a smaller party takes the leftmost places, and leaves room for advice.</summary>
    public static Unit_frame[] FillStrip(SceneObject strip, int size)
    {
        const int Places = (int)GAME_DATA.BATTLE_MAMBER.MAMBER_10;
        const float Pitch = Width / Places * 0.975f;
        // With ten places the pitch is 1464 / 10 * 0.975 = 142.74. Slot 0 stands at -4.5 pitches
        // and slot 9 at +4.5, whatever the size.
        Unit_frame[] slots = [.. Enumerable.Range(0, size).Select(slot => UnitFrameLayout.InStrip().Named($"Unit_edit_{slot:D2}")
            .Scaled(Pitch / TileLayout.Size).At(Pitch * (slot - (Places - 1) / 2f), 0))];
        // The strip is refilled at each start, so the old slots and the old advice must go first.
        strip.DestroyChildren();
        strip.Holding(slots);
        // The advice is centred on the free places: four slots end at -1 pitch and the strip at
        // +5, so the middle is 2, which is size / 2.
        if (size < Places)
            strip.AddChild(Ui.Text("光っている枠に、下で選んだユニットが入ります\n光っている枠をもう一度押すと外れます", 26, color: Theme.PaperShade).At(Pitch * size / 2, 0));
        return slots;
    }

    /// <summary>Gives the grid the room that the formation strip leaves.</summary>
    public static void FitGrid(Unit_List list, bool underStrip) =>
        list.Scroll_View.Object.Parent!.Sized(Width, Top - Bottom - (underStrip ? StripHeight + 8 : 0));
}
