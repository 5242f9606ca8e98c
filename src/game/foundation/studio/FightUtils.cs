using Zandora.Game;

namespace TovariStudio.Utils;

/// <summary>Range, chance and target queries for fights.</summary>
public static class FightUtils
{
    public static bool IsInSqrRadius(Vector3 pos, Vector3 otherPos, float sqrRadius) =>
        Vector3.DistanceSquared(pos, otherPos) <= sqrRadius;

    public static bool IsRateSuccess(float rate) => rate >= Rng.Value;

    /// <summary>The damage as it stands: critical hits are not applied.</summary>
    public static BigInteger Hit_IsCrit(float critChance, string damage, float critMultiplier) => BigNumUtil.ShowToCal(damage);

    /// <summary>The element that is sortNum-th nearest, counting from 0.</summary>
    public static T? SearchArrayNearestItem<T>(T[] array, Vector3 pos, int sortNum) where T : Component
    {
        if (array.Length == 0)
        {
            Log.Info("攻击范围内没有敌人！");
            return null;
        }

        return NthNearest(array, pos, sortNum);
    }

    /// <summary>The same for a list, from which destroyed elements are first removed.</summary>
    public static T? SearchListNearestItem<T>(List<T> list, Vector3 pos, int sortNum) where T : Component
    {
        list.RemoveNulls();
        return list.Count <= 1 ? list.FirstOrDefault() : NthNearest([.. Enumerable.Reverse(list)], pos, sortNum);
    }

    private static T NthNearest<T>(T[] items, Vector3 pos, int sortNum) where T : Component
    {
        float[] distances = Array.ConvertAll(items, item => Vector3.DistanceSquared(item.Transform.Position, pos));
        return items[Array.IndexOf(distances, distances.Order().ElementAt(sortNum))];
    }
}
