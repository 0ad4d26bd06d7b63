namespace Korvell.Platform.Services.Local;

/// <summary>Lets a file in the data folder, when there is one, stand in for the server: one object of whole numbers.</summary>
public sealed class LocalRemoteConfig(EngineHost host) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private string? lastJson;
    private Dictionary<string, int>? values;

    public void Fetch(Action<RemoteAnswer> answered)
    {
        // Every scene change fetches, and a malformed file is worth only one line in the log.
        string? json = host.DataFiles.Read(FileName);
        if (json != lastJson)
            values = JsonFiles.TryParse(host, FileName, json, JsonFiles.Parse<Dictionary<string, int>>);

        lastJson = json;
        answered(new RemoteAnswer(values is null ? RemoteOrigin.Defaults : RemoteOrigin.Server, values ?? []));
    }
}
