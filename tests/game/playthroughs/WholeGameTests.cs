/*
 * Plays one continuous session in which the steps share a single game and the static save data.
 * The test method calls them in a fixed order, and each relies on what earlier ones left behind:
 * the gems collected pay for the draw, the trimmed staff and the second chair are counted again
 * the next day, and the edited party fights the battles. Moving or dropping a step therefore
 * changes the exact totals that later steps assert. At the end the log must hold no error.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

/// <summary>A new player's first day and the morning after, by clicks alone: nothing is granted or set behind the game's back.</summary>
public sealed class WholeGameTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_day_and_the_morning_after()
    {
        OpenTheCafe();
        CookAndServe();
        WashUp();
        CollectTheGiftAndAMission();
        DrawFromTheGacha();
        BuyAChairAndPlaceIt();
        ChangeAndTrainTheStaff();
        ArrangeAParty();
        FightByHandAndOnAuto();
        TurnTheMusicDown();
        ComeBackTomorrow();
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    void OpenTheCafe()
    {
        game.StartFromTitle();
        Assert.True(game.Shows("カフェのあそびかた"));
        game.Click("わかった！");
        Assert.True(game.Shows("ログインボーナス"));
        game.Click("OK");
    }

    void CookAndServe()
    {
        var plates = PLATE_NOW;
        var kitchen = game.StartCooking();
        // Starting a batch takes three plates at once.
        Assert.Equal(plates - 3, PLATE_NOW);
        game.WaitUntil(() => kitchen.Furniture_state == FURNITURE_STATE.KITCHEN_FINISH, 120);
        // The staff member goes to the kitchen a second time to take out the finished batch; the
        // wait below ends when the kitchen is empty.
        game.SendStaff(0, KitchenCell);
        game.WaitUntil(() => !kitchen.HoldsBatch);
    }

    void WashUp()
    {
        game.WaitUntil(() => game.Shows("01→02"), 900);
        game.Click("LVup_OK");
        Assert.Equal((2, 2040, 100), (CAFE_LV, MONEY, GEM));

        CookAndServe();
        // Read after the second batch has taken its plates, so the wait below sees only plates
        // that come back from then on.
        var plates = PLATE_NOW;
        game.SendStaff(0, SinkCell);
        game.WaitUntil(() => PLATE_NOW > plates, 600);
    }

    void CollectTheGiftAndAMission()
    {
        game.UseLeftMenu("郵便箱");
        game.ClickEach("ログインボーナス", "Gift_OK", "Close");
        game.OpenEditor();
        game.CloseEditor();
        game.UseLeftMenu("ミッション");
        game.ClickEach("ノーマル", "レイアウトに１度でいいから挑戦してみる", "Gift_OK", "Close");
        // The 100 gems held after the level-up plus 1100 from the gift and the mission.
        Assert.Equal(1200, GEM);
    }

    void DrawFromTheGacha()
    {
        game.UseRightMenu("ガチャ");
        Assert.Equal(10, game.TenDraw(Gacha_DATA.GACHA_KND.CAFE_ALPHA).Count);
        // Ten draws cost 1000 of the 1200 gems.
        Assert.Equal(200, GEM);
    }

    void BuyAChairAndPlaceIt()
    {
        game.UseRightMenu("ショップ");
        game.ClickEach("インテリア", "木製椅子", "購入する", "+1", "買う");
        game.UseRightMenu("カフェ");
        game.DismissGreetings();
        game.OpenEditor();
        game.Click("text_num");
        game.ClickCell(TableCell + new Cell(0, 1));
        game.CloseEditor();
        // The chair stands in the cell next to the table and so finds it as its target. With the
        // chair that was there from the start, that makes two.
        Assert.Equal(2, Furniture_base.All.Count(piece => piece.Target_Table is not null));
    }

    void ChangeAndTrainTheStaff()
    {
        game.UseRightMenu("編成");
        game.ClickAndWait("カフェ店員の編成", "Worker_frame_01", "決定");
        // Clicking the frame of a member already in the team takes that member out, and -1 marks
        // the empty slot. ComeBackTomorrow relies on the single worker left.
        Assert.Single(WORKER_CHEAM_LIST, slot => slot.ID != -1);

        game.ClickAndWait("カフェ店員強化", "店員LVup", "店員を選ぶ", "Worker_frame_00", "決定");
        game.ClickEach([.. Enumerable.Repeat("Ticket_1/Count/plus_button", 5), "強化する"]);
        Assert.True(WORKER_LIST[0].LV > 1);
    }

    void ArrangeAParty()
    {
        // The party starts as 0, 1, -1. The first click on slot 0 selects it and the second
        // empties it; slot 2 is then selected for the unit picked below, which gives -1, 1, 0.
        game.ClickAndWait("戻る", "戻る", "戦闘ユニットの編成", "3人編成", "編集", "Unit_edit_00", "Unit_edit_00", "Unit_edit_02");
        game.PickUnits(UNIT_LIST[0]);
        game.ClickAndWait("Close");
        Assert.Equal([-1, 1, 0], UNIT_FORMATION_ID(GAME_DATA.BATTLE_MAMBER.MAMBER_03)![0]);
    }

    void FightByHandAndOnAuto()
    {
        game.UseRightMenu("ストーリー");
        game.ClickEach("メインストーリー", "第1章", "テストストーリー００", "Start_button", "戦闘開始");
        // The counter keeps step with Turn_now_num: after the orders of turn 1 the loop waits for
        // turn 2 or for a decision. Ten turns is the limit, and a battle still open then fails in
        // LeaveAsWinner.
        for (var turn = 1; !GameManager_BATTLE.IsDecided && turn <= 10; turn++)
        {
            game.WaitUntil(() => GameManager_BATTLE.Battle_Phase == GameManager_BATTLE.BATTLE_PHASE.MAIN);
            game.Wait(1.2);
            game.ClickAndWait("F_Unit_Button_00", "TEST:運ＤＯＷＮ", "攻撃範囲決定", "F_Unit_Button_01", "防御", "DECISION_BUTTON");
            game.WaitUntil(() => GameManager_BATTLE.Turn_now_num > turn || GameManager_BATTLE.IsDecided, 120);
        }

        LeaveAsWinner();
        // Leaving the results leads back to where Start_button can be clicked, so the same stage
        // is fought again, this time on auto.
        game.ClickEach("Start_button", "Auto_Battle_Button", "戦闘開始");
        game.WaitUntil(() => GameManager_BATTLE.IsDecided, 600);
        LeaveAsWinner();
    }

    void LeaveAsWinner()
    {
        game.Wait(2);
        Assert.True(game.Shows("かち"));
        game.Click("次へ");
        game.Settle();
    }

    void TurnTheMusicDown()
    {
        game.UseRightMenu("設定");
        // The new volume, 0.9, is checked only after the restart in ComeBackTomorrow, which proves
        // that it was saved as well.
        game.Click("BGM_down");
        game.UseRightMenu("カフェ");
    }

    void ComeBackTomorrow()
    {
        var (money, gems) = (MONEY, GEM);
        game.Restart(after: TimeSpan.FromHours(20));
        game.StartFromTitle();
        Assert.True(game.CanClick("Auto_Sales_OK") || game.CanClick("Login_OK"));
        game.DismissGreetings();
        Assert.True(MONEY > money);
        // The gems are unchanged because the new login bonus still lies in the post box, as the
        // last check shows.
        Assert.Equal((gems, 0.9f, 1), (GEM, BGM_VAL, Worker_base.Worker_dat.Count));
        Assert.Equal(2, Furniture_base.All.Count(piece => piece.Role == GIMMICK_KND.CHAIR));
        Assert.Contains(get_POST_BOX_DAT, letter => letter.name == "ログインボーナス");
    }
}
