using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>What a status chip carries: a kind's base stats, in the order of <see cref="UnitStat.All"/>.</summary>
public static class BaseStats
{
    public static float[] Of(Unit_base_dat_T kind) =>
    [
        kind.base_MAX_HP, kind.base_MAX_MP, kind.base_ATK, kind.base_S_ATK, kind.base_DEF, kind.base_S_DEF, kind.base_SPD,
        kind.base_CRI, kind.base_AVD, kind.base_LUK, kind.base_MOV,
    ];

    /// <summary>One stat a line; empty without a kind.</summary>
    public static string Block(Unit_base_dat_T? kind) =>
        kind is null ? "" : string.Concat(UnitStat.All.Zip(Of(kind), (stat, value) => $"{stat.Format(value)}\n"));
}
