/*
 * Chains constructions by locking the later one and adding its Unlock to the earlier one's
 * completion action; the overloads only unwrap the construction and return the later area for
 * further calls.
 */
namespace Zandora.Content;

/// <summary>How one construction waits for another.</summary>
public static class Progression
{
    /// <summary>Keeps a construction hidden until another is complete.</summary>
    public static Construction After(this Construction later, Construction earlier)
    {
        later.unlockedInitially = false;
        earlier.onComplete!.action.Add(later.Unlock);
        return later;
    }

    public static Area After(this Area later, Construction earlier)
    {
        // Works only for an area made by Expansion, since ground that is there from the start has
        // no Construction.
        later.Construction!.After(earlier);
        return later;
    }

    public static Area After(this Area later, Area earlier) => later.After(earlier.Construction!);

    public static Area After(this Area later, Refinery earlier) => later.After(earlier.connectedConstruction.Value);

    public static Area After(this Area later, Portal earlier) => later.After(earlier.connectedConstruction.Value);
}
