namespace Veltria.Game;

/// <summary>Says which chapter a button stands for.</summary>
public sealed class Chapter_Button : Component
{
    public int chapter_num;
}
