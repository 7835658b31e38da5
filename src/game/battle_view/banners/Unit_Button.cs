using static Veltria.Game.GameManager_BATTLE;

namespace Veltria.Game;

/// <summary>A unit's banner. It steps forward when the unit has an order or is acting, and a long press opens its status.</summary>
public sealed partial class Unit_Button(Unit unit) : Component, IShownThrough
{
    const float LongPress = 0.7f;

    /// <summary>In pixels on the screen, however small the banner is drawn.</summary>
    public const float SmallestLettering = 14;

    /// <summary>Its place in the line.</summary>
    public Vector2 base_XYZ;

    internal Label UNIT_name = null!;
    internal Meter HP_meter = null!, MP_meter = null!;
    internal SceneObject Death_icon = null!, Sel_Unit_img = null!, Cover_img = null!;

    Vector2 decision_xy;
    (string Name, float Scale, bool IsOrder) nameFitted;
    bool push_flag;
    float push_cnt;

    public Unit Unit => unit;
    public int Button_num => unit.Unit_num;
    public bool enemy_flag => unit.Enemy_flag;

    /// <summary>The unit's order, shown in place of its name while it finds no room over the unit; none otherwise.</summary>
    internal string? OrderInstead
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            FitName();
        }
    }

    /// <summary>
    /// How strongly the banner shows, but for its name, which gives way on its own, only where it lies on a unit itself: so a banner
    /// that has given way to a unit under it still says whose it is.
    /// </summary>
    public float Strength
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            var face = Object.Get<Button>().Face!;
            face.Color = face.Color.WithAlpha(value);
            // By index: this runs for every banner in every frame, and an interface's enumerator would be made each time.
            var parts = Object.Children;
            for (var i = 0; i < parts.Count; i++)
                if (parts[i] != UNIT_name.Object) parts[i].Alpha = value;
        }
    } = 1;

    /// <summary>While a finger is on it.</summary>
    public bool IsPressed => push_flag;

    public void Push_down() => push_flag = Battle_Phase == BATTLE_PHASE.MAIN;

    public void Push_up() => push_flag = false;

    public void Set_XY(float x, float y) => Object.At(x, y);

    public void Place()
    {
        var place = base_XYZ + (enemy_flag ? -decision_xy : decision_xy);
        Set_XY(place.X, place.Y);
    }

    protected override void OnStep()
    {
        Slide();
        Place();
        CycleBuffs();
    }

    protected override void OnFrame()
    {
        FitName();
        HP_meter.Show(unit.HP, unit.NOW_MAX_HP, unit.MAX_HP);
        MP_meter.Show(unit.MP, unit.NOW_MAX_MP, unit.MAX_MP);
        Death_icon.Active = !unit.survive_flag;
        WatchLongPress();
    }

    /// <summary>
    /// A name that is too long for the banner is narrowed, then made smaller down to the smallest lettering, and beyond that is cut short
    /// with an ellipsis. An order shown in its place is set apart by its colour.
    /// </summary>
    internal void FitName()
    {
        var shown = (OrderInstead ?? unit.custom_name, MathF.Abs(Object.Scale.Y), OrderInstead is not null);
        if (shown == nameFitted) return;
        nameFitted = shown;
        UNIT_name.Color = shown.Item3 ? Theme.Reward : Theme.Paper;
        var (room, narrowest) = (UNIT_name.Object.Rect.Width, UNIT_name.Narrowest);
        var smallest = SmallestLettering / shown.Item2;
        var name = shown.Item1;
        var perSize = UNIT_name.Measure(name) / UNIT_name.FontSize * narrowest;
        if (perSize * smallest > room)
        {
            var cut = name.Length;
            do cut--;
            while (cut > 0 && (UNIT_name.Measure(name[..cut] + Ellipsis) / UNIT_name.FontSize * narrowest * smallest > room || char.IsLowSurrogate(name[cut])));
            name = name[..cut].TrimEnd() + Ellipsis;
            perSize = UNIT_name.Measure(name) / UNIT_name.FontSize * narrowest;
        }

        UNIT_name.Text = name;
        UNIT_name.FontSize = Math.Clamp(room / perSize, smallest, BannerLayout.NameSize);
    }

    const string Ellipsis = "…";

    void Slide()
    {
        var acting = Button_num == (enemy_flag ? battle_now_unit_e_num : battle_now_unit_f_num);
        var decided = unit.survive_flag && unit.action_knd != Unit.UNIT_ACTION_KND.STANBY;
        decision_xy = Battle_Phase == BATTLE_PHASE.BATTLE
            ? new(0, Math.Clamp(decision_xy.Y + (acting ? -10 : 10), -Unit_Button_Base.ActingDrop, 0))
            : new(Math.Clamp(decision_xy.X + (decided ? 5 : -5), 0, Unit_Button_Base.DecidedStep), 0);
    }

    void WatchLongPress()
    {
        push_cnt = push_flag ? push_cnt + Time.Delta : 0;
        if (push_cnt >= LongPress)
        {
            push_flag = false;
            Object.Above<Unit_Button_Base>()!.Setup_Status_Window(unit);
        }

        Cover_img.Active = push_flag;
        Cover_img.Y = 2 * BannerLayout.Height * (push_cnt - LongPress);
    }

    /// <summary>A bar of HP or MP, in front of a second one that shows how far it can still be refilled.</summary>
    internal sealed class Meter(Picture bar, Picture ceilingBar, Label text)
    {
        int shown = -1;

        public void Show(int value, int ceiling, float max)
        {
            (bar.Fill, ceilingBar.Fill) = (value / max, ceiling / max);
            if (value != shown) text.Text = $"{shown = value}";
        }
    }
}
