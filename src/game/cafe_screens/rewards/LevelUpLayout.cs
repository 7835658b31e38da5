/*
 * Builds the level-up window and the cards that Cafe_LVup puts into it. Build hands the window its
 * rays, level label and empty card frame, which must be set before Cafe_LVup opens or turns the
 * rays. The window has no close button, so the player leaves through the button that pays the
 * prizes.
 */
namespace Veltria.Game;

static class LevelUpLayout
{
    /// <summary>
    /// Cards are 12 narrower than this pitch, which leaves the gap between them. The four cards a
    /// level can bring take 4 × 210 - 12 = 828, within the inset's 872.
    /// </summary>
    public const float CardPitch = 210;

    public static Cafe_LVup Build()
    {
        var window = new Cafe_LVup();
        var rays = Ui.Image("Rays", "Effect/Sprites/rays", 1900, 1900);
        rays.Color = Theme.Reward;
        window.Rays = rays.Object;
        return Ui.Overlay("CAFE_LVup_Window",
            rays,
            Ui.Window("Window", "カフェ レベルアップ！", 960, 600, onClose: null,
                Ui.Icon("star", 64).At(-290, 168).Turned(0, 0, 16),
                Ui.Icon("level", 104).At(-184, 178),
                window.Lv_text = Ui.Text("", 88).At(56, 176),
                Ui.Icon("star", 64).At(290, 168).Turned(0, 0, -16),
                Ui.Frame("inset", 872, 260, window.gift_window_frame = new SceneObject("gift_window_frame")).At(0, -24),
                Ui.Button("受け取る", window.Click_Decidion, icon: "gift").Named("LVup_OK").Sized(300, 76).At(0, -212))).Add(window);
    }

    /// <summary>
    /// With an empty count the picture moves down from 6 to -14, into the space the number would
    /// have taken.
    /// </summary>
    public static Picture gift_Itemimg_obj(string caption, Sprite? picture, string count, Color countColor) =>
        Ui.Frame("card", CardPitch - 12, 232,
            Ui.Text(caption, 24, color: Theme.DarkWood).Sized(176, 32).At(0, 86),
            Ui.Image("item_img", null, 128, 128).Showing(picture).At(0, count == "" ? -14 : 6),
            Ui.Text(count, 32, color: countColor).Named("num_text").Sized(176, 40).At(0, -80));
}
