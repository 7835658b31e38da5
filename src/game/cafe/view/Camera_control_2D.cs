namespace Veltria.Game;

/// <summary>Keeps the cafe's camera within its limits of place and zoom.</summary>
public sealed class Camera_control_2D(Camera camera, Liner tween) : Component
{
    public const float NearestZoom = 5, FarthestZoom = 20;

    static readonly Vector2 LowerLeft = new(-38, 0), UpperRight = new(43, 40);

    public void Set_Camera_Position(Vector3 position) =>
        tween.Set_Move_pos(new(Vector2.Clamp(position.AsVector2(), LowerLeft, UpperRight), position.Z), 0);

    public void Set_Camera_Zoom(float change) => camera.HalfHeight = Math.Clamp(camera.HalfHeight + change, NearestZoom, FarthestZoom);

    protected override void OnCreated() => tween.Pin(Object.Position);

    protected override void OnFrame() => Object.Position = tween.move_XYZ;
}
