/*
 * Holds the table of countable items, such as tickets, upgrades, cards and money, and the lookups
 * by kind. INI_NORMAL builds the rows once through Item, which also writes the kind into the row.
 * An item is thus identified twice, by its index for lookups and by Knd for the limit, and the two
 * must agree. The row of rare tickets is special: its limit is read from the save each time it is
 * asked for, while the other limits are fixed here.
 */
using static Veltria.Game.ITEM_DATA.ITEM_CATEGORY;
using static Veltria.Game.ITEM_DATA.ITEM_KND;

namespace Veltria.Game;

/// <summary>The master tables of items, furniture, floors and walls. In each, a row's index is its kind.</summary>
public static partial class ITEM_DATA
{
    /// <summary>
    /// Shown for rows without a text of their own. It is also the default of info_text in the row
    /// class, and being a constant it does not depend on the order in which static fields are set
    /// up.
    /// </summary>
    const string NoDescription = "詳細説明";
    /// <summary>
    /// A placeholder that is stored but not returned: for GACHA_TICKET_RARE the getter of limit_num
    /// ignores the stored number and gives RARE_TICKET_MAX. On a row of another kind it would be a
    /// real limit of 0.
    /// </summary>
    const ushort FollowsTheSave = 0;

    /// <summary>
    /// Runs from index 0 for None to 49 for MONEY_50000, the same numbers as ITEM_KND.
    /// </summary>
    public static readonly IReadOnlyList<ITEM_knd_dat_T> ITEM_base_dat = INI_NORMAL();

    /// <summary>
    /// Returns the row, or null after writing a log line, so the caller still has to handle null.
    /// The lookups for furniture, floors and walls return null without logging.
    /// </summary>
    public static ITEM_knd_dat_T? Out_Item_knd_dat(ITEM_KND index)
    {
        // The cast turns the kind into a row index. Num is 50, one past the last row.
        var row = KindTable.RowAt(ITEM_base_dat, (int)index);
        // The message prints the member's name, or the bare number when the value has no member,
        // as can happen with a number cast to the enumeration.
        if (row is null)
            Log.Info($"範囲外：ITEM_base_dat:index={index}");
        // Null is passed on rather than replaced by the empty row, so a failed lookup stays
        // distinct from None.
        return row;
    }

    /// <summary>
    /// GEM_STONE leads to Img/Item/Gem. None gives null, because its file name is empty and Picture
    /// checks for that.
    /// </summary>
    public static Sprite? Item_img(ITEM_KND kind) => kind.Row().Picture;

    /// <summary>
    /// Takes a member's name and returns the kind, the reverse of what ToString does.
    /// </summary>
    public static ITEM_KND ITEM_KND_toString(string name) => KindTable.Parse<ITEM_KND>(name);

    /// <summary>
    /// The same conversion for categories, from name to value.
    /// </summary>
    public static ITEM_CATEGORY ITEM_CATEGORY_toString(string name) => KindTable.Parse<ITEM_CATEGORY>(name);

    /// <summary>
    /// Sets Knd along with the texts and the limit. Without Knd, the rare ticket would not be
    /// recognised by limit_num and would report the stored 0. The limit is a ushort, so it cannot
    /// go above 65535.
    /// </summary>
    static ITEM_knd_dat_T Item(ITEM_KND kind, string name, string file, ITEM_CATEGORY category, ushort limit, string info) =>
        new() { Knd = kind, name = name, file_name = file, category = category, limit_num = limit, info_text = info };

