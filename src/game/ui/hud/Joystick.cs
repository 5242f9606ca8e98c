namespace Zandora.Game;

/// <summary>The picture of a stick under the finger. It only shows the drag; the touch controls move the player.</summary>
public sealed class Joystick : Component
{
    public UiRect backgroundRect = null!;
    public UiRect knobRect = null!;
    public CanvasGroup canvasGroup = null!;

    /// <summary>How far the knob may leave the centre of the base, in canvas units.</summary>
    public float knobRange = 1;

    /// <summary>Seconds of one fade.</summary>
    public float fadeDuration = 0.5f;

    /// <summary>Seconds from the last input to the fade-out.</summary>
    public float deactivationDelay = 1;

    private bool active;
    private float deactivationTime;
    private Sequence? activationSequence;

    // Read each time, because the window can be resized.
    private static Vector2 canvasSize => GameUI.I.CanvasRectTransform.Rect.Size;

    public void Activate(Vector3 viewportPosition)
    {
        backgroundRect.AnchoredPosition = knobRect.AnchoredPosition = ToCanvas(viewportPosition);
        deactivationTime = Time.Now + deactivationDelay;

        // The controls stay on while the backpack hides the heads-up display.
        if (!active && IsActiveAndEnabled)
        {
            CoroutineExt.Restart(ref activationSequence, this, ActivationSequence());
        }
    }

    public void UpdatePosition(Vector3 viewportPosition)
    {
        var offset = ToCanvas(viewportPosition) - backgroundRect.AnchoredPosition;
        float length = offset.Length();
        knobRect.AnchoredPosition = backgroundRect.AnchoredPosition + (length > knobRange ? offset * knobRange / length : offset);
        deactivationTime = Time.Now + deactivationDelay;
    }

    protected override void OnEnable()
    {
        active = false;
        CoroutineExt.Stop(ref activationSequence, this);
        canvasGroup.Alpha = 0;
    }

    private static Vector2 ToCanvas(Vector3 viewport) => new Vector2(viewport.X - 0.5f, viewport.Y - 0.5f) * canvasSize;

    private IEnumerator ActivationSequence()
    {
        active = true;
        yield return FadeTo(1);
        while (Time.Now <= deactivationTime)
        {
            yield return null;
        }

        active = false;
        yield return FadeTo(0);
        activationSequence = null;
    }

    private IEnumerator FadeTo(float alpha)
    {
        float from = canvasGroup.Alpha;
        for (float t = 0; t < 1;)
        {
            t += Time.Delta / fadeDuration;
            canvasGroup.Alpha = Maths.Lerp(from, alpha, Curves.smooth.Evaluate(t));
            yield return null;
        }
    }
}
