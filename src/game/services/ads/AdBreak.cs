namespace Zandora.Game;

/// <summary>The overlay that freezes the game before a timed ad.</summary>
public class AdBreak : Component
{
    private const float HideSeconds = 1f;

    /// <summary>Plays the hide animation.</summary>
    public Animator animator = null!;

    /// <summary>Real seconds before the close button works.</summary>
    public float fallBackCooldown = 6f;

    private bool isHiding;
    private float timeOnOpen;
    private float previousTimeScale = 1f;

    /// <summary>The placement name is not used.</summary>
    public void Show(string interstitial)
    {
        previousTimeScale = Time.Scale;
        Time.Scale = 0f;
        SceneObject.SetActive(true);
        timeOnOpen = Time.UnscaledNow;
        isHiding = false;
    }

    public void RunInterstitial(string interstitial) => Remotes.ShowInterstitial(interstitial, Hide);

    public void Hide()
    {
        if (isHiding)
            return;

        isHiding = true;
        animator.SetTrigger(AnimHash.HIDE);
        Time.Scale = previousTimeScale;
        GameUI.I.StartDelayed(() => SceneObject.SetActive(false), HideSeconds, realtime: true);
    }

    public void FallbackCloseButton()
    {
        if (Time.UnscaledNow - timeOnOpen > fallBackCooldown)
            Hide();
    }
}
