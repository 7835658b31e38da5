/*
 * Gives each cafe test a headless game of its own, with lookups and steps to act on it. The
 * lookups are properties that search anew at every use, so after ComeBack restarts the game they
 * do not return a piece kept from before.
 */
using static Veltria.Driver.CafeMoves;

namespace Veltria.Game.Tests;

/// <summary>A fresh save at the title, and names for what the starting cafe holds once it is opened.</summary>
public abstract class CafeTest : IDisposable
{
    protected const DISH_DATA.DISH_KND Onigiri = DISH_DATA.DISH_KND.ONIGIRI_00;

    protected readonly HeadlessGame game = new();

    protected static Furniture_scr Table => Furniture_base.At(TableCell);
    protected static Furniture_scr Chair => Furniture_base.At(ChairCell);
    protected static Furniture_scr Kitchen => Furniture_base.At(KitchenCell);
    protected static Furniture_scr Sink => Furniture_base.At(SinkCell);
    protected static Worker_scr Dravelle => Worker_base.Worker_dat[0];
    protected static Worker_scr Ilvessa => Worker_base.Worker_dat[1];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void ComeBack(TimeSpan after)
    {
        game.Restart(after);
        game.OpenCafe();
    }

    protected void WallIn(Cell cell)
    {
        // Cells with a negative coordinate are left out, and so is TableCell, which has its own
        // piece.
        foreach (var side in CafeGrid.Neighbours.Select(step => cell + step))
            if (side is { x: >= 0, y: >= 0 } && side != TableCell)
                game.Furnish(side, ITEM_DATA.FURNITURE_KND.LOG_TABLE);
    }

    /// <summary>
    /// The limit of 180 leaves ample room for the 69 seconds that a dish cooks.
    /// </summary>
    protected void WaitFor(Furniture_scr piece, ITEM_DATA.FURNITURE_STATE state) =>
        game.WaitUntil(() => piece.Furniture_state == state, 180);
}
