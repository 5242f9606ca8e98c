namespace Zandora.Game;

/// <summary>Covers every load of the game scene with a progress bar, and fades into and out of the game.</summary>
public sealed class LoadingScreen : Component
{
    private const float FillPerSecond = 1.2f;
    private const float MusicIntroSeconds = 4.8f;
    private const float MusicOutroSeconds = 0.6f;

    public Image loadingBar = null!;
    public Label infoText = null!;

    /// <summary>Real seconds of the fade from the overlay into the game.</summary>
    public float fadeInDuration = 0.5f;

    /// <summary>Real seconds of the fade from the game into the overlay.</summary>
    public float fadeOutDuration = 0.35f;

    private CanvasGroup canvasGroup = null!;
    private Sequence? loadingBarAnimationCo;

    /// <summary>How far the load has come; the bar follows at its own pace.</summary>
    public float Progress { get; set; }

    public float Fill
    {
        get;
        private set => field = loadingBar.FillAmount = value;
    }

    public bool IsBlocking => canvasGroup.BlocksRaycasts;

    public IEnumerator FadeIntoGameSequence()
    {
        MusicSystem.I.StartMusic(MusicIntroSeconds);
        for (float t = 0; t <= 1; t += Time.UnscaledDelta / fadeInDuration)
        {
            canvasGroup.Alpha = Curves.smooth.Evaluate(1 - t);
            yield return null;
        }

        Cover(false);
    }

    public IEnumerator FadeOutOfGameSequence()
    {
        MusicSystem.I.EndMusic(MusicOutroSeconds);
        CoroutineExt.Stop(ref loadingBarAnimationCo, this);
        infoText.Text = "";
        Progress = Fill = 0;
        for (float t = 0; t <= 1; t += Time.UnscaledDelta / fadeOutDuration)
        {
            canvasGroup.Alpha = Curves.smooth.Evaluate(t);
            yield return null;
        }

        Cover(true);
    }

    public void OpenDebugPanel() => GameUI.I.DebugPanel.OpenPanel();

    protected override void OnCreate()
    {
        canvasGroup = Get<CanvasGroup>()!;
        Cover(true);
        CoroutineExt.Restart(ref loadingBarAnimationCo, this, LoadingBarAnimation());
    }

    private void Cover(bool covering)
    {
        canvasGroup.Alpha = covering ? 1 : 0;
        canvasGroup.BlocksRaycasts = covering;
    }

    private IEnumerator LoadingBarAnimation()
    {
        Fill = 0;
        while (Fill < 1)
        {
            Fill = Maths.MoveTowards(Fill, Progress, FillPerSecond * Time.Delta);
            yield return null;
        }

        Fill = 1;
    }
}
