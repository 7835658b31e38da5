namespace Veltria.Game;

public static partial class Gacha_DATA
{
    /// <summary>One gacha.</summary>
    public sealed class GACHA_DAT_T
    {
        public const int Cash = 0, Ticket = 1;

        public string name { get; init; } = "";
        public string file_name { get; init; } = "";

        /// <summary>The prizes by tier; null until the table is loaded.</summary>
        public List<GACHA_LIST_DAT_T>[]? GACHA_LIST { get; internal set; }

        /// <summary>Each tier's chance in percent.</summary>
        public float[] Gacha_rate { get; } = new float[TierCount];

        /// <summary>The ways to pay for one draw: <see cref="Cash"/>, then <see cref="Ticket"/>.</summary>
        public IReadOnlyList<Pay_dat_T> Pay_dat { get; init; } = [];

        /// <summary>How many of its best prizes the banner shows in turn.</summary>
        public int preview_num { get; init; } = 3;

        public IEnumerable<GACHA_LIST_DAT_T> PrizesBestFirst => Enumerable.Reverse(GACHA_LIST!).SelectMany(tier => tier);

        /// <summary>One draw, or null if the roll finds no prize. An empty tier hands its chance to the next one up.</summary>
        public (GACHA_RARE_KND Tier, GACHA_LIST_DAT_T Prize)? Draw()
        {
            var (roll, sum) = (Dice.Range(0f, 100f), 0f);
            for (var tier = 0; tier < TierCount; tier++)
            {
                sum += Gacha_rate[tier];
                if (roll > sum || GACHA_LIST![tier] is not [_, ..] prizes) continue;

                var prize = prizes[Dice.Range(0, prizes.Count)];
                if (!prize.IsBlank) return ((GACHA_RARE_KND)tier, prize);
                Log.Warning("エラー：ガチャデータ");
                break;
            }

            return null;
        }
    }
}
