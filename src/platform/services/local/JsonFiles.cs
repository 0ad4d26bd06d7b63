using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvell.Platform.Services.Local;

/// <summary>Reads and writes JSON files that a player may have edited.</summary>
internal static class JsonFiles
{
    private static readonly JsonSerializerOptions Options = new()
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
        where T : class => TryParse(host, name, host.DataFiles.Read(name), parse);

    public static void Save<T>(EngineHost host, string name, T content) =>
        host.DataFiles.Write(name, JsonSerializer.Serialize(content, Options));

    /// <summary>As <see cref="Load"/>, for a file that has been read already.</summary>
    public static T? TryParse<T>(EngineHost host, string name, string? json, Func<string, T> parse)
        where T : class
    {
        try
        {
            return json is null ? null : parse(json);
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
