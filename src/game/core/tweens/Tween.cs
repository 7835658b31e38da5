namespace Veltria.Game;

/// <summary>Moves a value along a curve in scaled time. It is enabled while it runs and disables itself on arrival.</summary>
public abstract class Tween<T> : Component where T : struct
{
    public float time;
    public T startPosition, endPosition;
    public Curve curve = Curve.Linear;
    public double startTime;

    protected abstract T Output { get; set; }

    /// <summary>Starts a move from wherever the output is now.</summary>
    public void Set_Move_pos(T POS, float TIME)
    {
        (endPosition, time) = (POS, TIME);
        Enabled = true;
        (startPosition, startTime) = (Output, Time.SinceSceneLoad);
    }

    protected abstract T Blend(T from, T to, float share);

    protected override void OnCreated() => time = 0;

    protected override void OnShown()
    {
        if (time <= 0) Arrive();
        else (startPosition, startTime) = (Output, Time.SinceSceneLoad);
    }

    protected override void OnFrame()
    {
        var elapsed = (float)(Time.SinceSceneLoad - startTime);
        if (time <= elapsed) Arrive();
        else Output = Blend(startPosition, endPosition, curve.Evaluate(elapsed / time));
    }

    void Arrive()
    {
        Output = endPosition;
        Enabled = false;
    }
}
