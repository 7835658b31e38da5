/*
 * Brings loaded player and layout records into the shape and ranges that the store relies on.
 * Repair runs one step per area, and the small generic helpers at the end pad arrays, drop null
 * entries and replace unknown kinds. Many steps work through the store's own static properties and
 * lookups, which is why the records must already be in place there. The order matters: items,
 * staff and cells are put right before the team, and units before the formations that name them.
 */
using System.Globalization;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>Makes freshly loaded records safe to use, so that nothing else has to distrust them. A sound save is left as it is.</summary>
static class SaveRepair
{
    /// <summary>The records must already be the store's own.</summary>
    public static void Repair(PLAYER_DAT_T player, LAYOUT_SAVE_T layout)
    {
        RepairNumbers(player);
        RepairDates(player);
        // Must come before RepairTeam, which needs the cafe's size; that is counted from a slice
        // of Item_Normal, and a short array would make the slice throw.
        RepairHoldings(player);
        RepairDishes(player);
        RepairEach(player.post_dat, RepairPost);
        // Comes before RepairTeam, so that slots naming a dismissed member are found to name
        // nobody.
        RepairStaff(player.Worker_list);
        RepairEach(player.Unit_list, RepairUnit);
        RepairMissions(player.Daily_mission_save_dat, Daily_mission_dat.Count);
        RepairMissions(player.Weekly_mission_save_dat, Weekly_mission_dat.Count);
        RepairMissions(player.Normal_mission_save_dat, Normal_mission_dat.Count);
        // The setter fills missing formations from the roster, which must be sound by now.
        Unit_Formation_num = player.unit_formation_num;
        // Runs after the setter above, so the selected formation is checked against the clamped
        // number.
        foreach (var size in PartySizes)
            RepairFormations(size);
        // Comes before the team, because resetting a slot may change the status of a furniture
        // cell.
        RepairCells(layout);
        RepairTeam(layout.Worker_Cheam_list);
    }

    static void RepairNumbers(PLAYER_DAT_T player)
    {
        // The setters clamp.
        (CAFE_LV, BGM_VAL, SE_VAL) = (player.cafe_lv, player.BGM_val, player.SE_val);
        (SpellChip_MAX, StatusChip_Max) = (player.Spell_Chip_MAX, player.Status_Chip_MAX);
    }

    static void RepairDates(PLAYER_DAT_T player)
    {
        // A date that is possible stays as it is, even if it lies far in the past or future.
        foreach (var date in new[] { player.LastLogin_date, player.Next_Day, player.Next_Monday, player.Next_Month, player.LastCafe_date })
        {
            if (!date.IsPossible)
                date.set_Datetime(GAME_DATA.NOW_TIME);
        }
    }

    static void RepairHoldings(PLAYER_DAT_T player)
    {
        // Amounts are found by kind number, so missing kinds are added at the end with an amount
        // of zero and saved ones keep their places.
        player.Item_Normal = Padded(player.Item_Normal, (int)ITEM_DATA.ITEM_KND.Num);
        player.have_Furniture = Padded(player.have_Furniture, (int)ITEM_DATA.FURNITURE_KND.Num);
        player.have_Floor = Padded(player.have_Floor, (int)ITEM_DATA.FLOOR_KND.Num);
        player.have_Wall = Padded(player.have_Wall, (int)ITEM_DATA.WALL_KND.Num);
        // The outer list is filled first, so that the empty rows added here are padded by the next
        // line as well.
        player.Item_SpellChip.Fill((int)Spell_State.SPELL_KND.NUM, _ => []);
        player.Item_SpellChip = player.Item_SpellChip.ConvertAll(frames => Padded(frames, CHAR_DATA_battle.SPELL_FLAEM_FREE_NUM));
        player.Item_Unit_StatusChip = player.Item_Unit_StatusChip.ConvertAll(kind => Known(kind));
    }

    static void RepairDishes(PLAYER_DAT_T player)
    {
        const int kinds = (int)DISH_DATA.DISH_KND.Num;
        player.Dish_HAVE_NUM.Fill(kinds, _ => 0);
        // A dish that the save lacks starts at level 1, with none held and no experience.
        player.Dish_LV.Fill(kinds, _ => 1);
        player.Dish_EXP.Fill(kinds, _ => 0);
        // Entries are found by position, so the position says which dish an entry is.
        player.Catering_dat = Lists.Of(kinds, index => player.Catering_dat.ElementAtOrDefault(index) is { } entry
            ? new CATERING_DAT_T((DISH_DATA.DISH_KND)index) { num = entry.NUM, order = entry.ORDER }
            : new CATERING_DAT_T((DISH_DATA.DISH_KND)index));
    }

