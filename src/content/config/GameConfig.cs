using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Zandora.Engine;

namespace Zandora.Content;

/// <summary>What the SDK stand-ins answer: the shipped files in "config", with one more laid over them key by key.</summary>
public sealed class GameConfig
{
    private static readonly JsonSerializerOptions Strict =
        new(Json.Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public PeloraGameConfig remote = new();
    public ChannelConfig channel = new();
    public PublisherConfig publisher = new();
    public BuildSettings build = new();

    /// <summary>The folder of the shipped files, beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "config");

    /// <exception cref="ConfigException">A file is missing or malformed.</exception>
    public static GameConfig Load(string? overlayPath = null) =>
        overlayPath == null ? WithOverlay("{}") : WithOverlay(ReadFile(overlayPath), overlayPath);

    /// <exception cref="ConfigException">The overlay or a shipped file is malformed.</exception>
    public static GameConfig WithOverlay(string json, string fileName = "overlay")
    {
        string shippedPath = Path.Combine(Folder, "zandora.json");
        JsonObject merged = ParseLayer(ReadFile(shippedPath), shippedPath);
        Merge(merged, ShippedTables());
        Merge(merged, ParseLayer(json, fileName));
        return merged.Deserialize<GameConfig>(Strict)!;
    }

    // Each file in "tables" is the remote value of its name. The game parses it, and reports it if it cannot.
    private static JsonObject ShippedTables()
    {
        JsonObject tables = [];
        foreach (string path in Directory.EnumerateFiles(Path.Combine(Folder, "tables"), "*.json"))
            tables[Path.GetFileNameWithoutExtension(path)] = ReadFile(path);
        return new JsonObject { [nameof(remote)] = tables };
    }

    private static JsonObject ParseLayer(string json, string fileName)
    {
        try
        {
            if (JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject layer)
                throw new ConfigException($"{fileName}: line 1: expected a JSON object");

            // The remote record holds its tables as text, but they are easier to write as plain JSON.
            if (layer[nameof(remote)] is JsonObject values)
            {
                foreach ((string key, JsonNode? table) in values.Where(entry => entry.Value is JsonObject).ToArray())
                    values[key] = table!.ToJsonString();
            }

            layer.Deserialize<GameConfig>(Strict);
            return layer;
        }
        catch (JsonException error)
        {
            throw new ConfigException($"{fileName}: {Describe(error)}");
        }
    }

    private static string Describe(JsonException error)
    {
        if (error.Path != null)
            return $"{error.Path.TrimStart('$', '.')}: unknown key, or a value of the wrong type";
        return error.LineNumber is { } line
            ? $"line {line + 1}, column {error.BytePositionInLine + 1}: not valid JSON"
            : error.Message;
    }

    private static void Merge(JsonObject under, JsonObject over)
    {
        foreach ((string key, JsonNode? value) in over)
        {
            if (value is JsonObject section && under[key] is JsonObject existing)
                Merge(existing, section);
            else if (value != null)
                under[key] = value.DeepClone();
        }
    }

    private static string ReadFile(string path)
    {
        try
        {
            return Files.ReadText(path) ?? throw new ConfigException($"{path}: no such file");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ConfigException($"{path}: {(Path.Exists(path) ? "cannot be read" : "no such file")}");
        }
    }
}
