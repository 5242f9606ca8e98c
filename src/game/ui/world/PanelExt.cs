namespace Zandora.Game;

/// <summary>What the world panels have in common: how they come and go, and how they write amounts.</summary>
internal static class PanelExt
{
    /// <summary>Seconds that a hidden button stays active, so that its animation can end.</summary>
    public const float HideDelay = 0.5f;

    public static void PlayVisible(this Animator animator, bool visible)
    {
        animator.SetTrigger(visible ? AnimHash.SHOW : AnimHash.HIDE);
        animator.SetBool(AnimHash.VISIBLE, visible);
    }

    /// <summary>Plays an active button in or out, unless it is there already.</summary>
    public static void FollowVisible(this Animator animator, bool visible)
    {
        if (animator.SceneObject.ActiveInHierarchy && animator.GetBool(AnimHash.VISIBLE) != visible)
        {
            animator.PlayVisible(visible);
        }
    }

    /// <summary>An amount that the player gets; never more than it is.</summary>
    public static string Gain(double amount) => MathExt.GetNumberWithSuffix(amount, rounding: RoundingType.Down);

    /// <summary>An amount that the player pays; never less than it is.</summary>
    public static string Price(double amount) => MathExt.GetNumberWithSuffix(amount, rounding: RoundingType.Up);

    public static string Icon(this ResourceInfo cost) => WorldPopups.Icon(cost.resourceData.spriteAsset);

    public static int Owned(this ResourceInfo cost) => Save.ItemData.Amount(cost.resourceData.type);

    public static bool IsAffordable(this ResourceInfo cost) => cost.Owned() >= cost.amount;
}
