/*
 * Pins down the save format from both sides: what the game writes, read by SaveFiles, and what the
 * game makes of files written by SaveFiles. Relaunch kills the game, writes the given files and
 * starts it again, after which the tests read the loaded state through the static members of
 * SAVE_DAT_scr. There are three files, for player, layout and versions, and the version file
 * decides which player and layout files are read. Older versions are upgraded on loading, and
 * damaged values are replaced one by one so that the rest of a save survives.
 */
using System.Text.Json.Nodes;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.GAME_DATA.BATTLE_MAMBER;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Tests.SaveFiles;

namespace Veltria.Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with a game of its own
    /// and Dispose ends it.
    /// </summary>
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_start_holds_the_first_values_and_writes_nothing_until_it_saves()
    {
        Assert.Equal((1, 1, 0, 0, 20, 2, 100), (CAFE_LV, CAFE_EXP, MONEY, GEM, NOW_STAMINA, MAX_STAMINA(), PLATE_NOW));
        Assert.Equal([(0, WORKER_KND.DRAVELLE_QZ), (1, WORKER_KND.ILVESSA_QZ)], WORKER_LIST.Select(worker => (worker.ID, worker.knd)));
        // There are ten slots for staff at work, and -1 marks an empty one.
        Assert.Equal([0, 1, -1, -1, -1, -1, -1, -1, -1, -1], WORKER_CHEAM_LIST.Select(slot => slot.ID));
        Assert.Equal([(0, 10), (1, 14)], UNIT_LIST.Select(unit => (unit.ID, unit.LV)));
        Assert.Equal(Enumerable.Repeat<int[]>([0], 13), UNIT_FORMATION_ID(MAMBER_01));
        Assert.Equal(Enumerable.Repeat<int[]>([0, 1, -1], 13), UNIT_FORMATION_ID(MAMBER_03));
        Assert.Equal((1, 10), (get_DISH_HAVE_NUM(DISH_KND.ONIGIRI_00), CATERING_NUM()));
        Assert.Equal((FURNITURE_KND.NORMAL_KITCHEN, 1), (get_Layout_Furniture(6, 4)!.knd, Get_Furniture(FURNITURE_KND.NORMAL_KITCHEN)));
        // Starting alone must not create the folder; the first save writes all three files at
        // once.
        Assert.False(Directory.Exists(game.SaveFolder()));

        Assert.True(Save_SaveData());
        Assert.Equal(["layout_dat_000001008.dat", "player_dat_000001008.dat", "version_dat.dat"], game.SaveFileNames());
    }

    [Fact]
    public void Another_program_reads_our_files()
    {
        UNIT_LIST[0].LV = 37;
        set_ITEM_SPELL_CHIP((Spell_State.SPELL_KND)12, 3, 5);
        // JSON has no NaN, so this must be written as 0, as the check of Furniture_dat_X_03 below
        // shows. The cell (3, 2) is entry 2 of row 03.
        get_Layout_Furniture(3, 2)!.grenn_bar_val = float.NaN;
        get_POST_BOX_DAT.Add(new() { name = "贈り物", gift_list = [new(ITEM_KND.EXP_00, 2)] });
        game.Close();

        const string playerFields = """
            first_flag tutorial_cafe_main tutorial_cafe_layout BGM_val SE_val LastLogin_date Day_change_flag Week_change_flag
            Month_change_flag cafe_lv cafe_exp stamina_now unit_exp money gem cafe_lvup_flag plate_now post_dat
            Daily_mission_save_dat Weekly_mission_save_dat Normal_mission_save_dat Item_Normal Item_rare_ticket_max Item_SpellChip
            Spell_Chip_MAX Item_Unit_StatusChip Status_Chip_MAX have_Furniture have_Floor have_Wall Worker_list Dish_HAVE_NUM
            Dish_LV Dish_EXP Unit_list unit_have_num unit_formation_num Unit_Formation_ID_01 Unit_Formation_ID_02
            Unit_Formation_ID_03 Unit_Formation_ID_04 Unit_Formation_ID_05 Unit_Formation_ID_10 now_sel_formation_01
            now_sel_formation_02 now_sel_formation_03 now_sel_formation_04 now_sel_formation_05 now_sel_formation_10 Fusion_List_ID
            cafe_name Next_Day Next_Monday Next_Month Catering_dat LastCafe_date Popular_now_val Catering_priority_Top_flag
            """;
        var player = game.ReadSave(Player);
        // Compares order as well as names, so adding, renaming or moving a saved field fails here.
        Assert.Equal(playerFields.Split(), NamesIn(player));
        Assert.Equal(
            "char_knd Status_knd custom_name ID Lock_flag lv LV_cap rank nature spell_knd spell_flag role_knd position_knd ability_knd date_time".Split(),
            NamesIn(player["Unit_list"]![0]));
        Assert.Equal("custom_name knd ID LV LV_cap exp Lock_flag".Split(), NamesIn(player["Worker_list"]![0]));
        // Kind 12 at rank 3 with a count of 5 is saved as entry 3 of list 12, hence [0,0,0,5].
        Assert.Equal((37, "[0,0,0,5]"), ((int)player["Unit_list"]![0]!["lv"]!, player["Item_SpellChip"]![12]!.ToJsonString()));

        var text = game.ReadSaveText(Player);
        Assert.StartsWith("""{"first_flag":false,"tutorial_cafe_main":true,""", text);
        Assert.Contains("""{"knd":2,"NUM":10,"ORDER":0}""", text);
        Assert.Contains("""[{"unit_knd":0,"server_knd":0,"item_knd":41,"dish_knd":0,"num":2}],"name":"贈り物","text":""}""", text);

        var layout = game.ReadSave(Layout);
        Assert.Equal(
            ["Worker_Cheam_list", .. Numbered("Furniture_dat_X", 14), .. Numbered("Floor_dat_X", 14),
                .. Numbered("Wall_dat_X", 8), .. Numbered("Wall_dat_Y", 8)],
            NamesIn(layout));
        // The two wall directions differ in length: a row of Wall_dat_X holds 16 entries, one of
        // Wall_dat_Y 14.
        Assert.Equal((16, 14), (layout["Wall_dat_X_07"]!.AsArray().Count, layout["Wall_dat_Y_07"]!.AsArray().Count));
        Assert.Equal(
            """{"ID":0,"grid_XY":{"x":2,"y":0},"state":0,"target_XY":{"x":0,"y":0},"direction":0}""",
            layout["Worker_Cheam_list"]![0]!.ToJsonString());
        Assert.Equal(
            """{"knd":23,"direction":1,"status":0,"dish":0,"grenn_bar_val":0,"base_time":{"year":1,"month":1,"day":1,"hour":0,"minute":0,"second":0}}""",
            layout["Furniture_dat_X_03"]![2]!.ToJsonString());
        Assert.Equal("""{"player_version":1008,"layout_version":1008}""", game.ReadSaveText(Versions));

        static IEnumerable<string> NamesIn(JsonNode? record) => record!.AsObject().Select(member => member.Key);
        static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(0, count).Select(i => $"{name}_{i:D2}");
    }

    [Fact]
    public void We_read_another_programs_files()
    {
        // These files hold only a few fields. Missing ones must take their first values, unknown
        // ones such as not_ours are passed over, and names are matched by case: the unit keeps lv
        // 37 although LV says 2.
        Relaunch(
            (Versions, """{"player_version":1008,"layout_version":1008}"""),
            (Player, """
                {"money":4321,"cafe_name":"喫茶\u30bf","not_ours":[1],"Unit_Formation_ID_03":[[4,9,-1]],
                 "Unit_list":[{"char_knd":1,"ID":4,"lv":37,"LV":2},{"char_knd":2,"ID":9,"lv":5}],"Worker_list":[{"knd":3,"ID":7,"LV":4}]}
                """),
            (Layout, """{"Worker_Cheam_list":[{"ID":7,"grid_XY":{"x":5,"y":3}}],"Floor_dat_X_01":[{"knd":24,"direction":2}]}"""));

        Assert.Equal((4321, "喫茶タ", 100), (MONEY, CAFE_NAME, PLATE_NOW));
        Assert.Equal([(4, 37), (9, 5)], UNIT_LIST.Select(unit => (unit.ID, unit.LV)));
        Assert.Equal([4, 9, -1], UNIT_FORMATION_ID(MAMBER_03)![0]);
        Assert.Equal((7, 7, new Cell(5, 3)), (WORKER_LIST.Single().ID, WORKER_CHEAM_LIST[0].ID, WORKER_CHEAM_LIST[0].grid_XY));
        // The file gives this member neither a cap nor EXP, so 9 and 0 are filled in.
        Assert.Equal((4, 9, 0), (WORKER_LIST[0].LV, WORKER_LIST[0].LV_cap, WORKER_LIST[0].exp));
        Assert.Equal(FLOOR_KND.TATAMI_00, get_Layout_Floor(1, 0)!.knd);
        Assert.Equal(1, Get_Furniture(FURNITURE_KND.NORMAL_SINK));
    }

    [Fact]
    public void A_save_of_version_1006_upgrades()
    {
        // The plain player_dat is a decoy: its money of 1 must not be read, as the version file
        // names 1006.
        Relaunch(
            (Versions, """{"player_version":1006,"layout_version":1006}"""),
            ("player_dat", """{"money":1}"""),
            ("player_dat_000001006", """{"money":600,"cafe_name":"旧店","Popular_now_val":12.5}"""),
            ("layout_dat_000001006", """{"cafe_size_X":9,"Wall_dat_X_05":[{"knd":8}]}"""));

        // Popularity was stored as 12.5 in this version and is now held a hundredfold, as 1250.
        Assert.Equal((600, "旧店", 1250, 7), (MONEY, CAFE_NAME, POPULAR_TORTAL_VAL, CAFE_SIZE_X));
        // For walls, the second index picks the row: (0, 5) is entry 0 of Wall_dat_X_05. A row the
        // file lacks gets the starting wall.
        Assert.Equal((WALL_KND.BRICKS_00, WALL_KND.INI_WALL_00), (get_Layout_Wall_X(0, 5)!.knd, get_Layout_Wall_X(0, 7)!.knd));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);

        // After the upgrade the game saves under the current version. The restart must find 601
        // there and not multiply popularity again, while the old file keeps its 600. The new file
        // holds the 58 fields listed in playerFields above.
        MONEY++;
        game.Restart();
        Assert.Equal((601, 1250), (MONEY, POPULAR_TORTAL_VAL));
        Assert.Equal(58, game.ReadSave(Player).Count);
        Assert.Equal(600, (int)game.ReadSave("player_dat_000001006")["money"]!);
    }

    /// <summary>
    /// The oldest files have no version in their names. They must be found without a version file,
    /// with one naming 1000, and with one naming 1006 when no files of 1006 exist.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1000)]
    [InlineData(1006)]
    public void A_save_of_version_1000_upgrades(int? namedVersion)
    {
        if (namedVersion is not null)
            game.WriteSave(Versions, $$"""{"player_version":{{namedVersion}},"layout_version":{{namedVersion}}}""");
        Relaunch(
            ("player_dat", """{"Version":0.1,"gem":77,"Dish_list":[2,2,4,99],"plate_dirt":3,"Server_list":[{"knd":5,"ID":3}]}"""),
            ("layout_dat", """{"Server_Cheam_list":[{"ID":-1},{"ID":3}]}"""));

        Assert.Equal((77, "Veltriaカフェ(仮)"), (GEM, CAFE_NAME));
        // The old list names one dish per serving: 2 appears twice and 4 once, so they count 2 and
        // 1. Kind 99 is unknown and dropped, which leaves 3 in all.
        Assert.Equal((2, 1, 3), (CATERING_LIST[2].NUM, CATERING_LIST[4].NUM, CATERING_NUM()));
        // The old Server lists become the staff lists: slot 1 still points to ID 3, and the member
        // gets the level and cap the old file didn't have.
        var member = WORKER_LIST_ID(WORKER_CHEAM_LIST[1].ID)!;
        Assert.Equal((WORKER_KND.TESSUN_QZ, 1, 9), (member.knd, member.LV, member.LV_cap));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_sound_save_passes_through_unchanged()
    {
        // The lines that follow move the save away from its first values in many places, including
        // the last of 15 formations, an emptied team and a piece of furniture at work, since a
        // field lost on loading wouldn't show if it held its default.
        CHAR_DATA_battle.Set_Test_Unit();
        Unit_Formation_num = 15;
        set_SEL_UNIT_FROMATION(MAMBER_05, 14);
        Array.Fill(UNIT_FORMATION_ID(MAMBER_02)![3], -1);
        FUSION_LIST_ID = [500, -1];
        BGM_VAL = 0.7f;
        Sort_CATERING_LIST();
        get_POST_BOX_DAT.Add(new() { gift_list = [new(DISH_KND.KAGAMI_00, 1)] });
        (WORKER_CHEAM_LIST[1].state, WORKER_CHEAM_LIST[1].target_XY) = (Worker_base.WORKER_STATE.KITCHEN_COOKING, new(6, 4));
        set_Layout_Furniture(6, 4, new(FURNITURE_KND.LOG_KITCHEN, CAFE_DATA.DIRECTION.None)
        {
            status = FURNITURE_STATE.KITCHEN_COOKING,
            grenn_bar_val = 12.3f,
            base_time = new(new DateTime(2024, 2, 29, 23, 59, 59, 750)),
        });
        game.Close();
        var lastLogin = LAST_LOGIN_DATE;
        var before = (game.ReadSaveText(Player), game.ReadSaveText(Layout));

        game.Launch();
        // Set back to its value before the launch, so that the two texts can differ only by what
        // loading and saving changed.
        LAST_LOGIN_DATE = lastLogin;
        game.Close();
        Assert.Equal(before, (game.ReadSaveText(Player), game.ReadSaveText(Layout)));
    }

    [Fact]
    public void Nonsense_in_a_readable_save_is_put_right()
    {
        Relaunch(
            (Player, """
                {"money":null,"gem":5,"cafe_name":null,"Next_Day":{"year":2026,"month":2,"day":30},"LastCafe_date":null,
                 "Item_Normal":[0,0,7],"Item_SpellChip":[[1],null],"have_Wall":[],"Dish_LV":[1,1,8],"Catering_dat":[null,null,{"knd":77,"NUM":4}],
                 "Daily_mission_save_dat":[{"cnt":2,"Limit":{}},null],"Normal_mission_save_dat":[],"Item_Unit_StatusChip":[999],
                 "post_dat":[null,{"name":null,"gift_list":[null,{"item_knd":50,"num":1}]}],"Worker_list":[{"knd":-4,"ID":5},null,{"ID":0}],
                 "Unit_list":[{"char_knd":2,"Status_knd":67,"ID":3,"lv":500,"rank":99,"spell_knd":[1,70],"date_time":"x"},
                              null,{"ID":8,"lv":-1}],
                 "unit_formation_num":20,"now_sel_formation_02":20,"Unit_Formation_ID_02":[[40,8],null,[41],[3,8,3]]}
                """),
            (Layout, """
                {"Worker_Cheam_list":[{"ID":0,"state":40,"grid_XY":{"x":30,"y":0}},{"ID":6,"state":9,"target_XY":{"x":0,"y":1}}],
                 "Furniture_dat_X_00":[{"knd":33,"direction":4},{"knd":22,"status":11}],"Floor_dat_X_13":[{"knd":-1}],"Wall_dat_X_00":null}
                """));

        Assert.Equal((0, 5, "Veltriaカフェ(仮)", HeadlessGame.DefaultDate), (MONEY, GEM, CAFE_NAME, LAST_CAFE_DATE));
        // Entry 2 is kept, and the entries missing from the short list read as 0. Dish levels are
        // filled up in the same way, but with 1.
        Assert.Equal((7, 0), (get_ITEM_NORMAL(ITEM_KND.VIP_PASS), get_ITEM_NORMAL(ITEM_KND.EXP_03)));
        Assert.Equal((8, 1), (get_DISH_LV(DISH_KND.ONIGIRI_00), get_DISH_LV(DISH_KND.MEMORY_PARFAIT_00)));
        // Entry 2 names an unknown dish, so it takes the kind that belongs to its place and keeps
        // its count of 4. The null entries add nothing, and the list is filled up to 14.
        Assert.Equal((DISH_KND.ONIGIRI_00, 4, 14), (CATERING_LIST[2].knd, CATERING_NUM(), CATERING_LIST.Count));
        Assert.Equal((2, 11, 53), (DAILY_MISSION_SAVE[0].cnt, DAILY_MISSION_SAVE.Count, NORMAL_MISSION_SAVE.Count));
        Assert.Equal(HeadlessGame.DefaultDate.AddHours(1), DAILY_MISSION_SAVE[0].Limit.get_Datetime());
        // The null letter and the null gift are dropped, a null name becomes empty text, and the
        // unknown item 50 becomes None while its gift stays.
        Assert.Equal(("", ITEM_KND.None), (get_POST_BOX_DAT.Single().name, get_POST_BOX_DAT[0].gift_list.Single().item_knd));
        // The member with kind -4 and the null entry are dropped. The one that has no knd at all
        // is kept and takes DRAVELLE_QZ.
        Assert.Equal((WORKER_KND.DRAVELLE_QZ, CHAR_DATA_battle.CHAR_KND_battle.None), (WORKER_LIST.Single().knd, Get_STATUS_CHIP().Single()));
        // These two adds work only if the short chip list and the empty wall list were filled up
        // to their full length.
        Add_Item_SpellChip((Spell_State.SPELL_KND)69, 3);
        Add_Wall(WALL_KND.ASH_00, 1);
        Assert.Equal((1, 1), (get_ITEM_SPELL_CHIP((Spell_State.SPELL_KND)69, 3), Get_Wall(WALL_KND.ASH_00)));

        var unit = UNIT_LIST[0];
        // Levels are held between 1 and 99, so 500 becomes 99 and -1 becomes 1. The null unit
        // between them is dropped.
        Assert.Equal([99, 1], UNIT_LIST.Select(each => each.LV));
        // An unknown Status_knd falls back to the unit's own kind, rank 99 to E, and the
        // unreadable date to today's.
        Assert.Equal((unit.char_knd, CHAR_DATA_battle.RANK_KND.E, "20260304"), (unit.Status_knd, unit.rank, unit.date_time));
        Assert.Equal([1, 0, 0, 0], unit.spell_knd.Select(kind => (int)kind));
        Assert.Equal((6, 4), (unit.spell_flag.Length, unit.ability_knd.Length));
        // Only units 3 and 8 exist. In [40,8] the unknown 40 becomes -1; a null, missing or
        // emptied team, such as [41], gets the first unit, 3; and [3,8,3] is cut to two places.
        Assert.Equal([[-1, 8], [3, -1], [3, -1], [3, 8], [3, -1]], UNIT_FORMATION_ID(MAMBER_02)!.Take(5));
        // Twenty formations have the indexes 0 to 19, so a selection of 20 falls back to 0.
        Assert.Equal((20, 0), (UNIT_FORMATION_ID(MAMBER_10)!.Count, out_SEL_UNIT_FROMATION(MAMBER_02)));

        // Slot 1 named member 6, who isn't in the staff list, so it is emptied. Member 0 keeps the
        // slot, but the unknown state and the cell outside the café are replaced.
        Assert.Equal([0, -1, -1, -1, -1, -1, -1, -1, -1, -1], WORKER_CHEAM_LIST.Select(slot => slot.ID));
        Assert.All(WORKER_CHEAM_LIST, slot => Assert.Equal((Worker_base.WORKER_STATE.None, new Cell(2, 0)), (slot.state, slot.grid_XY)));
        // The unknown kind 33 becomes no furniture and direction 4 becomes FRONT. The sink beside
        // it is a known kind and stays, with only its status put right.
        Assert.Equal((FURNITURE_KND.None, CAFE_DATA.DIRECTION.FRONT), (get_Layout_Furniture(0, 0)!.knd, get_Layout_Furniture(0, 0)!.direction));
        Assert.Equal(FURNITURE_STATE.SINK_WAIT, get_Layout_Furniture(0, 1)!.status);
        Assert.Equal(DateTime.MinValue, get_Layout_Furniture(0, 1)!.base_time.get_Datetime());
        // Covers a bad entry, 0, and one that the file's short row lacks, 13.
        Assert.All([get_Layout_Floor(13, 0), get_Layout_Floor(13, 13)], cell => Assert.Equal(FLOOR_KND.INI_FLOOR_00, cell!.knd));
        Assert.Equal(WALL_KND.INI_WALL_00, get_Layout_Wall_X(15, 0)!.knd);
    }

    // The player file and the layout file each carry a version of their own, so the layout may be older than the player file: it is
    // read under the version that the version file gives for it, not the player file's. The layout files of the other versions lie
    // there too, and only the one that the version file names is read.
    [Theory]
    [InlineData(1006, "layout_dat_000001006")]
    [InlineData(1000, "layout_dat")]
    public void A_layout_file_is_read_under_its_own_version(int layoutVersion, string layoutKey)
    {
        Relaunch([
            (Versions, $$"""{"player_version":1008,"layout_version":{{layoutVersion}}}"""),
            (Player, """{"money":4321}"""),
            ("player_dat_000001006", """{"money":6}"""),
            ("player_dat", """{"money":1}"""),
            .. new[] { Layout, "layout_dat_000001006", "layout_dat" }.Select(key =>
                (key, key == layoutKey ? """{"Floor_dat_X_02":[{"knd":24,"direction":2}]}""" : """{"Floor_dat_X_02":[{"knd":6}]}""")),
        ]);

        Assert.Equal((4321, FLOOR_KND.TATAMI_00, CAFE_DATA.DIRECTION.BACK), (MONEY, get_Layout_Floor(2, 0)!.knd, get_Layout_Floor(2, 0)!.direction));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);

        // By now the layout has been saved under the current version, over the file that held
        // floor 6, and both versions read 1008.
        game.Restart();
        Assert.Equal("""{"player_version":1008,"layout_version":1008}""", game.ReadSaveText(Versions));
        Assert.Equal((4321, FLOOR_KND.TATAMI_00), (MONEY, get_Layout_Floor(2, 0)!.knd));
        Assert.Equal(24, (int)game.ReadSave(Layout)["Floor_dat_X_02"]![0]!["knd"]!);
    }

    [Theory]
    [InlineData("""{"player_version":2000,"layout_version":1008}""")]
    [InlineData("""{"player_version":1008,"layout_version":-1}""")]
    public void A_version_file_naming_versions_we_do_not_know_is_logged_and_kept_aside(string versions)
    {
        // A real save comes first, since Relaunch then replaces only the version file and the
        // others must still be found.
        MONEY = 1234;
        Save_SaveData();
        Relaunch((Versions, versions));

        var aside = game.SaveFile(Versions) + ".damaged-1";
        Assert.Equal(1234, MONEY);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains(game.SaveFile(Versions)));
        // The player is told where the file went: its new path is on screen.
        Assert.Contains(aside, game.VisibleTexts);
        Save_SaveData();
        // ReadSaveText builds the path from a key and adds .dat, so the set-aside file is renamed
        // to fit. Reading it after another save shows that saving left it as it was.
        File.Move(aside, game.SaveFile("kept"));
        Assert.Equal(versions, game.ReadSaveText("kept"));
        Assert.Equal((1008, 1008), ((int)game.ReadSave(Versions)["player_version"]!, (int)game.ReadSave(Versions)["layout_version"]!));
    }

    /// <summary>
    /// The limit is held between 10 and 100. Adding 999 tickets then fills up to that limit and no
    /// further.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(7, 10)]
    [InlineData(55, 55)]
    [InlineData(65535, 100)]
    public void The_rare_ticket_limit_of_a_save_is_held_to_its_range(int stored, int limit)
    {
        Relaunch((Player, $$"""{"Item_rare_ticket_max":{{stored}}}"""));
        Add_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_RARE, 999);
        Assert.Equal((limit, limit), (RARE_TICKET_MAX, get_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_RARE)));
    }

    /// <summary>
    /// An explicit kind of 0 is refused too, unlike a missing one, which gets a default.
    /// </summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(500)]
    public void A_member_of_a_kind_that_the_staff_table_lacks_is_let_go_and_logged(int kind)
    {
        Relaunch((Player, $$"""{"Worker_list":[{"knd":{{kind}},"ID":0,"custom_name":"謎の店員"},{"knd":2,"ID":1}]}"""));
        game.OpenCafe();

        Assert.Equal([1], WORKER_LIST.Select(member => member.ID));
        // No layout file is given, so the first slots name members 0 and 1. The slot of the one
        // let go is emptied, and the other doesn't move up.
        Assert.Equal([NoId, 1], WORKER_CHEAM_LIST.Take(2).Select(slot => slot.ID));
        Assert.Single(Worker_base.Worker_dat);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("謎の店員"));
    }

    void Relaunch(params (string Key, string Json)[] files)
    {
        // Kill comes before the writing, so the running game can't save over the files afterwards.
        // Files that aren't given stay as they are, and without a version file the current names
        // are still found.
        game.Kill();
        foreach (var (key, json) in files)
            game.WriteSave(key, json);
        game.Launch();
    }
}
