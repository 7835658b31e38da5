using static Veltria.Game.Unit;

namespace Veltria.Game;

/// <summary>A unit's objects: the paper figure, its guide lines, and the HP bar, buff icon and text that hang over it.</summary>
static class UnitLayout
{
    public static Color HurtColor => Theme.Warning;
    public static Color HealedColor => Theme.Reward;

    const float BarWidth = 300, BarHeight = 24;

    /// <summary>For a kind that has no picture.</summary>
    const float UsualHeight = 480;

    public static SceneObject Build(Unit unit)
    {
        unit.Unit_img = [.. Enumerable.Range(0, (int)UNIT_IMG.num).Select(pose => PictureOf(unit.Kind, (UNIT_IMG)pose))];
        var height = unit.Unit_img[(int)UNIT_IMG.STANBY]?.Size.Y ?? UsualHeight;

        var root = new SceneObject(
            $"{(unit.Enemy_flag ? "E" : "F")}_Unit_{unit.Unit_num:D2}",
            unit.Move_Line = GuideLine("Line_Move", Color.Yellow),
            unit.Attack_Line = GuideLine("Line_Attack", Color.Red),
            unit.Unit_IMG_obj = new SceneObject("Unit_IMG", unit.Unit_3D_obj = Figure(unit)),
            unit.TapArea = new Touchable { Layer = BattleLayer.Figures }.On("TapArea").Sized(260, 0.9f * height).Pivoted(Anchor.Bottom),
            Overhead(unit, height));
        unit.TapArea.Clicked += unit.Tap;
        unit.Liner = root.Add(new Liner());
        return root.With(unit);
    }

    static Picture Figure(Unit unit) =>
        new Picture { Layer = BattleLayer.Figures, FlipX = unit.Enemy_flag }.On("Unit_3D").Pivoted(Anchor.Bottom);

    static Line GuideLine(string name, Color color) =>
        new Line { Layer = BattleLayer.GuideLines, Color = color, Width = 24 }.On(name).At(0, 0.45f).Hidden();

    static Canvas Overhead(Unit unit, float height) =>
        Ui.InWorld(
            "Unit_Canvas", BattleLayer.Overheads,
            new Picture { Color = Theme.Ink }.On("HP_bar").Sized(BarWidth + 12, BarHeight + 12).At(0, height + 25).Holding(
                unit.MAX_slider = Bar("MAX_slider", Color.Hex(0x6E6478)),
                unit.Back_slider = Bar("Back_slider", HealedColor),
                unit.Front_slider = Bar("Front_slider", Theme.Confirm)),
            unit.buff_icon = new Picture().On("Buff_icon").Sized(80, 80).At(-170, height - 45).Hidden().Holding(
                unit.buff_frame = new Picture().On("Buff_frame").Sized(80, 8).At(0, -44),
                unit.buff_val_obj = Ui.Outlined("", 44).Named("Buff_val").Sized(80, 56).At(44, -30)),
            unit.Action_text = Ui.Outlined("", 60).Named("Action_text").Sized(640, 260).At(0, height - 360).Hidden());

    static Picture Bar(string name, Color color) => new Picture { Color = color }.On(name).Sized(BarWidth, BarHeight);

    static Sprite? PictureOf(CHAR_DATA_battle.Unit_base_dat_T kind, UNIT_IMG pose) => Assets.Sprite(pose switch
    {
        UNIT_IMG.ACTION_STANBY => kind.ReadyPath,
        UNIT_IMG.ATTACK => kind.AttackPath,
        UNIT_IMG.SPELL => kind.SkillPath,
        UNIT_IMG.MOVE_LAND => kind.LandPath,
        UNIT_IMG.MOVE_FRONT => kind.MoveFrontPath,
        UNIT_IMG.MOVE_BACK => kind.MoveBackPath,
        UNIT_IMG.DAMAGE or UNIT_IMG.DEATH => kind.DamagePath,
        _ => kind.StandPath,
    });
}
