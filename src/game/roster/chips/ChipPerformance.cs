/*
 * Plays a 2.2 second animation in two phases split at Flash. Extract and Install differ in the
 * flag that they pass to Begin; OnFrame then advances time, and Pose derives the whole picture
 * from it. The charge runs from 0 to 1 before the flash, while since counts from the flash and is
 * negative until then. The component deactivates itself at the end.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>A unit turning into a chip, or a chip sinking into a unit. The outcome lingers once the screen is free.</summary>
public sealed class ChipPerformance : Component
{
    public const float ChipSize = 260, CentreY = 30;
    const float Flash = 0.5f, Length = 2.2f, FadeOut = 0.3f;

    public SceneObject Actor = null!, Chip = null!;
    public Picture Unit_img = null!;
    public Figure Caption = null!;
    public Emitter Sparks = null!;

    Unit_base_dat_T kind = null!;
    bool extracting;
    float time;

    public void Extract(Unit_base_dat_T from, Picture chip) => Begin(from, chip, extracts: true);

    public void Install(Unit_base_dat_T into, Picture chip) => Begin(into, chip, extracts: false);

    protected override void OnHidden() => Active = false;

    protected override void OnFrame()
    {
        time += Time.Delta;
        Pose();
        if (time >= Length) Active = false;
    }

    /// <summary>From 0 to 1 with an overshoot.</summary>
    static float Spring(float seconds) => seconds <= 0 ? 0 : 1 - MathF.Exp(-9 * seconds) * MathF.Cos(18 * seconds);

    void Begin(Unit_base_dat_T unitKind, Picture chip, bool extracts)
    {
        (kind, extracting, time, Active) = (unitKind, extracts, 0, true);
        Unit_img.ShowStanding(kind, AlcoveScreen.FigureZoom);
        Chip.ShowChip(chip);
        Caption.Text = extracts ? "抽出完了！" : "インストール完了！";
        Sparks.Effect = Assets.Effect(extracts ? "Effect/Training/chip_extract" : "Effect/Training/chip_install");
        Sparks.Play();
        // Poses at time 0 right away, so the last run's final pose does not linger until the next
        // frame.
        Pose();
    }

    void Pose()
    {
        var (charge, since) = (Maths.Clamp01(time / Flash), time - Flash);
        if (extracting) PoseExtraction(charge, since);
        else PoseInstallation(charge, since);
        Caption.Scaled(Spring(since));
        // Full until 1.9 seconds, half at 2.05 and gone at 2.2.
        Object.Alpha = Maths.Clamp01((Length - time) / FadeOut);
    }

    void PoseExtraction(float charge, float since)
    {
        // The fourth power holds the unit back and then pulls it in: halfway through the charge it
        // has shrunk by just 1/16.
        var shrink = MathF.Pow(charge, 4);
        Unit_img.Brightness = charge;
        Actor.At(0, Maths.Blend(TrainingUi.FloorY, CentreY, shrink)).Scaled(1 - shrink);
        Chip.At(0, CentreY + 8 * MathF.Sin(5 * since)).Turned(0, 0, 40 * (1 - Spring(since))).Scaled(Spring(since));
    }

    void PoseInstallation(float charge, float since)
    {
        var plunge = MathF.Pow(charge, 5);
        Chip.At(0, Maths.Blend(250, CentreY, plunge)).Turned(0, 0, 180 * plunge).Scaled(0.7f * Spring(time) * (1 - plunge));
        Unit_img.Brightness = since < 0 ? plunge : Maths.Clamp01(1 - since / 0.3f);
        // A hop of 44 that ends 0.35 seconds after the flash. The scale is set back to 1 because
        // an extraction leaves the actor at 0.
        Actor.At(0, TrainingUi.FloorY + 44 * MathF.Sin(MathF.PI * Maths.Clamp01(since / 0.35f))).Scaled(1);
        if (since < 0) return;
        Unit_img.Sprite = Assets.Sprite(kind.Shown(kind.ReadyPath));
        Unit_img.UseNativeSize();
    }
}
