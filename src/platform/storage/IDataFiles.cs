namespace Korvell.Platform.Storage;

/// <summary>Small text files of the data folder, by name. The game can do without any of them, so no call throws.</summary>
public interface IDataFiles
{
    /// <summary>The file's text, or null when there is none to be read.</summary>
    string? Read(string name);

    /// <summary>Replaces the whole file, or leaves it as it was.</summary>
    void Write(string name, string text);

    void Append(string name, string text);
}
