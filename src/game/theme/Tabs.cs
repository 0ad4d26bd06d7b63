namespace Korvell.Game.Themes;

/// <summary>A row of buttons of which one is marked as chosen.</summary>
public sealed class Tabs : UiBehaviour
{
    private readonly List<(Panel Back, Graphic[] Face)> tabs = [];

    /// <summary>Called when the player picks a tab, not when <see cref="Selected"/> is set.</summary>
    public Action<int>? Chosen { get; set; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            Recolour();
        }
    }

    public void Add(Button button, Panel back, Graphic[] face)
    {
        int index = tabs.Count;
        tabs.Add((back, face));
        Recolour();
        button.Clicked = () =>
        {
            Selected = index;
            Chosen?.Invoke(index);
        };
    }

    private void Recolour()
    {
        foreach (var (index, (back, face)) in tabs.Index())
        {
            bool chosen = index == Selected;
            back.Shaded(chosen ? Palette.Accent : Palette.Button, chosen ? Palette.DeepAccent : Palette.ButtonFoot);
            Array.ForEach(face, graphic => graphic.Colour = chosen ? Palette.Ink : Palette.Text);
        }
    }
}
