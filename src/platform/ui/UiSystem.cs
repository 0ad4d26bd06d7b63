namespace Korvell.Platform.Ui;

/// <summary>The canvases of all loaded scenes, and the input that reaches them.</summary>
public sealed partial class UiSystem
{
    internal void DispatchInput()
    {
    }
}
