namespace Veltria.Game;

/// <summary>Keeps the cafe's camera within its limits of place and zoom.</summary>
public sealed class Camera_control_2D(Camera camera, Liner tween) : Component
{
    public const float NearestZoom = 5, FarthestZoom = 20;

    /// <summary>The layout editor covers the bottom of the screen, so the room rises by this many pixels while it is open.</summary>
    const float EditorLift = 200, LiftSpeed = 1000;

    static readonly Vector2 LowerLeft = new(-38, 0), UpperRight = new(43, 40);

    float lift;

    Vector3 LiftInUnits => new(0, lift * camera.HalfHeight / (Screen.Height / 2f), 0);

    public void Set_Camera_Position(Vector3 position) =>
        tween.Set_Move_pos(new(Vector2.Clamp((position + LiftInUnits).AsVector2(), LowerLeft, UpperRight), position.Z), 0);

    public void Set_Camera_Zoom(float change) => camera.HalfHeight = Math.Clamp(camera.HalfHeight + change, NearestZoom, FarthestZoom);

    protected override void OnCreated() => tween.Pin(Object.Position);

    protected override void OnFrame()
    {
        lift = Math.Clamp(lift + (GameManager_CAFE.IsEditing ? LiftSpeed : -LiftSpeed) * Time.UnscaledDelta, 0, EditorLift);
        Object.Position = tween.move_XYZ - LiftInUnits;
    }
}
