using System.Globalization;
using System.Text.Json.Serialization;
using static Veltria.Game.Ability_State;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public static partial class CHAR_DATA_battle
{
    /// <summary>An owned unit. The save holds its fields in this order, the private level included.</summary>
    public sealed class battle_unit_dat_T
    {
        public const string DateFormat = "yyyyMMdd";

        /// <summary>Who the unit is: names, pictures, resistances, unique ability, bombs.</summary>
        public CHAR_KND_battle char_knd;

        /// <summary>Whose base stats it uses; a status chip replaces this.</summary>
        public CHAR_KND_battle Status_knd;

        public string custom_name = "";
        public int ID;
        public bool Lock_flag;
        [JsonInclude] int lv;
        public int LV_cap;
        public RANK_KND rank;
        public NATURE_KND nature;
        public SPELL_KND[] spell_knd = [];

        /// <summary>By battle slot (0 is the normal attack): whether the slot may be used.</summary>
        public bool[] spell_flag = [];

        public ROLE_KND role_knd;
        public POSITION_KND position_knd;
        public ABILITY_KND[] ability_knd = [];

        /// <summary>The day it was acquired, in <see cref="DateFormat"/>.</summary>
        public string date_time = "";

        /// <summary>A new unit. A player's unit takes the lowest free ID, so add it to the roster before making the next.</summary>
        public battle_unit_dat_T(bool enemy_flag, CHAR_KND_battle unit_knd)
        {
            char_knd = Status_knd = unit_knd;
            custom_name = Kind.root_name_jp;
            ID = enemy_flag ? -1 : SAVE_DAT_scr.Search_Unit_ID(unit_knd);
            LV = 1;
            LV_cap = (int)UNIT_DAT_battle.LVcap_ini;
            rank = RANK_KND.E;
            nature = NATURE_KND.NORMAL;
            spell_knd = new SPELL_KND[SPELL_FLAEM_FREE_NUM];
            spell_flag = [.. Enumerable.Repeat(true, SPELL_FLAEM_NUM)];
            role_knd = ROLE_KND.ATTACKER;
            position_knd = POSITION_KND.FRONT;
            ability_knd = new ABILITY_KND[ABILITY_FREE_NUM];
            date_time = Host.Current.Now.ToString(DateFormat, CultureInfo.InvariantCulture);
        }

        /// <summary>The blank record that a save is read into. It hands out no ID.</summary>
        internal battle_unit_dat_T() { }

        public int LV { get => lv; set => lv = Math.Clamp(value, 1, STATE_CAP_LV); }

        /// <summary>The row of <see cref="char_knd"/>.</summary>
        public Unit_base_dat_T Kind => Out_Unit_base_dat(char_knd);

        /// <summary>The row of <see cref="Status_knd"/>.</summary>
        public Unit_base_dat_T StatusKind => Out_Unit_base_dat(Status_knd);
    }
}
