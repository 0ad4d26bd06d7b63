using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Garage;

/// <summary>All of a car's stats on one sheet, alone or beside another car's. Its rows are by category and stat.</summary>
public sealed record CarSheet(SceneObject Root, Label Title, IReadOnlyList<IReadOnlyList<StatRow>> Rows)
{
    public void Show(int car)
    {
        Root.Active = true;
        Title.Text = NameOf(car);
        for (int category = 0; category < Rows.Count; category++)
            ShowCategory(car, category);
    }

    public void ShowCategory(int car, int category)
    {
        foreach (var (stat, row) in Rows[category].Index())
        {
            row.Hide();
            var scale = StatScale.Of(category, stat);
            if (Fitted(car, category, stat) is { } upgrade)
                row.Show(scale.Fill(upgrade.Value), scale.Text(upgrade.Value));
            else
                row.Show(0, "0", matters: false);
        }
    }

    /// <summary>Draws two cars on a common scale, made of their own top levels. A mod that a car lacks gets no bar.</summary>
    public void SetUpdateCompare(int car, int nextCarInt)
    {
        Root.Active = true;
        Title.Text = NameOf(car);
        foreach (var (category, rows) in Rows.Index())
        {
            foreach (var (stat, row) in rows.Index())
            {
                var own = Fitted(car, category, stat);
                var rival = nextCarInt == car ? null : Fitted(nextCarInt, category, stat);
                Compare(row, StatScale.Of(category, stat) with { Best = CommonScale(category, own, rival) }, own, rival);
            }
        }
    }

    private static void Compare(StatRow row, StatScale scale, Upgrade? own, Upgrade? rival)
    {
        row.Hide();
        if (own is not null)
            row.Show(scale.Fill(own.Value), scale.Text(own.Value));
        if (rival is not null)
            row.ShowFuture(scale.Fill(rival.Value), scale.Text(rival.Value));
    }

    /// <summary>The rival's top value sets the scale once it beats the car's present raw value, or its mod's top value.</summary>
    private static float CommonScale(int category, Upgrade? own, Upgrade? rival)
    {
        if (own is null || rival is null)
            return (own ?? rival)?.TopValue ?? 0;
        float toBeat = category == Categories.Raw ? own.Value : own.TopValue;
        return rival.TopValue > toBeat ? rival.TopValue : own.TopValue;
    }

    private static Upgrade? Fitted(int car, int category, int stat) =>
        Categories.ModOf(category) is not { } mod || CarKeys.HasMod(car, mod).Value
            ? CarTables.Of(car).Category(category)[stat]
            : null;

    private static string NameOf(int car) => LocalizationManager.Text($"CarName_{car}");
}
