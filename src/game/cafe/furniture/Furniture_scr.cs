using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;

namespace Veltria.Game;

/// <summary>The furniture of one cell: its kind, facing and work state. Kitchens, tables and sinks each have a file of their own.</summary>
public sealed partial class Furniture_scr(FurnitureView view) : Component
{
    public enum BALOON_KND { None = -1, Exclamation, FINISH, X, Check, Num }

    public FURNITURE_KND knd { get; private set; }
    public Furniture_knd_dat_t Row { get; private set; } = FURNITURE_KND.None.Row();
    public Cell Grid_XY { get; private set; }
    public DIRECTION Funiture_direction { get; private set; } = DIRECTION.RIGHT;
    public FURNITURE_STATE Furniture_state { get; private set; }

    /// <summary>What a kitchen cooks, a table holds or a counter shows.</summary>
    public DISH_KND Dish_knd { get; private set; }

    /// <summary>The cook or the washer, or whoever was sent to collect a finished dish.</summary>
    public Worker_scr? Target_Searver { get; set; }

    /// <summary>The customer who claimed this table. The claim lasts until the plate is cleared.</summary>
    public Customer_scr? Target_Customer { get; set; }

    /// <summary>The table that this chair faces.</summary>
    public Furniture_scr? Target_Table { get; private set; }

    /// <summary>Can be reached from the entrance; a chair only if its table can too.</summary>
    public bool access_flag { get; set; }

    /// <summary>The game time up to which cooking or washing has been credited.</summary>
    public DateTime base_time { get; private set; }

    public WorkGauge Grean_bar => view.Grean_bar;
    public BALOON_KND Balloon => view.Baloon_obj.Kind;
    public Vector3 Base_XYZ => CafeGrid.Project(Grid_XY);
    public GIMMICK_KND Role => Row.gimmick_knd;
    public bool IsEmpty => knd == FURNITURE_KND.None;
    public bool AnswersTouch => Gimmick_knd_dat[(int)Role].touch_event;

    public Furniture_scr? TableAhead =>
        Furniture_base.TryAt(Grid_XY + Funiture_direction.Ahead()) is { Role: GIMMICK_KND.TABLE } table ? table : null;

    /// <summary>Where a dish stands or a customer sits, from the centre of the picture.</summary>
    public Vector2 HoldingPoint => Row.Have_XY[Math.Max(0, (int)Funiture_direction)];

    /// <summary>The plates that are here, and so neither clean, dirty nor in stock.</summary>
    public int PlatesInUse => HoldsBatch ? Dish_knd.Row().get_COOK_NUM() : Role == GIMMICK_KND.TABLE && Dish_knd != DISH_KND.None ? 1 : 0;

    public void Set_Furniture(Cell xy, FURNITURE_KND kind)
    {
        Grid_XY = xy;
        Change_Furniture(kind);
    }

    public void Change_Furniture(FURNITURE_KND kind)
    {
        GiveBackContents();
        Layout_menu_scr.List_Reset_flag |= kind != knd;
        (knd, Row) = (kind, kind.Row());
        BecomeIdle();
    }

    public void Change_Direction(DIRECTION d)
    {
        Funiture_direction = d;
        Set_position_direction();
        Set_Sit_Table();
    }

    public void Roling_Direction(bool eff_flag)
    {
        if (Layout_menu_scr.TAB_knd != OBJ_base.OBJECT_KND.FURNITURE || IsEmpty)
            return;
        SE_control.Set_SE(SE_control.SE_KND.FURNITURE_ROTATION_01);
        Change_Direction(Funiture_direction.Turned());
        if (eff_flag)
            Direction_EFF();
    }

    public void Direction_EFF() => view.Direction_obj.Show(Funiture_direction);

    public void Reset_Furniture()
    {
        GiveBackContents();
        BecomeIdle();
    }

