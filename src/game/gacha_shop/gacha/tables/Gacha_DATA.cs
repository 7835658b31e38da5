/*
 * Holds the fixed list of gachas and fills their prize tables from text assets on demand. A
 * GACHA_KND is the index of its row in Gacha_dat, and a tier is the index into the keys, names,
 * rates and prize lists. Load_Gacha_dat reads the rates from the first usable line and a prize
 * from each later one; GACHA_DAT_T.Draw then rolls against both, so a table must be loaded before
 * it is drawn from.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.ITEM_DATA.ITEM_KND;

namespace Veltria.Game;

/// <summary>The gachas, their prices and their prize tables.</summary>
public static partial class Gacha_DATA
{
    /// <summary>
    /// The order must match the rows of Gacha_dat, where an empty row stands for None.
    /// </summary>
    public enum GACHA_KND { None, TEST_01, NORMAL_01, RARE_01, CAFE_ALPHA, Num }

    /// <summary>The prize tiers, from worst to best.</summary>
    public enum GACHA_RARE_KND { BIG_ERROR, MISS, COMMON, RARE, SUPER_RARE, JACK_POT, PICK_UP, Num }

    /// <summary>The fields of a line of a prize table.</summary>
    enum GACHA_CSV_DAT { RARE_KND, UNIT_KND, UNIT_RANK, WORKER_KND, ITEM_KND, DISH_KND }

    public const int TierCount = (int)GACHA_RARE_KND.Num;

    /// <summary>
    /// Both arrays follow the order of GACHA_RARE_KND; a new tier needs an entry in each at the
    /// same place.
    /// </summary>
    static readonly string[] TierKeys = ["0_BigError", "1_Miss", "2_Common", "3_Rare", "4_SuperRare", "5_JackPot", "6_PickUp"];
    static readonly string[] TierNames = ["大外れ", "はずれ", "普通", "アタリ", "超アタリ", "ジャックポット", "ピックアップ"];

    static readonly GACHA_DAT_T[] Gacha_dat =
    [
        new(),
        Gacha("Dorvaneガチャ", "TEST_01", cash: new(GEM_STONE, 100), GACHA_TICKET_RARE),
        Gacha("ノーマルガチャ", "NORMAL_01", cash: new(MONEY, 10000), GACHA_TICKET_NORMAL),
        Gacha("レアガチャ", "RARE_01", cash: new(GEM_STONE, 100), GACHA_TICKET_RARE),
        Gacha("カフェα版ガチャ", "CAFE_ALPHA", cash: new(GEM_STONE, 100), GACHA_TICKET_CAFE_ALPHA, previews: 8),
    ];

    /// <summary>
    /// None gives null although it has a row, so callers can treat it like an unknown kind.
    /// </summary>
    public static GACHA_DAT_T? Out_Gacha_dat(GACHA_KND gacha_knd) =>
        gacha_knd == GACHA_KND.None ? null : KindTable.RowAt(Gacha_dat, (int)gacha_knd);

    public static IReadOnlyList<GACHA_DAT_T> Out_Gacha_dat_LIST() => Gacha_dat;

    /// <summary>The row of a kind that is known to be valid.</summary>
    public static GACHA_DAT_T Row(this GACHA_KND kind) => Gacha_dat[(int)kind];

    /// <summary>
    /// No match gives -1, which is raised to 0, None. "RARE_01" gives 3.
    /// </summary>
    public static GACHA_KND Get_GACHA_KND(string Gacha_file_name) =>
        (GACHA_KND)Math.Max(0, Array.FindIndex(Gacha_dat, gacha => gacha.file_name == Gacha_file_name));

    /// <summary>
    /// A key that is not matched exactly falls to 0, so its prize is filed under BIG_ERROR.
    /// </summary>
    public static GACHA_RARE_KND Get_GACHA_RARE_KND(string rare_name) => (GACHA_RARE_KND)Math.Max(0, Array.IndexOf(TierKeys, rare_name));

    public static string GACHA_RARE_KND_name(GACHA_RARE_KND knd) => KindTable.RowAt(TierNames, (int)knd) ?? "";

    public static bool Load_Gacha_dat(string file_name) => Load_Gacha_dat(Get_GACHA_KND(file_name));

    /// <summary>Reads a prize table, once a run. False when its asset is missing, which leaves it empty for good.</summary>
    public static bool Load_Gacha_dat(GACHA_KND G_KND)
    {
        var gacha = G_KND.Row();
        if (gacha.GACHA_LIST is not null) return true;
        // Set before the asset is looked up, so the table is tried only once; later calls return
        // true at the check above, whatever the first one found.
        gacha.GACHA_LIST = [.. TierKeys.Select(_ => new List<GACHA_LIST_DAT_T>())];

        var path = $"Gacha/{gacha.file_name}";
        if (Assets.Text(path) is null)
        {
            Log.Warning($"File_not_found({gacha.file_name})");
            return false;
        }

        var line = 0;
        TextTable.Read(path, fields => fields.Length > 1 && Accept(fields, line++) ? fields : null);
        return true;

        bool Accept(string[] fields, int number) => number == 0 ? ReadRates(gacha, fields) : ReadPrize(gacha, fields, number);
    }

    static bool ReadRates(GACHA_DAT_T gacha, string[] fields)
    {
        // Unreadable and negative rates drop out. One bad value among the seven leaves six, so the
        // whole line is refused and every rate stays 0.
        float[] rates = [.. fields.Skip(1).Take(TierCount).Select(TextTable.Real).OfType<float>().Where(rate => rate >= 0)];
        if (rates.Length < TierCount) return false;
        rates.CopyTo(gacha.Gacha_rate, 0);
        return true;
    }

    static bool ReadPrize(GACHA_DAT_T gacha, string[] fields, int number)
    {
        if (fields.Length <= (int)GACHA_CSV_DAT.DISH_KND) return false;
        // The first filled column wins, in the order unit, staff, item, dish, and the rank is read
        // only for a unit. Only an empty field is caught here; a name that matches no kind makes a
        // blank prize, which Draw turns away.
        GACHA_LIST_DAT_T? prize =
            Filled(GACHA_CSV_DAT.UNIT_KND) is { } unit
                ? new(CHAR_DATA_battle.CHAR_KND_battle_toString(unit), CHAR_DATA_battle.RANK_NAME(fields[(int)GACHA_CSV_DAT.UNIT_RANK]))
            : Filled(GACHA_CSV_DAT.WORKER_KND) is { } staff ? new(CHAR_DATA_cafe.WORKER_KND_toString(staff))
            : Filled(GACHA_CSV_DAT.ITEM_KND) is { } item ? new(ITEM_KND_toString(item))
            : Filled(GACHA_CSV_DAT.DISH_KND) is { } dish ? new(DISH_DATA.DISH_KND_toString(dish))
            : null;

        if (prize is null) Log.Warning($"ガチャCSVの値が無効です({number}列目)");
        else gacha.GACHA_LIST![(int)Get_GACHA_RARE_KND(fields[(int)GACHA_CSV_DAT.RARE_KND])].Add(prize);
        return prize is not null;

        string? Filled(GACHA_CSV_DAT field) => fields[(int)field] is not "" and var text ? text : null;
    }

    /// <summary>
    /// Cash comes first and the ticket second, to match the indexes Cash and Ticket in GACHA_DAT_T.
    /// A draw costs one ticket.
    /// </summary>
    static GACHA_DAT_T Gacha(string name, string file, Pay_dat_T cash, ITEM_KND ticket, int previews = 3) =>
        new() { name = name, file_name = file, Pay_dat = [cash, new(ticket, 1)], preview_num = previews };
}
