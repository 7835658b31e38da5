/*
 * Lays out the formation window and redraws its changing parts. Build makes the fixed frame once,
 * with the scroll view and the stage at height 0. Each time the window is set up it calls Fit to
 * share out the height, then Column for each formation, and LineUp whenever the chosen party has
 * to be shown again. Column and Fit both take their height from ColumnHeight, so the columns fit
 * the scroll view.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>The formation window: a column for each formation, the chosen party on a stage, and the buttons beside them.</summary>
public static class UnitFormationLayout
{
    public const float ColumnWidth = 150;
    /// <summary>
    /// Top - Bottom = 740 is the height that Fit divides between the columns with their scroll bar
    /// and the stage.
    /// </summary>
    const float Left = -132, Width = 1200, Top = 360, Bottom = -380, BarHeight = 28;

    public static Unit_Formation_Window Build(Unit_List list, Action? startBattle)
    {
        // The window object exists before its tree because the buttons bind to its methods, and
        // its fields are filled in as the arguments are evaluated.
        var window = new Unit_Formation_Window(startBattle) { Unit_list_obj = list };
        var modal = RosterUi.LargeWindow("Formation_window", "戦闘に出す編成を選んでください", window.Click_Cancel,
            window.Scroll_View = Ui.HorizontalScroll("Formations", Width, 0).Pivoted(Anchor.Top).At(Left, Top),
            RosterUi.Stage(Width, 0, Color.Hex(0xF2C9A0), window.Parade = Ui.Group("Parade")).Pivoted(Anchor.Bottom).At(Left, Bottom),
            Ui.Frame("inset", 248, Top - Bottom,
                BigButton("edit", "編集", window.Click_Edit_Button, ButtonStyle.Info).Named("Edit_button").Pinned(Anchor.Top, 0, -16),
                Ui.Text("赤い列が\n選択中の編成です。\n「編集」で仲間を\n入れ替えられます。", 22, color: Theme.DarkWood).At(0, 94),
                window.Guide = Ui.Image("Guide", "Img/Unit_img/Quillon_QZ/Quillon_QZ_stanby_none", 340, 340)
                    .Pinned(Anchor.Bottom, 0, 12).Object,
                window.Auto_Battle_Button_obj = AutoButton(window.Click_Auto_Battle).At(0, -116),
                window.Battle_button = BigButton("sword", "戦闘開始", window.Click_Start_Button, ButtonStyle.Main).Named("Battle_button")
                    .Pinned(Anchor.Bottom, 0, 16))
                .At(608, (Top + Bottom) / 2));
        // Relies on LargeWindow giving the modal a child named Title that holds a Label.
        window.Top_text = modal.Find("Title")!.Get<Label>();
        // Added last, since the window's OnCreated uses Auto_Battle_Button_obj, which has to be
        // set by then.
        return modal.Add(window);
    }

    /// <summary>Shares the height between the columns and the stage on which the chosen party stands. Ten leave no room for it.</summary>
    public static void Fit(Unit_Formation_Window window, int size)
    {
        // A party of five takes 412 + 28 = 440 and leaves 740 - 440 - 12 = 288 for the stage. Six
        // leave 228, but seven leave 168, which is not above 200, so the stage is hidden.
        var height = ColumnHeight(size) + BarHeight;
        var room = Top - Bottom - height - 12;
        window.Scroll_View.Sized(Width, height);
        window.Parade.Parent!.Sized(Width, room).Active = room > 200;
    }

    /// <summary>
    /// A null member still gets an icon, an empty one, so a column has as many slots as its party
    /// size.
    /// </summary>
    public static Unit_Formation_button Column(int index, battle_unit_dat_T?[] members)
    {
        var column = new Unit_Formation_button(index);
        var face = Frame(ColumnWidth - 6, ColumnHeight(members.Length)).Named($"Formation_{index + 1:D2}").Holding(
            RosterUi.Plate(Theme.Paper, 0, 0).Filling(7, 7),
            column.Num_Box = Frame(ColumnWidth - 6, 88).Named("Num_box").Pinned(Anchor.Top)
                .Holding(Ui.Outlined($"{index + 1:D2}", 46).Named("Num_text")));
        // Slot centres lie 60 apart and icons are 58 high. In a party of five the last centre is
        // at -130 - 240 = -370 and its lower edge at -399, inside the column's height of 412.
        face.Holding(members.Select((unit, slot) => Icon(unit).Pinned(Anchor.Top, 0, -130 - 60 * slot).Pivoted(Anchor.Centre)));
        // The pivot is the top centre, hence the half: column 0 stands at 75 and column 1 at 225.
        face.Pinned(Anchor.TopLeft, ColumnWidth * (index + 0.5f)).Pivoted(Anchor.Top);
        return Ui.Clickable(face, column.Select).Steady().Object.Add(column);
    }

    public static void LineUp(SceneObject parade, battle_unit_dat_T[] party)
    {
        parade.DestroyChildren();
        // Four members get 1160 / 4 = 290 each, while up to three keep the full 360. An empty
        // party divides a float by zero, which gives infinity and so 360, and the loop does not
        // run.
        var pitch = MathF.Min(360, (Width - 40) / party.Length);
        foreach (var (i, unit) in party.Index())
        {
            // The scale follows the parade's height at this moment, so Fit has to have run before.
            var figure = Ui.Image("Member", unit.Kind.Shown(unit.Kind.StandPath), 0, 0).Scaled((parade.Rect.Height - 16) / 520);
            // Subtracting (Length - 1) / 2 centres the row: three members stand at -360, 0 and
            // 360.
            parade.AddChild(figure.Pinned(Anchor.Bottom, pitch * (i - (party.Length - 1) / 2f), 8));
        }
    }

    static float ColumnHeight(int size) => 112 + 60 * size;

    static Picture Frame(float width, float height) =>
        new Picture { Sprite = Assets.Sprite("Img/Roster/column") }.On("Column").Sized(width, height);

    /// <summary>
    /// The picture is 108 high on a plate of 58, and Clipping cuts off what stands out. No unit
    /// means the ground of RANK_KND.None and a null picture path.
    /// </summary>
    static Picture Icon(battle_unit_dat_T? unit) => RosterUi.Plate((unit?.rank ?? RANK_KND.None).Ground(), 108, 58,
        Ui.Image("unit_img", unit?.Kind.Shown(unit.Kind.IconPath), 108, 108).At(0, 10),
        Ui.Image("Frame", "Img/Roster/slot_frame", 110, 60)).Named("Unit_icon").Clipping();

    static Button BigButton(string icon, string caption, Action onClick, ButtonStyle style)
    {
        var button = Ui.Button(caption, onClick, style).Sized(216, 184).Holding(Ui.Icon(icon, 96).At(0, 28));
        button.Caption!.At(0, -48);
        return button;
    }

    static Button AutoButton(Action onClick)
    {
        // The caption is empty here because the window writes ON or OFF into it.
        var button = Ui.Button("", onClick, ButtonStyle.Plain).Named("Auto_Battle_Button").Sized(216, 84);
        button.Caption!.Named("ON_OFF");
        return button.Holding(Ui.Text("オート戦闘", 26).At(0, 64));
    }
}
