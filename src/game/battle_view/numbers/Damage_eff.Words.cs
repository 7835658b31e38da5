namespace Veltria.Game;

public sealed partial class Damage_eff
{
    const int WordOrder = 10;
    const float PopTime = 0.1f, WordTime = 1.1f;

    Picture? Moji_img_dat;
    bool Miss_flag;

    public void Set_CRI_img() => ShowWord("damage_CRITICAL", Effect_base.Damage_critical_img);

    public void Set_No_Effect_img() => ShowWord("damage_NO_EFFECT", Effect_base.Damage_no_effect_img);

    public void Set_No_Damage_img() => ShowWord("damage_NO_DAMAGE", Effect_base.Damage_no_damage_img);

    public void Set_Miss_img()
    {
        ShowWord("damage_MISS", Effect_base.Damage_miss_img);
        Miss_flag = true;
    }

    void ShowWord(string name, Sprite word) => Moji_img_dat = Object.AddChild(Damage_img_obj(name, word, WordOrder).Hidden());

    void LayOutWord(Picture word)
    {
        if (Miss_flag)
        {
            word.Scaled(0.75f).Object.WorldPosition = base_xyz - new Vector3(0, 1.5f, 0);
            word.Object.Angle = change_cnt < change_time_01 ? 30 * MathF.Cos(change_cnt * MathF.PI / (change_time_01 / 10)) : 0;
        }
        else
        {
            word.Scaled(change_cnt < PopTime ? 1 + 20 * change_cnt : 1.5f).Object.WorldPosition = base_xyz;
        }

        word.Active = Miss_flag || change_cnt < WordTime;
    }
}
