using static Veltria.Game.Grid_Base;

namespace Veltria.Game;

/// <summary>The look of the board: its cells, edge strips, highlights and colours.</summary>
static class GridLayout
{
    const float Side = CellSize * Screen.PixelsPerUnit;

    public static Color PlayerGround => Color.Hex(0x9CC4F0);
    public static Color EnemyGround => Color.Hex(0xF0A59C);
    public static Color OpenGround => Color.White;
    public static Color DarkEdge => Theme.Ink;

    public static Color? HighlightColor(GRID_EVENT_KND kind) => kind switch
    {
        GRID_EVENT_KND.STAND => Color.Blue,
        GRID_EVENT_KND.SEL_STAND or GRID_EVENT_KND.MOVE => Color.Yellow,
        GRID_EVENT_KND.E_STAND => Color.Magenta,
        GRID_EVENT_KND.MOV or GRID_EVENT_KND.FRONT => Color.Cyan,
        GRID_EVENT_KND.MOV_NOT => Color.Red,
        _ => null,
    };

    public static Grid_Base Build(Grid_Base board) => board.On("GRID_BASE").Holding(
        board.Sel_Cursor = new Picture { Sprite = Assets.Sprite("Img/stage_grid_select"), Layer = BattleLayer.Overheads }
            .On("Sel_Cursor").Sized(120, 120).Hidden().Object);

    public static Stage_Grid Cell(Cell at)
    {
        var centre = CentreOf(at);
        var cell = Piece(at, $"STAGE_GRID_{at.x:D2}-{at.y:D2}", (at.x + at.y) % 2 == 0 ? "Img/stage_grid_00" : "Img/stage_grid_01")
            .At(centre.X, -Stage_Grid.RiseHeight, centre.Z).Turned(90, 0, 0)
            .Holding(new Label { Text = $"{at.x}-{at.y}", FontSize = 56, Color = Theme.Ink.WithAlpha(0.3f), Layer = BattleLayer.Board, Order = 1 }
                .On("NUMBER").Sized(200, 80).At(1.5f, -2));
        cell.Object.Add(new Touchable { Layer = BattleLayer.Board }).Clicked += cell.Tap;
        return cell;
    }

    /// <summary>Stands upright in front of a column's nearest cell, and takes no taps.</summary>
    public static Stage_Grid EdgeStrip(int column) => Piece(new(column, 0), $"THICK_GRID_{column:D2}", "Img/grid_thick")
        .Sized(Side, 0.2f * Side).At(CentreOf(new(column, 0)).X, -0.5f - Stage_Grid.RiseHeight, -CellSize / 2);

    static Stage_Grid Piece(Cell at, string name, string picture)
    {
        var piece = new Stage_Grid(at).On(name).Sized(Side, Side);
        piece.Face = piece.Object.Add(new Picture { Sprite = Assets.Sprite(picture), Layer = BattleLayer.Board });
        return piece.Holding(
            piece.SEL_GRID = new Picture { Sprite = Assets.Sprite("Img/stage_grid_select"), Layer = BattleLayer.Highlights }
                .On("SEL_GRID").Sized(Side, Side).Hidden());
    }
}
