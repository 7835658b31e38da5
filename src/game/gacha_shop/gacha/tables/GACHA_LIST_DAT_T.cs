using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

public static partial class Gacha_DATA
{
    /// <summary>One prize: a unit, a staff member, an item or a dish. The other three kinds are None.</summary>
    public sealed record GACHA_LIST_DAT_T
    {
        public GACHA_LIST_DAT_T(CHAR_KND_battle kind, RANK_KND rank = RANK_KND.E) => (Unit_knd, Rank) = (kind, rank);

        public GACHA_LIST_DAT_T(WORKER_KND kind) => Worker_knd = kind;

        public GACHA_LIST_DAT_T(ITEM_KND kind) => Item_knd = kind;

        public GACHA_LIST_DAT_T(DISH_KND kind) => Dish_knd = kind;

        public CHAR_KND_battle Unit_knd { get; }
        public RANK_KND Rank { get; } = RANK_KND.E;
        public WORKER_KND Worker_knd { get; }
        public ITEM_KND Item_knd { get; }
        public DISH_KND Dish_knd { get; }

        // The row of whichever kind is set.
        public Unit_base_dat_T? Unit => Unit_knd == CHAR_KND_battle.None ? null : Out_Unit_base_dat(Unit_knd);
        public Worker_base_T? Staff => Worker_knd == WORKER_KND.None ? null : Worker_knd.Row();
        public ITEM_knd_dat_T? Item => Item_knd == ITEM_KND.None ? null : Item_knd.Row();
        public Dish_knd_dat_t? Dish => Dish_knd == DISH_KND.None ? null : Dish_knd.Row();

        /// <summary>Its line named a kind that does not exist.</summary>
        public bool IsBlank => this is { Unit: null, Staff: null, Item: null, Dish: null };

        public string Name => Unit?.root_name_jp ?? Staff?.root_name ?? Item?.name ?? Dish?.name ?? "";
        public string? PicturePath => Unit?.Shown(Unit.StandPath) ?? Staff?.StandPath ?? Item?.PicturePath ?? Dish?.PicturePath;
        public string? IconPath => Unit?.Shown(Unit.IconPath) ?? Staff?.IconPath ?? PicturePath;
    }
}
