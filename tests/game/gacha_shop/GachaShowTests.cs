/*
 * Plays the show that follows a paid draw and checks its length, sounds and pictures. DrawMochi
 * sets up a table whose only prize is one dish, clears the sound history and pays, so Heard then
 * lists the cues of that show alone. Some tests step through it in frames of a chosen length,
 * others use the skip buttons. The last one fills Gacha_win_list itself and loads the scene
 * without a draw.
 */
namespace Veltria.Game.Tests;

public class GachaShowTests : GachaTest
{
    const string Mochi = "ダイナミック鏡餅";

    /// <summary>
    /// Splitting gives two parts only where the path contains the gacha prefix, so other sounds
    /// drop out and the rest shrink to their short names, such as "buy".
    /// </summary>
    static string[] Heard =>
        [.. Audio.History.Select(sound => sound.Path.Split("Gacha/gacha_")).Where(parts => parts.Length == 2).Select(parts => parts[1])];

    void DrawMochi(int draws, string tier = "2_Common")
    {
        // The whole chance lies on the lowest tier. An empty tier passes its draws on to the next,
        // so they all reach the tier given here.
        OpenWith($"rate,100,0,0,0,0,0,0\n{tier},,,,,KAGAMI_00");
        Audio.ClearHistory();
        game.PayForDraws(draws);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.25)]
    public void The_machine_plays_every_cue_once_at_any_frame_rate(double frameSeconds)
    {
        DrawMochi(1);
        var seconds = 0.0;
        for (; !game.Shows("次へ") && seconds < 20; seconds += frameSeconds) game.RunLongFrame(frameSeconds);

        // The end is noticed only between frames, hence the slack of three frames: up to 15.55
        // seconds with frames of 0.25.
        Assert.InRange(seconds, 14.5, 14.8 + 3 * frameSeconds);
        // Both sides are sorted, so this checks how often each cue plays, such as slot_hit five
        // times, and not their order.
        Assert.Equal(
            ("buy memory_move memory_thunder memory_in slot_start_01 slot_start_02 slot_roll slot_hit slot_hit slot_hit slot_hit slot_hit "
                + "knob_roll ball_out ball_roll ball_open ball_flash prize_open prize_common").Split(' ').Order(),
            Heard.Order());
        Assert.Equal((true, Color.White), (game.Shows(Mochi), game.Find<Gacha_paform_new>().Win_img.Color));
        game.Click("次へ");
        Assert.Equal("result", Heard[^1]);
    }

    [Fact]
    public void The_slot_machine_starts_its_clock_at_nought_and_rolls_once_half_a_second_has_passed()
    {
        DrawMochi(1);
        Dictionary<string, int> heardAt = [];
        for (var frame = 0; !heardAt.ContainsKey("slot_roll") && frame < 40; frame++)
        {
            game.RunLongFrame(0.25);
            // Heard returns the whole history each time, and TryAdd keeps the frame in which a cue
            // first appeared.
            foreach (var sound in Heard) heardAt.TryAdd(sound, frame);
        }

        // Its clock reads 0, 0.25, 0.5 and 0.75 on the frames after it starts.
        Assert.Equal(4, heardAt["slot_roll"] - heardAt["slot_start_01"]);
    }

    [Theory]
    [InlineData("1_Miss", "prize_common")]
    [InlineData("3_Rare", "prize_rare")]
    [InlineData("4_SuperRare", "prize_s_rare")]
    [InlineData("6_PickUp", "prize_jack")]
    public void Skipping_leads_to_a_silhouette_and_then_to_the_sound_of_the_tier(string tier, string fanfare)
    {
        DrawMochi(10, tier);
        game.Click("スキップ");
        game.Wait(1);
        // Black makes the picture a silhouette; it turns white once the prize is revealed.
        Assert.Equal((false, Color.Black), (game.Shows(Mochi), game.Find<Gacha_paform_new>().Win_img.Color));

        game.Click("すぐ見る");
        game.Wait(3);
        Assert.True(game.Shows(Mochi));
        game.Click("次へ");
        game.Wait(3);
        // The machine's own cues are skipped, and each of the two prizes opened so far adds its
        // opening and its fanfare.
        Assert.Equal(["buy", "prize_open", fanfare, "prize_open", fanfare], Heard);
    }

    [Fact]
    public void A_surplus_prize_turns_into_money_even_if_no_frame_falls_within_its_growing()
    {
        // 90 is the most that can be held, so the dish drawn next is surplus.
        SAVE_DAT_scr.set_DISH_HAVE_NUM(DISH_DATA.DISH_KND.KAGAMI_00, 90);
        DrawMochi(1);
        game.Click("全てスキップ");
        var (dish, money) = (Scenes.Find("Win_frame/Prize")!, Scenes.Find("win_img_02")!);
        Assert.Equal((true, false, true), (dish.IsShown, money.IsShown, game.Shows("換金")));

        // One step to 0.9 jumps over the growing, yet the money must end at full size.
        game.Find<Gacha_paform_new.Win_frame_T>().ShowChange(0.9f);
        Assert.Equal((false, true, Vector3.One), (dish.IsShown, money.IsShown, money.Scale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_empty_or_invalid_result_goes_to_the_end_button(int blanks)
    {
        // With 0 the list is empty; with 1 it holds an entry that names no prize.
        Gacha_main.Gacha_win_list.AddRange(Enumerable.Repeat(new Gacha_main.GACHA_WIN_DAT_T(), blanks));
        game.Load(GameScenes.GachaPerformance);
        game.Wait(1.2);
        game.LeaveResults();
        Assert.Equal(GameScenes.Gacha, Scenes.CurrentPath);
    }
}
