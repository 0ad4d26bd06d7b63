namespace Korvell.Platform.Ui;

/// <summary>
/// Finds what a player would see as broken on the screen: texts that are cut, off the screen or run into each other.
/// </summary>
public static class LayoutCheck
{
    private const float Tolerance = 1.5f;

    public static List<string> Faults(UiSystem ui)
    {
        List<UiRect> shown = [.. ui.Shown().Where(rect => rect.State.Opacity > 0.9f)];
        List<string> faults = [];
        List<(Label Label, Area Ink, int Height)> texts = [];
        foreach (var (height, rect) in shown.Index())
        {
            if (rect.Owner.Get<Label>() is not { Enabled: true, Alpha: > 0.1f } label || string.IsNullOrWhiteSpace(label.Text))
                continue;

            var ink = label.Ink(rect.Extent).Through(rect.ToScreen).Shrunk(Tolerance);
            var seen = ink.Intersect(rect.State.Clip);
            if (seen.IsEmpty)
                continue;

            if (label.Overflows)
                faults.Add($"{Describe(label)} does not fit its rectangle");

            if (seen != ink && !IsClipped(rect))
                faults.Add($"{Describe(label)} leaves the screen");

            faults.AddRange(
                from below in texts
                let overlap = below.Ink.Intersect(seen)
                where !overlap.IsEmpty && !shown[below.Height..height].Exists(between => Hides(between, overlap.Centre))
                select $"{Describe(label)} overlaps {Describe(below.Label)}");
            texts.Add((label, seen, height));
        }

        return faults;
    }

    /// <summary>What scrolls or pans is meant to be cut at the edge.</summary>
    private static bool IsClipped(UiRect rect) => rect.Parent is { } parent && (parent.Clips || IsClipped(parent));

    private static bool Hides(UiRect rect, Vector2 pixel) =>
        rect.Owner.Get<Graphic>() is (Panel or Picture) and { Alpha: >= 0.5f } && rect.Covers(pixel);

    private static string Describe(Label label) => $"\"{label.PlainText.ReplaceLineEndings(" ")}\" ({label.Owner.Path})";
}
