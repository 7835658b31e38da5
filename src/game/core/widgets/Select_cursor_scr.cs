/*
 * Turns its object 4 degrees a frame and bobs it 0.1 either way around a base point, once a
 * second.
 */
namespace Veltria.Game;

/// <summary>The cursor that spins and bobs over the selected staff member.</summary>
public sealed class Select_cursor_scr : Component
{
    static readonly Quaternion Spin = Turn.Degrees(0, 4, 0);

    float cnt;
    Vector3 base_pos;

    public void Set_Cursor(bool flag, Vector3 pos)
    {
        Active = flag;
        // Hiding keeps the old base point.
        if (flag) base_pos = pos;
    }

    protected override void OnFrame()
    {
        cnt += Time.Delta;
        // Normalizing stops rounding errors from building up over endless multiplications.
        Object.Rotation = Quaternion.Normalize(Object.Rotation * Spin);
        Object.Position = base_pos + new Vector3(0, 0.1f * MathF.Sin(2 * MathF.PI * cnt), 0);
    }
}
