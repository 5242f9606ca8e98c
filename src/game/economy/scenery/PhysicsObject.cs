namespace Zandora.Game;

/// <summary>A loose object that falls towards the planet.</summary>
public class PhysicsObject : LevelElement
{
    public RigidBody rigidbody = null!;
    /// <summary>Scales the planet's gravity; with 0 the object floats.</summary>
    public float gravityMultiplier = 10f;

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (gravityMultiplier != 0)
        {
            var planet = Level.Planet;
            rigidbody.Velocity -= planet.GetNormal(Transform.Position) * planet.Gravity * gravityMultiplier * fixedDeltaTime;
        }
    }
}
