/*
 * Checks the rules that decide what a fusion produces: level cap, level, rank, inherited and
 * rolled abilities, and the ID. Helpers inherited from FusionTest drive the windows: Pick chooses
 * the base first and then the materials, SkipToAbilities goes on to the ability choice, and Finish
 * completes the fusion, after which Newest is read. Tests change units or load the dice
 * beforehand, because the outcome is worked out from them on the way.
 */
using static Veltria.Game.Ability_State.ABILITY_KND;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public sealed class FusionRulesTests : FusionTest
{
    /// <summary>
    /// The cases fit one sum: the best cap, plus the number of picked units that are not pieces,
    /// minus one, and at most 99. Four ordinary units give 90 + 4 - 1 = 93, two pieces give 90 + 0
    /// - 1 = 89, and 98 + 3 - 1 stops at 99.
    /// </summary>
    [Theory]
    [InlineData(90, "90→93", "アタッカー", "シューター", "ヒーラー", "バッファー")]
    [InlineData(90, "90→93", "アタッカー", Ink, Ink, Ink)]
    [InlineData(90, "90→90", "アタッカー", Piece, Piece, Piece)]
    [InlineData(90, "90→89", Piece, Piece)]
    [InlineData(95, "95→95", "アタッカー", Piece)]
    [InlineData(98, "98→99", "アタッカー", Ink, Ink)]
    public void Every_material_but_a_piece_raises_the_best_cap(int capOfLast, string caps, params string[] names)
    {
        game.UnitNamed(names[^1]).LV_cap = capOfLast;
        Pick(names);
        Assert.Contains($"ＬＶ上限{caps}", game.VisibleTexts);
    }

    [Fact]
    public void The_result_takes_the_best_level_and_rank_and_whatever_was_chosen_for_nothing()
    {
        // The first unit gets a low rank, a foreign status, a switched-off spell and another role,
        // so that a value wrongly carried over would show in the result.
        var (first, healer) = (game.UnitNamed("カスタムドラヴェル"), game.UnitNamed("ヒーラー"));
        (first.rank, first.Status_knd, first.spell_flag[1], first.role_knd) = (RANK_KND.C, CHAR_KND_battle.FAIRY_01, false, ROLE_KND.BUFFER);
        var purse = (MONEY, UNIT_EXP);
        Pick("カスタムドラヴェル", "ヒーラー", Ink);
        game.ClickEach("次へ", "素朴", "ヒーラー", "次へ", Ink, "合成する", "スキップ");
        Finish();

        Assert.Equal((CHAR_KND_battle.DRAVELLE_QZ, CHAR_KND_battle.DRAVELLE_QZ), (Newest.char_knd, Newest.Status_knd));
        Assert.Equal((Ink, NATURE_KND.NORMAL, 26, RANK_KND.SSS), (Newest.custom_name, Newest.nature, Newest.LV, Newest.rank));
        Assert.Equal(healer.spell_knd, Newest.spell_knd);
        // Finish is called without choosing an ability, which leaves the four slots empty.
        Assert.Equal([None, None, None, None], Newest.ability_knd);
        Assert.Equal((false, ROLE_KND.ATTACKER, POSITION_KND.MIDDLE), (Newest.Lock_flag, Newest.role_knd, Newest.position_knd));
        Assert.Equal(("20260304", true, purse), (Newest.date_time, Newest.spell_flag[1], (MONEY, UNIT_EXP)));

        // Two pieces come out at LV 1 and rank E, so nothing of the previous result's 26 and SSS
        // is kept.
        Pick(Piece, Piece);
        SkipToAbilities();
        Finish();
        Assert.Equal((1, RANK_KND.E), (Newest.LV, Newest.rank));
    }

    [Fact]
    public void Inherited_abilities_come_first_and_a_mastery_is_offered_once()
    {
        var picked = Pick("アタッカー", "シューター", Ink);
        // STRENGTH_FIRE is held by both units but listed once, while STATE_UP_HP_10 is listed for
        // each holder. Empty slots are passed over, and each of the two materials then adds one
        // rolled ability.
        picked[0].ability_knd = [STRENGTH_FIRE, None, STATE_UP_HP_10, None];
        picked[1].ability_knd = [STATE_UP_HP_10, STRENGTH_FIRE, RESIST_FIRE, None];
        Dice.Source = new LoadedDice((int)STRENGTH_WIND);
        SkipToAbilities();

        // The second material can draw nothing but what the first has taken, and falls back.
        Assert.Equal(
            [STRENGTH_FIRE, STATE_UP_HP_10, STATE_UP_HP_10, RESIST_FIRE, STRENGTH_WIND, STATE_UP_ATK_10],
            Rows<Assem_Ability_button>().Select(row => row.Ability_knd));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 39)]
    public void A_piece_rolls_only_masteries_and_stat_gains(bool piece, int lowest)
    {
        var fusion = Fusion;
        var rolled = Enumerable.Range(0, 3000).Select(_ => (int)fusion.Choose_Ability(piece));
        // Both ranges end at 65: an ordinary material rolls 1 to 65 and a piece 39 to 65. Each
        // value must turn up, which is why so many rolls are made.
        Assert.Equal(Enumerable.Range(lowest, 66 - lowest), rolled.Distinct().Order());
    }

    /// <summary>
    /// One material gives one roll. The dice are loaded for RESIST_FIRE, which a piece cannot roll,
    /// so it gets STATE_UP_ATK_10 instead.
    /// </summary>
    [Theory]
    [InlineData(Ink, RESIST_FIRE)]
    [InlineData(Piece, STATE_UP_ATK_10)]
    public void The_material_rolls_and_the_base_does_not(string material, Ability_State.ABILITY_KND expected)
    {
        Pick("アタッカー", material);
        Dice.Source = new LoadedDice((int)RESIST_FIRE);
        SkipToAbilities();
        Assert.Equal([expected], Fusion.Ability_knd_list);
    }

    [Fact]
    public void Four_abilities_can_be_taken_and_giving_one_back_leaves_its_slot_empty()
    {
        Pick("アタッカー", Ink)[0].ability_knd = [RESIST_FIRE, STATE_UP_HP_10, STATE_UP_HP_10, RESIST_WIND];
        SkipToAbilities();
        var rows = Rows<Assem_Ability_button>();
        // There are five rows, four inherited and one rolled. The fifth click finds the four slots
        // full and selects nothing.
        foreach (var row in rows) game.Click(row);
        Assert.Equal([true, true, true, true, false], rows.Select(row => row.Sel_img.Active));

        // Clicking a chosen row gives the ability back. The others keep their slots instead of
        // moving up.
        game.Click(rows[0]);
        Assert.Equal(["なし", "HP+10%", "HP+10%", "風耐性+"], Fusion.Sel_Ability_obj_list.Select(frame => frame.Text));
        Finish();
        Assert.Equal([None, STATE_UP_HP_10, STATE_UP_HP_10, RESIST_WIND], Newest.ability_knd);
    }

    [Fact]
    public void With_every_ID_taken_the_result_gets_one_that_the_fusion_frees()
    {
        var picked = Pick("アタッカー", Ink);
        // Fills the IDs up to 1999. The fusion frees two and the result takes the lower one,
        // leaving 2000 - 2 + 1 = 1999 units.
        for (var id = UNIT_LIST.Count; id < 2000; id++) add_UNIT_LIST(new(enemy_flag: true, CHAR_KND_battle.FAIRY_01) { ID = id });
        SkipToAbilities();
        Finish();
        Assert.Equal(("アタッカー", picked.Min(unit => unit.ID), 1999), (Newest.custom_name, Newest.ID, UNIT_LIST.Count));
    }
}
