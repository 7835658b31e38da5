/*
 * Plays back Gacha_win_list, which must be filled before the scene starts. OnStart builds the
 * result cards and starts the act; OnFrame then runs the handler for the current Gacha_eff_step,
 * from waking the machine to the reveal. A reveal ends by showing the next button and waits there.
 * To_Next_Gacha moves to the following prize, or to the results after the last one, and End_Gach
 * empties the list and returns to the gacha scene.
 */
using static Veltria.Game.Gacha_DATA;
using static Veltria.Game.Gacha_main;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Replays a draw: the machine runs once, each prize is revealed in turn, and then all are shown together.</summary>
public sealed partial class Gacha_paform_new : Component
{
    public enum GACHA_EFF_STEP { START, INPUT_MEMORY_DEVICE, GACHA_MOTION, GACHA_OPEN }

    const float FlashSeconds = 0.1f, SilhouetteSeconds = 1.5f, RevealSeconds = 2, ResultSeconds = 1;

    public SceneObject Sky = null!, Gacha_Anime_screen = null!, Gacha_Result_screen = null!, Gacha_Win_frame = null!;
    public PrizeFigure Win_img = null!;
    public Figure Win_name = null!;
    public Emitter Open_Eff = null!;
    public Picture Fade_black = null!;
    public Button Skip_Button = null!, Skip_Open_Button = null!, Next_Button = null!, Result_End_Button = null!;

    /// <summary>Hidden from players. Show it while keying the machine's clips to the cues.</summary>
    public Label Gacha_Eff_Debug_text = null!;

    readonly List<Win_frame_T> Win_frame_list = [];
    GACHA_RARE_KND Win_rare_knd = GACHA_RARE_KND.COMMON;
    bool Gacha_Eff_flag;
    int Gacha_Eff_num;
    /// <summary>
    /// Gacha_Eff_cnt counts seconds within the current step and restarts with each one; Result_cnt
    /// is the separate clock of the results.
    /// </summary>
    float Gacha_Eff_cnt, Result_cnt;

    public GACHA_EFF_STEP Gacha_eff_step { get; private set; }

    public void Skip_Gacha_Animation()
    {
        // Sounds are stopped first, since BeginReveal starts one of its own that would otherwise
        // be cut off.
        Stop_ALL_SE();
        BeginReveal();
    }

    public void Skip_Open_eff()
    {
        Open_Eff.Stop();
        Stop_ALL_SE();
        // Moves the clock to the end as well as the picture. Exactly 2 seconds already counts as
        // finished, so the name, the next button and the tier's sound come at once.
        Reveal(Gacha_Eff_cnt = RevealSeconds);
    }

    public void To_Next_Gacha()
    {
        // With 10 prizes, a press on the last one raises the index from 9 to 10 and opens the
        // results.
        if (++Gacha_Eff_num < Gacha_win_list.Count) Restart_Gacha_Animation();
        else Skip_ALL();
    }

    public void Skip_ALL()
    {
        (Gacha_Screen_Step, Gacha_Eff_flag) = (GACHA_SCREEN_STEP.RESULT, false);
        (Sky.Active, Gacha_Anime_screen.Active, Gacha_Result_screen.Active) = (true, false, true);
        Set_SE(SE_KND.GACHA_RESULT);
    }

    public void End_Gach()
    {
        (Gacha_Screen_Step, Reflesh_Gem_Money) = (GACHA_SCREEN_STEP.MAIN, true);
        Gacha_win_list.Clear();
        Set_SE(SE_KND.BUTTON_06);
        Scenes.Load(GameScenes.Gacha);
    }

    protected override void OnStart() => Ini_Gacha();

    protected override void OnFrame()
    {
        if (Gacha_Eff_flag) Calc_Gacha_Paform();
        // The end button doubles as the stop signal: once it shows, the cards are no longer
        // animated.
        if (Gacha_Screen_Step == GACHA_SCREEN_STEP.RESULT && !Result_End_Button.Active) AnimateResults();
    }

    void Ini_Gacha()
    {
        // Stops at the first blank prize, so the count below falls short of the list and the act
        // is skipped. Cards stand five to a row: index 7 lands at X 0 in the lower row.
        foreach (var (i, win) in Gacha_win_list.TakeWhile(win => !win.Drawn.IsBlank).Index())
            Win_frame_list.Add(Gacha_Result_screen.AddChild(GachaShowLayout.ResultFrame(win)).At(i % 5 * 300 - 600, i < 5 ? 225 : -150));

        if (Win_frame_list.Count > 0 && Win_frame_list.Count == Gacha_win_list.Count)
        {
            Start_Gacha_Animation();
            return;
        }

        Log.Warning("無効なガチャデータです");
        Skip_ALL();
    }

    void Start_Gacha_Animation() => (Gacha_eff_step, Gacha_Eff_cnt, Gacha_Eff_flag) = (GACHA_EFF_STEP.START, 0, true);

