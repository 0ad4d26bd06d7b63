namespace Korvell.Playtesting;

/// <summary>Finds the tool's verbs and shot sets, so that adding one takes nothing but its class.</summary>
internal static class Discover
{
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
