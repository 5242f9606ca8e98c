namespace Zandora.Engine;

/// <summary>Where a layer is. The normalised time counts whole plays of the clip plus the fraction of this one.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;
}
