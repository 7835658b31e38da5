/*
 * Holds the enemy templates, one for each kind, that STORY_DAT lists in its stages. The table is
 * built on first access and then kept, so stages that name the same kind hold the same template
 * object. Its single values are fixed once built, but the elements of its arrays can still be
 * written, and such a write would show in each stage that uses the template.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>The enemies that stages are made of.</summary>
public static class ENEMY_DAT
{
    /// <summary>
    /// Num only marks the end and has no row, so looking it up in Enemy_dat throws. A new kind
    /// needs a row below as well.
    /// </summary>
    public enum ENEMY_KND { TEST_ENEMY_01, TEST_ENEMY_02, Num }

    /// <summary>
    /// The indexed initializers write into arrays that the template has already made, so slots they
    /// don't name keep their defaults. An index past the array's end throws when the table is first
    /// read.
    /// </summary>
    public static IReadOnlyDictionary<ENEMY_KND, Enemy_dat_T> Enemy_dat => field ??= new Dictionary<ENEMY_KND, Enemy_dat_T>
    {
        [ENEMY_KND.TEST_ENEMY_01] = new(CHAR_KND_battle.FAIRY_01)
        {
            custom_name = "よーせい",
            LV = 20,
            position = POSITION_KND.MIDDLE,
            SP_ability_knd = { [0] = ABILITY_KND.RESIST_WINCE },
        },
        [ENEMY_KND.TEST_ENEMY_02] = new(CHAR_KND_battle.REIKON_01)
        {
            custom_name = "ゆーれい",
            LV = 20,
            rank = RANK_KND.C,
            SP_spell = { [1] = SPELL_KND.IG, [5] = SPELL_KND.ALL_BUFF_RESET },
            SP_ability_knd = { [3] = ABILITY_KND.RESIST_AVD },
            SP_Resist_element = { [(int)ELEMENT_KND.FIRE] = RESIST_KND.RESIST },
        },
    };

    /// <summary>An enemy template. An SP_ value left at 0, None or none gives way to the kind's own.</summary>
    public sealed class Enemy_dat_T(CHAR_KND_battle knd)
    {
        public CHAR_KND_battle Enemy_knd { get; init; } = knd;
        /// <summary>
        /// Starts equal to Enemy_knd, but an initializer can set either one alone, so don't assume
        /// that the two match.
        /// </summary>
        public CHAR_KND_battle Status_knd { get; init; } = knd;
        public string custom_name { get; init; } = "";
        public int LV { get; init; }
        public RANK_KND rank { get; init; } = RANK_KND.D;
        public NATURE_KND nature { get; init; } = NATURE_KND.NORMAL;
        public ROLE_KND role_knd { get; init; } = ROLE_KND.ATTACKER;
        public POSITION_KND position { get; init; } = POSITION_KND.RANDUM;
        public int SP_MAX_HP { get; init; }
        public int SP_MAX_MP { get; init; }
        public int SP_ATK { get; init; }
        public int SP_DEF { get; init; }
        public int SP_S_ATK { get; init; }
        public int SP_S_DEF { get; init; }
        public int SP_SPD { get; init; }
        public float SP_LUK { get; init; }
        public float SP_CRI { get; init; }
        public float SP_AVD { get; init; }
        public int SP_MOV { get; init; }
        public SPELL_KND SP_normal_attack { get; init; }
        /// <summary>
        /// Six slots: 0 is for the normal attack, 1 to 4 are the free ones and 5 is the one after
        /// them. The ghost above thus sets its first free spell and its last slot.
        /// </summary>
        public SPELL_KND[] SP_spell { get; } = new SPELL_KND[SPELL_FLAEM_NUM];

        /// <summary>Slot 0 never reaches a battle: the kind's unique ability takes it.</summary>
        public ABILITY_KND[] SP_ability_knd { get; } = new ABILITY_KND[ABILITY_NUM];

        /// <summary>
        /// Filled with none by hand, since a new array would hold the enum's zero value instead of
        /// relying on the marker for "use the kind's own". The ghost's FIRE entry, RESIST, thus
        /// replaces the WEAK of its kind.
        /// </summary>
        public RESIST_KND[] SP_Resist_element { get; } = [.. Enumerable.Repeat(RESIST_KND.none, (int)ELEMENT_KND.num)];
        public RESIST_KND[] SP_Resist_buff { get; } = [.. Enumerable.Repeat(RESIST_KND.none, (int)BUFF_KND.num)];
    }
}
