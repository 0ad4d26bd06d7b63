using System.Text.Json;

namespace Korvell.Game.Core;

/// <summary>The content of a language file.</summary>
public sealed record LocalizationData(LocalizationItem[] items)
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public static LocalizationData Parse(string json) =>
        JsonSerializer.Deserialize<LocalizationData>(json, Strict) ?? throw new JsonException("The file holds no items.");
}

/// <summary>One text and the key it is looked up by.</summary>
public sealed record LocalizationItem(string key, string value);
