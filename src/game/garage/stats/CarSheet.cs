using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Garage;

/// <summary>All of a car's stats on one sheet, alone or beside another car's. Its rows are by category and stat.</summary>
public sealed record CarSheet(SceneObject Root, Label Title, IReadOnlyList<IReadOnlyList<StatRow>> Rows)
{
    public void Show(int car)
    {
        Open(car);
        for (int category = 0; category < Rows.Count; category++)
            ShowCategory(car, category);
    }

    public void ShowCategory(int car, int category)
    {
        foreach (var (stat, row) in Rows[category].Index())
        {
            row.Show(Fitted(car, category, stat)?.Value, StatScale.Of(category, stat));
            row.HideFuture();
        }
    }

    /// <summary>Draws two cars on a common scale, made of their own top levels. A mod that a car lacks gets no bar.</summary>
    public void Compare(int car, int other)
    {
        Open(car);
        foreach (var (category, rows) in Rows.Index())
        {
            foreach (var (stat, row) in rows.Index())
            {
                var (own, rival) = (Fitted(car, category, stat), other == car ? null : Fitted(other, category, stat));
                var scale = StatScale.Of(category, stat) with { Best = CommonScale(category, own, rival) };
                row.Hide();
                row.HideFuture();
                if (own is not null)
                    row.Show(own.Value, scale);
                if (rival is not null)
                    row.ShowFuture(scale.Fill(rival.Value), scale.Text(rival.Value));
            }
        }
    }

    /// <summary>The rival's top value sets the scale once it beats the car's present raw value, or its mod's top value.</summary>
    private static float CommonScale(int category, Upgrade? own, Upgrade? rival)
    {
        float toBeat = (category == Categories.Raw ? own?.Value : own?.TopValue) ?? 0;
        return rival?.TopValue > toBeat ? rival.TopValue : own?.TopValue ?? 0;
    }

    private static Upgrade? Fitted(int car, int category, int stat) =>
        Categories.ModOf(category) is not { } mod || CarKeys.HasMod(car, mod).Value
            ? VehicleStats.Instance.vehicleStatsData[car].Category(category)[stat]
            : null;

    private void Open(int car)
    {
        Root.Active = true;
        Title.Text = LocalizationManager.Text($"CarName_{car}");
    }
}
