namespace Korvell.Game.Settings;

/// <summary>The names under which a control's size step, size and position are stored.</summary>
public sealed record HudKeys(string Step, string Size, string X, string Y)
{
    public static HudKeys Of(string prefix, string suffix = "") =>
        new($"{prefix}SizeInt{suffix}", $"{prefix}Size{suffix}", $"{prefix}PosX{suffix}", $"{prefix}PosY{suffix}");
}

/// <summary>The size and place of one on-screen control of a run, which the player can drag and resize.</summary>
public sealed class HudControl(string label, HudKeys keys, float[] sizes, float defaultSize) : Option(label)
{
    public static readonly string[] ThreeSizes = ["Small", "Medium", "Big"];

    private static readonly string[] FiveSizes = ["VerySmall", .. ThreeSizes, "VeryBig"];

    private readonly StoreKey<float> storedSize = StoreKey.Setting(keys.Size, defaultSize);
    private readonly Choice step =
        Choice.Among(
            label, StoreKey.Setting(keys.Step, sizes.Length / 2), sizes.Length == ThreeSizes.Length ? ThreeSizes : FiveSizes);

    /// <summary>Asked at each load, as some defaults depend on the sizes of other controls.</summary>
    public required Func<Vector2> DefaultPosition { private get; init; }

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
        Resize(storedSize.Value is var size && size >= sizes[0] && size <= sizes[^1] ? size : storedSize.Fallback);
        var (x, y) = PositionKeys();
        Rect?.Position = new Vector2(x.Value, y.Value);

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
        var (x, y) = PositionKeys();
        (x.Value, y.Value) = (rect.Position.X, rect.Position.Y);
    }

    private (StoreKey<float> X, StoreKey<float> Y) PositionKeys() =>
        (StoreKey.Setting(keys.X, DefaultPosition().X), StoreKey.Setting(keys.Y, DefaultPosition().Y));

    private void Resize(float size)
    {
        Size = size;
        if (Proportions is { } proportions)
            Rect?.Size = proportions * size;
        else
            Rect?.Scale = new Vector2(size);
    }
}