    public void Set_Furniture_state(FURNITURE_STATE state)
    {
        switch (state)
        {
            case >= Num:
                Log.Error("無効なFurniture_stateです！");
                return;
            case None or KITCHEN_COOKING:
                Set_Baloon(BALOON_KND.None);
                break;
            case KITCHEN_STANBY:
                Set_Baloon(BALOON_KND.Exclamation);
                break;
            case KITCHEN_FINISH:
                Set_Baloon(BALOON_KND.FINISH);
                break;
            case TABLE_DISH_EAT:
                eat_cnt = EatingSeconds(Dish_knd);
                break;
            case TABLE_PLANE_SET:
                Set_Dish(DISH_KND.PLATE);
                break;
        }

        Furniture_state = state;
    }

    public void Set_Baloon(BALOON_KND k) => view.Baloon_obj.Show(k);

    /// <summary>Starts or stops the warning that this piece cannot be reached.</summary>
    public void Enter_Acccess_eff(bool on) => view.Access_eff_obj.Show(on ? BALOON_KND.Exclamation : BALOON_KND.None);

    public SAVE_DAT_scr.FURNITURE_SAVE_T ToRecord() => new(knd, Funiture_direction)
    {
        status = Furniture_state,
        dish = Dish_knd,
        grenn_bar_val = Grean_bar.value,
        base_time = new(base_time),
    };

    /// <summary>Only cooking and washing go on while the cafe is away; customers are not saved, so tables start free.</summary>
    public void Load(SAVE_DAT_scr.FURNITURE_SAVE_T saved)
    {
        Change_Furniture(saved.knd);
        if (Role == GIMMICK_KND.KITCHEN && saved.status is KITCHEN_STANBY or KITCHEN_COOKING or KITCHEN_FINISH)
            RestoreCooking(saved);
        else if (Role == GIMMICK_KND.SINK && saved.status == SINK_WASHING)
            RestoreWashing(saved);
    }

    /// <summary>Stops work that was saved in progress but whose worker is no longer in the team.</summary>
    public void StopIfUnattended()
    {
        if (Target_Searver is not null)
            return;
        if (Furniture_state == KITCHEN_COOKING)
            Stop_cooking();
        else if (Furniture_state == SINK_WASHING)
            End_Washing();
    }

    protected override void OnFrame()
    {
        if (Role == GIMMICK_KND.CATERING)
            ShowNextDish();
    }

    protected override void OnStep()
    {
        switch (Role)
        {
            case GIMMICK_KND.KITCHEN:
                Calc_cooking();
                view.ShowFrame(KitchenFrame);
                break;
            case GIMMICK_KND.TABLE:
                Calc_Table();
                break;
            case GIMMICK_KND.SINK:
                Calc_Sink();
                ShowSinkFrame();
                break;
        }
    }

    void Set_position_direction()
    {
        Object.Position = Base_XYZ + new Vector3(Row.correct_XY, 0);
        view.Show(knd, Funiture_direction);
        view.ShowDish(Dish_knd, HoldingPoint);
        view.SeatArrow.Follow(Role == GIMMICK_KND.CHAIR ? this : null);
    }

    void Set_Sit_Table() => Target_Table = Role == GIMMICK_KND.CHAIR ? TableAhead : null;

    void GiveBackContents()
    {
        if (Role == GIMMICK_KND.TABLE)
            CateringStock.PutBack(Dish_knd);
        else
            GiveBackPlates();
    }

    void BecomeIdle()
    {
        Set_Dish(DISH_KND.None);
        Set_Furniture_state(None);
        (Target_Searver, Target_Customer) = (null, null);
        Grean_bar.Clear();
        Enter_Acccess_eff(false);
        view.eff_text.Active = false;
        Change_Direction(Funiture_direction);
    }

    /// <summary>Work runs on the game clock, so a pause or an absence is credited in one step.</summary>
    float TakeElapsedSeconds()
    {
        var now = GAME_DATA.SERVER_TIME;
        var elapsed = (float)(now - base_time).TotalSeconds;
        base_time = now;
        return elapsed;
    }
}
