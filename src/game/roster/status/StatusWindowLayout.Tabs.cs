/*
 * Builds the status, spell and resistance tabs of the unit window. Each builder returns a piece of
 * the scene and, while doing so, stores the labels, buttons and pop-ups in the Status_Window it is
 * given, which later fills them with a unit's data. The texts therefore start empty, and the
 * window's fields can be used only after these methods have run. Buttons are wired to the window's
 * Push methods here. Rows are stored by slot or by kind, and the window finds them again by the
 * same key.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// The three tabs, placed from the middle of the board.
public static partial class StatusWindowLayout
{
    /// <summary>
    /// The columns fit a board 888 wide: the left one runs from -424 to 32 and the right one from
    /// 48 to 424, which leaves 16 between them and 20 at either edge. A change to one width has to
    /// be balanced by the other or by the centres.
    /// </summary>
    const float LeftX = -196, LeftWidth = 456, RightX = 236, RightWidth = 376, HeadingY = 312;

    static SceneObject StatusTab(Status_Window window) => Ui.Group("Status_window",
        window.STATUS_NAME = Heading("", 848).At(0, HeadingY),
        Ui.Column("Stats", 56, UnitStat.All.Select((stat, i) => StatRow(stat, out window.STATUS[i]))).At(LeftX, -19),
        Fact("種族", RightWidth, out window.TYPE).At(RightX, 261),
        Fact("性格", RightWidth, out window.NATURE).At(RightX, 205),
        Fact("サイズ", RightWidth, out window.SIZE).At(RightX, 149),
        RosterUi.Plate(Theme.Paper, RightWidth, 156,
            Ui.Text("登場作品", 22, Anchor.TopLeft, Theme.DarkWood).Pinned(Anchor.TopLeft, 16, -14),
            window.OPUS_TITLE = Ui.Text("", 24, Anchor.TopLeft).Sized(240, 130).Pinned(Anchor.TopRight, -8, -14)).At(RightX, 41),
        window.Tacticse_frame = new SceneObject("Tacticse_frame",
            Tactic("ROLE", "役割", window.Push_Button_ROLE, out window.ROLE, out window.BUTTON_ROLE).At(0, -112),
            Tactic("POSITION", "開始位置", window.Push_Button_POSITION, out window.POSITION, out window.BUTTON_POSITION).At(0, -256),
            window.ROLE_window = Choices("ROLE_window", 2, Status_Window.Roles, ROLE_NAME, window.Push_ROLE_LIST).At(0, -52),
            window.POSITION_window = Choices("POSITION_window", 3, Status_Window.Positions, POSITION_NAME, window.Push_POSITION_LIST)
                .At(0, -196)).At(RightX, 0));

    static Picture StatRow(UnitStat stat, out Label value) => RosterUi.Plate(Theme.Paper, LeftWidth, 52,
        Ui.Icon(stat.Icon, 42).Pinned(Anchor.Left, 10),
        Ui.Text(stat.Name, 24, Anchor.Left, Theme.DarkWood).Pinned(Anchor.Left, 62),
        value = Ui.Text("", 30, Anchor.Left).Sized(264, 40).Pinned(Anchor.Right, -10)).Named($"{stat.Kind}");

    /// <summary>
    /// Builds the plate for one tactic, with its present value and the button that opens its
    /// choices. The button has no caption yet; ShowChoices writes it according to whether the
    /// pop-up is open.
    /// </summary>
    static Picture Tactic(string name, string caption, Action onClick, out Label value, out Button button) =>
        RosterUi.Plate(Theme.PaperShade, RightWidth, 138,
            Ui.Text(caption, 22, Anchor.TopLeft, Theme.DarkWood).Pinned(Anchor.TopLeft, 16, -14),
            value = Ui.Text("", 32, Anchor.Left).Sized(196, 44).Pinned(Anchor.Left, 16, -14),
            button = Ui.Button("", onClick, ButtonStyle.Info).Named($"BUTTON_{name}").Sized(148, 68).Pinned(Anchor.Right, -10, -14));

    /// <summary>
    /// Each button hands its value's name to the callback as text, and the Push methods compare
    /// that text with the names of the same array.
    /// </summary>
    static SceneObject Choices<T>(string name, int columns, T[] values, Func<T, string?> caption, Action<string> onClick)
    {
        // The number of values should be a multiple of the columns, since the integer division
        // counts full rows only and the pop-up's height follows from it. Three positions in 3
        // columns make one row, 112 high.
        var (pitch, rows) = ((RightWidth - 8) / columns, values.Length / columns);
        // Buttons are centred round the middle of the group. With 2 columns the factors are -0.5
        // and 0.5, times a pitch of 184, so they stand at -92 and 92; rows go down by 80.
        var buttons = new SceneObject("Buttons", values.Select((value, i) =>
            Ui.Button(caption(value)!, () => onClick($"{value}"), ButtonStyle.Plain).Named($"{value}").Sized(pitch - 6, 70)
                .At((i % columns - (columns - 1) / 2f) * pitch, ((rows - 1) / 2f - i / columns) * 80)));
        var popUp = RosterUi.PopUp(name, RightWidth + 20, rows * 80 + 32, buttons).Pivoted(Anchor.Bottom);
        popUp.Get<PopIn>().Contents = buttons;
        return popUp;
    }

    static SceneObject SpellTab(Status_Window window)
    {
        string[] abilitySlots = ["固有", "１", "２", "３", "４", "装備"];
        // The array makes the rows once. A lazy sequence would build them again at each reading
        // and replace the labels stored in ABILITY_TEXT. That array has ABILITY_NUM places, so
        // there may be no more captions than that.
        var abilities = abilitySlots.Select((slot, i) => Fact(slot, RightWidth, out window.ABILITY_TEXT[i], 64, indent: 72)).ToArray();
        // The last row is kept apart because ShowSkills hides it when the unit has no ability in
        // that slot.
        window.EQUIP_ABILITY_FRAME = abilities[^1].Object;
        return Ui.Group("Spell_window",
            Heading("スペル(押すと説明)", LeftWidth).At(LeftX, HeadingY),
            Ui.Column("Spells", 71, Enumerable.Range(0, SPELL_FLAEM_NUM).Select(slot => SpellRow(window, slot))).At(LeftX, 80),
            Heading("必殺技", LeftWidth).At(LeftX, -166),
            Fact("ボム", LeftWidth, out window.BOM, 64, indent: 144).At(LeftX, -228),
            Fact("フラッシュ", LeftWidth, out window.FLASH, 64, indent: 144).At(LeftX, -299),
            Heading("特性", RightWidth).At(RightX, HeadingY),
            Ui.Column("Abilities", 71, abilities).At(RightX, 80),
            Heading("パーティスキル", RightWidth).At(RightX, -166),
            RosterUi.Plate(Theme.Paper, RightWidth, 135,
                Ui.Icon("roster", 56).At(0, 28), window.PARTY_SKILL = Ui.Text("", 28).Sized(RightWidth - 24, 40).At(0, -30))
                .At(RightX, -263.5f),
            window.Spell_info = SpellInfo(window).At(RightX, 0));
    }

    static SceneObject SpellRow(Status_Window window, int slot)
    {
        var name = Ui.Text("", 28, Anchor.Left).Condensed().Named("spell_name").Sized(280, 40).Pinned(Anchor.Left, 66);
        var state = Ui.Text("", 28);
        var number = RosterUi.SlotNumber(slot, 50);
        var spell = Ui.Clickable(RosterUi.Plate(Theme.Paper, LeftWidth - 100, 64, number.Pinned(Anchor.Left, 6), name), () => { });
        // The click action above is empty; the description is opened by this handler instead.
        spell.Pressed += () => window.Push_down_spell_info(slot);
        var toggle = Ui.Clickable(RosterUi.Plate(Color.White, 92, 64, state), () => window.Push_SPELL_SWITCH(slot));
        (spell.Caption, toggle.Caption, window.SPELL[slot], window.SPELL_BUTTON[slot]) = (name, state, spell, toggle);
        // Both buttons hang directly under one parent, because ShowSkills hides the last slot
        // through its spell button's parent, and the switch has to vanish with it. The plates are
        // 356 and 92 wide, which fills the column's 456 with a gap of 8.
        return new SceneObject("Slot",
            spell.Named($"SPELL_{slot}").At(-50, 0),
            toggle.Named($"SPELL_BUTTON_{slot}").At(LeftWidth / 2 - 46, 0));
    }

    /// <summary>
    /// Starts with empty texts that Set_Spell_info fills before it shows the pop-up.
    /// </summary>
    static SceneObject SpellInfo(Status_Window window) => RosterUi.PopUp("Spell_info", RightWidth + 16, BoardHeight - 20,
        window.Spell_info_name = Ui.Text("", 32).Sized(344, 44).At(0, 288),
        Ui.Frame("inset", 352, 212, window.Spell_info_text = Ui.Paragraph("", 26).Filling(16, 12)).At(0, 148),
        window.Spell_info_element = Detail(2),
        window.Spell_info_class = Detail(-54),
        window.Spell_info_buff = Detail(-110),
        window.Spell_info_range = Detail(-166),
        Ui.Button("閉じる", window.Push_Spell_info_Cancel, ButtonStyle.Plain).Named("Spell_info_Cancel").At(0, -276));

    static Label Detail(float y) => Ui.Paragraph("", 26, Anchor.Left).Sized(336, 52).At(0, y);

    /// <summary>
    /// Buffs are split by their order in the enum: those up to LUK go to the middle column and the
    /// rest to the right one. A new kind lands in a column according to its value, so its place in
    /// the enum matters.
    /// </summary>
    static SceneObject ResistTab(Status_Window window) => Ui.Group("Resist_window",
        ResistColumn("属性", window.ELEMENT_RESIST_01, UnitList_Command_scr.Elements).At(-288, 0),
        ResistColumn("能力変化", window.BUFF_RESIST_01, UnitList_Command_scr.Buffs.Where(buff => buff <= BUFF_KND.LUK)),
        ResistColumn("状態異常", window.BUFF_RESIST_02, UnitList_Command_scr.Buffs.Where(buff => buff > BUFF_KND.LUK)).At(288, 0));

    /// <summary>
    /// Each row is entered in the dictionary under its kind, and ShowResists later goes through
    /// those entries, so a kind without a row here is not shown. Rows are 57 high and 62 apart,
    /// which leaves gaps of 5.
    /// </summary>
    static SceneObject ResistColumn<T>(string heading, Dictionary<T, Figure> rows, IEnumerable<T> kinds) where T : notnull =>
        new SceneObject("Resists", Heading(heading, 272).At(0, HeadingY)).Holding(kinds.Select((kind, i) =>
        {
            var label = Ui.Text("", 28, Anchor.Left).Filling(20, 6);
            return rows[kind] = RosterUi.Plate(Board, 272, 57, label).At(0, 259 - 62 * i).Object.Add(new Figure(label));
        }));

    static Label Heading(string text, float width) => Ui.Text(text, 24, Anchor.Left, Theme.Reward).Sized(width - 8, 34);

    /// <summary>
    /// The value starts at the indent and ends 10 short of the right edge: on a plate 376 wide with
    /// an indent of 128 it gets 238. A longer caption needs a larger indent, or the two texts
    /// overlap.
    /// </summary>
    static Picture Fact(string caption, float width, out Label value, float height = 52, float indent = 128) =>
        RosterUi.Plate(Theme.Paper, width, height,
            Ui.Text(caption, 22, Anchor.Left, Theme.DarkWood).Pinned(Anchor.Left, 16),
            value = Ui.Text("", 28, Anchor.Left).Condensed().Sized(width - indent - 10, 40).Pinned(Anchor.Left, indent));
}
