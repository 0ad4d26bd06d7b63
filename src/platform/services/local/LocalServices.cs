using System.Text.Json.Nodes;

namespace Korvell.Platform.Services.Local;

/// <summary>The services of the desktop game. They work offline and send nothing anywhere.</summary>
public static class LocalServices
{
    public static OutsideServices Create(Engine engine)
    {
        var configuration = ReadConfiguration(engine);
        return new OutsideServices(
            configuration,
            new LocalAnalytics(engine),
            new LocalRemoteConfig(engine.Host),
            new LinkOpener(engine),
            new LocalPurchases(engine),
            new LocalAdverts(engine),
            new LocalGamesService(engine),
            new LocalSocialNetwork(engine));
    }

    /// <summary>The shipped configuration, with whatever a file of the same name in the data folder says instead.</summary>
    private static ServiceConfiguration ReadConfiguration(Engine engine)
    {
        string shipped = engine.Resources.ReadText(ServiceConfiguration.FileName);
        return JsonFiles.Load(engine.Host, ServiceConfiguration.FileName, Overridden)
            ?? JsonFiles.Parse<ServiceConfiguration>(shipped);

        ServiceConfiguration Overridden(string json) => JsonFiles.Parse<ServiceConfiguration>(
            JsonFiles.Overlay(JsonFiles.Parse<JsonObject>(shipped), JsonFiles.Parse<JsonObject>(json)).ToJsonString());
    }
}
