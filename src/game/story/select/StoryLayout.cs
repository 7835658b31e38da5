/*
 * Builds the scene's object tree and connects it to the screens' logic. Build makes one
 * GameManager_Story and hands it to each screen, so that they can start one another through its
 * fields; the panel methods store the labels, lists and buttons that the screens later fill.
 * ChapterButton and StoryButton are called afterwards by the screens, whenever a list is filled,
 * and pass clicks back to the screen that asked for them.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.GameManager_Story;

namespace Veltria.Game;

/// <summary>The story select scene: its three panels, and the buttons that their lists are filled with.</summary>
public static class StoryLayout
{
    public static SceneObject Build()
    {
        var scene = new GameManager_Story();
        // Arguments are evaluated in order, so the formation window must stay below the story
        // panel: its out argument writes into scene.Story_Screen, which is null until Stories has
        // returned.
        return new SceneObject("Story_Select",
            Ui.Screen("Canvas", Layers.UI,
                Ui.Backdrop("Img/Story/background"),
                scene.Front_Screen = Front(scene),
                scene.Chapter_Screen = Chapters(scene),
                scene.Story_Screen = Stories(scene),
                Ui.Button("カフェへ", Goto_CAFE, ButtonStyle.Plain, "cafe").Named("Cafe_button")
                    .Sized(240, 72).Pinned(Anchor.TopRight, -Theme.Margin, -24),
                RosterWindowsLayout.Build(out scene.Story_Screen.Formation_list_window, STORY_Story_Screen.Start_Battle)).With(scene),
            RightMenuLayout.Build(),
            SceneChangerLayout.Build());
    }

    /// <summary>
    /// Everything but MAIN and SUB gets the event name, STORY_FRONT.None included.
    /// </summary>
    public static string GroupName(STORY_FRONT group) => group switch
    {
        STORY_FRONT.MAIN => "メインストーリー",
        STORY_FRONT.SUB => "サブストーリー",
        _ => "イベント",
    };

    /// <summary>
    /// Chapters count from 0 in the code and from 1 on screen, so chapter 0 reads "第1章".
    /// </summary>
    public static string ChapterName(int chapter) => $"第{chapter + 1}章";

    /// <summary>
    /// Built from the enum member's own name, so renaming a member changes the path: MAIN with
    /// chapter 2 gives "Img/Story/MAIN_02".
    /// </summary>
    public static string ChapterPicture(STORY_FRONT group, int chapter) => $"Img/Story/{group}_{chapter:D2}";

    public static Chapter_Button ChapterButton(STORY_Chapter_Screen screen, int chapter)
    {
        // Picture and story count come from the current Front_sel, so the group must be set before
        // the button is made, and the chapter must exist in its table.
        var card = Ui.Frame("card", 188, 336,
            Ui.Image("Picture", ChapterPicture(Front_sel, chapter), 164, 237).At(0, 38),
            Ui.Text(ChapterName(chapter), 30).At(0, -108),
            Ui.Text($"全{CHAPTER_STORY_DAT.Of(Front_sel)[chapter].story_num}話", 18, color: Theme.DarkWood).At(0, -140));
        return Ui.Clickable(card, () => screen.Sel_Chapter_Button(card.Object)).Object.Add(new Chapter_Button { chapter_num = chapter });
    }

    public static Story_Button StoryButton(STORY_Story_Screen screen, int index, string name)
    {
        // Kept in a variable because Story_Button recolours it each frame to mark the choice; at
        // 528 by 144 it is 8 larger than the card both ways.
        var frame = Ui.Frame("outline", 528, 144);
        var card = Ui.Frame("card", 520, 136,
            Ui.Text(name, 32, Anchor.Left).Sized(370, 44).At(52, -14),
            Ui.Text($"第{index + 1}話", 22, Anchor.Left, Theme.DarkWood).At(-132, 28),
            Ui.Icon("sword", 84).At(-196, 0),
            frame);
        return Ui.Clickable(card, () => screen.Click_Story_Button(card.Object)).Object.Add(new Story_Button(index, frame));
    }

    static STORY_Front_Screen Front(GameManager_Story scene)
    {
        var front = new STORY_Front_Screen(scene);
        return Panel("Front_Screen", front, Ui.Heading("ストーリー"),
            Ui.Row("Groups", 456,
                Cover(STORY_FRONT.MAIN, 2, WORKER_KND.ILVESSA_QZ, front.Push_Main_Story),
                Cover(STORY_FRONT.SUB, 0, WORKER_KND.OMBRISK_QZ, front.Push_Sub_Story),
                Cover(STORY_FRONT.EVENT, 0, WORKER_KND.DRAVELLE_QZ, front.Push_Event_Story)).At(0, -44));
    }

    /// <summary>
    /// The chapter only selects the cover picture; what a click opens is decided by onClick.
    /// </summary>
    static Button Cover(STORY_FRONT group, int chapter, WORKER_KND hero, Action onClick) =>
        Ui.Clickable(Ui.Frame("panel_dusk", 424, 668,
            Ui.Image("Picture", ChapterPicture(group, chapter), 360, 520).At(0, 42),
            Ui.Image("Hero", hero.Row().StandPath, 240, 302).At(-64, -72),
            Ui.Outlined(GroupName(group), 38, color: Theme.Reward).At(0, -264)), onClick);

    static STORY_Chapter_Screen Chapters(GameManager_Story scene)
    {
        var chapters = new STORY_Chapter_Screen(scene);
        // The scale and the offset sit on the outer "Row" object, because the screen overwrites
        // the X of the inner list to centre its buttons.
        return Panel("Chapter_Screen", chapters,
            chapters.Heading = Ui.Heading(""),
            Ui.BackButton(chapters.Push_Back_Button),
            new SceneObject("Row", chapters.Chapter_Button_list = new("Chapter_Button_list")).Scaled(1.4f).At(0, -30));
    }

    static STORY_Story_Screen Stories(GameManager_Story scene)
    {
        var stories = new STORY_Story_Screen(scene);
        // Texts and picture start empty here; Reset_L_Menu and Set_StoryList fill them through the
        // fields assigned in this tree.
        return Panel("Story_Screen", stories,
            stories.Heading = Ui.Heading(""),
            Ui.BackButton(stories.Push_Back_Button),
            Ui.Panel("Information", 840, 744,
                stories.Illustration = Ui.Image("Illustration", null, 250, 361).At(-252, 148),
                stories.Story_title_text = Ui.Text("", 40, Anchor.Left).Sized(476, 56).At(136, 296),
                Ui.Frame("inset", 484, 288,
                    stories.Story_info_text = Ui.Paragraph("", 26).Filling(20, 16),
                    stories.Hint = Ui.Paragraph("右の一覧から\nストーリーを選んでね", 30, Anchor.Centre, Theme.DarkWood).Object).At(136, 112),
                Ui.Row("Facts", 256,
                    Fact("roster", "出撃人数", out stories.Story_member_num_text),
                    Fact("sword", "敵の弱点", out stories.week_text),
                    Fact("shield", "敵の耐性", out stories.regist_text)).At(0, -132),
                stories.StartButton = Ui.Button("スタート", stories.Push_Start_Button, icon: "sword")
                    .Named("Start_button").Sized(380, 92).At(0, -280)).At(-348, -54),
            Ui.DuskPanel("Stories", 624, 744,
                stories.Story_Button_list = Ui.VerticalScroll("Story_Button_list", 560, 680).At(6, 0)).At(400, -54));
    }

    /// <summary>
    /// Hands out the label under the caption, so that the screen can change the value while icon
    /// and caption stay fixed.
    /// </summary>
    static Picture Fact(string icon, string caption, out Label value) =>
        Ui.Frame("inset", 240, 156,
            Ui.Icon(icon, 48).At(-72, 46),
            Ui.Text(caption, 26, color: Theme.DarkWood).At(24, 46),
            value = Ui.Text("", 42).Sized(208, 84).At(0, -26));

    /// <summary>
    /// Panels start hidden and appear when their screen sets Active. Returning the screen with its
    /// own type lets Build assign it to the matching field.
    /// </summary>
    static T Panel<T>(string name, T screen, params IEnumerable<ISceneNode> children) where T : Component =>
        Ui.Group(name, children).With(new Appear()).Hidden().Add(screen);
}
