/*
 * Eases a displayed health value towards the leg's real one and shows the bar while the two
 * differ. Initialize must run first, because the other methods read the leg it stores.
 */
namespace Zandora.Game;

/// <summary>The health bar over a kraken's leg. It appears at the first hit and eases towards the true health.</summary>
public class KrakenLegUI : Component
{
    public Canvas canvas = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public Image healthBarFill = null!;
    public KrakenLeg krakenLeg = null!;

    /// <summary>The health on display.</summary>
    public float healthCurrent;

    public bool HealthBarEnabled { get; private set; }

    public void Initialize(KrakenLeg leg)
    {
        krakenLeg = leg;
        ToggleHealthBar(false, false, true);
    }

    public void OnLateUpdate(float deltaTime)
    {
        if (healthCurrent == krakenLeg.HealthCurrent)
            return;
        // Each frame closes part of the remaining gap, so steps shrink as it narrows; a 0.02 s
        // frame feeds the curve 0.2.
        SetHealth(Maths.Lerp(healthCurrent, krakenLeg.HealthCurrent, Curves.easeOut.Evaluate(deltaTime * 10)));
        ToggleHealthBar(true, true, false);
    }

    public void OnCut()
    {
        ToggleHealthBar(false, true, false);
        SetHealth(0);
    }

    public void SetHealth(float amount)
    {
        // The clamp keeps the fill between 0 and 1: 30 of 120 gives 0.25.
        healthCurrent = Maths.Clamp(amount, 0, krakenLeg.HealthFull);
        healthBarFill.FillAmount = healthCurrent / krakenLeg.HealthFull;
    }

    public void ToggleHealthBar(bool enable, bool animate, bool force)
    {
        // Repeated calls stop here, so the trigger fires once per change; force lets Initialize
        // reach the animator although the flag is already false.
        if (HealthBarEnabled == enable && !force)
            return;
        HealthBarEnabled = enable;
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (animate)
            animator.SetTrigger(enable ? AnimHash.SHOW : AnimHash.HIDE);
        animator.SetBool(AnimHash.VISIBLE, enable);
    }
}
