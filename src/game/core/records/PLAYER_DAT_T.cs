/*
 * Holds what is saved about the player: settings, currencies, missions, items, staff, dishes,
 * battle units and the dates of the next resets. The initializers are the state of a new game.
 * Many lists and arrays have one entry for each kind and are indexed by the kind's numeric value,
 * so their lengths come from the enums. Older player records derive from this class and inherit
 * its fields and defaults.
 */
using static Veltria.Game.GAME_DATA.BATTLE_MAMBER;

namespace Veltria.Game;

public static partial class SAVE_DAT_scr
{
    /// <summary>The player record. The names and the order of its fields are the file format.</summary>
    public class PLAYER_DAT_T
    {
        /// <summary>
        /// Used for the starting number of formations and for the length of each formation list, so
        /// the two agree in a new record.
        /// </summary>
        public const int InitialFormations = 13;

        public bool first_flag = true;
        public bool tutorial_cafe_main = true;
        public bool tutorial_cafe_layout = true;
        public float BGM_val = 1;
        public float SE_val = 1;

        public TIME_SAVE_T LastLogin_date = new(GAME_DATA.NOW_TIME);
        public bool Day_change_flag;
        public bool Week_change_flag;
        public bool Month_change_flag;

        public int cafe_lv = 1;
        public int cafe_exp = 1;
        public int stamina_now = 20;
        public int unit_exp;
        public int money;
        public int gem;
        public bool cafe_lvup_flag;
        public int plate_now = 100;

        public List<POST_BOX_T> post_dat = [];
        /// <summary>
        /// AddProgress and MarkCompleted index these lists by kind, so each needs at least as many
        /// entries as MissionTable has rows for it.
        /// </summary>
        public List<MISSION_SAVE_T> Daily_mission_save_dat = Lists.Of<MISSION_SAVE_T>((int)DAILY_MISSION_KND.Num);
        public List<MISSION_SAVE_T> Weekly_mission_save_dat = Lists.Of<MISSION_SAVE_T>((int)WEEKLY_MISSION_KND.Num);
        public List<MISSION_SAVE_T> Normal_mission_save_dat = Lists.Of<MISSION_SAVE_T>((int)NORMAL_MISSION_KND.Num);

        /// <summary>
        /// A ushort holds at most 65,535, so code that adds items has to limit the sum before
        /// storing it.
        /// </summary>
        public ushort[] Item_Normal = new ushort[(int)ITEM_DATA.ITEM_KND.Num];
        public ushort Item_rare_ticket_max;
        /// <summary>
        /// The outer index is the spell kind, and each kind has its own array.
        /// </summary>
        public List<ushort[]> Item_SpellChip =
            Lists.Of((int)Spell_State.SPELL_KND.NUM, _ => new ushort[CHAR_DATA_battle.SPELL_FLAEM_FREE_NUM]);
        public int Spell_Chip_MAX = P_DAT.ITEM_MAX_SPELL_CHIP_INI;
        public List<CHAR_DATA_battle.CHAR_KND_battle> Item_Unit_StatusChip = [];
        public int Status_Chip_MAX = P_DAT.ITEM_MAX_STATUS_CHIP_INI;
        public ushort[] have_Furniture = new ushort[(int)ITEM_DATA.FURNITURE_KND.Num];
        public ushort[] have_Floor = new ushort[(int)ITEM_DATA.FLOOR_KND.Num];
        public ushort[] have_Wall = new ushort[(int)ITEM_DATA.WALL_KND.Num];

        public List<CHAR_DATA_cafe.WORKER_DAT_T> Worker_list = [];
        /// <summary>
        /// Cheack_MISSION counts the entries above zero as recipes held.
        /// </summary>
        public List<int> Dish_HAVE_NUM = Lists.Of(DishKinds, _ => 0);
        public List<int> Dish_LV = Lists.Of(DishKinds, _ => 1);
        public List<int> Dish_EXP = Lists.Of(DishKinds, _ => 0);

        public List<CHAR_DATA_battle.battle_unit_dat_T> Unit_list = [];
        public int unit_have_num = 200;
        public int unit_formation_num = InitialFormations;
        /// <summary>
        /// One list for each team size, holding a separate array for each formation.
        /// </summary>
        public List<int[]> Unit_Formation_ID_01 = EmptyFormations(MAMBER_01);
        public List<int[]> Unit_Formation_ID_02 = EmptyFormations(MAMBER_02);
        public List<int[]> Unit_Formation_ID_03 = EmptyFormations(MAMBER_03);
        public List<int[]> Unit_Formation_ID_04 = EmptyFormations(MAMBER_04);
        public List<int[]> Unit_Formation_ID_05 = EmptyFormations(MAMBER_05);
        public List<int[]> Unit_Formation_ID_10 = EmptyFormations(MAMBER_10);
        public int now_sel_formation_01;
        public int now_sel_formation_02;
        public int now_sel_formation_03;
        public int now_sel_formation_04;
        public int now_sel_formation_05;
        public int now_sel_formation_10;
        public List<int> Fusion_List_ID = [];

        public string cafe_name = "Veltriaカフェ(仮)";
        /// <summary>
        /// Starts at the moment of creation, not at a coming day's boundary.
        /// </summary>
        public TIME_SAVE_T Next_Day = new(GAME_DATA.NOW_TIME);
        public TIME_SAVE_T Next_Monday = new(GAME_DATA.NOW_TIME);
        public TIME_SAVE_T Next_Month = new(GAME_DATA.NOW_TIME);
        /// <summary>
        /// Entry k is made for dish kind k, so a dish's record can be found by its kind.
        /// </summary>
        public List<CATERING_DAT_T> Catering_dat = Lists.Of(DishKinds, kind => new CATERING_DAT_T((DISH_DATA.DISH_KND)kind));
        public TIME_SAVE_T LastCafe_date = new(GAME_DATA.NOW_TIME);
        /// <summary>
        /// PLAYER_DAT_T_0_1_6 hides this with a float field; access through the base type reaches
        /// this int.
        /// </summary>
        public int Popular_now_val;
        public bool Catering_priority_Top_flag;

        static List<int[]> EmptyFormations(GAME_DATA.BATTLE_MAMBER size) => Lists.Of(InitialFormations, _ => EmptyFormation(size));
    }
}
