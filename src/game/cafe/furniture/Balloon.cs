/*
 * Shows one mark picture above a furniture cell. Show picks the mark and restarts its age. OnFrame
 * then bobs and fades it, and hides it through Show once the age reaches fadeSeconds.
 */
using static Veltria.Game.Furniture_scr;

namespace Veltria.Game;

/// <summary>A balloon that bobs over a piece of furniture until it is hidden, or until it has faded.</summary>
public sealed class Balloon(Picture picture, float fadeSeconds) : Component
{
    const float Height = 3, Size = 0.54f;

    public static readonly Vector2[] Outline = [new(0, -280), new(190, -20), new(150, 240), new(-150, 240), new(-190, -20)];

    /// <summary>
    /// Indexed by BALOON_KND, so the order has to match the values 0 to 3; None is -1 and must not
    /// reach it.
    /// </summary>
    static readonly string[] Balloon_img = ["Balloon_excla", "Balloon_finish", "Balloon_cross", "Balloon_check"];

    float age;

    public BALOON_KND Kind { get; private set; } = BALOON_KND.None;

    public static Balloon Build(string name, int order, float fadeSeconds = float.PositiveInfinity)
    {
        var picture = new Picture { Layer = Layers.EFFECT, Order = order };
        return new Balloon(picture, fadeSeconds).On(name).With(picture).At(0, Height).Scaled(Size).Hidden();
    }

    public void Show(BALOON_KND kind)
    {
        if (kind != Kind && kind != BALOON_KND.None)
            picture.Sprite = CafeArt.MarkSprite(Balloon_img[(int)kind]);
        (Kind, age) = (kind, 0);
        Active = kind != BALOON_KND.None;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        // With the default infinite fadeSeconds the quotient is 0, so alpha stays 1 and the
        // balloon does not expire.
        Object.Alpha = 1 - age / fadeSeconds;
        Object.Y = Height + 0.12f * (float)Math.Sin(4 * Time.UnscaledElapsed);
        if (age >= fadeSeconds)
            Show(BALOON_KND.None);
    }
}
