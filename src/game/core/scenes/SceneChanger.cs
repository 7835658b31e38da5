namespace Veltria.Game;

/// <summary>
/// Changes between the main scenes: darkens, shows a tip while loading, and reveals the new scene. Each scene carries one.
/// </summary>
public sealed partial class SceneChanger : Component
{
    public enum SCENE_KND { OP, STORY, CAFE, ASSEM, SHOP, GACHA, CONFIG }

    public const float fade_time = 0.5f;
    public const float load_time = 1.5f;

    static readonly string[] Paths =
        [GameScenes.Title, GameScenes.Story, GameScenes.Cafe, GameScenes.Assembly, GameScenes.Shop, GameScenes.Gacha, GameScenes.Config];

    public static SCENE_KND change_scene_knd = SCENE_KND.STORY;
    public static bool change_scene_flag, fade_in_flag, fade_out_flag;
    public static float fade_cnt;

    static SceneChanger? current;

    public Canvas Fade_canvas = null!;
    public Picture Fade_img = null!, Load_fill_img = null!, load_img_00 = null!, load_img_01 = null!;
    public Label Tips_text_obj = null!, Fade_text = null!;
    public SceneObject Tips_frame_obj = null!;

    float load_cnt;
    SceneLoad? Async_Ope;

    /// <summary>A change was requested, and the scene that asked is still there.</summary>
    public static bool IsLeaving => change_scene_flag || current?.Async_Ope is not null;

    /// <summary>The overlay is up, one way or the other.</summary>
    public static bool IsBusy => IsLeaving || fade_out_flag;

    public static string PathOf(SCENE_KND scene_knd) => Paths[(int)scene_knd];

    public static void Changer_Scene(SCENE_KND scene_knd)
    {
        if (!Enum.IsDefined(scene_knd))
        {
            Log.Error($"There is no scene of kind {scene_knd}.");
            return;
        }

        if (current?.Async_Ope is not null) return;
        Fade_in_start();
        (change_scene_flag, change_scene_knd) = (true, scene_knd);
    }

    public static void Fade_in_start()
    {
        (fade_in_flag, fade_out_flag, fade_cnt) = (true, false, 0);
        current!.Cover(0);
        current.Tips_text_obj.Text = Tips_text_list[Dice.Range(0, Tips_text_list.Length)];
    }

    public static void Fade_out_start()
    {
        (fade_out_flag, fade_cnt) = (true, 0);
        current!.Cover(1);
    }

    protected override void OnCreated()
    {
        (current, change_scene_flag, fade_in_flag) = (this, false, false);
        load_img_00.Active = load_img_01.Active = false;
    }

    protected override void OnStart() => Fade_out_start();

    protected override void OnDestroyed() => (current, fade_out_flag) = (null, false);

    protected override void OnFrame()
    {
        if (fade_in_flag) Darken();
        if (fade_out_flag) Reveal();
        if (change_scene_flag && !fade_in_flag)
        {
            change_scene_flag = false;
            Async_Ope = Scenes.LoadBehindGate(PathOf(change_scene_knd));
        }

        if (Async_Ope is null) Load_fill_img.Active = false;
        else ShowProgress(Async_Ope);
    }

    void Cover(float alpha)
    {
        Fade_img.Color = Color.Black.WithAlpha(alpha);
        Fade_canvas.Active = true;
        Tips_frame_obj.Active = false;
    }

    void Darken()
    {
        fade_cnt += Time.UnscaledDelta;
        Cover(fade_cnt / fade_time);
        if (fade_cnt < fade_time) return;
        (fade_in_flag, fade_cnt) = (false, 0);
        Tips_frame_obj.Active = true;
    }

    void Reveal()
    {
        fade_cnt += Time.UnscaledDelta;
        Cover(1 - fade_cnt / fade_time);
        if (fade_cnt < fade_time) return;
        (fade_out_flag, fade_cnt) = (false, 0);
        Fade_canvas.Active = false;
    }

    void ShowProgress(SceneLoad load)
    {
        // Unscaled, because a window of the old scene may pause the game while the new one loads.
        load_cnt += Time.UnscaledDelta;
        Load_fill_img.Active = load_img_00.Active = load_img_01.Active = true;
        Load_fill_img.Fill = load.Progress;
        Fade_text.Text = $"fade_cnt:{fade_cnt}\nload_cnt:{load_cnt}\nprogress{load.Progress}";
        Tips_frame_obj.Alpha = Maths.Clamp01(load_cnt * 6);

        var (swing, pulse) = (MathF.Cos(MathF.PI * load_cnt), MathF.Cos(2 * MathF.PI * load_cnt));
        load_img_00.At(350 + 300 * swing, -300).Object.Angle = -360 * swing;
        load_img_01.At(340, 10 * pulse - 370).Color = Color.White.WithAlpha(0.7f + 0.3f * pulse);

        if (load_cnt > load_time && load.Progress >= SceneLoad.Ready) load.Open();
    }
}
