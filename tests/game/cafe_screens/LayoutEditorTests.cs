/*
 * Exercises the layout editor, from the warning that guards its entrance to the saved result.
 * Tests enter through the left menu, pick a card or a mode in the tray, click cells in the room,
 * and then compare the furniture, floor and wall data with the tray's labels. The selected card
 * and the remove and move modes are static state of the tray, so what a click on a cell does
 * depends on the clicks before it. Changes are checked in the running café or, in one test, after
 * a restart from the save.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.ITEM_DATA.FURNITURE_KND;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class LayoutEditorTests : CafeTest
{
    /// <summary>
    /// Free has no furniture at the start: swapping the table with it leaves nothing at the table's
    /// cell.
    /// </summary>
    static readonly Cell Free = new(5, 1), Corner = new(0, 0);

    /// <summary>
    /// One label per card in the strip, as three digits: "002" means two pieces left. A kind with
    /// none left has no card, so an empty stock gives an empty array.
    /// </summary>
    string[] Stock => game.TextsNamed("text_num");

    [Fact]
    public void The_warning_pauses_and_counts_the_dishes_and_accepting_it_empties_the_cafe()
    {
        game.OpenCafe().UseLeftMenu("レイアウト");
        Assert.Equal(0, Time.Scale);
        Assert.False(game.Shows("破棄される料理") || game.CanClick("郵便箱") || game.CanClick("Right_menu_button"));
        game.Click("No");
        game.Click("Left_menu_button");
        game.WaitForSlide();

        game.StartCooking();
        // The warning counts finished dishes, so the batch has to be done before the menu is used
        // again; the earlier visit, with nothing cooked, showed no such line.
        WaitFor(Kitchen, FURNITURE_STATE.KITCHEN_FINISH);
        game.UseLeftMenu("レイアウト");
        Assert.True(game.Shows("破棄される料理が1つあります"));
        game.Click("Yes");
        Assert.False(game.Shows("郵便箱"));
        game.DismissGreetings();
        game.WaitForSlide();
        // Accepting throws the batch away but gives its plates back, and time stays stopped in the
        // editor.
        Assert.Equal((FURNITURE_STATE.None, 100, 0f), (Kitchen.Furniture_state, PLATE_NOW, Time.Scale));
        Assert.False(Dravelle.IsLive || game.Shows("001LV") || game.CanClick("Right_menu_button"));

        game.CloseEditor();
        Assert.True(Dravelle.IsLive && game.Shows("001LV"));
        Assert.DoesNotContain(Customer_base.Customer_dat, customer => customer.Active);
    }

    [Fact]
    public void A_removed_table_goes_to_the_stock_and_can_be_placed_once_anywhere_but_the_entrance()
    {
        game.OpenCafe().OpenEditor();
        Assert.Empty(Stock);
        game.Click("撤去");
        game.ClickCell(TableCell);
        Assert.Equal(["001"], Stock);

        ClickCard(WOOD_TABLE);
        game.AssertShows(WOOD_TABLE.Row().name, WOOD_TABLE.Row().info_text);
        // The entrance refuses the table without using it up, so the next click can still place
        // it. That spends the only piece, and the click on the corner then has nothing to put
        // down.
        game.ClickCell(ENTERANCE_AREA_XY);
        game.ClickCell(Free);
        game.ClickCell(Corner);
        Assert.Equal([Free], Furniture_base.All.Where(piece => piece.knd == WOOD_TABLE).Select(piece => piece.Grid_XY));
        Assert.Empty(Stock);
        Assert.False(game.Shows(WOOD_TABLE.Row().info_text));
    }

    [Fact]
    public void Furniture_floors_and_walls_turn_move_and_swap_and_are_saved_on_leaving_with_the_refunded_plates()
    {
        Cell3 leftWall = new(1, 5, 0), rightWall = new(7, 1, 1);
        Add_Floor(FLOOR_KND.TATAMI_00, 1);
        Add_Wall(WALL_KND.WINDOW_00, 1);
        game.OpenCafe().StartCooking();
        game.OpenEditor();

        // With no card or mode active, a click turns the piece where it stands.
        game.ClickCell(SinkCell);
        game.Click("move_button");
        // In move mode the cells work in pairs, the first picking up and the second putting down.
        // The table goes to the free cell, then sink and kitchen change places.
        ClickCells(TableCell, Free, SinkCell, KitchenCell);

        game.Click("Tab_floor");
        game.Click($"Floor_view_{(int)FLOOR_KND.TATAMI_00:D3}");
        // The first click lays the tile and the second turns it from FRONT to RIGHT. The move that
        // follows must carry this direction along.
        ClickCells(Corner, Corner);
        game.Click("move_button");
        ClickCells(Corner, Free);

        game.Click("Tab_wall");
        game.Click($"Wall_view_{(int)WALL_KND.WINDOW_00:D3}");
        game.ClickWall(leftWall);
        game.Click("move_button");
        game.ClickWall(leftWall);
        game.ClickWall(rightWall);
        // The mirroring goes with the side of the room, not with the piece: the window that moved
        // to the right wall is not reversed, while what took its place on the left is.
        Assert.Equal((true, false), (Wall_base.At(leftWall).Reverse_flag, Wall_base.At(rightWall).Reverse_flag));

        game.Click("Layout_close");
        // Closing the editor is the last chance to save before the game is killed, so everything
        // asserted after the restart comes from the save.
        game.Kill();
        ComeBack(TimeSpan.Zero);
        Assert.Equal((None, WOOD_TABLE), (Table.knd, Furniture_base.At(Free).knd));
        // Kitchen and Sink name cells here, not kinds. After the swap the kitchen's cell holds the
        // sink and the other way round, each with the direction it brought along.
        Assert.Equal((NORMAL_SINK, DIRECTION.BACK), (Kitchen.knd, Kitchen.Funiture_direction));
        Assert.Equal((NORMAL_KITCHEN, DIRECTION.RIGHT), (Sink.knd, Sink.Funiture_direction));
        Assert.Equal((false, 100), (Sink.HoldsBatch, PLATE_NOW));
        Assert.Equal(DIRECTION.FRONT, Floor_base.Floor_dat[Corner.x, Corner.y].Floor_direction);
        Assert.Equal(
            [(Free, FLOOR_KND.TATAMI_00, DIRECTION.RIGHT)],
            Floor_base.All.Where(tile => tile.knd != FLOOR_KND.INI_FLOOR_00).Select(tile => (tile.XY, tile.knd, tile.Floor_direction)));
        Assert.Equal([rightWall], Wall_base.All.Where(wall => wall.knd == WALL_KND.WINDOW_00).Select(wall => wall.Grid_XYZ));
    }

    [Fact]
    public void A_card_and_the_two_modes_exclude_one_another_and_a_tab_change_drops_a_half_made_move()
    {
        Add_Furniture(LOG_CHAIR, 2);
        game.OpenCafe().OpenEditor();
        (string Click, FURNITURE_KND InHand, bool Removing, bool Moving)[] steps =
        [
            (CardOf(LOG_CHAIR), LOG_CHAIR, false, false),
            (CardOf(LOG_CHAIR), None, false, false),
            ("trash_button", None, true, false),
            (CardOf(LOG_CHAIR), LOG_CHAIR, false, false),
            ("Info_cancel", None, false, false),
            ("trash_button", None, true, false),
            ("Tab_floor", None, false, false),
            ("Tab_furniture", None, false, false),
            (CardOf(LOG_CHAIR), LOG_CHAIR, false, false),
            ("move_button", None, false, true),
        ];
        // Each step starts from the state the previous one left. A second click on the same card
        // drops it, a card ends removing, and a mode button takes the card out of the hand.
        foreach (var step in steps)
        {
            game.Click(step.Click);
            // The clicked name is part of both tuples so that a failure shows which step went
            // wrong.
            Assert.Equal(
                step, (step.Click, Layout_menu_scr.sel_Furniture_knd, Layout_menu_scr.RemoveMODE_flag, Layout_menu_scr.MoveMODE_flag));
        }

        game.ClickCell(TableCell);
        Assert.True(Scenes.Find("Move_cell")!.IsShown);
        // The tab click forgets the picked table but leaves move mode on. The click on the empty
        // cell therefore moves nothing, and the table stays put.
        game.Click("Tab_furniture");
        game.ClickCell(Free);
        Assert.Equal((WOOD_TABLE, false, true), (Table.knd, Scenes.Find("Move_cell")!.IsShown, Layout_menu_scr.MoveMODE_flag));

        game.CloseEditor();
        game.OpenEditor();
        Assert.False(Layout_menu_scr.MoveMODE_flag);
    }

    [Fact]
    public void A_chair_points_the_way_it_faces_only_in_the_editor_and_notices_its_table_at_once()
    {
        game.OpenCafe();
        var arrow = Chair.Object.Find("Seat_arrow")!.Get<Picture>();
        Assert.False(arrow.IsLive);

        game.OpenEditor();
        // More green than red means the chair has its table; once the table is removed the arrow
        // must turn red without leaving the editor.
        Assert.True(arrow.IsLive && arrow.Color.G > arrow.Color.R);
        game.Click("撤去");
        game.ClickCell(TableCell);
        Assert.True(arrow.Color.R > arrow.Color.G);
    }

    [Fact]
    public void A_table_is_picked_by_its_top_and_put_down_on_the_tile_that_its_top_hid()
    {
        game.OpenCafe().OpenEditor();
        // The point lies two units above the table's base, projected to the canvas. It is taken
        // once, before the table moves, so both clicks hit the same spot: first the table top,
        // then the floor tile behind it, one cell further on both axes.
        var (kind, top) = (Table.knd, Camera.Main.ToCanvas(Table.Base_XYZ + 2 * Vector3.UnitY));
        game.Click("移動");
        game.Click(top);
        game.Click(top);
        Assert.Equal((None, kind), (Table.knd, Furniture_base.At(TableCell + new Cell(1, 1)).knd));
    }

    [Fact]
    public void The_strip_scrolls_within_its_cards_without_panning_and_keeps_its_filter_after_placing()
    {
        for (var kind = TEST_00; kind <= NORMAL_TABLE_BLUE; kind++)
            Add_Furniture(kind, 2);
        game.OpenCafe().OpenEditor();
        Assert.Equal(9, Stock.Length);

        var (camera, card) = (Camera.Main.Object.Position, game.Locate(CardOf(NORMAL_TABLE_BLOWN)));
        game.Drag(card, card - new Vector2(700, 0));
        // The drag asks for 700 but the list stops at 600, its end. The same drag must not pan the
        // camera or pick the card it began on.
        Assert.Equal((-600, camera, None), (Layout_menu_scr.List_X, Camera.Main.Object.Position, Layout_menu_scr.sel_Furniture_knd));
        // The bar shows the visible share of the list, five of nine cards.
        Assert.Equal(1500f * 5 / 9, Scenes.Find("Scroll_bar")!.Size.X);
        Assert.True(game.CanClick(CardOf(NORMAL_TABLE_BLUE)) && !game.CanClick(CardOf(TABLE_MONO)));
        game.Wheel(1, at: card);
        Assert.Equal(-450, Layout_menu_scr.List_X);
        var thumb = game.Locate("Scroll_bar");
        // The thumb works opposite to the cards: dragging it left brings the list back towards its
        // start, from -450 to somewhere near -150.
        game.Drag(thumb, thumb - new Vector2(160, 0));
        Assert.InRange(Layout_menu_scr.List_X, -200, -149);

        game.Click("CHAIR");
        ClickCard(CHAIR_PIPE);
        game.ClickCell(Free);
        // Two chair kinds remain under the filter, and placing one pipe chair takes its count from
        // 2 to 1. As one is left, the card stays in hand.
        Assert.Equal(["002", "001"], Stock);
        Assert.Equal(CHAIR_PIPE, Layout_menu_scr.sel_Furniture_knd);
        game.Click("TABLE");
        Assert.Equal((7, None), (Stock.Length, Layout_menu_scr.sel_Furniture_knd));
    }

    [Fact]
    public void The_tray_stands_wholly_on_screen_clear_of_its_edges_with_a_full_stock_and_a_card_in_hand()
    {
        game.MakeLateGame().OpenCafe().OpenEditor();
        // A card in hand also opens its description, which then has to fit on the screen with the
        // rest.
        ClickCard(TABLE_MONO);
        Assert.True(game.Shows(TABLE_MONO.Row().name));

        var page = Scenes.Find("Layout_page")!;
        var strip = Scenes.Find("Viewport")!;
        var inside = Screen.Bounds.Grow(-Theme.Margin);
        // The cards beyond the strip's window are clipped by it, so only the window itself counts.
        var drawn = page.Below<Picture>().Where(picture => picture.IsLive && (!picture.Object.IsWithin(strip) || picture.Object == strip));
        Assert.All(drawn.Select(picture => (picture.Object.Name, Area: OnScreen(picture.Object))),
            seen => Assert.True(inside.Contains(seen.Area.Min) && inside.Contains(seen.Area.Max), $"{seen.Name} lies at {seen.Area}"));
    }

    static Rect OnScreen(SceneObject node)
    {
        var (rect, matrix) = (node.Rect, node.WorldMatrix);
        // A flipped node can swap its corners, so smallest and largest are sorted out again after
        // the transform. Two opposite corners are enough only while nodes are not tilted.
        var (from, to) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
        return new(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>
    /// The kind's number is padded to three digits, so 7 would give a name ending in 007. The
    /// spelling has to match the scene object's name.
    /// </summary>
    static string CardOf(FURNITURE_KND kind) => $"Fruniture_view_{(int)kind:D3}";

    void ClickCard(FURNITURE_KND kind) => game.Click(CardOf(kind));

    void ClickCells(params Cell[] cells) => Array.ForEach(cells, game.ClickCell);
}
