namespace Veltria.Game;

/// <summary>
/// The pop-up book that the board lies on, afloat in the evening sky. It is laid out for the smallest board, from the middle of that
/// board's near edge, and grows with the number of columns.
/// </summary>
static class BookLayout
{
    const int SmallestColumns = 7;
    const float PageWidth = 44, PageDepth = 38, PageBack = 24;

    /// <summary>The friendly half is on the left and the haunted one on the right. A negative width mirrors the picture.</summary>
    static readonly (string Picture, float X, float Z, float Width)[] CutOuts =
    [
        ("sun", 0, 23.2f, 6.4f), ("cloud", -5.5f, 23.1f, 3.5f), ("cloud", 6.4f, 23.1f, -3.8f),
        ("mountains", -10, 22.6f, 19.5f), ("mountains", 10, 22.5f, -19.5f),
        ("hills", -9.6f, 21.4f, 20), ("hills", 9.6f, 21.3f, -20),
        ("village", -11, 20, 9.4f), ("castle", 12.2f, 20, 7),
        ("fir", -18.6f, 20.2f, 2.6f), ("fir", -4.6f, 20.4f, 2),
        ("fir", 4.4f, 20.4f, 1.9f), ("fir", 7.6f, 20.3f, 2.5f), ("fir", 16.6f, 20.3f, 2.8f),
        ("oak", -16.8f, 19, 3.6f), ("oak", -5.9f, 19, -2.9f), ("dead_tree", 6, 19, 3.4f), ("dead_tree", 18.2f, 18.9f, -4),
        ("bush", -14.6f, 18.4f, 3.6f), ("bush", -2.6f, 18.6f, -4), ("toadstools", 2.6f, 18.6f, 2.8f), ("toadstools", 15.6f, 18.4f, -3),
        ("oak", -19.2f, 12, -2.4f), ("fir", 19.2f, 12, 2),
        ("bush", -18.2f, -3.4f, 3), ("toadstools", 18.4f, -3.4f, 2.2f),
    ];

    public static SceneObject Build()
    {
        var pages = new Picture { Sprite = Sprite("book"), Layer = BattleLayer.Backdrop, Order = -1 }.On("Pages")
            .Sized(PageWidth * Screen.PixelsPerUnit, PageDepth * Screen.PixelsPerUnit).At(0, 0, PageBack - PageDepth / 2).Turned(90, 0, 0);
        var book = new SceneObject("Book", [pages, .. CutOuts.Select(CutOut)])
            .At(0, -Stage_Grid.RiseHeight, -Grid_Base.CellSize / 2).Scaled((float)BATTLE_DATA.Grid_NUM_XY.x / SmallestColumns);
        return new SceneObject("Book_3d_Screen", Ui.Screen("Sky", BattleLayer.Sky, Sky()), book);
    }

    /// <summary>Reaches past the screen, so that a rattle of the picture never uncovers its edge.</summary>
    static Picture Sky() =>
        Ui.Backdrop("Img/Battle/Book/sky").Scaled(1 + 2 * Camera.MostShift / MathF.Min(Screen.Width, Screen.Height) + 0.01f);

    static Sprite Sprite(string name) => Assets.Sprite($"Img/Battle/Book/{name}")!;

    static Picture CutOut((string Picture, float X, float Z, float Width) piece)
    {
        var sprite = Sprite(piece.Picture);
        return new Picture { Sprite = sprite, FlipX = piece.Width < 0, Layer = BattleLayer.Backdrop }.On(piece.Picture)
            .Pivoted(Anchor.Bottom).At(piece.X, 0, piece.Z).Scaled(MathF.Abs(piece.Width) * Screen.PixelsPerUnit / sprite.Size.X)
            .With(new PopUp(delay: MathF.Abs(piece.X) / 60 + piece.Z / 100));
    }
}
