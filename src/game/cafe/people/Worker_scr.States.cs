/*
 * Runs a staff member's errands as a state machine. Set_Worker_State checks the route, undoes the
 * errand in hand where the new one replaces it, notes the target cells and starts the walk. When
 * the walk ends, Calc_End_Point decides by Worker_state what happens there and moves on to the
 * next state. Release is the common way out and goes through the same switch. Undoing reads the
 * old Worker_state, the noted cells and Have_dish, so these must stay untouched until UndoErrand
 * has run.
 */
using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.Worker_base;
using static Veltria.Game.Worker_base.WORKER_STATE;

namespace Veltria.Game;

// How an errand starts, what happens on arriving, and how it is undone when the member is called away.
public sealed partial class Worker_scr
{
    /// <summary>
    /// The properties below look the furniture up afresh on each use, so whatever stands on the
    /// cell by then is what gets worked on or undone.
    /// </summary>
    Cell Cooking_xy, Table_xy, Sink_xy;

    Furniture_scr Kitchen => Furniture_base.At(Cooking_xy);
    Furniture_scr Table => Furniture_base.At(Table_xy);
    Furniture_scr Sink => Furniture_base.At(Sink_xy);

    /// <summary>Stops whatever the member is doing.</summary>
    public void Release() => Set_Worker_State(None);

    /// <summary>The only way into a state. An errand without a route is refused, and leaves the member idle.</summary>
    /// <param name="t1">The furniture to go to.</param>
    /// <param name="t2">The furniture to go on to: the table after the counter, or the sink after the table.</param>
    public bool Set_Worker_State(WORKER_STATE state, Cell t1 = default, Cell t2 = default)
    {
        // Routes are checked before a cell or state is changed; for the table errands the check
        // covers the second leg, from t1 to t2. States without a case, such as KITCHEN_COOKING or
        // TABLE_DISH, go straight to the assignment below, and nothing is undone on the way into
        // them.
        switch (state)
        {
            case NUM:
                Log.Error("無効なWORKER_STATEです！");
                return false;
            case SIT or > NUM:
                return true;
            case KITCHEN_MOVE or SINK_WALK when !Destination_AI.HasRoute(Grid_XY, t1):
                return Refuse(t1);
            case TABLE_PLANE when !Destination_AI.HasRoute(t1, t2):
                return Refuse(t1, FURNITURE_STATE.TABLE_PLANE_SET);
            case TABLE_CATERING when !Destination_AI.HasRoute(t1, t2):
                return Refuse(t2, FURNITURE_STATE.TABLE_CUSTOMER_SET);
            case None:
                Stop_now_act();
                // StateAfterRelease must see the errand just left, which works because
                // Worker_state is assigned only after the switch. Its result replaces the
                // requested None, so a member on the move gets WALK, and Calc_End_Point releases
                // it again when that ends.
                state = StateAfterRelease();
                break;
            case KITCHEN_MOVE:
                // Undo first: UndoErrand finds the old kitchen through Cooking_xy, which the next
                // line overwrites. The other way round, the new kitchen would be stopped instead.
                Stop_now_act();
                Set_Target_Grid(Cooking_xy = t1);
                break;
            case SINK_WALK:
                Stop_now_act();
                Set_Target_Grid(Sink_xy = t1);
                break;
            case TABLE_CATERING:
                Table_xy = t2;
                Set_Target_Grid(t1);
                break;
            case TABLE_PLANE:
                (Table_xy, Sink_xy) = (t1, t2);
                Set_Target_Grid(t1);
                break;
            case WALK:
                UndoErrand();
                break;
        }

        Worker_state = state;
        Change_anim();
        return true;
    }

    protected override void Calc_End_Point()
    {
        switch (Worker_state)
        {
            case WALK:
                Release();
                break;
            case KITCHEN_MOVE:
                ArriveAtKitchen();
                break;
            case TABLE_CATERING:
                PickUpDish();
                break;
            case TABLE_DISH:
                Table.Set_Dish(Have_dish);
                PutDown(Table_xy, EXP_VAL_DISH_SET);
                break;
            case TABLE_PLANE:
                PickUpPlate();
                break;
            case TABLE_SINK:
                PutDown(Sink_xy, EXP_VAL_PLATE_GET);
                break;
            case SINK_WALK:
                Gaze_target(Sink_xy);
                Sink.Set_Washing();
                SE_control.Set_SE(SE_control.SE_KND.CAFE_WASH_START);
                Set_Worker_State(SINK_WASHING);
                break;
        }
    }

