using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.OBJ_base;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>A kind of furniture, floor or wall: one of the three is set, or none for "nothing".</summary>
public readonly record struct Furnishing(FURNITURE_KND Furniture_knd = default, FLOOR_KND Floor_knd = default, WALL_KND Wall_knd = default)
{
    public OBJECT_KND Type =>
        Furniture_knd != FURNITURE_KND.None ? OBJECT_KND.FURNITURE
        : Floor_knd != FLOOR_KND.None ? OBJECT_KND.FLOOR
        : Wall_knd != WALL_KND.None ? OBJECT_KND.WALL
        : OBJECT_KND.None;

    public ITEM_knd_dat_T Row => Type switch
    {
        OBJECT_KND.FLOOR => Floor_knd.Row(),
        OBJECT_KND.WALL => Wall_knd.Row(),
        _ => Furniture_knd.Row(),
    };

    /// <summary>Furniture, then floors, then walls, each in the order of its kinds.</summary>
    public static IEnumerable<Furnishing> All =>
    [
        .. KindTable.All<FURNITURE_KND>().Select(kind => new Furnishing(Furniture_knd: kind)),
        .. KindTable.All<FLOOR_KND>().Select(kind => new Furnishing(Floor_knd: kind)),
        .. KindTable.All<WALL_KND>().Select(kind => new Furnishing(Wall_knd: kind)),
    ];

    /// <summary>The stock is never stored: it is what is owned, less what stands in the room.</summary>
    public int Count_Layout() => Type switch
    {
        OBJECT_KND.FURNITURE => Get_Furniture(Furniture_knd) - Placed(Furniture_knd, Furniture_base.All.Select(piece => piece.knd)),
        OBJECT_KND.FLOOR => Get_Floor(Floor_knd) - Placed(Floor_knd, Floor_base.All.Select(floor => floor.knd)),
        OBJECT_KND.WALL => Get_Wall(Wall_knd) - Placed(Wall_knd, Wall_base.All.Select(wall => wall.knd)),
        _ => 0,
    };

    static int Placed<TKind>(TKind kind, IEnumerable<TKind> room) =>
        room.Count(other => EqualityComparer<TKind>.Default.Equals(other, kind));
}
