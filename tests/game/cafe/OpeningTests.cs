/*
 * Drives a headless game through entering, leaving and re-entering the cafe, and through camera
 * input. StartFromTitle stops at the greeting windows, whereas OpenCafe gets past them, so a test
 * picks the one that leaves the screen it needs. A pending day change or room extension takes
 * effect on the next visit, which is why some tests leave and come back with GoTo.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class OpeningTests : CafeTest
{
    [Fact]
    public void A_new_player_gets_the_tutorial_then_the_login_gift_then_the_starting_room()
    {
        game.StartFromTitle();
        game.RunFrames(2);
        // The gift window must stay out of reach while the tutorial is open.
        Assert.False(game.CanClick("Login_OK"));
        game.Click("わかった！");

        Assert.Equal(["Day_3"], Scenes.Find("Week")!.Children.Where(day => day.Find("sel_frame")!.IsShown).Select(day => day.Name));
        // Game time stands still behind the window and runs at 1 again once it is closed.
        Assert.Equal(0, Time.Scale);
        var post = Assert.Single(get_POST_BOX_DAT);
        Assert.Equal([(ITEM_KND.EXP_01, 5), (ITEM_KND.GEM_STONE, 100)], post.gift_list.Select(gift => (gift.item_knd, gift.num)));
        Assert.Equal(HeadlessGame.DefaultDate.AddDays(7).Date, post.limit_time.get_Datetime().Date);
        game.Click("Login_OK");

        Assert.Equal((new Cell(7, 5), 2, 1f), (CafeGrid.Size, Worker_base.Worker_dat.Count, Time.Scale));
        Assert.Equal(
            ["SINK (0, 4)", "TABLE (3, 2)", "CATERING (3, 4)", "CHAIR (4, 2)", "KITCHEN (6, 4)"],
            Furniture_base.All.Where(piece => !piece.IsEmpty).Select(piece => $"{piece.Role} {piece.Grid_XY}"));
        Assert.All(Wall_base.All, wall => Assert.True(Screen.Bounds.Grow(-64).Contains(Camera.Main.ToCanvas(wall.Object.WorldPosition))));
        Assert.Equal((35, 36), (Get_Floor(FLOOR_KND.INI_FLOOR_00), Get_Wall(WALL_KND.INI_WALL_00)));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);

        // Both windows have been dealt with, so a restart must not bring them back.
        game.Restart();
        game.StartFromTitle();
        Assert.False(game.CanClick("わかった！") || game.CanClick("Login_OK"));
    }

    [Fact]
    public void Windows_wait_for_the_next_visit_once_the_player_is_leaving()
    {
        game.OpenCafe();
        SceneChanger.Changer_Scene(SceneChanger.SCENE_KND.CONFIG);
        game.Wait(0.7);
        // The scene change is already under way, so flags raised now come too late for this visit
        // and must survive it.
        CHANGE_DAY_FLAG = CAFE_LVUP_FLAG = true;
        game.Wait(0.5);
        Assert.Equal(1, Time.Scale);
        game.Settle();
        Assert.Equal((true, true, 1), (CHANGE_DAY_FLAG, CAFE_LVUP_FLAG, get_POST_BOX_DAT.Count));

        game.GoTo(SceneChanger.SCENE_KND.CAFE);
        game.RunFrames(2);
        Assert.Equal((false, 2), (CHANGE_DAY_FLAG, get_POST_BOX_DAT.Count));
    }

    [Fact]
    public void An_extension_waits_for_the_next_visit_and_keeps_the_walls()
    {
        set_Layout_Wall_Y(1, 2, new() { knd = WALL_KND.BRICKS_00 });
        game.OpenCafe();
        game.ClickStaff(0);
        Add_ITEM_NORMAL(ITEM_KND.CAFE_EXTEND_X_01, 1);
        game.Wait(10);
        Assert.Equal(new Cell(7, 5), CafeGrid.Size);

        game.GoTo(SceneChanger.SCENE_KND.CAFE);
        // The brick wall set before the extension moves out with the edge to x = 8, the new width.
        Assert.Equal((new Cell(8, 5), WALL_KND.BRICKS_00), (CafeGrid.Size, Wall_base.At(new(8, 1, 2)).knd));
        Assert.Equal((40, 1), (Get_Floor(FLOOR_KND.INI_FLOOR_00), Get_Wall(WALL_KND.BRICKS_00)));
        // The selection is static, so it must be cleared rather than outlive the scene it was made
        // in.
        Assert.Null(Worker_base.Sel_Worker_obj);
    }

    [Fact]
    public void Dragging_pans_and_is_never_a_tap_and_the_wheel_zooms_within_limits()
    {
        game.OpenCafe();
        var camera = Camera.Main;
        var (start, counter) = (camera.Object.Position, camera.ToCanvas(CafeGrid.Project(CafeMoves.CounterCell)));

        game.Drag(counter, counter + new Vector2(180, 0));
        // The divisor shrinks as the view widens: 180 pixels move the camera 4 units at a half
        // height of 5, and 6 units at 20.
        Assert.Equal(start.X - 180 / (500 - camera.HalfHeight * 10) * 10, camera.Object.X, 0.01f);
        Assert.Equal(GameManager_CAFE.CAFE_STATE.MAIN, GameManager_CAFE.Cafe_state);

        game.Drag(new(0, -200), new(0, 440));
        Assert.Equal(0, camera.Object.Y);

        var zoom = camera.HalfHeight;
        // A positive turn lowers the half height, which zooms in; large turns stop at 20 and at 5.
        game.Wheel(3, at: Vector2.Zero);
        Assert.Equal(zoom - 3, camera.HalfHeight);
        game.Wheel(-30);
        Assert.Equal(20, camera.HalfHeight);
        game.Wheel(30);
        Assert.Equal(5, camera.HalfHeight);
    }

    [Fact]
    public void The_view_stays_put_behind_a_window()
    {
        // The greetings are left open here, since they are what must block the input.
        game.StartFromTitle();
        var before = (Camera.Main.Object.Position, Camera.Main.HalfHeight);
        game.Drag(new(-200, 0), new(200, 100));
        game.Wheel(2);
        Assert.Equal(before, (Camera.Main.Object.Position, Camera.Main.HalfHeight));
    }
}
