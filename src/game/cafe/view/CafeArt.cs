namespace Veltria.Game;

/// <summary>The cafe's own pictures: marks, balloons and the things of the street.</summary>
static class CafeArt
{
    public static Sprite? MarkSprite(string name) => Assets.Sprite($"Img/Cafe/UI/{name}");

    public static Picture Mark(string name, int layer, int order = 0) => new() { Sprite = MarkSprite(name), Layer = layer, Order = order };

    /// <summary>What may turn up at any moment of play: the marks, the dishes, and each stage of work at a kitchen or a sink.</summary>
    public static IEnumerable<string> Changing()
    {
        var stages = Furniture_base.All.Where(piece => piece.AnswersTouch).Select(piece => piece.knd.Row())
            .SelectMany(row => Enumerable.Range(0, row.img_cnt).Select(frame => row.FramePath(frame)));
        var dishes = KindTable.All<DISH_DATA.DISH_KND>().Skip(1).Select(dish => dish.Row().PicturePath);
        foreach (var path in Assets.List("Img/Cafe/UI", ".svg").Concat(dishes).Concat(stages))
            yield return path;
    }

    public static Picture Street(string name, int layer, int order = 0) =>
        new Picture { Sprite = Assets.Sprite($"Img/Cafe/Street/{name}"), Layer = layer, Order = order }.On(name);
}
