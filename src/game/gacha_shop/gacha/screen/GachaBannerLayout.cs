/*
 * Assembles a banner's widgets and hands them to a new Gacha_knd_frame, which fills in the texts,
 * prices and prizes later. Build joins the showcase, the three ability windows and the four pay
 * buttons. The battle windows and the staff window share the same space, and SetUp in
 * Gacha_knd_frame shows one or the other. Several captions and object names here must agree with
 * the code that fills them.
 */
namespace Veltria.Game;

/// <summary>The template of a banner: a little stage, the previewed prize's figures, and the pay buttons.</summary>
public static class GachaBannerLayout
{
    /// <summary>
    /// The stage's visible height; the windows and the rim are 8 pixels taller.
    /// </summary>
    const float WindowHeight = 476;

    public static Gacha_knd_frame Build(Gacha_main screen, Gacha_DATA.GACHA_KND kind)
    {
        // Created before the tree, because the nested calls store widgets in its fields and the
        // buttons' handlers refer to it.
        var banner = new Gacha_knd_frame(screen);
        return new SceneObject($"Banner_{kind}",
            Ui.DuskPanel("Poster", 1264, 572,
                Showcase(banner, kind).At(-254, -6),
                banner.Battle_Status_window = UnitFigures(banner).At(202, -6),
                banner.Battle_Attack_window = UnitAttacks(banner).At(458, -6),
                banner.Cafe_Status_window = StaffSpeeds(banner).At(346, -6),
                banner.Gacha_name_text = Ui.TitleBar("", 520).At(0, 284)).At(0, 76),
            Ui.Row("Pay", 320,
                banner.Pay_button_Gem_01 = PayButton("Pay_button_Gem_01", () => banner.Click_Gacha_Button_Cash(false)),
                banner.Pay_button_Gem_10 = PayButton("Pay_button_Gem_10", () => banner.Click_Gacha_Button_Cash(true)),
                banner.Pay_button_Ticket_01 = PayButton("Pay_button_Ticket_01", () => banner.Click_Gacha_Button_Ticket(false)),
                banner.Pay_button_Ticket_10 = PayButton("Pay_button_Ticket_10", () => banner.Click_Gacha_Button_Ticket(true))).At(0, -268))
            .Add(banner);
    }

    static SceneObject Showcase(Gacha_knd_frame banner, Gacha_DATA.GACHA_KND kind)
    {
        // At 680 by 484 the rim reaches 4 pixels beyond the stage on each side. It is a sibling of
        // the clipped stage, not its child, so it is not cut off.
        var rim = Ui.Frame("outline", 680, WindowHeight + 8);
        rim.Color = Theme.Reward;
        // The stage is laid out 900 pixels high and scaled by 476 / 900, about 0.53, to fit the
        // window. The kind's enum name is part of the picture's name, so the two must be renamed
        // together.
        return new SceneObject("Showcase",
            new SceneObject("Stage", GachaScenery.Stage($"stage_{kind}", banner.Preview_img = GachaScenery.Star()).Scaled(WindowHeight / 900))
                .Sized(672, WindowHeight).Clipping(),
            rim,
            Ui.Frame("card", 580, 52, banner.Name_text = Ui.Text("", 28).Sized(540, 40).At(0, 2)).At(0, -216));
    }

    /// <summary>
    /// The nine captions stand in the order of the stats in Gacha_knd_frame.ShowFigures. Both
    /// labels use the same size and line height, so each number stays level with its caption.
    /// </summary>
    static SceneObject UnitFigures(Gacha_knd_frame banner) => Window("Lv.99の能力", 208,
        Lines("攻撃\n特攻\n防御\n特防\n素早さ\n会心率\n回避率\n運\n移動", 24, 1.85f, Anchor.TopLeft, Theme.Reward).At(-86, 174),
        banner.Battle_Status_text = Lines("", 24, 1.85f, Anchor.TopRight).At(86, 174));

    static SceneObject UnitAttacks(Gacha_knd_frame banner) => Window("攻撃方法", 272,
        banner.Battle_N_Attack_text = Ui.Text("", 24, color: Theme.Paper).Sized(248, 40).At(0, 150),
        Heading("スペル", 272).At(0, 84),
        banner.Battle_Spell_text = Lines("", 24, 2.7f, Anchor.Top).Sized(248, 330).At(0, -116));

    /// <summary>
    /// The order, move, cook, wash, is that of the joined speeds in Set_Main_screen_dat. Size 50
    /// times line height 2.56 gives 128, the column's spacing, which keeps the numbers level with
    /// their cards.
    /// </summary>
    static SceneObject StaffSpeeds(Gacha_knd_frame banner) => Window("Lv.9の能力", 496,
        Ui.Column("Speeds", 128, Speed("walk", "移動速度"), Speed("cook", "調理速度"), Speed("wash", "洗浄速度")).At(0, -28),
        banner.Cafe_Status_text = Lines("", 50, 2.56f, Anchor.Right).At(200, -28));

    static Picture Speed(string icon, string caption) =>
        Tinted(Ui.Frame("rounded", 456, 112,
            Ui.Icon(icon, 84).At(-168, 0),
            Ui.Text(caption, 32, Anchor.Left, Theme.Reward).At(-108, 0)), 0.45f);

    static SceneObject Window(string title, float width, params IEnumerable<ISceneNode> children) =>
        Tinted(Ui.Frame("rounded", width, WindowHeight + 8, [Heading(title, width).At(0, 212), .. children]), 0.35f).Object;

    static Picture Heading(string title, float width) =>
        Tinted(Ui.Frame("rounded", width - 16, 44, Ui.Text(title, 24, color: Theme.Paper)), 1);

    static Picture Tinted(Picture frame, float alpha)
    {
        frame.Color = Theme.DuskLight.WithAlpha(alpha);
        return frame;
    }

    static Label Lines(string text, float size, float lineHeight, Vector2 align, Color? color = null)
    {
        var label = Ui.Text(text, size, align, color ?? Theme.Paper);
        label.LineHeight = lineHeight;
        return label;
    }

    /// <summary>
    /// Starts with empty texts, which Set_Gacha_Button fills. It finds the picture by the path
    /// Item_img and the price by Item_img/num, so changing either name or the nesting breaks it.
    /// </summary>
    static Button PayButton(string name, Action onClick)
    {
        var button = Ui.Button("", onClick, ButtonStyle.Plain).Named(name).Sized(304, 104);
        button.DisabledSprite = Theme.Sprite("button_danger");
        // Moved to the right to leave room for the item's picture on the left.
        button.Caption!.Filling(82, 14).At(62, 4).FontSize = 28;
        return button.Holding(Ui.Image("Item_img", null, 80, 80).At(-86, 8).Holding(Ui.Outlined("", 26).Named("num").At(14, -24)));
    }
}
