namespace Veltria.Game;

public static partial class ITEM_DATA
{
    /// <summary>One kind of wall panel.</summary>
    public sealed class Wall_knd_dat_t : ITEM_knd_dat_T
    {
        public Wall_knd_dat_t() => category = ITEM_CATEGORY.WALL;

        /// <summary>The drawing offset in world units; the wall's side chooses the sign of x.</summary>
        public Vector2 correct_XY { get; init; } = new(1.28f, 0.64f);

        public override string PicturePath => $"Img/Cafe/Wall/{file_name}";
    }
}
