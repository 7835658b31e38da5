/*
 * Orders the whole roster by the chosen key and supplies the text that tiles show for it.
 * Sort_Calc runs from OnFrame after any filtering, and SortBy reorders the entries, hidden ones
 * included, then asks for a tidy. Tidy_frame calls SortText, whose result is used for each tile
 * until the next tidy.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

public sealed partial class Unit_List
{
    /// <summary>
    /// UnitList_Command_scr offers the run from DATE to STATUS and names its buttons after the
    /// members, so order and names both matter.
    /// </summary>
    public enum SORT_KND { None, DATE, NAME, LV, RANK, STATUS }

    public enum SORT_STATUS_KND { None, HP, MP, ATK, S_ATK, DEF, S_DEF, SPD, MOV, CRI, AVD, LUK }

    public static SORT_KND Sort_knd = SORT_KND.RANK;
    public static SORT_STATUS_KND Sort_status_knd;

    /// <summary>True puts the largest on top.</summary>
    public static bool Sort_up_flag = true;

    static UnitStat? SortStat => Sort_knd == SORT_KND.STATUS ? Array.Find(UnitStat.All, stat => stat.Kind == Sort_status_knd) : null;

    void Sort_Calc()
    {
        switch (Sort_knd)
        {
            // A date that is not a number counts as 0.
            case SORT_KND.DATE: SortBy("入手日", unit => int.TryParse(unit.date_time, out var date) ? date : 0); break;
            case SORT_KND.NAME: SortBy("名前", ComparedName, StringComparer.Ordinal); break;
            case SORT_KND.LV: SortBy("レベル", unit => unit.LV); break;
            case SORT_KND.RANK: SortBy("ランク", unit => (int)unit.rank); break;
            case SORT_KND.STATUS when SortStat is { } stat: SortBy(stat.Name, unit => stat.InRoster(unit.ID, false)); break;
            // Reached only when no stat was found, as the guarded case stands above it. The
            // entries keep their order.
            case SORT_KND.STATUS: Log.Warning($"ソート：ステータス：該当なし！！{Object.Name}"); break;
            default: Log.Warning($"ソート：{(Sort_up_flag ? "降順" : "昇降")}：該当なし！！{Object.Name}"); break;
        }
    }

    /// <summary>Equal units keep the order in which they joined.</summary>
    void SortBy<T>(string caption, Func<battle_unit_dat_T, T> key, IComparer<T>? comparer = null)
    {
        var sorted = Sort_up_flag
            ? entries.OrderByDescending(entry => key(entry.Unit), comparer)
            : entries.OrderBy(entry => key(entry.Unit), comparer);
        // The entries may still be in the order of an earlier sort, so the roster index must
        // settle ties. Units 2 and 7 with equal rank stand as 2, 7 in both directions.
        entries = [.. sorted.ThenBy(entry => entry.Index)];
        Sort_button_text.Text = $"{caption}\n{(Sort_up_flag ? "降順" : "昇順")}";
        Tidy_Reflesh_flag = true;
    }

    /// <summary>
    /// Only the first NAME_MAX characters count. Math.Min keeps the range valid for shorter names.
    /// </summary>
    static string ComparedName(battle_unit_dat_T unit) =>
        unit.custom_name[..Math.Min(unit.custom_name.Length, SAVE_DAT_scr.P_DAT.NAME_MAX)];

    /// <summary>The sorted value, for the keys that a tile does not show anyway.</summary>
    static Func<battle_unit_dat_T, string>? SortText()
    {
        // The stat is captured here, so tiles keep showing the value they were sorted by while
        // another is being chosen.
        if (SortStat is { } stat) return unit => $"{stat.Name}：{stat.Format(stat.InRoster(unit.ID, false))}";
        return Sort_knd == SORT_KND.DATE ? DateText : null;
    }

    static string DateText(battle_unit_dat_T unit) =>
        DateOnly.TryParseExact(unit.date_time, battle_unit_dat_T.DateFormat, out var date) ? $"生成日：{date:yyyy/MM/dd}" : "生成日：-";
}
