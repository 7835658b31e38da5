/*
 * Builds the two tutorial panels out of nested pieces. Main and Editor each pass four lessons to
 * Panel, which lays them in a row above a footnote and a closing button. Lesson makes a card from
 * a heading, a text and an illustration, and the small helpers at the end supply the pictures.
 * Illustration coordinates are pixels from the middle of the inset, so -150 to 150 across and -110
 * to 110 up.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.ITEM_DATA.FURNITURE_KND;

namespace Veltria.Game;

/// <summary>The two panels that teach a new player, each in four illustrated lessons.</summary>
static class TutorialLayout
{
    /// <summary>The scale of the cafe's pictures in an illustration.</summary>
    const float Miniature = 0.3f;

    /// <summary>
    /// The texts are broken by hand into four lines of at most twelve full-width characters. At
    /// size 24 that is about 288 pixels, which fits the 304 of the paragraph; a longer line may
    /// wrap and push the text beyond its height of 150.
    /// </summary>
    public static SceneObject Main(GameManager_CAFE manager) => Panel("Tutorial_main", "カフェのあそびかた", manager.Click_Tutoria_CAFE,
        "画面はドラッグで移動、ホイールで拡大・縮小。調理と皿洗いは、ゲームを閉じている間も進みます。",
        Lesson(1, "料理をつくる", $"{Key("店員")}をタッチしてから\n{Key("キッチン")}をタッチ。\n料理を選ぶと、きれいな\nお皿を使って調理します。",
            Piece(NORMAL_KITCHEN, 66, -50), Person(WORKER_KND.DRAVELLE_QZ), Hand(-44, -62, "1"), Hand(108, -62, "2")),
        Lesson(2, "できたら受け取る", $"完成の吹き出しが出たら\n{Key("店員")} → {Key("キッチン")}の順に\nタッチ。受け取った料理は\n配膳台に並びます。",
            Piece(NORMAL_KITCHEN, -72, -56, frame: 1), Mark("Balloon_finish", -72, 70, 0.17f), Ui.Icon("arrow_right", 40).At(4, 30),
            Piece(NORMAL_CATERING, 76, -56), Dish(76, 0)),
        Lesson(3, "配膳はおまかせ", $"{Key("手の空いた店員")}が料理を\n運び、お皿も下げます。\nお客さんが食べ終わると\nお金と人気がもらえます。",
            Piece(WOOD_TABLE, 64, -56), Dish(64, 2), Person(WORKER_KND.ILVESSA_QZ),
            Ui.Icon("money", 52).At(40, 72), Ui.Icon("popularity", 52).At(98, 72)),
        Lesson(4, "お皿を洗う", $"お皿が足りなくなったら\n{Key("店員")} → {Key("流し台")}の順に\nタッチ。止めるまで\nずっと洗い続けます。",
            Piece(NORMAL_SINK, 66, -50, frame: 5), Person(WORKER_KND.DRAVELLE_QZ), Hand(-44, -62, "1"), Hand(108, -62, "2")));

    /// <summary>
    /// Floor marks such as the arrow and the entrance use the Miniature scale, to match the tiles
    /// and furniture they lie among. The balloon has its own, smaller scale.
    /// </summary>
    public static SceneObject Editor(GameManager_CAFE manager) => Panel("Tutorial_layout", "模様替えのしかた", manager.Click_Tutoria_LAYOUT,
        "椅子の矢印は、机に向いていれば緑になります。新しい家具・床・壁は、ショップで買えます。",
        Lesson(1, "置く", $"下の一覧から{Key("カード")}を\n選んで、置きたい{Key("マス")}を\nタッチ。床と壁も\n同じように張り替えます。",
            Tile(60, -30), Ui.Frame("card_selected", 104, 120, Ui.Image("Card", WOOD_TABLE.Row().PicturePath, 92, 92)).At(-80, 20),
            Hand(-50, -50, "1"), Hand(84, -58, "2")),
        Lesson(2, "回す", $"置いた家具のマスを\nタッチすると回ります。\n{Key("椅子は机に向けないと")}\nお客さんが座れません。",
            Tile(38, -8), Tile(-38, -46), Piece(WOOD_TABLE, 38, -8), Piece(WOOD_CHAIR, -38, -46),
            Mark("Direction", -38, -14, Miniature), Hand(-4, -68)),
        Lesson(3, "動かす・しまう", $"{Key("移動")}では２つのマスを\n順にタッチして入れ替え。\n{Key("撤去")}ではタッチした\n家具を在庫に戻します。",
            Tile(-64, -20), Tile(64, -52), Piece(NORMAL_CATERING, -64, -20),
            Ui.Icon("move", 60).At(44, 54), Ui.Icon("trash", 60).At(106, 54)),
        Lesson(4, "通り道をあける", $"{Key("入口")}には置けません。\n入口から歩いて行けない\n家具は{Key("！")}が出て、\n使ってもらえません。",
            Tile(-62, -52), Mark("Entrance", -62, -52, Miniature), Piece(WOOD_CHAIR, 70, -30), Mark("Balloon_excla", 70, 56, 0.17f)));

    /// <summary>
    /// The closing action goes to the button, not to the modal, whose onClose stays null. Four
    /// cards of 332 in steps of 344 take 3 * 344 + 332 = 1364 pixels of the 1472.
    /// </summary>
    static SceneObject Panel(string name, string title, Action onClose, string footnote, params ISceneNode[] lessons) =>
        Ui.Modal(name, title, 1472, 760, onClose: null,
            Ui.Row("Lessons", 344, lessons).At(0, 68),
            Ui.Text(footnote, 26).Sized(1360, 40).At(0, -210),
            Ui.Button("わかった！", onClose).Named($"{name}_OK").Sized(300, 76).At(0, -292));

    static Picture Lesson(int number, string heading, string text, params ISceneNode[] illustration) =>
        Ui.Frame("card", 332, 484,
            Ui.Badge($"{number}").At(-128, 202),
            Ui.Text(heading, 29, Anchor.Left).At(-98, 202),
            Ui.Frame("inset", 300, 220, illustration).At(0, 60),
            Ui.Paragraph(text, 24).Sized(304, 150).At(4, -144));

    /// <summary>
    /// The words go into the markup unescaped, so they must not hold angle brackets of their own.
    /// </summary>
    static string Key(string words) => $"<color=#b5451b>{words}</color>";

    static Picture Small(Sprite? sprite, float x, float y, float scale = Miniature) =>
        new Picture { Sprite = sprite }.On("Picture").At(x, y).Scaled(scale);

    static Picture Mark(string name, float x, float y, float scale) => Small(CafeArt.MarkSprite(name), x, y, scale);

    static Picture Tile(float x, float y) => Small(Floor_img(FLOOR_KND.INI_FLOOR_00), x, y);

    static Picture Dish(float x, float y) => Small(Dish_img(DISH_KND.ONIGIRI_00), x, y);

    /// <summary>
    /// The floorY is where the piece stands, not its centre. The row's vertical correction is
    /// turned from units into pixels and shrunk by Miniature, the scale that Small applies by
    /// default, so the two must stay equal. At 100 pixels to a unit, a correction of 1 would raise
    /// the picture by 30. The sideways correction is not applied.
    /// </summary>
    static Picture Piece(FURNITURE_KND kind, float x, float floorY, int frame = 0) =>
        Small(Furniture_img(kind, frame), x, floorY + kind.Row().correct_XY.Y * Screen.PixelsPerUnit * Miniature);

    /// <summary>
    /// The place is fixed: the figure spans x from -151 to -1, which leaves the right half of the
    /// inset to the furniture.
    /// </summary>
    static Picture Person(WORKER_KND kind) => Ui.Image("Person", kind.Row().StandPath, 150, 200).At(-76, 4);

    /// <summary>
    /// The turn numbers the touches where their order matters; a lesson with a single touch leaves
    /// it out.
    /// </summary>
    static Picture Hand(float x, float y, string turn = "") =>
        Ui.Image("Hand", "Img/Cafe/UI/Hand", 56, 68).At(x, y).Holding(Ui.Text(turn, 24).At(5, -10));
}
