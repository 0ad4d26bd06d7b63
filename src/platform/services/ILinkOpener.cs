namespace Korvell.Platform.Services;

public enum LinkResult
{
    Opened,
    NotConfigured,
    Refused,
    NoProgram,
}

/// <summary>Opens web and mail links outside the game.</summary>
public interface ILinkOpener
{
    LinkResult Open(string link);
}
