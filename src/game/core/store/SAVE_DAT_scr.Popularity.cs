namespace Veltria.Game;

// Only the popularity total is saved. After changing it, call calc_POPULAR_LV and then calc_POPULAR_REM_VAL.
public static partial class SAVE_DAT_scr
{
    const int PopularityMax = 99_999_999;

    public static int POPULAR_LV { get; private set; }
    public static int POPULAR_MAX_LV { get; private set; }

    /// <summary>The popularity gathered toward the next level.</summary>
    public static int POPULAR_REM { get; private set; }

    public static int POPULAR_TORTAL_VAL
    {
        get => Math.Clamp(SAVE_DAT.Popular_now_val, 0, PopularityMax);
        set => SAVE_DAT.Popular_now_val = Math.Clamp(value, 0, PopularityMax);
    }

    /// <summary>Each dish in stock and each different kind of staff on the team allows ten levels.</summary>
    public static int calc_POPULAR_MAX_LV()
    {
        var dishes = CATERING_LIST.Count(entry => entry.NUM > 0);
        var staffKinds = WORKER_CHEAM_LIST.Select(slot => WORKER_LIST_ID(slot.ID)?.knd).Where(kind => kind is not null).Distinct().Count();
        return POPULAR_MAX_LV = 10 * (dishes + staffKinds);
    }

    /// <summary>Works out the level that the total pays for. Popularity beyond the cap is lost.</summary>
    public static int calc_POPULAR_LV()
    {
        calc_POPULAR_MAX_LV();
        POPULAR_LV = 0;
        var left = POPULAR_TORTAL_VAL;
        foreach (var need in PopularityNeeds().TakeWhile(need => need <= left))
        {
            left -= need;
            if (++POPULAR_LV >= POPULAR_MAX_LV)
            {
                POPULAR_TORTAL_VAL = PopularityToReach(POPULAR_MAX_LV);
                break;
            }
        }
        return POPULAR_LV;
    }

    public static void calc_POPULAR_REM_VAL() => POPULAR_REM = Math.Max(POPULAR_TORTAL_VAL - PopularityToReach(POPULAR_LV), 0);

    public static int Need_POPULAR_LVup_exp(int LV) => LV < 0 ? 0 : PopularityNeeds().ElementAt(LV);

    static int PopularityToReach(int level) => PopularityNeeds().Take(level).Sum();

    /// <summary>What it takes to rise from level 0, 1, 2 and so on without end.</summary>
    static IEnumerable<int> PopularityNeeds()
    {
        var need = 10;
        for (var level = 1; ; level++)
        {
            yield return need;
            need = int.CreateSaturating((10f + 10f * level + 1.5f * need) * 0.5f);
        }
    }
}
