namespace Veltria.Game;

/// <summary>A unit's banner and its bomb buttons. An enemy's is a mirror image, with whatever is read turned back.</summary>
static class BannerLayout
{
    public const float Width = 216, Height = 90, NameSize = 24;
    const float ShortestPerson = 430;

    public static Color RaisedColor => Color.Hex(0xFF4A3C);
    public static Color LoweredColor => Color.Hex(0x3F7DFF);
    public static Color HPColor => Color.Hex(0x62C870);
    public static Color CeilingColor => Color.Hex(0x7A6E88);
    public static Color GrooveColor => Color.Hex(0x241A20);

    public static Unit_Button Unit_button(Unit unit)
    {
        var banner = new Unit_Button(unit).On($"{(unit.Enemy_flag ? "E" : "F")}_Unit_Button_{unit.Unit_num:D2}").Sized(Width, Height);
        var face = new Picture { Sprite = Assets.Sprite(unit.Enemy_flag ? "Img/Battle/banner_enemy" : "Img/Battle/banner") };
        var button = banner.With(face).Object.Add(new Button { Face = face });
        button.Pressed += banner.Push_down;
        button.Released += banner.Push_up;
        button.Clicked += () => Unit_Button_Base.OnClick_Button(banner);

        // Edged in ink, the lettering still reads on a light ground once the banner has given way to a unit under it.
        banner.UNIT_name = Ui.Outlined("", NameSize, unit.Enemy_flag ? Anchor.Right : Anchor.Left, Theme.Paper).Named("UNIT_name").Condensed();
        // The banner fits the name itself, so that its letters never become too small to read.
        (banner.UNIT_name.Rich, banner.UNIT_name.ShrinkToFit) = (false, false);
        (banner.Buff_icon, banner.Buff_frame, banner.Buff_val_obj) = BuffIcon(36);
        // The level hangs over the icon's corner, on the side away from the screen's edge.
        if (unit.Enemy_flag) banner.Buff_val_obj.Object.X *= -1;
        banner.Cover_img = new Picture { Color = Theme.Reward.WithAlpha(0.55f) }.On("Cover_img").Sized(Width, Height).Hidden().Object;
        return banner.Holding(
            Portrait(unit.Kind).At(-68, -11),
            // The mark of the chosen unit rings the banner under its name and gauges, which it would otherwise cut into.
            banner.Sel_Unit_img = Ui.Image("Sel_Unit_img", "Img/Battle/banner_selected", Width, Height).Hidden().Object,
            Readable(banner.UNIT_name.Sized(198, 30).At(0, 30)),
            Readable(Meter("HP", HPColor, out banner.HP_meter).At(36, -8)),
            Readable(Meter("MP", Color.Hex(0x62B8F0), out banner.MP_meter).At(36, -35)),
            banner.Death_icon = Ui.Image("Death_icon", "Img/Battle/banner_fallen", Width, Height).Hidden().Object,
            new SceneObject("Cover", banner.Cover_img).Filling(4, 4).Clipping(),
            // Low on the face, with its level short of the banner's lower edge.
            Readable(banner.Buff_icon.At(-88, -17)));

        ISceneNode Readable(ISceneNode node)
        {
            node.Object.Scale = new(unit.Enemy_flag ? -1 : 1, 1, 1);
            return node;
        }
    }

    /// <summary>A hidden icon in a ring that tells raised from lowered, with the level on its corner.</summary>
    public static (Picture Icon, Picture Frame, Label Level) BuffIcon(float size)
    {
        var frame = Ui.Image("Buff_frame", "Img/Battle/buff_frame", size, size);
        var level = Ui.Outlined("", MathF.Max(22, size / 2)).Named("Buff_val").At(size * 0.44f, -size * 0.3f);
        return (Ui.Image("Buff_icon", null, size, size).Holding(frame, level).Hidden(), frame, level);
    }

    public static Bom_Button Bom_text_button(Unit unit)
    {
        var group = new Bom_Button(unit);
        return group.On($"Bom_Button_{unit.Unit_num:D2}").Holding(
            group.bom_button = Special("bomb", unit.bom_knd, group.OnClick_Button_BOM).Named("BOM").At(196, 0),
            group.flash_button = Special("flash", unit.flash_knd, group.OnClick_Button_FLASH).Named("FLASH").At(532, 0));

        static Button Special(string icon, Spell_State.SPELL_KND spell, Action onClick)
        {
            var button = Ui.Button(Bom_Button.NameOf(spell), onClick, ButtonStyle.Plain).Sized(328, 78);
            button.Caption!.Filling(44, 10).At(28, 3);
            return button.Holding(Ui.Image("Icon", $"Img/Battle/{icon}", 56, 56).Pinned(Anchor.Left, 12, 3));
        }
    }

    /// <summary>The head of the standing picture, seen through a small window.</summary>
    static SceneObject Portrait(CHAR_DATA_battle.Unit_base_dat_T kind)
    {
        var icon = new Picture { Sprite = Assets.Sprite(kind.Shown(kind.StandPath)) }.On("Icon_img").Scaled(kind.Icon_scale)
            .At(kind.Icon_xy.X - 35, kind.Icon_xy.Y - 31);
        var figure = new SceneObject("Figure", icon).At(26, 4).Scaled(0.74f);
        // A creature is all face, and stands too low for the window: it is shown whole.
        if (icon.Sprite is { Size.Y: < ShortestPerson and var height })
        {
            var zoom = 104 / (height * kind.Icon_scale);
            figure.Scaled(zoom).At(-icon.Object.X * zoom, 11 - icon.Object.Y * zoom);
        }

        return new SceneObject("Portrait", figure).Sized(68, 56).Clipping();
    }

    // Plain rectangles under one frame: twenty banners of stretched gauges cost a third of a frame.
    static Picture Meter(string name, Color color, out Unit_Button.Meter meter)
    {
        var (ceiling, bar) = (Strip("Ceiling", CeilingColor), Strip("Value", color));
        var number = Ui.Outlined("", 25, Anchor.Right, Color.White).Named($"{name}_text").Sized(92, 30).At(16, 16);
        meter = new(bar, ceiling, number);
        var frame = Ui.Image("Frame", $"Img/Battle/meter_{name}", 128, 28).At(0, 9);
        return Strip($"{name}_bar", GrooveColor).Holding(ceiling, bar, frame, number);

        static Picture Strip(string name, Color color) => new Picture { Color = color }.On(name).Sized(124, 7);
    }
}
