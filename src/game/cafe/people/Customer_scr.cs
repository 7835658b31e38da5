/*
 * Runs one pooled customer through a visit as a state machine. Walker calls Decide each step,
 * which handles START, SIT and EAT, and Calc_End_Point once a route is used up, which picks the
 * next leg. A customer who comes in goes through PLAN, LINE, SEARCH, WALK_CHAIR, SIT, EAT,
 * WALK_EXIT, WALK_ENTER and WALK_SPONE; one who does not only gets PASSED. Customer_base makes the
 * change from LINE to SEARCH, and the table's state decides when EAT and WALK_EXIT begin.
 */
using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.Customer_scr.CUSTOMER_STATE;
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

/// <summary>One customer, who passes by or else queues, sits, eats and leaves. Nobody gives up, however long the wait.</summary>
public sealed class Customer_scr(int index, WORKER_KND kind, StreetMarkers street) : Walker(index, kind)
{
    public enum CUSTOMER_STATE
    {
        None = -1, START, PASSED, PLAN, LINE, SEARCH, WALK_CHAIR, SIT, EAT, WALK_EXIT, WALK_ENTER, WALK_SPONE, Num,
    }

    const float Boring_time = 60;
    const int StepsBetweenSearches = 10;
    /// <summary>
    /// Counted in places. Up to four in line stand a full place apart; a longer line shares four
    /// places, so with eight waiting, number 6 is drawn 6 * 4 / 8 = 3 places back.
    /// </summary>
    const float LongestDrawnLine = 4;
    const int BehindTheChair = -100;
    const float FadeSeconds = 0.8f;

    /// <summary>Seen from behind, a seated customer's lower legs hang down on the far side of the seat.</summary>
    static readonly string[] LowerLegs = ["B_R_leg_02", "B_R_leg_03", "B_L_leg_02", "B_L_leg_03"];

    Cell End_point;
    bool Line_flag;
    int search_cnt;
    float Boring_cnt;

    public CUSTOMER_STATE Customer_state { get; private set; }
    public DIRECTION Customer_direction => Direction;
    public bool unique_flag => Row.unique_flag;
    public Furniture_scr? Best_Chair { get; private set; }

    /// <summary>The place in the waiting line, from 0.</summary>
    public int Line_now_num { get; set; }

    protected override int Level => 1;
    /// <summary>
    /// Best_Chair is set as soon as a seat is claimed, but the figure is placed on it only while
    /// sitting or eating.
    /// </summary>
    protected override Furniture_scr? Seat => Sit_flag ? Best_Chair : null;
    protected override Vector2 StandingShift => new Vector2(2, -1) * PlacesBack;
    /// <summary>
    /// Those in line stand on one cell and are only drawn apart, so the drawing order has to follow
    /// the shift too.
    /// </summary>
    protected override int OrderShift => CafeGrid.OrderAt(0, StandingShift.Y / CafeGrid.HalfHeight);

    protected override CHAR_ANIM_KND Pose => Customer_state switch
    {
        None or SEARCH => CHAR_ANIM_KND.STANBY,
        LINE when Line_flag => CHAR_ANIM_KND.STANBY,
        SIT => CHAR_ANIM_KND.SIT,
        EAT => CHAR_ANIM_KND.EAT,
        _ => CHAR_ANIM_KND.WALK,
    };

    /// <summary>A long line is drawn closer together, so that it stays out of the road.</summary>
    float PlacesBack => Customer_state == LINE ? Line_now_num * LongestDrawnLine / MathF.Max(CUSTOMER_LINE_NOW, LongestDrawnLine) : 0;

    bool Sit_flag => Customer_state is SIT or EAT;
    /// <summary>
    /// Valid only after ClaimSeat has found a chair; Search_Chair accepts none without a table.
    /// </summary>
    Furniture_scr Table => Best_Chair!.Target_Table!;

    /// <summary>Brings the customer out at one end of the street, bound for the other.</summary>
    public void SetUp_Customer()
    {
        Reset_Customer();
        (Active, Object.Alpha) = (true, 0);
        var (Start_point, end, facing) = Dice.Range(0, 100) % 2 == 1
            ? (street.Spone_point_02.Grid_XY, street.Spone_point_01.Grid_XY, DIRECTION.BACK)
            : (street.Spone_point_01.Grid_XY, street.Spone_point_02.Grid_XY, DIRECTION.FRONT);
        End_point = end;
        // The row is varied by up to two cells, but the figure sets off from the marker itself.
        PlaceAt(Start_point + new Cell(0, Dice.Range(-2, 2)), facing, drawnAt: Start_point);
    }

    public void Reset_Customer()
    {
        Active = false;
        (Customer_state, Best_Chair, Line_flag, Line_now_num, search_cnt) = (START, null, false, 0, 0);
    }

    public void Set_Customer_state(CUSTOMER_STATE state)
    {
        // The state must come first: Seat is non-null only in SIT and EAT, and Pose reads the
        // state as well.
        Customer_state = state;
        Direction = Seat?.Funiture_direction ?? Direction;
        Change_anim();
    }

    protected override void Change_anim()
    {
        base.Change_anim();
        foreach (var leg in LowerLegs)
            _model.Part(leg)?.LocalOrder = Sit_flag ? BehindTheChair : 0;
    }

