namespace Korvell.Platform;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The diagnostic log. The host decides where lines go; under test an error fails the test.</summary>
public sealed class Log(Action<Severity, string>? write = null)
{
    public void Info(string message) => write?.Invoke(Severity.Info, message);

    public void Warning(string message) => write?.Invoke(Severity.Warning, message);

    public void Error(string message) => write?.Invoke(Severity.Error, message);

    public void Error(string context, Exception fault) => Error($"{context}: {fault}");
}
