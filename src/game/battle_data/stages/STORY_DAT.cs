using static Veltria.Game.ENEMY_DAT;
using static Veltria.Game.GAME_DATA;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>The stories, the stage that each is fought on, and the one the player has chosen.</summary>
public static class STORY_DAT
{
    public enum STORY_KND { TEST_STORY_00, TEST_STORY_01, TEST_STORY_02 }

    public enum BATTLE_KND { TEST_BATTLE_00, TEST_BATTLE_01, TEST_BATTLE_02 }

    public static IReadOnlyDictionary<STORY_KND, STORY_DAT_T> story_dat => field ??= new Dictionary<STORY_KND, STORY_DAT_T>
    {
        [STORY_KND.TEST_STORY_00] = new(Stage(BATTLE_KND.TEST_BATTLE_00), "テストストーリー００", "テスト用の練習ステージです。きちんと文章が表示されてるかな？\n改行できてるかな？"),
        [STORY_KND.TEST_STORY_01] = new(Stage(BATTLE_KND.TEST_BATTLE_01), "テストストーリー０１", "０１ステージ"),
        [STORY_KND.TEST_STORY_02] = new(Stage(BATTLE_KND.TEST_BATTLE_02), "テストストーリー０２", "０２ステージ、" + string.Concat(Enumerable.Repeat("テスト", 21))),
    };

    /// <summary>Outlives scenes, so that a retry fights the same stage.</summary>
    public static STORY_DAT_T Sel_Story_dat { get => field ??= story_dat[STORY_KND.TEST_STORY_00]; set; }

    static BATTLE_dat_T Stage(BATTLE_KND knd) => knd switch
    {
        BATTLE_KND.TEST_BATTLE_00 => TestStage(3, BATTLE_MAMBER.MAMBER_03, weak: ELEMENT_KND.FIRE, resisted: ELEMENT_KND.WATER),
        BATTLE_KND.TEST_BATTLE_01 => TestStage(5, BATTLE_MAMBER.MAMBER_05, weak: ELEMENT_KND.SAINT, resisted: ELEMENT_KND.DARK),
        BATTLE_KND.TEST_BATTLE_02 => TestStage(10, BATTLE_MAMBER.MAMBER_10, weak: ELEMENT_KND.NORMAL, resisted: ELEMENT_KND.SPIRIT),
        _ => throw new ArgumentOutOfRangeException(nameof(knd)),
    };

    static BATTLE_dat_T TestStage(int rows, BATTLE_MAMBER party, ELEMENT_KND weak, ELEMENT_KND resisted) => new()
    {
        stage_size_Y = rows,
        unit_num = party,
        e_dat = [Enemy_dat[ENEMY_KND.TEST_ENEMY_01], Enemy_dat[ENEMY_KND.TEST_ENEMY_02]],
        back_ground_knd = 1,
        week_text = [weak],
        regist_text = [resisted],
    };

    /// <summary>A story as the story screens list it.</summary>
    public sealed record STORY_DAT_T(BATTLE_dat_T stage_dat, string name = "STORY_NAME", string story_text = "ストーリー説明")
    {
        public bool front_novel_part { get; init; }
        public bool back_novel_part { get; init; }
    }

    /// <summary>A stage: the board, the party size and the enemies.</summary>
    public sealed record BATTLE_dat_T
    {
        public int stage_size_Y { get; init; } = 3;
        public BATTLE_MAMBER unit_num { get; init; } = BATTLE_MAMBER.MAMBER_01;
        public IReadOnlyList<Enemy_dat_T> e_dat { get; init; } = [];
        public int back_ground_knd { get; init; }

        /// <summary>The elements that the story screen names as the enemies' weaknesses.</summary>
        public IReadOnlyList<ELEMENT_KND> week_text { get; init; } = [];

        /// <summary>The elements that it names as resisted.</summary>
        public IReadOnlyList<ELEMENT_KND> regist_text { get; init; } = [];
    }
}
