namespace Zandora.Game;

/// <summary>The moment at which a component does its job.</summary>
public enum ExecuteOnType { Creation, Start, Manual, Enable, Disable, Destroy }

/// <summary>The fragments of one object. They are released all at once, and only once, with a burst and a spin.</summary>
public class GibGroup : Component
{
    public Gib[] gibs = [];
    public ExecuteOnType gibifyOn = ExecuteOnType.Creation;
    public GibForceData forces = new();
    public GibTorqueData torque = new();
    public GibDissolveData dissolve = new();
    public GibParentingData parenting = new();
    public bool gibified;

    public void FindGibs() => gibs = [.. GetAllInChildren<Gib>()];

    public void Execute(ExecuteOnType type)
    {
        if (type == gibifyOn)
            Gibify();
    }

    public void Gibify()
    {
        if (gibified)
            return;
        gibified = true;
        foreach (Gib gib in gibs)
        {
            gib.Activate(this);
            if (parenting.changeParent)
                Reparent(gib.Transform);
            if (forces.enabled)
                Throw(gib);
        }
    }

    protected override void OnCreate() => Execute(ExecuteOnType.Creation);

    protected override void OnStart() => Execute(ExecuteOnType.Start);

    protected override void OnEnable() => Execute(ExecuteOnType.Enable);

    protected override void OnDisable() => Execute(ExecuteOnType.Disable);

    private void Reparent(Transform fragment)
    {
        fragment.SetParent(parenting.parentTransform != null ? parenting.parentTransform.Parent : null);
        Vector3 scale = fragment.LocalScale;
        fragment.LocalScale = parenting.scaleAdjustment switch
        {
            GibParentingData.ScaleAdjustmentType.AverageFromAxes => new Vector3(Vector3.Sum(scale) / 3),
            GibParentingData.ScaleAdjustmentType.Normalized => scale.Normalized,
            _ => scale,
        };
    }

    private void Throw(Gib gib)
    {
        Vector3 force = Rng.OnUnitSphere * forces.sphericalForcePower.GetRandom();
        if (forces.hemiSphericalForce)
            force.Y = MathF.Abs(force.Y);
        force += forces.worldForceDirection * forces.worldForcePower.GetRandom();
        if (forces.pivotalForcePivot != null)
        {
            Vector3 outward = (gib.renderer.Bounds.Center - forces.pivotalForcePivot.Position).Normalized;
            force += outward * forces.pivotalForcePower.GetRandom();
        }

        gib.rigidbody.AddForce(force, ForceKind.Impulse);
        if (!torque.enabled)
            return;
        var spin = new Vector3(force.Z, Rng.Range(-2f, 2f), force.X);
        gib.rigidbody.AddTorque(spin * torque.torqueMultiplier, ForceKind.Impulse);
    }

    /// <summary>The three pushes that add up to a fragment's impulse.</summary>
    public class GibForceData
    {
        public bool enabled = true;

        /// <summary>The strength of a push in a random direction.</summary>
        public RangeF sphericalForcePower = new(2, 3);

        /// <summary>The random direction never points down the world's y axis.</summary>
        public bool hemiSphericalForce;

        /// <summary>The direction of a push that all fragments share.</summary>
        public Vector3 worldForceDirection = Vector3.Up;
        public RangeF worldForcePower = new(2, 3);

        /// <summary>When set, fragments are also pushed away from this point.</summary>
        public Transform? pivotalForcePivot;
        public RangeF pivotalForcePower = new(2, 3);
    }

    /// <summary>The spin that goes with the impulse.</summary>
    public class GibTorqueData
    {
        public bool enabled = true;
        public float torqueMultiplier = 0.5f;
    }

    /// <summary>When fragments start to fade and how long they take, in seconds.</summary>
    public class GibDissolveData
    {
        public RangeF delay = new(0.2f, 0.5f);
        public RangeF duration = new(0.5f, 1);
    }

    /// <summary>Where released fragments go in the hierarchy.</summary>
    public class GibParentingData
    {
        public enum ScaleAdjustmentType { None, Normalized, AverageFromAxes }

        public bool changeParent;

        /// <summary>Fragments become siblings of this; without it they go to the scene's root.</summary>
        public Transform? parentTransform;
        public ScaleAdjustmentType scaleAdjustment = ScaleAdjustmentType.AverageFromAxes;
    }
}
