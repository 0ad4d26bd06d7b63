namespace Korvell.Platform.Audio;

/// <summary>A supply of stereo frames: x is the left channel, y the right, and full scale is 1.</summary>
public interface ISampleStream
{
    /// <summary>Overwrites the span with the next frames, or with silence once the stream is over.</summary>
    void Read(Span<Vector2> frames);
}
