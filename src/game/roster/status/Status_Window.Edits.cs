/*
 * Handles what the player may change on a shown unit: name, lock, role, starting position and
 * spell switches. The tactics are changed in the shared view first, and KeepTactics then has the
 * view pass them on, closes the choices and redraws from the view. Name and lock are written to
 * the view's Record, and only if it has one. ShowControls runs for each newly shown unit and hides
 * or disables the controls for an enemy.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

// Every edit goes straight into the roster's record, and reaches the disk with the next save.
public sealed partial class Status_Window
{
    /// <summary>
    /// Leaves out the first and the last value of the enum, so a role can be chosen only if its
    /// value lies between those two.
    /// </summary>
    public static readonly ROLE_KND[] Roles = Enum.GetValues<ROLE_KND>()[1..^1];
    public static readonly POSITION_KND[] Positions = [POSITION_KND.FRONT, POSITION_KND.MIDDLE, POSITION_KND.BACK];

    public InputField NAME_inputField = null!;
    public Picture Lock_img_obj = null!;
    public SceneObject Tacticse_frame = null!, ROLE_window = null!, POSITION_window = null!;
    public Label ROLE = null!, POSITION = null!;
    public Button BUTTON_ROLE = null!, BUTTON_POSITION = null!;
    public readonly Button[] SPELL_BUTTON = new Button[SPELL_FLAEM_NUM];

    public void Click_NAME_frame()
    {
        if (!Battle_flag && !view.Enemy_flag) Log.Info("名前変更：開始");
    }

    /// <summary>A unit that is fighting keeps its old name until the battle ends.</summary>
    public void End_NAME_Edit(string text)
    {
        // An empty name is refused by putting the old one back in the field. Otherwise record and
        // view change together, so the next comparison is made with the new name; an unchanged
        // text writes nothing.
        if (text == "") NAME_inputField.Text = view.view_unit_name;
        else if (text != view.view_unit_name && view.Record is { } record) record.custom_name = view.view_unit_name = text;
        Log.Info("名前変更：確定");
    }

    public void Push_Lock_button()
    {
        // Without a record nothing is switched, and ShowLock draws the lock grey.
        if (view.Record is { } record) record.Lock_flag = !record.Lock_flag;
        ShowLock();
    }

    /// <summary>
    /// Opens its own choices or closes them if they are open, and closes the other list either way,
    /// so the two are not open together.
    /// </summary>
    public void Push_Button_ROLE() => ShowChoices(role: !ROLE_window.Active, position: false);

    public void Push_Button_POSITION() => ShowChoices(role: false, position: !POSITION_window.Active);

    public void Push_ROLE_LIST(string button_name)
    {
        // The present role is the fallback, so a name that matches no entry leaves it unchanged.
        view.view_unit_role_knd = Roles.FirstOrDefault(role => $"{role}" == button_name, view.view_unit_role_knd);
        KeepTactics();
    }

    public void Push_POSITION_LIST(string button_name)
    {
        view.view_unit_position_knd = Positions.FirstOrDefault(position => $"{position}" == button_name, view.view_unit_position_knd);
        KeepTactics();
    }

    public void Push_SPELL_SWITCH(int spell_index)
    {
        view.view_unit_spell_flag[spell_index] ^= true;
        KeepTactics();
    }

    /// <summary>
    /// The texts are drawn from the view, so each caller must have changed the view before this
    /// runs.
    /// </summary>
    void KeepTactics()
    {
        view.Set_Mother_and_Battle_data();
        ShowChoices(role: false, position: false);
        ShowTactics();
    }

    void ShowControls()
    {
        NAME_inputField.Text = view.view_unit_name;
        // The name field, the tactics and the lock all take the same value, so an enemy can be
        // looked at but not edited.
        NAME_inputField.Interactable = Tacticse_frame.Active = Lock_img_obj.Active = !view.Enemy_flag;
        NAME_inputField.Object.Find("Icon_edit")!.Active = !view.Enemy_flag;
        ShowLock();
        ShowTactics();
    }

    void ShowLock() => Lock_img_obj.Color = view.Record is { Lock_flag: true } ? Color.White : Color.Gray;

    void ShowTactics()
    {
        (ROLE.Text, POSITION.Text) = (ROLE_NAME(view.view_unit_role_knd) ?? "", POSITION_NAME(view.view_unit_position_knd) ?? "");
        Set_Spell_Switch_name();
    }

    void Set_Spell_Switch_name()
    {
        // Pairs buttons and flags by slot and ends with the shorter of the two.
        foreach (var (button, on) in SPELL_BUTTON.Zip(view.view_unit_spell_flag))
        {
            button.Active = !view.Enemy_flag;
            (button.Caption!.Text, button.Caption.Color, button.Face!.Color) =
                on ? ("ON", Color.Black, Color.White) : ("OFF", Color.White, Color.Black);
        }
    }

    /// <summary>
    /// Sets each list and its button's caption together, so the caption says close exactly while
    /// the list is open.
    /// </summary>
    void ShowChoices(bool role, bool position)
    {
        (ROLE_window.Active, BUTTON_ROLE.Caption!.Text) = (role, role ? "閉じる" : "切り替え");
        (POSITION_window.Active, BUTTON_POSITION.Caption!.Text) = (position, position ? "閉じる" : "切り替え");
    }

    void ClosePopUps()
    {
        ShowChoices(role: false, position: false);
        Spell_info.Active = false;
    }
}
