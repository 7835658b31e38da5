namespace Veltria.Game;

/// <summary>The progress of cooking or washing, in seconds of work at speed 100, and the bar that shows it.</summary>
public sealed class WorkGauge(Picture bar) : Component
{
    public float maxValue { get; private set; } = 1;

    public float value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxValue);
            bar.Fill = field / maxValue;
        }
    }

    public bool IsFull => value >= maxValue;

    public static WorkGauge Build(int order)
    {
        var bar = CafeArt.Mark("Gauge_bar", Layers.EFFECT, order).On("Bar");
        return new WorkGauge(bar).On("Gauge").With(CafeArt.Mark("Gauge", Layers.EFFECT, order)).Holding(bar).Hidden();
    }

    public void Show(float progress, float goal)
    {
        maxValue = goal;
        value = progress;
        Active = true;
    }

    public void Clear()
    {
        value = 0;
        Active = false;
    }
}
