namespace Veltria.Game;

public sealed partial class Damage_eff
{
    const int WordOrder = 10;
    const float PopTime = 0.1f, WordTime = 1.1f;

    Picture? Moji_img_dat;
    bool Miss_flag;

    public void Set_CRI_img() => ShowWord("critical");

    public void Set_No_Effect_img() => ShowWord("no_effect");

    public void Set_No_Damage_img() => ShowWord("no_damage");

    public void Set_Miss_img()
    {
        ShowWord("miss");
        Miss_flag = true;
    }

    void ShowWord(string word) => Moji_img_dat = Object.AddChild(
        Glyph($"damage_{word.ToUpperInvariant()}", Assets.Sprite($"Eff_Controller/Damage/damage_{word}"), WordOrder).Hidden());

    void LayOutWord(Picture word)
    {
        if (Miss_flag)
        {
            word.Scaled(0.75f).Object.WorldPosition = base_xyz - new Vector3(0, 1.5f, 0);
            word.Object.Angle = change_cnt < change_time ? 30 * MathF.Cos(change_cnt * MathF.PI / (change_time / 10)) : 0;
        }
        else
        {
            word.Scaled(change_cnt < PopTime ? 1 + 20 * change_cnt : 1.5f).Object.WorldPosition = base_xyz;
        }

        word.Active = Miss_flag || change_cnt < WordTime;
    }
}
