namespace Zandora.Engine;

/// <summary>Everything physical in one run of the game, and the order in which a step treats it.</summary>
internal sealed class PhysicsWorld
{
    private readonly int[] layerMatrix = [.. Enumerable.Repeat(~0, 32)];
    private readonly Solver solver;
    private int lastOrder;

    public PhysicsWorld()
    {
        solver = new Solver(this);
        Contacts = new ContactTracker(this);
    }

    public Broadphase Broadphase { get; } = new();

    public ContactTracker Contacts { get; }

    public MousePicker Mouse { get; } = new();

    public List<RigidBody> Bodies { get; } = [];

    /// <summary>True from the fixed updates to the contact reports. A body moved meanwhile is drawn gliding there.</summary>
    public bool InStep { get; private set; }

    public int NextOrder() => ++lastOrder;

    public int LayersTouching(Collider collider) => layerMatrix[collider.SceneObject.Layer];

    public void SetLayerCollision(int a, int b, bool collide)
    {
        layerMatrix[a] = collide ? layerMatrix[a] | (1 << b) : layerMatrix[a] & ~(1 << b);
        layerMatrix[b] = collide ? layerMatrix[b] | (1 << a) : layerMatrix[b] & ~(1 << a);
    }

    /// <summary>Puts every body back at its true pose, ready for the fixed updates.</summary>
    public void BeginStep()
    {
        InStep = true;
        foreach (var body in Bodies)
        {
            body.BeginStep();
        }
    }

    public void Simulate(float deltaTime)
    {
        Contacts.FindListeners();
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
            {
                solver.Advance(body, deltaTime);
            }
        }

        foreach (var body in Bodies)
        {
            body.CommitTravel();
        }

        Contacts.Report();
        InStep = false;
    }

    /// <summary>Draws every body the given share of the way through its last step.</summary>
    public void Interpolate(float progress)
    {
        foreach (var body in Bodies)
        {
            body.Interpolate(progress);
        }
    }
}
