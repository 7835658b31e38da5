namespace Veltria.Game;

/// <summary>The rules of everything a unit can cast: the spell table and the shapes that spells hit.</summary>
public static partial class Spell_State
{
    public static IReadOnlyList<SPELL_STATE_t> spell_dat => field ??= Set_spell_knd();
    public static IReadOnlyList<Damage_range_t> damage_range => field ??= Set_Damage_range();

    /// <summary>The row of a kind known to be valid, such as one from a unit's slots.</summary>
    public static SPELL_STATE_t Row(this SPELL_KND knd) => spell_dat[(int)knd];

    /// <summary>The row of a kind; null for a value outside the table.</summary>
    public static SPELL_STATE_t? Out_spell_state(SPELL_KND knd) => knd is >= 0 and < SPELL_KND.NUM ? knd.Row() : null;

    public static Damage_range_t Out_damage_range_dat(DAMAGE_RANGE_KND knd) => damage_range[(int)knd];

    public static int Out_damage_range(DAMAGE_RANGE_KND knd, int x, int y) => Out_damage_range_dat(knd).damage_range_XY[x, y];

    public static int Out_spell_size(SPELL_KND knd) => Out_spell_state(knd)?.Shape.damage_size ?? -1;

    public static Cell Out_spell_range(SPELL_KND knd) =>
        Out_spell_hit_XY(knd) is { } grid ? new(grid.GetLength(0), grid.GetLength(1)) : default;

    public static int[,]? Out_spell_hit_XY(SPELL_KND knd) => Out_spell_state(knd)?.Shape.damage_range_XY;
}
