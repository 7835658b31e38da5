namespace Veltria.Game;

/// <summary>The story select scene. The choice outlives the scene, so that a battle returns to where it was started.</summary>
public sealed class GameManager_Story : Component
{
    public enum STORY_FRONT { None, MAIN, SUB, EVENT }

    public static STORY_FRONT Front_sel;
    public static int Chapter_sel = -1, Story_sel = -1;

    public STORY_Front_Screen Front_Screen = null!;
    public STORY_Chapter_Screen Chapter_Screen = null!;
    public STORY_Story_Screen Story_Screen = null!;

    public static void Goto_CAFE()
    {
        (Front_sel, Chapter_sel, Story_sel) = (STORY_FRONT.None, -1, -1);
        SceneChanger.Changer_Scene(SceneChanger.SCENE_KND.CAFE);
    }

    protected override void OnCreated()
    {
        if (Story_sel == -1 || Chapter_sel == -1) Front_Screen.Start_Front();
        else Story_Screen.Start_Story();
    }
}
