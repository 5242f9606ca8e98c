using System.Text.Json;

namespace Zandora.Engine;

/// <summary>Small values kept by key in one file of the data folder. Each change is written at once.</summary>
public static class StoredSettings
{
    private static Dictionary<string, string>? values;

    private static string FilePath => Path.Combine(Application.DataDirectory, "StoredSettings.json");

    private static Dictionary<string, string> Values => values ??= Read();

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Write();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Write();
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return (File.Exists(FilePath) ? Json.Read<Dictionary<string, string>>(File.ReadAllText(FilePath)) : null) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Couldn't read {FilePath}: {exception.Message}");
            return [];
        }
    }

    private static void Write()
    {
        try
        {
            Files.Replace(FilePath, Json.Write(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Couldn't write {FilePath}: {exception.Message}");
        }
    }

    [OnLaunch]
    private static void Forget() => values = null;
}
