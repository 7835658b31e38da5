namespace Veltria.Game;

/// <summary>What the player has to be told about the save files, waiting to be shown.</summary>
static class SaveNotices
{
    static readonly Queue<Notice> Waiting = [];
    static bool toldCannotSave;

    public static void Unreadable(string file, string? movedTo) => Waiting.Enqueue(movedTo is null
        ? new("セーブデータを読み込めません", "次のファイルを読み込めず、移動もできませんでした。\n上書きを避けるため、このファイルには保存しません。", file)
        : new("セーブデータを読み込めません", "読み込めないセーブファイルがありました。\n上書きされないよう、次の場所に移してあります。", movedTo));

    /// <summary>Only the first failure of a run is told: the cafe tries again every second.</summary>
    public static void CannotSave(string folder)
    {
        if (!toldCannotSave)
            Waiting.Enqueue(new("セーブできません", "このまま遊べますが、進行状況が残らないおそれがあります。\n次の場所の空き容量と書き込み権限を確認してください。", folder));
        toldCannotSave = true;
    }

    public static Notice? Next() => Waiting.TryDequeue(out var notice) ? notice : null;

    public sealed record Notice(string Title, string Text, string Path);
}
