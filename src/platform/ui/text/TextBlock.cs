namespace Korvell.Platform.Ui;

/// <summary>The letters of a text with its colour tags read, broken into lines. Lengths are given for a size of 1.</summary>
internal sealed class TextBlock
{
    private const string OpenTag = "<color=#";
    private const string CloseTag = "</color>";

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, Typeface face, float tracking, bool capitals, bool tags)
    {
        Letters.Clear();
        Colour? colour = null;
        for (int i = 0; i < text.Length; i++)
        {
            var rest = text[i..];
            if (tags && rest.StartsWith(CloseTag))
            {
                colour = null;
                i += CloseTag.Length - 1;
            }
            else if (tags && ReadOpenTag(rest) is { } tagged)
            {
                colour = tagged;
                i += rest.IndexOf('>');
            }
            else
            {
                char letter = capitals ? char.ToUpperInvariant(text[i]) : text[i];
                Letters.Add(new Letter(letter, letter == '\n' ? 0 : face.Advance(letter) + tracking, colour));
            }
        }
    }

    /// <summary>Breaks at line breaks, and at spaces to keep within the room. A word too long for it sticks out.</summary>
    public void Break(float room)
    {
        Lines.Clear();
        Width = 0;
        int start = 0;
        float width = 0f;
        Line? upToSpace = null;
        for (int i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Value == ' ' && !FollowsLoneLetter(i))
                upToSpace = new Line(start, i, width);

            width += letter.Advance;
            var finished = letter.Value == '\n' ? new Line(start, i, width) : width > room + 1e-3f ? upToSpace : null;
            if (finished is { } line)
            {
                Add(line);
                i = line.End;
                start = i + 1;
                width = 0;
                upToSpace = null;
            }
        }

        Add(new Line(start, Letters.Count, width));
    }

    private static Colour? ReadOpenTag(ReadOnlySpan<char> text)
    {
        const int digits = 6;
        int end = OpenTag.Length + digits;
        return text.StartsWith(OpenTag) && text.Length > end && text[end] == '>'
            && int.TryParse(text[OpenTag.Length..end], System.Globalization.NumberStyles.AllowHexSpecifier, null, out int rgb)
                ? Colour.Hex(rgb)
                : null;
    }

    /// <summary>A word of one letter stays with the next word: Polish never leaves one at the end of a line.</summary>
    private bool FollowsLoneLetter(int index) =>
        index > 1 && Letters[index - 2].Value == ' ' && char.IsLetter(Letters[index - 1].Value);

    private void Add(Line line)
    {
        Lines.Add(line);
        Width = Math.Max(Width, line.Width);
    }

    public readonly record struct Letter(char Value, float Advance, Colour? Colour);

    public readonly record struct Line(int Start, int End, float Width);
}
