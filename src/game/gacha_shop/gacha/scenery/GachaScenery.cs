namespace Veltria.Game;

/// <summary>The fairground that both gacha scenes stand in.</summary>
public static class GachaScenery
{
    public static Picture Art(string name)
    {
        var picture = new Picture { Sprite = Assets.Sprite($"Img/Gacha/{name}") }.On(name);
        picture.UseNativeSize();
        return picture;
    }

    public static SceneObject Sky()
    {
        var (first, second) = (Art("lights_00").Object, Art("lights_01").Object);
        return new SceneObject("Sky", Art("sky").At(0, 90), first, second).With(new SwayingLights(first, second));
    }

    /// <summary>The boards and the strings of lamps, so many screens long, from the middle of the first.</summary>
    public static SceneObject Promenade(int screens) => new("Promenade", Enumerable.Range(0, screens)
        .SelectMany(i => new[] { Art("boardwalk").At(i * Screen.Width, -290), Art("garlands").At(i * Screen.Width, 340) }));

    /// <summary>A screen-sized stage, lit from behind so that a silhouette shows.</summary>
    public static SceneObject Stage(string picture, PrizeFigure star) =>
        new("Stage", Art(picture), Art("stage_rays").At(0, 40).With(new Spinning(-9)), Art("podium").At(6, -280), star);

    /// <summary>The prize on a stage's podium.</summary>
    public static PrizeFigure Star() => PrizeFigure.Create(600, 560).At(0, -246);
}
