namespace Zandora.Content;

public static partial class Buildings
{
    private const float LadderFoot = 3.6f;
    private const float LaunchSeconds = 3.4f;

    /// <summary>The wreck leans over like this until it is repaired.</summary>
    private static readonly Vector3 WreckTilt = new(-10, 0, -24);

    private static AnimatorController RocketController => field ??= StageShow.Controller().Layer()
        .State(new AnimationClip("Open"))
        .State(new AnimationClip("Close", 0.5f).Rotate("Flight/Hull/Door", (0, default), (0.4f, new(0, 125, 0)))
            .Event(0.1f, "Doors"))
        .State(new AnimationClip("Launch", LaunchSeconds + 1).Event(0, "Launch")
            .Rotate("Flight/Hull/Door", (0, new(0, 125, 0)))
            .Active("Flight/Flame", (0, true))
            .Stretch("Flight/Hull", (0, Vector3.One), (0.8f, new(1.08f, 0.9f, 1.08f)), (1.3f, new(0.95f, 1.08f, 0.95f)),
                (2, Vector3.One))
            .Rotate("Flight/Hull",
                [.. Enumerable.Range(0, 24).Select(i => (i * 0.06f, new Vector3(0, 0, i is 0 or 23 ? 0 : i % 2 * 3 - 1.5f)))])
            .Eased(Ease.In).Move("Flight", (0.9f, default), (LaunchSeconds + 1, new(0, 24, 0)))
            .Rotate("Flight", (1.2f, default), (LaunchSeconds + 1, new(0, 200, 0))))
        .Transition("Open", "Close", 0, When.Trigger("Close"))
        .Transition("Close", "Launch", 0, When.Trigger("Launch"));

    /// <summary>The crashed rocket. Repaired and boarded, it flies to a level and planet counted from 1.</summary>
    public static Construction Rocket(
        Transform parent, int index, ResourceCollection[] cost, int level, int planet, float planetRadius = 15)
    {
        var root = parent.Child("Rocket");
        var show = Site(root, index, cost, SoundManager.ConstructionSoundType.Rocket, RocketController);
        var rocket = show.Construction;
        rocket.disableAnimatorOnCompleted = false;
        rocket.gibPoint.LocalPosition = Vector3.Up * 2;

        // The marker lies to one side, so that boarding is a step of the player's own.
        Markers.PutInFront(rocket.interactable, MarkerDistance + 0.3f, planetRadius, bearing: -48);
        root.Transform.Find("Board")!.LocalPosition = rocket.interactable.Transform.LocalPosition + Vector3.Up * 3.6f;
        root.Child("Walls").Add(new CapsuleCollider { Center = Vector3.Up, Radius = 1.6f, Height = 7 });

        var flight = show.Child("Flight");
        var hull = flight.Model("Hull", RocketModels.Hull);
        hull.Model("Nose", RocketModels.Nose, Vector3.Up * 4.2f);
        hull.Model("Door", RocketModels.Door, new(-0.58f, RocketModels.Sill, 1.36f), new(0, -125, 0));
        var flame = flight.Child("Flame", Vector3.Up * 0.5f);
        Effects.Attach(Effects.RocketFlame, flame.Transform, scale: 1.45f);
        flame.SetActive(false);

        // The wreck's lean is on an object of its own, because the animator holds the hull's.
        var debris = root.Model("Debris", RocketModels.Debris);
        Effects.Attach(Effects.Smoke, debris.Transform, new(0.9f, 0.8f, -0.9f), 1.3f);
        show.Posed = built => Lean(show.Transform, 1 - built * built * (3 - 2 * built));

        var (ladder, foot) = Ladder(root, planetRadius);
        show.Add([[hull.Model("Repairs", RocketModels.Repairs), ladder.SceneObject]], Rise.Grow).Add([[debris]], Rise.Sink);
        Board(rocket, flight, ladder, foot).Add(root.Child("Destination").Add(new Portal
        {
            targetLevelIndex = level,
            targetPlanetIndex = new(planet),
            teleportDelay = LaunchSeconds,
        }).Teleport);
        return rocket;
    }

    private static void Lean(Transform wreck, float share)
    {
        wreck.LocalEulerAngles = WreckTilt * share;
        wreck.LocalPosition = Vector3.Up * (-0.55f * share);
    }

    /// <summary>
    /// A gangway from the ground to the cabin's floor. It counts as ground, so that the player is carried up it.
    /// </summary>
    private static (BoxCollider Ladder, SceneObject Foot) Ladder(SceneObject root, float planetRadius)
    {
        var foot = Markers.Pad(root, "Boarding point", LandmarkModels.GoMarker);
        Markers.PutInFront(foot, LadderFoot + 0.9f, planetRadius);
        var top = new Vector3(0, RocketModels.Sill, 1.1f);
        var slope = foot.Transform.LocalPosition + foot.Transform.LocalRotation * new Vector3(0, 0, -0.9f) - top;

        float length = slope.Length();
        var ladder = root.Model("Ladder", RocketModels.Ladder(length), top);
        ladder.Layer = Layers.Land;
        ladder.Transform.LocalRotation = Quaternion.LookRotation(slope);
        var deck = new BoxCollider { Center = new(0, -0.15f, length / 2 - 0.2f), Size = new(1.4f, 0.3f, length + 0.4f) };
        return (ladder.Add(deck), foot);
    }

    /// <summary>Wires the walk on board, and returns the signal of lift-off.</summary>
    private static Signal Board(Construction rocket, SceneObject flight, BoxCollider ladder, SceneObject foot)
    {
        var launcher = rocket.SceneObject.Add(new RocketLauncher
        {
            mainObject = rocket.SceneObject,
            indicatorObject = foot,
            ladderCollider = ladder,
            rocketAnimator = rocket.animator!,
            // The walk must pass within a hand's breadth of each point, so they lie on the ladder, whose height is known.
            wayPoints =
            [
                ladder.Child("Bottom rung", Vector3.Forward * (ladder.Size.Z - 0.9f)).Transform,
                rocket.Child("Cabin", new(0, RocketModels.Sill, 0.9f)).Transform,
            ],
        });
        foot.Add(new Animator { Controller = Markers.Controller });
        var trigger = Markers.Volume(foot, 0.8f, Layers.Zone).SceneObject.Add(new GenericTrigger { enterOnlyOnce = true });
        trigger.onEnter.Add(launcher.MovePlayer);
        foot.SetActive(false);
        rocket.onCompleted.Add(() => foot.SetActive(true));
        launcher.onLaunchEvent.Add(() =>
        {
            rocket.animator!.SetTrigger("Launch");
            rocket.Level.levelCameras!.levelComplete!.lookAt = flight.Transform.Find("Hull/Door");
        });
        return launcher.onLaunchEvent;
    }
}
