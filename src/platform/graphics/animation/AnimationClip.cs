namespace Korvell.Platform.Graphics;

/// <summary>A short movement: <paramref name="Pose"/> puts things where they are at a progress from 0 to 1.</summary>
/// <param name="Length">In seconds.</param>
public sealed record AnimationClip(float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Turns an object between two sets of local Euler angles, easing in and out.</summary>
    public static AnimationClip Turn(SceneObject target, Vector3 from, Vector3 to, float length) =>
        new(length, progress => target.LocalRotation = Rotations.Euler(Vector3.Lerp(from, to, Blend.Smooth(progress))));

    /// <summary>Moves an object between two local positions, easing in and out.</summary>
    public static AnimationClip Move(SceneObject target, Vector3 from, Vector3 to, float length) =>
        new(length, progress => target.LocalPosition = Vector3.Lerp(from, to, Blend.Smooth(progress)));
}
