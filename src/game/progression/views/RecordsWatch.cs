using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>Holds content made from the games service's records, and makes it anew whenever they change while it is shown.</summary>
internal sealed class RecordsWatch(IGamesRecords records, Func<Behaviour> build) : Behaviour
{
    public static ColumnLayout Around(IGamesRecords records, Func<Behaviour> build) =>
        Theme.Column(0, build()).Also(new RecordsWatch(records, build));

    protected override void OnEnable() => records.Changed += Rebuild;

    protected override void OnDisable() => records.Changed -= Rebuild;

    private void Rebuild()
    {
        foreach (var old in Owner.Children.ToList())
        {
            old.Active = false;
            old.Destroy();
        }

        this.With(build());
    }
}
