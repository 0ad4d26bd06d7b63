namespace Korvell.Platform.Services;

/// <summary>What became of a link. A refused one is neither a web nor a mail link.</summary>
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
