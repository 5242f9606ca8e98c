namespace Zandora.Game;

/// <summary>A full-screen screen that fades in and out.</summary>
public class GameScreen : Component
{
    private const float toggleDurration = 0.1f;

    /// <summary>The key under which <see cref="GameUI"/> registers the screen.</summary>
    public GameScreenType type;

    /// <summary>Fade in and out, instead of switching on and off at once.</summary>
    public bool playToggleSequence = true;

    private Sequence? toggleCoroutine;
    private CanvasGroup canvasGroup = null!;

    public bool Opened
    {
        get;
        protected set
        {
            field = value;

            // A screen on its way out takes no presses: a double click on "resume" would reopen the pause screen.
            canvasGroup.BlocksRaycasts = value;
        }
    }

    public bool Toggling { get; private set; }

    public virtual void Initialize() => canvasGroup = Get<CanvasGroup>()!;

    public virtual void Open() => Toggle(true);

    public virtual void Close() => Toggle(false);

    public void StopToggleSequence()
    {
        Toggling = false;
        CoroutineExt.Stop(ref toggleCoroutine, GameUI.I);
    }

    public IEnumerator ToggleSequence(int target)
    {
        float start = SceneObject.ActiveSelf ? canvasGroup.Alpha : 0;
        SceneObject.SetActive(true);
        canvasGroup.Alpha = start;
        Toggling = true;

        for (float t = 0; t < 1;)
        {
            t += Time.UnscaledDelta / toggleDurration;
            canvasGroup.Alpha = Maths.Lerp(start, target, Curves.easeOut.Evaluate(t));
            yield return null;
        }

        Toggling = false;
        if (target == 0)
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>The sound and the haptic with which every button handler starts.</summary>
    protected static void Click(SoundManager.ButtonType kind = SoundManager.ButtonType.Default) =>
        GameUI.I.ClickFeedback(kind, true);

    private void Toggle(bool open)
    {
        if (Opened == open)
        {
            return;
        }

        Opened = open;
        StopToggleSequence();
        if (playToggleSequence)
        {
            // The fade runs on the overlay, because this screen's own object may be switched off.
            toggleCoroutine = GameUI.I.StartSequence(ToggleSequence(open ? 1 : 0));
        }
        else
        {
            SceneObject.SetActive(open);
        }
    }
}
