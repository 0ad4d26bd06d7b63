/*
 * Builds a score by carrying out its lines in order on one reader, which gathers instruments,
 * sections, settings and notes as it goes. Read starts it, ReadFile splits a text into words and
 * adds the place to errors, and ReadLine picks the action for each line. A used file runs on the
 * same reader, so what it defines is there for the lines after it. Order matters: a name must be
 * defined before it is used, and a song is laid out with the sections, tempo and swing as they
 * stand at its line.
 */
using System.Globalization;
using System.Reflection;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Platform.Audio.Scores;

/// <summary>Turns the text of a score into notes. The format is described in resources/Audio/README.md.</summary>
public sealed class ScoreReader
{
    private const int BeatsPerBar = 4;
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private readonly Func<string, string> textOf;
    /// <summary>
    /// An instrument is a list of tones that are struck together.
    /// </summary>
    private readonly Dictionary<string, List<Tone>> instruments = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Note> notes = [];
    private readonly List<ScorePart> parts = [];
    /// <summary>
    /// The keys are also the only names that a score can set; a later value replaces an earlier
    /// one.
    /// </summary>
    private readonly Dictionary<string, float> settings = new()
    {
        ["tempo"] = 120,
        ["swing"] = 0,
        ["gain"] = 1,
        ["room"] = 1.6f,
        ["loop"] = 0,
    };

    private Section? section;
    /// <summary>
    /// The instrument last defined or given a pattern, to which a "+" line adds a tone and whose
    /// pattern a "|" line extends. A new section does not clear it.
    /// </summary>
    private List<Tone>? lastInstrument;

    private ScoreReader(Func<string, string> textOf) => this.textOf = textOf;

    /// <param name="textOf">Gives the text at a path: the score's own, and those that it uses.</param>
    /// <exception cref="FormatException">Names the path and the line that is wrong.</exception>
    public static Score Read(string path, Func<string, string> textOf)
    {
        var reader = new ScoreReader(textOf);
        reader.ReadFile(path);
        var settings = reader.settings;
        return new Score(path, reader.notes, settings["tempo"], settings["gain"], settings["room"], settings["loop"])
        {
            Parts = reader.parts,
        };
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Tone ReadTone(string wave, string[] assignments)
    {
        var tone = new Tone { Wave = Enum.Parse<Wave>(wave, ignoreCase: true) };
        foreach (string assignment in assignments)
        {
            // Names are matched to the properties of Tone whatever their case.
            if (assignment.Split('=') is not [var name, var text] || typeof(Tone).GetProperty(name, AnyCase) is not { } property)
                throw new FormatException($"\"{assignment}\" is not a setting of a tone.");

            var type = property.PropertyType;
            property.SetValue(tone, type.IsEnum ? Enum.Parse(type, text, ignoreCase: true) : Number(text));
        }

        return tone;
    }

    private void ReadFile(string path)
    {
        foreach (var (index, line) in textOf(path).Split('\n').Index())
        {
            try
            {
                // Trimming also removes the carriage return of a Windows line ending.
                ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException or ArgumentException)
            {
                // Each file that uses a faulty one wraps the error again, so the message leads
                // from the outermost score down to the bad line.
                throw new FormatException($"{path}, line {index + 1}: {error.Message}", error);
            }
        }
    }

    private void ReadLine(string[] words)
    {
        // The first case that fits wins, so the fixed words must stand before the last pattern,
        // which takes any other first word for an instrument.
        switch (words)
        {
            case [] or ["#", ..]:
                break;
            case [var name, var value] when settings.ContainsKey(name):
                settings[name] = Number(value);
                break;
            case ["use", var path]:
                ReadFile(path);
                break;
            case ["tone", var name, var wave, .. var assignments]:
                instruments[name] = lastInstrument = [ReadTone(wave, assignments)];
                break;
            case ["+", var wave, .. var assignments] when lastInstrument is not null:
                lastInstrument.Add(ReadTone(wave, assignments));
                break;
            case ["at", var start, var duration, var name, .. var pitches]:
                Strike(instruments[name], Number(start), Number(duration), pitches);
                break;
            case ["section", var name, .. var chords]:
                sections[name] = section = new Section([.. chords.Select(Chord.Parse)]);
                break;
            case ["with", .. var names] when section is not null:
                Array.ForEach(names, name => section.Include(sections[name]));
                break;
            case ["song", .. var names]:
                Arrange(names);
                break;
            case ["level", var level] when section is not null:
                section.Level = Number(level);
                break;
            case ["|", .. var steps] when section is not null && lastInstrument is not null:
                section.ExtendPattern(lastInstrument, string.Join(' ', steps));
                break;
            case [var name, _, ..] when section is not null:
                section.SetPattern(lastInstrument = instruments[name], string.Join(' ', words[1..]));
                break;
            default:
                throw new FormatException("The line is not understood.");
        }
    }

    private void Strike(List<Tone> instrument, float start, float duration, string[] names)
    {
        // The pitches follow one another: from 2 with a duration of 0.5, C4 starts at 2 and E4 at
        // 2.5. With no pitches, one concert A is struck.
        foreach (var (index, pitch) in names.Select(Pitches.Parse).DefaultIfEmpty(Note.ConcertA).Index())
            notes.AddRange(instrument.Select(tone => new Note(tone, start + index * duration, duration, pitch, Velocity: 1)));
    }

    private void Arrange(string[] names)
    {
        // At tempo 120 a bar lasts 4 * 60 / 120 = 2 seconds, so a section after one of 4 bars
        // starts at 8 seconds.
        float barSeconds = BeatsPerBar * 60 / settings["tempo"];
        // Counted afresh for each song line, so a second song lies over the first and does not
        // follow it.
        int bar = 0;
        foreach (string name in names)
        {
            notes.AddRange(sections[name].Notes(bar * barSeconds, barSeconds, settings["swing"]));
            parts.Add(new ScorePart(name, bar * barSeconds, sections[name].Bars * barSeconds));
            bar += sections[name].Bars;
        }
    }
}
