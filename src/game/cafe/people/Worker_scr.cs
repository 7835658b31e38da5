using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.Worker_base;
using static Veltria.Game.Worker_base.WORKER_STATE;

namespace Veltria.Game;

/// <summary>One member of the staff in the cafe. Staff serve and clear on their own; they cook, collect and wash only when told.</summary>
public sealed partial class Worker_scr(int index, SAVE_DAT_scr.WORKER_SAVE_T slot, WORKER_DAT_T member) : Walker(index, member.knd)
{
    const float HeldDishScale = CHAR_SIZE * 0.006f;

    /// <summary>The dishes are drawn to fill a table. In the hands they are smaller, or a parfait would hide its carrier's face.</summary>
    const float TraySize = 0.68f;

    readonly SceneObject Have_obj = new SceneObject("Have_obj").Scaled(HeldDishScale);
    readonly Picture Have_img = new Picture { Layer = Layers.OBJECT }.On("Dish").Scaled(TraySize);
    readonly Touchable touchArea = new() { Layer = Layers.OBJECT };

    public int ID => member.ID;
    public WORKER_STATE Worker_state { get; private set; }
    public DIRECTION Worker_direction => Direction;

    /// <summary>A dish, a dirty plate or nothing.</summary>
    public DISH_KND Have_dish { get; private set; }

    protected override int Level => member.LV;
    protected override float StepSeconds => base.StepSeconds / GameManager_CAFE.Walk_Speed_Late();
    protected override int WorkSpeed => Worker_state == SINK_WASHING ? WashSpeed : CookSpeed;
    protected override Vector2 StandingShift => new(0, 0.25f);

    protected override CHAR_ANIM_KND Pose => Worker_state switch
    {
        None => CHAR_ANIM_KND.STANBY,
        KITCHEN_COOKING or SINK_WASHING => CHAR_ANIM_KND.ACTION,
        TABLE_DISH or TABLE_SINK => CHAR_ANIM_KND.CARRY,
        _ => CHAR_ANIM_KND.WALK,
    };

    public void GainExp(int amount) => Get_EXP(member, amount);

    public void Touch_Calc()
    {
        Set_Sel_Worker_obj(this);
        SE_control.Set_SE(SE_control.SE_KND.WORKER_SEL_01);
    }

    /// <summary>Back to the entrance, idle. The layout editor resets the furniture and the jobs itself.</summary>
    public bool Reset_Worker()
    {
        CateringStock.PutBack(Have_dish);
        Set_Have_Dish(DISH_KND.None);
        (Worker_state, work_cnt) = (None, 0);
        Set_Worker(GameManager_CAFE.Entrance_grid_XY, DIRECTION.RIGHT);
        return true;
    }

    /// <summary>Only cooking and washing are worth resuming; anyone else comes back idle.</summary>
    public void SaveToSlot()
    {
        (slot.grid_XY, slot.direction) = (Grid_XY, Direction);
        (slot.state, slot.target_XY) = Worker_state switch
        {
            KITCHEN_COOKING => (KITCHEN_COOKING, Cooking_xy),
            SINK_WASHING => (SINK_WASHING, Sink_xy),
            _ => (None, default(Cell)),
        };
    }

    /// <summary>A slot that stood empty for a while may name work that has since ended or gone to another: that is not resumed.</summary>
    public void LoadFromSlot()
    {
        Set_Worker(slot.grid_XY, slot.direction);
        var station = Furniture_base.TryAt(slot.target_XY) is { Target_Searver: null } unattended ? unattended : null;
        switch (slot.state, station?.Furniture_state)
        {
            case (KITCHEN_COOKING, FURNITURE_STATE.KITCHEN_STANBY or FURNITURE_STATE.KITCHEN_COOKING):
                (Cooking_xy, station!.Target_Searver) = (slot.target_XY, this);
                Set_Worker_State(KITCHEN_COOKING);
                station.Restart_cooking();
                break;
            case (SINK_WASHING, FURNITURE_STATE.SINK_WASHING):
                (Sink_xy, station!.Target_Searver) = (slot.target_XY, this);
                Set_Worker_State(SINK_WASHING);
                station.Restart_Washing();
                break;
            default:
                Release();
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _model.Object.AddChild(Have_obj).AddChild(Have_img);
        Object.Size = new(260, 560);
        Object.Add(touchArea).Clicked += Touch_Calc;
        Reset_Worker();
    }

    protected override void OnFrame()
    {
        touchArea.Enabled = !GameManager_CAFE.IsEditing;
        cooldown_cnt += Time.Delta;
    }

    protected override void Change_anim()
    {
        base.Change_anim();
        _model.SetParameter("washing", Worker_state == SINK_WASHING ? 1 : 0);
        var hands = Direction.ShowsBack() ? Row.correct_Dish_XY_B : Row.correct_Dish_XY_F;
        Have_obj.Position = new((hands * CHAR_SIZE + TraySize * Have_dish.Row().correct_XY / Screen.PixelsPerUnit) * HeldDishScale, 0);
    }

    protected override void Set_Layer_sort()
    {
        base.Set_Layer_sort();
        touchArea.Order = DrawingOrder;

        // A dish is carried before the chest, so the figure covers it when walking away.
        Have_img.Order = DrawingOrder + (Direction.ShowsBack() ? -HAVE_LAYER : HAVE_LAYER);
    }

    void Set_Worker(Cell cell, DIRECTION facing) => PlaceAt(CafeGrid.Contains(cell) ? cell : GameManager_CAFE.Entrance_grid_XY, facing);

    void Set_Have_Dish(DISH_KND dish)
    {
        Have_dish = dish;
        Have_obj.Active = dish != DISH_KND.None;
        Have_img.Sprite = Dish_img(dish);
    }
}
