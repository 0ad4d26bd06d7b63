namespace Korvell.Platform.Ui;

/// <summary>
/// Finds what a player would see as broken on the screen: texts that are cut, off the screen, run into each other or lie
/// over a button that they are no part of.
/// </summary>
public static class LayoutCheck
{
    private const float Tolerance = 1.5f;
    private const float FaintestFace = 0.05f;

    public static List<string> Faults(UiSystem ui)
    {
        List<UiRect> shown = [.. ui.Shown().Where(rect => rect.State.Opacity > 0.9f)];
        List<string> faults = [];
        List<(Label Label, Area Ink, int Height)> texts = [];
        List<(Control Control, Area Face, UiRect? Pane, int Height)> faces = [];
        foreach (var (height, rect) in shown.Index())
        {
            if (FaceOf(rect) is var (control, face))
                faces.Add((control, face, PaneOf(rect), height));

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

            bool Shows(int from, Area overlap) =>
                !overlap.IsEmpty && !shown[from..height].Exists(between => Hides(between, overlap.Centre));
            faults.AddRange(
                from below in texts
                where Shows(below.Height, below.Ink.Intersect(seen))
                select $"{Describe(label)} overlaps {Describe(below.Label)}");
            faults.AddRange(
                from below in faces.DistinctBy(face => face.Control)
                where !label.Owner.IsWithin(below.Control.Owner) && label.Owner.IsWithin(below.Pane?.Owner ?? label.Owner)
                    && faces.Exists(face => face.Control == below.Control && Shows(face.Height + 1, face.Face.Intersect(seen)))
                select $"{Describe(label)} lies over the button {below.Control.Owner.Path}");
            texts.Add((label, seen, height));
        }

        return faults;
    }

    /// <summary>
    /// The part of a button's face that a rectangle paints: a panel or a picture on the button or inside it, however faint,
    /// for a faint tile still shows where the button is.
    /// </summary>
    private static (Control, Area)? FaceOf(UiRect rect) =>
        rect.Owner.Get<Graphic>() is (Panel or Picture) and { Enabled: true, Alpha: >= FaintestFace }
        && rect.Owner.GetAbove<Control>() is { } control
            ? (control, rect.Bounds.Intersect(rect.State.Clip))
            : null;

    /// <summary>What scrolls or pans is meant to be cut at the edge.</summary>
    private static bool IsClipped(UiRect rect) => PaneOf(rect) is not null;

    /// <summary>The list or map that a rectangle scrolls or pans with, under whatever stays in place above it.</summary>
    private static UiRect? PaneOf(UiRect rect) => rect.Parent is { } parent ? parent.Clips ? parent : PaneOf(parent) : null;

    private static bool Hides(UiRect rect, Vector2 pixel) =>
        rect.Owner.Get<Graphic>() is (Panel or Picture) and { Alpha: >= 0.5f } && rect.Covers(pixel);

    private static string Describe(Label label) => $"\"{label.PlainText.ReplaceLineEndings(" ")}\" ({label.Owner.Path})";
}
