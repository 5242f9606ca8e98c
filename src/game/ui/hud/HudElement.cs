namespace Zandora.Game;

/// <summary>A counter or slot of the heads-up display that its animator shows, hides and pops.</summary>
public abstract class HudElement : Component
{
    public Animator animator = null!;

    /// <summary>Shown when created.</summary>
    public bool visibleOnAwake = true;

    /// <summary>Animate that first show or hide.</summary>
    public bool animateOnAwake;

    protected bool visible;

    public void Show(bool animate = true, bool force = false)
    {
        if (!animate)
        {
            animator.SetBool(AnimHash.VISIBLE, true);
        }

        if (visible && !force)
        {
            return;
        }

        OnShown();
        if (animate && !animator.GetBool(AnimHash.VISIBLE))
        {
            animator.SetTrigger(AnimHash.SHOW);
            animator.SetBool(AnimHash.VISIBLE, true);
        }

        visible = true;
    }

    /// <summary>Hiding is the same whether animated or forced: the animator follows its flag.</summary>
    public void Hide(bool animate = true, bool force = false)
    {
        animator.SetBool(AnimHash.VISIBLE, false);
        visible = false;
    }

    public void Pop() => animator.SetTrigger(AnimHash.POP);

    /// <summary>Switches the element on and shows it, or hides it and switches it off.</summary>
    public void SetListed(bool listed, bool force = false)
    {
        if (listed)
        {
            SceneObject.SetActive(true);
            Show(true, force);
        }
        else
        {
            Hide();
            SceneObject.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        if (visibleOnAwake)
        {
            Show(animateOnAwake, true);
        }
        else
        {
            Hide(animateOnAwake, true);
        }
    }

    protected override void OnEnable()
    {
        // An animator forgets its flags while its object is switched off.
        if (visible)
        {
            animator.SetBool(AnimHash.VISIBLE, true);
        }
    }

    protected virtual void OnShown()
    {
    }
}
