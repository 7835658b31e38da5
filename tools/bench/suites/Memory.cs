namespace Veltria.Bench;

sealed class Memory : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var stage = new Stage();
        using var game = new HeadlessGame();
        foreach (var scene in Enum.GetValues<SceneChanger.SCENE_KND>())
        {
            game.GoTo(scene);
            stage.Play(() => game.RunFrames(1), frames: 30);
        }

        yield return new("Resident after visiting every scene of the menu", ResidentMegabytes, "MB", AtMost: 400);
    }
}
