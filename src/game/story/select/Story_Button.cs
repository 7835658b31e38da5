namespace Veltria.Game;

/// <summary>A story's button, whose frame is red while the story is the chosen one.</summary>
public sealed class Story_Button(int number, Picture frame) : Component
{
    public int button_num => number;

    protected override void OnFrame() => frame.Color = button_num == GameManager_Story.Story_sel ? Color.Red : Color.White;
}
