/*
 * Builds the presentation's object tree and hands the parts that move or toggle to a
 * Gacha_paform_new through its fields. Build makes the machine's act and the results as two groups
 * of one screen, with the results hidden at first. ResultFrame is called later, once for each
 * card, when the component starts.
 */
using static Veltria.Game.GachaScenery;

namespace Veltria.Game;

/// <summary>The presentation scene, and the template of a result card.</summary>
public static class GachaShowLayout
{
    const float NameWidth = 244;

    public static SceneObject Build()
    {
        // The component is created first, because the buttons bind to its methods, and attached
        // last, when the calls above With have filled its fields.
        var show = new Gacha_paform_new();
        return Ui.Screen("Gacha_paform", Layers.UI,
            show.Sky = Sky(),
            show.Gacha_Anime_screen = Act(show),
            show.Gacha_Result_screen = Results(show)).With(show).Object;
    }

    public static Gacha_paform_new.Win_frame_T ResultFrame(Gacha_main.GACHA_WIN_DAT_T win)
    {
        var prize = PrizeFigure.Create(210, 216).At(0, -76);
        prize.Show(win.Drawn);
        var card = Art("result_card").Named("Win_frame").Holding(
            prize,
            new SceneObject("Name_frame", NameInTwoLines(win.Drawn.Name)).At(0, -126));
        // With no replacement the card's ShowChange returns at once, so a kept prize stays as it
        // is.
        if (!win.change_flag) return card.Object.Add(new Gacha_paform_new.Win_frame_T(prize, null));

        // The money stays hidden until ShowChange swaps it in, while the warning can be seen from
        // the start.
        var money = Ui.Image("win_img_02", win.item_knd.Row().PicturePath, 172, 172).At(0, 8).Hidden();
        var warning = Ui.Frame("button_danger", 250, 52, Ui.Outlined("所持上限のため換金", 22).At(0, 3)).Named("warning_text").At(0, 146);
        return card.Holding(money, warning).Object.Add(new Gacha_paform_new.Win_frame_T(prize, money));
    }

    // A long name breaks after a family name or before a bracketed note, whichever leaves the lines more even.
    static Label NameInTwoLines(string name)
    {
        var label = Ui.Text(name, 24).Named("Name").Sized(NameWidth, 64);
        if (label.Measure(name) <= NameWidth) return label;

        // Cuts run from 1 to the last index, so neither line is empty. The cut with the shortest
        // longer line wins; without a break character the name is halved, 10 letters at 5.
        var cut = Enumerable.Range(1, name.Length - 1).Where(i => " (（[【".Contains(name[i])).DefaultIfEmpty(name.Length / 2)
            .MinBy(i => MathF.Max(label.Measure(name[..i]), label.Measure(name[i..])));
        // The break character opens the second line: a bracket stays there, a space is trimmed.
        label.Text = $"{name[..cut]}\n{name[cut..].TrimStart()}";
        return label;
    }

    /// <summary>
    /// Only the machine and its skip button matter at first; BeginReveal and Reveal bring in the
    /// hidden parts.
    /// </summary>
    static SceneObject Act(Gacha_paform_new show) => Ui.Group("Gacha_Anime_screen",
        show.Gacha_anime_frame = Machine(show).At(-3000, 0),
        show.Gacha_Win_frame = Stage("stage", show.Win_img = Star()).Hidden(),
        show.Open_Eff = new Emitter().On("Open_Eff"),
        show.Win_name = Ui.TitleBar("", 720).Named("Win_name").At(0, -366).Hidden(),
        show.Fade_black = new Picture { Color = Color.Clear }.On("Fade_black").Filling(),
        show.Skip_Button = Onward("スキップ", show.Skip_Gacha_Animation, ButtonStyle.Plain),
        show.Skip_Open_Button = Onward("すぐ見る", show.Skip_Open_eff, ButtonStyle.Plain).Hidden(),
        show.Next_Button = Onward("次へ", show.To_Next_Gacha, ButtonStyle.Main).Hidden(),
        Ui.Button("全てスキップ", show.Skip_ALL, ButtonStyle.Plain).Named("Skip_ALL_Button")
            .Sized(232, 64).Pinned(Anchor.TopRight, -32, -32),
        show.Gacha_Eff_Debug_text = Ui.Outlined("", 22, Anchor.Left).Named("Gacha_Eff_Debug_text").At(-768, 410).Hidden());

    /// <summary>
    /// Positions are relative to the frame, which starts at -3000, so the device at 3000 first
    /// appears at the centre. InsertDevice ends with the frame at 0 and the device at 400, 50,
    /// where the thunder is placed.
    /// </summary>
    static SceneObject Machine(Gacha_paform_new show) => new("Gacha_anime_frame",
        Promenade(4),
        Art("track").At(1175, -75),
        Art("device_stand").At(3000, -310),
        show.Memory_Device_img = new SceneObject("Memory_Device_img",
            Art("device_halo").With(new Spinning(40)),
            Art("memory_device")).At(3000, 0),
        show.Gacha_Anime_obj = new Rig { Model = "Img/Gacha/machine" }.On("Gacha_Anime_obj").Object.Add<Model_MotionPlayer>(),
        show.Thunder_Eff = new Emitter("Effect/Gacha_eff/Gacha_Thunder_Eff").On("Thunder_Eff").At(400, 50).Scaled(2));

    static SceneObject Results(Gacha_paform_new show) => Ui.Group("Gacha_Result_screen",
        Promenade(1),
        show.Result_End_Button = Ui.Button("おわる", show.End_Gach).Sized(320, 76).At(0, -380).Hidden()).Hidden();

    /// <summary>
    /// The three buttons made here share one corner, so no two of them should be active together.
    /// BeginReveal and Reveal switch them as a set.
    /// </summary>
    static Button Onward(string caption, Action onClick, ButtonStyle style) =>
        Ui.Button(caption, onClick, style).Sized(232, 76).Pinned(Anchor.BottomRight, -32, 32);
}
