using static Veltria.Game.CAFE_DATA.DIRECTION;
using static Veltria.Game.ITEM_DATA.FURNITURE_KND;

namespace Veltria.Game;

/// <summary>
/// The player's lasting state. Setters clamp and never refuse; getters of lists and records hand out the stored object,
/// which callers change in place.
/// </summary>
public static partial class SAVE_DAT_scr
{
    /// <summary>The ID in an empty formation slot, team slot or fusion pick.</summary>
    public const int NoId = -1;

    const int DishKinds = (int)DISH_DATA.DISH_KND.Num;

    static readonly (int X, int Y, ITEM_DATA.FURNITURE_KND Kind, CAFE_DATA.DIRECTION Facing)[] StarterFurniture =
    [
        (3, 2, WOOD_TABLE, RIGHT),
        (4, 2, WOOD_CHAIR, BACK),
        (6, 4, NORMAL_KITCHEN, RIGHT),
        (3, 4, NORMAL_CATERING, RIGHT),
        (0, 4, NORMAL_SINK, RIGHT),
    ];

    // New records read the clock, so they are made in StartUp.
    static PLAYER_DAT_T SAVE_DAT = null!;
    static LAYOUT_SAVE_T LAYOUT_DAT = null!;

    /// <summary>Sets up a new game, then replaces each record that has a file. Writes nothing. Needs the clock.</summary>
    public static void StartUp()
    {
        SAVE_DAT = new();
        LAYOUT_DAT = new();
        Ini_Mission_dat();
        SetUpFirstStart();
        Load_SaveData();
        Bug_Faile_safe();
    }

    static void SetUpFirstStart()
    {
        SAVE_DAT.first_flag = false;
        CHAR_DATA_cafe.Set_First_server();
        set_DISH_HAVE_NUM(DISH_DATA.DISH_KND.ONIGIRI_00, 1);
        CATERING_LIST[(int)DISH_DATA.DISH_KND.ONIGIRI_00].num += 10;

        CHAR_DATA_battle.Set_First_Unit();
        foreach (var formation in PartySizes.SelectMany(size => UNIT_FORMATION_ID(size)!))
        {
            for (var slot = 0; slot < Math.Min(formation.Length, UNIT_LIST.Count); slot++)
                formation[slot] = UNIT_LIST[slot].ID;
        }

        LAST_LOGIN_DATE = LAST_CAFE_DATE = GAME_DATA.SERVER_TIME;

        foreach (var (x, y, kind, facing) in StarterFurniture)
        {
            Add_Furniture(kind, 1);
            set_Layout_Furniture(x, y, new(kind, facing));
        }
    }

    /// <summary>A cafe cannot run without one of each starter piece.</summary>
    static void Bug_Faile_safe()
    {
        foreach (var piece in StarterFurniture)
        {
            if (Get_Furniture(piece.Kind) == 0)
                Add_Furniture(piece.Kind, 1);
        }
    }

    /// <summary>Clamps a sum that was worked out in 64 bits so that it could not wrap.</summary>
    static int Limited(long value, int min, int max) => (int)Math.Clamp(value, min, max);
}
