/*
 * Lays out the menus that Assembly_main switches between. Each public method takes the scene's
 * Assembly_main, lists Card records whose click actions call back into it, and passes them to
 * Menu. Menu shares the screen out into equal cells and lets Card.Build turn each record into a
 * button with a stage of art above two lines of text. The private helpers at the end make that
 * art, placed relative to its card's stage. A menu comes out hidden, and Assembly_main.Show later
 * makes it active.
 */
using static Veltria.Game.RosterUi;

namespace Veltria.Game;

/// <summary>The roster scene's four menus, each a grid of illustrated cards.</summary>
public static class AssemblyMenusLayout
{
    /// <summary>
    /// Width and Height are one Gap larger than the screen because each card is its cell less one
    /// Gap. With two columns, two cards of Width / 2 - Gap and the one Gap between them add up to
    /// exactly ScreenWidth.
    /// </summary>
    const float Gap = 16, Width = TrainingUi.ScreenWidth + Gap, Height = TrainingUi.ScreenHeight + Gap, CaptionHeight = 92;

    static readonly string[] Troupe =
    [
        "Dravelle_QZ", "Ilvessa_QZ", "Ombrisk_QZ", "Brisende_QZ", "Vornik_QZ",
        "Quillon_QZ", "Zubrin_QZ", "Maelis_JVX", "Tessun_QZ", "Fairy_01",
    ];

    /// <summary>
    /// These chips are properties, so every use calls ChipUi again. UnitUpgrades uses each chip on
    /// two cards, and Extracting and Installing set different positions on the one they are handed.
    /// </summary>
    static Picture SpellChip => ChipUi.SpellChip(Spell_State.SPELL_KND.SLASH_01, frame: null, 104);
    static Picture StatusChip => ChipUi.StatusChip(CHAR_DATA_battle.Out_Unit_base_dat(CHAR_DATA_battle.CHAR_KND_battle.FAIRY_01), 104);

    /// <summary>
    /// The middle figure comes last in each card's art, so it overlaps the ones at its sides.
    /// </summary>
    public static SceneObject Front(Assembly_main main) => Menu("Front_Screen", columns: 2,
        new("Unit_Edit", "戦闘ユニットの編成", "戦いに連れていく仲間を決める", Rose, main.Click_Unit_Edit_button,
            Fighter("Ombrisk_QZ", "stanby_action", -200, 0.52f), Fighter("Ilvessa_QZ", "stanby_action", 200, 0.52f),
            Fighter("Dravelle_QZ", "stanby_none", 0, 0.48f)),
        new("Unit_Upgrade", "戦闘ユニット強化", "レベルアップ・合成・チップの付け替え", Lilac, main.Click_Unit_Upgrade_button,
            Fighter("Chroma_FIRE_ATK_D", "stanby_none", -210, 0.5f), Fighter("Chroma_WATER_S_ATK_D", "stanby_none", 210, 0.5f),
            Fighter("Quillon_QZ", "skill_01", 0, 0.52f)),
        new("Worker_Edit", "カフェ店員の編成", "お店に立つメンバーを決める", Mint, main.Click_Worker_Edit_button,
            Waiter("Tessun_QZ", -180, 0.63f), Waiter("Vornik_QZ", 180, 0.63f), Waiter("Zubrin_QZ", 0, 0.63f)),
        new("Worker_Upgrade", "カフェ店員強化", "店員のレベルとレベル上限を上げる", Honey, main.Click_Worker_Upgrade_button,
            Prop("Img/Theme/Icon/cook", -190, 0, 140), Prop("Img/Item/Server_RankUP", 190, 0, 160), Waiter("Tessun_QZ", 0, 0.63f)));

