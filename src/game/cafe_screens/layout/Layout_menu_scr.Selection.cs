/*
 * Keeps what is in hand in static fields and shows it on the cards, the info frame, the mode
 * buttons and the hint. Changes of the chosen kind go through Reflesh_Sel_ITEM and changes of mode
 * through SetModes, which keep the fields and the display in step. Taking a card ends both modes,
 * and switching a mode puts the card back first.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.OBJ_base;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

// What the player has in hand: a kind to place, the remove mode or the move mode, never two at once.
// The floor tiles and wall panels apply it when they are touched.
public sealed partial class Layout_menu_scr
{
    public static OBJECT_KND Sel_OBJECT_knd = OBJECT_KND.None;
    public static FURNITURE_KND sel_Furniture_knd;
    public static FLOOR_KND sel_Floor_knd;
    public static WALL_KND sel_Wall_knd;
    public static bool RemoveMODE_flag, MoveMODE_flag;

    internal SceneObject Info_frame = null!;
    internal Picture Info_img = null!;
    internal Label Info_name = null!, Info_text = null!, Hint = null!;
    internal Button RemoveMODE_button = null!, MoveMODE_button = null!;

    static Furnishing Chosen => new(sel_Furniture_knd, sel_Floor_knd, sel_Wall_knd);

    /// <summary>
    /// The first matching arm wins, so the wall's own move text must come before the general one.
    /// The text depends on TAB_knd as well: OpenTab sets the tab and then goes through SetModes,
    /// which refreshes it.
    /// </summary>
    static string HintText => (TAB_knd, RemoveMODE_flag, MoveMODE_flag) switch
    {
        (OBJECT_KND.WALL, _, true) => "入れ替えたい壁を、２枚続けてタッチ",
        (_, _, true) => "動かしたいマスと行き先を、続けてタッチ\n行き先に何かあれば入れ替わります",
        (OBJECT_KND.FURNITURE, true, _) => "タッチした家具を在庫に戻します",
        (_, true, _) => "床と壁は撤去できません\nカードを選んで張り替えよう",
        (OBJECT_KND.WALL, _, _) => "カードを選んで、張り替えたい壁をタッチ",
        _ => "カードを選んで、置きたいマスをタッチ\n何も選ばずにマスをタッチすると回転します",
    };

    public void Sel_Furniture(FURNITURE_KND kind) => Sel_ITEM(new(Furniture_knd: kind));

    public void Sel_Floor(FLOOR_KND kind) => Sel_ITEM(new(Floor_knd: kind));

    public void Sel_Wall(WALL_KND kind) => Sel_ITEM(new(Wall_knd: kind));

    /// <summary>Takes a card in hand, or puts it back if it was the one in hand.</summary>
    void Sel_ITEM(Furnishing kind)
    {
        EndModes();
        if (kind == Chosen)
        {
            ALL_Reset_Sel_ITEM();
            return;
        }

        Reflesh_Sel_ITEM(kind);
        Set_SE(SE_KND.LAYOUT_DRAG_01);
    }

    public void Info_Cancel_button() => ALL_Reset_Sel_ITEM();

    public void Switc_RemoveMODE_flag()
    {
        ALL_Reset_Sel_ITEM();
        Set_RemoveMODE_flag(!RemoveMODE_flag);
        Set_SE(RemoveMODE_flag ? SE_KND.CAFE_LAYOUT_BUTTON_DASTORY : SE_KND.CANCEL_03);
    }

    public void Switc_MoveMODE_flag()
    {
        ALL_Reset_Sel_ITEM();
        Set_MoveMODE_flag(!MoveMODE_flag);
        Set_SE(MoveMODE_flag ? SE_KND.BUTTON_04 : SE_KND.CANCEL_03);
    }

    /// <summary>
    /// Switching one mode on switches the other off, but switching it off leaves the other alone.
    /// So when OpenTab ends the remove mode for floors or walls, a move mode that is on stays on.
    /// </summary>
    void Set_RemoveMODE_flag(bool flag) => SetModes(remove: flag, move: MoveMODE_flag && !flag);

    void Set_MoveMODE_flag(bool flag) => SetModes(remove: RemoveMODE_flag && !flag, move: flag);

    void EndModes() => SetModes(remove: false, move: false);

    /// <summary>
    /// The flags are set before HintText reads them. DropMove comes with every call, so a half-made
    /// move does not outlast a change of mode or tab.
    /// </summary>
    void SetModes(bool remove, bool move)
    {
        (RemoveMODE_flag, MoveMODE_flag) = (remove, move);
        RemoveMODE_button.Restyle(remove ? ButtonStyle.Danger : ButtonStyle.Plain);
        MoveMODE_button.Restyle(move ? ButtonStyle.Danger : ButtonStyle.Plain);
        Hint.Text = HintText;
        DropMove();
    }

    void ALL_Reset_Sel_ITEM() => Reflesh_Sel_ITEM(default);

    /// <summary>
    /// The default kind empties the hand. Reset_list calls this after it rebuilds the strip,
    /// because the new cards have yet to be marked.
    /// </summary>
    void Reflesh_Sel_ITEM(Furnishing kind)
    {
        (sel_Furniture_knd, sel_Floor_knd, sel_Wall_knd) = kind;
        Sel_OBJECT_knd = kind.Type;
        cards.ForEach(card => card.Set_Sel_flag(card.Kind == kind));
        Set_Info(kind);
    }

    /// <summary>
    /// The hint and the info frame share one place, so one shows when the other is hidden. With
    /// nothing in hand Row falls back to the furniture row of None, which is still read here.
    /// </summary>
    void Set_Info(Furnishing kind)
    {
        Info_frame.Active = kind.Type != OBJECT_KND.None;
        Hint.Active = !Info_frame.Active;
        Info_img.Showing(kind.Row.Picture);
        (Info_name.Text, Info_text.Text) = (kind.Row.name, kind.Row.info_text);
    }
}
