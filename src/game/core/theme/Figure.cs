namespace Veltria.Game;

/// <summary>A number on a dark plate, with the icon of what it counts.</summary>
public sealed class Figure(Label label) : Component
{
    public Label Label => label;

    public string Text { get => label.Text; set => label.Text = value; }
}
