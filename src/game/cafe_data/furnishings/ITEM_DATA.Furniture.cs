/*
 * Builds the furniture table and the table of furniture roles, and finds rows and pictures by
 * kind. Both tables are filled once, when the class is initialized. Piece expands the short
 * argument list of a row into a full record, and the lookup casts a kind to its number and uses
 * that as the row index. No row stores its own FURNITURE_KND, so its position in the list is what
 * ties a piece to its kind. Pictures are then reached through the row's file name, the frame and
 * the side.
 */
using static Veltria.Game.ITEM_DATA.GIMMICK_KND;
using static Veltria.Game.ITEM_DATA.Views;

namespace Veltria.Game;

public static partial class ITEM_DATA
{
    /// <summary>
    /// Piece folds these into two flags: FrontOnly sets neither, TwoSided sets FB_flag, and
    /// WithOverlay sets both FB_flag and front_flag. A piece with overlays therefore also counts as
    /// having a back view.
    /// </summary>
    internal enum Views { FrontOnly, TwoSided, WithOverlay }

    /// <summary>
    /// Indexed by the number of the kind: TABLE_MONO is 2, so its data is the third row.
    /// </summary>
    public static readonly IReadOnlyList<Furniture_knd_dat_t> Furniture_knd_dat = INI_Furniture();

    /// <summary>
    /// Holds one entry per role that KindTable.All yields, in that order. KITCHEN, CATERING and
    /// SINK get true; TABLE and CHAIR get false.
    /// </summary>
    public static readonly IReadOnlyList<Gimmick_knd_dat_t> Gimmick_knd_dat =
        [.. KindTable.All<GIMMICK_KND>().Select(role => new Gimmick_knd_dat_t(touch_event: role is KITCHEN or CATERING or SINK))];

    /// <summary>
    /// The result can be null, so test it before reading the row.
    /// </summary>
    public static Furniture_knd_dat_t? Out_Furniture_knd_dat(FURNITURE_KND f_knd) => KindTable.RowAt(Furniture_knd_dat, (int)f_knd);

    /// <summary>
    /// None is answered first because its row has an empty file name, which would give the path
    /// Img/Cafe/Furniture/_F_00. Frame 3 of NORMAL_KITCHEN from behind gives normal_kitchen_B_03.
    /// The arguments are not compared with the row: keep frame below img_cnt, and ask for a back or
    /// an overlay only where FB_flag or front_flag is set.
    /// </summary>
    public static Sprite? Furniture_img(FURNITURE_KND kind, int frame = 0, bool back = false, bool overlay = false) =>
        kind == FURNITURE_KND.None ? null : Assets.Sprite(kind.Row().FramePath(frame, back, overlay));

    /// <summary>
    /// Goes from the member's name to the kind, not the other way round.
    /// </summary>
    public static FURNITURE_KND FURNITURE_KND_toString(string name) => KindTable.Parse<FURNITURE_KND>(name);

    /// <param name="holdY">The height of what the piece holds: one for all facings, or one for each.</param>
    static Furniture_knd_dat_t Piece(
        string file, string name, GIMMICK_KND role, int frames, Views views, Vector2 offset, float[] holdY, string info) => new()
        {
            file_name = file,
            name = name,
            info_text = info,
            gimmick_knd = role,
            category_knd = KindTable.Parse<FURNITURE_CATEGORY>(role.ToString()),
            img_cnt = frames,
            FB_flag = views != FrontOnly,
            front_flag = views == WithOverlay,
            correct_XY = offset,
            Have_XY = [.. Enumerable.Range(0, (int)CAFE_DATA.DIRECTION.Num).Select(facing => new Vector2(0, holdY[facing % holdY.Length]))],
        };

