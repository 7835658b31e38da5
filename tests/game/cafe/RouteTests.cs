/*
 * Checks path finding and the search for the nearest reachable furniture in the starting room,
 * then that furniture on the entrance still lets customers in and out. Tests that add furniture do
 * so before OpenCafe, so the cafe starts with it.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.Destination_AI;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game.Tests;

public class RouteTests : CafeTest
{
    /// <summary>
    /// A searched route includes its start and stops beside a target that is furniture: (2, 0) to
    /// the table at (3, 2) ends at (2, 2). A straight one leaves out its start, goes along x before
    /// y and may run outside the room. Null means that there is no way, an empty route that there
    /// is nothing to walk.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, false, "0,0 1,0 2,0 2,1 2,2")]
    [InlineData(1, 1, 1, 1, false, "1,1")]
    [InlineData(2, 2, 5, 2, false, "2,2 2,1 3,1 4,1 5,1 5,2")]
    [InlineData(2, 0, 3, 2, false, "2,0 2,1 2,2")]
    [InlineData(4, 2, 4, 0, false, "4,2 4,1 4,0")]
    [InlineData(2, 0, 2, -1, false, null)]
    [InlineData(0, -3, 2, -1, true, "1,-3 2,-3 2,-2 2,-1")]
    [InlineData(2, -2, 2, -2, true, "")]
    public void Routes_through_the_starting_room(int x1, int y1, int x2, int y2, bool straight, string? expected)
    {
        game.OpenCafe();
        var route = Out_Best_Course(new(x1, y1), new(x2, y2), straight);
        Assert.Equal(expected, route is null ? null : string.Join(' ', route.Select(cell => $"{cell.x},{cell.y}")));
    }

    [Fact]
    public void The_nearest_piece_is_one_in_reach_and_ties_go_to_the_smaller_x()
    {
        game.Furnish(new(0, 0), FURNITURE_KND.WOOD_SINK);
        game.Furnish(new(4, 0), FURNITURE_KND.WOOD_SINK);
        WallIn(KitchenCell);
        game.OpenCafe();
        // Both sinks in the top row are two steps away, so the smaller x decides; from (3, 1) it
        // is 2 steps against 4.
        Assert.Equal(new Cell(0, 0), Search_Near_Object(new(2, 0), GIMMICK_KND.SINK)!.Grid_XY);
        Assert.Equal(new Cell(4, 0), Search_Near_Object(new(3, 1), GIMMICK_KND.SINK)!.Grid_XY);
        Assert.Null(Search_Near_Object(new(2, 0), GIMMICK_KND.KITCHEN));
    }

    [Fact]
    public void Furniture_moved_onto_the_entrance_does_not_close_the_cafe()
    {
        game.Furnish(CAFE_DATA.ENTERANCE_AREA_XY, FURNITURE_KND.LOG_TABLE);
        game.OpenCafe();
        WaitFor(Table, FURNITURE_STATE.TABLE_DISH_EAT);
        var diner = Table.Target_Customer!;
        game.WaitUntil(() => !diner.Active, 120);
        // A second diner may have paid by the time the first is gone.
        Assert.InRange(SAVE_DAT_scr.MONEY, 10, 20);
    }
}
