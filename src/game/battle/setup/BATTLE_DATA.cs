namespace Veltria.Game;

/// <summary>What the whole of the current battle shares: the board's size, both sides' records, the bombs and the limits.</summary>
public static partial class BATTLE_DATA
{
    public const int Grid_MAX_SIZE_Y = 10;
    public const int DAMAGE_CAP = 999999, DAMAGE_CAP_DIGIT = 6;
    public const int BUFF_MAX_VAL = 6, BUFF_MIN_VAL = -6;
    public const int MAX_HAVE_BOM = 4, MAX_FLASH_BOM_GAUGE = 1000;
    const int StartingBombs = 3;

    public static int Have_Bom_num { get; private set; } = StartingBombs;

    /// <summary>Carries over from one battle to the next.</summary>
    public static int Flash_bom_gauge { get; private set; } = MAX_FLASH_BOM_GAUGE;

    public static int HAVE_BOM_NUM { get => Have_Bom_num; set => Have_Bom_num = Math.Clamp(value, 0, MAX_HAVE_BOM); }
    public static int FLASH_BOM_GAUGE { get => Flash_bom_gauge; set => Flash_bom_gauge = Math.Clamp(value, 0, MAX_FLASH_BOM_GAUGE); }

    /// <summary>The auto-battle switch. It stays as it is between battles.</summary>
    public static bool Auto_battle_button_flag { get; set; }

    /// <summary>Auto battle is in force for this turn.</summary>
    public static bool Auto_battle_flag { get; set; }

    /// <summary>The planner plays the player's side whatever the switch says.</summary>
    public static bool ALL_AI_flag { get; set; }

    /// <summary>Columns and rows.</summary>
    public static Cell Grid_NUM_XY { get; private set; }

    public static List<Unit.Unit_state_t> F_unit_state { get; } = [];
    public static List<Unit.Unit_state_t> E_unit_state { get; } = [];
    public static int F_Unit_num => F_unit_state.Count;
    public static int E_Unit_num => E_unit_state.Count;
}
