namespace Veltria.Driver;

/// <summary>Getting from scene to scene by clicks, as a player does.</summary>
public static class MenuMoves
{
    public static void StartFromTitle(this HeadlessGame game)
    {
        game.Click("OP_button");
        game.Click("OK");
        game.Settle();
    }

    /// <param name="caption">ストーリー, カフェ, 編成, ショップ, ガチャ or 設定.</param>
    public static void UseRightMenu(this HeadlessGame game, string caption)
    {
        game.Click("Right_menu_button");
        game.Wait(0.2);
        game.Click(Scenes.Find("R_Menu_Box")!.Below<Label>().Single(label => label.Text == caption));
        game.Settle();
    }
}
