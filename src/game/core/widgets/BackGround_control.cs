namespace Veltria.Game;

/// <summary>Makes its object as large as the screen, whose size never changes: the window letterboxes it.</summary>
public sealed class BackGround_control : Component
{
    protected override void OnCreated() => Object.Size = Screen.Size;
}
