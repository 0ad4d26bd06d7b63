/*
 * Turns both stores into indented JSON bytes and back. Write puts the version first, then passes
 * each store to WriteStore, which sorts its entries into one object per row of Kinds. Read checks
 * the version before it touches any entry, then fills a fresh Stores through the same table, so a
 * failed read never hands out a half-filled one.
 */
using System.Buffers;
using System.Text.Json;

namespace Korvell.Platform.Storage;

/// <summary>The save was written by a later version of the game, which alone may touch it.</summary>
public sealed class NewerSaveException(int version)
    : Exception($"The save has version {version}; this game reads version {SaveFormat.Version}.");

/// <summary>Both stores as JSON: one object for each store, and in it one for each type of value.</summary>
public static class SaveFormat
{
    public const int Version = 1;

    /// <summary>
    /// Both directions walk these rows, and ReadStore requires an object for each. A new row
    /// therefore also needs a case in WriteEntry, and makes saves without its object unreadable.
    /// </summary>
    private static readonly (string Name, Type Type, Func<JsonElement, object> Read)[] Kinds =
    [
        ("int", typeof(int), value => value.GetInt32()),
        ("float", typeof(float), value => value.GetSingle()),
        ("bool", typeof(bool), value => value.GetBoolean()),
        ("string", typeof(string), value => value.GetString() ?? throw new FormatException("A string is null.")),
    ];

    public static byte[] Write(Stores stores)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            WriteStore(json, "progress", stores.Progress);
            WriteStore(json, "settings", stores.Settings);
            json.WriteEndObject();
        }

        // Only the writer's disposal above flushes its last bytes into the buffer, so the copy has
        // to come after that block.
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole save.</exception>
    /// <exception cref="NewerSaveException">They are a save of a later version.</exception>
    public static Stores Read(byte[] save)
    {
        try
        {
            // The stream overload skips the byte-order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(save));
            int version = document.RootElement.GetProperty("version").GetInt32();
            // This exception passes the filter below unwrapped, so a caller can tell version 2
            // from damage; version 0 ends as InvalidDataException.
            if (version > Version)
                throw new NewerSaveException(version);
            if (version != Version)
                throw new FormatException($"There is no version {version}.");

            var stores = new Stores();
            ReadStore(document.RootElement.GetProperty("progress"), stores.Progress);
            ReadStore(document.RootElement.GetProperty("settings"), stores.Settings);
            return stores;
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or ArgumentException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private static void WriteStore(Utf8JsonWriter json, string name, KeyValueStore store)
    {
        json.WriteStartObject(name);
        foreach (var kind in Kinds)
        {
            // The group carries the type: a float 3 and an int 3 are both written as 3.
            json.WriteStartObject(kind.Name);
            var entries = store.Values.Where(entry => entry.Value.GetType() == kind.Type);
            // Ordinal order gives equal stores equal bytes, whatever the culture or the order of
            // insertion.
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                WriteEntry(json, key, value);

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    private static void WriteEntry(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumber(key, number);
                break;
            case float number:
                json.WriteNumber(key, number);
                break;
            case bool flag:
                json.WriteBoolean(key, flag);
                break;
            // The filter in WriteStore lets only the types of Kinds through, so what remains here
            // is a string.
            default:
                json.WriteString(key, (string)value);
                break;
        }
    }

    private static void ReadStore(JsonElement json, KeyValueStore store)
    {
        foreach (var kind in Kinds)
        {
            foreach (var entry in json.GetProperty(kind.Name).EnumerateObject())
                store.Set(entry.Name, kind.Read(entry.Value));
        }

        // Loading is not a change: a flag left set would make Stores.EndFrame raise Committed.
        store.HasChanged = false;
    }
}
