namespace Veltria.Game;

/// <summary>The fixed numbers of the cafe.</summary>
public static class CAFE_DATA
{
    /// <summary>The facing of furniture, floors and people; stored in the save files by number.</summary>
    public enum DIRECTION { None = -1, FRONT, RIGHT, BACK, LEFT, Num }

    public const int CUSTOMER_NUM = 25;

    /// <summary>Seconds to wash one plate at normal speed.</summary>
    public const float WASHING_TIME = 30;

    // Staff experience for serving a dish, clearing a plate and washing one.
    public const int EXP_VAL_DISH_SET = 1;
    public const int EXP_VAL_PLATE_GET = 1;
    public const int EXP_VAL_WASHING = 1;

    // Steps of the drawing order: between diagonals of the grid, up to what a piece holds, and up to a customer.
    public const int GRID_LAYER = 1000;
    public const int HAVE_LAYER = 1;
    public const int CUSTOMER_LAYER = 10;

    public static Cell ENTERANCE_AREA_XY => new(2, 0);
}
