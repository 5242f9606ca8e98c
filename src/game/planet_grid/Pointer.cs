/*
 * Drives two sprites: the pointer, which follows the cursor, and the selector, which stays where
 * setSelected puts it. Every overload of setPointer goes through Show, which turns the pointer on,
 * moves it and picks its picture unless setMode has locked that. Update spins whichever of the two
 * is visible. Tiles reach the component through the static instance, which OnCreate sets.
 */
namespace Zandora.Game;

/// <summary>What a marker has to say; also the index of its picture.</summary>
public enum PointerStatus { TILE, SELECTED, BUSY, BUILD_OK, BUILD_INVALID, TARGETED }

public enum PointerMode { NORMAL, TARGETING, BUILDING }

/// <summary>Shows a spinning marker on the tile under the cursor, and a second one on a chosen spot.</summary>
public class Pointer : Component
{
    public static Pointer instance = null!;

    public Transform? planetTransform;
    public PointerStatus status;
    public PointerMode mode;
    public Transform ptr = null!;
    public Transform selector = null!;
    public SpriteRenderer ptrRenderer = null!;
    public SpriteRenderer selectorRenderer = null!;
    public Sprite? defaultPointer, selectedPointer, busyPointer, buildValidPtr, buildInvalidPtr, targetedPtr;
    /// <summary>
    /// Indexed by PointerStatus and filled in OnStart, so no picture can be set before that has
    /// run.
    /// </summary>
    public Sprite?[] pointers = [];

    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 25;
    public bool showing;
    public bool selecting;

    /// <summary>While set, the marker keeps its picture wherever it is put.</summary>
    public bool modeSet;
    public Transform? selectedObj;

    public void setPointer(PointerStatus status, Vector3 target)
    {
        // Without a planet the marker moves but keeps its tilt; with one, it stands upright on the
        // line from the planet's centre.
        Show(status, target);
        if (planetTransform != null)
            ptr.Up = target - planetTransform.Position;
    }

    public void setPointer(PointerStatus status, Vector3 target, Vector3 norm)
    {
        Show(status, target);
        ptr.Up = norm;
    }

    public void setPointer(PointerStatus status, Transform targetTransform) =>
        setPointer(status, targetTransform.Position, targetTransform.Up);

    public void setPointer(PointerStatus status, Vector3 target, Vector3 relativeTo, float scaleFactor)
    {
        setPointer(status, target, target - relativeTo);
        ptr.LocalScale *= scaleFactor;
    }

    public void unsetPointer() => ptrRenderer.Enabled = showing = false;

    public void setSelected(PointerStatus status, Vector3 target)
    {
        selectorRenderer.Sprite = pointers[(int)status];
        selectorRenderer.Enabled = selecting = true;
        selector.Position = target;
        // The position itself serves as the up direction, which points away from the world's
        // origin.
        selector.Up = target;
        selectedObj = null;
    }

    public void setSelected(PointerStatus status, Vector3 target, Transform targetObj)
    {
        setSelected(status, target);
        // Comes after the call above, which clears selectedObj. As a child of the object, the
        // selector moves along with it.
        selector.SetParent(selectedObj = targetObj);
    }

    public void setMode(PointerStatus status)
    {
        modeSet = true;
        // Goes straight to SetStatus, because Show would skip the picture now that modeSet is
        // true.
        SetStatus(status);
    }

    /// <summary>
    /// Only lifts the lock: the picture stays until the next setPointer call chooses another.
    /// </summary>
    public void clearMode() => modeSet = false;

    public void Deselect()
    {
        if (!selecting)
            return;
        selectorRenderer.Enabled = selecting = false;
        selector.LocalScale = Vector3.One;
        selectedObj = null;
        // Takes the selector back from the object it may have been attached to, so it no longer
        // follows that object.
        selector.SetParent(Transform);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() =>
        pointers = [defaultPointer, selectedPointer, busyPointer, buildValidPtr, buildInvalidPtr, targetedPtr];

    protected override void Update()
    {
        Vector3 spin = Vector3.Up * (Time.Delta * spinSpeed);
        if (showing)
            ptr.Rotate(spin);
        if (selecting)
            selector.Rotate(spin);
    }

    [OnLaunch]
    private static void Reset() => instance = null!;

    private void Show(PointerStatus newStatus, Vector3 target)
    {
        ptrRenderer.Enabled = showing = true;
        ptr.Position = target;
        if (!modeSet)
            SetStatus(newStatus);
    }

    private void SetStatus(PointerStatus newStatus)
    {
        status = newStatus;
        ptrRenderer.Sprite = pointers[(int)status];
    }
}
