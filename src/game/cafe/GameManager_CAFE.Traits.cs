using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game;

// A character's trait helps the whole cafe while that character is in the team. Two of a kind count once.
public sealed partial class GameManager_CAFE
{
    public static float Popular_UP_rate() => TraitRate(WORKER_KND.DRAVELLE_QZ, 1.5f);

    public static float Popular_DOWN_rate() => TraitRate(WORKER_KND.ILVESSA_QZ, 0.66f);

    public static float Walk_Speed_Late() => TraitRate(WORKER_KND.OMBRISK_QZ, 1.1f);

    public static float Wash_Speed_Late() => TraitRate(WORKER_KND.ZUBRIN_QZ, 1.1f);

    public static float Cook_Time_Late() => TraitRate(WORKER_KND.TESSUN_QZ, 0.9f);

    public static float Dish_price_Late() => TraitRate(WORKER_KND.VORNIK_QZ, 1.25f);

    public static float Eat_Time_Late() => TraitRate(WORKER_KND.BRISENDE_QZ, 0.75f);

    static float TraitRate(WORKER_KND bearer, float rate)
    {
        foreach (var slot in SAVE_DAT_scr.WORKER_CHEAM_LIST)
            if (SAVE_DAT_scr.WORKER_LIST_ID(slot.ID)?.knd == bearer)
                return rate;
        return 1;
    }
}
