/*
 * Lists the goods sold for gems, each carrying its own way to preview and apply a purchase. Both
 * delegates read the save data when they are called, so one shared list stays current for the
 * shop's rows and the buy window. Capacity builds the goods that raise a number by a step, while
 * the cafe extension goes through PreviewExpansion and Expand. Applying a good does not take its
 * price: the buy window does that.
 */
using static Veltria.Game.Gem_Shop;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>One of the gem shop's goods.</summary>
/// <param name="Preview">The value that it raises, before and after. The two are equal when buying would change nothing.</param>
public sealed record GemGood(
    GEM_GOODS_KND Gem_knd, int Price, string PicturePath, Func<(string Now, string Next)> Preview, Action Apply)
{
    /// <summary>
    /// The order here is the order of the rows on screen, and a clicked row is looked up again by
    /// its index.
    /// </summary>
    public static readonly IReadOnlyList<GemGood> All =
    [
        Capacity(GEM_GOODS_KND.UNIT_MAX_UP, 200, "Img/Theme/Icon/roster",
            step: 5, most: P_DAT.UNIT_HAVE_NUM_MAX, () => Unit_Have_num, value => Unit_Have_num = value),
        Capacity(GEM_GOODS_KND.UNIT_CHEAM_UP, 500, "Img/Theme/Icon/sword",
            step: 1, most: P_DAT.UNIT_FORMATION_NUM_MAX, () => Unit_Formation_num, value => Unit_Formation_num = value),
        new(GEM_GOODS_KND.CAFE_EXPANSION, 1000, "Img/Item/Cafe_extend_icon", PreviewExpansion, Expand),
        Capacity(GEM_GOODS_KND.STATUS_CHIP_MAX_UP, 200, "Img/Theme/Icon/shield",
            step: 5, most: P_DAT.ITEM_MAX_STATUS_CHIP_MAX, () => StatusChip_Max, value => StatusChip_Max = value),
        Capacity(GEM_GOODS_KND.SPELL_CHIP_MAX_UP, 500, "Img/Theme/Icon/magic",
            step: 5, most: P_DAT.ITEM_MAX_SPELL_CHIP_MAX, () => SpellChip_MAX, value => SpellChip_MAX = value),
        Capacity(GEM_GOODS_KND.RARE_TICKET_MAX_UP, 500, "Img/Item/Gacha_RARE_Ticket",
            step: 5, most: P_DAT.ITEM_MAX_RARE_TICKET_MAX, () => RARE_TICKET_MAX, value => RARE_TICKET_MAX = (ushort)value),
        Capacity(GEM_GOODS_KND.VIP_PASS, 1000, "Img/Item/VIP_PASS",
            step: 1, most: 1, () => Math.Min(1, get_ITEM_NORMAL(ITEM_KND.VIP_PASS)), _ => Add_ITEM_NORMAL(ITEM_KND.VIP_PASS, 1)),
    ];

    public string Name => GEM_GOODS_KND_Name(Gem_knd)!;

    /// <summary>
    /// Needs no stored flag: with a most of 50 and 50 held, Capacity previews 50 and min(50 + 5,
    /// 50), which are equal.
    /// </summary>
    public bool IsSoldOut => Preview() is var (now, next) && now == next;

    public bool CanBeBought => !IsSoldOut && GEM >= Price;

    static ITEM_KND[] NextWidth => FirstMissing(ITEM_KND.CAFE_EXTEND_X_01, ITEM_KND.CAFE_EXTEND_X_05);

    static ITEM_KND[] NextDepth => FirstMissing(ITEM_KND.CAFE_EXTEND_Y_01, ITEM_KND.CAFE_EXTEND_Y_05);

    static GemGood Capacity(
        GEM_GOODS_KND kind, int price, string picture, int step, int most, Func<int> read, Action<int> write) =>
        new(kind, price, picture, () => ($"{read()}", $"{Math.Min(read() + step, most)}"), () => write(read() + step));

    /// <summary>
    /// Gives one kind or none, so the length of the result is also the growth in the preview: 1
    /// while an extension is missing, 0 once all are held.
    /// </summary>
    static ITEM_KND[] FirstMissing(ITEM_KND first, ITEM_KND last) =>
        [.. KindTable.All<ITEM_KND>().Where(kind => kind >= first && kind <= last && get_ITEM_NORMAL(kind) == 0).Take(1)];

    static (string, string) PreviewExpansion() =>
        ($"{CAFE_SIZE_X}x{CAFE_SIZE_Y}", $"{CAFE_SIZE_X + NextWidth.Length}x{CAFE_SIZE_Y + NextDepth.Length}");

    static void Expand()
    {
        // Both arrays are settled before the first grant, so one purchase adds at most one width
        // and one depth.
        foreach (var extension in NextWidth.Concat(NextDepth)) Add_ITEM_NORMAL(extension, 1);
    }
}