    static void RepairPost(POST_BOX_T post)
    {
        // A missing or impossible limit becomes the one that a new letter starts with.
        post.limit_time = Possible(post.limit_time) ?? new POST_BOX_T().limit_time;
        RepairEach(post.gift_list, gift =>
        {
            (gift.unit_knd, gift.server_knd) = (Known(gift.unit_knd), Known(gift.server_knd));
            (gift.item_knd, gift.dish_knd) = (Known(gift.item_knd), Known(gift.dish_knd));
        });
    }

    /// <summary>
    /// A member of a kind that the staff table lacks has no figure, yet would be given work. What kind it was cannot be
    /// told, so it goes; the team slot that held it is emptied with the others that name nobody.
    /// </summary>
    static void RepairStaff(List<CHAR_DATA_cafe.WORKER_DAT_T> staff)
    {
        // Null entries go first, because the query below reads each member's kind.
        staff.RemoveAll(member => member is null);
        // The array is a snapshot, since the loop removes from the list being searched. A member
        // stored with the kind None is let go too.
        foreach (var member in staff.Where(member => Known(member.knd) == CHAR_DATA_cafe.WORKER_KND.None).ToArray())
        {
            Log.Warning($"Staff member {member.ID} ({member.custom_name}) is of kind {(int)member.knd}, which is not in the staff table, and has been let go");
            staff.Remove(member);
        }
    }

