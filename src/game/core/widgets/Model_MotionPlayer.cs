namespace Veltria.Game;

/// <summary>Plays single motions on the rig of its object. Without a rig it does nothing.</summary>
public sealed class Model_MotionPlayer : Component
{
    Rig? _motionController => field ??= Object.TryGet<Rig>();

    /// <param name="animation">The name of one of the rig's clips.</param>
    public void PlayMotion(string? animation)
    {
        if (animation is not null) _motionController?.Play(animation);
    }

    public void StopMotion() => _motionController?.Stop();

    public bool IsPlay() => _motionController is { IsPlaying: true };
}
