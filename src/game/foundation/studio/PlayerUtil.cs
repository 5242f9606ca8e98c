using Zandora.Game;

namespace TovariStudio.Utils;

/// <summary>Distance queries around a position.</summary>
public static class PlayerUtil
{
    public static bool Contains(Vector3 center, Vector3 pos, float radius_sqr) =>
        FightUtils.IsInSqrRadius(center, pos, radius_sqr);

    public static void RemoveItemWhichNotInRadiusSqr<T>(List<T> items, Vector3 centerPos, float radiusSqr) where T : Component =>
        items.RemoveAll(item => !Contains(centerPos, item.Transform.Position, radiusSqr));

    /// <summary>The farthest or nearest item, the later one of a tie. Destroyed items are removed first.</summary>
    public static T? GetMostDistanceItem<T>(List<T> items, Vector3 pos, bool isFarest) where T : Component
    {
        items.RemoveNulls();
        return Enumerable.Reverse(items)
            .MinBy(item => MathF.Round(Vector3.DistanceSquared(item.Transform.Position, pos), 3) * (isFarest ? -1 : 1));
    }
}
