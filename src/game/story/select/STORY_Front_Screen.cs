/*
 * Each group button hides this panel and stores the choice in the shared static fields before it
 * starts the next screen, which reads them.
 */
using static Veltria.Game.GameManager_Story;

namespace Veltria.Game;

/// <summary>The panel of the three story groups.</summary>
public sealed class STORY_Front_Screen(GameManager_Story scene) : Component
{
    public void Start_Front() => Active = true;

    public void End_Front() => Active = false;

    public void Push_Main_Story() => OpenChapters(STORY_FRONT.MAIN);

    public void Push_Sub_Story() => OpenChapters(STORY_FRONT.SUB);

    /// <summary>
    /// Skips the chapter row and fixes chapter 0, which is why the story screen leads back here for
    /// this group.
    /// </summary>
    public void Push_Event_Story()
    {
        End_Front();
        (Front_sel, Chapter_sel, Story_sel) = (STORY_FRONT.EVENT, 0, -1);
        scene.Story_Screen.Start_Story();
    }

    void OpenChapters(STORY_FRONT group)
    {
        End_Front();
        (Front_sel, Chapter_sel) = (group, -1);
        scene.Chapter_Screen.Start_Chapter();
    }
}
