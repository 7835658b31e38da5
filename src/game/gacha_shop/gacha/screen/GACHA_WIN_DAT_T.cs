using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.Gacha_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

public sealed partial class Gacha_main
{
    /// <summary>The result of one draw. A staff member or a dish that the player has enough of is changed into a money item.</summary>
    public sealed class GACHA_WIN_DAT_T
    {
        public GACHA_RARE_KND rare_knd;
        public CHAR_KND_battle unit_knd;
        public WORKER_KND server_knd;
        public ITEM_KND item_knd;
        public DISH_KND dish_knd;
        public bool change_flag;
        public WORKER_KND change_server;
        public DISH_KND change_dish;

        public GACHA_WIN_DAT_T()
        {
        }

        public GACHA_WIN_DAT_T(GACHA_RARE_KND tier, GACHA_LIST_DAT_T prize) =>
            (rare_knd, unit_knd, server_knd, item_knd, dish_knd) = (tier, prize.Unit_knd, prize.Worker_knd, prize.Item_knd, prize.Dish_knd);

        /// <summary>The prize as it came out of the machine, before any change.</summary>
        public GACHA_LIST_DAT_T Drawn =>
            change_flag ? change_server != WORKER_KND.None ? new(change_server) : new(change_dish)
            : unit_knd != CHAR_KND_battle.None ? new(unit_knd)
            : server_knd != WORKER_KND.None ? new(server_knd)
            : item_knd != ITEM_KND.None ? new(item_knd)
            : new(dish_knd);

        public void ChangeInto(ITEM_KND money)
        {
            (change_flag, change_server, change_dish) = (true, server_knd, dish_knd);
            (item_knd, server_knd, dish_knd) = (money, WORKER_KND.None, DISH_KND.None);
        }
    }
}
