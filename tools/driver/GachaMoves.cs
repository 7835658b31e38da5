using Veltria.Game;

namespace Veltria.Driver;

/// <summary>Drawing from the gacha by clicks. All but <see cref="OpenGacha"/> start on the gacha screen.</summary>
public static class GachaMoves
{
    public static HeadlessGame OpenGacha(this HeadlessGame game)
    {
        game.Load(GameScenes.Gacha);
        return game;
    }

    /// <summary>Slides the carousel to a gacha's banner.</summary>
    public static void ShowBanner(this HeadlessGame game, Gacha_DATA.GACHA_KND kind)
    {
        var screen = game.Find<Gacha_main>();
        var place = screen.Gacha_knd_frame_list.Single(banner => banner.Gacha_knd == kind).NUM;
        while (Gacha_main.Sel_Gacha_knd_frame_num != place)
        {
            game.Click(place < Gacha_main.Sel_Gacha_knd_frame_num ? screen.Sel_L_button : screen.Sel_R_button);
            game.WaitUntil(() => !screen.Gacha_move_flag);
        }
    }

    /// <summary>Pays for one draw or ten on the banner in view and confirms, which starts the presentation.</summary>
    public static void PayForDraws(this HeadlessGame game, int draws = 10, bool withTickets = false) =>
        game.ClickEach($"Pay_button_{(withTickets ? "Ticket" : "Gem")}_{draws:D2}", $"{draws}回まわす");

    /// <summary>Skips the presentation and waits until the results can be left.</summary>
    public static void SkipToResults(this HeadlessGame game)
    {
        game.Click("全てスキップ");
        game.WaitUntil(() => game.Shows("おわる"));
    }

    /// <summary>From the results back to the gacha screen.</summary>
    public static void LeaveResults(this HeadlessGame game)
    {
        game.Click("おわる");
        game.Settle();
    }

    /// <summary>A whole ten-draw, back to the gacha screen. Gives what was won.</summary>
    public static List<Gacha_main.GACHA_WIN_DAT_T> TenDraw(this HeadlessGame game, Gacha_DATA.GACHA_KND kind, bool withTickets = false)
    {
        game.ShowBanner(kind);
        game.PayForDraws(10, withTickets);
        List<Gacha_main.GACHA_WIN_DAT_T> won = [.. Gacha_main.Gacha_win_list];
        game.SkipToResults();
        game.LeaveResults();
        return won;
    }
}
