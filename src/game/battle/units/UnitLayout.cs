using static Veltria.Game.Unit;

namespace Veltria.Game;

/// <summary>A unit's objects: the paper figure, its guide lines, and the HP bar, buff icon and text that hang over it.</summary>
static class UnitLayout
{
    public static Color HurtColor => Theme.Warning;
    public static Color HealedColor => Theme.Reward;

    const float BarWidth = 217, BarHeight = 20;

    /// <summary>In pixels, however close the camera comes: a text over a unit reads as a word beside the figure, not as a title.</summary>
    const float ActionTextHeight = 46;

    /// <summary>
    /// In pixels, however far the camera draws back: a little over the 12 that a player reads without leaning in, so that the slant of
    /// the view never takes a letter under it.
    /// </summary>
    const float SmallestLettering = 12.5f;

    /// <summary>The tallest figure then fits between the supplies and the action menu in the closest shot.</summary>
    const float FigureScale = 0.8f;

    /// <summary>For a kind that has no picture.</summary>
    const float UsualHeight = 480;

    public static SceneObject Build(Unit unit)
    {
        unit.Unit_img = [.. Enumerable.Range(0, (int)UNIT_IMG.num).Select(pose => PictureOf(unit.Kind, (UNIT_IMG)pose))];
        var height = FigureScale * (unit.Unit_img[(int)UNIT_IMG.STANBY]?.Size.Y ?? UsualHeight);

        var root = new SceneObject(
            $"{(unit.Enemy_flag ? "E" : "F")}_Unit_{unit.Unit_num:D2}",
            unit.Shadow = Shadow().Object,
            unit.Move_Line = Outlined(GuideLine("Line_Move", GridLayout.PathColor)),
            unit.Attack_Line = GuideLine("Line_Attack", Color.Red),
            unit.Unit_IMG_obj = new SceneObject("Unit_IMG", unit.Unit_3D_obj = Figure(unit), Poses(unit)),
            unit.TapArea = new Touchable { Layer = BattleLayer.Figures }.On("TapArea").Sized(230, 0.9f * height).Pivoted(Anchor.Bottom),
            Overhead(unit, height));
        unit.TapArea.Clicked += unit.Tap;
        unit.Liner = root.Add(new Liner());
        return root.With(unit).With(new SeeThrough(unit));
    }

    static Picture Figure(Unit unit) => new Picture { Layer = BattleLayer.Figures, FlipX = unit.Enemy_flag }
        .On("Unit_3D").Pivoted(Anchor.Bottom).Scaled(FigureScale);

    /// <summary>A figure's other poses are got ready at its size, so that the first time it strikes or is hurt it need not wait for them.</summary>
    static Preload Poses(Unit unit) =>
        new Preload(unit.Unit_img.OfType<Sprite>().Select(sprite => sprite.Name)).On("Poses").Scaled(FigureScale);

    static Line GuideLine(string name, Color color) =>
        new Line { Layer = BattleLayer.GuideLines, Color = color, Width = 24 }.On(name).At(0, 0.45f).Hidden();

    /// <summary>Draws an edge of ink under the line, along the same points.</summary>
    static Line Outlined(Line line)
    {
        line.Order = 1;
        line.Object.Add(new Line { Layer = line.Layer, Color = GridLayout.PathOutline, Width = line.Width + 10, Points = line.Points });
        return line;
    }

    static Picture Shadow() =>
        new Picture { Sprite = Assets.Sprite("Img/Battle/figure_shadow"), Layer = BattleLayer.GuideLines, Order = -1 }
            .On("Shadow").Sized(240, 170).Turned(90, 0, 0);

    static Canvas Overhead(Unit unit, float height)
    {
        (unit.buff_icon, unit.buff_frame, unit.buff_val_obj) = BannerLayout.BuffIcon(68);
        // In the closest shots the bar and the icon come down onto the head rather than go under the supplies.
        var overhead = unit.Overhead = new SceneObject("Overhead",
            Bar("HP_bar", BannerLayout.GrooveColor).Holding(
                unit.MAX_slider = Bar("MAX_slider", BannerLayout.CeilingColor),
                unit.Back_slider = Bar("Back_slider", HealedColor),
                unit.Front_slider = Bar("Front_slider", unit.Enemy_flag ? Color.Hex(0xFFA04A) : BannerLayout.HPColor),
                Ui.Image("Frame", "Img/Battle/meter_field", BarWidth + 10, BarHeight + 10)),
            unit.buff_icon.At(-164, -5)).At(0, height + 10);
        overhead.Add(new KeptOnScreen
        {
            WhileInSight = true,
            Over = unit.Unit_IMG_obj,
            Rank = KeptOnScreen.Bars,
            Shortest = SmallestLettering,
            Lettering = unit.buff_val_obj,
        });
        var text = Ui.Outlined("", 64).Named("Action_text").Sized(600, 260).At(0, 120);
        return Ui.InWorld("Unit_Canvas", BattleLayer.Overheads, overhead,
            unit.Action_text = text.With(new KeptOnScreen
            {
                WhileInSight = true,
                Over = unit.Unit_IMG_obj,
                Tallest = ActionTextHeight,
                Shortest = SmallestLettering,
            }).Hidden());
    }

    static Picture Bar(string name, Color color) => new Picture { Color = color }.On(name).Sized(BarWidth, BarHeight);

    static Sprite? PictureOf(CHAR_DATA_battle.Unit_base_dat_T kind, UNIT_IMG pose) => Assets.Sprite(kind.Shown(pose switch
    {
        UNIT_IMG.ACTION_STANBY => kind.ReadyPath,
        UNIT_IMG.ATTACK => kind.AttackPath,
        UNIT_IMG.SPELL => kind.SkillPath,
        UNIT_IMG.MOVE_LAND => kind.LandPath,
        UNIT_IMG.MOVE_FRONT => kind.MoveFrontPath,
        UNIT_IMG.MOVE_BACK => kind.MoveBackPath,
        UNIT_IMG.DAMAGE or UNIT_IMG.DEATH => kind.DamagePath,
        _ => kind.StandPath,
    }));
}
