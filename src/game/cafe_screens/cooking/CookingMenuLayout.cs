/*
 * Builds the cooking menu and hands its changing parts to Cooking_Menu_scr. Build makes the
 * component before the scene, since the buttons and the parts refer to it, and adds it to the
 * hidden screen at the end. Details lays out the right-hand page with empty texts, which the menu
 * fills in when it is shown. Dish_obj makes one card of the list on the left, and the menu calls
 * it for each dish the player holds every time it opens.
 */
namespace Veltria.Game;

/// <summary>A menu lying open between an awning and a tablecloth: the recipes on the left, the chosen dish on the right.</summary>
static class CookingMenuLayout
{
    /// <summary>
    /// ValueLine is both the pitch of the icons and the height of a text line, which keeps each
    /// icon beside its value.
    /// </summary>
    const float StripeWidth = 6480, ValueLine = 46, PreviewScale = 0.74f;

    /// <summary>
    /// In the order of the lines of DishTexts.Values: cooking time, number cooked, price, staff
    /// experience, cafe experience, eating time. Change both together, along with the 6 in the
    /// label's height.
    /// </summary>
    static readonly string[] ValueIcons = ["clock", "plate", "money", "staff", "exp", "dish"];

    public static Cooking_Menu_scr Build()
    {
        var menu = new Cooking_Menu_scr();
        return Ui.Screen("Cooking_Menu", Layers.WINDOW,
            menu.Back_color = Ui.Backdrop("Img/Theme/menu_background").With(new Touchable()),
            new SceneObject("Top", menu.Line_up = CafeDecor.Stripe("Awning", StripeWidth).Object).At(0, 410),
            new SceneObject("Bottom", menu.Line_down = CafeDecor.Stripe("Tablecloth", StripeWidth).Object).At(0, -410),
            menu.Dish_list = new SceneObject("Dish_list",
                Ui.Window("Window", "なにを作る？", 1480, 760, onClose: null,
                    Ui.Frame("inset", 576, 616, menu.Scroll_View = Ui.VerticalScroll("Dishes", 556, 596)).At(-408, 16),
                    Ui.Text("新しいレシピはガチャで手に入ります", 24, color: Theme.DarkWood).At(-408, -316),
                    Details(menu).At(294, 0)).At(0, -24)),
            DebugControls(menu).Hidden()).Hidden().Object.Add(menu);
    }

    /// <summary>
    /// The picture and name start empty and are filled by Set_Dish_img. A click only tells the menu
    /// which dish was chosen; the menu sets the highlight itself.
    /// </summary>
    public static Dish_list_base_scr Dish_obj(Cooking_Menu_scr menu, DISH_DATA.DISH_KND dish)
    {
        var picture = new Picture().On("dish_img").Scaled(0.23f);
        var name = Ui.Text("", 27, Anchor.Left).Sized(384, 40).At(54, 2);
        var face = Ui.Frame("card", 524, 106, new SceneObject("Plate", picture).At(-202, -23), name);
        var card = new Dish_list_base_scr(face, picture, name);
        card.Set_Dish_img(dish);
        return Ui.Clickable(face, () => menu.Choose(dish)).Named($"DISH_{dish.Row().file_name}").Object.Add(card);
    }

    static SceneObject Details(Cooking_Menu_scr menu)
    {
        menu.Dish_state_state = Ui.Text("", 29, Anchor.Left).Sized(330, 6 * ValueLine).At(234, 102);
        // Line height is a multiple of the font size: 46 / 29 is about 1.59, so six lines fill the
        // label's 276 px and match the icon column, which has the same centre height.
        menu.Dish_state_state.LineHeight = ValueLine / menu.Dish_state_state.FontSize;
        // Shares its parent and scale with the preloaded pictures below, so both are prepared for
        // the same size on screen.
        menu.Preview_dish = new Picture().On("Preview_dish").Scaled(PreviewScale);
        // The large picture of the dish that the menu opens on is made before it first opens; for any other, the cafe's smaller one serves
        // until its own is ready.
        var previews = new Preload(Chosen()).On("Previews").Scaled(PreviewScale);
        return new SceneObject("Details",
            menu.Dish_state_name = Ui.Text("", 40, Anchor.Left).Sized(780, 52).At(0, 290),
            Ui.Frame("inset", 384, 300, new SceneObject("Plate", menu.Preview_dish, previews).At(0, -62)).At(-200, 102),
            Ui.Column("Icons", ValueLine, ValueIcons.Select(icon => Ui.Icon(icon, 42))).At(38, 102),
            menu.Dish_state_state,
            menu.Dish_state_LV = Ui.Text("", 28, Anchor.Left).At(-388, -76),
            menu.Dish_state_EXP_gauge = Ui.Gauge(Theme.Confirm, 228).At(-122, -76),
            Ui.Text("きれいなお皿", 24, Anchor.Left, Theme.DarkWood).At(20, -76),
            menu.CleanPlates = Ui.Figure("plate", 200).At(292, -76),
            Ui.Frame("card", 788, 150, menu.Dish_state_comment = Ui.Paragraph("", 29, Anchor.Left).Sized(740, 128).At(0, 2)).At(0, -180),
            Ui.Button("やめる", menu.Cansel_Button, ButtonStyle.Plain).Named("Cooking_cancel").At(-190, -300),
            Ui.Button("調理する", menu.Decidion_Cooking, icon: "cook").Named("Cooking_decide").Sized(340, 76).At(150, -300));
    }

    /// <summary>
    /// An iterator, so the chosen dish is read when the paths are enumerated and not when this
    /// method is called.
    /// </summary>
    static IEnumerable<string> Chosen()
    {
        yield return Cooking_Menu_scr.now_sel_dish.Row().PicturePath;
    }

    /// <summary>
    /// Build hides these controls. The menu writes the level table only while its label is live.
    /// </summary>
    static SceneObject DebugControls(Cooking_Menu_scr menu) =>
        new("Debug",
            Ui.Button("LV+1", menu.LV_up_button, ButtonStyle.Info).At(350, 400),
            Ui.Button("EXP+", menu.EXP_button, ButtonStyle.Info).At(630, 400),
            menu.EXP_debug_text = Ui.Outlined("", 22, Anchor.TopRight).At(780, 340));
}
