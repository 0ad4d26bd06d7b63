namespace Korvell.Game.Core;

/// <summary>A small message box that starts hidden each time its screen opens.</summary>
public sealed class Informations : Behaviour
{
    public required UiBehaviour objectToEnable { get; init; }

    public void HideMessage() => objectToEnable.Visible = false;

    protected override void OnEnable() => HideMessage();
}
