namespace Korvell.Game.Garage;

/// <summary>Each car's paint in the settings store, as nine numbers.</summary>
public static class PaintKeys
{
    /// <summary>The stored paint. What is missing is taken from the paint in which the car comes.</summary>
    public static NPCcar Load(int car) => Visit(car, NPCcarData.StarterPaint(car), (key, fallback) => key.Or(fallback));

    public static void Save(int car, NPCcar paint) => Visit(car, paint, (key, value) => key.Value = value);

    /// <summary>Visits each of the paint's numbers with its key, and makes a paint of the answers.</summary>
    private static NPCcar Visit(int car, NPCcar paint, Func<StoreKey<float>, float, float> visit)
    {
        float Number(string name, float value) => visit(StoreKey.Setting($"{name} {car}", 0f), value);

        Colour Rgb(string name, Colour colour) =>
            new(Number($"{name} R", colour.R), Number($"{name} G", colour.G), Number($"{name} B", colour.B));

        return new NPCcar(
            Rgb("Main Color", paint.mainColor),
            Number("Reflection", paint.reflection),
            Rgb("Spec Color", paint.specularColor),
            Number("Shininess", paint.shinness),
            Number("Rim Power", paint.rimPower));
    }
}
