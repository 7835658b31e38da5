namespace Veltria.Game.Tests;

public class FigureTests : Arena
{
    [Fact]
    public void A_figure_that_is_hit_reels_and_then_returns_upright_to_its_pose()
    {
        Begin();
        var unit = Foes[0];
        var figure = unit.Object.Find("Unit_3D")!.Get<Picture>();
        Game.Wait(1.1);
        unit.AI_Enter_Defence();
        Game.Wait(0.5);

        Game.Find<GameManager_BATTLE>().Enter_DOT_damage(unit, -100, false);
        Game.RunFrames(5);
        Assert.Equal(unit.Kind.DamagePath, figure.Sprite!.Name);
        Assert.NotEqual(unit.Move_XYZ, unit.Position);

        Game.Wait(1);
        Assert.Equal(unit.Kind.ReadyPath, figure.Sprite.Name);
        Assert.Equal((Quaternion.Identity, unit.Move_XYZ), (figure.Object.Rotation, unit.Position));
    }
}
