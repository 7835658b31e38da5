/*
 * Assembles the cafe scene as one tree and links the parts that need each other. Build first
 * creates the shared parts, several of which are both a branch of the tree and an argument to
 * another part, and then lists the tree in starting order. The grids come before the outline,
 * whose OBJ_base fills them, and before the staff, who look up their furniture when they resume.
 * The private helpers make the camera, markers and cursors.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>
/// The cafe scene. Its parts start in the order of the tree: the room is loaded, the staff resume, the manager credits the time away,
/// and the status bar shows the outcome.
/// </summary>
public static class CafeLayout
{
    public static SceneObject Build()
    {
        // Created first because the tree below hands it the door, entrance and tutorial objects
        // while listing them; the manager itself joins the tree only near the end.
        var manager = new GameManager_CAFE();
        var view = View();
        var cursor = SelectionCursor();
        var street = new StreetMarkers(
            Marker("Customer_spone_01", -10, -4), Marker("Customer_spone_02", 20, -4),
            Marker("Customer_enter", 2, -2), Marker("Search_point", 2, -1));
        var staff = new Worker_base(cursor).On("Worker_base");
        var customers = new Customer_base(street).On("Customer_base");
        var topBar = TopBarLayout.Build();

        return new SceneObject("Cafe",
            new Touch_control_cafe(view).On("Touch_control"),
            view,
            new SceneObject("Game_Screen",
                StreetLayout.Build(CAFE_SIZE_X, CAFE_SIZE_Y)
                    .Holding(street.Spone_point_01, street.Spone_point_02, street.Enter_point, street.Search_point),
                new Cafe_EFF().On("Effects"),
                new Preload(CafeArt.Changing()).On("Preload"),
                new Furniture_base().On("Furniture_base"),
                new Floor_base().On("Floor_base"),
                new Wall_base().On("Wall_base"),
                RoomLayout.Outline(),
                manager.Door_obj = StreetLayout.Door(),
                manager.Entrance_grid = CafeArt.Mark("Entrance", Layers.FLOOR, order: 1).On("Entrance_grid").Hidden().Object,
                new WORK_LIST().On("Work_list"),
                staff,
                customers,
                HoverMark.Build(),
                LayoutEditorLayout.MoveMarkers(),
                cursor),
            CafeScreensLayout.Build(manager, staff.Object, customers.Object, topBar),
            CafeWindowsLayout.Login(manager),
            CafeWindowsLayout.AutoSales(manager),
            manager.Tutorial_main_obj = TutorialLayout.Main(manager),
            manager.Tutorial_layout_obj = TutorialLayout.Editor(manager),
            TouchCursor(),
            SceneChangerLayout.Build(),
            manager.On("GameManager"),
            topBar);
    }

    /// <summary>Opens on the whole room, below the status bar. A room too tall for that shows its floor.</summary>
    static Camera_control_2D View()
    {
        var nearCorner = CafeGrid.Project(-0.5f, -0.5f);
        var topCorner = CafeGrid.Project(CAFE_SIZE_X - 0.5f, CAFE_SIZE_Y - 0.5f, CAFE_SIZE_Z);
        // For a room of 8 by 8 cells and 3 levels the corners are at -1.28 and 26.88: half of
        // 28.16 plus 2 is 16.08, rounded up to 17, unless FarthestZoom is smaller.
        var halfHeight = MathF.Min(MathF.Ceiling((topCorner.Y - nearCorner.Y) / 2 + 2), Camera_control_2D.FarthestZoom);
        var camera = new Camera { HalfHeight = halfHeight, Background = StreetLayout.Lawn, SceneryBelowLayer = Layers.OBJECT };
        var tween = new Liner();
        // The lower edge of the view lies 0.9 below the near corner whatever the height, so a
        // capped height cuts off the top. Half of topCorner.X is the middle of the room: 8 by 6
        // cells reach from -15.36 to 20.48, with the middle at 2.56.
        return new Camera_control_2D(camera, tween).On("Main_Camera").With(camera).With(tween)
            .At(topCorner.X / 2, nearCorner.Y + halfHeight - 0.9f, -20);
    }

    static EVENT_AREA Marker(string name, int x, int y) => new EVENT_AREA(new(x, y)).On(name);

    // Crossed pictures, so that it has a body from every side as it spins.
    static Select_cursor_scr SelectionCursor() => new Select_cursor_scr().On("Select_cursor").Hidden().Holding(
        Enumerable.Range(0, 2)
            .Select(i => CafeArt.Mark("Select_cursor", Layers.EFFECT, order: 1).On("Facet").At(0, 0.7f).Turned(0, 90 * i, 0)));

    static Canvas TouchCursor()
    {
        var ring = Ui.Image("Cursor", "Img/Cafe/UI/Touch", 72, 72);
        return Ui.Screen("Cursor_canvas", Layers.MESSAGE, ring.With(new Cursor_CAFE_scr(ring)));
    }
}
