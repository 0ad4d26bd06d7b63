/*
 * Passes each operation through Use, which joins the name to the folder and turns I/O and access
 * faults into a warning, so a failed read gives null.
 */
namespace Korvell.Platform.Storage;

/// <summary>Data files in a folder. One that can't be used costs a line in the log.</summary>
public sealed class DiskFiles(string folder, Log log) : IDataFiles
{
    public string? Read(string name)
    {
        string? text = null;
        Use(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string name, string text) => Use(name, path =>
    {
        // Writing to a temporary file first means that a failure partway leaves the earlier file
        // whole; only the move replaces it.
        File.WriteAllText(path + ".tmp", text);
        File.Move(path + ".tmp", path, overwrite: true);
    });

    public void Append(string name, string text) => Use(name, path => File.AppendAllText(path, text));

    private void Use(string name, Action<string> action)
    {
        try
        {
            action(Path.Combine(folder, name));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{name} in the data folder can't be used: {fault.Message}");
        }
    }
}
