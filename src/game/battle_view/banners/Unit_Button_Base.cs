using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.GameManager_BATTLE.SEL_F_UNIT_STEP;

namespace Veltria.Game;

/// <summary>Holds the banners of both sides, lines them up, and knows which of the player's units is selected.</summary>
public sealed class Unit_Button_Base(Action<Unit> openStatus) : Component
{
    const int BannersToAnEdge = 10;

    /// <summary>By unit number.</summary>
    public static Unit_Button[] F_BUTTON { get; private set; } = [];

    public static Unit_Button[] E_BUTTON { get; private set; } = [];
    public static Bom_Button[] BOM_BUTTON { get; private set; } = [];

    public static Unit? Sel_unit { get; private set; }

    public static int Sel_unit_num => Sel_unit?.Unit_num ?? -1;

    /// <summary>By <see cref="Spell_State.BUFF_KND"/>.</summary>
    public static Sprite[] Buff_img => field ??= Assets.Sprite("Img/Battle/buff_icon")!.Split((int)Spell_State.BUFF_KND.num);

    /// <summary>Takes a tap on one of the player's units on the field like a tap on its banner.</summary>
    public static void Calc_Unit_Button(int unit_num)
    {
        if (F_BUTTON.ElementAtOrDefault(unit_num) is { } banner) Calc_Unit_Button(banner);
    }

    public static void Calc_Unit_Button(Unit_Button banner)
    {
        if (Battle_Phase != BATTLE_PHASE.MAIN) return;
        My_Canvas_battle.Reset_flag = true;
        if (!TakeTap(banner.Unit)) return;
        Grid_Base.Update_Grid_Event();
        Sound_Control.Start_SE(Sound_Control.SE_KND.PUSH_BUTTON_02);
    }

    public static void OnClick_Button(Unit_Button banner)
    {
        if (!My_Canvas_battle.IsLocked) Calc_Unit_Button(banner);
    }

    /// <summary>Selects the player's unit of that number, or deselects it if it is the selected one.</summary>
    public static void Change_Sel_Unit(int n)
    {
        var again = n == Sel_unit_num;
        Change_Sel_F_Unit_Step(again ? SEL_UNIT : SEL_ACTION, false);
        Reset_Unit_button();
        if (again)
        {
            Shots.WholeBoard();
            return;
        }

        Sel_unit = Unit_Base.F_Unit_dat[n];
        F_BUTTON[n].Sel_Unit_img.Active = true;
        Shots.Portrait(Sel_unit, 0);
    }

    /// <summary>Deselects.</summary>
    public static void Reset_Unit_button()
    {
        Sel_unit = null;
        Reset_Sel_Unit_Button();
    }

    public static void Reset_Sel_Unit_Button()
    {
        foreach (var banner in Banners) banner.Sel_Unit_img.Active = false;
    }

    /// <summary>Goes back to choosing a unit, with the whole board in sight to choose from. Whatever was planned stays.</summary>
    public static void BackToUnits()
    {
        Reset_Unit_button();
        Change_Sel_F_Unit_Step(SEL_UNIT, false);
        Grid_Base.Refresh_ALL_Grid_Event();
        Shots.WholeBoard();
    }

    /// <summary>Rows along the top and the bottom while the actions play, and columns at the sides while the player gives orders.</summary>
    public void Set_button_XY()
    {
        if (Battle_Phase == BATTLE_PHASE.BATTLE) LineUpInRows();
        else if (!BATTLE_DATA.Auto_battle_button_flag) LineUpInColumns();
    }

    public void Setup_Status_Window(Unit unit) => openStatus(unit);

    /// <summary>While orders are given, has the banner of each of our units whose order finds no room over it show the order.</summary>
    internal static void ShowOrdersLeftOut(List<SightedUnit> units)
    {
        foreach (var banner in F_BUTTON)
        {
            string? order = null;
            if (Battle_Phase != BATTLE_PHASE.BATTLE)
                foreach (var unit in units)
                    if (unit is { TextLeftOut: true } && unit.Unit == banner.Unit) order = FirstLine(unit.Unit.ActionText);
            banner.OrderInstead = order;
        }

        static string FirstLine(string text) => text.IndexOf('\n') is >= 0 and var end ? text[..end] : text;
    }

    // The units exist by now, and the first turn's opening buffs need their banners.
    protected override void OnCreated()
    {
        OnScreen.KeepClearOf(Object);
        Sel_unit = null;
        BOM_BUTTON = [.. Unit_Base.F_Unit_dat.Select(unit => Object.AddChild(BannerLayout.Bom_text_button(unit).Hidden()))];
        F_BUTTON = [.. Unit_Base.F_Unit_dat.Select(AddBanner)];
        E_BUTTON = [.. Unit_Base.E_Unit_dat.Select(AddBanner)];
        Object.Add(new GiveWay([.. Banners.Select(banner => banner.Object), .. BOM_BUTTON.SelectMany(group => group.Object.Children)]));
        // A banner's name gives way only where it lies on a unit itself, and so still reads on a banner that has given way.
        Object.Add(new GiveWay([.. Banners.Select(banner => banner.UNIT_name.Object)]));
        LineUpInColumns();
        // A turn lines every banner up along the edges in one frame, at a size whose letters would all have to be made in it.
        (Vector2 Place, Vector3 Scale)[] kept = [];
        Engine.Current.RehearseArrangement(
            () =>
            {
                kept = [.. Banners.Select(banner => (banner.base_XYZ, banner.Object.Scale))];
                LineUpInRows();
                FitNames();
            },
            () =>
            {
                foreach (var (banner, (place, scale)) in Banners.Zip(kept))
                {
                    (banner.base_XYZ, banner.Object.Scale) = (place, scale);
                    banner.Place();
                }

                FitNames();
            });

        static void FitNames()
        {
            foreach (var banner in Banners) banner.FitName();
        }
    }

