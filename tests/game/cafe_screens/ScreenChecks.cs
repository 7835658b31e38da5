namespace Veltria.Game.Tests;

static class ScreenChecks
{
    /// <summary>Each of these is, whole, a text on screen.</summary>
    public static void AssertShows(this HeadlessGame game, params string[] texts)
    {
        var visible = game.VisibleTexts;
        Assert.All(texts, text => Assert.Contains(text, visible));
    }

    /// <summary>The shown labels of this name, with their tags, rows that are scrolled out of sight included.</summary>
    public static string[] TextsNamed(this HeadlessGame game, string name) =>
        [.. Scenes.Current.Below<Label>().Where(label => label.IsLive && label.Object.Name == name).Select(label => label.Text)];
}
