/*
 * Fills a new game's save to a late-game size, then times a first save, the encoding alone, a save
 * with nothing changed and a save with changes. The first is timed once by stopwatch, since Micro
 * repeats its action and only one save can be the first. It also has to precede the unchanged
 * save, which relies on everything being saved already.
 */
using System.Buffers;
using System.Diagnostics;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Bench;

/// <summary>What the autosave costs late in the game.</summary>
sealed class Saving : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var game = new HeadlessGame();
        PlayLong();

        var start = Stopwatch.GetTimestamp();
        Save_SaveData();
        yield return new("The first save of a new game", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");

        var json = new ArrayBufferWriter<byte>();
        yield return new("A whole save of 200 units, before the disk", Micro.Measure(() => Encode(json)).Milliseconds, "ms", AtMost: 3);
        yield return new("A save that finds nothing changed", Micro.Measure(() => Save_SaveData()).Milliseconds, "ms");
        yield return new("A save of both records, flushed to this disk", Micro.Measure(ChangeAndSave).Milliseconds, "ms");
    }

    static void PlayLong()
    {
        var unitKinds = KindTable.All<CHAR_DATA_battle.CHAR_KND_battle>().Skip(1).ToArray();
        // Units the game already has count towards the 200.
        while (UNIT_LIST.Count < 200)
            add_UNIT_LIST(new(false, unitKinds[Dice.Range(0, unitKinds.Length)]) { LV = Dice.Range(1, 100) });
        while (WORKER_LIST.Count < P_DAT.WORKER_HAVE_MAX)
            WORKER_LIST.Add(new((CHAR_DATA_cafe.WORKER_KND)Dice.Range(1, 9)) { exp = Dice.Range(0, 50_000) });
        while (get_POST_BOX_DAT.Count < 30)
            get_POST_BOX_DAT.Add(new() { name = "ログインボーナス", gift_list = [new(ITEM_DATA.ITEM_KND.GEM_STONE, 100)] });
        Unit_Formation_num = P_DAT.UNIT_FORMATION_NUM_MAX;
    }

    static void Encode(ArrayBufferWriter<byte> json)
    {
        foreach (var (_, record) in WholeSave)
        {
            // Keeps the buffer's memory and resets only the count, so repeated calls need not grow
            // it again and Seal gets this record alone.
            json.ResetWrittenCount();
            RecordJson.Write(record, json);
            DataBank.Seal(json.WrittenSpan);
        }
    }

    static void ChangeAndSave()
    {
        // Both values must change on every call, or the repeats would measure a save that finds
        // less to write.
        MONEY++;
        get_Layout_Furniture(6, 4)!.grenn_bar_val++;
        Save_SaveData();
    }
}
