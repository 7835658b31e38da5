using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

// The roster can run to thousands, so sorting and filtering work on plain entries, and a few tiles take turns to show those in sight.
public sealed partial class Unit_List
{
    const int horizon_num = TileLayout.Columns;
    const int RowsInSight = 4;
    const int NoRow = -1;

    public ScrollView Scroll_View = null!;

    readonly List<Unit_frame> unit_frame_list = [];
    readonly int[] rowOfTiles = new int[RowsInSight];
    List<Entry> entries = [], shown = [];

    /// <summary>Fixed when the grid is laid out, since a key can be chosen and then left without a direction.</summary>
    Func<battle_unit_dat_T, string>? sortText;

    /// <summary>The units that pass the filter, in display order.</summary>
    public IEnumerable<battle_unit_dat_T> ShownUnits => shown.Select(entry => entry.Unit);

    void SetupList()
    {
        entries = [.. SAVE_DAT_scr.UNIT_LIST.Select((unit, index) => new Entry(unit, index))];
        while (unit_frame_list.Count < RowsInSight * horizon_num)
        {
            var tile = UnitFrameLayout.InGrid().Hidden();
            tile.Object.AnchorMin = tile.Object.AnchorMax = Anchor.Top;
            unit_frame_list.Add(Scroll_View.Content.AddChild(tile));
        }
    }

    /// <summary>Puts the picked units first, whatever the filter says of them, and scrolls to the top.</summary>
    void Tidy_frame()
    {
        var picked = Picks.Join(entries, id => id, entry => entry.Unit.ID, (_, entry) => entry).ToList();
        picked.ForEach(entry => entry.Shown = true);
        entries = [.. picked.Union(entries)];
        shown = entries.FindAll(entry => entry.Shown);
        sortText = SortText();

        var rows = (shown.Count + horizon_num - 1) / horizon_num;
        Scroll_View.Content.Size = new(0, TileLayout.Size * (rows + 1));
        Scroll_View.Offset = 0;
        ForgetTiles();
    }

    void ForgetTiles() => Array.Fill(rowOfTiles, NoRow);

    void FollowScroll()
    {
        var first = (int)(Scroll_View.Offset / TileLayout.Size);
        for (var row = first; row < first + RowsInSight; row++)
        {
            if (rowOfTiles[row % RowsInSight] == row) continue;
            rowOfTiles[row % RowsInSight] = row;
            for (var column = 0; column < horizon_num; column++) ShowTile(row, column);
        }
    }

    void ShowTile(int row, int column)
    {
        var index = row * horizon_num + column;
        var tile = unit_frame_list[index % unit_frame_list.Count];
        if (!(tile.Active = index < shown.Count)) return;
        tile.Named($"Unit_frame_{shown[index].Index:D2}").At(TileLayout.Size * (column - 2), -TileLayout.Size * (row + 0.5f));
        tile.SetUp(shown[index].Unit);
        tile.Set_Sort_text(sortText?.Invoke(shown[index].Unit));
    }

    /// <param name="index">The unit's place in the roster.</param>
    sealed class Entry(battle_unit_dat_T unit, int index)
    {
        public battle_unit_dat_T Unit => unit;
        public int Index => index;
        public bool Shown { get; set; } = true;
    }
}