    /// <summary>
    /// Cards fill the grid row by row, so the first four make the upper row and the other four the
    /// lower one. The extracting and installing cards for spells and abilities thereby stand one
    /// above the other.
    /// </summary>
    public static SceneObject UnitUpgrades(Assembly_main main) => Menu("Unit_Upgrade_Screen", columns: 4,
        new("Unit_LVup", "コア強化", "経験値でレベルを上げる", Rose, main.Click_Unit_LVup_button,
            Fighter("Ilvessa_QZ", "skill_01", -24, 0.5f), Prop("Img/Theme/Icon/arrow_up", 104, 40, 96)),
        new("Spell_get", "スペル：抽出", "スペルをチップにする", Lilac, main.Click_Spell_get_button, Extracting("Chroma_DEF_C", SpellChip)),
        new("Status_get", "ステータス：抽出", "能力をチップにする", Sky, main.Click_Status_get_button, Extracting("Fairy_01", StatusChip)),
        new("EXP_Change", "経験値：抽出", "ユニットを経験値にする", Mint, main.Click_EXP_Change_button, Extracting("Ghost_01", Ui.Icon("exp", 104))),
        new("Unit_Fusion", "コア合成", "合わせてＬＶ上限を伸ばす", Rose, main.Click_Unit_Fusion_button,
            Fighter("WJT_Black", "stanby_none", -76, 0.42f), Fighter("WJT_piece", "stanby_none", 88, 0.42f),
            Prop("Img/Theme/Icon/plus", 14, 8, 60)),
        new("Spell_Install", "スペル：インストール", "チップのスペルを覚える", Lilac, main.Click_Spell_Install_button, Installing("Dravelle_QZ", SpellChip)),
        new("Status_Install", "ステータス：インストール", "チップの能力に替える", Sky, main.Click_Status_Install_button, Installing("Ombrisk_QZ", StatusChip)),
        new("MONEY_Change", "お金：抽出", "ユニットをお金にする", Honey, main.Click_MONEY_Change_button,
            Extracting("Chroma_THUNDER_ATK_E", Prop("Img/Item/MONEY_10000", 0, 0, 104))));

    /// <summary>
    /// Two cards in two columns give one row of full height, hence figures far larger than on the
    /// front menu (1.55 against 0.63).
    /// </summary>
    public static SceneObject WorkerUpgrades(Assembly_main main) => Menu("Worker_Upgrade_Screen", columns: 2,
        new("Worker_Lvup", "店員LVup", "経験値カードでレベルを上げる", Mint, main.Click_Worker_Lvup_button,
            Waiter("Zubrin_QZ", -90, 1.55f), Prop("Img/Theme/Icon/exp", 200, 110, 200)),
        new("Worker_LvMAXup", "店員LV上限up", "レベルの上限を引き上げる", Honey, main.Click_Worker_LvMAXup_button,
            Waiter("Tessun_QZ", -90, 1.55f), Prop("Img/Item/Server_RankUP", 200, 110, 240)));

    /// <summary>
    /// Zip stops at the shorter sequence, so a party size beyond the sixth would get no card until
    /// a colour is added here. The enum's number is the head count: a size of 5 gives
    /// "Formation_05" and a picture of five figures.
    /// </summary>
    public static SceneObject Parties(Assembly_main main) => Menu("Unit_Edit_Screen", columns: 3,
        [.. SAVE_DAT_scr.PartySizes.Zip([Rose, Honey, Mint, Sky, Lilac, Rose], (size, ground) => new Card(
            $"Formation_{(int)size:D2}", $"{(int)size}人編成", $"{(int)size}人で挑むステージ用", ground,
            () => main.Click_Unit_Formation_button(size), Party((int)size)))]);