    // The ends of the street can be in view, so nobody pops in or out there.
    protected override void OnFrame()
    {
        // Grid_XY changes as a stride begins, so this fade runs during the last stride and takes
        // as long as it does.
        var isLeaving = Customer_state is PASSED or WALK_SPONE && Grid_XY == End_point;
        Object.Alpha = Maths.Clamp01(Object.Alpha + (isLeaving ? -Time.Delta / StepSeconds : Time.Delta / FadeSeconds));
    }

    protected override void Decide() => Calc_state();

    protected override void Calc_End_Point()
    {
        switch (Customer_state)
        {
            case PASSED or WALK_SPONE:
                Active = false;
                break;
            case PLAN:
                WalkStraight(LINE, street.Search_point.Grid_XY);
                break;
            // This method runs again each step of the wait; without this case the customer would
            // join twice or be turned away.
            case LINE when Line_flag:
                break;
            // With a full line the next case applies and the customer leaves.
            case LINE when CUSTOMER_LINE_NOW < CUSTOMER_LINE_MAX:
                Customer_base.Set_Line(this);
                Line_flag = true;
                // The state stays LINE, so the change from walking to standing must be asked for
                // here.
                Change_anim();
                break;
            case LINE or WALK_EXIT:
                WalkStraight(WALK_ENTER, street.Enter_point.Grid_XY + new Cell(0, Dice.Range(-4, 0)));
                break;
            case WALK_ENTER:
                WalkStraight(WALK_SPONE, End_point);
                break;
            case SEARCH:
                // Searches on steps 0, 10, 20 and so on, since each search floods the grid.
                if (search_cnt++ % StepsBetweenSearches == 0)
                    ClaimSeat();
                break;
            case WALK_CHAIR:
                Set_Customer_state(SIT);
                Table.Set_Furniture_state(FURNITURE_STATE.TABLE_CUSTOMER_SET);
                Boring_cnt = 0;
                break;
        }
    }

    /// <summary>
    /// Measured from the entrance, as the customer is still outside. The pattern also fails when
    /// Target_Table is null, and a table claimed from one chair rules out its other chairs.
    /// </summary>
    static Furniture_scr? Search_Chair() =>
        Destination_AI.Nearest(Entrance_grid_XY, static piece => piece is { access_flag: true, Target_Table.Target_Customer: null });

    void Calc_state()
    {
        switch (Customer_state)
        {
            case START:
                // The chance in percent: level 60 gives 50 + 20 = 70, and from level 120 it stays
                // at 90.
                var comesIn = Math.Clamp(50 + SAVE_DAT_scr.POPULAR_LV * 0.33333334f, 50, 90) >= Dice.Range(0, 100);
                WalkStraight(comesIn ? PLAN : PASSED, comesIn ? street.Enter_point.Grid_XY : End_point);
                break;
            case SIT:
                WaitForDish();
                break;
            // GoClear may set TABLE_PLANE_WAIT before this customer's next step, so either state
            // ends the meal.
            case EAT when Table.Furniture_state is FURNITURE_STATE.TABLE_PLANE_SET or FURNITURE_STATE.TABLE_PLANE_WAIT:
                WalkIndoors(WALK_EXIT, Entrance_grid_XY, "オキャクサマが出られません！");
                break;
        }
    }

    void ClaimSeat()
    {
        Best_Chair = Search_Chair();
        if (Best_Chair is null)
            return;
        // Claimed before the walk, so that nobody else picks this table meanwhile.
        Table.Target_Customer = this;
        WalkIndoors(WALK_CHAIR, Best_Chair.Grid_XY, "オキャクサマが入店できません！");
    }

    void WaitForDish()
    {
        if (Table.Furniture_state == FURNITURE_STATE.TABLE_DISH_EAT)
            Set_Customer_state(EAT);
        Boring_cnt += Time.Step;
        if (Boring_cnt < Boring_time)
            return;
        // The count starts over, so 150 seconds without a dish cost two complaints.
        Boring_cnt = 0;
        Customer_base.Complain();
    }

    void WalkStraight(CUSTOMER_STATE state, Cell target)
    {
        Set_Customer_state(state);
        Set_Target_Grid(target, pass_flag: true, Enter_flag: false);
    }

    /// <summary>Without a way in or out the customer stays where it is, and its next step counts as arriving.</summary>
    void WalkIndoors(CUSTOMER_STATE state, Cell target, string complaint)
    {
        Set_Customer_state(state);
        if (Route(target, pass_flag: false, Enter_flag: state == WALK_CHAIR) is { } route)
            Follow(route);
        else
            Log.Info(complaint);
    }

    bool Set_Target_Grid(Cell target, bool pass_flag, bool Enter_flag) => Follow(Route(target, pass_flag, Enter_flag));

    /// <param name="Enter_flag">The route starts at the entrance, since no search can start out in the street.</param>
    List<Cell>? Route(Cell target, bool pass_flag, bool Enter_flag) =>
        Destination_AI.Out_Best_Course(Enter_flag ? Entrance_grid_XY : Grid_XY, target, pass_flag);
}
