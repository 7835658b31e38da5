using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

/// <summary>Owns the furniture: every cell holds one piece, of kind None when it is empty.</summary>
public sealed class Furniture_base : Component
{
    /// <summary>Enumerating it runs x outer and y inner, the order that settles every tie.</summary>
    public static Furniture_scr[,] Furniture_dat { get; private set; } = new Furniture_scr[0, 0];

    public static IEnumerable<Furniture_scr> All => Furniture_dat.Cast<Furniture_scr>();

    /// <summary>At least one sink can be reached from the entrance.</summary>
    public static bool sink_access_flag { get; private set; } = true;

    /// <summary>At least one counter can be reached from the entrance.</summary>
    public static bool catering_access_flag { get; private set; } = true;

    public static Furniture_scr At(Cell cell) => Furniture_dat[cell.x, cell.y];

    public static Furniture_scr? TryAt(Cell cell) => CafeGrid.Contains(cell) ? At(cell) : null;

    public static void Load_Furniture_dat()
    {
        foreach (var piece in Furniture_dat)
            piece.Load(SavedAt(piece));

        // A chair finds its table only once every kind is in place.
        foreach (var piece in Furniture_dat)
            piece.Change_Direction(SavedAt(piece).direction);
        Reset_ALL_Access_flag();

        static SAVE_DAT_scr.FURNITURE_SAVE_T SavedAt(Furniture_scr piece) =>
            SAVE_DAT_scr.get_Layout_Furniture(piece.Grid_XY.x, piece.Grid_XY.y)!;
    }

    /// <summary>Works out what can be reached from the entrance, and warns of what cannot.</summary>
    public static void Reset_ALL_Access_flag()
    {
        foreach (var piece in Furniture_dat)
        {
            if (piece.Role is GIMMICK_KND.KITCHEN or GIMMICK_KND.SINK or GIMMICK_KND.CATERING)
                piece.access_flag = CheckAccess(piece);
            else if (piece.Target_Table is { } table)
                piece.access_flag = CheckAccess(piece, table);
        }

        sink_access_flag = All.Any(piece => piece is { Role: GIMMICK_KND.SINK, access_flag: true });
        catering_access_flag = All.Any(piece => piece is { Role: GIMMICK_KND.CATERING, access_flag: true });
    }

    public static void Reflesh_furniture()
    {
        foreach (var piece in Furniture_dat)
            piece.Reset_Furniture();
        Destination_AI.Reset_Desitination_AI();
    }

    /// <summary>Opens the kitchen panel.</summary>
    public static void Set_Cooking(Furniture_scr kitchen)
    {
        Worker_base.Under_State_Menu_obj.Set_State_Menu(Under_state_menu_scr.STATE_MENU_STATE.KITCHIN_STATE, kitchen);
        SE_control.Set_SE(SE_control.SE_KND.COOKING_SET_01);
    }

    protected override void OnCreated()
    {
        (sink_access_flag, catering_access_flag) = (true, true);
        Furniture_dat = new Furniture_scr[SAVE_DAT_scr.CAFE_SIZE_X, SAVE_DAT_scr.CAFE_SIZE_Y];
        for (var x = 0; x < Furniture_dat.GetLength(0); x++)
            for (var y = 0; y < Furniture_dat.GetLength(1); y++)
            {
                Furniture_dat[x, y] = Object.AddChild(FurnitureView.Furniture_obj(new(x, y)));
                Furniture_dat[x, y].Set_Furniture(new(x, y), FURNITURE_KND.None);
            }

        Destination_AI.Reset_Desitination_AI();
    }

    static bool CheckAccess(params Furniture_scr[] pieces)
    {
        if (pieces.All(piece => Destination_AI.HasRoute(piece.Grid_XY, CAFE_DATA.ENTERANCE_AREA_XY)))
            return true;
        foreach (var piece in pieces)
        {
            piece.Enter_Acccess_eff(true);
            Cafe_EFF.Enter_Eff(Cafe_EFF.EFF_KND.SET_UP_00, piece.Base_XYZ, Quaternion.Identity, Color.Red);
        }

        return false;
    }
}
