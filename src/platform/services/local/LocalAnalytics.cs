/*
 * Turns each event into a line of JSON and appends it to a data file, trimming the file first when
 * the line would take it past the limit. The running size is in characters: it is counted from the
 * file at the first send and then kept in memory.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvell.Platform.Services.Local;

/// <summary>Writes one JSON line for each event. When the file is full, its older half is dropped.</summary>
public sealed class LocalAnalytics(Engine engine) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int LargestSize = 256 * 1024;

    private static readonly JsonSerializerOptions Options =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private int? size;

    public void Send(string name, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        var entry = new { time = engine.Calendar.GetUtcNow(), name, values = values.ToArray().ToDictionary() };
        string line = JsonSerializer.Serialize(entry, Options) + "\n";
        var files = engine.Host.DataFiles;

        size ??= files.Read(FileName)?.Length ?? 0;
        if (size + line.Length > LargestSize)
        {
            string all = files.Read(FileName) ?? "";
            // The search for a line break starts 131,072 characters before the end, so what is
            // kept begins with a whole line.
            string newer = all[(all.IndexOf('\n', Math.Max(0, all.Length - LargestSize / 2)) + 1)..];
            files.Write(FileName, newer);
            size = newer.Length;
        }

        files.Append(FileName, line);
        size += line.Length;
    }
}
