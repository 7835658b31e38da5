namespace Veltria.Platform;

/// <summary>A touchable whose picture shows that it is hovered, pressed or disabled.</summary>
public class Button : Touchable
{
    public Picture? Face { get; set => (field = value)?.Spare = DisabledSprite; }

    public Label? Caption { get; set; }

    /// <summary>When set, the face wears this while the button is disabled, and <see cref="Sprite"/> otherwise.</summary>
    /// <remarks>It is rasterised with the face, so that a button that opens disabled shows at once.</remarks>
    public Sprite? DisabledSprite
    {
        get;
        set
        {
            field = value;
            Face?.Spare = value;
        }
    }

    public Sprite? Sprite { get; set; }

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        if (Face is null) return;
        if (DisabledSprite is not null) (Face.Sprite, Face.Spare) = Interactable ? (Sprite, DisabledSprite) : (DisabledSprite, Sprite);
        Face.Brightness = !Interactable ? DisabledSprite is null ? -0.35f : 0 : IsPressed ? -0.12f : IsHovered ? 0.1f : 0;
    }
}