    static IEnumerable<Unit_Button> Banners => F_BUTTON.Concat(E_BUTTON);

    protected override void OnFrame()
    {
        foreach (var group in BOM_BUTTON) group.Active = Sel_F_unit_step == SEL_BOM;
    }

    static bool TakeTap(Unit unit)
    {
        switch (Sel_F_unit_step)
        {
            case SEL_UNIT when unit is { survive_flag: true, Enemy_flag: true }:
                Shots.Portrait(unit, 1);
                return true;
            case SEL_UNIT when unit.survive_flag:
            case SEL_ACTION when !unit.Enemy_flag:
                Change_Sel_Unit(unit.Unit_num);
                return true;
            default:
                return IsAiming && AimAt(unit, Sel_unit!);
        }
    }

    static bool AimAt(Unit target, Unit caster)
    {
        var spell = caster.Sel_Spell.Row();
        if (!(spell.free_range_flag || spell.horming_flag) || !(target.survive_flag || spell.Revival_flag)) return false;
        Set_spell_range(caster, target.Grid_XY);
        // Someone else may be standing where a fallen unit lay.
        if (spell.horming_flag) caster.horming_unit = target;
        Shots.Portrait(target, Spell_State.Out_spell_size(caster.Sel_Spell));
        return true;
    }

    /// <summary>The height of a banner in the rows that line the top and the bottom edges while the actions play.</summary>
    public const float RowHeight = RowScale * BannerLayout.Height;

    /// <summary>The width of a banner in those rows.</summary>
    public const float RowWidth = RowScale * BannerLayout.Width;

    /// <summary>How far the acting unit's banner drops out of its row, or rises.</summary>
    public const float ActingDrop = BannerLayout.Height / 3;

    /// <summary>How far a banner steps towards the middle once its unit has an order.</summary>
    public const float DecidedStep = BannerLayout.Width / 10;

    // Ten banners fill an edge of the screen, short of its margins.
    const float RowScale = (Screen.Width - 2 * Theme.Margin) / BannerLayout.Width / BannersToAnEdge;

    /// <summary>
    /// Where the near edge of the board lies at the sides of the shot that shows it all, on the smallest board. Five banners keep below
    /// it; more than that go on up the side, and that shot then pulls back to keep the board between the columns.
    /// </summary>
    const float BoardsNearEdge = -56;

    const int BannersBelowTheBoard = 5;
    const float ColumnScale = (BoardsNearEdge - OnScreen.Spacing + Screen.Height / 2 - Theme.Margin) / BannerLayout.Height / BannersBelowTheBoard;

    /// <summary>How far either side of the middle of the screen the columns leave room for the board, even where a banner steps forward.</summary>
    public const float BoardsHalfWidth = Screen.Width / 2f - Theme.Margin - ColumnScale * BannerLayout.Width - DecidedStep - OnScreen.Spacing;

    /// <summary>How high on the screen the taller column of banners reaches, and a spacing above that, while the orders are given.</summary>
    public static float ColumnsTop =>
        (Theme.Margin - Screen.Height / 2f) + ColumnScale * BannerLayout.Height * Math.Max(BATTLE_DATA.F_Unit_num, BATTLE_DATA.E_Unit_num) + OnScreen.Spacing;

    static void LineUpInRows()
    {
        var topY = (Screen.Height - RowHeight) / 2 - Theme.Margin;
        LineUp(RowScale, first: new((RowWidth - Screen.Width) / 2 + Theme.Margin, topY), new(RowWidth, 0), new(-1, -1));
    }

    static void LineUpInColumns()
    {
        const float Height = ColumnScale * BannerLayout.Height, Width = ColumnScale * BannerLayout.Width;
        const float LowestY = (Height - Screen.Height) / 2 + Theme.Margin, LeftX = (Width - Screen.Width) / 2 + Theme.Margin;
        LineUp(ColumnScale, first: new(LeftX, LowestY), new(0, Height), new(-1, 1));
        // A unit's bomb and flash buttons stand at its banner's edge and grow with the banner. They were drawn beside a banner of its
        // own size, so the banner's scale is theirs.
        foreach (var (i, group) in BOM_BUTTON.Index())
            group.At(LeftX + Width / 2, LowestY + Height * i).Scaled(ColumnScale);
    }

    /// <param name="opposite">What takes a place of the player's side to the enemy's.</param>
    static void LineUp(float scale, Vector2 first, Vector2 pitch, Vector2 opposite)
    {
        foreach (var banner in Banners)
        {
            banner.base_XYZ = (first + pitch * banner.Button_num) * (banner.enemy_flag ? opposite : Vector2.One);
            banner.Object.Scale = new(banner.enemy_flag ? -scale : scale, scale, scale);
            banner.Place();
        }
    }

    Unit_Button AddBanner(Unit unit) => unit.unit_butotn = Object.AddChild(BannerLayout.Unit_button(unit));
}
