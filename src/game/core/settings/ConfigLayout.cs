namespace Veltria.Game;

/// <summary>The settings scene: a row for each volume, and the credits.</summary>
public static class ConfigLayout
{
    const float VolumeStep = 0.1f;

    static readonly (string Role, string Names)[] Credits =
    [
        ("企画・プログラム・絵・音楽", "Veltriaカフェ制作チーム"),
        ("ライブラリ", ".NET / SDL3 (ppy.SDL3-CS) / SkiaSharp / Svg.Skia / NVorbis"),
        ("フォント", "Noto Sans CJK JP (SIL Open Font License)"),
        ("楽器の音源", "FluidR3 GM SoundFont (Frank Wen, MIT License)"),
    ];

    public static SceneObject Build()
    {
        var config = new Config_scr();
        return new SceneObject("Config",
            Ui.Screen("Canvas", Layers.UI,
                Ui.Backdrop("Img/Theme/menu_background"),
                config.BackGround_img_00 = Ui.Image("Wheel_00", "Img/Theme/title_wheel_00", 520, 520),
                config.BackGround_img_01 = Ui.Image("Wheel_01", "Img/Theme/title_wheel_01", 520, 520),
                Ui.Window("Settings", "設定", 1080, 560, onClose: null,
                    VolumeRow("BGM", "music", "音楽", config.Push_BGM_Button, out config.BGM_gauge, out config.BGM_text).At(0, 128),
                    VolumeRow("SE", "sound", "効果音", config.Push_SE_Button, out config.SE_gauge, out config.SE_text).At(0, -24),
                    Ui.Button("クレジット", config.Click_Credit_Button, ButtonStyle.Info, "info").Sized(300, 76).At(0, -180)),
                config.Credit_frame = Ui.Modal("Credit_frame", "クレジット", 1120, 620, config.Click_Credit_Cansel_Button,
                    Ui.Column("Credits", 120, Credits.Select(CreditRow)).At(0, -12))).With(config),
            RightMenuLayout.Build(),
            SceneChangerLayout.Build());
    }

    static Picture VolumeRow(string name, string icon, string caption, Action<float> step, out Gauge gauge, out Label percent) =>
        Ui.Frame("inset", 960, 128,
            Ui.Icon(icon, 80).At(-412, 0),
            Ui.Text(caption, 34, Anchor.Left).At(-356, 0),
            Ui.IconButton("minus", () => step(-VolumeStep)).Named($"{name}_down").At(-176, 0),
            gauge = Ui.Gauge(Theme.Confirm, 368, 32).At(60, 0),
            Ui.IconButton("plus", () => step(VolumeStep)).Named($"{name}_up").At(296, 0),
            percent = Ui.Text("", 36, Anchor.Right).At(456, 0)).Named(name);

    static ISceneNode CreditRow((string Role, string Names) credit) =>
        Ui.Frame("inset", 1000, 104,
            Ui.Text(credit.Role, 24, color: Theme.DarkWood).At(0, 24),
            Ui.Text(credit.Names, 30).Sized(960, 40).At(0, -16));
}
