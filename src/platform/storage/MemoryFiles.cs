namespace Korvell.Platform.Storage;

/// <summary>Data files for a host that has no data folder.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly Dictionary<string, string> files = [];

    public string? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, string text) => files[name] = text;

    public void Append(string name, string text) => files[name] = Read(name) + text;
}
