/*
 * Builds the refine and sort buttons and a tree of pop-ups, and stores each window in the panel's
 * fields so that the panel can reach it. RefineMenu and SortMenu describe the choices, PopUp lays
 * them out in a grid, and every click goes to a handler of the panel. Nested pop-ups are arguments
 * of their parent's call, so they are built, and their fields set, before the parent is.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;
using static Veltria.Game.UnitList_Command_scr;

namespace Veltria.Game;

/// <summary>The refine and sort buttons and their pop-ups. Make it the last child of a <see cref="RosterUi.ListWindow"/>.</summary>
public static class UnitListCommandLayout
{
    const float HeaderY = RosterUi.HeaderY, Padding = 16, RowPitch = 72;

    /// <summary>
    /// Each menu's x is the left edge of its button: the buttons are 248 wide, so -608 - 124 gives
    /// -732 and -348 - 124 gives -472. Move or resize a button and its menu's offset must follow.
    /// </summary>
    public static T Build<T>(T panel) where T : UnitList_Command_scr => panel.On("Command").Holding(
        panel.Outside = Ui.Blocker("Outside", Theme.Dim.WithAlpha(0.4f), panel.ALL_Window_Close).At(0, 12).Hidden().Object,
        HeaderButton("Refine_button", "すべて", "filter", panel.Click_Refine, out panel.RefineCaption).At(-608, HeaderY),
        HeaderButton("Sort_button", "ランク\n降順", "sort", panel.Click_Sort, out panel.SortCaption).At(-348, HeaderY),
        panel.Refine_detail_obj = RefineMenu(panel).At(-732, HeaderY - 46),
        panel.Sort_detail_obj = SortMenu(panel).At(-472, HeaderY - 46));

    static SceneObject RefineMenu(UnitList_Command_scr panel) => PopUp("Refine_detail", 1, panel.Click_Refine_Detail,
        [new("ALL", "すべて", "roster"), new("RANK", "ランク", "level"), new("TYPE", "種族", "staff"),
            new("SPELL", "技", "magic"), new("RESIST", "耐性", "shield")],
        panel.Refine_Rank_obj = PopUp("Refine_Rank", 2, panel.Click_Refine_rank_detail, Choices(Ranks, rank => $"{rank}")),
        panel.Refine_Type_obj = PopUp("Refine_Type", 3, panel.Click_Refine_type_detail, Choices(Types, TYPE_NAME)),
        panel.Refine_Resist_obj = PopUp("Refine_Resist", 5, panel.Click_Refine_Resist_detail,
            [.. Choices(Elements, ELEMENT_NAME), .. Choices(Buffs, BUFF_NAME)]),
        panel.Refine_Spell_obj = PopUp("Refine_Spell", 1, panel.Click_Refine_Spell_detail,
            [new("CLASS", "系統", "sword"), new("ELEMENT", "属性", "mana"), new("BUFF", "状態異常", "warning")],
            panel.Refine_Spell_Class_obj =
                PopUp("Refine_Spell_Class", 2, panel.Click_Refine_Spell_Class, Choices(Classes, SPELL_CLASS_NAME)),
            panel.Refine_Spell_Element_obj =
                PopUp("Refine_Spell_Element", 2, panel.Click_Refine_Spell_Element, Choices(Elements, ELEMENT_NAME)),
            panel.Refine_Spell_Buff_obj =
                PopUp("Refine_Spell_Buff", 5, panel.Click_Refine_Spell_Buff, Choices(Buffs, BUFF_NAME))));

    static SceneObject SortMenu(UnitList_Command_scr panel) => PopUp("Sort_detail", 1, panel.Click_Sort_detail,
        [new("DATE", "入手日", "clock"), new("NAME", "名前", "edit"), new("LV", "レベル", "exp"),
            new("RANK", "ランク", "level"), new("STATUS", "ステータス", "sword")],
        panel.Sort_Up_Down_obj = Directions("Sort_Up_Down", panel),
        panel.Sort_Status_detail_obj = PopUp("Sort_Status_detail", 2, panel.Click_Sort_Status,
            [.. UnitStat.All.Select(stat => new Choice($"{stat.Kind}", stat.Name, stat.Icon))],
            panel.Sort_Status_Up_Down_obj = Directions("Sort_Status_Up_Down", panel)));

    /// <summary>
    /// Called twice, as plain sorts and status sorts each open their own window, though both report
    /// to Click_Sort_Up_Down. The value UP goes with the descending caption, and DOWN with the
    /// ascending one.
    /// </summary>
    static SceneObject Directions(string name, UnitList_Command_scr panel) =>
        PopUp(name, 1, panel.Click_Sort_Up_Down, [new("UP", "降順", "arrow_down"), new("DOWN", "昇順", "arrow_up")]);

    static Choice[] Choices<T>(T[] values, Func<T, string?> caption) =>
        [.. values.Select(value => new Choice($"{value}", caption(value)!))];

    /// <param name="next">The pop-ups that open to the right of this one.</param>
    static SceneObject PopUp(string name, int columns, Action<SceneObject> onClick, Choice[] choices, params SceneObject[] next)
    {
        // The first choice sets the width for all, so the array must not be empty, and icons
        // should be given to all choices or to none.
        var width = choices[0].Icon is null ? 160 : 232;
        // Rounds up so that a part-filled last row still counts: 7 choices in 2 columns make 4
        // rows.
        var rows = (choices.Length + columns - 1) / columns;
        var window = RosterUi.PopUp(name, columns * (width + 8) + 2 * Padding, rows * RowPitch + 2 * Padding + 4);
        foreach (var (i, choice) in choices.Index())
        {
            // Declared before it is built because its own click action refers to it; the action
            // reads the variable only when clicked, after the assignment.
            Button button = null!;
            button = Ui.Button(choice.Caption, () => onClick(button.Object), ButtonStyle.Plain, choice.Icon)
                .Named(ButtonName(choice.Value));
            // Places the button by the centre of its cell. With 2 columns and width 160, choice 3
            // is in column 1 of row 1, at x = 16 + 1.5 * 168 = 268 and y = -16 - 1.5 * 72 = -124.
            window.Holding(button.Sized(width, RowPitch - 6).Pinned(Anchor.TopLeft).Pivoted(Anchor.Centre)
                .At(Padding + (i % columns + 0.5f) * (width + 8), -Padding - (i / columns + 0.5f) * RowPitch));
        }

        return window.Holding(next.Select(popUp => popUp.Pinned(Anchor.TopRight, 4).Pivoted(Anchor.TopLeft))).Pivoted(Anchor.TopLeft);
    }

    static Button HeaderButton(string name, string text, string icon, Action onClick, out Label caption)
    {
        var button = Ui.Button(text, onClick, ButtonStyle.Plain, icon).Named(name).Sized(248, 80);
        caption = button.Caption!;
        (caption.FontSize, caption.LineHeight) = (26, 1.1f);
        return button;
    }

    /// <summary>
    /// The handler gets the button's object, whose name is made from Value, so changing a Value
    /// changes the name that the handler sees.
    /// </summary>
    readonly record struct Choice(string Value, string Caption, string? Icon = null);
}
