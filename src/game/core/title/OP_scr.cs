/*
 * Runs the title scene: it hides the welcome at creation, then starts the music and fills in the
 * version text. The start button opens the welcome, and only its OK button refreshes the server
 * time and moves on to the cafe. Meanwhile each frame turns and sways the two background wheels.
 */
namespace Veltria.Game;

/// <summary>The title scene.</summary>
public sealed class OP_scr : Component
{
    public Picture BackGround_img_00 = null!, BackGround_img_01 = null!;
    public SceneObject OP_frame = null!;

    /// <summary>A line for the version on the web. There is none, so it stays hidden.</summary>
    public SceneObject Web_Version_text = null!;
    public Label version_text = null!;

    float BackGround_cnt, BackGround_Rot_00, BackGround_Rot_01;

    public void Push_OP_button()
    {
        SE_control.Set_SE(SE_control.SE_KND.OP_START);
        OP_frame.Active = true;
    }

    public void Push_OK_button()
    {
        SE_control.Set_SE(SE_control.SE_KND.SELECT_01);
        GAME_DATA.RELOAD_SERVER_TIME();
        SceneChanger.Changer_Scene(SceneChanger.SCENE_KND.CAFE);
    }

    protected override void OnCreated()
    {
        OP_frame.Active = false;
        Web_Version_text.Active = false;
    }

    protected override void OnStart()
    {
        BGM_control.Start_BGM(BGM_control.BGM_KND.CAFE_OP);
        version_text.Text = $"version {Host.Version}";
    }

    protected override void OnFrame()
    {
        // The sines repeat every 120 seconds for the turning and every 400 for the sway. Adding 1
        // keeps each turning step between 0 and 0.1, so a wheel slows to a halt but never
        // reverses.
        var phase = (BackGround_cnt += Time.Delta) * MathF.PI;
        BackGround_Rot_00 -= (MathF.Sin(phase / 60) + 1) / 20;
        BackGround_Rot_01 += (MathF.Cos(phase / 60) + 1) / 20;
        BackGround_img_00.At(-500, 250 * MathF.Sin(phase / 200)).Object.Angle = BackGround_Rot_00;
        // Half a turn of phase makes this wheel sink while the other rises.
        BackGround_img_01.At(500, 250 * MathF.Sin(phase / 200 - MathF.PI)).Object.Angle = BackGround_Rot_01;
    }
}
