using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvell.Platform.Services.Local;

/// <summary>Reads JSON files that a player may have edited.</summary>
internal static class JsonFiles
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is null.");

    /// <summary>A data file as parsed, or null when it is missing or malformed; the latter is logged in one line.</summary>
    public static T? Load<T>(EngineHost host, string name, Func<string, T> parse)
        where T : class
    {
        try
        {
            return host.DataFiles.Read(name) is { } json ? parse(json) : null;
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            host.Log.Warning($"{name} is malformed, so the defaults are used: {fault.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    /// <summary>Lays one object over another, member by member. A null anywhere is malformed.</summary>
    public static JsonObject Overlay(JsonObject lower, JsonObject upper)
    {
        foreach (var (key, value) in upper)
        {
            if (value is null || (value is JsonArray items && items.Contains(null)))
                throw new JsonException($"\"{key}\" holds a null.");

            if (lower[key] is JsonObject lowerPart && value is JsonObject upperPart)
                Overlay(lowerPart, upperPart);
            else
                lower[key] = value.DeepClone();
        }

        return lower;
    }
}
