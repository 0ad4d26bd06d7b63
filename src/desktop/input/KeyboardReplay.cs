using Raylib_cs;

namespace Korvell.Desktop;

/// <summary>
/// Raylib tells of a frame's keyboard only the keys that went down, in their order, the text typed, and which keys are
/// down at the end: no release and no modifier. This plays the frame back to the engine as it most likely went, so
/// that no stroke is lost however short, a key struck twice counts twice, and Ctrl is held at the press it went with.
/// </summary>
public sealed class KeyboardReplay(InputState input)
{
    private static readonly Dictionary<KeyboardKey, Key> Bound = Enum.GetValues<Key>()
        .SelectMany(key => SourcesOf(key).Select(source => (source, key)))
        .ToDictionary(pair => pair.source, pair => pair.key);

    /// <summary>The keys that the engine has been told are down; a key of two sources is down while either is.</summary>
    private readonly HashSet<KeyboardKey> down = [];

    /// <param name="wentDown">Every key that went down, bound to the game or not, in order.</param>
    /// <param name="typed">The text typed, a character at a time, in order.</param>
    /// <param name="isDown">Whether a key is down now.</param>
    /// <param name="repeated">Whether a key that is held repeated, as it does in a text.</param>
    public void Play(
        IEnumerable<KeyboardKey> wentDown, IEnumerable<string> typed, Func<KeyboardKey, bool> isDown, Func<KeyboardKey, bool> repeated)
    {
        // A character comes of each press of a key that writes one, and Ctrl writes none; what is left over comes of
        // keys that repeat while held.
        var text = new Queue<string>(typed);
        foreach (var source in wentDown)
        {
            if (down.Contains(source))
                LetGo(source);
            Strike(source);
            if (Writes(source) && !IsDown(Key.Control) && text.TryDequeue(out string? letter))
                input.Type(letter);
        }

        foreach (string letter in text)
            input.Type(letter);

        foreach (var (source, key) in Bound)
        {
            if (isDown(source) && !down.Contains(source))
                Strike(source);
            else if (down.Contains(source) && repeated(source))
                input.RepeatKey(key);
        }

        // Whatever went up went up after the presses that it was held with: a modifier last of all.
        foreach (var source in down.OrderBy(source => Bound[source] == Key.Control).ToArray())
        {
            if (!isDown(source))
                LetGo(source);
        }
    }

    /// <summary>The window has lost the keyboard, and the engine has let go of every key.</summary>
    public void Forget() => down.Clear();

    /// <summary>The keys of the keyboard that stand for a key of the game's.</summary>
    public static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    private static bool Writes(KeyboardKey source) =>
        source is >= KeyboardKey.Space and <= KeyboardKey.Grave
        || (source is >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual && source != KeyboardKey.KpEnter);

    private bool IsDown(Key key) => down.Any(source => Bound[source] == key);

    private void Strike(KeyboardKey source)
    {
        if (!Bound.TryGetValue(source, out var key))
            return;
        if (!IsDown(key))
            input.SetKey(key, down: true);
        down.Add(source);
    }

    private void LetGo(KeyboardKey source)
    {
        down.Remove(source);
        if (!IsDown(Bound[source]))
            input.SetKey(Bound[source], down: false);
    }
}
