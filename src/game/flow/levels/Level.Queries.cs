/*
 * Answers searches over the resource and refinery registries, filled when the level gathers its
 * elements, and over the list of active pawns. Resource and refinery searches share Closest, and
 * the pawn searches share the lock and distance helpers. Distances stay squared throughout, so
 * they may be compared only with squared ranges. A search without a match gives null, None or an
 * empty list.
 */
namespace Zandora.Game;

// What is where. Every list is walked from its end, so among equals the entry registered last wins.
public partial class Level
{
    /// <summary>
    /// With onlyGatherable, nodes whose health is down to zero are passed over. A type that was
    /// never registered gives null.
    /// </summary>
    public Resource? GetClosestResource(Vector3 worldPoint, ResourceType resourceType, bool onlyGatherable) =>
        Closest(levelResources.GetValueOrDefault(resourceType), worldPoint,
            onlyGatherable ? static node => node.healthCurrent > 0 : null);

    public Refinery? GetClosestRefinery(Vector3 worldPoint, RefineryType refineryType) =>
        Closest(levelRefineries.GetValueOrDefault(refineryType), worldPoint, null);

    /// <summary>The kind of refinery on this level that makes a resource, or None.</summary>
    public RefineryType GetRefineryTypeWithProduct(ResourceType productResourceType)
    {
        foreach ((RefineryType type, List<Refinery> refineries) in levelRefineries)
        {
            // The first refinery speaks for its whole type. Index 0 exists because Register
            // creates a list only to add an entry to it.
            foreach (ProductInfo product in refineries[0].refineryData.GetProductsCurrent() ?? [])
            {
                ResourceData? resource = product.productData.resourceData;
                if (resource != null && resource.type == productResourceType)
                    return type;
            }
        }

        return RefineryType.None;
    }

    /// <summary>The nearest pawn of another gang within the character's sight, or none.</summary>
    public Pawn? GetNearestEnemy(NPC npc)
    {
        Pawn? nearest = null;
        float nearestDistance = float.MaxValue;
        for (int i = activePawns.Count - 1; i >= 0; i--)
        {
            Pawn pawn = activePawns[i];
            // This also skips the character itself, which shares its own gang.
            if (pawn.Gang == npc.Gang || IsLocked(pawn))
                continue;

            float distance = SquaredDistance(pawn, npc);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (pawn, distance);
        }

        // One check at the end is enough, since if the nearest is out of sight, so are the rest.
        // With a squared range of 25, an enemy 5 units away counts, and one 6 units away (36)
        // gives null.
        return nearestDistance <= npc.PawnData.behaviourData.visibilityRangeSqr ? nearest : null;
    }

    public List<(Pawn Pawn, float SquaredDistance)> GetNearbyEnemies(NPC npc) => InSightOf(npc, pawn => pawn.Gang != npc.Gang);

    /// <summary>
    /// Unlike GetNearbyEnemies, this includes members of the character's own gang.
    /// </summary>
    public List<(Pawn Pawn, float SquaredDistance)> GetNearbyPawns(NPC npc) => InSightOf(npc, pawn => pawn != npc);

    public bool ContainsProp(Prop prop) => props.Contains(prop);

    /// <summary>
    /// The result is a new list in reverse order of registration, not sorted by distance.
    /// </summary>
    private List<(Pawn Pawn, float SquaredDistance)> InSightOf(NPC npc, Predicate<Pawn> counts)
    {
        List<(Pawn, float)> found = [];
        for (int i = activePawns.Count - 1; i >= 0; i--)
        {
            Pawn pawn = activePawns[i];
            float distance = SquaredDistance(pawn, npc);
            if (counts(pawn) && !IsLocked(pawn) && distance <= npc.PawnData.behaviourData.visibilityRangeSqr)
                found.Add((pawn, distance));
        }

        return found;
    }

    /// <summary>
    /// Only an NPC can be locked, so other kinds of pawn always pass this test.
    /// </summary>
    private static bool IsLocked(Pawn pawn) => pawn is NPC { Locked: true };

    private static float SquaredDistance(Pawn a, Pawn b) => Vector3.DistanceSquared(a.Transform.Position, b.Transform.Position);

    /// <summary>
    /// A null predicate lets every active entry count.
    /// </summary>
    private static T? Closest<T>(List<T>? entries, Vector3 point, Predicate<T>? counts) where T : Component
    {
        if (entries == null)
            return null;

        T? closest = null;
        float closestDistance = float.MaxValue;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            T entry = entries[i];
            // Entries inactive in the scene stay registered, so they have to be skipped at each
            // search.
            if (!entry.SceneObject.ActiveInHierarchy || (counts != null && !counts(entry)))
                continue;

            float distance = Vector3.DistanceSquared(entry.Transform.Position, point);
            if (distance < closestDistance)
                (closest, closestDistance) = (entry, distance);
        }

        return closest;
    }
}
