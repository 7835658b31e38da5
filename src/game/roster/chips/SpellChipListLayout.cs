/*
 * Builds the spell chip window: a scrolling list on the left and, on the right, a hint that shares
 * its place with the frame chooser. Build creates the SpellChip_List and fills its fields once.
 * Tile is called again by SpellChip_List.OnShown for each spell held, so the counts on a tile are
 * those of the moment it was made. Clicks go back to the list object, which owns the choice.
 */
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>The window of spell chips, with the chooser of a frame beside them.</summary>
public static class SpellChipListLayout
{
    /// <summary>
    /// The chooser is listed after the vacancy hint in the same inset; SpellChip_List switches the
    /// chooser on when a tile is clicked and off when the player goes back or closes the window.
    /// </summary>
    public static SpellChip_List Build()
    {
        var list = new SpellChip_List();
        return RosterUi.ListWindow("SPELL_CHIP_LIST", "スペルチップ", list.Click_Decision_button,
            Ui.Text("チップは、抽出したときと同じ番号の枠に入ります", 24, Anchor.Left, Theme.DarkWood).At(-724, RosterUi.HeaderY - 8),
            Ui.Frame("inset", 940, 668,
                list.Scroll_View = Ui.VerticalScroll("Chips", 924, 656).At(-2, 0),
                list.EmptyNote = ChipUi.NoneHeld("spell_chip", "スペル：抽出")).At(-262, -44),
            Ui.Frame("inset", 508, 668,
                RosterUi.Vacancy(ChipUi.SpellChip(SPELL_KND.None, frame: null, 160), "チップを選んでから\n使う枠を決めてください"),
                list.Spell_Sel_window = Chooser(list)).At(478, -44)).Add(list);
    }

    /// <summary>
    /// The tile component carries the spell, and the click passes the tile on, so the list learns
    /// the spell from spell_knd and not from the card.
    /// </summary>
    public static SpellChip_frame Tile(SpellChip_List list, SPELL_KND spell)
    {
        var tile = new SpellChip_frame { spell_knd = spell };
        var card = Ui.Frame("card", 424, 164,
            ChipUi.SpellChip(spell, frame: null, 124).At(-140, 3),
            Ui.Text(spell.Row().name, 28).Condensed().Sized(268, 40).At(64, 48),
            Ui.Row("Counts", 68, ChipUi.Frames.Select(frame => Count(spell, frame))).At(64, -2),
            tile.Sel_img = RosterUi.Highlight());
        return Ui.Clickable(card.Named($"{spell}_chip"), () => list.App_Sel_Spell_frame_window(tile)).Object.Add(tile);
    }

    /// <summary>Faint where there are none, so that the frames held stand out.</summary>
    static SceneObject Count(SPELL_KND spell, int frame)
    {
        // With 3 held the label reads "03" at full strength; with none it reads "00" at 0.45.
        var held = SAVE_DAT_scr.get_ITEM_SPELL_CHIP(spell, frame);
        var count = Ui.Text($"{held:D2}", 28).Named("Spell_num_text").Sized(60, 36).At(0, -42);
        return new($"Frame_{frame + 1}", RosterUi.SlotNumber(frame + 1, 40), count) { Alpha = held > 0 ? 1 : 0.45f };
    }

    static SceneObject Chooser(SpellChip_List list) => RosterUi.PopUp("Spell_Sel_window", 516, 680,
        TrainingUi.NamePlate("", 412, out list.Spell_Sel_window_Spell_name).At(0, 288),
        list.Spell_info = Ui.Paragraph("", 22, Anchor.Centre).Sized(400, 96).At(0, 202),
        Ui.Column("Frames", 92, ChipUi.Frames.Select(frame => ChooserRow(list, frame))).At(0, -38),
        Ui.Button("戻る", list.Click_Spell_frame_Return_button, ButtonStyle.Plain, "back").Named("Back").Sized(220, 72).At(0, -274));

    static Picture ChooserRow(SpellChip_List list, int frame)
    {
        var count = Ui.Text("", 34).At(-46, 0);
        var use = Ui.Button("使う", () => list.Click_Sel_frame_button(frame), ButtonStyle.Confirm)
            .Named("Use_button").Sized(160, 68).At(116, 0);
        // ChooserRow runs in frame order, so the index here is the frame;
        // App_Sel_Spell_frame_window relies on that when it writes each count and readies each
        // button.
        list.Sel_Spell_frame.Add((count, use));
        return Ui.Frame("inset", 412, 84, RosterUi.SlotNumber(frame + 1, 56).At(-162, 0), count, use).Named($"Sel_Spell_frame_{frame + 1}");
    }
}
