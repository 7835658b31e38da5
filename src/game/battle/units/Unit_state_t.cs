using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public partial class Unit
{
    /// <summary>A unit's values for one battle, before buffs and abilities. Nothing of it is saved.</summary>
    public sealed class Unit_state_t
    {
        public CHAR_KND_battle char_knd = CHAR_KND_battle.ILVESSA_CAFE, Status_knd = CHAR_KND_battle.ILVESSA_CAFE;
        public string custom_name = Out_Unit_base_dat(CHAR_KND_battle.ILVESSA_CAFE).root_name_jp;

        /// <summary>The roster ID; -1 for an enemy.</summary>
        public int ID = -1;

        public Vector2 look_stand;
        public Cell grid_size = new(1, 1);
        public int LV;
        public RANK_KND rank = RANK_KND.E;
        public NATURE_KND nature;
        public int HP = 2000, MAX_HP = 2000, MP = 2000, MAX_MP = 2000;

        /// <summary>The ceilings, which damage to the maximum lowers.</summary>
        public int NOW_MAX_HP = 2000, NOW_MAX_MP = 2000;

        public int ATK = 500, DEF = 500, S_ATK = 500, S_DEF = 500, SPD = 500, MOV = 999;
        public float CRI = 5, AVD = 5, LUK = 5;

        /// <summary>Added to the charge time of its spells; 0 or negative.</summary>
        public int SPELL_SPD;

        /// <summary>Slot 0 is the normal attack.</summary>
        public SPELL_KND[] spell_knd = [SPELL_KND.NORMAL_ATTACK, .. new SPELL_KND[SPELL_FLAEM_NUM - 1]];

        public bool[] Spell_flag = [.. Enumerable.Repeat(true, SPELL_FLAEM_NUM)];
        public SPELL_KND bom_knd, flash_knd;

        /// <summary>Slot 0 is the kind's unique ability.</summary>
        public ABILITY_KND[] ability_knd = new ABILITY_KND[ABILITY_NUM];

        public POSITION_KND position_knd = POSITION_KND.FRONT;
        public ROLE_KND role_knd = ROLE_KND.COMMANDER;
        public RESIST_KND[] Resist_element = [.. Enumerable.Repeat(RESIST_KND.none, (int)ELEMENT_KND.num)];
        public RESIST_KND[] Resist_buff = [.. Enumerable.Repeat(RESIST_KND.none, (int)BUFF_KND.num)];
    }
}
