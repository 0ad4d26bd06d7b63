namespace Korvell.Playtesting;

/// <summary>A save that has had whatever trouble a playtest wants to show.</summary>
public sealed class PretendedSave : ISaveStatus
{
    public SaveRecovery Recovery { get; init; }
    public bool IsFailing { get; set; }
}
