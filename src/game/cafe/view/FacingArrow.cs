using static Veltria.Game.CAFE_DATA;

namespace Veltria.Game;

/// <summary>Shows which way a tile or a piece faces, and fades over one second of real time.</summary>
public sealed class FacingArrow : Component
{
    float Direction_cnt;

    public static FacingArrow Build(int layer, int order) =>
        new FacingArrow().On("Direction").With(CafeArt.Mark("Direction", layer, order)).Hidden();

    /// <summary>The scale that turns an arrow drawn pointing up and to the right.</summary>
    public static Vector3 Pointing(DIRECTION facing) =>
        new(facing is DIRECTION.BACK or DIRECTION.LEFT ? -1 : 1, facing.ShowsBack() ? 1 : -1, 1);

    public void Show(DIRECTION facing)
    {
        Object.Scale = Pointing(facing);
        Object.Alpha = Direction_cnt = 1;
        Active = true;
    }

    protected override void OnFrame()
    {
        Object.Alpha = Direction_cnt -= Time.UnscaledDelta;
        Active = Direction_cnt > 0;
    }
}
