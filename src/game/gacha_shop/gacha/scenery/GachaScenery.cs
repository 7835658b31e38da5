namespace Veltria.Game;

/// <summary>The fairground that both gacha scenes stand in.</summary>
public static class GachaScenery
{
    const float RailingTop = -160;

    public static Picture Art(string name)
    {
        var picture = new Picture { Sprite = Assets.Sprite($"Img/Gacha/{name}") }.On(name);
        picture.UseNativeSize();
        return picture;
    }

    public static SceneObject Sky()
    {
        var (first, second) = (Art("lights_00").Object, Art("lights_01").Object);

        // The wheels are cut off behind the top of the railing: lower down they would cost a lot of drawing and hardly show.
        var lights = new SceneObject("Lights", new SceneObject("Hub", first, second).At(0, -RailingTop / 2 - Screen.Height / 4))
            .Sized(Screen.Width, Screen.Height / 2 - RailingTop).Pinned(Anchor.Top).Clipping();
        return new SceneObject("Sky", Art("sky").At(0, 90), lights).Filling().With(new SwayingLights(first, second));
    }

    /// <summary>The boards and the strings of lamps, so many screens long, from the middle of the first.</summary>
    public static SceneObject Promenade(int screens) => new("Promenade", Enumerable.Range(0, screens)
        .SelectMany(i => new[] { Art("boardwalk").At(i * Screen.Width, -290), Art("garlands").At(i * Screen.Width, 340) }));

    /// <summary>A screen-sized stage, lit from behind so that a silhouette shows.</summary>
    public static SceneObject Stage(string picture, PrizeFigure star) =>
        new("Stage", Art(picture), Art("stage_rays").At(0, 20).With(new Spinning(-9)), Art("podium").At(6, -280), star);

    /// <summary>The prize on a stage's podium.</summary>
    public static PrizeFigure Star() => PrizeFigure.Create(600, 560).At(0, -246);
}
