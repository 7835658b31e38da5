/*
 * Holds the tables of floor tiles and wall panels, with the lookups that turn a kind into its row
 * or its picture. Each table is built once, and the number of a kind is the index of its row. The
 * rows get their category from their constructors and leave Knd at None, so a row alone does not
 * tell which floor or wall it is; callers have to keep the kind. Floors and walls reuse names such
 * as wood_00 without clashing, because their pictures lie in separate folders.
 */
namespace Veltria.Game;

public static partial class ITEM_DATA
{
    /// <summary>
    /// The language leaves open which part of a partial class initializes its static fields first,
    /// so a table's builder must not read a table declared in another part.
    /// </summary>
    public static readonly IReadOnlyList<Floor_knd_dat_t> Floor_knd_dat = INI_Floor();
    /// <summary>
    /// Indexed by WALL_KND: INI_WALL_00 is 3, so the starting wall is the fourth row.
    /// </summary>
    public static readonly IReadOnlyList<Wall_knd_dat_t> Wall_knd_dat = INI_Wall();

    /// <summary>
    /// Can return null, so callers test the result before use.
    /// </summary>
    public static Floor_knd_dat_t? Out_Floor_knd_dat(FLOOR_KND f_knd) => KindTable.RowAt(Floor_knd_dat, (int)f_knd);

    /// <summary>
    /// Can return null, just like the floor lookup.
    /// </summary>
    public static Wall_knd_dat_t? Out_Wall_knd_dat(WALL_KND w_knd) => KindTable.RowAt(Wall_knd_dat, (int)w_knd);

    /// <summary>
    /// None needs its own test, because VariantPath would turn the empty file name into a bare
    /// folder path. The variant matters only when img_cnt is not 1: with 2 variants, variant 1 adds
    /// _01 to the file name, while a single picture has no suffix.
    /// </summary>
    public static Sprite? Floor_img(FLOOR_KND kind, int variant = 0) =>
        kind == FLOOR_KND.None ? null : Assets.Sprite(kind.Row().VariantPath(variant));

    /// <summary>
    /// Needs no test for None: that row has an empty file name, and Picture returns null for it.
    /// </summary>
    public static Sprite? Wall_img(WALL_KND kind) => kind.Row().Picture;

    /// <summary>
    /// Takes a member's name and returns the kind.
    /// </summary>
    public static FLOOR_KND FLOOR_KND_toString(string name) => KindTable.Parse<FLOOR_KND>(name);

    /// <summary>
    /// Takes a member's name and returns the kind.
    /// </summary>
    public static WALL_KND WALL_KND_toString(string name) => KindTable.Parse<WALL_KND>(name);

    /// <summary>
    /// Keep the order of FLOOR_KND, as a row inserted midway would shift every later kind onto the
    /// wrong tile. Each row here leaves img_cnt at 1, so its file name is the whole picture name.
    /// </summary>
    static Floor_knd_dat_t[] INI_Floor() =>
    [
        new() { debug_flag = true },
        new() { file_name = "test_00", name = "テスト００", info_text = "テスト用\n見ちゃイヤン", debug_flag = true },
        new() { file_name = "test_01", name = "テスト０１", info_text = "テスト用\n見ちゃイヤン", debug_flag = true },
        new() { file_name = "test_02", name = "テスト０２", info_text = "テスト用\n見ちゃイヤン", debug_flag = true },
        new() { file_name = "test_03", name = "テスト０３", info_text = "テスト用\n見ちゃイヤン", debug_flag = true },
        new() { file_name = "ini_floor_00", name = "初期地面", info_text = "カフェの初期状態で地面にあるやつ\nもう持ってるでしょ？" },
        new() { file_name = "soil_00", name = "地面", info_text = "床なんて引っぺがせ\nガイアの囁きを聞け" },
        new() { file_name = "flat_white", name = "フラット(白)", info_text = "ベタ塗な床\n汚れが目立つ白" },
        new() { file_name = "flat_black", name = "フラット(黒)", info_text = "ベタ塗な床\n汚れが目立たぬ黒" },
        new() { file_name = "flat_red", name = "フラット(赤)", info_text = "ベタ塗な床\nなかなか落ち着かない赤" },
        new() { file_name = "flat_blue", name = "フラット(青)", info_text = "ベタ塗な床\nべたべたしてそうな青" },
        new() { file_name = "flat_yellow", name = "フラット(黄)", info_text = "ベタ塗な床\nこれはないだろ黄" },
        new() { file_name = "flat_green", name = "フラット(緑)", info_text = "ベタ塗な床\n草のにおいがするぞ緑" },
        new() { file_name = "tile_white", name = "タイル(白)", info_text = "タイル床\n清潔なイメージ白" },
        new() { file_name = "tile_black", name = "タイル(黒)", info_text = "タイル床\nリッチな気分な黒" },
        new() { file_name = "tile_red", name = "タイル(赤)", info_text = "タイル床\n勢いのある赤" },
        new() { file_name = "tile_blue", name = "タイル(青)", info_text = "タイル床\n落ち着きたいときの青" },
        new() { file_name = "tile_yellow", name = "タイル(黄)", info_text = "タイル床\nカレーな黄" },
        new() { file_name = "tile_green", name = "タイル(緑)", info_text = "タイル床\nくさい緑" },
        new() { file_name = "wood_00", name = "フローリング(薄)", info_text = "フローリング\n幅が広めでちょっと軋む" },
        new() { file_name = "wood_01", name = "フローリング(濃)", info_text = "フローリング\n幅が狭めで歩きやすい" },
        new() { file_name = "log_00", name = "丸太", info_text = "丸太でできた床\n歩きにくいけど雰囲気はでる" },
        new() { file_name = "mono_00", name = "チェック", info_text = "チェック柄\n人間を駒にしたチェスをやるとき用" },
        new() { file_name = "concrete_00", name = "コンクリート", info_text = "コンクリート床\n機能面を重視したもの、頑丈だが冷たい" },
        new() { file_name = "tatami_00", name = "畳", info_text = "た　た　み\nお　ち　つ　く" },
    ];

    /// <summary>
    /// Keep the order of WALL_KND. Each row uses the default drawing offset, and rows without
    /// debug_flag count as ones the player may be offered.
    /// </summary>
    static Wall_knd_dat_t[] INI_Wall() =>
    [
        new() { debug_flag = true },
        new() { file_name = "test_00", name = "テスト００", info_text = "テスト用の画像\n見ちゃイヤン", debug_flag = true },
        new() { file_name = "test_01", name = "テスト０１", info_text = "テスト用の画像\n見ちゃイヤン", debug_flag = true },
        new() { file_name = "ini_wall_00", name = "初期壁", info_text = "カフェの初期状態で貼ってある壁\n買う意味ある？" },
        new() { file_name = "window_00", name = "窓", info_text = "窓\n今のハメゴロシでしょ？\nうちのシマじゃノーカンだから" },
        new() { file_name = "wood_00", name = "木目(薄)", info_text = "木目の壁\nあたたかい木のにおいがしてくる" },
        new() { file_name = "wood_01", name = "木目(濃)", info_text = "木目の壁\n落ち着いたイメージ、においはあまりしない" },
        new() { file_name = "log_00", name = "丸太", info_text = "丸太の壁\nログハウスにはもってこい" },
        new() { file_name = "bricks_00", name = "レンガ", info_text = "レンガの壁\n定番すぎてなんとも" },
        new() { file_name = "ash_00", name = "灰", info_text = "灰でできた壁\nなんの灰なんでしょうねぇ・・・？" },
    ];
}
