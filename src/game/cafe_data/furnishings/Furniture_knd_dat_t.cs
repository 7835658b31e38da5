namespace Veltria.Game;

public static partial class ITEM_DATA
{
    /// <summary>One kind of furniture. Every piece takes exactly one cell.</summary>
    public sealed class Furniture_knd_dat_t : ITEM_knd_dat_T
    {
        /// <summary>Has a back view besides the front view.</summary>
        public bool FB_flag { get; init; } = true;

        public Vector3 Scale { get; init; } = Vector3.One;

        /// <summary>From the cell's centre to the picture's centre, in world units.</summary>
        public Vector2 correct_XY { get; init; }

        /// <summary>Walkers may enter the cell.</summary>
        public bool pass_flag { get; init; }

        public FURNITURE_CATEGORY category_knd { get; init; } = FURNITURE_CATEGORY.ETC;
        public GIMMICK_KND gimmick_knd { get; init; }

        /// <summary>Where a dish stands on the piece, or a customer sits, for each facing.</summary>
        public IReadOnlyList<Vector2> Have_XY { get; init; } = new Vector2[(int)CAFE_DATA.DIRECTION.Num];

        /// <summary>The number of animation frames.</summary>
        public int img_cnt { get; init; } = 1;

        /// <summary>Has overlays, drawn in front of what the piece holds.</summary>
        public bool front_flag { get; init; }

        public override string PicturePath => FramePath(0);

        public string FramePath(int frame, bool back = false, bool overlay = false) =>
            $"Img/Cafe/Furniture/{file_name}_{(back ? 'B' : 'F')}_{frame:00}{(overlay ? "_f" : "")}";
    }

    /// <param name="touch_event">Pieces of this role answer a touch in the running cafe.</param>
    public sealed record Gimmick_knd_dat_t(bool touch_event);
}
