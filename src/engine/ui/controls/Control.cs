namespace Zandora.Engine;

/// <summary>Something that the player operates.</summary>
public abstract class Control : UiComponent, IPointerListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a finger is holding the control down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether the control and every canvas group above it allow input.</summary>
    public bool IsUsable
    {
        get
        {
            for (var rect = UiRect; rect is not null; rect = rect.ParentRect)
            {
                if (rect.Group is { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked();
        }
    }

    protected virtual void Clicked()
    {
    }

    protected override void OnDisable() => IsPressed = false;
}
