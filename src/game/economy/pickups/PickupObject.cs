namespace Zandora.Game;

/// <summary>The pooled visual of goods changing hands. It never pays anything: whoever starts it has booked the goods.</summary>
public class PickupObject : Component, IPlanetElement
{
    /// <summary>The share of its speed that a throw loses each second, when the throw names none.</summary>
    public float defaultDamping = 0.8f;
    /// <summary>The pull towards the planet, when a throw names none.</summary>
    public float defaultGravity = 26f;
    /// <summary>Seconds that a throw lasts, when it names none.</summary>
    public float defaultDuration = 2f;
    /// <summary>Whether the visual faces the camera while it flies.</summary>
    public bool billboard;

    private Vector3 usePos;
    private Quaternion useRotation;
    private Vector3 useScal;
    private Planet planet = null!;
    private Sequence? throwSequence;
    private Sequence? flightSequence;

    public void Initialize(Planet planet) => this.planet = planet;

    public void Initialize(
        Planet planet, Vector3 spawnPosition, Quaternion spawnRotation, Vector3 spawnScale, Transform? parent,
        float randomPositionRadius)
    {
        Initialize(planet);
        usePos = randomPositionRadius > 0 ? spawnPosition + Rng.OnUnitSphere * randomPositionRadius : spawnPosition;
        useRotation = spawnRotation;
        useScal = spawnScale;
        if (parent != null)
        {
            Transform.SetParent(parent, true);
        }

        ReseverPick();
    }

    // The visual moves in sequences of its own, so the planet has nothing to drive.
    public void OnUpdate(float deltaTime)
    {
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>Puts the visual back in the pose that it was initialised with.</summary>
    public void ReseverPick()
    {
        Transform.Position = usePos;
        Transform.Rotation = useRotation;
        Transform.LocalScale = useScal;
    }

    /// <summary>Throws the visual over the planet. A damping, gravity or duration of 0 stands for the default.</summary>
    public Sequence? Throw(Vector3 force, Vector3 torque, float damping, float gravity, float duration, Action? callback)
    {
        CoroutineExt.Stop(ref throwSequence, this);
        if (!SceneObject.ActiveInHierarchy)
        {
            return null;
        }

        return throwSequence = StartSequence(Tumble(
            force,
            torque,
            damping == 0 ? defaultDamping : damping,
            gravity == 0 ? defaultGravity : gravity,
            duration == 0 ? defaultDuration : duration,
            callback));
    }

    /// <summary>Flies to a moving target, taking on its rotation and scale if asked to.</summary>
    public void Animate(Transform target, float duration, Curve? curve, bool copyRotation, bool copyScale, Action? callback)
    {
        var (startRotation, startScale) = (Transform.Rotation, Transform.LocalScale);
        StartFlight(target, duration, curve, callback, (_, eased) =>
        {
            if (billboard)
            {
                Transform.Rotation = Billboard.CameraRotation;
            }
            else if (copyRotation)
            {
                Transform.Rotation = Maths.Lerp(startRotation, target.Rotation, eased);
            }

            if (copyScale)
            {
                Transform.LocalScale = Maths.Lerp(startScale, target.LocalScale, eased);
            }
        });
    }

    /// <summary>Flies to a moving target, ending in a fixed rotation and scale.</summary>
    public void Animate(
        Transform target, Quaternion targetRotation, Vector3 targetScale, float duration, Curve? curve, Curve? scaleCurve,
        Action? callback)
    {
        var (startRotation, startScale) = (Transform.Rotation, Transform.LocalScale);
        StartFlight(target, duration, curve, callback, (progress, eased) =>
        {
            var rotation = billboard ? Billboard.CameraRotation * targetRotation : targetRotation;
            Transform.Rotation = Maths.Lerp(startRotation, rotation, eased);
            Transform.LocalScale = Maths.Lerp(startScale, targetScale, (scaleCurve ?? Curves.linear).Evaluate(progress));
        });
    }

    private void StartFlight(Transform target, float duration, Curve? curve, Action? callback, Action<float, float> pose) =>
        CoroutineExt.Restart(ref flightSequence, this, Fly(target, duration, curve ?? Curves.linear, callback, pose));

    private IEnumerator Tumble(Vector3 velocity, Vector3 spin, float damping, float gravity, float duration, Action? callback)
    {
        float elapsed = 0;
        while (elapsed < duration)
        {
            float step = Time.Delta;
            elapsed += step;
            Transform.Position += velocity * step;
            Transform.Rotation *= Quaternion.Euler(spin * step);
            velocity -= velocity * damping * step;
            spin -= spin * damping * step;
            velocity -= planet.GetNormal(Transform.Position) * gravity * step;
            yield return null;
        }

        throwSequence = null;
        callback?.Invoke();
    }

    private IEnumerator Fly(Transform target, float duration, Curve curve, Action? callback, Action<float, float> pose)
    {
        var start = Transform.Position;
        float progress = 0;
        while (progress < 1)
        {
            progress = duration > 0 ? progress + Time.Delta / duration : 1;
            float eased = curve.Evaluate(progress);
            Transform.Position = Maths.Lerp(start, target.Position, eased);
            pose(progress, eased);
            yield return null;
        }

        flightSequence = null;
        callback?.Invoke();
    }
}
