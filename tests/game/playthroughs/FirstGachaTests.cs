/*
 * Follows a new player's first cafe ten-draw, from earning the gems to using the prizes.
 * FirstTenDraw collects the gems, fixes the dice and confirms the draw, then hands over the game
 * with the show just begun; the calling test disposes of it. From there one test goes through the
 * results and puts a new staff member and a new dish to work, while the other kills the game
 * during the show and checks what the save kept.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class FirstGachaTests
{
    /// <summary>Collects the login gift and the layout mission's prize, and confirms a cafe ten-draw with them.</summary>
    static HeadlessGame FirstTenDraw()
    {
        var game = new HeadlessGame().OpenCafe();
        // Opening and closing the editor once fulfils the layout mission whose prize is claimed
        // below.
        game.OpenEditor();
        game.CloseEditor();
        game.UseLeftMenu("郵便箱");
        game.ClickEach("ログインボーナス", "Gift_OK", "Close");
        game.WaitForSlide();
        game.UseLeftMenu("ミッション");
        game.ClickEach("ノーマル", "レイアウトに１度でいいから挑戦してみる", "Gift_OK", "Close");
        game.WaitForSlide();

        game.UseRightMenu("ガチャ");
        game.Click("Pay_button_Gem_10");
        Assert.Contains("所持数 : 1,100→100", game.VisibleTexts);

        // This seed's ten hold a new dish and a new staff member.
        Dice.Source = new(5);
        game.Click("10回まわす");
        return game;
    }

    [Fact]
    public void The_first_ten_draw_is_watched_and_its_prizes_go_to_work()
    {
        using var game = FirstTenDraw();
        // ToList runs the lazy Select now, so the loop and the dish choice below work on the
        // prizes as drawn.
        var won = Gacha_main.Gacha_win_list.Select(win => win.Drawn).ToList();
        game.Wait(5);
        game.Click("スキップ");
        foreach (var prize in won)
        {
            game.WaitUntil(() => game.Shows("次へ"), timeout: 2.1);
            Assert.Contains(prize.Name, game.VisibleTexts);
            game.Click("次へ");
        }

        var cards = Scenes.Current.Below<Gacha_paform_new.Win_frame_T>().Where(card => card.IsLive).Select(card => card.Object);
        Assert.Equal(
            from y in new[] { 225f, -150 } from x in new[] { -600f, -300, 0, 300, 600 } select (x, y),
            cards.Select(card => (card.X, card.Y)));
        Assert.InRange(game.WaitUntil(() => game.Shows("おわる")), 0.9, 1.1);
        game.LeaveResults();
        Assert.Contains("100", game.VisibleTexts);

        // Two staff members were there before the draw, so frame 02, which is index 2 of the list,
        // is the first one drawn.
        game.OpenRoster("カフェ店員の編成", "Worker_frame_00", "Worker_frame_02", "決定");
        game.UseRightMenu("カフェ");
        game.DismissGreetings();
        Assert.Contains(WORKER_CHEAM_LIST.Take(2), slot => slot.ID == WORKER_LIST[2].ID);
        Assert.Equal(2, Worker_base.Worker_dat.Count);

        var dish = won.Where(prize => prize.Dish_knd > DISH_KND.ONIGIRI_00).MinBy(prize => prize.Dish!.cook_num)!.Dish!;
        game.SendStaff(0, CafeMoves.KitchenCell);
        game.WaitForSlide();
        game.ClickRow($"DISH_{dish.file_name}");
        game.Click("Cooking_decide");
        game.WaitUntil(() => Furniture_base.At(CafeMoves.KitchenCell).Furniture_state == ITEM_DATA.FURNITURE_STATE.KITCHEN_COOKING);
        Assert.True(game.Shows(dish.name));
    }

    [Fact]
    public void Killing_the_game_during_the_show_keeps_the_prizes()
    {
        using var game = FirstTenDraw();
        var won = Gacha_main.Gacha_win_list.ToList();
        // The show is still running after two seconds, so the prizes survive only if they were
        // saved before its end.
        game.Wait(2);
        game.Kill();
        game.Restart();

        Assert.Equal(100, GEM);
        Assert.Equal(
            won.Select(win => win.server_knd).Where(kind => kind != WORKER_KND.None),
            WORKER_LIST.Skip(2).Select(member => member.knd));
        // One dish is owned from the start. The sum adds quantities, so a dish drawn twice counts
        // twice.
        Assert.Equal(1 + won.Count(win => win.dish_knd != DISH_KND.None), KindTable.All<DISH_KND>().Sum(get_DISH_HAVE_NUM));
        Assert.Equal(10, NORMAL_MISSION_SAVE[(int)NORMAL_MISSION_KND.GACHA_100].cnt);
    }
}
