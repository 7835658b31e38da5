namespace Veltria.Game;

/// <summary>One status chip's tile in the chip list.</summary>
public sealed class StatusChip_frame : Component
{
    /// <summary>The chip's place among those held.</summary>
    public int NUM = -1;

    public CHAR_DATA_battle.CHAR_KND_battle char_knd;
    public SceneObject Sel_img = null!;
}
