using Korvell.Game.Core;

namespace Korvell.Game.Settings;

/// <summary>The size and place of one on-screen control of a run, which the player can drag and resize.</summary>
public sealed class HudControl(string label, HudKeys keys, float[] sizes, float defaultSize) : Option(label)
{
    public static readonly string[] ThreeSizeNames = ["Small", "Medium", "Big"];

    private static readonly string[] FiveSizeNames = ["VerySmall", .. ThreeSizeNames, "VeryBig"];

    private readonly StoreKey<float> storedSize = keys.SizeKey(defaultSize).Within(sizes[0], sizes[^1]);
    // With nothing stored the step is the one of the size that is drawn, so that its label tells the truth.
    private readonly Choice step = StepAmong(label, keys, sizes.Length, Math.Max(0, Array.IndexOf(sizes, defaultSize)));

    /// <summary>Given the control's size. Asked at each load, as some defaults also depend on other controls' sizes.</summary>
    public required Func<float, Vector2> DefaultPosition { private get; init; }

    /// <summary>Width and height for each unit of size; null for a control whose size is its scale.</summary>
    public Vector2? Proportions { private get; init; } = Vector2.One;

    public float Size { get; private set; } = defaultSize;

    /// <summary>The control in the present run.</summary>
    public UiRect? Rect
    {
        get => field is { IsDestroyed: false } ? field : null;
        set => field = value;
    }

    public override string Text => step.Text;

    private StoreKey<float> StoredX => keys.XKey(DefaultPosition(Size).X);
    private StoreKey<float> StoredY => keys.YKey(DefaultPosition(Size).Y);

    public void Show(bool shown) => Rect?.Visible = shown;

    public void Step(bool larger)
    {
        step.Step(larger);
        Resize(sizes[step.Value]);
        Rect?.KeepOnScreen();
    }

    public override void Load()
    {
        step.Load();
        Resize(storedSize.Value);
        Rect?.Position = new Vector2(StoredX.Value, StoredY.Value);

        // It may have been placed in a window of another shape.
        Rect?.KeepOnScreen();
        IsLoaded = true;
    }

    public override void Save()
    {
        if (!IsLoaded || Rect is not { } rect)
            return;

        step.Save();
        storedSize.Value = Size;
        StoredX.Value = rect.Position.X;
        StoredY.Value = rect.Position.Y;
    }

    private static Choice StepAmong(string label, HudKeys keys, int steps, int defaultStep) =>
        Choice.Among(label, keys.StepKey(defaultStep), steps == ThreeSizeNames.Length ? ThreeSizeNames : FiveSizeNames);

    private void Resize(float size)
    {
        Size = size;
        if (Proportions is { } proportions)
            Rect?.Size = proportions * size;
        else
            Rect?.Scale = new Vector2(size);
    }
}