    /// <summary>
    /// The order must match ITEM_KND, and the first argument must name the member at that position.
    /// None is written in full because both imported enumerations have a member of that name. The
    /// cafe extensions have a limit of 1, so each level can be held just once, and they share one
    /// picture; the levels are separate kinds, not a count. A new item goes at the end, together
    /// with its member before Num.
    /// </summary>
    static ITEM_knd_dat_T[] INI_NORMAL() =>
    [
        Item(ITEM_KND.None, "", "", NORMAL, 99, NoDescription),
        Item(GEM_STONE, "墨石", "Gem", SPECIAL, 10000, "とあるものを結晶化させたもの。\nなんか色んな事に使えるらしいが\n貴重なものでなかなか手に入らないらしい"),
        Item(VIP_PASS, "ＶＩＰパス", "VIP_PASS", SPECIAL, 99, "特別な存在にのみ与えられるゴージャスなアレ"),
        Item(CAFE_EXTEND_X_01, "カフェ拡張(横) Lv.01", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を横方向に１列分拡張する\n広いのは良いことだ"),
        Item(CAFE_EXTEND_X_02, "カフェ拡張(横) Lv.02", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を横方向に１列分拡張する\n大きいのは良いことだ"),
        Item(CAFE_EXTEND_X_03, "カフェ拡張(横) Lv.03", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を横方向に１列分拡張する\nでっかいのは良いことだ"),
        Item(CAFE_EXTEND_X_04, "カフェ拡張(横) Lv.04", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を横方向に１列分拡張する\n広めなのは良いことだ"),
        Item(CAFE_EXTEND_X_05, "カフェ拡張(横) Lv.05", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を横方向に１列分拡張する\nなにはともあれ良いことだ"),
        Item(CAFE_EXTEND_Y_01, "カフェ拡張(縦) Lv.01", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を縦方向に１列分拡張する\n長いのは良いことだ"),
        Item(CAFE_EXTEND_Y_02, "カフェ拡張(縦) Lv.02", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を縦方向に１列分拡張する\nのびやかなのは良いことだ"),
        Item(CAFE_EXTEND_Y_03, "カフェ拡張(縦) Lv.03", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を縦方向に１列分拡張する\nのびのびなのは良いことだ"),
        Item(CAFE_EXTEND_Y_04, "カフェ拡張(縦) Lv.04", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を縦方向に１列分拡張する\n長めなのは良いことだ"),
        Item(CAFE_EXTEND_Y_05, "カフェ拡張(縦) Lv.05", "Cafe_extend_icon", SPECIAL, 1, "カフェの土地を縦方向に１列分拡張する\nとにかく良いことだ"),
        Item(CAFE_EXTEND_Z_01, "カフェ拡張(高さ) Lv.01", "Cafe_extend_icon", SPECIAL, 1, "カフェの高さを１列分拡張する\n高いのは良いことだ"),
        Item(CAFE_EXTEND_Z_02, "カフェ拡張(高さ) Lv.02", "Cafe_extend_icon", SPECIAL, 1, "カフェの高さを１列分拡張する\nのっぽなのは良いことだ"),
        Item(CAFE_EXTEND_Z_03, "カフェ拡張(高さ) Lv.03", "Cafe_extend_icon", SPECIAL, 1, "カフェの高さを１列分拡張する\nおっきいのは良いことだ"),
        Item(CAFE_EXTEND_Z_04, "カフェ拡張(高さ) Lv.04", "Cafe_extend_icon", SPECIAL, 1, "カフェの高さを１列分拡張する\n車高制限は良いことだ"),
        Item(CAFE_EXTEND_Z_05, "カフェ拡張(高さ) Lv.05", "Cafe_extend_icon", SPECIAL, 1, "カフェの高さを１列分拡張する\nあー、とにかく良いことだ"),
        Item(GACHA_TICKET_NORMAL, "ガチャチケット[通常]", "Gacha_NORMAL_Ticket", TICKET, 99, NoDescription),
        Item(GACHA_TICKET_RARE, "ガチャチケット[レア]", "Gacha_RARE_Ticket", TICKET, FollowsTheSave, NoDescription),
        Item(GACHA_TICKET_CAFE_ALPHA, "ガチャチケット[カフェα版]", "Ticket_CAFE_ALPHA", TICKET, 99, NoDescription),
        Item(UNIT_RANKUP_E_D, "ランクアップ弾(Ｅ→Ｄ)", "Unit_RankUP_E_D", NORMAL, 99, "ユニットをＥランクからＤランクになる"),
        Item(UNIT_RANKUP_D_C, "ランクアップ弾(Ｄ→Ｃ)", "Unit_RankUP_D_C", NORMAL, 99, "ユニットをＤランクからＣランクになる"),
        Item(UNIT_RANKUP_C_B, "ランクアップ弾(Ｃ→Ｂ)", "Unit_RankUP_C_B", NORMAL, 99, "ユニットをＣランクからＢランクになる"),
        Item(UNIT_RANKUP_B_A, "ランクアップ弾(Ｂ→Ａ)", "Unit_RankUP_B_A", NORMAL, 99, "ユニットをＢランクからＡランクになる"),
        Item(UNIT_RANKUP_A_S, "ランクアップ弾(Ａ→Ｓ)", "Unit_RankUP_A_S", NORMAL, 99, "ユニットをＡランクからＳランクになる"),
        Item(UNIT_RANKUP_S_SS, "ランクアップ弾(Ｓ→ＳＳ)", "Unit_RankUP_S_SS", NORMAL, 99, "ユニットをＳランクからＳＳランクになる"),
        Item(UNIT_RANKUP_SS_SSS, "ランクアップ弾(ＳＳ→ＳＳＳ)", "Unit_RankUP_SS_SSS", NORMAL, 99, "ユニットをＳＳランクからＳＳＳランクになる"),
        Item(UNIT_RANKUP_SSS_X, "ランクアップ弾(ＳＳＳ→Ｘ)", "Unit_RankUP_SSS_X", NORMAL, 99, "ユニットをＳＳＳランクからＸランクになる"),
        Item(UNIT_RANKUP_X_XX, "ランクアップ弾(Ｘ→ＸＸ)", "Unit_RankUP_X_XX", NORMAL, 99, "ユニットをＸランクからＸＸランクになる"),
        Item(UNIT_RANKUP_XX_XXX, "ランクアップ弾(ＸＸ→ＸＸＸ)", "Unit_RankUP_XX_XXX", NORMAL, 99, "ユニットをＸＸランクからＸＸＸランクになる"),
        Item(UNIT_RANKUP_XXX_LE, "ランクアップ弾(ＸＸＸ→ＬＥ)", "Unit_RankUP_XXX_LE", NORMAL, 99, "ユニットをＸＸＸランクからＬＥランクになる"),
        Item(WORKER_LVUP, "店員レベル上限ＵＰ", "Server_RankUP", NORMAL, 99, "カフェ店員のレベル上限を１上げる"),
        Item(TIME_CUT_5M, "調理短縮カード(5分)", "Cook_time_cut_5M", NORMAL, 999, "調理時間を５分短縮するカード"),
        Item(TIME_CUT_30M, "調理短縮カード(30分)", "Cook_time_cut_30M", NORMAL, 999, "調理時間を３０分短縮するカード"),
        Item(TIME_CUT_1H, "調理短縮カード(1時間)", "Cook_time_cut_1H", NORMAL, 999, "調理時間を１時間短縮するカード"),
        Item(TIME_CUT_3H, "調理短縮カード(3時間)", "Cook_time_cut_3H", NORMAL, 999, "調理時間を３時間短縮するカード"),
        Item(TIME_CUT_5H, "調理短縮カード(5時間)", "Cook_time_cut_5H", NORMAL, 999, "調理時間を５時間短縮するカード"),
        Item(TIME_CUT_10H, "調理短縮カード(10時間)", "Cook_time_cut_10H", NORMAL, 999, "調理時間を１０時間短縮するカード"),
        Item(TIME_CUT_24H, "調理短縮カード(24時間)", "Cook_time_cut_24H", NORMAL, 999, "調理時間を２４時間短縮するカード"),
        Item(TIME_CUT_ALL, "調理短縮カード(即)", "Cook_time_cut_ALL", NORMAL, 999, "調理を即座に完了するカード"),
        Item(EXP_00, "店員の経験値カード(極小)", "EXP_00", NORMAL, 999, "カフェ店員が経験値をちょっとだけ得る"),
        Item(EXP_01, "店員の経験値カード(小)", "EXP_01", NORMAL, 999, "カフェ店員が経験値を少しだけ得る"),
        Item(EXP_02, "店員の経験値カード(中)", "EXP_02", NORMAL, 999, "カフェ店員が経験値をそれなりに得る"),
        Item(EXP_03, "店員の経験値カード(大)", "EXP_03", NORMAL, 999, "カフェ店員が経験値をけっこう得る"),
        Item(MONEY, "お金", "Money", NORMAL, 10000, "あるとうれしい"),
        Item(MONEY_1000, "お金(1,000)", "MONEY_1000", NORMAL, 999, "お金！"),
        Item(MONEY_10000, "お金(10,000)", "MONEY_10000", NORMAL, 999, "お金！お金！！"),
        Item(MONEY_30000, "お金(30,000)", "MONEY_30000", NORMAL, 999, "お金っ！　お金っ！！　お金っ！！！"),
        Item(MONEY_50000, "お金(50,000)", "MONEY_50000", NORMAL, 999, "ひゃぁ～～金だぁぁ！！！　うっひゃひひゃっひゃひゃひゃ"),
    ];
}
