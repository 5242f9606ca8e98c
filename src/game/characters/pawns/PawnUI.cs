/*
 * Draws a pawn's health as a bar that is shown and hidden through animator parameters. Each late
 * update compares the real health with healthCurrent, slides the bar towards it and picks the
 * visibility from the kind's regeneration and the time since combat began. Death skips the slide
 * and empties the bar at once.
 */
namespace Zandora.Game;

/// <summary>The health bar over a pawn: it appears when the pawn is hurt and slides towards the real value.</summary>
public class PawnUI : PawnComponent
{
    private const float SlideRate = 10f;

    public Canvas canvas = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public Image healthBarFill = null!;

    /// <summary>The health that the bar shows, which trails the real one.</summary>
    private float healthCurrent;

    public bool HealthBarEnabled { get; private set; }

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        // Forced, so the animator is told to hide even though the flag may already be false.
        ToggleHealthBar(false, false, true);
    }

    public override void OnLateUpdate(float deltaTime)
    {
        var data = PawnData.HealthData;
        var regenerates = data.hrr > 0f;
        var hitRecently = Time.Now < Pawn.combat.CombatStartTime + data.hbd;
        var health = Pawn.health.HealthCurrent;
        // A differing value shows the bar if the kind regenerates or combat began less than hbd
        // seconds ago: with combat at 10 and an hbd of 3, that lasts until 13.
        if (health != healthCurrent)
        {
            Slide(health, deltaTime);
            ToggleHealthBar(regenerates || hitRecently, true, false);
        }
        else if (!regenerates && !hitRecently)
        {
            ToggleHealthBar(false, true, false);
        }
    }

    public override void OnDeath(AttackType attackType, Pawn? killer)
    {
        ToggleHealthBar(false, true, false);
        SetHealth(0f);
    }

    public void ToggleHealthBar(bool enable, bool animate, bool force)
    {
        if (HealthBarEnabled == enable && !force)
        {
            return;
        }

        HealthBarEnabled = enable;
        if (!animator.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        if (animate)
        {
            animator.SetTrigger(enable ? AnimHash.SHOW : AnimHash.HIDE);
        }

        animator.SetBool(AnimHash.VISIBLE, enable);
    }

    /// <summary>
    /// Clamps to the range from 0 to full, so 30 of 120 fills 0.25; a full health of 0 gives an
    /// empty bar instead of a division by zero.
    /// </summary>
    public void SetHealth(float amount)
    {
        var full = Pawn.health.HealthFull;
        healthCurrent = Math.Clamp(amount, 0f, full);
        healthBarFill.FillAmount = full > 0f ? healthCurrent / full : 0f;
    }

    /// <summary>
    /// A 0.02 s frame evaluates the curve at 0.2, and the result is the share of the gap to close.
    /// </summary>
    private void Slide(float health, float deltaTime) =>
        SetHealth(Maths.Lerp(healthCurrent, health, Curves.easeOut.Evaluate(deltaTime * SlideRate)));
}
