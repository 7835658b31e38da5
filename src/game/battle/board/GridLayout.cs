using static Veltria.Game.Grid_Base;

namespace Veltria.Game;

/// <summary>The look of the board: its cells, edge strips, highlights and colours.</summary>
static class GridLayout
{
    const float Side = CellSize * Screen.PixelsPerUnit;

    public static Color PlayerGround => Color.Hex(0x9DBDEB);
    public static Color EnemyGround => Color.Hex(0xEBA3A0);
    public static Color OpenGround => Color.Hex(0xFFF1DC);
    public static Color DarkEdge => Color.Hex(0x5B4B6A);

    // The marks on the cells are tinted from the theme, each keeping its meaning: blue where one of ours stands, violet where an enemy
    // does, yellow for the chosen unit and its destination, green where it can go and red where it cannot. While a unit moves, the
    // marks of its friends and of the cells it can go to show together, so they differ in hue and not only in shade.
    public static Color OursMark => Color.Blend(Theme.Info, Theme.Dusk, 0.3f);
    public static Color TheirsMark => Color.Blend(Theme.DuskLight, Theme.Paper, 0.15f);
    public static Color ChosenMark => Theme.Reward;
    public static Color OpenMark => Theme.Confirm;
    public static Color BarredMark => Theme.Warning;

    /// <summary>The planned way to the destination, in the destination's colour with an outline of ink.</summary>
    public static Color PathColor => ChosenMark;

    public static Color PathOutline => Theme.Ink;

    // A spell's area: blue when it reaches both sides, green for friends only and red for foes only.
    public static Color BothSidesArea => Theme.Info;
    public static Color FriendsArea => Theme.Confirm;
    public static Color FoesArea => Theme.Warning;

    public static Color? HighlightColor(GRID_EVENT_KND kind) => kind switch
    {
        GRID_EVENT_KND.STAND => OursMark,
        GRID_EVENT_KND.SEL_STAND or GRID_EVENT_KND.MOVE => ChosenMark,
        GRID_EVENT_KND.E_STAND => TheirsMark,
        GRID_EVENT_KND.MOV or GRID_EVENT_KND.FRONT => OpenMark,
        GRID_EVENT_KND.MOV_NOT => BarredMark,
        _ => null,
    };

    public static Grid_Base Build(Grid_Base board) => board.On("GRID_BASE").Holding(
        board.Sel_Cursor = new Picture { Sprite = Assets.Sprite("Img/stage_grid_select"), Layer = BattleLayer.Overheads }
            .On("Sel_Cursor").Sized(120, 120).Hidden().Object);

    public static Stage_Grid Cell(Cell at)
    {
        var centre = CentreOf(at);
        var cell = Piece(at, $"STAGE_GRID_{at.x:D2}-{at.y:D2}", (at.x + at.y) % 2 == 0 ? "Img/stage_grid_00" : "Img/stage_grid_01")
            .At(centre.X, -Stage_Grid.RiseHeight, centre.Z).Turned(90, 0, 0);
        // Cells of one picture and one tint are drawn in a single batch if they follow one another.
        cell.Face.Order = -1 - at.x - (at.x + at.y) % 2 * BATTLE_DATA.Grid_NUM_XY.x;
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
