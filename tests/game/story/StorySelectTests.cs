/*
 * Clicks through the story selection by labels and object names, as a player would, and checks
 * where each path leads. The chosen story is held in the static GameManager_Story.Story_sel, so it
 * outlives a change of scene until something clears it.
 */
namespace Veltria.Game.Tests;

public class StorySelectTests
{
    static HeadlessGame InStorySelect()
    {
        var game = new HeadlessGame();
        game.GoTo(SceneChanger.SCENE_KND.STORY);
        return game;
    }

    [Fact]
    public void A_story_leads_to_its_battle_and_is_still_chosen_afterwards_until_the_cafe_button()
    {
        using var game = InStorySelect();
        game.ClickEach("メインストーリー", "第1章", "Start_button");
        // Only a chapter is chosen so far, so Start_button must not open the formation window yet.
        Assert.False(game.Find<Unit_Formation_Window>().Active);

        game.Click("テストストーリー００");
        Assert.Superset(new HashSet<string> { "03", "--火炎", "--水氷" }, game.VisibleTexts.ToHashSet());
        game.Click("Start_button");
        game.Click(game.Find<Unit_Formation_Window>().Battle_button);
        Assert.Equal(GameScenes.Battle, Scenes.CurrentPath);

        game.Load(GameScenes.Story);
        Assert.True(game.Shows("--火炎"));
        game.Click("戻る");
        Assert.Equal(["第1章", "第2章", "第3章"], game.VisibleTexts.Where(text => text.EndsWith('章')));

        game.ClickEach("第3章", "テストストーリー０２", "カフェへ");
        game.Settle();
        // Leaving by the café button clears the choice: -1 stands for no story.
        Assert.Equal((GameScenes.Cafe, -1), (Scenes.CurrentPath, GameManager_Story.Story_sel));
    }

    [Fact]
    public void The_event_skips_the_chapters_and_all_ten_stories_can_be_reached()
    {
        using var game = InStorySelect();
        game.Click("イベント");
        Assert.False(game.CanClick("Story_Button_09"));
        // The tenth button starts out of reach below the others, so the list is scrolled first.
        game.Wheel(-20, game.Locate("Story_Button_00"));
        game.ClickEach("Story_Button_08");
        Assert.Contains("10", game.VisibleTexts);
        game.ClickEach("Story_Button_09", "戻る", "サブストーリー", "第5章");
        Assert.Equal(6, Scenes.Current.Below<Story_Button>().Count());
    }
}