    bool Set_Target_Grid(Cell target) => Follow(Destination_AI.Out_Best_Course(Grid_XY, target, pass_flag: false));

    void Gaze_target(Cell target) => Direction = CafeGrid.Facing(Grid_XY, target);

    /// <param name="waiting">For a table: the state in which it posts its job again, so that someone else will try.</param>
    bool Refuse(Cell furniture, FURNITURE_STATE? waiting = null)
    {
        Log.Info(NoRoute);
        var piece = Furniture_base.At(furniture);
        piece.Set_Baloon(Furniture_scr.BALOON_KND.Exclamation);
        if (waiting is { } state)
            piece.Set_Furniture_state(state);
        // This goes through the None case, so a refusal also undoes the errand the member was on
        // before.
        Release();
        return false;
    }

    /// <summary>Someone on the move first finishes the stride; a cook has earned a full rest, anyone else one second.</summary>
    WORKER_STATE StateAfterRelease()
    {
        if (Worker_state is KITCHEN_MOVE or (>= TABLE_CATERING and <= SINK_WALK))
            return WALK;
        cooldown_cnt = Worker_state == KITCHEN_COOKING ? 0 : cooldonw_time - 1;
        return None;
    }

    void ArriveAtKitchen()
    {
        Gaze_target(Cooking_xy);
        if (Kitchen.Furniture_state == FURNITURE_STATE.KITCHEN_FINISH)
        {
            Kitchen.Get_cooking();
            Release();
        }
        else if (Kitchen.Furniture_state == FURNITURE_STATE.KITCHEN_STANBY)
        {
            Set_Worker_State(KITCHEN_COOKING);
            Kitchen.Restart_cooking();
        }
    }

    void PickUpDish()
    {
        // The dish is chosen only here, from the stock at the time of arrival. Nothing is taken
        // until both checks pass; otherwise GiveUp releases from TABLE_CATERING, which hands the
        // table back.
        var dish = CateringStock.NextDish;
        if (!Destination_AI.HasRoute(Grid_XY, Table_xy))
        {
            GiveUp(NoRoute);
        }
        else if (dish == DISH_KND.None)
        {
            GiveUp("料理がありません！");
        }
        else
        {
            CateringStock.Take(dish);
            Carry(dish, TABLE_DISH, Table_xy);
        }
    }

    void PickUpPlate()
    {
        if (!Destination_AI.HasRoute(Grid_XY, Table_xy))
        {
            GiveUp(NoRoute);
            return;
        }

        // From here the table is done with: Carry moves on to TABLE_SINK, for which UndoErrand has
        // no case, so a later interruption does not hand the table back.
        Table.Remove_Plane();
        Carry(DISH_KND.PLATE, TABLE_SINK, Sink_xy);
    }

    void Carry(DISH_KND load, WORKER_STATE errand, Cell destination)
    {
        Set_Have_Dish(load);
        Set_Worker_State(errand);
        Set_Target_Grid(destination);
    }

    void PutDown(Cell furniture, int exp)
    {
        Gaze_target(furniture);
        GainExp(exp);
        // The hands must be empty before Release. In TABLE_DISH, a dish still held would make
        // UndoErrand hand back the table just served.
        Set_Have_Dish(DISH_KND.None);
        Release();
    }

    void GiveUp(string reason)
    {
        Log.Info(reason);
        Release();
    }

    void Stop_now_act()
    {
        DropRoute();
        UndoErrand();
    }

    // Nothing is lost: a dish goes back to the stock, and a plate that is dropped counts as dirty.
    void UndoErrand()
    {
        switch (Worker_state)
        {
            case KITCHEN_MOVE or KITCHEN_COOKING:
                Kitchen.Stop_cooking();
                break;
            case SINK_WALK or SINK_WASHING:
                Sink.End_Washing();
                break;
            case TABLE_CATERING:
            case TABLE_DISH when Have_dish != DISH_KND.None:
                HandBackTable(FURNITURE_STATE.TABLE_CUSTOMER_SET);
                break;
            case TABLE_PLANE:
                HandBackTable(FURNITURE_STATE.TABLE_PLANE_SET);
                break;
        }

        // Emptying the hands afterwards keeps a second undo from returning the same dish again: a
        // release on the move undoes at once, and once more when WALK ends.
        CateringStock.PutBack(Have_dish);
        Set_Have_Dish(DISH_KND.None);
    }

    void HandBackTable(FURNITURE_STATE waiting)
    {
        Table.Set_Furniture_state(waiting);
        WORK_LIST.Add_Work(work_dat.Target_XY, work_dat.Work_knd);
    }
}
