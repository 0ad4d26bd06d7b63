namespace Korvell.Platform.Services.Local;

/// <summary>Lets a file in the data folder, when there is one, stand in for the server: one object of whole numbers.</summary>
public sealed class LocalRemoteConfig(EngineHost host) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    public void Fetch(Action<RemoteAnswer> answered)
    {
        var values = JsonFiles.Load(host, FileName, JsonFiles.Parse<Dictionary<string, int>>);
        answered(new RemoteAnswer(values is null ? RemoteOrigin.Defaults : RemoteOrigin.Server, values ?? []));
    }
}
