namespace Veltria.Game;

public static partial class DISH_DATA
{
    /// <summary>One dish. Its numbers are those of level 1; the readers scale them to a level.</summary>
    public sealed class Dish_knd_dat_t(DISH_KND kind)
    {
        public DISH_KND knd { get; } = kind;

        /// <summary>The offset, in pixels, that centres the picture's plate on a point.</summary>
        public Vector2 correct_XY { get; init; }

        public string name { get; init; } = "";
        public string file_name { get; init; } = "";

        /// <summary>What the dish itself gains from one cooking.</summary>
        public int dish_exp { get; init; }

        public TimeSpan cook_time { get; init; } = TimeSpan.FromSeconds(60);

        /// <summary>Portions from one cooking, which takes as many clean plates.</summary>
        public int cook_num { get; init; } = 10;

        public int price { get; init; } = 1;

        /// <summary>What the cook gains from one cooking.</summary>
        public int worker_exp { get; init; } = 10;

        /// <summary>What the cafe gains from one portion eaten.</summary>
        public int cafe_exp { get; init; } = 10;

        public TimeSpan eat_time { get; init; } = TimeSpan.FromSeconds(10);
        public string comment { get; init; } = "コメント";

        /// <summary>May stand on the catering list.</summary>
        public bool preview_flag { get; init; } = true;

        public string PicturePath => $"Img/Cafe/DISH/{file_name}";

        public TimeSpan get_COOK_TIME(int LV = SavedLevel) => Shortened(cook_time, LV);

        public TimeSpan get_EAT_TIME(int LV = SavedLevel) => Shortened(eat_time, LV);

        /// <summary>The same at every level.</summary>
        public int get_COOK_NUM(int LV = SavedLevel) => cook_num;

        public int get_PRICE(int LV = SavedLevel) => (int)(Rate(LV) * price);

        public int get_WORKER_EXP(int LV = SavedLevel) => (int)(Rate(LV) * worker_exp);

        public int get_CAFE_EXP(int LV = SavedLevel) => (int)(Rate(LV) * cafe_exp);

        TimeSpan Shortened(TimeSpan time, int level) => TimeSpan.FromSeconds((long)(time.TotalSeconds * (1 / Rate(level))));

        float Rate(int level) => LV_rate(level == SavedLevel ? SAVE_DAT_scr.get_DISH_LV(knd) : level);
    }
}
