namespace Veltria.Game;

/// <summary>A tab's button. The screen that owns the tabs says which one is selected.</summary>
public sealed class Tab : Button
{
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Face!.Sprite = Theme.Sprite(value ? "tab_on" : "tab_off");
            (Caption!.Color, Caption.OutlineWidth) = value ? (Color.White, 3) : (Theme.Ink, 0);
        }
    }
}
