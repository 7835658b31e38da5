namespace Veltria.Bench;

/// <summary>The gacha's banners and its show, which lay several screen-sized pictures over each other.</summary>
sealed class Gacha : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var stage = new Stage();
        using var game = new HeadlessGame().MakeLateGame().OpenGacha();
        yield return Frame("A gacha banner", 120);
        game.PayForDraws();

        // Each measurement first lets two seconds of the show go by.
        game.Wait(2);
        yield return Frame("The machine at work", 180);
        game.Wait(1.7);
        yield return Frame("The capsule bursting", 110);
        yield return Frame("A prize on the stage", 120);

        Reading Frame(string what, int frames) =>
            new($"{what}, against the bare scene", stage.Measure(() => game.RunFrames(1), frames).TimesBare, "x");
    }
}
