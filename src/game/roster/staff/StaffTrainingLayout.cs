/*
 * Builds the two staff training screens and wires them to their components. Each public method
 * creates the component, stores the widgets in its fields while the tree is being put together,
 * and hands everything to StaffUi.Screen, which adds the pick and decision buttons. Most labels
 * start empty, because their texts are the component's to fill in.
 */
using static Veltria.Game.TrainingUi;

namespace Veltria.Game;

/// <summary>The screens that raise a staff member's level and level cap.</summary>
public static class StaffTrainingLayout
{
    static readonly Color Earned = Color.Hex(0x56E25C);

    public static Worker_Lvup LevelUp(Worker_List list)
    {
        var screen = new Worker_Lvup();
        // Position and scale sit on a wrapper around the picture. Code that places the picture
        // itself, as StaffUi.ShowMember does, then adds to them instead of overwriting them.
        var figure = new SceneObject("Figure",
            new SceneObject("Stand", screen.Worker_img = Ui.Image("Worker_img", null, 0, 0)).At(12, -112).Scaled(1.36f),
            screen.Upgrade_Eff_obj = new Emitter("Effect/Training/staff_level_up") { Speed = 1.5f }.On("Upgrade_Eff"));
        // Order matters among these pieces: Lock_img follows the tickets and has their centre and
        // their height of 276, so it covers the whole row when shown. Change the two together.
        return StaffUi.Screen(screen, list, figure,
            NamePlate(StaffUi.NoMember, Width, out screen.Worker_name_text).At(0, HeadY),
            Progress(screen).At(0, 156),
            Ui.Row("Tickets", 198, Worker_Lvup.Ticket_knd.Select((_, row) => Ticket(screen, row))).At(0, -80),
            screen.Lock_img = RosterUi.Plate(Theme.Paper.WithAlpha(0.6f), Width, 276, Ui.Icon("lock", 96))
                .Named("Lock_img").At(0, -80).With(new Touchable()).Object,
            screen.EXP_debug_text = Ui.Text("", 20, Anchor.Left).Named("EXP_debug_text").Sized(360, 260).Hidden());
    }

    public static Worker_LvMAXup LevelCap(Worker_List list)
    {
        var screen = new Worker_LvMAXup();
        var figure = new SceneObject("Figure", screen.Worker_img = Ui.Image("Worker_img", null, 0, 0)).At(0, 52);
        // The lower half reads from left to right: the item and its count, an arrow, the resulting
        // level. The card spans -392 to 8 and the showcase 76 to 392, which keeps the group
        // centred with the arrow in the gap.
        return StaffUi.Screen(screen, list, figure,
            NamePlate(StaffUi.NoMember, Width, out screen.Name_text).At(0, HeadY),
            Ui.Frame("inset", Width, 132, screen.Status_text = Ui.Text("", 28, Anchor.Left).Sized(Width - 56, 116)).At(0, 178),
            Ui.Frame("card", 400, 312,
                Ui.Image("Item", Worker_LvMAXup.Item.Row().PicturePath, 128, 128).At(0, 84),
                screen.Item_text = Ui.Text("", 26).Sized(360, 72).At(0, -16),
                Ui.Row("Count", 112,
                    Ui.IconButton("minus", () => screen.Click_LV_val_button(false)),
                    screen.Use_text = Ui.Text("", 44),
                    Ui.IconButton("plus", () => screen.Click_LV_val_button(true))).At(0, -100)).At(-192, -58),
            Ui.Icon("arrow_right", 52).At(42, -58),
            Showcase(316, 312, "level", screen.LV_text = Ui.Outlined("", 52, color: Theme.Reward)).At(234, -58));
    }

    /// <summary>
    /// Labels that would be blank with nobody picked are paired with a dashed version of the same
    /// shape.
    /// </summary>
    static Picture Progress(Worker_Lvup screen)
    {
        // The gauge has two fills. The yellow bar goes to EXP_gauge and the green one, in the
        // Earned colour, to EXP_gauge_base; the total comes last so that it stays readable over
        // them.
        var gauge = Ui.Gauge(Color.Yellow, 420, 32);
        screen.EXP_gauge = gauge.Bar;
        return Ui.Frame("inset_dark", Width, 176,
            screen.Worker_state_text = Placeholder.For(
                Ui.Text("", 26, Anchor.Left, Theme.Paper).Condensed().Sized(290, 148).At(-222, -2),
                Ui.Text("LV.--\n移動速度:--\n調理速度:--\n洗浄速度:--", 26, Anchor.Left, Theme.PaperShade)),
            screen.Worker_root_text = Ui.Text("", 22, color: Theme.PaperShade).Sized(420, 30).At(156, 60),
            screen.Total_LV_text = Placeholder.For(Ui.Outlined("", 46).Sized(420, 60).At(156, 12), Ui.Outlined("LV.--(--)", 46)),
            gauge.At(156, -48).Holding(
                screen.EXP_gauge_base = Ui.Frame("gauge_fill", 0, 0).Tinted(Earned).Filling(),
                screen.Total_EXP_text = Ui.Outlined("", 24).Sized(390, 32)));
    }

    static Picture Ticket(Worker_Lvup screen, int row)
    {
        // The labels are appended and then read back by row, so tickets must be built once each,
        // in ascending order from 0. Row 1 adds the second label to each list and finds it at
        // index 1.
        screen.Ticket_have_text.Add(Ui.Text("", 22).Condensed().Sized(174, 30));
        screen.Ticket_num_text.Add(Ui.Text("", 32).Sized(52, 44));
        return Ui.Frame("card", 190, 276,
            Ui.Image("Item", Worker_Lvup.Ticket_knd[row].Row().PicturePath, 112, 112).At(0, 76),
            Ui.Outlined($"+{Worker_Lvup.Ticket_val[row]:#,0}", 28, color: Theme.Reward).At(0, 0),
            screen.Ticket_have_text[row].At(0, -36),
            Ui.Row("Count", 57,
                HeldButton("minus", () => screen.Down_Ticket_minus_button(row), screen.Up_Ticket_minus_button),
                screen.Ticket_num_text[row],
                HeldButton("plus", () => screen.Down_Ticket_plus_button(row), screen.Up_Ticket_plus_button)).At(0, -90))
            .Named($"Ticket_{row}");
    }

    /// <summary>
    /// The click action is empty because the work is done by the press and release actions;
    /// anything put there would run in addition to them.
    /// </summary>
    static Button HeldButton(string icon, Action onDown, Action onUp) => Ui.IconButton(icon, () => { }, size: 60).WhileHeld(onDown, onUp);
}
