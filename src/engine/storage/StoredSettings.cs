/*
 * Keeps a dictionary of texts in memory and mirrors it to a JSON file in the data folder. The
 * first use of Values loads the file, and later reads are answered from memory. A setter changes
 * the dictionary first and then writes it out whole. Loading goes through Salvage, which collects
 * usable entries and reports damage; Forsake then sets the damaged file aside and writes a new one
 * from what was kept.
 */
using System.Text;
using System.Text.Json;

namespace Zandora.Engine;

/// <summary>Small values kept by key in one file of the data folder. Each change is written at once.</summary>
public static class StoredSettings
{
    private static Dictionary<string, string>? values;

    private static string FilePath => Path.Combine(Application.DataDirectory, "StoredSettings.json");

    private static Dictionary<string, string> Values => values ??= Read();

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and a text that is no int, such as "abc", both end in the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        // An unchanged value costs no disk write.
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Write(Values);
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Write(Values);
    }

    // A damaged file is kept aside, and what could be read of it stays: a bad value costs only its own key.
    private static Dictionary<string, string> Read()
    {
        string? text;
        try
        {
            text = Files.ReadText(FilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing could be read, so the file is treated as wholly damaged and the settings
            // start empty.
            Forsake([], exception.Message);
            return [];
        }

        Dictionary<string, string> kept = [];
        if (!string.IsNullOrWhiteSpace(text) && Salvage(text, kept) is { } damage)
            Forsake(kept, damage);
        return kept;
    }

    /// <summary>Takes every key that has a text for its value, up to where the file breaks off. Answers what was wrong.</summary>
    private static string? Salvage(string text, Dictionary<string, string> kept)
    {
        List<string> bad = [];
        string? broken = null;
        Utf8JsonReader reader = new(Encoding.UTF8.GetBytes(text));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return "it holds no object";

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                // Moves to the value; a text that breaks off here throws, and the pairs already in
                // kept survive.
                reader.Read();
                if (reader.TokenType == JsonTokenType.String)
                {
                    kept[key] = reader.GetString()!;
                    continue;
                }

                bad.Add(key);
                // Steps over a whole nested object or array, so that the loop lands on the next
                // key; after a plain number it does nothing.
                reader.Skip();
            }

            // Anything after the object's end is damage too.
            reader.Read();
        }
        catch (JsonException exception)
        {
            broken = exception.Message;
        }

        string? unkept = bad.Count > 0 ? $"no text in {string.Join(", ", bad)}" : null;
        return unkept is null || broken is null ? unkept ?? broken : $"{unkept}; {broken}";
    }

    /// <summary>
    /// Must work on the dictionary it is given: Read is still running, so touching Values here
    /// would start another Read.
    /// </summary>
    private static void Forsake(Dictionary<string, string> kept, string damage)
    {
        try
        {
            Log.Error($"Couldn't read {FilePath} ({damage}); it is kept as {Files.KeepAside(FilePath)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Couldn't read {FilePath} ({damage}), nor keep it aside: {exception.Message}");
            // Without a copy set aside, the damaged file is not overwritten here.
            return;
        }

        Write(kept);
    }

    private static void Write(Dictionary<string, string> all)
    {
        try
        {
            Files.Replace(FilePath, Json.Write(all));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged, so the change still holds in memory.
            Log.Error($"Couldn't write {FilePath}: {exception.Message}");
        }
    }

    /// <summary>
    /// Drops the loaded values, so the next use reads the file again.
    /// </summary>
    [OnLaunch]
    private static void Forget() => values = null;
}
