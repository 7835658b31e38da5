using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game;

/// <summary>Shows a prize standing on its object's position: a staff member as a living model, anything else as a picture.</summary>
public sealed class PrizeFigure : Component
{
    /// <summary>The scale at which a model, hat included, is one pixel tall.</summary>
    const float ModelScalePerPixel = 1.95f;

    /// <summary>In a dish's own pixels: the room that the tallest needs, and how far the middle of a plate lies behind the spot.</summary>
    const float DishHeight = 350, PlateDepth = 54;

    readonly Picture win_img = Ui.Image("win_img", null, 0, 0);
    readonly SceneObject win_anim = new("win_anim");
    readonly Rig anim_obj = new Rig().On("anim_obj");
    float height;
    WORKER_KND sel_server_knd;
    CHAR_ANIM_KND? pose;

    public Color Color { get => win_img.Color; set => win_img.Color = anim_obj.Color = value; }

    /// <summary>Scales a model, from 0 to 1, about its feet. Pictures keep their size.</summary>
    public float ModelSize { set => win_anim.Scaled(value); }

    bool Anim_flag => sel_server_knd != WORKER_KND.None;

    float CHAR_SIZE => height * ModelScalePerPixel;

    public static PrizeFigure Create(float width, float height)
    {
        var figure = new PrizeFigure { height = height }.On("Prize").Sized(width, 0);
        return figure.Holding(figure.win_img, figure.win_anim.Holding(figure.anim_obj));
    }

    public void Show(Gacha_DATA.GACHA_LIST_DAT_T prize)
    {
        (sel_server_knd, pose) = (prize.Worker_knd, null);
        (anim_obj.Model, anim_obj.Controller, anim_obj.Speed) = (prize.Staff?.ModelPath, prize.Staff?.AnimationPath, 1);
        win_img.Active = !Anim_flag;
        if (Anim_flag) Set_Animation(CHAR_ANIM_KND.STANBY, Right_flag: true);
        else if (Assets.Sprite(prize.PicturePath!) is not { } sprite) win_img.Active = false;
        else if (prize.Dish is { } dish) Serve(sprite, dish.correct_XY);
        else Stand(sprite, prize.Unit is null ? 0.85f * height : height);
    }

    public void DropModel() => (sel_server_knd, anim_obj.Model) = (WORKER_KND.None, null);

    public void Set_Animation(CHAR_ANIM_KND anim_knd, bool Right_flag)
    {
        if (!Anim_flag || anim_knd == pose) return;
        pose = anim_knd;
        anim_obj.SetParameter("para_X", (float)anim_knd);
        anim_obj.SetParameter("para_Y", 1);

        var staff = sel_server_knd.Row();
        anim_obj.Object.Position = new(staff.correct_Stand_Front_XY * CHAR_SIZE / 10, 0);
        anim_obj.Object.Scale = new(Right_flag ? CHAR_SIZE : -CHAR_SIZE, CHAR_SIZE, CHAR_SIZE);

        const float Pace = 1.5f * 1.25f * 0.25f;
        anim_obj.Speed = anim_knd switch
        {
            CHAR_ANIM_KND.WALK or CHAR_ANIM_KND.CARRY => staff.get_MOVE_SPD(1) / 100f * Pace,
            CHAR_ANIM_KND.ACTION => staff.get_COOK_SPD(1) / 100f * Pace,
            CHAR_ANIM_KND.EAT => staff.get_EAT_SPD(1) * Pace,
            _ => anim_obj.Speed,
        };
    }

    // Each dish has its plate at a place of its own in its picture, so it cannot stand on the picture's lower edge.
    void Serve(Sprite sprite, Vector2 correct_XY)
    {
        var scale = height / DishHeight;
        Place(sprite, scale, (correct_XY + new Vector2(0, PlateDepth)) * scale);
    }

    void Stand(Sprite sprite, float tallest)
    {
        var scale = MathF.Min(Object.Size.X / sprite.Size.X, tallest / sprite.Size.Y);
        Place(sprite, scale, new(0, sprite.Size.Y * scale / 2));
    }

    void Place(Sprite sprite, float scale, Vector2 middle)
    {
        win_img.Sprite = sprite;
        win_img.At(middle.X, middle.Y).Object.Size = sprite.Size * scale;
    }
}