    static void RepairUnit(CHAR_DATA_battle.battle_unit_dat_T unit)
    {
        unit.char_knd = Known(unit.char_knd);
        // An unknown status kind falls back on the unit's own kind, so char_knd has to be repaired
        // first.
        unit.Status_knd = Known(unit.Status_knd, unit.char_knd);
        unit.LV = Math.Clamp(unit.LV, 1, CHAR_DATA_battle.STATE_CAP_LV);
        unit.rank = Known(unit.rank, CHAR_DATA_battle.RANK_KND.E);
        unit.nature = Known(unit.nature, CHAR_DATA_battle.NATURE_KND.NORMAL);
        unit.role_knd = Known(unit.role_knd, CHAR_DATA_battle.ROLE_KND.ATTACKER);
        unit.position_knd = Known(unit.position_knd, CHAR_DATA_battle.POSITION_KND.FRONT);
        // Brings the array to its fixed length, then turns unknown kinds into the default without
        // moving the others.
        unit.spell_knd = [.. Resized(unit.spell_knd, CHAR_DATA_battle.SPELL_FLAEM_FREE_NUM).Select(kind => Known(kind))];
        // Flags that the save lacks are filled with true, while saved ones keep their value.
        unit.spell_flag = Resized(unit.spell_flag, CHAR_DATA_battle.SPELL_FLAEM_NUM, filler: true);
        unit.ability_knd = [.. Resized(unit.ability_knd, CHAR_DATA_battle.ABILITY_FREE_NUM).Select(kind => Known(kind))];

        const string dateFormat = CHAR_DATA_battle.battle_unit_dat_T.DateFormat;
        // The date is kept as text. Null or text in another format fails to parse and becomes
        // today's date, and the invariant culture makes the result independent of the device's
        // region.
        if (!DateOnly.TryParseExact(unit.date_time, dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            unit.date_time = GAME_DATA.NOW_TIME.ToString(dateFormat, CultureInfo.InvariantCulture);
    }

    static void RepairMissions(List<MISSION_SAVE_T> progress, int count)
    {
        progress.Fill(count, _ => new());
        // A mission without a usable limit gets that of a new record; its other fields are kept.
        foreach (var mission in progress)
            mission.Limit = Possible(mission.Limit) ?? new MISSION_SAVE_T().Limit;
    }

    static void RepairFormations(GAME_DATA.BATTLE_MAMBER size)
    {
        // PartySizes comes from the enumeration itself, and each size used here must have a list
        // in UNIT_FORMATION_ID.
        var formations = UNIT_FORMATION_ID(size)!;
        for (var i = 0; i < formations.Count; i++)
        {
            // Resized makes a new array, so it is put back in the list; the removals below then
            // change the stored formation.
            var formation = formations[i] = Resized(formations[i], (int)size, filler: NoId);
            // The IDs are copied first, because RemoveFromFormation writes to the array. It clears
            // one slot a call, so a repeated ID needs its repeats here: with unit 7 gone, 7, 7, 3
            // takes two calls to become -1, -1, 3.
            foreach (var id in formation.Where(id => id != NoId && UNIT_LIST_ID(id) is null).ToArray())
                RemoveFromFormation(formation, id);
        }

        var selected = out_SEL_UNIT_FROMATION(size);
        // A selection outside the formations goes back to the first one.
        if (selected < 0 || selected >= Unit_Formation_num)
            set_SEL_UNIT_FROMATION(size, 0);
    }

    static void RepairCells(LAYOUT_SAVE_T layout)
    {
        RepairGrid(layout.FurnitureColumns, LAYOUT_SAVE_T.Rows, FURNITURE_SAVE_T.Empty, cell =>
        {
            (cell.knd, cell.direction) = (Known(cell.knd), Known(cell.direction));
            (cell.status, cell.dish) = (Known(cell.status), Known(cell.dish));
            // The earliest date stands for a missing or impossible time.
            cell.base_time = Possible(cell.base_time) ?? new(DateTime.MinValue);
        });
        // Floors, like walls below, fall back on their initial kind, whereas an unknown furniture
        // kind becomes the default.
        RepairGrid(layout.FloorColumns, LAYOUT_SAVE_T.Rows, () => new(), cell =>
            (cell.knd, cell.direction) = (Known(cell.knd, ITEM_DATA.FLOOR_KND.INI_FLOOR_00), Known(cell.direction)));
        RepairGrid(layout.WallLevelsX, LAYOUT_SAVE_T.WallSlotsX, () => new(), RepairWall);
        RepairGrid(layout.WallLevelsY, LAYOUT_SAVE_T.Rows, () => new(), RepairWall);

        static void RepairWall(WALL_SAVE_T cell) => cell.knd = Known(cell.knd, ITEM_DATA.WALL_KND.INI_WALL_00);
    }

    static void RepairTeam(List<WORKER_SAVE_T> team)
    {
        team.Fill(P_DAT.WORKER_CHEAM_MAX, _ => new());
        foreach (var (index, slot) in team.Index())
        {
            (slot.state, slot.direction) = (Known(slot.state), Known(slot.direction));
            // Worked out before the ID is cleared, since afterwards the slot would look like an
            // ordinary empty one and miss its reset. An empty slot is still reset if its position
            // lies outside the cafe.
            var namesNobody = slot.ID != NoId && WORKER_LIST_ID(slot.ID) is null;
            if (namesNobody)
                slot.ID = NoId;
            // The size lives in the player file, so a layout that outlived that file may be larger than the cafe.
            if (namesNobody || !InCafe(slot.grid_XY) || !InCafe(slot.target_XY))
                Reset_Worker_Cheam(index);
        }

        // A size of 8 allows 0 to 7.
        static bool InCafe(Cell cell) => cell.x >= 0 && cell.x < CAFE_SIZE_X && cell.y >= 0 && cell.y < CAFE_SIZE_Y;
    }

    static void RepairGrid<T>(List<T>[] lines, int length, Func<T> make, Action<T> repair)
    {
        foreach (var line in lines)
        {
            // Calls make for each missing cell, so that no two of them share one object.
            line.Fill(length, _ => make());
            line.ForEach(repair);
        }
    }

    static void RepairEach<T>(List<T> list, Action<T> repair)
    {
        // Removing nulls shifts later entries, so this suits lists whose entries are not found by
        // position.
        list.RemoveAll(entry => entry is null);
        list.ForEach(repair);
    }

    /// <summary>
    /// Turns missing and impossible times alike into null, so that callers can supply their own
    /// substitute with ??.
    /// </summary>
    static TIME_SAVE_T? Possible(TIME_SAVE_T? time) => time is { IsPossible: true } ? time : null;

    /// <summary>The kind if its enumeration has it; the closing member that only counts the others is no kind.</summary>
    static T Known<T>(T kind, T fallback = default) where T : struct, Enum =>
        Enum.GetName(kind) is null or "Num" or "NUM" or "num" ? fallback : kind;

    /// <summary>
    /// Lengthens but does not shorten: 3 entries padded to 5 gain two, and 7 stay 7. The array must
    /// not be null.
    /// </summary>
    static T[] Padded<T>(T[] array, int length) where T : struct => Resized(array, Math.Max(array.Length, length));

    /// <summary>
    /// Adds enough filler for an empty array, then cuts to length: 4, 9 resized to 4 with filler -1
    /// gives 4, 9, -1, -1, and 4, 9, 6 resized to 2 gives 4, 9. Null counts as empty.
    /// </summary>
    static T[] Resized<T>(T[]? array, int length, T filler = default) where T : struct =>
        [.. (array ?? []).Concat(Enumerable.Repeat(filler, length)).Take(length)];
}
