namespace Veltria.Game;

public sealed partial class Damage_eff
{
    const int WordOrder = 10;
    const float PopTime = 0.1f, WordTime = 1.1f, PoppedScale = 1 + 20 * PopTime, WordScale = 1.5f, MissScale = 0.75f, MissDrop = 1.5f;

    /// <summary>How far a miss swings either way, in degrees.</summary>
    const float MissSwing = 30;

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

    /// <summary>
    /// About its point in the world, all that the word covers in the rest of its life, upright and across the view; none for a number, or
    /// a word that is over.
    /// </summary>
    internal (Vector3 Centre, Vector2 Half)? WordReach()
    {
        if (Moji_img_dat?.Sprite is not { } sprite || (!Miss_flag && change_cnt >= WordTime)) return null;
        var (centre, scale) = Miss_flag ? (base_xyz - new Vector3(0, MissDrop, 0), MissScale) : (base_xyz, change_cnt < PopTime ? PoppedScale : WordScale);
        var half = ViewScale * scale * sprite.Size / Screen.PixelsPerUnit / 2;
        // A swinging word reaches as far as its corners do.
        if (Miss_flag && change_cnt < change_time_01) half = new(half.Length());
        return (centre, half);
    }

    /// <summary>Moves the word, all that it is yet to cover, to a point; it is laid out from there.</summary>
    internal void SettleWord(Vector3 centre, float scale) => Settle(Miss_flag ? centre + new Vector3(0, MissDrop, 0) : centre, scale);

    void ShowWord(string name, Sprite word) => Moji_img_dat = Object.AddChild(Damage_img_obj(name, word, WordOrder).Hidden());

    void LayOutWord(Picture word)
    {
        if (Miss_flag)
        {
            word.Scaled(MissScale).Object.WorldPosition = base_xyz - new Vector3(0, MissDrop, 0);
            word.Object.Angle = change_cnt < change_time_01 ? MissSwing * MathF.Cos(change_cnt * MathF.PI / (change_time_01 / 10)) : 0;
        }
        else
        {
            word.Scaled(change_cnt < PopTime ? 1 + 20 * change_cnt : WordScale).Object.WorldPosition = base_xyz;
        }

        word.Active = Miss_flag || change_cnt < WordTime;
    }
}
