namespace Korvell.Platform.Services.Local;

/// <summary>Lets only web and mail links through to the system, and tells the player when one is not opened.</summary>
internal sealed class LinkOpener(Engine engine) : ILinkOpener
{
    private static readonly string[] Beginnings = ["https://", "http://", "mailto:"];

    public LinkResult Open(string link)
    {
        var result = string.IsNullOrWhiteSpace(link) ? LinkResult.NotConfigured
            : !IsAllowed(link) ? LinkResult.Refused
            : engine.Host.LaunchLink(link) ? LinkResult.Opened
            : LinkResult.NoProgram;
        if (result != LinkResult.Opened)
            engine.Services.Screens?.ExplainUnopenedLink(result);

        return result;
    }

    private static bool IsAllowed(string link) =>
        Beginnings.Any(beginning => link.StartsWith(beginning, StringComparison.OrdinalIgnoreCase))
        && !link.Any(letter => char.IsControl(letter) || letter is ' ' or '"');
}
