/*
 * Builds the title scene's whole tree and wires it to one OP_scr, whose fields are filled in as
 * the pieces are made and whose methods serve the two buttons. The scene changer's own tree is
 * built beside the canvas, under the same root.
 */
namespace Veltria.Game;

/// <summary>The title scene: the logo over the cafe's street, the start button and the welcome that it opens.</summary>
public static class TitleLayout
{
    const string Welcome = "ようこそ、Veltriaカフェへ！\n\nゲームは自動でセーブされます。\nゲームを閉じている間も、調理と営業は続きます。";

    const string Sky = "Img/Theme/title_sky", Scene = "Img/Theme/title_scene", Logo = "Img/Theme/logo";
    const string BackWheel = "Img/Theme/title_wheel_00", FrontWheel = "Img/Theme/title_wheel_01";

    public static string[] Pictures => [Scene, Dravelle, Ilvessa, Logo, Sky, BackWheel, FrontWheel];

    static string Dravelle => CHAR_DATA_cafe.WORKER_KND.DRAVELLE_QZ.Row().StandPath;
    static string Ilvessa => CHAR_DATA_cafe.WORKER_KND.ILVESSA_QZ.Row().StandPath;

    public static SceneObject Build()
    {
        // Made before the tree because the button handlers and field assignments need it. It is
        // attached by With only after all the canvas's children exist, so its fields are set by
        // then.
        var title = new OP_scr();
        return new SceneObject("Title",
            Ui.Screen("Canvas", Layers.UI,
                Ui.Backdrop(Sky),
                title.BackGround_img_00 = Ui.Image("Wheel_00", BackWheel, 1100, 1100),
                title.BackGround_img_01 = Ui.Image("Wheel_01", FrontWheel, 1100, 1100),
                Ui.Backdrop(Scene),
                Ui.Image("Dravelle", Dravelle, 366, 460).At(-540, -206),
                Ui.Image("Ilvessa", Ilvessa, 366, 460).At(480, -206),
                Ui.Image("Logo", Logo, 740, 345).At(0, 262),
                Ui.Button("スタート", title.Push_OP_button, icon: "cafe").Named("OP_button").Sized(300, 80).Scaled(1.2f).At(0, -368),
                title.version_text = Ui.Outlined("", 22, Anchor.Right).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin),
                title.Web_Version_text = Ui.Outlined("", 22, Anchor.Right).Named("Web_Version_text")
                    .Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin + 32).Object,
                title.OP_frame = Ui.Modal("OP_frame", "いらっしゃいませ", 920, 460, onClose: null,
                    Ui.Paragraph(Welcome, 32, Anchor.Centre).Sized(820, 240).At(0, 44),
                    Ui.Button("OK", title.Push_OK_button).Named("OK_button").At(0, -148))).With(title),
            SceneChangerLayout.Build());
    }
}
