namespace Veltria.Game;

/// <summary>The fade and the loading screen.</summary>
public static class SceneChangerLayout
{
    public static SceneChanger Build()
    {
        var changer = new SceneChanger().On("SceneChanger");
        var gauge = Ui.Gauge(Theme.Reward, 620, 24).At(-420, -372);
        changer.Load_fill_img = gauge.Bar;
        return changer.Holding(changer.Fade_canvas = Ui.Screen("Fade", Layers.FADE,
            changer.Fade_img = Ui.Blocker("Fade_img", Color.Black),
            changer.Tips_frame_obj = Ui.Group("Loading",
                Ui.Backdrop("Img/Theme/loading_background"),
                Ui.Panel("Tips_frame", 1280, 340,
                    Ui.TitleBar("Tips", 280).At(0, 164),
                    changer.Tips_text_obj = Ui.Paragraph("", 32, Anchor.Centre).Named("Tips_text").Sized(1160, 230).At(0, -12)).At(0, 70),
                gauge,
                changer.load_img_00 = Ui.Image("load_img_00", "Img/Theme/loading_00", 88, 88),
                changer.load_img_01 = Ui.Image("load_img_01", "Img/Theme/loading_01", 520, 96)).Hidden(),
            changer.Fade_text = Ui.Outlined("", 22).Named("Fade_text").Hidden()));
    }
}
