/*
 * Builds the chapter tables on demand: the first read of a group's property fills its backing
 * field, and later reads return the same list. Screens go through Of, which turns the chosen group
 * into its table and answers None with an empty list, so they can count without a null check.
 */
using static Veltria.Game.GameManager_Story;
using static Veltria.Game.STORY_DAT;

namespace Veltria.Game;

/// <summary>The chapters of the three story groups. Each lists the test stories in turn.</summary>
public static class CHAPTER_STORY_DAT
{
    const int main_chapter_num = 3, sub_chapter_num = 5, event_chapter_num = 1;

    public static IReadOnlyList<CHAPTER_DAT_T> MAIN_Chapter_dat => field ??= Chapters(main_chapter_num, chapter => chapter + 1);
    public static IReadOnlyList<CHAPTER_DAT_T> SUB_Chapter_dat => field ??= Chapters(sub_chapter_num, chapter => chapter + 2);
    public static IReadOnlyList<CHAPTER_DAT_T> EVENT_Chapter_dat => field ??= Chapters(event_chapter_num, _ => 10);

    public static IReadOnlyList<CHAPTER_DAT_T> Of(STORY_FRONT group) => group switch
    {
        STORY_FRONT.MAIN => MAIN_Chapter_dat,
        STORY_FRONT.SUB => SUB_Chapter_dat,
        STORY_FRONT.EVENT => EVENT_Chapter_dat,
        _ => [],
    };

    static List<CHAPTER_DAT_T> Chapters(int count, Func<int, int> storiesIn) =>
        Lists.Of(count, chapter => new CHAPTER_DAT_T(Lists.Of(storiesIn(chapter), TestStory)));

    /// <summary>
    /// The remainder cycles through three consecutive kinds, so a chapter may hold more stories
    /// than there are kinds: index 4 gives TEST_STORY_00 + 1.
    /// </summary>
    static STORY_DAT_T TestStory(int index) => story_dat[STORY_KND.TEST_STORY_00 + index % 3];

    public sealed record CHAPTER_DAT_T(IReadOnlyList<STORY_DAT_T> story_dat)
    {
        /// <summary>Every chapter bears the same placeholder, which no screen shows.</summary>
        public string name { get; } = "CHAPTER_NAME";

        public int story_num => story_dat.Count;
    }
}
