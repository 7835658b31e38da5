/*
 * Drives the fusion screen through its steps with simulated clicks and checks what each step
 * accepts, shows and forgets. The base class opens the screen in its constructor, which xUnit runs
 * anew for every test case. A test calls Pick, whose first name becomes the base, then goes on
 * with 次へ or back with 戻る. Begin and Finish together carry a fusion from the choices through both
 * performances back to FRONT.
 */
using static Veltria.Game.Unit_Fusion.FUSION_STEP;

namespace Veltria.Game.Tests;

public sealed class FusionScreenTests : FusionTest
{
    [Fact]
    public void A_decision_is_red_and_refused_until_its_step_is_complete()
    {
        Pick("アタッカー");
        AssertRefused(Fusion.Front_Decision_button, FRONT);
        // The base stays picked from the call before, so this adds the one material that the step
        // still lacks.
        Pick(Ink);
        Assert.Equal(Color.White, Fusion.Front_Decision_button.Face!.Color);

        game.ClickEach("次へ", "冷静");
        AssertRefused(Fusion.Sel_Status_Decision_button, SEL_STATUS);
        game.Click("アタッカー");
        Assert.Equal(Color.White, Fusion.Sel_Status_Decision_button.Face!.Color);

        game.Click("次へ");
        Assert.All(["LV上限90→91", "性格：冷静", "斬撃ワイド３"], text => Assert.Contains(text, game.VisibleTexts));

        // Clicks before it looks, so a decision that went through would show up as a changed step.
        void AssertRefused(Button decision, Unit_Fusion.FUSION_STEP step)
        {
            game.Click(decision);
            Assert.Equal((RosterUi.Refusing, step), (decision.Face!.Color, Fusion.Fusion_step));
        }
    }

    [Fact]
    public void Each_nature_spell_set_and_name_is_offered_once_by_the_first_unit_that_has_it()
    {
        var picked = Pick("アタッカー", "シューター", Ink, Ink, Piece);
        // The same spells in reverse order count as a different set, which is why unit 1 gets a
        // spell row of its own but no nature row.
        picked[1].spell_knd = [.. Enumerable.Reverse(picked[0].spell_knd)];
        game.ClickEach("次へ", "冷静", "アタッカー", "次へ");

        Assert.Equal([0, 2], Offered<Assem_Nature_button>());
        Assert.Equal([0, 1, 2], Offered<Assem_Spell_button>());
        Assert.Equal([0, 1, 2, 4], Offered<Assem_Name_button>());

        IEnumerable<int> Offered<T>() where T : Assem_Unit_button =>
            Rows<T>().Select(row => Array.FindIndex(picked, unit => unit.ID == row.Unit_ID));
    }

    [Fact]
    public void Going_back_keeps_the_earlier_steps_and_forgets_the_later_ones()
    {
        Pick("アタッカー", Ink);
        game.ClickEach("次へ", "冷静", "アタッカー", "次へ", Ink);
        Assert.Equal(Ink, Fusion.Check_Name_frame.Text);
        // The name belongs to the step being left, so coming back to it puts the base's name in
        // place of Ink.
        game.ClickEach("戻る", "次へ");
        Assert.Equal("アタッカー", Fusion.Check_Name_frame.Text);

        game.Click("戻る");
        Assert.True(game.Shows("斬撃ワイド３"));
        game.ClickEach("戻る", "次へ");
        Assert.False(game.Shows("斬撃ワイド３"));
        Assert.Equal(RosterUi.Refusing, Fusion.Sel_Status_Decision_button.Face!.Color);

        game.ClickAndWait("戻る", "戻る", "コア合成");
        Assert.False(game.Shows("ＬＶ上限"));
        Assert.Equal(CHAR_DATA_battle.CHAR_KND_battle.None, Unit_List.Refine_char_knd);
    }

    [Fact]
    public void A_fusion_left_by_the_right_menu_costs_nothing_and_narrows_no_later_list()
    {
        Pick("アタッカー", Ink);
        game.Click("次へ");
        game.UseRightMenu("設定");
        game.OpenRoster("戦闘ユニットの編成", "3人編成");
        game.Find<Unit_Formation_Window>().Click_Edit_Button();
        game.RunFrames(2);
        // 110 is the whole roster, so this one count shows both that no material was spent and
        // that the base's kind no longer filters.
        Assert.Equal(110, game.Find<Unit_List>().ShownUnits.Count());
    }

    [Fact]
    public void Only_the_seats_of_this_fusions_materials_perform()
    {
        Pick(Dravelle, Ink, Ink, Ink);
        Begin();
        game.Wait(4);
        game.Click("スキップ");
        Assert.Equal(Color.Black, Fusion.Cheack_unit_img.Color);
        Finish();
        game.Wait(0.5);

        // A freed slot leaves a gap between the materials.
        var gap = Pick("アタッカー", Piece, Piece)[1];
        // Picking the same unit again frees its slot. The second Piece stays in slot 2 behind the
        // base, which is seat 1 counted from zero, hence start_1 and end_1 below.
        game.ClickAndWait("ユニットを選ぶ");
        game.PickUnits(gap);
        Begin();
        // The skipped fusion before left this image black and used three seats, so leftovers from
        // it would show here.
        Assert.Equal(Color.White, Fusion.Cheack_unit_img.Color);
        Assert.Equal([Fusion.IdleEffect], Fusion.Object.Below<Emitter>().Where(effect => effect.IsPlaying));
        Assert.Equal([Fusion.Ability_unit_img[1]], Fusion.Ability_unit_img.Where(seat => seat.IsLive));
        Assert.Empty(Clips());

        game.Wait(2.5);
        Assert.Equal(["start_1"], Clips());
        game.Wait(3);
        Assert.Equal(["end_1"], Clips());

        IEnumerable<string> Clips() => Fusion.Object.Below<Rig>().Where(core => core.IsLive).Select(core => core.ClipName);
    }
}
