/*
 * Lists the stories of the chapter that Front_sel and Chapter_sel name, so both must be set before
 * Start_Story. A click on a story stores its index and its data, then refills the information
 * panel; the start button opens the formation window for that story. Story_sel is -1 while nothing
 * is chosen, and both the panel and the start button depend on it.
 */
using static Veltria.Game.GameManager_Story;

namespace Veltria.Game;

/// <summary>A chapter's stories, what is known of the chosen one, and the way into its battle.</summary>
public sealed class STORY_Story_Screen(GameManager_Story scene) : Component
{
    public Unit_Formation_Window Formation_list_window = null!;
    public ScrollView Story_Button_list = null!;
    public Label Story_title_text = null!, Story_info_text = null!, Story_member_num_text = null!, week_text = null!, regist_text = null!;
    public Figure Heading = null!;
    public Picture Illustration = null!;
    public SceneObject Hint = null!;
    public Button StartButton = null!;

    /// <summary>
    /// Looked up anew at each read, so it follows the shared selection; a missing row counts as an
    /// empty chapter.
    /// </summary>
    static IReadOnlyList<STORY_DAT.STORY_DAT_T> Stories => KindTable.RowAt(CHAPTER_STORY_DAT.Of(Front_sel), Chapter_sel)?.story_dat ?? [];

    public static void Start_Battle() => Scenes.Load(GameScenes.Battle);

    public void Start_Story()
    {
        Active = true;
        Reset_L_Menu();
        Set_StoryList();
    }

    public void Click_Story_Button(SceneObject button)
    {
        Story_sel = button.Get<Story_Button>().button_num;
        // The button's number is its position in this same list, so buttons must be made in list
        // order.
        STORY_DAT.Sel_Story_dat = Stories[Story_sel];
        Reset_L_Menu();
    }

    public void Push_Start_Button()
    {
        if (Story_sel != -1) Formation_list_window.Open(STORY_DAT.Sel_Story_dat.stage_dat.unit_num, edit_flag: false);
    }

    public void Push_Back_Button() => End_Story();

    void End_Story()
    {
        (Active, Story_sel) = (false, -1);
        // Emptied before leaving, since Start_Story fills the list again on every entry.
        Destory_List();
        if (Front_sel == STORY_FRONT.EVENT) scene.Front_Screen.Start_Front();
        else scene.Chapter_Screen.Start_Chapter();
    }

    void Destory_List() => Story_Button_list.Content.DestroyChildren();

    void Set_StoryList()
    {
        if (Stories.Count == 0)
        {
            Log.Error($"値が異常ですFront_sel={Front_sel}");
            return;
        }

        var group = StoryLayout.GroupName(Front_sel);
        Heading.Text = Front_sel == STORY_FRONT.EVENT ? group : $"{group} {StoryLayout.ChapterName(Chapter_sel)}";
        Illustration.Sprite = Assets.Sprite(StoryLayout.ChapterPicture(Front_sel, Chapter_sel));
        var buttons = Stories.Select((story, i) => StoryLayout.StoryButton(this, i, story.name).Named($"Story_Button_{i:D2}"));
        Story_Button_list.SetRows(buttons, rowPitch: 160, margin: 20);
        // A selection kept from before the scene was loaded is scrolled into view, which needs the
        // rows to be in place already.
        if (Story_sel != -1) Story_Button_list.Reveal(Story_Button_list.Content.Children[Story_sel]);
    }

    void Reset_L_Menu()
    {
        // Story_sel decides, not Sel_Story_dat, which still holds the last story after the choice
        // is cleared.
        var story = Story_sel == -1 ? null : STORY_DAT.Sel_Story_dat;
        (Story_title_text.Text, Story_info_text.Text) = (story?.name ?? "", story?.story_text ?? "");
        // Without a story the null formats as empty text; a unit number of 3 shows as "03".
        Story_member_num_text.Text = $"{(int?)story?.stage_dat.unit_num:D2}";
        (week_text.Text, regist_text.Text) = (Listed(story?.stage_dat.week_text), Listed(story?.stage_dat.regist_text));
        (Hint.Active, StartButton.Interactable) = (story is null, story is not null);
    }

    static string Listed(IEnumerable<Spell_State.ELEMENT_KND>? elements) =>
        string.Join('\n', (elements ?? []).Select(element => $"--{Spell_State.ELEMENT_NAME(element)}"));
}