    /// <summary>The machine runs only for the first prize; each later one begins at its reveal.</summary>
    void Restart_Gacha_Animation()
    {
        Ini_Gacha_Animation();
        Skip_Gacha_Animation();
    }

    void Calc_Gacha_Paform()
    {
        // Kept because a handler may change the step, and the check after the switch needs to know
        // which one ran.
        var step = Gacha_eff_step;
        switch (step)
        {
            case GACHA_EFF_STEP.START: WakeMachine(); break;
            case GACHA_EFF_STEP.INPUT_MEMORY_DEVICE: InsertDevice(Gacha_Eff_cnt); break;
            case GACHA_EFF_STEP.GACHA_MOTION: RunMachine(Gacha_Eff_cnt); break;
            // Once the next button shows, Reveal is no longer called, so the tier's sound plays
            // once for each prize.
            case GACHA_EFF_STEP.GACHA_OPEN when !Next_Button.Active: Reveal(Gacha_Eff_cnt); break;
        }

        // The slot machine's clock starts on the frame after the device has gone in, so that its cues keep to its clip.
        if (step == GACHA_EFF_STEP.INPUT_MEMORY_DEVICE && Gacha_eff_step == GACHA_EFF_STEP.GACHA_MOTION) return;
        Gacha_Eff_cnt += Time.Delta;
        if (Gacha_Eff_Debug_text.Active) Gacha_Eff_Debug_text.Text = $"{Gacha_Eff_num + 1}/{Gacha_win_list.Count}：{Gacha_Eff_cnt:F2}秒";
    }

    /// <summary>Puts the current prize on the stage as it was drawn; only the results show what it was changed into.</summary>
    void Ini_Gacha_Animation()
    {
        var win = Gacha_win_list[Gacha_Eff_num];
        Win_img.Show(win.Drawn);
        (Win_name.Text, Win_rare_knd) = (win.Drawn.Name, win.rare_knd);
    }

    void BeginReveal()
    {
        (Gacha_eff_step, Gacha_Eff_cnt) = (GACHA_EFF_STEP.GACHA_OPEN, 0);
        // A skip can arrive in the middle of the machine's act, so whatever may still be running
        // is stopped here.
        Thunder_Eff.Stop();
        Gacha_Anime_obj.StopMotion();
        (Sky.Active, Gacha_anime_frame.Active, Gacha_Win_frame.Active, Win_name.Active) = (false, false, true, false);
        (Skip_Button.Active, Skip_Open_Button.Active, Next_Button.Active) = (false, true, false);
        PlayEffect("Gacha_Close_Eff", y: -50, speed: 1);
        Set_SE(SE_KND.GACHA_PRIZE_OPEN);
        // Blackens the screen and the prize in the same frame, before the stage can be seen in
        // colour.
        Reveal(0);
    }

    void Reveal(float t)
    {
        Fade_black.Color = Color.Black.WithAlpha(Maths.Clamp01(1 - t / FlashSeconds));
        // The prize is a black shape up to 1.5 seconds and gains its colours over the next half
        // second: at 1.75 it is halfway.
        Win_img.Color = Color.Blend(Color.Black, Color.White, (t - SilhouetteSeconds) / (RevealSeconds - SilhouetteSeconds));
        if (t < RevealSeconds) return;
        (Win_name.Active, Skip_Open_Button.Active, Next_Button.Active) = (true, false, true);
        Set_Rare_SE();
    }

    /// <summary>
    /// Relies on the tiers being declared from worst to best: the first arm also takes BIG_ERROR
    /// and MISS, the last JACK_POT and PICK_UP.
    /// </summary>
    void Set_Rare_SE() => Set_SE(Win_rare_knd switch
    {
        <= GACHA_RARE_KND.COMMON => SE_KND.GACHA_PRIZE_COMMON,
        GACHA_RARE_KND.RARE => SE_KND.GACHA_PRIZE_RARE,
        GACHA_RARE_KND.SUPER_RARE => SE_KND.GACHA_PRIZE_S_RARE,
        _ => SE_KND.GACHA_PRIZE_JACK,
    });

    void PlayEffect(string name, float y, float speed)
    {
        (Open_Eff.Effect, Open_Eff.Speed) = (Assets.Effect($"Effect/Gacha_eff/{name}"), speed);
        Open_Eff.At(0, y).Play();
    }

    /// <summary>
    /// Cards are drawn before the button is judged. The fade and growth end at 0.75 seconds, so
    /// ResultSeconds must stay above that or a card would freeze midway.
    /// </summary>
    void AnimateResults()
    {
        foreach (var frame in Win_frame_list) frame.ShowChange(Result_cnt);
        Result_End_Button.Active = Result_cnt > ResultSeconds;
        Result_cnt += Time.Delta;
    }
}
