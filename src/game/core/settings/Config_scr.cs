using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The settings scene: the two volumes and the credits.</summary>
public sealed class Config_scr : Component
{
    public Gauge BGM_gauge = null!, SE_gauge = null!;
    public Label BGM_text = null!, SE_text = null!;
    public SceneObject Credit_frame = null!;
    public Picture BackGround_img_00 = null!, BackGround_img_01 = null!;

    float BackGround_cnt;

    public void Reflesh_Gauge()
    {
        (BGM_gauge.Value, BGM_text.Text) = (SAVE_DAT_scr.BGM_VAL, $"{SAVE_DAT_scr.BGM_VAL * 100:F0}％");
        (SE_gauge.Value, SE_text.Text) = (SAVE_DAT_scr.SE_VAL, $"{SAVE_DAT_scr.SE_VAL * 100:F0}％");
    }

    public void Push_BGM_Button(float val)
    {
        var old = SAVE_DAT_scr.BGM_VAL;
        SAVE_DAT_scr.BGM_VAL = Stepped(old, val);
        Confirm(val, changed: SAVE_DAT_scr.BGM_VAL != old);
        BGM_control.Reset_BGM_vol();
    }

    public void Push_SE_Button(float val)
    {
        var old = SAVE_DAT_scr.SE_VAL;
        SAVE_DAT_scr.SE_VAL = Stepped(old, val);
        Confirm(val, changed: SAVE_DAT_scr.SE_VAL != old);
    }

    public void Click_Credit_Button()
    {
        Set_SE(SE_KND.COOKING_MENU_02);
        Credit_frame.Active = true;
    }

    public void Click_Credit_Cansel_Button()
    {
        Set_SE(SE_KND.CANCEL_01);
        Credit_frame.Active = false;
    }

    protected override void OnStart()
    {
        BGM_control.Start_BGM(BGM_control.BGM_KND.MENU_ETC);
        Reflesh_Gauge();
    }

    protected override void OnFrame()
    {
        var c = BackGround_cnt += Time.Delta;
        var (upper, lower) = (1.5f + 0.1f * MathF.Cos(c * MathF.PI / 150), 1.5f + 0.1f * MathF.Sin((c - 75) * MathF.PI / 150));
        BackGround_img_00.At(512 * MathF.Cos(c * MathF.PI / 300), 400).Turned(0, 0, 270 * MathF.Sin(c * MathF.PI / 60)).Scaled(upper);
        BackGround_img_01.At(512 * MathF.Cos((c - 150) * MathF.PI / 300), -400).Turned(0, 0, 270 * MathF.Cos((c - 15) * MathF.PI / 60))
            .Object.Scale = new(lower, -lower, lower);
    }

    // Rounded, so that ten steps of a tenth end exactly on silence or on full volume.
    static float Stepped(float volume, float step) => MathF.Round(volume + step, 4);

    void Confirm(float step, bool changed)
    {
        SAVE_DAT_scr.Save_SaveData();
        Reflesh_Gauge();
        if (changed) Set_SE(step > 0 ? SE_KND.BUTTON_02 : SE_KND.BUTTON_03);
    }
}
