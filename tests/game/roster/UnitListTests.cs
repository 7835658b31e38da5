/*
 * Checks the unit list: how names are laid out on tiles, sorting, filtering, picking, and the
 * reuse of tiles while scrolling. InList opens the list from one of the strengthening screens on
 * the test roster of 110 units, and Shown returns the units in their displayed order for
 * comparison with UNIT_LIST. Selection, fusion slots and the kind filter are static, so some tests
 * check or set them directly.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class UnitListTests
{
    /// <summary>
    /// A name breaks at a space, which is dropped, or before a bracket. The third name would split
    /// into 12 and 9 letters at the bracket, yet it breaks into 6 and 14, so the number of letters
    /// alone does not decide. The emoji takes two chars, and the middle of that string falls
    /// between them.
    /// </summary>
    [Theory]
    [InlineData("ヒーラー", "ヒーラー")]
    [InlineData("サロウ ヴァルン[Dorvane]", "サロウ ヴァルン\n[Dorvane]")]
    [InlineData("ケストレイン イルヴェサ[Dorvane]", "ケストレイン\nイルヴェサ[Dorvane]")]
    [InlineData("あいう😀えおか", "あいう😀\nえおか")]
    public void A_long_name_breaks_into_even_lines_and_never_inside_a_letter(string name, string shown) =>
        Assert.Equal(shown, TileLayout.OnTwoLines(name));

    [Fact]
    public void Every_key_sorts_both_ways()
    {
        using var game = InList("コア強化");
        Assert.Contains("ランク\n降順", game.VisibleTexts);
        (string[] Path, string Caption, Func<battle_unit_dat_T, double> Value)[] keys =
        [
            (["DATE"], "入手日", unit => int.Parse(unit.date_time)),
            (["NAME"], "名前", unit => unit.custom_name[0]),
            (["LV"], "レベル", unit => unit.LV),
            (["RANK"], "ランク", unit => (int)unit.rank),
            (["STATUS", "HP"], "ＨＰ", unit => HP(unit.ID, false)),
            (["STATUS", "MP"], "ＭＰ", unit => MP(unit.ID, false)),
            (["STATUS", "ATK"], "攻撃", unit => ATK(unit.ID, false)),
            (["STATUS", "S_ATK"], "特攻", unit => S_ATK(unit.ID, false)),
            (["STATUS", "DEF"], "防御", unit => DEF(unit.ID, false)),
            (["STATUS", "S_DEF"], "特防", unit => S_DEF(unit.ID, false)),
            (["STATUS", "SPD"], "素早さ", unit => SPD(unit.ID, false)),
            (["STATUS", "MOV"], "移動範囲", unit => MOV(unit.ID, false)),
            // These three differ by fractions, such as 5.0 and 5.1.
            (["STATUS", "CRI"], "会心率", unit => CRI(unit.ID, false)),
            (["STATUS", "AVD"], "回避率", unit => AVD(unit.ID, false)),
            (["STATUS", "LUK"], "運", unit => LUK(unit.ID, false)),
        ];
        // UP puts the highest value first and is captioned 降順, DOWN the lowest first and 昇順. Only
        // the values are compared, so units with equal values may stand in any order, and names
        // are judged by their first character alone.
        foreach (var (path, caption, value) in keys)
        {
            game.SortBy([.. path, "UP"]);
            Assert.Equal(UNIT_LIST.Select(value).OrderDescending(), Shown(game).Select(value));
            Assert.Contains($"{caption}\n降順", game.VisibleTexts);
            game.SortBy([.. path, "DOWN"]);
            Assert.Equal(UNIT_LIST.Select(value).Order(), Shown(game).Select(value));
            Assert.Contains($"{caption}\n昇順", game.VisibleTexts);
        }

        // The loop ended with luck in ascending order, so the tiles on top show the smallest
        // value. Each tile displays the figure that the list is sorted by.
        Assert.Contains("運：0.20", game.VisibleTexts);
        game.SortBy("DATE", "DOWN");
        Assert.Contains("生成日：2018/08/07", game.VisibleTexts);
    }

    [Theory]
    [InlineData("TYPE XENO", "種族\nＸ", 60, "ＷＪＴ(欠片)")]
    [InlineData("TYPE GOD", "種族\n神", 0, null)]
    [InlineData("RANK SSS", "ランク\nSSS", 3, "ヒーラー")]
    [InlineData("SPELL CLASS SCIENCE", "技：系統\n科学", 24, "科学")]
    [InlineData("SPELL ELEMENT WATER", "技：属性\n水氷", 5, "水氷")]
    [InlineData("SPELL BUFF SLEEP", "技：状態異常\n催眠", 1, "眠り")]
    [InlineData("RESIST THUNDER", "耐性\n電雷", 10, "カスタムドラヴェル")]
    [InlineData("RESIST WATER", "耐性\n水氷", 1, "水氷")]
    [InlineData("RESIST POISON", "耐性\n毒", 2, "ドラヴェル(カフェ)")]
    public void A_filter_narrows_the_list_until_it_is_lifted(string path, string caption, int count, string? among)
    {
        using var game = InList("コア強化");
        game.RefineBy(path.Split(' '));
        Assert.Contains(caption, game.VisibleTexts);
        Assert.Equal(count, Shown(game).Count);
        // A filter that matches nothing has no unit to look for, so its row passes null.
        if (among is not null) Assert.Contains(game.UnitNamed(among), Shown(game));
        // Five tiles make a row 280 high, and one extra row is added below. Sixty units give 12 +
        // 1 rows and a height of 3640; an empty list keeps the one extra row, 280.
        Assert.Equal(280 * ((count + 4) / 5 + 1), game.Find<Unit_List>().Scroll_View.Content.Size.Y);

        game.RefineBy("ALL");
        Assert.Equal(110, Shown(game).Count);
    }

    [Fact]
    public void Every_value_button_filters_by_the_value_that_it_shows()
    {
        using var game = InList("コア強化");
        var refine = game.Find<UnitList_Command_scr>();
        (string[] Path, SceneObject Window, string Heading, string[] Values)[] popUps =
        [
            (["RANK"], refine.Refine_Rank_obj, "ランク", Names(UnitList_Command_scr.Ranks)),
            (["TYPE"], refine.Refine_Type_obj, "種族", Names(UnitList_Command_scr.Types)),
            (["RESIST"], refine.Refine_Resist_obj, "耐性", [.. Names(UnitList_Command_scr.Elements), .. Names(UnitList_Command_scr.Buffs)]),
            (["SPELL", "CLASS"], refine.Refine_Spell_Class_obj, "技：系統", Names(UnitList_Command_scr.Classes)),
            (["SPELL", "ELEMENT"], refine.Refine_Spell_Element_obj, "技：属性", Names(UnitList_Command_scr.Elements)),
            (["SPELL", "BUFF"], refine.Refine_Spell_Buff_obj, "技：状態異常", Names(UnitList_Command_scr.Buffs)),
        ];
        foreach (var (path, window, heading, values) in popUps)
        {
            // Maps each button's object name to its caption. Children without a button are
            // dropped, and a name that occurs twice would make ToDictionary throw.
            var labels = window.Children.Select(child => child.TryGet<Button>()).OfType<Button>()
                .ToDictionary(button => button.Object.Name, button => button.Caption!.Text);
            // Equal numbers, together with the lookup of every value below, prove that no button
            // lacks a value and no value lacks a button.
            Assert.Equal(values.Length, labels.Count);
            foreach (var value in values)
            {
                game.RefineBy([.. path, value]);
                Assert.Contains($"{heading}\n{labels[UnitList_Command_scr.ButtonName(value)]}", game.VisibleTexts);
            }
        }

        static string[] Names<T>(T[] values) => [.. values.Select(value => $"{value}")];
    }

    [Fact]
    public void A_spell_filter_also_looks_at_the_bombs_of_the_kind()
    {
        using var game = InList("コア強化");
        var fencer = game.UnitNamed("即死");
        // The class is read from the flash_knd of the unit's kind and not from the unit's own
        // spell list, so the filter has to look at both.
        game.RefineBy("SPELL", "CLASS", $"{fencer.Kind.flash_knd.Row().class_knd}");
        Assert.Contains(fencer, Shown(game));
        Assert.DoesNotContain(game.UnitNamed("ザコ妖精"), Shown(game));
    }

    [Fact]
    public void A_sort_left_without_a_direction_changes_nothing()
    {
        using var game = InList("コア強化");
        var before = Shown(game);
        game.SortBy("STATUS", "HP");
        // Opening the filter menu closes the sort menu, which was still waiting for a direction.
        game.Click("Refine_button");
        Assert.False(game.CanClick("UP_Button"));
        // A click beside the menu closes it, and neither that nor the half-made choice may change
        // the caption or the order.
        game.Click(new Vector2(500, -300));
        game.Wheel(-10);
        Assert.False(game.CanClick("ALL_Button") || game.Shows("ＨＰ："));
        Assert.Equal(before, Shown(game));
    }

    [Fact]
    public void Picks_keep_their_numbers_and_lead_the_list_whatever_the_filter()
    {
        using var game = InList("経験値：抽出");
        var (a, b, c, d) = (game.UnitNamed("火炎"), game.UnitNamed("ザコ幽霊"), game.UnitNamed("ザコ妖精"), game.UnitNamed("ヒーラー"));
        game.TapUnits(a, b, c, b, d);
        // The second tap on b frees number 2 without renumbering c, and d then takes the lowest
        // free number.
        Assert.Equal(["001", "", "003", "002"], new[] { a, b, c, d }.Select(unit => game.TileOf(unit).NUM_obj.Text));
        Assert.Contains("3/100", game.VisibleTexts);

        game.RefineBy("TYPE", "XENO");
        Assert.Equal([a, d, c], Shown(game)[..3]);
        // The filter alone finds 60 units. None of the three picks is among them, but picks stay
        // listed, which makes 63.
        Assert.Equal(63, Shown(game).Count);
    }

    [Fact]
    public void A_single_pick_is_replaced_by_the_next_and_freed_by_a_second_tap()
    {
        using var game = InList("コア強化");
        game.TapUnits(UNIT_LIST[0], UNIT_LIST[1]);
        Assert.Equal([1], Unit_List.Sel_unit_ID);
        game.TapUnits(UNIT_LIST[1]);
        Assert.Contains("0/1", game.VisibleTexts);
    }

    [Fact]
    public void A_fusion_base_narrows_the_list_to_its_kind_and_the_materials()
    {
        using var game = InList("コア強化");
        var list = game.Find<Unit_List>();
        var mage = game.UnitNamed("ヒーラー");
        // Empties the static fusion slots and then puts an ordinary list into fusion mode, so the
        // rule is checked without the fusion screen.
        Unit_Fusion.Reset_Fusion_list();
        list.StartUP_fusion();
        game.RunFrames(1);

        game.TapUnits(mage);
        Assert.Equal(9 + 60, Shown(game).Count);
        game.RefineBy("RANK", "E");
        // The base is of rank SSS and is listed only because it is picked, so one unit of rank E
        // is left beside it.
        Assert.Equal([mage, game.UnitNamed("ブロッカー")], Shown(game));
        game.RefineBy("ALL");
        var materials = UNIT_LIST.Where(unit => unit.Kind.WJT_flag).Take(10).ToList();
        game.TapUnits(materials);
        // There are ten slots and the base holds the first, so only nine of the ten materials find
        // room.
        Assert.Equal([mage.ID, .. materials[..9].Select(unit => unit.ID)], FUSION_LIST_ID);

        // Releasing the base releases its materials too and lifts the filter by kind.
        game.TapUnits(mage);
        Assert.Equal(Enumerable.Repeat(NoId, 10), FUSION_LIST_ID);
        Assert.Equal(110, Shown(game).Count);
    }

    [Theory]
    [InlineData("戦闘ユニット強化", "コア強化", "ユニットを選ぶ")]
    [InlineData("戦闘ユニットの編成", "2人編成", "編集")]
    public void A_fusion_base_does_not_narrow_later_lists(params string[] path)
    {
        using var game = new HeadlessGame().WithTestUnits();
        // Set by hand to stand for what a fusion could leave in the static field. Opening another
        // list has to clear it.
        Unit_List.Refine_char_knd = CHAR_KND_battle.FAIRY_01;
        game.OpenRoster(path);
        Assert.Equal(110, Shown(game).Count);
    }

    [Fact]
    public void Scrolling_shows_the_right_unit_in_every_place_with_a_handful_of_tiles()
    {
        using var game = InList("コア強化");
        var view = game.Find<Unit_List>().Scroll_View;
        var units = Shown(game);
        // Negative notches scroll down. The large steps of 60 aim past either end, so the clamped
        // positions are checked as well.
        foreach (var notches in new[] { -1, -1, -7, 3, -60, 2, 60 })
        {
            game.Wheel(notches);
            // Turns a tile's position back into its index in the list. Columns are centred on
            // zero, so X from -560 to 560 gives 0 to 4: a tile at X 280, Y -420 is in row 1,
            // column 3, index 8. Two active tiles in one place would throw.
            var tiles = view.Object.Below<Unit_frame>().Where(tile => tile.Active)
                .ToDictionary(tile => (int)(-tile.Object.Y / 280) * 5 + (int)(tile.Object.X / 280) + 2, tile => tile.Unit_NAME_text.Text);
            // The range covers every row that the viewport touches, even partly. An offset of 700
            // lies in row 2, so checking starts at unit 10.
            var (first, end) = ((int)(view.Offset / 280) * 5, (int)((view.Offset + view.Viewport.Rect.Height) / 280 + 1) * 5);
            for (var i = first; i < Math.Min(end, units.Count); i++) Assert.Equal(units[i].custom_name, tiles[i]);
            // At most four rows of tiles may be active for all 110 units, which shows that tiles
            // are reused.
            Assert.InRange(tiles.Count, 1, 20);
        }
    }

    static HeadlessGame InList(string screen)
    {
        var game = new HeadlessGame().WithTestUnits();
        game.OpenRoster("戦闘ユニット強化", screen, "ユニットを選ぶ");
        return game;
    }

    /// <summary>
    /// Copies the units into a new list, so a result kept from before an action does not change
    /// with the list on screen.
    /// </summary>
    static List<battle_unit_dat_T> Shown(HeadlessGame game) => [.. game.Find<Unit_List>().ShownUnits];
}
