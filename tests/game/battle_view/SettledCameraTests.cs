/*
 * Checks the camera that AsSettled returns during a battle: SettledInBattle starts one and
 * compares that camera with the main one, and the test runs it on either side of a visit to the
 * cafe, where asking for it must throw.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game.Tests;

public sealed class SettledCameraTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_settled_camera_is_the_battles_own_and_goes_with_its_scene()
    {
        var first = SettledInBattle(rows: 3);
        game.GoTo(SceneChanger.SCENE_KND.CAFE);
        Assert.Throws<InvalidOperationException>(Camera_Control.AsSettled);

        var second = SettledInBattle(rows: 5);
        Assert.NotSame(first, second);
    }

    /// <summary>At rest and without a rattle, the settled camera sees the board's corners where the camera draws them.</summary>
    Camera SettledInBattle(int rows)
    {
        game.StartBattle([game.Recruit(CHAR_KND_battle.ILVESSA_CAFE)], [new ENEMY_DAT.Enemy_dat_T(CHAR_KND_battle.FAIRY_01)], rows);
        game.Wait(2);
        var settled = Camera_Control.AsSettled();
        // The corners follow from the rows: with 3 rows they span x from 0 to 6 and y from 0 to 2.
        foreach (var cell in new Cell[] { new(0, 0), new(2 * rows, 0), new(0, rows - 1), new(2 * rows, rows - 1) })
        {
            var corner = Grid_Base.Out_Grid_XYZ(cell);
            Assert.InRange(Vector2.Distance(Camera.Main.ToCanvas(corner), settled.ToCanvas(corner)), 0, 0.5f);
        }

        return settled;
    }
}
