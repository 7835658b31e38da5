using Veltria.Game;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Driver;

/// <summary>What a player does in the cafe, and short cuts for setting a cafe up before it opens.</summary>
public static class CafeMoves
{
    // Where the starting furniture stands.
    public static readonly Cell TableCell = new(3, 2), ChairCell = new(4, 2);
    public static readonly Cell CounterCell = new(3, 4), KitchenCell = new(6, 4), SinkCell = new(0, 4);

    /// <summary>The buttons of the windows that open by themselves, topmost first.</summary>
    static readonly string[] GreetingButtons = ["Tutorial_main_OK", "Tutorial_layout_OK", "Auto_Sales_OK", "Login_OK"];

    /// <summary>The far row first. Chairs are arrows that point at their tables.</summary>
    static readonly string[] LargestPlan =
    [
        "SSSCCCCKKKKK",
        "............",
        "v.>T.T<.>T.v",
        "T.T<.>T.T<.T",
        "v..........T",
        "T.vT.vT.vT.^",
        "T.T^.T^.T^.v",
        "^..........T",
        "...>T.T<.>TT",
        "T<.........^",
    ];

    /// <summary>From the title to a running cafe with nothing in the way.</summary>
    public static HeadlessGame OpenCafe(this HeadlessGame game)
    {
        game.StartFromTitle();
        game.DismissGreetings();
        return game;
    }

    /// <summary>Closes the tutorials, the login gift and the offline sales, whichever are up.</summary>
    public static void DismissGreetings(this HeadlessGame game)
    {
        game.RunFrames(2);
        while (Array.Find(GreetingButtons, game.CanClick) is { } button)
            game.Click(button);
    }

    /// <summary>Clicks a cell, or its furniture, at a point that nobody stands in front of.</summary>
    public static void ClickCell(this HeadlessGame game, Cell cell) => game.Click(Floor_base.Floor_dat[cell.x, cell.y]);

    public static void ClickWall(this HeadlessGame game, Cell3 slot) => game.Click(Wall_base.At(slot));

    /// <summary>Selects a member by the place in the team (0 is ドラヴェル), waiting if another stands in front.</summary>
    public static Worker_scr ClickStaff(this HeadlessGame game, int index)
    {
        var member = Worker_base.Worker_dat[index];
        var area = member.Object.Get<Touchable>();
        game.WaitUntil(() => game.Engine.TargetAt(Head()) == area);
        game.Click(Head());
        return member;

        Vector2 Head() => Camera.Main.ToCanvas(member.Object.WorldPosition + Vector3.UnitY);
    }

    /// <summary>Touches a member and then a kitchen or a sink.</summary>
    public static Worker_scr SendStaff(this HeadlessGame game, int index, Cell furniture)
    {
        var member = game.ClickStaff(index);
        game.ClickCell(furniture);
        return member;
    }

    /// <summary>Orders the dish that the cooking menu offers first, and waits until the cook is at work.</summary>
    public static Furniture_scr StartCooking(this HeadlessGame game, int cook = 0, Cell? at = null)
    {
        var kitchen = Furniture_base.At(at ?? KitchenCell);
        game.SendStaff(cook, kitchen.Grid_XY);
        game.Wait(0.1);
        game.Click("Cooking_decide");
        game.WaitUntil(() => kitchen.Furniture_state == FURNITURE_STATE.KITCHEN_COOKING);
        return kitchen;
    }

    /// <summary>Puts a piece into the saved layout, for the next opening of the cafe.</summary>
    public static void Furnish(
        this HeadlessGame game, Cell cell, FURNITURE_KND kind, CAFE_DATA.DIRECTION facing = CAFE_DATA.DIRECTION.RIGHT) =>
        set_Layout_Furniture(cell.x, cell.y, new(kind, facing));

    /// <summary>Adds a new member to the first empty slot of the saved team.</summary>
    public static void Hire(this HeadlessGame game, CHAR_DATA_cafe.WORKER_KND kind)
    {
        WORKER_LIST.Add(new(kind));
        WORKER_CHEAM_LIST.First(slot => slot.ID == -1).ID = WORKER_LIST[^1].ID;
    }

    /// <summary>Saves a cafe at its limits: 12 × 10 × 8, furnished throughout, with a full team and a full catering list.</summary>
    public static void SetUpLargestCafe(this HeadlessGame game)
    {
        for (var item = ITEM_KND.CAFE_EXTEND_X_01; item <= ITEM_KND.CAFE_EXTEND_Z_05; item++)
            Add_ITEM_NORMAL(item, 1);
        for (var i = WORKER_LIST.Count; i < WORKER_CHEAM_LIST.Count; i++)
            game.Hire(CHAR_DATA_cafe.WORKER_KND.DRAVELLE_QZ + i % 8);
        foreach (var dish in KindTable.All<DISH_DATA.DISH_KND>().Where(dish => dish.Row().preview_flag))
            game.Stock(dish, 200);
        (CAFE_LV, POPULAR_TORTAL_VAL) = (P_DAT.CAFE_LV_MAX, int.MaxValue);

        foreach (var (y, row) in LargestPlan.Reverse().Index())
            foreach (var (x, sign) in row.Index())
            {
                var role = sign switch
                {
                    '.' => GIMMICK_KND.None,
                    'T' => GIMMICK_KND.TABLE,
                    'K' => GIMMICK_KND.KITCHEN,
                    'C' => GIMMICK_KND.CATERING,
                    'S' => GIMMICK_KND.SINK,
                    _ => GIMMICK_KND.CHAIR,
                };
                var kinds = KindTable.All<FURNITURE_KND>()
                    .Where(kind => kind.Row().gimmick_knd == role && kind != FURNITURE_KND.TEST_00).ToList();
                var facing = role == GIMMICK_KND.CHAIR ? (CAFE_DATA.DIRECTION)">v<^".IndexOf(sign) : CAFE_DATA.DIRECTION.RIGHT;
                game.Furnish(new(x, y), kinds[(x + 5 * y) % kinds.Count], facing);
            }
    }

    /// <summary>Sets the portions of a dish, listing it last.</summary>
    public static void Stock(this HeadlessGame game, DISH_DATA.DISH_KND dish, int portions)
    {
        CATERING_LIST[(int)dish].num = portions;
        interrupt_CATERING_DAT(dish, CateringBottom);
    }
}
