/*
 * Gives the status window one shape to read, whether a unit comes from its roster record or from a
 * battle. The factories fill it: stats, spells and abilities are copied into arrays when the view
 * is made, while the two resistance functions look their values up at each call. Role, position
 * and spell flags are edited on the view alone, and reach the game's data when
 * Set_Mother_and_Battle_data writes them back.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>All that the status window shows of a unit, whether it stands in the roster or in a battle.</summary>
sealed class UnitView
{
    public const int NoCap = -1;

    /// <summary>The roster's record; null for an enemy.</summary>
    public required battle_unit_dat_T? Record { get; init; }

    /// <summary>Null outside a battle.</summary>
    public Unit? Fighter { get; init; }

    public required bool Enemy_flag { get; init; }
    public required CHAR_KND_battle view_unit_knd { get; init; }
    public required CHAR_KND_battle view_status_knd { get; init; }
    public required RANK_KND view_unit_rank { get; init; }
    public required int view_unit_LV { get; init; }
    public required NATURE_KND view_unit_nature { get; init; }

    /// <summary>In the order of <see cref="UnitStat.All"/>: each stat with and without what abilities and buffs add.</summary>
    public required (float Full, float Base)[] Stats { get; init; }

    public required SPELL_KND[] view_unit_spell_knd { get; init; }
    public required ABILITY_KND[] view_unit_ability_knd { get; init; }
    public required Func<ELEMENT_KND, int> view_unit_resist_element { get; init; }
    public required Func<BUFF_KND, int> view_unit_resist_buff { get; init; }

    /// <summary>
    /// Changing this alters the view only: Set_Mother_and_Battle_data writes back role, position
    /// and flags, but not the name.
    /// </summary>
    public required string view_unit_name { get; set; }
    public required ROLE_KND view_unit_role_knd { get; set; }
    public required POSITION_KND view_unit_position_knd { get; set; }
    /// <summary>
    /// A copy whose entries may be edited in place; the unit's own flags stay as they were until
    /// they are written back.
    /// </summary>
    public required bool[] view_unit_spell_flag { get; init; }

    /// <summary>
    /// Without a record, as for an enemy, this is NoCap, so test for -1 before using it as a level.
    /// </summary>
    public int view_unit_LV_cap => Record?.LV_cap ?? NoCap;

    /// <summary>
    /// Index 0 of the spells and abilities holds what the kind itself brings, the unit's own follow
    /// from 1, and a None closes each list: two spells make an array of four. InRoster takes true
    /// to leave abilities out, hence false for Full and true for Base.
    /// </summary>
    public static UnitView Of(battle_unit_dat_T unit, bool friend_flag) => new()
    {
        Record = unit,
        Enemy_flag = !friend_flag,
        view_unit_knd = unit.char_knd,
        view_status_knd = unit.Status_knd,
        view_unit_name = unit.custom_name,
        view_unit_rank = unit.rank,
        view_unit_LV = unit.LV,
        view_unit_nature = unit.nature,
        view_unit_role_knd = unit.role_knd,
        view_unit_position_knd = unit.position_knd,
        Stats = [.. UnitStat.All.Select(stat => (stat.InRoster(unit.ID, false), stat.InRoster(unit.ID, true)))],
        view_unit_spell_knd = [unit.Kind.normal_attack, .. unit.spell_knd, SPELL_KND.None],
        view_unit_spell_flag = [.. unit.spell_flag],
        view_unit_ability_knd = [unit.Kind.unique_ability, .. unit.ability_knd, ABILITY_KND.None],
        view_unit_resist_element = element => Resist_Element_val(unit.ID, element, false),
        view_unit_resist_buff = buff => Resist_Buff_val(unit.ID, buff, false),
    };

    /// <summary>A player's unit is shown by the name in its roster record, where a rename during the battle goes.</summary>
    public static UnitView Of(Unit unit) => Of(unit, unit.Enemy_flag ? null : SAVE_DAT_scr.UNIT_LIST_ID(unit.unit_state.ID));

    /// <summary>
    /// The fighter's spell and ability lists are taken as they stand, with nothing put before or
    /// after. Only the unbuffed stat is clamped here: with a cap of 999, 1050 becomes 999 and -5
    /// becomes 0.
    /// </summary>
    static UnitView Of(Unit unit, battle_unit_dat_T? record) => new()
    {
        Record = record,
        Fighter = unit,
        Enemy_flag = unit.Enemy_flag,
        view_unit_knd = unit.char_knd,
        view_status_knd = unit.unit_state.Status_knd,
        view_unit_name = record?.custom_name ?? unit.custom_name,
        view_unit_rank = unit.rank,
        view_unit_LV = unit.LV,
        view_unit_nature = unit.nature,
        view_unit_role_knd = unit.Role,
        view_unit_position_knd = unit.unit_state.position_knd,
        Stats = [.. UnitStat.All.Select(stat => (stat.InBattle(unit), Math.Clamp(stat.Unbuffed(unit.unit_state), 0, stat.Cap)))],
        view_unit_spell_knd = [.. unit.spell_knd],
        view_unit_spell_flag = [.. unit.spell_flag],
        view_unit_ability_knd = [.. unit.ability_knd],
        view_unit_resist_element = element => unit.Out_Resist_element_val(element, false),
        view_unit_resist_buff = unit.Out_Resist_buff_val,
    };

    /// <summary>Writes the tactics to the roster, and to the running battle if there is one.</summary>
    public void Set_Mother_and_Battle_data()
    {
        if (Enemy_flag) return;
        var (role, position) = (view_unit_role_knd, view_unit_position_knd);
        // Record and fighter each get a fresh copy of the flags, so a later edit on the view
        // reaches neither until the next call.
        if (Record is { } record) (record.role_knd, record.position_knd, record.spell_flag) = (role, position, [.. view_unit_spell_flag]);
        if (Fighter?.unit_state is { } state)
            (state.role_knd, state.position_knd, state.Spell_flag) = (role, position, [.. view_unit_spell_flag]);
    }
}
