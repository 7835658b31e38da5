/*
 * Builds the node trees of the two spell screens and hands their labels, markers and holders to
 * the screen objects that later write into them. Extraction and Installation each create the
 * screen, let ChipUi.Screen frame its panel, and return it. SpellRow and ChangeRow run once per
 * frame, in ascending order, and append to the screen's lists, so a position in those lists is the
 * frame number that the screens index by.
 */
using static Veltria.Game.TrainingUi;

namespace Veltria.Game;

/// <summary>The screens that extract and install spells.</summary>
public static class SpellChipLayout
{
    /// <summary>
    /// The prompt and the marker are kept on the screen because Unit_Spell_get shows and hides them
    /// itself. The column's pitch of 100 is repeated in Unit_Spell_get.Set_Unit_Status, which moves
    /// the marker by 100 a frame; change both together.
    /// </summary>
    public static Unit_Spell_get Extraction()
    {
        var screen = new Unit_Spell_get();
        return ChipUi.Screen(screen,
            ChipUi.Paid(screen, "抽出する", screen.Click_Status_get_button),
            NamePlate(NoUnit, Width, out screen.Name_text).At(0, HeadY),
            screen.Prompt = Ui.Text("抽出するスペルを選んでください（ユニットはいなくなります）", 24, color: Theme.DarkWood).Sized(Width, 36).At(0, 226),
            new SceneObject("Unit_Status_obj",
                Ui.Column("Frames", 100, ChipUi.Frames.Select(frame => SpellRow(screen, frame))).At(50, -120),
                screen.Sel_img = new SceneObject("Marker", RosterUi.Highlight()).Sized(Width, 92)).At(-50, 122));
    }

    /// <summary>
    /// Uses a plain Decision row rather than ChipUi.Paid, so both money labels stay null, which
    /// ChipScreen.Redraw allows for. The chip list is held by the screen itself, outside the panel.
    /// </summary>
    public static Unit_Spell_Install_scr Installation()
    {
        var screen = new Unit_Spell_Install_scr();
        return ChipUi.Screen(screen,
            Decision(screen, "インストール", screen.Click_Decision_button),
            NamePlate(NoUnit, Width, out screen.Name_text).At(0, HeadY),
            Ui.Frame("inset", Width, 104,
                Ui.Image("Socket", "Img/Training/spell_chip", 88, 88).Tinted(Color.White.WithAlpha(0.3f)).At(-336, 0),
                screen.Chip = new SceneObject("Chosen").At(-336, 0),
                screen.Sel_Spell_NUM_obj = RosterUi.Plate(Color.Black, 48, 48, screen.Sel_Spell_NUM_text = Ui.Outlined("", 30)).At(-256, 0),
                screen.Sel_Spell_text = Placeholder.For(
                    Ui.Text("", 30, Anchor.Left).Condensed().Sized(330, 44).At(-54, 0),
                    Ui.Text("チップを選んでください", 24, Anchor.Left, Theme.DarkWood)),
                ChipUi.ListButton(screen.Click_Sel_SpellChip).At(250, 0)).At(0, 192),
            Ui.Row("Headings", 424, Ui.Text("現在", 24, color: Theme.DarkWood), Ui.Text("インストール後", 24, color: Theme.DarkWood)).At(0, 114),
            Ui.Column("Frames", 76, ChipUi.Frames.Select(frame => ChangeRow(screen, frame))).At(0, -58))
            .Holding(screen.SPELL_CHIP_LIST = SpellChipListLayout.Build());
    }

    static Button SpellRow(Unit_Spell_get screen, int frame)
    {
        var row = (
            Spell: Ui.Text("", 30, Anchor.Left).Named("Spell_text").Sized(400, 40).At(-104, 19),
            Info: Ui.Text("", 22, Anchor.Left, Theme.DarkWood).Condensed().Sized(600, 30).At(-4, -18),
            Held: Ui.Text("", 22, Anchor.Right).Sized(180, 30).At(206, 19),
            Chip: new SceneObject("Outcome").At(342, 2));
        // The order of these additions is what ties a row to its frame: Set_Unit_Status reads the
        // list by index.
        screen.Frames.Add(row);
        var card = Ui.Frame("card", Width, 92, RosterUi.SlotNumber(frame + 1, 60).At(-348, 2), row.Spell, row.Info, row.Held, row.Chip);
        return Ui.Clickable(card.Named($"Spell_frame_{frame + 1:D2}"), () => screen.Click_Spell_frame(frame)).Steady();
    }

    static SceneObject ChangeRow(Unit_Spell_Install_scr screen, int frame)
    {
        // Must be added before the row is built, since the second slot holds ChangeMarks[frame].
        screen.ChangeMarks.Add(RosterUi.Highlight().Holding(Ui.Icon("arrow_right", 52).At(-212, 0)));
        return Ui.Row($"Frame_{frame + 1}", 424,
            Slot(screen.Spell_Before_text),
            Slot(screen.Spell_After_text).Holding(screen.ChangeMarks[frame]));

        Picture Slot(List<Label> texts)
        {
            // The label just added is read back as texts[frame], which holds because rows are
            // built from frame 0 upwards without gaps.
            texts.Add(Ui.Text("", 26, Anchor.Left).Condensed().Sized(280, 40).At(28, 2));
            return Ui.Frame("card", 360, 68, RosterUi.SlotNumber(frame + 1, 44).At(-146, 2), texts[frame]);
        }
    }
}
