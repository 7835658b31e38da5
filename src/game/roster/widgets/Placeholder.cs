namespace Veltria.Game;

/// <summary>Shows a stand-in for as long as a label is empty.</summary>
public sealed class Placeholder(Label label, ISceneNode standIn) : Component
{
    protected override void OnShown() => OnFrame();

    protected override void OnFrame() => standIn.Object.Active = label.Text == "";
}
