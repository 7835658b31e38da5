/*
 * Pops a line of text up and hides it again: Show resets the timer and the position, and OnStep
 * moves the label until its time is up.
 */
namespace Veltria.Game;

/// <summary>The takings that hop up over a table and stay for two seconds.</summary>
public sealed class FloatingText(Label label) : Component
{
    const float Height = 2, HopSeconds = 0.5f, ShownSeconds = 2;

    float eff_cnt;

    public static FloatingText Build(int order)
    {
        var label = new Label { Layer = Layers.EFFECT, Order = order, FontSize = 130, Color = Theme.Reward };
        (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, 16);
        return new FloatingText(label).On("Text").With(label).Hidden();
    }

    public void Show(string text)
    {
        (label.Text, eff_cnt, Object.Y) = (text, 0, Height);
        Active = true;
    }

    protected override void OnStep()
    {
        eff_cnt += Time.Step;
        // Half a sine wave: from height 2 the text peaks at 4 after 0.25 seconds and is back near
        // 2 at 0.5.
        if (eff_cnt < HopSeconds)
            Object.Y = Height + 2 * MathF.Sin(MathF.Tau * eff_cnt);
        Active = eff_cnt < ShownSeconds;
    }
}
