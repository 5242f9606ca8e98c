namespace Zandora.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it. The normal points away from the other.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);

/// <summary>
/// Hears of overlaps between a trigger and another collider, on the object of either or of its body. One of the two must
/// belong to a body. A collider that is switched off leaves without an exit, and enters anew when it comes back.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears of touches between solid colliders, on the object of either or of its body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}

/// <summary>Hears of the mouse pointing at the collider of its object, as the main camera sees it.</summary>
public interface IMouseListener
{
    void OnMouseEnter() { }

    void OnMouseExit() { }

    void OnMouseDown() { }
}
