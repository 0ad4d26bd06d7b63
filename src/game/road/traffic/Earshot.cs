namespace Korvell.Game.Road;

/// <summary>Keeps the traffic's hum to the few cars nearest the listener: more could not be told apart, and each one costs.</summary>
public sealed class Earshot(int cars)
{
    public const int Voices = 8;

    private readonly float[] distances = [.. Enumerable.Repeat(float.PositiveInfinity, cars)];

    /// <summary>Notes how far a car is, and tells whether fewer than <see cref="Voices"/> others are nearer.</summary>
    public bool IsAmongNearest(int car, float distance)
    {
        distances[car] = distance;
        int nearer = 0;
        foreach (float other in distances)
        {
            if (other < distance)
                nearer++;
        }

        return nearer < Voices;
    }

    public void Forget(int car) => distances[car] = float.PositiveInfinity;
}
