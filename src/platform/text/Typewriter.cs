namespace Veltria.Platform;

/// <summary>Reveals the label on its object letter by letter, starting again whenever it is shown.</summary>
public sealed class Typewriter : Component
{
    Label label = null!;
    float typed;
    bool finished;

    /// <summary>How many letters to reveal.</summary>
    public int Length { get; set; }

    public float LettersPerSecond { get; set; } = 30;

    public event Action? Finished;

    public void Restart()
    {
        (typed, finished) = (0, false);
        label = Object.Get<Label>();
        label.Revealed = 0;
    }

    protected override void OnShown() => Restart();

    protected override void OnFrame()
    {
        if (finished) return;
        typed += LettersPerSecond * Time.Delta;
        finished = typed >= Length || LettersPerSecond <= 0;
        label.Revealed = finished ? int.MaxValue : (int)typed;
        if (finished) Finished?.Invoke();
    }
}
