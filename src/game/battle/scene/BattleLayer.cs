namespace Veltria.Game;

/// <summary>The battle's sorting layers, back to front. All lie behind the canvases on the screen.</summary>
static class BattleLayer
{
    public const int Sky = -80, Backdrop = -70, Board = -60, Highlights = -50, GuideLines = -40, Shade = -35;
    public const int Figures = -30, Overheads = -20, Effects = -10;
}
