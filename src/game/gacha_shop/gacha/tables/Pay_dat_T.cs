using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

public static partial class Gacha_DATA
{
    /// <summary>One way to pay: what a draw takes of gems, money or a ticket.</summary>
    public sealed record Pay_dat_T(ITEM_KND knd, int cost)
    {
        public int Held => knd switch
        {
            ITEM_KND.GEM_STONE => SAVE_DAT_scr.GEM,
            ITEM_KND.MONEY => SAVE_DAT_scr.MONEY,
            _ => SAVE_DAT_scr.get_ITEM_NORMAL(knd),
        };

        /// <summary>Gems and money are offered even to an empty purse; a ticket only to who holds one.</summary>
        public bool IsOffered => knd is ITEM_KND.GEM_STONE or ITEM_KND.MONEY || Held != 0;

        public bool Covers(int draws) => Held >= cost * draws;

        public void Charge(int draws) => SAVE_DAT_scr.Add_ITEM_NORMAL(knd, -cost * draws);
    }
}
