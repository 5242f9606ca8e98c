using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zandora.Engine;

/// <summary>Plain records as JSON: public fields in order (or those marked JsonInclude), and never properties.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties, LowerCaseAxes, KeepNullsOut } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>An empty text yields no record. A member that is missing or null keeps its default.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    private static void DropProperties(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
    }

    private static void LowerCaseAxes(JsonTypeInfo type)
    {
        if (type.Type == typeof(Vector3) || type.Type == typeof(Quaternion))
            foreach (JsonPropertyInfo axis in type.Properties)
                axis.Name = axis.Name.ToLowerInvariant();
    }

    /// <summary>Records have no place for null, so no reader has to look for one.</summary>
    private static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member.PropertyType.IsValueType || member.Set is not { } set)
                continue;
            member.Set = (record, value) =>
            {
                if (value is IList list && list.Cast<object?>().Any(entry => entry is null))
                    throw new JsonException($"The list '{member.Name}' holds a null.");
                if (value is not null)
                    set(record, value);
            };
        }
    }
}
