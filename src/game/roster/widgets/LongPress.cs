namespace Veltria.Game;

/// <summary>Fills a gauge while the touchable on its object is held, and acts once when the gauge is full.</summary>
public sealed class LongPress(Picture gauge, Action onHeld) : Component
{
    const float button_down_wait_time = 0.25f, button_down_time = 0.4f;

    bool button_down_flag;
    float button_down_cnt;

    public void Cancel() => (button_down_flag, button_down_cnt, gauge.Fill) = (false, 0, 0);

    protected override void OnCreated()
    {
        var touchable = Object.Get<Touchable>();
        touchable.Pressed += () => button_down_flag = true;
        touchable.Released += Cancel;
        Cancel();
    }

    protected override void OnHidden() => Cancel();

    protected override void OnFrame()
    {
        if (!button_down_flag) return;
        button_down_cnt += Time.Delta;
        gauge.Fill = (button_down_cnt - button_down_wait_time) / button_down_time;
        if (button_down_cnt < button_down_wait_time + button_down_time) return;
        Cancel();
        onHeld();
    }
}
