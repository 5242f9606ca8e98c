/*
 * Switches a fragment between held and falling. Both Activate overloads end in Release, which
 * frees the body, starts the fade if dissolve is set and tells the attached objects. The overload
 * with times shows the fragment first, while the one for a GibGroup draws the times from the
 * group's ranges. Deactivate puts the fragment back on hold at full visibility.
 */
namespace Zandora.Game;

/// <summary>A fragment that is held in place until released, then falls towards the planet and may fade away.</summary>
public class Gib : PhysicsObject
{
    private readonly PropertyBlock propertyBlock = new();

    public Collider collider = null!;
    public MeshRenderer renderer = null!;

    /// <summary>The fragment fades out after its release and is removed.</summary>
    public bool dissolve;
    public List<SceneObject> attachableObjects = [];
    public List<IGibAttachable> attachables = [];

    /// <summary>The group that released it, if any.</summary>
    public GibGroup? gibGroup;

    public void Activate(float dissolveDelay, float dissolveDuration)
    {
        SceneObject.SetActive(true);
        Release(dissolveDelay, dissolveDuration);
    }

    public void Activate(GibGroup group)
    {
        gibGroup = group;
        Release(group.dissolve.delay.GetRandom(), group.dissolve.duration.GetRandom());
    }

    public void Deactivate()
    {
        SceneObject.SetActive(false);
        rigidbody.IsKinematic = true;
        SetVisibility(1);
    }

    public void Dissolve(float delay, float duration)
    {
        if (dissolve)
            StartSequence(DissolveSequence(delay, duration));
    }

    public void AddAttachable(SceneObject attachable)
    {
        // Objects without an IGibAttachable are ignored, since Release would have nothing to call
        // on them.
        if (attachable.Get<IGibAttachable>() is not null)
            attachableObjects.AddIfNotContains(attachable);
    }

    private void Release(float dissolveDelay, float dissolveDuration)
    {
        // GibGroup adds its impulse after this, and a kinematic body does not respond to forces.
        rigidbody.IsKinematic = false;
        Dissolve(dissolveDelay, dissolveDuration);
        foreach (SceneObject attachable in attachableObjects)
            attachable.Get<IGibAttachable>()?.AttachToGib(this);
    }

    private IEnumerator DissolveSequence(float delay, float duration)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (float t = 0; t < 1;)
        {
            // With a duration of 0.5 and frames of 0.125 seconds, t runs 0.25, 0.5, 0.75, 1 and
            // the curve is read at 0.75, 0.5, 0.25, 0.
            t += Time.Delta / duration;
            SetVisibility(Curves.easeOut.Evaluate(1 - t));
            yield return null;
        }

        TrashManager.Trash(SceneObject, true);
    }

    private void SetVisibility(float visibility)
    {
        propertyBlock.SetFloat(ShaderHash.VISIBILITY, visibility);
        renderer.SetPropertyBlock(propertyBlock);
    }
}
