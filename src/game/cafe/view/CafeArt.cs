namespace Veltria.Game;

/// <summary>The cafe's own pictures: marks, balloons and the things of the street.</summary>
static class CafeArt
{
    public static Sprite? MarkSprite(string name) => Assets.Sprite($"Img/Cafe/UI/{name}");

    public static Picture Mark(string name, int layer, int order = 0) => new() { Sprite = MarkSprite(name), Layer = layer, Order = order };

    public static Picture Street(string name, int layer, int order = 0) =>
        new Picture { Sprite = Assets.Sprite($"Img/Cafe/Street/{name}"), Layer = layer, Order = order }.On(name);
}
