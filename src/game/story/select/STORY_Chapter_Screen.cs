/*
 * Offers one button per chapter of the group in Front_sel, which must be set before Start_Chapter
 * runs. Choosing a chapter or going back first ends this screen, which also empties the row so
 * that the next start does not add to old buttons.
 */
using static Veltria.Game.GameManager_Story;

namespace Veltria.Game;

/// <summary>The row of a group's chapters.</summary>
public sealed class STORY_Chapter_Screen(GameManager_Story scene) : Component
{
    const float Pitch = 200;

    public SceneObject Chapter_Button_list = null!;
    public Figure Heading = null!;

    public void Start_Chapter()
    {
        (Active, Heading.Text) = (true, StoryLayout.GroupName(Front_sel));
        Set_ChapterList();
    }

    public void Sel_Chapter_Button(SceneObject button) => Goto_Story(button.Get<Chapter_Button>().chapter_num);

    public void Push_Back_Button() => Goto_Front();

    void Set_ChapterList()
    {
        var count = CHAPTER_STORY_DAT.Of(Front_sel).Count;
        for (var i = 0; i < count; i++)
            Chapter_Button_list.AddChild(StoryLayout.ChapterButton(this, i).Named($"Chapter_Button_{i:D2}").At(Pitch + Pitch * i, 0));
        // Centres the row: three buttons stand at 200, 400 and 600, and the shift of -400 brings
        // them to -200, 0 and 200.
        Chapter_Button_list.X = -Pitch * (count + 1) / 2;
    }

    void Goto_Story(int chapter_num)
    {
        // Must come before the assignment below, because End_Chapter sets Chapter_sel to -1.
        End_Chapter();
        (Chapter_sel, Story_sel) = (chapter_num, -1);
        scene.Story_Screen.Start_Story();
    }

    void Goto_Front()
    {
        End_Chapter();
        scene.Front_Screen.Start_Front();
    }

    void End_Chapter()
    {
        (Active, Chapter_sel) = (false, -1);
        Destory_List();
    }

    void Destory_List() => Chapter_Button_list.DestroyChildren();
}
