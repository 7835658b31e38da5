namespace Veltria.Game;

/// <summary>Gives the label on its object the game's font and keeps its size within limits.</summary>
public sealed class Font_common : Component
{
    public int max_size = 999, min_size = 1;

    protected override void OnCreated()
    {
        var label = Object.Get<Label>();
        label.Font = GAME_DATA.font_dat_00;
        label.FontSize = MathF.Max(MathF.Min(label.FontSize, max_size), min_size);
    }
}
