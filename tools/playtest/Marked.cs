using System.Reflection;

namespace Zandora.Playtest;

/// <summary>
/// Finds the static methods of this tool that carry an attribute, so that galleries and shots need no central list.
/// </summary>
internal static class Marked
{
    public static SortedDictionary<string, Action<TArgument>> Methods<TAttribute,
    TArgument>() where TAttribute : Attribute => new(
        typeof(Marked).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TAttribute)))
            .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<TArgument>>()),
        StringComparer.OrdinalIgnoreCase);
}
