/*
 * Runs the formation window: SetUp rebuilds the columns for a party size, and ShowSelection paints
 * the choice and lines up its party. The chosen formation is not kept here but read from the save
 * through Selected. A column's click writes the save and raises a static flag, and OnFrame answers
 * it on the window's next frame. The second flag asks for a full rebuild with the size and mode
 * last given.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GAME_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>Shows the formations of one party size side by side, to choose one, edit it, or take it into battle.</summary>
public sealed class Unit_Formation_Window(Action? startBattle) : Component
{
    /// <summary>
    /// Static, so other classes can ask for a redraw without holding the window. The first repaints
    /// the selection, and the second rebuilds the columns from the roster.
    /// </summary>
    public static bool Reflash_sel_flag, reflash_formation_list_flag;

    public ScrollView Scroll_View = null!;
    public Unit_List Unit_list_obj = null!;
    public Button Auto_Battle_Button_obj = null!, Battle_button = null!;
    public Label Top_text = null!;
    public SceneObject Parade = null!;

    /// <summary>Stands where the battle's buttons would.</summary>
    public SceneObject Guide = null!;

    readonly List<Unit_Formation_button> unit_formation_list = [];
    /// <summary>
    /// Kept so that a rebuild asked for by flag stays in the same mode.
    /// </summary>
    bool Edit_flag;

    /// <summary>
    /// Static because a column needs the party size to save its choice. SetUp is what changes it.
    /// </summary>
    public static BATTLE_MAMBER Member_num { get; private set; } = BATTLE_MAMBER.MAMBER_01;

    static int Selected => out_SEL_UNIT_FROMATION(Member_num);

    /// <param name="edit_flag">False adds the auto-battle and start buttons.</param>
    public void Open(BATTLE_MAMBER member_num, bool edit_flag)
    {
        Active = true;
        SetUp(member_num, edit_flag);
    }

    public void SetUp(BATTLE_MAMBER member_num, bool edit_flag)
    {
        (Member_num, Edit_flag) = (member_num, edit_flag);
        Top_text.Text = edit_flag ? "編集する編成を選んでください" : "戦闘に出す編成を選んでください";
        Auto_Battle_Button_obj.Active = Battle_button.Active = !edit_flag;
        Guide.Active = edit_flag;
        // The enum's number is used as the party size, so each value has to equal its count of
        // members.
        UnitFormationLayout.Fit(this, (int)member_num);

        Scroll_View.Content.DestroyChildren();
        // Cleared together with the objects, so that a position in the list stays equal to the
        // formation's index, as Reveal below needs.
        unit_formation_list.Clear();
        for (var index = 0; index < Unit_Formation_num; index++)
            unit_formation_list.Add(Scroll_View.Content.AddChild(UnitFormationLayout.Column(index, Members(index))));
        // As wide as the columns that Column places at this same pitch. It is set before the
        // offset, which is worked out from the scroll range.
        Scroll_View.Content.Size = new(UnitFormationLayout.ColumnWidth * Unit_Formation_num, 0);
        // A first approximation, by share of the range: index 5 of 10 formations gives half.
        // Reveal then brings the column itself into view.
        Scroll_View.Offset = Scroll_View.Range * Selected / Unit_Formation_num;
        if (unit_formation_list.HasIndex(Selected)) Scroll_View.Reveal(unit_formation_list[Selected].Object);
        ShowSelection();
    }

    public void Click_Edit_Button()
    {
        Unit_List.COME_Unit_Formation_List_flag = true;
        Unit_list_obj.StartUP_Edit(Member_num, Selected);
    }

    public void Click_Auto_Battle()
    {
        BATTLE_DATA.Auto_battle_button_flag = !BATTLE_DATA.Auto_battle_button_flag;
        Check_Auto_Buttle_info();
    }

    /// <summary>
    /// Does nothing when the window was built without a battle to start.
    /// </summary>
    public void Click_Start_Button() => startBattle?.Invoke();

    public void Click_Cancel() => Active = false;

    protected override void OnCreated() => Check_Auto_Buttle_info();

    protected override void OnFrame()
    {
        if (Flags.Take(ref Reflash_sel_flag)) ShowSelection();
        // SetUp ends in ShowSelection, so when both flags are up the rebuild has the last word.
        if (Flags.Take(ref reflash_formation_list_flag)) SetUp(Member_num, Edit_flag);
    }

    /// <summary>A slot that names a unit who has left the roster is as empty as a free one.</summary>
    static battle_unit_dat_T?[] Members(int formation) => [.. UNIT_FORMATION_ID(Member_num)![formation].Select(UNIT_LIST_ID)];

    void ShowSelection()
    {
        foreach (var column in unit_formation_list) column.Set_Color(column.button_num == Selected ? Color.Red : Color.White);
        // Empty slots are dropped, so the figures close up: three units in a party of five stand
        // as a centred row of three.
        var party = Members(Selected).OfType<battle_unit_dat_T>().ToArray();
        Battle_button.Interactable = party.Length > 0;
        UnitFormationLayout.LineUp(Parade, party);
    }

    /// <summary>
    /// The setting lives in BATTLE_DATA, so the button is matched to it on creation as well as
    /// after each click.
    /// </summary>
    void Check_Auto_Buttle_info()
    {
        var on = BATTLE_DATA.Auto_battle_button_flag;
        Auto_Battle_Button_obj.Restyle(on ? ButtonStyle.Danger : ButtonStyle.Plain);
        Auto_Battle_Button_obj.Caption!.Text = on ? "ON" : "OFF";
    }
}
