namespace Korvell.Platform.Services;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    void Send(string name, params ReadOnlySpan<(string Key, object? Value)> values);
}
