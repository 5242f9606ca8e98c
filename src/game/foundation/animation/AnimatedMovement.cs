namespace Zandora.Game;

/// <summary>Carries a transform along a list of waypoints.</summary>
public class AnimatedMovement : TransformPlayback
{
    public Transform[] waypoints = [];

    /// <summary>The first waypoint is only the start, and loops leave it out.</summary>
    public bool firstPointIsSpecial;

    public AnimatedMovementPlaybackModule playbackModule = new();
    public AnimatedMovementCallbackModule callbackModule = new();

    /// <summary>Also turn the transform, with its back to the next waypoint.</summary>
    public bool lookAtWaypoints;

    /// <summary>Radians a second.</summary>
    public float lookSpeed = 5;

    public AnimatedMovementCallbackModule CallbackModule => callbackModule;

    public Transform[] Waypoints => waypoints;

    public bool FirstPointIsSpecial => firstPointIsSpecial;

    public bool LookAtWaypoints => lookAtWaypoints;

    public float LookSpeed => lookSpeed;

    protected override bool CanPlay => waypoints.Length > 0;

    protected override void OnCreate() => playbackModule.ModuleOwner = this;

    protected override void OnPlay()
    {
        playbackModule.StartPlayback();
        callbackModule.onPlaybackStarted.Raise();
    }

    protected override void OnStop() => callbackModule.onPlaybackEnded.Raise();

    protected override void Advance() => playbackModule.UpdatePlayback();
}

/// <summary>The events of a waypoint animator.</summary>
public class AnimatedMovementCallbackModule
{
    public Signal onPlaybackStarted = new(), onFirstMovementStarted = new(), onMovementStarted = new();
    public Signal onWaypointReached = new(), onPlaybackEnded = new();

    public Signal OnPlaybackStarted => onPlaybackStarted;

    public Signal OnFirstMovementStarted => onFirstMovementStarted;

    public Signal OnMovementStarted => onMovementStarted;

    public Signal OnWaypointReached => onWaypointReached;

    public Signal OnPlaybackEnded => onPlaybackEnded;
}
