using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game;

/// <summary>Shows a prize standing on its object's position: a staff member as a living model, anything else as a picture.</summary>
public sealed class PrizeFigure : Component
{
    /// <summary>The scale at which a model, hat included, is one pixel tall.</summary>
    const float ModelScalePerPixel = 1.95f;

    readonly Picture picture = Ui.Image("win_img", null, 0, 0).Pivoted(Anchor.Bottom);
    readonly Rig model = new Rig().On("Model");
    readonly SceneObject stand = new("win_anim");
    float height;
    Worker_base_T? staff;
    CHAR_ANIM_KND? pose;

    public Color Color { get => picture.Color; set => picture.Color = model.Color = value; }

    /// <summary>Scales a model, from 0 to 1, about its feet. Pictures keep their size.</summary>
    public float ModelSize { set => stand.Scaled(value); }

    public static PrizeFigure Create(float width, float height)
    {
        var figure = new PrizeFigure { height = height }.On("Prize").Sized(width, 0);
        return figure.Holding(figure.picture, figure.stand.Holding(figure.model));
    }

    public void Show(Gacha_DATA.GACHA_LIST_DAT_T prize)
    {
        (staff, pose) = (prize.Staff, null);
        (model.Model, model.Controller) = (staff?.ModelPath, staff?.AnimationPath);
        picture.Active = staff is null;
        if (staff is not null) Set_Animation(CHAR_ANIM_KND.STANBY, Right_flag: true);
        else if (Assets.Sprite(prize.PicturePath!) is { } sprite) Fit(sprite, prize.Unit is null ? 0.8f * height : height);
    }

    public void DropModel() => (staff, model.Model) = (null, null);

    public void Set_Animation(CHAR_ANIM_KND anim_knd, bool Right_flag)
    {
        if (staff is null || anim_knd == pose) return;
        pose = anim_knd;
        model.SetParameter("para_X", (float)anim_knd);
        model.SetParameter("para_Y", 1);

        var scale = height * ModelScalePerPixel;
        model.Object.Position = new(staff.correct_Stand_Front_XY * scale / 10, 0);
        model.Object.Scale = new(Right_flag ? scale : -scale, scale, scale);

        const float Pace = 1.5f * 1.25f * 0.25f;
        model.Speed = anim_knd switch
        {
            CHAR_ANIM_KND.WALK or CHAR_ANIM_KND.CARRY => staff.get_MOVE_SPD(1) / 100f * Pace,
            CHAR_ANIM_KND.ACTION => staff.get_COOK_SPD(1) / 100f * Pace,
            CHAR_ANIM_KND.EAT => staff.get_EAT_SPD(1) * Pace,
            _ => model.Speed,
        };
    }

    void Fit(Sprite sprite, float tallest)
    {
        picture.Sprite = sprite;
        picture.Object.Size = sprite.Size * MathF.Min(Object.Size.X / sprite.Size.X, tallest / sprite.Size.Y);
    }
}
