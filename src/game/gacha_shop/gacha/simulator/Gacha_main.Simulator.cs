/*
 * Counts trial draws by prize and shows the totals in columns. A click raises the target sim_time
 * and sets sim_flag; OnFrame then calls Simulate, which makes one draw and rewrites the text until
 * sim_cnt reaches the target. Tally files each prize under its kind, in static arrays that a reset
 * clears.
 */
using static Veltria.Game.Gacha_DATA;

namespace Veltria.Game;

// The balance simulator: draws from the first banner, one a frame, that are only counted.
public sealed partial class Gacha_main
{
    const int DrawsInARun = 100, LinesInAColumn = 30;

    // The tallies outlast the scene.
    static readonly GACHA_SIM_DAT_T[] sim_result_unit = Tallies<CHAR_DATA_battle.CHAR_KND_battle>(kind => new(kind));
    static readonly GACHA_SIM_DAT_T[] sim_result_server = Tallies<CHAR_DATA_cafe.WORKER_KND>(kind => new(kind));
    static readonly GACHA_SIM_DAT_T[] sim_result_item = Tallies<ITEM_DATA.ITEM_KND>(kind => new(kind));
    static readonly GACHA_SIM_DAT_T[] sim_result_dish = Tallies<DISH_DATA.DISH_KND>(kind => new(kind));
    /// <summary>
    /// Holds the same objects as the four arrays, not copies, so a reset through it clears them
    /// too.
    /// </summary>
    static readonly GACHA_SIM_DAT_T[] AllTallies = [.. sim_result_unit, .. sim_result_server, .. sim_result_item, .. sim_result_dish];

    public Label[] sim_Result_text = [];
    public ScrollView sim_Result_view = null!;

    bool sim_flag;
    int sim_time, sim_cnt;

    public static void Tally(GACHA_RARE_KND tier, GACHA_LIST_DAT_T prize)
    {
        // The kind's number is the index, so each array needs one entry for each kind in enum
        // order. What is not a unit, staff member or item is taken for a dish, so a blank prize
        // must not be passed.
        var tally = prize.Unit is not null ? sim_result_unit[(int)prize.Unit_knd]
            : prize.Staff is not null ? sim_result_server[(int)prize.Worker_knd]
            : prize.Item is not null ? sim_result_item[(int)prize.Item_knd]
            : sim_result_dish[(int)prize.Dish_knd];
        (tally.num, tally.rare_knd) = (tally.num + 1, tier);
    }

    public void Click_Simuration_button(Label button_text)
    {
        // A click during a run is ignored. After a finished run the target grows from 100 to 200
        // and counting goes on from 100.
        if (sim_flag) return;
        (sim_flag, sim_time) = (true, sim_time + DrawsInARun);
        button_text.Text = $"ガチャx10\n回数:{sim_time}";
    }

    public void Click_Reset_SIM_button()
    {
        (sim_flag, sim_time, sim_cnt) = (false, 0, 0);
        WriteColumns([]);
        foreach (var tally in AllTallies) (tally.num, tally.rare_knd) = (0, GACHA_RARE_KND.BIG_ERROR);
    }

    static GACHA_SIM_DAT_T[] Tallies<TKind>(Func<TKind, GACHA_LIST_DAT_T> prize) where TKind : struct, Enum =>
        [.. KindTable.All<TKind>().Select(kind => new GACHA_SIM_DAT_T(prize(kind)))];

    void Simulate()
    {
        if (Gacha_knd_frame_list is not [var first, ..]) return;
        first.Run_Simulation();
        Calc_Simuration();
    }

    void Calc_Simuration()
    {
        // With a target of 100, the 100th draw clears the flag, and its result is still written
        // below.
        sim_flag = ++sim_cnt < sim_time;

        var drawn = Array.FindAll(AllTallies, tally => tally.num > 0);
        var lines = drawn.Select(tally => $"+{tally.Prize.Name}x{tally.num}({GACHA_RARE_KND_name(tally.rare_knd)})\n");
        var tiers = KindTable.All<GACHA_RARE_KND>()
            .Select(tier => $"{GACHA_RARE_KND_name(tier)}[{drawn.Where(tally => tally.rare_knd == tier).Sum(tally => tally.num)}]\n");
        var summary = $"ガチャ回数({drawn.Sum(tally => tally.num)})\n{string.Concat(tiers)}";

        // The summary counts as one entry, whatever its length. With 30 prizes the first column is
        // full and the summary opens the second.
        WriteColumns([.. lines.Append(summary).Chunk(LinesInAColumn)]);
    }

    void WriteColumns(List<string[]> columns)
    {
        foreach (var (i, column) in sim_Result_text.Index()) column.Text = i < columns.Count ? string.Concat(columns[i]) : "";
        // Measured after the texts are set, so that the scroll height follows the taller column.
        // An empty list blanks both.
        sim_Result_view.Content.Size = new(0, sim_Result_text.Max(column => column.TextSize.Y));
    }

    /// <summary>How often a prize was drawn, and in which tier last.</summary>
    sealed record GACHA_SIM_DAT_T(GACHA_LIST_DAT_T Prize)
    {
        public int num;
        public GACHA_RARE_KND rare_knd;
    }
}
