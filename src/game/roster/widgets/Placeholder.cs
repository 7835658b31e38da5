namespace Veltria.Game;

/// <summary>Shows a stand-in for as long as a label is empty.</summary>
public sealed class Placeholder(Label label, ISceneNode standIn) : Component
{
    /// <summary>Lays a stand-in over a label that has a size, and gives the label back.</summary>
    public static Label For(Label label, Label standIn) => label.Holding(standIn.Filling()).With(new Placeholder(label, standIn));

    protected override void OnShown() => OnFrame();

    protected override void OnFrame() => standIn.Object.Active = label.Text == "";
}
