using System.Collections.Concurrent;
using Korvell.Platform.Audio.Scores;

namespace Korvell.Platform.Audio;

/// <summary>Something a <see cref="SoundSource"/> can play. It holds no samples: they are made while it is heard.</summary>
public abstract class Sound
{
    public const int SampleRate = 44100;
    public const string Extension = ".score";

    /// <summary>Scores never change, so every engine in the process shares them.</summary>
    private static readonly ConcurrentDictionary<string, Sound> Loaded = new();

    /// <summary>Seconds until the sound ends or, when it is looped, begins again.</summary>
    public abstract float Length { get; }

    /// <summary>The sound whose score lies at this resource path, such as "Audio/Menu/ClickSound".</summary>
    public static Sound Load(string path) =>
        Loaded.GetOrAdd(path, static path => ScoreReader.Read(path, file => Engine.Current.Resources.ReadText(file + Extension)));

    /// <summary>Begins one performance, from the start.</summary>
    public abstract ISampleStream Perform(bool loop);
}
