namespace Korvell.Game.Core;

/// <summary>Tells the player when the save was damaged, and for as long as it can't be written.</summary>
public sealed class SaveNotice : Sole<SaveNotice>
{
    public required IReadOnlyDictionary<SaveRecovery, UiBehaviour> RecoveryDialogs { get; init; }
    public required UiBehaviour FailureWarning { get; init; }

    protected override bool OutlivesScenes => true;

    protected override void OnStart() => RecoveryDialogs.GetValueOrDefault(Engine.Host.Save?.Recovery ?? default)?.Visible = true;

    protected override void OnFrame() => FailureWarning.Visible = Engine.Host.Save?.IsFailing == true;
}
