namespace Veltria.Game;

/// <summary>Swells its object while the touchable on it is pressed, also while the game is paused.</summary>
public sealed class Button_common : Component
{
    public bool Zoom_flag = true;
    public float Zoom_time = 0.05f, Zoom_Scale = 1.1f;

    bool push_flag;
    float push_cnt;
    Vector3 Base_Scale;

    protected override void OnCreated()
    {
        var touchable = Object.Get<Touchable>();
        touchable.Pressed += () => push_flag = true;
        touchable.Released += LetGo;
    }

    protected override void OnStart()
    {
        Base_Scale = Object.Scale;
        // A wide button would swell over its neighbours.
        if (Object.Rect.Width > 300) Zoom_Scale = MathF.Min(Zoom_Scale, 1.02f);
    }

    protected override void OnHidden() => LetGo();

    protected override void OnFrame()
    {
        if (!push_flag) return;
        push_cnt += Time.UnscaledDelta;
        if (Zoom_flag) Object.Scale = Base_Scale * Maths.Blend(1, Zoom_Scale, push_cnt / Zoom_time);
    }

    void LetGo()
    {
        if (push_flag && Zoom_flag) Object.Scale = Base_Scale;
        (push_flag, push_cnt) = (false, 0);
    }
}