    /// <summary>
    /// Rows must follow the order of FURNITURE_KND. The first two bypass Piece and keep role None
    /// and category ETC; the empty cell is the only row that walkers may enter. For the others
    /// Piece finds the category by the role's name, because the numbers differ: KITCHEN is 1 as a
    /// role but 3 as a category. One holding height serves all facings, while log_chair lists four,
    /// so facing 1 takes -0.1. That list must not be empty, since its length is the divisor that
    /// picks the entry.
    /// </summary>
    static Furniture_knd_dat_t[] INI_Furniture() =>
    [
        new() { pass_flag = true, debug_flag = true },
        new() { name = "テスト００", file_name = "test", img_cnt = 3, FB_flag = false, correct_XY = new(0, 1.28f), debug_flag = true, info_text = "ただのテスト用の家具、\n見ちゃいやん" },
        Piece("table_mono", "机（陰陽）", TABLE, 1, TwoSided, new(0, 0.64f), [0.45f], "太極紋な机\n当たっても残機が減らない親切設計"),
        Piece("chair_mono", "椅子（陰陽）", CHAIR, 1, TwoSided, new(0, 0.35f), [0], "太極紋な椅子\nオプションとして自機についてきます"),
        Piece("table_pipe", "パイプ机", TABLE, 1, FrontOnly, new(0, 0.6f), [0.5f], "たたんで収納できるパイプ机\nガタガタしていて安定しない"),
        Piece("chair_pipe", "パイプ椅子", CHAIR, 1, WithOverlay, new(0, 1.21f), [-0.5f], "たたんで収納できるパイプ椅子\n座り心地はまぁその・・・"),
        Piece("normal_table_blown", "普通の机(茶色)", TABLE, 1, TwoSided, new(0, 1.5f), [0.15f], "平凡な机\nガイアが囁く茶色"),
        Piece("normal_table_white", "普通の机(白)", TABLE, 1, TwoSided, new(0, 1.5f), [0.15f], "平凡な机\n純粋無垢な白色"),
        Piece("normal_table_black", "普通の机(黒)", TABLE, 1, TwoSided, new(0, 1.5f), [0.15f], "平凡な机\n中二病な黒色"),
        Piece("normal_table_red", "普通の机(赤)", TABLE, 1, TwoSided, new(0, 1.5f), [0.15f], "平凡な机\n燃えるほど赤色"),
        Piece("normal_table_blue", "普通の机(青)", TABLE, 1, TwoSided, new(0, 1.5f), [0.15f], "平凡な机\nクールでニヒルな青色"),
        Piece("normal_table_yellow", "普通の机(黄)", TABLE, 1, TwoSided, new(0, 1.5f), [0.15f], "平凡な机\nなぜか雷のイメージがある黄色"),
        Piece("normal_table_green", "普通の机(緑)", TABLE, 1, TwoSided, new(0, 1.5f), [0.15f], "平凡な机\nどことなくくさい緑色"),
        Piece("normal_chair_blown", "普通の椅子(茶)", CHAIR, 1, FrontOnly, new(0, 0.65f), [-0.2f], "平穏な椅子\n茶色いっすねー"),
        Piece("normal_chair_white", "普通の椅子(白)", CHAIR, 1, FrontOnly, new(0, 0.65f), [-0.2f], "平穏な椅子\n白いっすねー"),
        Piece("normal_chair_black", "普通の椅子(黒)", CHAIR, 1, FrontOnly, new(0, 0.65f), [-0.2f], "平穏な椅子\n黒いっすねー"),
        Piece("normal_chair_red", "普通の椅子(赤)", CHAIR, 1, FrontOnly, new(0, 0.65f), [-0.2f], "平穏な椅子\n赤いっすねー"),
        Piece("normal_chair_blue", "普通の椅子(青)", CHAIR, 1, FrontOnly, new(0, 0.65f), [-0.2f], "平穏な椅子\n青いっすねー"),
        Piece("normal_chair_yellow", "普通の椅子(黄)", CHAIR, 1, FrontOnly, new(0, 0.65f), [-0.2f], "平穏な椅子\n黄色いっすねー"),
        Piece("normal_chair_green", "普通の椅子(緑)", CHAIR, 1, FrontOnly, new(0, 0.65f), [-0.2f], "平穏な椅子\n草いっすねー"),
        Piece("normal_kitchen", "普通のキッチン", KITCHEN, 6, TwoSided, new(0, 1.26f), [0], "普通の台所\n形容しがたい何かを煮詰めている"),
        Piece("normal_catering", "普通の配膳台", CATERING, 1, TwoSided, new(0, 0.8f), [0.88f], "平穏な配膳台\n衛生管理もばっちぐー"),
        Piece("normal_sink", "普通の流し台", SINK, 6, FrontOnly, new(0, 0.64f), [0], "平穏な流し台\n一晩寝かせた水でよーく洗います"),
        Piece("wood_table", "木製机", TABLE, 1, FrontOnly, new(0, 0.8f), [1], "木製のテーブル\n小学生が自由工作で作るレベル\n心配になるほど軽い"),
        Piece("wood_chair", "木製椅子", CHAIR, 1, FrontOnly, new(0, 0.48f), [0], "木製の椅子\nＤＩＹ初心者が作ったりする簡単なやつ\n耐荷重なんて細けぇことはいいんだよ"),
        Piece("wood_kitchen", "木製キッチン", KITCHEN, 6, FrontOnly, new(0, 1.008f), [0], "カンナ掛けを無心でやってると\nいつのまにかゴハンができてる\n料理の神秘ですね"),
        Piece("wood_catering", "木製配膳台", CATERING, 6, FrontOnly, new(0, 0.832f), [0.96f], "木製ってなんかいいよね\nささくれに気を付けよう"),
        Piece("wood_sink", "木製流し台(桶)", SINK, 6, FrontOnly, new(0, 0.8f), [0], "わしゃ昔っからこれでものを洗っとるんじゃい"),
        Piece("log_table", "丸太テーブル", TABLE, 1, FrontOnly, new(0, 0.8f), [0.9f], "丸太をぶった切ったものをそのままドンッ！\nん～ワイルド"),
        Piece("log_chair", "丸太イス", CHAIR, 1, FrontOnly, new(0, 0.448f), [-0.25f, -0.1f, -0.1f, -0.25f], "丸太を縦に横にバッサバサして作ったもの\nいや～ワイルド"),
        Piece("log_kitchen", "焚火調理台", KITCHEN, 6, FrontOnly, new(0, 1.16f), [0], "火事なんて知ったこっちゃねぇ\n屋内での焚火ってちょーワイルド"),
        Piece("log_catering", "丸太配膳台", CATERING, 6, FrontOnly, new(0.05f, 0.8f), [0.56f], "ただの丸太置き場\n自然の恵みをダイレクトで味わえるワイルドさ"),
        Piece("log_sink", "丸太流し台", SINK, 6, FrontOnly, new(0, 1.4f), [0], "切り株をくり抜いて作った流し台\n衛生管理はワイルドなのでセーフ"),
    ];
}
