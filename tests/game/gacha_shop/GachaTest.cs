namespace Veltria.Game.Tests;

/// <summary>A fresh game, and the means to open the gacha on a prize table of the test's own.</summary>
public abstract class GachaTest : IDisposable
{
    protected const string AllCommon = "rate,0,0,100,0,0,0,0\n";

    protected readonly HeadlessGame game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The table becomes that of the cafe gacha, whose banner is the first.</summary>
    protected void OpenWith(string table, int gems = 1000)
    {
        game.ProvideText("Gacha/CAFE_ALPHA", table);
        SAVE_DAT_scr.GEM = gems;
        game.OpenGacha();
    }
}
