/*
 * Connects the rotation's timing module to its transform and events. OnCreate must run before
 * playing, since the module reaches both through its owner; after that each Advance goes to the
 * module.
 */
namespace Zandora.Game;

/// <summary>Spins a transform, or swings it between two angles.</summary>
public class AnimatedRotation : TransformPlayback
{
    public AnimatedRotationPlaybackModule playbackModule = new();
    public AnimatedRotationCallbackModule callbackModule = new();

    public AnimatedRotationCallbackModule CallbackModule => callbackModule;

    protected override void OnCreate() => playbackModule.ModuleOwner = this;

    protected override void OnPlay()
    {
        // The module starts first, so listeners find the rotation already at its starting state.
        playbackModule.StartPlayback();
        callbackModule.onPlaybackStarted.Raise();
    }

    protected override void OnStop() => callbackModule.onPlaybackEnded.Raise();

    protected override void Advance() => playbackModule.UpdatePlayback();
}

/// <summary>The events of a rotation animator.</summary>
public class AnimatedRotationCallbackModule
{
    public Signal onPlaybackStarted = new(), onFirstRotationStarted = new(), onRotationStarted = new();
    public Signal onTargetReached = new(), onPlaybackEnded = new();
}
