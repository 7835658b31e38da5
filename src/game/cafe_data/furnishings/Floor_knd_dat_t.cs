namespace Veltria.Game;

public static partial class ITEM_DATA
{
    /// <summary>One kind of floor tile.</summary>
    public sealed class Floor_knd_dat_t : ITEM_knd_dat_T
    {
        public Floor_knd_dat_t() => category = ITEM_CATEGORY.FLOOR;

        /// <summary>The tile shows variant 0 or 1 by its direction.</summary>
        public bool FB_flag { get; init; }

        /// <summary>The number of picture variants.</summary>
        public int img_cnt { get; init; } = 1;

        public override string PicturePath => VariantPath(0);

        public string VariantPath(int variant) => img_cnt == 1 ? $"Img/Cafe/Floor/{file_name}" : $"Img/Cafe/Floor/{file_name}_{variant:D2}";
    }
}
