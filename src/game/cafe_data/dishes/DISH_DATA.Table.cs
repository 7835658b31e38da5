/*
 * Holds the master table of dishes and the formula that fills most of it. Each call to Dish takes
 * a cooking time and a Balance, and works out portions, price, experience and eating time from the
 * one-minute base values. To tune one dish, change its Balance; a change to a base value or to the
 * yield moves every dish built that way.
 */
using static Veltria.Game.DISH_DATA.DISH_KND;

namespace Veltria.Game;

public static partial class DISH_DATA
{
    // What a dish that cooks in one minute gives; longer dishes are derived from it.
    const int BasePortions = 3, BasePrice = 10, BaseStaffExp = 1, BaseCafeExp = 1, BaseEatSeconds = 30, BaseDishExp = 25;

    /// <summary>How a dish departs from the average dish of its cooking time.</summary>
    sealed record Balance(float portions = 1, float price = 1, float staffExp = 1, float cafeExp = 1, float eating = 1, float dishExp = 1);

    /// <summary>
    /// The first two rows are written out by hand and skip the formula, with preview_flag off. A
    /// plain new() as the balance leaves all factors at 1, so the one-minute dish gets the base
    /// values themselves: 3 portions, price 10, 30 seconds to eat.
    /// </summary>
    static readonly Dish_knd_dat_t[] Dish_knd_dat =
    [
        new(None) { preview_flag = false, dish_exp = 1 },
        new(PLATE)
        {
            name = "空き皿", file_name = "Plate_00", comment = "これが見えちゃダメ", preview_flag = false,
            cook_time = TimeSpan.Zero, eat_time = TimeSpan.Zero, cook_num = 1, worker_exp = 1, cafe_exp = 1, dish_exp = 1,
        },
        Dish(ONIGIRI_00, "ロシアンおにぎり", "Onigiri_00", new(5, 16), minutes: 1, new(),
            "運試しにどうぞ　中身が食べ物ならアタリ"),
        Dish(KAKIGOORI_00, "かき氷（ベンタブラック）", "Kakigoori_00", new(0, 108), minutes: 3, new(portions: 0.8f, price: 1.2f, staffExp: 0.9f, cafeExp: 0.9f, eating: 1.25f),
            "画像加工かと疑うほどの驚きの黒さ、溶けても墨汁として使えるエコ料理"),
        Dish(TAKOYAKI_00, "冒涜焼き", "Takoyaki_00", new(-12.5f, 51), minutes: 30, new(portions: 1.5f, price: 0.6f, staffExp: 0.9f, cafeExp: 0.9f, eating: 0.8f),
            "旧支配者の触手入り、いつまでも冷めずにホッカホカ。\nそれでは1D10/1D100でどうぞ"),
        Dish(HALLOWEEN_00, "ハロウィンケーキ（※非食用）", "Halloween_00", new(-17.5f, 90.5f), minutes: 300, new(portions: 0.9f, price: 0.9f, staffExp: 1.2f, cafeExp: 0.8f, eating: 2.25f),
            "かぼちゃは蝋、デコレーションはプラスチック製\nわざわざハロウィン記念に作ったんだから食えよな"),
        Dish(KAGAMI_00, "ダイナミック鏡餅", "Kagami_00", new(25.5f, 40), minutes: 480, new(portions: 0.9f, price: 0.9f, staffExp: 0.9f, cafeExp: 1.2f, eating: 2.75f),
            "モチは割らずに食べるのが通よね"),
        Dish(HAMBURG_00, "反転バーグ", "Hamburg_00", new(-22.5f, 36.5f), minutes: 120, new(portions: 1.5f, price: 0.7f, staffExp: 0.9f, cafeExp: 0.9f, eating: 1.5f),
            "弱火でじっくり焼きながら\n謎の方法で形を崩さずひっくり返すことでできた\n綺麗な形の馬鹿でかいハンバーグ\n食べ盛り御用達"),
        Dish(MORNING_WA, "ご機嫌モーニング【和】", "Morning_wa", new(10.5f, 26.5f), minutes: 5, new(eating: 0.5f),
            "ベーコンエッグ…ワカメのみそ汁…\nさんまの塩焼き…山盛りのキャベツ…\nご機嫌な朝飯だ…なんの卵か気にしなければ"),
        Dish(MORNING_YOU, "ご機嫌モーニング【洋】", "Morning_you", new(2, 25), minutes: 10, new(eating: 0.5f),
            "目玉焼き…ウィンナー…\nポテトサラダ…トースト…\nご機嫌な朝飯だ…なんの卵か気にしなければ"),
        Dish(WOOD_RAMEN, "木材ラーメン", "Wood_ramen_00", new(-20, 63), minutes: 60, new(dishExp: 1.2f),
            "木材や木っ端やカンナの削り節がトッピングされたラーメン\nちょっと美味しそうに見えるという幻想を一口で打ち砕く"),
        Dish(NEWBOOK_CAKE_00, "新刊ケーキ", "Newbook_cake_00", new(0, 10), minutes: 720, new(portions: 0.8f, price: 0.8f, staffExp: 1.2f, cafeExp: 0.8f, eating: 3.5f),
            "進捗どうですか？"),
        Dish(NEWGAME_BREAD_00, "新作パン", "Newgame_bread_00", new(0, 50), minutes: 960, new(portions: 0.83f, price: 1.2f, staffExp: 0.9f, cafeExp: 0.9f, eating: 4.5f),
            "誰が何と言おうとこれはパンなんだ"),
        Dish(MEMORY_PARFAIT_00, "メモリーパフェ", "Memory_parfait_00", new(0, 107.5f), minutes: 180, new(portions: 0.8f, price: 0.8f, staffExp: 0.8f, cafeExp: 1.2f),
            "「思い出に残るデザートを作りたい」\n店長のそんな気持ちをパフェに詰め込んでみました"),
    ];

