namespace Veltria.Driver;

/// <summary>Working the cafe's menus and windows by clicks.</summary>
public static class CafeScreenMoves
{
    /// <summary>The longest that a menu or the bottom panel takes to slide.</summary>
    const double SlideSeconds = 0.25;

    public static void WaitForSlide(this HeadlessGame game) => game.Wait(SlideSeconds);

    public static void OpenLeftMenu(this HeadlessGame game)
    {
        game.Click("Left_menu_button");
        game.WaitForSlide();
    }

    /// <param name="caption">お知らせ, 郵便箱, ミッション or レイアウト.</param>
    public static void UseLeftMenu(this HeadlessGame game, string caption)
    {
        game.OpenLeftMenu();
        game.Click(caption);
    }

    /// <summary>Accepts the warning, and closes the tutorial if it shows.</summary>
    public static void OpenEditor(this HeadlessGame game)
    {
        game.UseLeftMenu("レイアウト");
        game.Click("Yes");
        game.DismissGreetings();
        game.WaitForSlide();
    }

    public static void CloseEditor(this HeadlessGame game)
    {
        game.Click("Layout_close");
        game.WaitForSlide();
    }

    /// <summary>Scrolls a list to one of its rows, such as "MISSION_FRAME_51", and clicks it.</summary>
    public static void ClickRow(this HeadlessGame game, string name)
    {
        var row = Scenes.Find(name) ?? throw new DriverException($"There is no row \"{name}\".");
        row.Above<ScrollView>()!.Reveal(row);
        game.Click(row);
    }
}
