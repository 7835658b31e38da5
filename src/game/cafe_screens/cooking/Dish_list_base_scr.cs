/*
 * Fills one card from its dish when the card is made, and swaps the card's sprite when the menu
 * tells it whether that dish is chosen.
 */
namespace Veltria.Game;

/// <summary>One dish in the cooking menu's list.</summary>
sealed class Dish_list_base_scr(Picture card, Picture dish_img, Label dish_name) : Component
{
    public DISH_DATA.DISH_KND dish_knd { get; private set; }

    public void Set_Dish_img(DISH_DATA.DISH_KND dish)
    {
        dish_knd = dish;
        dish_img.Serving(dish);
        // Red when fewer plates are left than one cooking takes.
        dish_name.Text = DishTexts.RedIfShortOfPlates(dish, dish.Row().name);
    }

    public void Highlight(bool chosen) => card.Sprite = Theme.Sprite(chosen ? "card_selected" : "card");
}
