using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game;

/// <summary>What staff and customers share: walking a route cell by cell, facing, animating, and being drawn in the right order.</summary>
public abstract class Walker : Component
{
    public const float CHAR_SIZE = 13;

    protected const string NoRoute = "行先が見つかりません！";

    /// <summary>The mirror follows a turn by this many steps, once the figure has changed sides.</summary>
    const int MirrorDelay = 3;

    /// <summary>Faster than anyone walks: it only shows when someone hops onto a seat or moves up the line.</summary>
    const float GlideSpeed = 12;

    readonly Liner tween = new();
    List<Cell> Couse_XY = [];
    int Move_couse_cnt;
    Cell Target_XY, Grid_XY_back;
    bool change_anim_flag;
    int change_anim_cnt;

    protected Walker(int index, WORKER_KND kind)
    {
        (num, Char_knd, Row) = (index, kind, kind.Row());
        _model = new Rig { Model = Row.ModelPath, Controller = Row.AnimationPath, Layer = Layers.OBJECT }.On("Model");
    }

    /// <summary>The place among the staff, or in the pool of customers. Of two on one cell, the higher is drawn in front.</summary>
    public int num { get; }

    public WORKER_KND Char_knd { get; }
    public Worker_base_T Row { get; }
    public CHAR_ANIM_KND anim_knd { get; private set; }

    /// <summary>It changes as a step begins, not as it ends.</summary>
    public Cell Grid_XY { get; private set; }

    /// <summary>Its maker hangs this below it, so that even a customer who is still hidden has been drawn up in advance.</summary>
    public ISceneNode Figure => _model;

    public int DrawingOrder => _model.Order;
    public int MoveSpeed => Row.get_MOVE_SPD(Level);
    public int CookSpeed => Row.get_COOK_SPD(Level);
    public int WashSpeed => Row.get_WASH_SPD(Level);
    public float EatSpeed => Row.get_EAT_SPD(Level);

    protected Rig _model { get; }
    protected DIRECTION Direction { get; set; } = DIRECTION.RIGHT;

    /// <summary>Cells of the route remain to be taken.</summary>
    protected bool Move_couse_flag => Move_couse_cnt < Couse_XY.Count;

    protected abstract int Level { get; }
    protected abstract CHAR_ANIM_KND Pose { get; }
    protected virtual float StepSeconds => 100f / MoveSpeed;
    protected virtual int WorkSpeed => CookSpeed;

    /// <summary>The chair that is being sat on.</summary>
    protected virtual Furniture_scr? Seat => null;

    /// <summary>How far from the cell's centre a standing figure is drawn.</summary>
    protected virtual Vector2 StandingShift => default;

    /// <summary>What the shift adds to the drawing order.</summary>
    protected virtual int OrderShift => 0;

    protected override void OnCreated() => Object.Add(tween);

    protected override void OnStep()
    {
        FollowTurn();
        Decide();
        Calc_walk();
        Set_Layer_sort();

        var gap = Placement - Object.Position;
        Object.Position += gap * MathF.Min(1, GlideSpeed * Time.Step / MathF.Max(gap.Length(), 0.001f));
    }

    /// <summary>Each step, before walking.</summary>
    protected abstract void Decide();

    /// <summary>Each step in which the route is used up and the last stride is over.</summary>
    protected abstract void Calc_End_Point();

    /// <param name="drawnAt">The cell that the figure sets off from, when that is not the one it counts as standing on.</param>
    protected void PlaceAt(Cell cell, DIRECTION facing, Cell? drawnAt = null)
    {
        Target_XY = Grid_XY = Grid_XY_back = cell;
        Direction = facing;
        DropRoute();
        tween.Enabled = false;
        tween.Pin(CafeGrid.Project(drawnAt ?? cell));
        Change_anim();
        Mirror();
        Set_Layer_sort();
        Object.Position = Placement;
    }

    /// <summary>Without a route the walker counts as having arrived where it stands.</summary>
    protected bool Follow(List<Cell>? route)
    {
        (Couse_XY, Move_couse_cnt) = (route ?? [], 0);
        if (route is null)
            Log.Info(NoRoute);
        return route is not null;
    }

    protected void DropRoute() => Move_couse_cnt = Couse_XY.Count;

    protected virtual void Change_anim()
    {
        change_anim_flag = true;
        anim_knd = Pose;
        _model.SetParameter("para_X", (float)anim_knd);
        _model.SetParameter("para_Y", Direction.ShowsBack() ? -1 : 1);
        Set_Anim_spd();
    }

    protected virtual void Set_Layer_sort()
    {
        if (Seat is { } chair)
        {
            _model.Order = CafeGrid.OrderAt(chair.Grid_XY.x, chair.Grid_XY.y) + CUSTOMER_LAYER + num;
            return;
        }

        var stride = Vector3.Distance(tween.startPosition, tween.endPosition);
        var progress = stride == 0 ? 0 : Vector3.Distance(tween.startPosition, tween.move_XYZ) / stride;
        var Grid_XY_float = Vector2.Lerp(new(Grid_XY_back.x, Grid_XY_back.y), new(Grid_XY.x, Grid_XY.y), progress);
        _model.Order = GameManager_CAFE.CUSTOMER_LINE_MAX + CafeGrid.OrderAt(Grid_XY_float.X, Grid_XY_float.Y) + num + OrderShift;
    }

    Vector3 Placement
    {
        get
        {
            const float size = CHAR_SIZE / 10;
            var (sitting, standing) = Direction.ShowsBack()
                ? (Row.correct_Sit_Back_XY, Row.correct_Stand_Back_XY)
                : (Row.correct_Sit_Front_XY, Row.correct_Stand_Front_XY);
            return Seat is { } chair
                ? chair.Object.Position + new Vector3(chair.HoldingPoint + size * sitting, 0)
                : tween.move_XYZ + new Vector3(StandingShift + size * standing, 0);
        }
    }

    void Calc_walk()
    {
        if (tween.Enabled)
            return;
        if (Move_couse_flag)
            Target_XY = Couse_XY[Move_couse_cnt++];
        if (Target_XY != Grid_XY)
            Stride(CafeGrid.Facing(Grid_XY, Target_XY));
        else if (!Move_couse_flag)
            Calc_End_Point();
    }

    void Stride(DIRECTION facing)
    {
        (Grid_XY_back, Grid_XY) = (Grid_XY, Grid_XY + facing.Ahead());
        tween.Set_Move_pos(CafeGrid.Project(Grid_XY), StepSeconds);
        if (facing == Direction)
            return;
        Direction = facing;
        Change_anim();
    }

    void FollowTurn()
    {
        if (change_anim_flag && ++change_anim_cnt >= MirrorDelay)
            Mirror();
    }

    void Mirror()
    {
        _model.Object.Scale = new(Direction.IsMirrored() ? -CHAR_SIZE : CHAR_SIZE, CHAR_SIZE, CHAR_SIZE);
        (change_anim_flag, change_anim_cnt) = (false, 0);
    }

    void Set_Anim_spd()
    {
        const float atNormalSpeed = 0.46875f;
        _model.Speed = anim_knd switch
        {
            CHAR_ANIM_KND.WALK or CHAR_ANIM_KND.CARRY => atNormalSpeed * MoveSpeed / 100,
            CHAR_ANIM_KND.ACTION => atNormalSpeed * WorkSpeed / 100,
            CHAR_ANIM_KND.EAT => EatSpeed,
            _ => atNormalSpeed * ((MoveSpeed + CookSpeed + WashSpeed) / 100f + EatSpeed) / 4,
        };
    }
}
