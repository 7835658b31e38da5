using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Bench;

/// <summary>How the unit list copes with a full roster, and with the largest that IDs allow.</summary>
sealed class UnitLists : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var stage = new Stage();
        using var game = new HeadlessGame();
        Recruit(200);
        stage.Watch(game, () => game.OpenRoster("戦闘ユニット強化"));
        // Time passes as it would while the player reads the menu.
        Thread.Sleep(1000);
        var opening = stage.Watch(game, () => game.ClickAndWait("コア強化"));
        yield return new("The longest frame of the first opening, 200 units", opening.Max(), "ms", AtMost: 16);

        var list = game.Find<Unit_List>();
        // The dearest key: every stat is worked out from the unit's ID.
        (Unit_List.Sort_knd, Unit_List.Sort_status_knd) = (Unit_List.SORT_KND.STATUS, Unit_List.SORT_STATUS_KND.S_ATK);

        List<double> scrolling = [];
        foreach (var (units, limit) in new[] { (200, 16), (2000, 150) })
        {
            Recruit(units);
            yield return new($"Opening a list of {units} units, drawn", stage.Measure(Reopen, frames: 40).Median, "ms", limit);
            yield return new($"Sorting {units} units, drawn", stage.Measure(() => Reverse(game), frames: 40).Median, "ms", limit);

            var frames = stage.Measure(Scroll);
            scrolling.Add(frames.TimesBare);
            yield return new($"A frame of scrolling through {units}", frames.Median, "ms");
        }

        yield return new("Scrolling through 2000 against 200", scrolling[1] / scrolling[0], "x", AtMost: 1.5);

        void Reopen()
        {
            list.Click_Cancel_Button();
            list.StartUP_Unit_Sel();
            Reverse(game);
        }

        void Scroll()
        {
            list.Scroll_View.Offset = (list.Scroll_View.Offset + 40) % list.Scroll_View.Range;
            game.RunFrames(1);
        }
    }

    /// <summary>Turns the order round, so that every tile changes.</summary>
    static void Reverse(HeadlessGame game)
    {
        (Unit_List.Sort_up_flag, Unit_List.Reflash_Sort_flag) = (!Unit_List.Sort_up_flag, true);
        game.RunFrames(1);
    }

    static void Recruit(int units)
    {
        while (UNIT_LIST.Count < units)
            add_UNIT_LIST(new(false, (CHAR_KND_battle)Dice.Range(1, (int)CHAR_KND_battle.Num)) { LV = Dice.Range(1, 100) });
    }
}