    /// <summary>The yield per minute of a cooking time: long dishes give more in all, but less for each minute.</summary>
    public static float Dish_state_late_per_time(TimeSpan base_time) =>
        Math.Clamp(1 + ((float)base_time.TotalMinutes - 1) * -0.00026041668f, 0.1f, 10);

    static Dish_knd_dat_t Dish(DISH_KND kind, string name, string file, Vector2 offset, double minutes, Balance balance, string comment)
    {
        var time = TimeSpan.FromMinutes(minutes);
        // Falls in a straight line from 1 at one minute to about 0.75 at 960, the longest time in
        // the table. The lower limit of 0.1 would only be met near 3457 minutes.
        var yield = Dish_state_late_per_time(time);
        // Portions, staff experience and dish experience grow with the minutes; price and cafe
        // experience do not, and only shrink with the yield. Portions times price therefore
        // carries the yield twice. For WOOD_RAMEN, 60 minutes yield about 0.985: 177 portions,
        // price 9, staff experience 59 and, with its factor of 1.2, dish experience 1772. Eating
        // time drops part seconds, so 30 * 1.25 gives 37.
        return new(kind)
        {
            name = name,
            file_name = file,
            correct_XY = offset,
            comment = comment,
            cook_time = time,
            eat_time = TimeSpan.FromSeconds((int)(BaseEatSeconds * (double)balance.eating)),
            cook_num = AtLeastOne(minutes * BasePortions * yield * balance.portions),
            price = AtLeastOne(yield * BasePrice * balance.price),
            worker_exp = AtLeastOne(minutes * BaseStaffExp * yield * balance.staffExp),
            cafe_exp = AtLeastOne(yield * BaseCafeExp * balance.cafeExp),
            dish_exp = AtLeastOne(minutes * BaseDishExp * yield * balance.dishExp),
        };

        // Cuts the fraction off rather than rounding, then lifts zero to 1. Cafe experience
        // depends on this: 0.98 for WOOD_RAMEN would otherwise become 0.
        static int AtLeastOne(double value) => Math.Max(1, (int)value);
    }
}
