/*
 * Builds a row of banners from the Gacha_list table and tracks which one is selected. Set_Up adds
 * one banner for each gacha that can be paid for and places them a screen width apart. An arrow
 * only changes the selection and raises a flag; OnFrame then slides the row until the new banner
 * is centred. OnFrame also advances the simulator and rewrites the gem and money figures on
 * request. The step and that request are static, so Gacha_paform_new can set them from its own
 * scene.
 */
using static Veltria.Game.Gacha_DATA;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The gacha screen: a carousel of banners, the confirmation box, the draw and the balance simulator.</summary>
public sealed partial class Gacha_main : Component
{
    /// <summary>Where a draw stands, across this scene and the presentation.</summary>
    public enum GACHA_SCREEN_STEP { MAIN, ANIMATION, RESULT }

    const float Gacha_frame_time = 0.2f, BannerY = -30;
    const int MessageNumber = 673478;

    public static GACHA_SCREEN_STEP Gacha_Screen_Step;
    public static int Sel_Gacha_knd_frame_num;
    /// <summary>
    /// A request, not a state: OnFrame rewrites both figures and clears it. Code that changes GEM
    /// or MONEY must raise it, or the old figures stay on screen.
    /// </summary>
    public static bool Reflesh_Gem_Money;

    public readonly List<Gacha_knd_frame> Gacha_knd_frame_list = [];
    public Message_BOX Message_box_obj = null!;
    public Gacha_info_LIST_scr Gacha_info_LIST = null!;
    public SceneObject Gacha_knd_frame_rect = null!;
    public Button Sel_L_button = null!, Sel_R_button = null!;
    public Label Top_Gacha_Circle = null!;
    public Figure Gem_val_text = null!, Money_val_text = null!;

    bool Gacha_L_move_flag;
    float Gacha_frame_cnt;

    /// <summary>The carousel is sliding; meanwhile no button of the screen answers.</summary>
    public bool Gacha_move_flag { get; private set; }

    public void Clicl_LR_Button(bool L_flag)
    {
        // The selection moves at once, before the slide. There is no wrapping: left from banner 0
        // gives -1, which is no index, so the click is ignored.
        var neighbour = Sel_Gacha_knd_frame_num + (L_flag ? -1 : 1);
        if (Gacha_move_flag || !Gacha_knd_frame_list.HasIndex(neighbour)) return;
        (Sel_Gacha_knd_frame_num, Gacha_move_flag, Gacha_L_move_flag) = (neighbour, true, L_flag);
    }

    public void Click_View_Gacha_LIST()
    {
        if (Gacha_move_flag || Gacha_knd_frame_list is []) return;
        Gacha_info_LIST.Active = true;
        Gacha_info_LIST.SetUp_LIST(Gacha_knd_frame_list[Sel_Gacha_knd_frame_num].Gacha_knd);
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    public void Enter_Message_BOX(Sprite? img, string main_text, string cost_text, string button00_text, string button01_text) =>
        Message_box_obj.Enter_Message(
            _ => GachaLayout.Confirmation(this, img, main_text, cost_text, button00_text, button01_text), MessageNumber);

    public void Click_Gacha_Conf_NO()
    {
        Message_box_obj.Delete_Message();
        Set_SE(SE_KND.CANCEL_01);
    }

    public void Click_Gacha_Conf_YES()
    {
        Message_box_obj.Delete_Message();
        Start_Gacha();
    }

    protected override void OnCreated()
    {
        Set_Up();
        // Set_Up must run first, because it fills the list counted here.
        Sel_L_button.Active = Sel_R_button.Active = Gacha_knd_frame_list.Count >= 2;
    }

    protected override void OnStart()
    {
        BGM_control.Start_BGM(BGM_control.BGM_KND.MENU_ETC);
        Reflesh_Gem_Money = true;
    }

    protected override void OnFrame()
    {
        if (Gacha_move_flag) Slide();
        if (sim_flag) Simulate();
        // Slide and Simulate come before this return because they need every frame, not just those
        // with a refresh.
        if (!Reflesh_Gem_Money) return;
        (Gem_val_text.Text, Money_val_text.Text) = ($"{SAVE_DAT_scr.GEM:#,0}", $"{SAVE_DAT_scr.MONEY:#,0}");
        Reflesh_Gem_Money = false;
    }

    void Set_Up()
    {
        foreach (var file_name in TextTable.Read("Gacha/Gacha_list", fields => fields[0] == "" ? null : fields[0]))
            Add_Gacha_frame(file_name);
        Sel_Gacha_knd_frame_num = 0;
        PlaceBanners(0);
        Reset_Top_Circle();
    }

    void Add_Gacha_frame(string file_name)
    {
        // An unknown name yields None, whose row is null, so the line is warned about and skipped.
        var kind = Get_GACHA_KND(file_name);
        var gacha = Out_Gacha_dat(kind);
        if (gacha is null) Log.Warning("無効なガチャ種類です");
        if (gacha is null || !gacha.Pay_dat.Any(way => way.IsOffered)) return;

        var banner = Gacha_knd_frame_rect.AddChild(GachaBannerLayout.Build(this, kind));
        // The index is taken before the banner is added, so skipped gachas leave no gap and NUM
        // always matches the list position.
        banner.NUM = Gacha_knd_frame_list.Count;
        banner.SetUp(kind);
        Gacha_knd_frame_list.Add(banner);
    }

    void Reset_Top_Circle() => Top_Gacha_Circle.Text = string.Concat(
        Gacha_knd_frame_list.Select(banner => banner.NUM == Sel_Gacha_knd_frame_num ? "<color=white>・</color>" : "<color=black>・</color>"));

    void Slide()
    {
        Gacha_frame_cnt += Time.Delta;
        // The selection is already the target, so the start is worked back from the direction.
        // Going right from 0 to 1, the offset runs from 0 to one screen width.
        var from = Sel_Gacha_knd_frame_num + (Gacha_L_move_flag ? 1 : -1);
        PlaceBanners(Screen.Width * Maths.Blend(from, Sel_Gacha_knd_frame_num, Gacha_frame_cnt / Gacha_frame_time));
        if (Gacha_frame_cnt < Gacha_frame_time) return;
        (Gacha_frame_cnt, Gacha_move_flag) = (0, false);
        Reset_Top_Circle();
    }

    void PlaceBanners(float Gacha_frame_X)
    {
        // The banner whose NUM equals the offset in screen widths lands at X 0; its neighbours sit
        // one width to either side.
        foreach (var banner in Gacha_knd_frame_list) banner.At(Screen.Width * banner.NUM - Gacha_frame_X, BannerY);
    }
}
