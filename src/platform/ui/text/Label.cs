namespace Korvell.Platform.Ui;

/// <summary>A text that shrinks to fit its rectangle. Parts of it can be coloured with &lt;color=#rrggbb&gt; tags.</summary>
public sealed partial class Label : Graphic, IHasContent
{
    private const float ShrinkStep = 0.95f;

    private readonly TextBlock block = new();
    private (string?, Typeface?, float, bool, bool) read;
    private float brokenFor;
    private float naturalWidth;
    private (Vector2 Room, float Size, float Result) fitted;

    public string Text { get; set; } = "";

    public float Size { get; set; } = 32;

    /// <summary>The share of its size that the text may shrink to.</summary>
    public float LeastScale { get; set; } = 0.55f;

    public Typeface Face { get; set; } = Typeface.Medium;

    /// <summary>Where the text lies in its rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    public bool Capitals { get; set; }

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Tracking { get; set; }

    /// <summary>Off for what a player has typed, which is shown as it is.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>A soft dark edge that keeps the text readable over any picture.</summary>
    public bool Halo { get; set; }

    /// <summary>
    /// How many letters are shown. The rest keep their places, so a text that is typed out does not jump about.
    /// </summary>
    public int TypedLength { get; set; } = int.MaxValue;

    /// <summary>What is shown of the text, without its tags.</summary>
    public string PlainText
    {
        get
        {
            var plain = new TextBlock();
            plain.Read(Text, Face, 0, capitals: false, ReadsTags);
            return string.Concat(plain.Letters.Take(TypedLength).Select(letter => letter.Value));
        }
    }

    /// <summary>Whether the text sticks out of its rectangle even at its least size.</summary>
    public bool Overflows => !Fits(Rect.ActualSize, FittedSize(Rect.ActualSize));

    public float ContentWidth()
    {
        ReadText();
        return naturalWidth * Size;
    }

    public float ContentHeight(float width) => Broken(width, Size).Lines.Count * Typeface.LineHeight * Size;

    /// <summary>
    /// The part of the rectangle that the lines cover, from the last baseline to the top of the first capitals.
    /// </summary>
    internal Area Ink(Vector2 room)
    {
        float size = FittedSize(room);
        int lines = Broken(room.X, size).Lines.Count;
        var box = new Vector2(block.Width, lines * Typeface.LineHeight) * size;
        var corner = (room - box) * Align;
        var leading = new Vector2(0, (Typeface.LineHeight - Typeface.CapHeight) / 2 * size);
        return new Area(corner + leading, corner + box - leading);
    }

    /// <summary>The middle of the gap before a letter, from the bottom left of the room.</summary>
    internal Vector2 GapBefore(int index, Vector2 room)
    {
        float size = FittedSize(room);
        float top = Ink(room).Max.Y;
        int row = block.Lines.Count - 1;
        while (row > 0 && block.Lines[row].Start > index)
            row--;

        var line = block.Lines[row];
        float x = (room.X - line.Width * size) * Align.X;
        for (int i = line.Start; i < Math.Min(index, line.End); i++)
            x += block.Letters[i].Advance * size;

        return new Vector2(x, top - (Typeface.CapHeight / 2 + row * Typeface.LineHeight) * size);
    }

    private float FittedSize(Vector2 room)
    {
        ReadText();
        if (fitted.Room != room || fitted.Size != Size)
        {
            float size = Size;
            while (!Fits(room, size) && size * ShrinkStep >= Size * LeastScale && size > 1)
                size *= ShrinkStep;

            fitted = (room, Size, size);
        }

        return fitted.Result;
    }

    private bool Fits(Vector2 room, float size)
    {
        float height = ((Broken(room.X, size).Lines.Count - 1) * Typeface.LineHeight + 1) * size;
        return block.Width * size <= room.X + 0.5f && height <= room.Y + 0.5f;
    }

    private TextBlock Broken(float width, float size)
    {
        ReadText();
        float room = Wraps ? width / size : float.MaxValue;
        if (room != brokenFor)
            block.Break(brokenFor = room);

        return block;
    }

    private void ReadText()
    {
        var wanted = (Text, Face, Tracking, Capitals, ReadsTags);
        if (read != wanted)
        {
            read = wanted;
            block.Read(Text, Face, Tracking, Capitals, ReadsTags);
            block.Break(brokenFor = float.MaxValue);
            naturalWidth = block.Width;
            fitted = default;
        }
    }
}
