using Veltria.Game;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GameManager_BATTLE;

namespace Veltria.Driver;

/// <summary>Setting a battle up and moving it along, without going through the story screens or the battle's buttons.</summary>
public static class BattleMoves
{
    /// <summary>In seconds. Twenty bombs in a row take about this long.</summary>
    const double LongestTurn = 600;

    /// <summary>Adds a unit to the roster.</summary>
    public static battle_unit_dat_T Recruit(
        this HeadlessGame game, CHAR_KND_battle kind, int level = 1, ROLE_KND role = ROLE_KND.ATTACKER,
        params Spell_State.SPELL_KND[] spells)
    {
        var unit = new battle_unit_dat_T(false, kind) { LV = level, role_knd = role };
        spells.CopyTo(unit.spell_knd, 0);
        SAVE_DAT_scr.UNIT_LIST.Add(unit);
        return unit;
    }

    /// <summary>Starts a story's battle with the saved formation, and runs to the first main phase.</summary>
    public static void StartBattle(this HeadlessGame game, STORY_DAT.STORY_KND story = STORY_DAT.STORY_KND.TEST_STORY_00) =>
        game.StartBattle(STORY_DAT.story_dat[story]);

    /// <summary>Starts a battle of up to ten roster units against any enemies, and runs to the first main phase.</summary>
    public static void StartBattle(
        this HeadlessGame game, IReadOnlyList<battle_unit_dat_T> party, IReadOnlyList<ENEMY_DAT.Enemy_dat_T> enemies, int rows = 3)
    {
        const GAME_DATA.BATTLE_MAMBER Size = GAME_DATA.BATTLE_MAMBER.MAMBER_10;
        var formation = SAVE_DAT_scr.UNIT_FORMATION_ID(Size)![SAVE_DAT_scr.out_SEL_UNIT_FROMATION(Size)];
        for (var slot = 0; slot < formation.Length; slot++)
            formation[slot] = slot < party.Count ? party[slot].ID : -1;

        game.StartBattle(new STORY_DAT.STORY_DAT_T(new() { stage_size_Y = rows, unit_num = Size, e_dat = enemies }));
    }

    public static IEnumerable<Cell> CellsShowing(this HeadlessGame game, Grid_Base.GRID_EVENT_KND kind) =>
        Grid_Base.Grid_dat.Cast<Stage_Grid>().Where(cell => cell.event_knd == kind).Select(cell => cell.Grid_XY);

    /// <summary>Runs until the battle is in that phase, or is decided.</summary>
    public static void RunToPhase(this HeadlessGame game, BATTLE_PHASE phase) =>
        game.WaitUntil(() => Battle_Phase == phase || IsDecided, LongestTurn);

    /// <summary>Plays the turn with the orders as they stand, up to the next main phase or the decision.</summary>
    /// <param name="eachFrame">Called before every frame, to watch the turn as it goes.</param>
    public static void PlayTurn(this HeadlessGame game, Action? eachFrame = null)
    {
        var turn = Turn_now_num;
        if (Battle_Phase == BATTLE_PHASE.MAIN && !IsDecided)
            Set_Battle_Phase();
        game.WaitUntil(TurnIsOver, LongestTurn);

        bool TurnIsOver()
        {
            eachFrame?.Invoke();
            return Turn_now_num > turn || IsDecided;
        }
    }

    /// <summary>Plays the turn, and gives every text that was shown over the unit.</summary>
    public static HashSet<string> TextsDuringTurn(this HeadlessGame game, Unit unit)
    {
        HashSet<string> texts = [];
        game.PlayTurn(() => texts.Add(unit.ActionText));
        return texts;
    }

    /// <summary>Plays turn after turn, giving no orders, until the result is on the screen.</summary>
    public static void RunToResult(this HeadlessGame game, int turnLimit = 50)
    {
        while (!IsDecided)
        {
            if (Turn_now_num > turnLimit)
                throw new DriverException($"The battle is still undecided after {turnLimit} turns.");
            game.PlayTurn();
        }
        game.Wait(1.5);
    }

    static void StartBattle(this HeadlessGame game, STORY_DAT.STORY_DAT_T story)
    {
        STORY_DAT.Sel_Story_dat = story;
        Scenes.Load(GameScenes.Battle);
        game.RunFrames(1);
        game.RunToPhase(BATTLE_PHASE.MAIN);
    }
}
