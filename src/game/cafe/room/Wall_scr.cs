/*
 * Shows one wall panel and lets the layout editor change its kind or pick it for a move.
 * Change_Wall sets kind, side and position together; it serves the building of the walls, the
 * loading of the layout and Touch_Layout, which passes the panel's own side back in. A move takes
 * touches on two panels, which share Move_layout_base_Wall and Move_layout_desti_Wall.
 */
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.Layout_menu_scr;
using static Veltria.Game.OBJ_base;

namespace Veltria.Game;

/// <summary>One wall panel.</summary>
public sealed class Wall_scr(Cell3 slot, Picture panel, Touchable touchArea) : Component
{
    public WALL_KND knd { get; private set; }
    public Cell3 Grid_XYZ => slot;
    public bool IsHovered => touchArea.IsHovered;

    /// <summary>Mirrored, as all of the left wall is.</summary>
    public bool Reverse_flag { get; private set; }

    public void Change_Wall(WALL_KND kind, bool reverse_flag)
    {
        List_Reset_flag |= kind != knd;
        (knd, Reverse_flag) = (kind, reverse_flag);
        panel.Sprite = Wall_img(kind);

        // The light comes from the left, so the left wall is in its own shade.
        panel.Color = reverse_flag ? new(0.96f, 0.91f, 0.86f) : Color.White;

        // The correction is mirrored between the walls: an X of 0.2 shifts a left panel by +0.2
        // and flips it, and a right panel by -0.2 without flipping it.
        var side = reverse_flag ? 1 : -1;
        var offset = kind.Row().correct_XY;
        Object.Position = CafeGrid.Project(slot.x, slot.y, slot.z) + new Vector3(side * offset.X, offset.Y, 0);
        Object.Scale = new(-side, 1, 1);
    }

    public void ShowPlacementEffect() => Cafe_EFF.Enter_Eff(
        Reverse_flag ? Cafe_EFF.EFF_KND.SET_UP_01_L : Cafe_EFF.EFF_KND.SET_UP_01_R, Object.WorldPosition, Quaternion.Identity, Color.White);

    public void Touch_Layout()
    {
        if (!IsEditing || TAB_knd != OBJECT_KND.WALL)
            return;
        if (Sel_OBJECT_knd == OBJECT_KND.WALL && sel_Wall_knd != WALL_KND.None)
        {
            Change_Wall(sel_Wall_knd, Reverse_flag);
            ShowPlacementEffect();
            SE_control.Set_SE(SE_control.SE_KND.FURNITURE_SET_01);
        }
        else if (Sel_OBJECT_knd == OBJECT_KND.None && MoveMODE_flag)
        {
            PickForMove();
        }
    }

    protected override void OnFrame()
    {
        if (touchArea.Enabled != IsEditing)
            touchArea.Enabled = IsEditing;
    }

    void PickForMove()
    {
        // The first panel touched becomes the base and a different one the destination; touching
        // the base again cancels the move.
        if (Move_layout_base_Wall == NoWallSlot)
            Set_Move_layout_base_Wall(slot, Object.WorldPosition, Reverse_flag);
        else if (Move_layout_base_Wall == slot)
            Set_Move_layout_base_Wall(NoWallSlot, Vector3.Zero, false);
        else
            Move_layout_desti_Wall = slot;
    }
}
