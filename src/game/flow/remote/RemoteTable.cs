using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zandora.Game;

/// <summary>Reads the JSON tables of the remote configuration.</summary>
public static class RemoteTable
{
    /// <summary>
    /// The records of a table, from the debug profile's text when it has one. Null when the table is absent;
    /// one that does not parse is logged with its key and counts as absent.
    /// </summary>
    public static TRecord[]? Read<TTable, TRecord>(string remoteText, string? debugText, Func<TTable, TRecord[]?> records,
        [CallerArgumentExpression(nameof(remoteText))] string key = "")
        where TTable : class
    {
        try
        {
            string text = string.IsNullOrEmpty(debugText) ? remoteText : debugText;
            return Json.Read<TTable>(text) is { } table ? records(table) : null;
        }
        catch (JsonException error)
        {
            Log.Error($"The remote table {key.Split('.')[^1]} was invalid! Exception: {error.Message}");
            return null;
        }
    }

    /// <summary>Splits a text such as "Wood,30;Rock,10". An amount that does not parse is 0.</summary>
    public static IEnumerable<(string Key, int Amount)> ParseAmounts(string text) =>
        text.Split(';').Select(entry => entry.Split(','))
            .Select(parts => (parts[0], int.TryParse(parts.ElementAtOrDefault(1), out int amount) ? amount : 0));
}
