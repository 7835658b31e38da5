using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public static class SpellChipListLayout
{
    static IEnumerable<int> Frames => Enumerable.Range(0, CHAR_DATA_battle.SPELL_FLAEM_FREE_NUM);

    public static SpellChip_List Build()
    {
        var list = new SpellChip_List();
        return RosterUi.ListWindow("SPELL_CHIP_LIST", "スペルチップ", list.Click_Decision_button,
            Ui.Text("チップは、抽出したときと同じ番号の枠に入ります", 24, Anchor.Left, Theme.DarkWood).At(-704, 340),
            Ui.Frame("inset", 940, 672,
                list.Scroll_View = Ui.VerticalScroll("Chips", 924, 660).At(-2, 0),
                list.EmptyNote = ChipUi.NoneHeld("spell_chip", "スペル：抽出")).At(-246, -44),
            Ui.Frame("inset", 452, 672,
                Ui.Image("Chip", "Img/Roster/spell_chip", 200, 200).At(0, 80),
                Ui.Paragraph("チップを選んでから\n使う枠を決めてください", 26, Anchor.Centre, Theme.DarkWood).Sized(400, 90).At(0, -100),
                list.Spell_Sel_window = Chooser(list)).At(484, -44)).Add(list);
    }

    public static SpellChip_frame Tile(SpellChip_List list, SPELL_KND spell)
    {
        var tile = new SpellChip_frame { spell_knd = spell };
        var card = Ui.Frame("card", 424, 164,
            ChipUi.SpellChip(spell, frame: null, 124).At(-140, 3),
            Ui.Text(spell.Row().name, 28).Sized(268, 40).At(64, 48),
            Ui.Row("Counts", 68, Frames.Select(frame => new SceneObject($"Frame_{frame + 1}",
                ChipUi.FrameNumber(frame, 40),
                Ui.Text($"{SAVE_DAT_scr.get_ITEM_SPELL_CHIP(spell, frame):D2}", 28).Sized(60, 36).At(0, -42)))).At(64, -2),
            tile.Sel_img = TrainingUi.Highlight());
        return Ui.Clickable(card.Named($"{spell}_chip"), () => list.App_Sel_Spell_frame_window(tile)).Object.Add(tile);
    }

    static SceneObject Chooser(SpellChip_List list) => Ui.Frame("card_selected", 460, 680,
        TrainingUi.NamePlate("", 412, out list.Spell_Sel_window_Spell_name).At(0, 288),
        list.Spell_info = Ui.Paragraph("", 22, Anchor.Centre).Sized(400, 96).At(0, 202),
        Ui.Column("Frames", 92, Frames.Select(frame => ChooserRow(list, frame))).At(0, -38),
        Ui.Button("戻る", list.Click_Spell_frame_Return_button, ButtonStyle.Plain, "back").Named("Back").Sized(220, 72).At(0, -274))
        .Named("Spell_Sel_window").With(new Appear()).Hidden().Object;

    static Picture ChooserRow(SpellChip_List list, int frame)
    {
        var count = Ui.Text("", 34).At(-46, 0);
        var use = Ui.Button("使う", () => list.Click_Sel_frame_button(frame), ButtonStyle.Confirm)
            .Named("Use_button").Sized(160, 68).At(116, 0);
        list.Sel_Spell_frame.Add((count, use));
        return Ui.Frame("inset", 412, 84, ChipUi.FrameNumber(frame, 56).At(-162, 0), count, use).Named($"Sel_Spell_frame_{frame + 1}");
    }
}
