using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// Chips are taken from one unit to be installed in another. A spell chip fits one frame; a status chip names a unit kind.
public static partial class SAVE_DAT_scr
{
    /// <summary>How many chips of each spell and frame can be held.</summary>
    public static int SpellChip_MAX
    {
        get => SAVE_DAT.Spell_Chip_MAX;
        set => SAVE_DAT.Spell_Chip_MAX = Math.Clamp(value, P_DAT.ITEM_MAX_SPELL_CHIP_INI, P_DAT.ITEM_MAX_SPELL_CHIP_MAX);
    }

    public static int StatusChip_Max
    {
        get => SAVE_DAT.Status_Chip_MAX;
        set => SAVE_DAT.Status_Chip_MAX = Math.Clamp(value, P_DAT.ITEM_MAX_STATUS_CHIP_INI, P_DAT.ITEM_MAX_STATUS_CHIP_MAX);
    }

    public static int get_ITEM_SPELL_CHIP(SPELL_KND spell_knd, int spell_frame) => CountOf(ChipsOf(spell_knd), spell_frame, OutOfRange);

    public static void set_ITEM_SPELL_CHIP(SPELL_KND spell_knd, int spell_frame, int val)
    {
        if (Reaches(ChipsOf(spell_knd), spell_frame, OutOfRange))
            ChipsOf(spell_knd)[spell_frame] = (ushort)Math.Clamp(val, 0, SpellChip_MAX);
    }

    public static void Add_Item_SpellChip(SPELL_KND spell_knd, int frame_num) => AddCount(ChipsOf(spell_knd), frame_num, 1, SpellChip_MAX);

    public static void Sub_Item_SpellChip(SPELL_KND spell_knd, int frame_num) => AddCount(ChipsOf(spell_knd), frame_num, -1, SpellChip_MAX);

    public static List<CHAR_DATA_battle.CHAR_KND_battle> Get_STATUS_CHIP() => SAVE_DAT.Item_Unit_StatusChip;

    /// <summary>Adds a chip whatever the limit.</summary>
    public static bool Add_STATUS_CHIP(CHAR_DATA_battle.CHAR_KND_battle char_knd)
    {
        Get_STATUS_CHIP().Add(char_knd);
        return true;
    }

    public static void Remove_STATUS_CHIP(int index)
    {
        if (Get_STATUS_CHIP().HasIndex(index))
            Get_STATUS_CHIP().RemoveAt(index);
    }

    static ushort[] ChipsOf(SPELL_KND spell) => SAVE_DAT.Item_SpellChip.ElementAtOrDefault((int)spell) ?? [];
}