    /// <summary>
    /// Draws a party of the given size from the start of Troupe, in rows of at most five. Troupe
    /// has ten names, which is the most that Take can give.
    /// </summary>
    static ISceneNode[] Party(int size)
    {
        // Figures shrink as the party grows. For size 8 this gives inRow 5 and scale 0.33.
        var (inRow, scale) = (Math.Min(size, 5), size switch { <= 2 => 0.48f, 3 => 0.45f, <= 5 => 0.38f, _ => 0.33f });
        // A full row is kept within about 400, but small parties are not spread wider than 170:
        // size 2 gets 170, size 8 gets 80.
        var pitch = MathF.Min(170, 400f / inRow);
        return [.. Troupe.Take(size).Select((look, i) =>
        {
            // Columns are centred on zero. For size 8, figure 6 falls in row 1, column 1, so x is
            // -80; the second row's shift of 12 to the right and rise of 84 put it at (-68, 90).
            // Reverse then lists the back row first, so that the front row is drawn over it.
            var (row, x) = (i / inRow, (i % inRow - (inRow - 1) / 2f) * pitch);
            return Fighter(look, "stanby_none", x, scale).At(x + (size > inRow ? 24 * row - 12 : 0), 6 + 84 * row);
        }).Reverse()];
    }

    /// <summary>
    /// Unit on the left, result on the right. Installing mirrors this with the chip on the left, so
    /// the same right-pointing arrow leads from source to result in both.
    /// </summary>
    static ISceneNode[] Extracting(string look, Picture prize) =>
        [Fighter(look, "stanby_none", -76, 0.42f), Prop("Img/Theme/Icon/arrow_right", 24, -16, 48), prize.At(102, 0)];

    static ISceneNode[] Installing(string look, Picture chip) =>
        [Fighter(look, "stanby_none", 62, 0.47f), Prop("Img/Theme/Icon/arrow_right", -32, -24, 48), chip.At(-104, -8)];

    static Picture Fighter(string look, string pose, float x, float scale) => Standing($"Img/Unit_img/{look}/{look}_{pose}", x, scale);

    static Picture Waiter(string look, float x, float scale) => Standing($"Img/Cafe/CHAR/{look}/stand_{look}", x, scale);

    /// <summary>
    /// Pinned to the bottom edge, so that figures of different heights stand on one ground line.
    /// </summary>
    static Picture Standing(string path, float x, float scale) => Ui.Image("Figure", path, 0, 0).Pinned(Anchor.Bottom, x, 4).Scaled(scale);

    static Picture Prop(string path, float x, float y, float size) => Ui.Image("Prop", path, size, size).At(x, y);

    /// <summary>
    /// The number of cards must be a multiple of columns, as the row count is a whole-number
    /// division: five cards in two columns would be sized for two rows while the fifth lands in a
    /// third.
    /// </summary>
    static SceneObject Menu(string name, int columns, params Card[] cards)
    {
        var pitch = new Vector2(Width / columns, Height / (cards.Length / columns));
        // Finds the cell's centre, with y falling from row to row. In a 2 by 2 menu, card 3 is in
        // column 1, row 1, and lands at (Width / 4, -Height / 4).
        var buttons = cards.Select((card, i) => card.Build(pitch.X - Gap, pitch.Y - Gap)
            .At((i % columns + 0.5f) * pitch.X - Width / 2, Height / 2 - (i / columns + 0.5f) * pitch.Y));
        return new SceneObject(name, buttons).At(0, TrainingUi.ScreenY).With(new Appear()).Hidden();
    }

    sealed record Card(string Name, string Caption, string Note, Color Ground, Action OnClick, params ISceneNode[] Art)
    {
        /// <summary>
        /// The stage gives up CaptionHeight for the two lines of text below and 10 for the margin
        /// above; change the text positions and CaptionHeight together.
        /// </summary>
        public Button Build(float width, float height) => Ui.Clickable(Ui.Frame("card", width, height,
            Stage(width - 20, height - CaptionHeight - 10, Ground, Art).Pinned(Anchor.Top, 0, -10),
            Ui.Text(Caption, 32).Condensed().Sized(width - 28, 40).Pinned(Anchor.Bottom, 0, 46),
            Ui.Text(Note, 22, color: Theme.DarkWood).Sized(width - 28, 28).Pinned(Anchor.Bottom, 0, 17)).Named($"{Name}_button"), OnClick);
    }
}
