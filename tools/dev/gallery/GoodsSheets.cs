using Veltria.Game;

namespace Veltria.Dev;

/// <summary>Every dish and every item of the master tables, under its name.</summary>
sealed class GoodsSheets : IGallerySection
{
    public IEnumerable<ContactSheet> Sheets() => [Dishes(), Items()];

    static ContactSheet Dishes()
    {
        var sheet = new ContactSheet("dishes", 5, 3);
        foreach (var kind in Enum.GetValues<DISH_DATA.DISH_KND>())
            if (DISH_DATA.Out_Dish_knd_dat(kind) is { file_name: not "" } dish)
                sheet.Add(dish.name, () => Served(dish));
        return sheet;
    }

    // Placed by its correction as the game places it, so that every plate of the sheet should stand at the same height.
    static Picture Served(DISH_DATA.Dish_knd_dat_t dish)
    {
        const float Scale = 0.72f, TableHeight = -78;
        var size = (Assets.Sprite(dish.PicturePath)?.Size ?? Vector2.Zero) * Scale;
        return Ui.Image("Dish", dish.PicturePath, size.X, size.Y).At(dish.correct_XY.X * Scale, dish.correct_XY.Y * Scale + TableHeight);
    }

    static ContactSheet Items()
    {
        var sheet = new ContactSheet("items", 7, 5);
        foreach (var item in ITEM_DATA.ITEM_base_dat.Where(row => row.file_name != "").DistinctBy(row => row.file_name))
        {
            sheet.Add(item.name, () => new SceneObject("Item",
                Ui.Image("Large", item.PicturePath, 140, 140).At(-36, 0),
                Ui.Image("InList", item.PicturePath, 64, 64).At(70, -36)));
        }
        return sheet;
    }
}
