/*
 * Turns button presses in nested pop-ups into the static filter and sort settings of Unit_List. A
 * press opens the next pop-up or makes a final choice, which stores the setting, raises a refresh
 * flag and closes everything. Unit_List does the filtering and sorting when it reads the flag in
 * its OnFrame. The open pop-ups form a stack whose index is their depth, and Open and CloseFrom
 * keep it in step with what is visible.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit_List;

namespace Veltria.Game;

/// <summary>The cascading pop-ups that choose the unit list's order and filter. Their buttons are told apart by name.</summary>
public class UnitList_Command_scr : Component
{
    /// <summary>
    /// These arrays are both the values on offer and the ones that ValueOf can recognise. A value
    /// outside them counts as unknown even if the enum has it.
    /// </summary>
    public static readonly RANK_KND[] Ranks = Between(RANK_KND.E, RANK_KND.SSS);
    public static readonly TYPE_KND[] Types = Between(TYPE_KND.HUMAN, TYPE_KND.XENO);
    public static readonly SPELL_CLASS_KND[] Classes = Between(SPELL_CLASS_KND.STRIKE, SPELL_CLASS_KND.TRICK);
    public static readonly ELEMENT_KND[] Elements = Between(ELEMENT_KND.FIRE, ELEMENT_KND.HEAL);
    public static readonly BUFF_KND[] Buffs = Between(BUFF_KND.HP, BUFF_KND.DEATH);

    /// <summary>
    /// Runs by enum number from DATE to STATUS, so SORT_KND.None is never offered.
    /// </summary>
    static readonly SORT_KND[] SortKeys = Between(SORT_KND.DATE, SORT_KND.STATUS);
    static readonly SORT_STATUS_KND[] SortStats = Between(SORT_STATUS_KND.HP, SORT_STATUS_KND.LUK);

    public SceneObject Refine_detail_obj = null!, Refine_Rank_obj = null!, Refine_Type_obj = null!, Refine_Resist_obj = null!;
    public SceneObject Refine_Spell_obj = null!, Refine_Spell_Class_obj = null!;
    public SceneObject Refine_Spell_Element_obj = null!, Refine_Spell_Buff_obj = null!;
    public SceneObject Sort_detail_obj = null!, Sort_Up_Down_obj = null!, Sort_Status_detail_obj = null!, Sort_Status_Up_Down_obj = null!;
    public Label RefineCaption = null!, SortCaption = null!;

    /// <summary>Lies under the open pop-ups, and closes them when clicked.</summary>
    public SceneObject Outside = null!;

    /// <summary>The open pop-ups from left to right, each with the button that opened it.</summary>
    readonly List<(SceneObject Window, Button? Opener)> open = [];

    /// <summary>
    /// ValueOf compares against this same text, so a button must be named through it or exactly
    /// like it: SORT_KND.RANK gives "RANK_Button".
    /// </summary>
    public static string ButtonName<T>(T value) => $"{value}_Button";

    public void ALL_Window_Close() => CloseFrom(0);

    public void Click_Refine() => Toggle(Refine_detail_obj);

    public void Click_Sort() => Toggle(Sort_detail_obj);

    /// <summary>
    /// ALL is a final choice and applies at once. The others only open a pop-up at depth 1, and
    /// leave the current filter as it is.
    /// </summary>
    public void Click_Refine_Detail(SceneObject button)
    {
        switch (button.Name)
        {
            case "ALL_Button": Apply(REFINE_KND.None, "絞り込み解除"); break;
            case "RANK_Button": Open(1, Refine_Rank_obj, button); break;
            case "TYPE_Button": Open(1, Refine_Type_obj, button); break;
            case "SPELL_Button": Open(1, Refine_Spell_obj, button); break;
            case "RESIST_Button": Open(1, Refine_Resist_obj, button); break;
            default: LogUnknown("絞り込み", button); break;
        }
    }

    public void Click_Refine_Spell_detail(SceneObject button)
    {
        switch (button.Name)
        {
            case "CLASS_Button": Open(2, Refine_Spell_Class_obj, button); break;
            case "ELEMENT_Button": Open(2, Refine_Spell_Element_obj, button); break;
            case "BUFF_Button": Open(2, Refine_Spell_Buff_obj, button); break;
        }
    }

    /// <summary>
    /// Choose raises the refresh flag before the rank is stored here. That works because the flag
    /// is only read later, in the list's OnFrame.
    /// </summary>
    public void Click_Refine_rank_detail(SceneObject button) => Refine_rank_knd = Choose(REFINE_KND.Rank, "ランク", Ranks, button);

    public void Click_Refine_type_detail(SceneObject button) => Refine_type_knd = Choose(REFINE_KND.Type, "種族", Types, button);

    public void Click_Refine_Spell_Class(SceneObject button) =>
        Refine_spell_class_knd = Choose(REFINE_KND.Spell_class, "技：系統", Classes, button);

    public void Click_Refine_Spell_Element(SceneObject button) =>
        Refine_spell_element_knd = Choose(REFINE_KND.Spell_element, "技：属性", Elements, button);

    public void Click_Refine_Spell_Buff(SceneObject button) => Refine_spell_buff_knd = Choose(REFINE_KND.Spell_buff, "技：バフ", Buffs, button);

    public void Click_Refine_Resist_detail(SceneObject button)
    {
        // Elements and buffs share this handler, so the name is looked up in both arrays. If
        // neither knows it, the filter in force is applied again.
        var filter = Refine_knd;
        if (ValueOf(button, Elements) is { } element) (filter, Refine_regist_element_knd) = (REFINE_KND.Regist_element, element);
        if (ValueOf(button, Buffs) is { } buff) (filter, Refine_regist_buff_knd) = (REFINE_KND.Regist_buff, buff);
        Apply(filter, $"絞り込み：耐性：{Object.Name}");
    }

    /// <summary>The key is kept at once, but nothing is sorted until a direction is chosen.</summary>
    public void Click_Sort_detail(SceneObject button)
    {
        // STATUS needs one more step, the stat, before a direction. The other keys go straight to
        // the direction pop-up.
        if (ValueOf(button, SortKeys) is { } key)
            Open(1, (Sort_knd = key) == SORT_KND.STATUS ? Sort_Status_detail_obj : Sort_Up_Down_obj, button);
        else
            LogUnknown("ソート：メイン", button);
    }

    public void Click_Sort_Status(SceneObject button)
    {
        if (ValueOf(button, SortStats) is not { } stat)
        {
            LogUnknown("ソート：ステータス", button);
            return;
        }

        Sort_status_knd = stat;
        // The direction for a stat opens at depth 2, so the stat pop-up at depth 1 stays open
        // beside it.
        Open(2, Sort_Status_Up_Down_obj, button);
    }

    /// <summary>
    /// Raising Reflash_Sort_flag here is what starts the sort. Any name but "UP_Button" means
    /// smallest first.
    /// </summary>
    public void Click_Sort_Up_Down(SceneObject button)
    {
        (Sort_up_flag, Reflash_Sort_flag) = (button.Name == "UP_Button", true);
        ALL_Window_Close();
    }

    protected override void OnShown() => ALL_Window_Close();

    /// <summary>
    /// Compares the enum's numbers, with both ends included. A member added between the two ends
    /// joins the choices by itself.
    /// </summary>
    static T[] Between<T>(T first, T last) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(value => value.CompareTo(first) >= 0 && value.CompareTo(last) <= 0)];

    /// <summary>
    /// The cast to T? makes a missing match null. Without it FirstOrDefault would give the enum's
    /// zero value, which looks like a real choice.
    /// </summary>
    static T? ValueOf<T>(SceneObject button, T[] offered) where T : struct =>
        offered.Cast<T?>().FirstOrDefault(value => ButtonName(value) == button.Name);

    static void LogUnknown(string topic, SceneObject button) => Log.Warning($"{topic}：該当なし！！{button.Name}");

    /// <summary>
    /// An unknown name still applies the filter, with the first value on offer: for Ranks that is
    /// E. The log then says that nothing matched.
    /// </summary>
    T Choose<T>(REFINE_KND filter, string topic, T[] offered, SceneObject button) where T : struct
    {
        var value = ValueOf(button, offered);
        Apply(filter, $"絞り込み：{topic}：{(value is null ? "該当なし！！" : button.Name)}");
        return value ?? offered[0];
    }

    void Apply(REFINE_KND filter, string logged)
    {
        (Refine_knd, Reflash_Refine_flag) = (filter, true);
        ALL_Window_Close();
        Log.Info(logged);
    }

    /// <summary>
    /// Both main menus open at depth 0, so opening one closes the other with all that hangs from
    /// it.
    /// </summary>
    void Toggle(SceneObject menu)
    {
        if (menu.Active) ALL_Window_Close();
        else Open(0, menu, null);
    }

    /// <summary>
    /// Needs at least depth pop-ups open already, since CloseFrom cuts the list at that index. With
    /// the rank pop-up at depth 1, pressing TYPE closes it, makes its button plain and puts the
    /// type pop-up at index 1.
    /// </summary>
    void Open(int depth, SceneObject window, SceneObject? button)
    {
        // Must come before the restyling and showing below. If the same button is pressed again,
        // closing afterwards would turn it plain and hide its window.
        CloseFrom(depth);
        var opener = button?.Get<Button>();
        opener?.Restyle(ButtonStyle.Danger);
        open.Add((window, opener));
        window.Active = Outside.Active = true;
    }

    void CloseFrom(int depth)
    {
        // Slicing copies the tail of the list. The entries themselves go in the RemoveRange below,
        // once their windows are hidden and their buttons plain again.
        foreach (var (window, opener) in open[depth..])
        {
            window.Active = false;
            opener?.Restyle(ButtonStyle.Plain);
        }

        open.RemoveRange(depth, open.Count - depth);
        // From depth 1 up, a lower pop-up is still open and needs the click catcher. At 0 nothing
        // is left to close.
        Outside.Active = depth > 0;
    }
}
