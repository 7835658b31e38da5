/*
 * Sends each touch on a cell where the current mode wants it: outside the editor to the furniture
 * there, inside it to laying, placing, turning, removing or moving, as the tab and selection of
 * the layout menu say. OnFrame decides whether the cell can be touched and how tall its outline
 * is; Touch_Calc then picks the branch. The tile keeps only its own floor and looks its furniture
 * up by cell. A move takes two tiles, which share Move_layout_base and Move_layout_desti.
 */
using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.Layout_menu_scr;
using static Veltria.Game.OBJ_base;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>One floor tile. It is also the touch target of its cell, for the furniture on it and for the layout editor.</summary>
public sealed class Floor_scr(Cell cell, Picture tile, Touchable touchArea, FacingArrow Direction_obj) : Component
{
    static readonly Vector2[] TileOutline = CafeGrid.Outline(), PieceOutline = CafeGrid.Outline(height: 200);

    public FLOOR_KND knd { get; private set; }
    public Cell XY => cell;
    public DIRECTION Floor_direction { get; private set; } = DIRECTION.RIGHT;
    public bool IsHovered => touchArea.IsHovered;

    Furniture_scr Furniture => Furniture_base.At(cell);

    /// <summary>The next touch turns, removes or picks up a piece, and does not choose a place for one.</summary>
    static bool EditorAimsAtPieces =>
        GameManager_CAFE.IsEditingFurniture && Sel_OBJECT_knd == OBJECT_KND.None && Move_layout_base == NoCell;

    public void Change_Floor(FLOOR_KND kind)
    {
        // Raised by a real change and otherwise left as it stands, so setting the kind already
        // shown does not ask for a reset.
        List_Reset_flag |= kind != knd;
        knd = kind;
        // Variant 0 is shown whatever the facing, so whoever restores both must set the direction
        // after the kind.
        ShowVariant(0);
    }

    public void Change_Direction(DIRECTION direction, bool effect)
    {
        Floor_direction = direction;
        tile.FlipX = direction.IsMirrored();
        // Kinds with FB_flag have a second picture for FRONT and LEFT. Together with the
        // mirroring, FRONT is variant 1 flipped, RIGHT variant 0 plain, BACK variant 0 flipped and
        // LEFT variant 1 plain.
        if (knd.Row().FB_flag)
            ShowVariant(direction.ShowsBack() ? 1 : 0);
        if (!effect)
            return;
        Set_SE(SE_KND.FURNITURE_ROTATION_01);
        Direction_EFF();
    }

    public void Direction_EFF() => Direction_obj.Show(Floor_direction);

    public void Layout_Change_Direction()
    {
        if (TAB_knd == OBJECT_KND.FLOOR)
            Change_Direction(Floor_direction.Turned(), effect: true);
    }

    public void Touch_Calc()
    {
        if (!GameManager_CAFE.IsEditing)
            Furniture.Touch_Calc();
        else if (Sel_OBJECT_knd == OBJECT_KND.FLOOR)
            LayFloor(sel_Floor_knd);
        else if (Sel_OBJECT_knd == OBJECT_KND.FURNITURE)
            PlaceFurniture(sel_Furniture_knd);
        else if (Sel_OBJECT_knd == OBJECT_KND.None && TAB_knd == OBJECT_KND.FURNITURE)
            EditFurniture();
        else if (Sel_OBJECT_knd == OBJECT_KND.None && TAB_knd == OBJECT_KND.FLOOR)
            EditFloor();
    }

    protected override void OnCreated() => Change_Floor(FLOOR_KND.INI_FLOOR_00);

    protected override void OnFrame()
    {
        var running = GameManager_CAFE.Cafe_state == GameManager_CAFE.CAFE_STATE.MAIN;
        // While the cafe runs, a cell without furniture ignores touches, as there is no piece to
        // pass them to.
        var isTouchable = running ? !Furniture.IsEmpty : GameManager_CAFE.IsEditing;
        if (touchArea.Enabled != isTouchable)
            touchArea.Enabled = isTouchable;

        // Players aim at a kitchen, not at the floor beneath it; but when they choose a place, every tile must be in reach.
        var aimsAtPiece = running ? Furniture.AnswersTouch : EditorAimsAtPieces && !Furniture.IsEmpty;
        touchArea.Polygon = aimsAtPiece ? PieceOutline : TileOutline;
    }

    void ShowVariant(int variant) => tile.Sprite = Floor_img(knd, variant);

    void LayFloor(FLOOR_KND kind)
    {
        if (kind == knd)
        {
            // Laying the same kind again turns it, though only while the floor tab is open.
            Layout_Change_Direction();
        }
        else if (kind != FLOOR_KND.None)
        {
            Change_Floor(kind);
            Direction_EFF();
            MarkEdit(Color.White, SE_KND.FURNITURE_SET_02);
        }
    }

    void PlaceFurniture(FURNITURE_KND kind)
    {
        // The entrance cell is refused before the kinds are compared, so a touch here neither
        // furnishes nor turns it.
        if (cell == ENTERANCE_AREA_XY)
            return;
        if (kind == Furniture.knd)
        {
            Furniture.Roling_Direction(eff_flag: true);
        }
        else if (kind != FURNITURE_KND.None)
        {
            Furniture.Change_Furniture(kind);
            Furniture.Change_Direction(DIRECTION.RIGHT);
            Furniture.Direction_EFF();
            MarkEdit(Color.White, SE_KND.FURNITURE_SET_02);
        }
    }

    void EditFurniture()
    {
        // Moving is tested before removing. An empty cell cannot start a move, but it can be the
        // destination of one.
        if (MoveMODE_flag)
        {
            PickForMove(canLead: !Furniture.IsEmpty);
        }
        else if (!RemoveMODE_flag)
        {
            Furniture.Roling_Direction(eff_flag: true);
        }
        else if (!Furniture.IsEmpty)
        {
            Furniture.Change_Furniture(FURNITURE_KND.None);
            MarkEdit(Color.Red, SE_KND.CAFE_LAYOUT_DASTORY);
        }
    }

    void EditFloor()
    {
        if (MoveMODE_flag)
            PickForMove(canLead: true);
        else if (!RemoveMODE_flag)
            Layout_Change_Direction();
    }

    /// <summary>The editor exchanges the two cells on its next frame, once both are picked.</summary>
    void PickForMove(bool canLead)
    {
        // Touching (2, 3) and then (4, 1) makes (2, 3) the base and (4, 1) the destination;
        // touching (2, 3) twice cancels the move.
        if (Move_layout_base == cell)
            Set_Move_layout_base(NoCell, Vector3.Zero);
        else if (Move_layout_base != NoCell)
            Move_layout_desti = cell;
        else if (canLead)
            Set_Move_layout_base(cell, Object.WorldPosition + new Vector3(0, CafeGrid.HalfHeight, 0));
    }

    void MarkEdit(Color color, SE_KND sound)
    {
        Cafe_EFF.Enter_Eff(Cafe_EFF.EFF_KND.SET_UP_00, Object.WorldPosition, Quaternion.Identity, color);
        Set_SE(sound);
    }
}
