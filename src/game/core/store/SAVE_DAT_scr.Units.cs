using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GAME_DATA;

namespace Veltria.Game;

// The unit roster and the formations, which name units by ID.
public static partial class SAVE_DAT_scr
{
    const int UnitIds = 2000;

    internal static readonly BATTLE_MAMBER[] PartySizes = Enum.GetValues<BATTLE_MAMBER>();

    public static List<battle_unit_dat_T> UNIT_LIST { get => SAVE_DAT.Unit_list; set => SAVE_DAT.Unit_list = value; }
    public static List<int> FUSION_LIST_ID { get => SAVE_DAT.Fusion_List_ID; set => SAVE_DAT.Fusion_List_ID = value; }

    /// <summary>The roster's capacity.</summary>
    public static int Unit_Have_num
    {
        get => SAVE_DAT.unit_have_num;
        set => SAVE_DAT.unit_have_num = Math.Clamp(value, P_DAT.UNIT_HAVE_NUM_INI, P_DAT.UNIT_HAVE_NUM_MAX);
    }

    /// <summary>The number of formations of each party size. Raising it adds formations; lowering it keeps them.</summary>
    public static int Unit_Formation_num
    {
        get => SAVE_DAT.unit_formation_num;
        set
        {
            SAVE_DAT.unit_formation_num = Math.Clamp(value, P_DAT.UNIT_FORMATION_NUM_INI, P_DAT.UNIT_FORMATION_NUM_MAX);
            foreach (var size in PartySizes)
                UNIT_FORMATION_ID(size)!.Fill(Unit_Formation_num, _ => WithStandIn(EmptyFormation(size)));
        }
    }

    /// <summary>How many more units can be given an ID.</summary>
    public static int FreeUnitIds => Enumerable.Range(0, UnitIds).Except(UNIT_LIST.Select(unit => unit.ID)).Count();

    /// <summary>Adds a unit whatever the roster's capacity.</summary>
    public static bool add_UNIT_LIST(battle_unit_dat_T unit_dat)
    {
        UNIT_LIST.Add(unit_dat);
        return true;
    }

    public static battle_unit_dat_T? UNIT_LIST_ID(int id) => id < 0 ? null : FirstWith(UNIT_LIST, unit => unit.ID, id);

    /// <summary>The lowest free unit ID, for a unit of any kind. It stays free until its unit joins the roster.</summary>
    public static int Search_Unit_ID(CHAR_KND_battle unit_knd) => LowestFreeId(UNIT_LIST.Select(unit => unit.ID), UnitIds);

    /// <summary>Removes a unit from the roster and from the formations, leaving none of them empty.</summary>
    public static void Delete_UNIT_ID(int id)
    {
        if (UNIT_LIST_ID(id) is not { } unit)
            return;
        UNIT_LIST.Remove(unit);
        foreach (var formation in PartySizes.SelectMany(size => UNIT_FORMATION_ID(size)!))
            RemoveFromFormation(formation, id);
    }

    public static void Delete_FUSION_UNIT() => FUSION_LIST_ID.ForEach(Delete_UNIT_ID);

    public static List<int[]>? UNIT_FORMATION_ID(BATTLE_MAMBER member_num) => member_num switch
    {
        BATTLE_MAMBER.MAMBER_01 => SAVE_DAT.Unit_Formation_ID_01,
        BATTLE_MAMBER.MAMBER_02 => SAVE_DAT.Unit_Formation_ID_02,
        BATTLE_MAMBER.MAMBER_03 => SAVE_DAT.Unit_Formation_ID_03,
        BATTLE_MAMBER.MAMBER_04 => SAVE_DAT.Unit_Formation_ID_04,
        BATTLE_MAMBER.MAMBER_05 => SAVE_DAT.Unit_Formation_ID_05,
        BATTLE_MAMBER.MAMBER_10 => SAVE_DAT.Unit_Formation_ID_10,
        _ => null,
    };

    public static int out_SEL_UNIT_FROMATION(BATTLE_MAMBER member_num) => member_num switch
    {
        BATTLE_MAMBER.MAMBER_01 => SAVE_DAT.now_sel_formation_01,
        BATTLE_MAMBER.MAMBER_02 => SAVE_DAT.now_sel_formation_02,
        BATTLE_MAMBER.MAMBER_03 => SAVE_DAT.now_sel_formation_03,
        BATTLE_MAMBER.MAMBER_04 => SAVE_DAT.now_sel_formation_04,
        BATTLE_MAMBER.MAMBER_05 => SAVE_DAT.now_sel_formation_05,
        BATTLE_MAMBER.MAMBER_10 => SAVE_DAT.now_sel_formation_10,
        _ => 0,
    };

    public static void set_SEL_UNIT_FROMATION(BATTLE_MAMBER member_num, int num)
    {
        switch (member_num)
        {
            case BATTLE_MAMBER.MAMBER_01: SAVE_DAT.now_sel_formation_01 = num; break;
            case BATTLE_MAMBER.MAMBER_02: SAVE_DAT.now_sel_formation_02 = num; break;
            case BATTLE_MAMBER.MAMBER_03: SAVE_DAT.now_sel_formation_03 = num; break;
            case BATTLE_MAMBER.MAMBER_04: SAVE_DAT.now_sel_formation_04 = num; break;
            case BATTLE_MAMBER.MAMBER_05: SAVE_DAT.now_sel_formation_05 = num; break;
            case BATTLE_MAMBER.MAMBER_10: SAVE_DAT.now_sel_formation_10 = num; break;
        }
    }

    /// <summary>Clears the first slot that holds a unit who has left the roster.</summary>
    internal static void RemoveFromFormation(int[] formation, int id)
    {
        var slot = Array.IndexOf(formation, id);
        if (slot < 0)
            return;
        formation[slot] = NoId;
        if (formation.All(member => member == NoId))
            WithStandIn(formation);
    }

    static int[] EmptyFormation(BATTLE_MAMBER size) => [.. Enumerable.Repeat(NoId, (int)size)];

    /// <summary>Gives an empty formation one of the starting units, or failing that the unit with the lowest ID.</summary>
    static int[] WithStandIn(int[] formation)
    {
        var preferred = formation.Length == (int)BATTLE_MAMBER.MAMBER_10 ? 1 : 0;
        formation[0] = (UNIT_LIST_ID(preferred) ?? UNIT_LIST.Where(unit => unit.ID >= 0).MinBy(unit => unit.ID))?.ID ?? NoId;
        return formation;
    }

    static int LowestFreeId(IEnumerable<int> taken, int idCount) => Enumerable.Range(0, idCount).Except(taken).FirstOrDefault(NoId);

    // Unlike List.Find this needs no closure, and these lookups run on every step.
    static T? FirstWith<T>(List<T> list, Func<T, int> numberOf, int number) where T : class
    {
        foreach (var entry in list)
        {
            if (numberOf(entry) == number)
                return entry;
        }
        return null;
    }
}
