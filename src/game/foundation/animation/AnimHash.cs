/*
 * Turns animator parameter names into integer ids once, when the class is initialised, so that
 * components share one id per name and need not repeat the text. The text is the link to the
 * controllers: a field can be renamed freely in code, but a changed string must be changed in each
 * controller that defines the parameter.
 */
namespace Zandora.Game;

/// <summary>The ids of the animator parameters. A controller must define those that its component drives.</summary>
public static class AnimHash
{
    public static readonly int OPEN = Animator.Id("Open");
    public static readonly int CLOSE = Animator.Id("Close");
    public static readonly int CLOSE_THANK_YOU = Animator.Id("CloseThankYou");
    public static readonly int SHOW = Animator.Id("Show");
    public static readonly int HIDE = Animator.Id("Hide");
    public static readonly int POP = Animator.Id("Pop");
    public static readonly int CHANGE = Animator.Id("Change");
    /// <summary>
    /// Active and Activate are separate parameters with separate ids, so one cannot stand in for
    /// the other; the same goes for Deactivate.
    /// </summary>
    public static readonly int ACTIVE = Animator.Id("Active");
    public static readonly int ACTIVATE = Animator.Id("Activate");
    public static readonly int DEACTIVATE = Animator.Id("Deactivate");
    public static readonly int APPEAR = Animator.Id("Appear");
    public static readonly int DISAPPEAR = Animator.Id("Disappear");
    public static readonly int VISIBLE = Animator.Id("Visible");
    public static readonly int VICTORY = Animator.Id("Victory");
    public static readonly int SUCCESS = Animator.Id("Success");
    public static readonly int FAIL = Animator.Id("Fail");
    public static readonly int SKIP = Animator.Id("Skip");
    public static readonly int WORKING = Animator.Id("Working");
    public static readonly int REGENERATE = Animator.Id("Regenerate");
    public static readonly int APPROACH = Animator.Id("Approach");
    public static readonly int ATTACK = Animator.Id("Attack");
    public static readonly int DEATH = Animator.Id("Death");
    public static readonly int HIT = Animator.Id("Hit");
    public static readonly int STAGE = Animator.Id("Stage");
    /// <summary>
    /// Each axis has a parameter of its own, so a component that drives several must set them one
    /// by one.
    /// </summary>
    public static readonly int SPEED_X = Animator.Id("SpeedX");
    public static readonly int SPEED_Y = Animator.Id("SpeedY");
    public static readonly int SPEED_Z = Animator.Id("SpeedZ");
    public static readonly int TYPE = Animator.Id("Type");
    public static readonly int ACTION_TYPE = Animator.Id("ActionType");
    public static readonly int MOVEMENT_TYPE = Animator.Id("MovementType");
    public static readonly int EFFECT_TYPE = Animator.Id("EffectType");
}
