using System.Reflection;
using Korvell.Game.Core;
using Korvell.Game.Daily;

namespace Korvell.Tests.Game.Core;

/// <summary>Every key that the game declares, with each family of keys called over all its parameters' ranges.</summary>
internal static class StoredKeys
{
    /// <summary>What each parameter of a family of keys runs through, by its name.</summary>
    private static readonly Dictionary<string, object[]> Ranges = new()
    {
        ["car"] = Numbers(0, CarKeys.CarCount),
        ["mission"] = Numbers(1, StoryKeys.MissionCount),
        ["day"] = Numbers(1, 31),
        ["present"] = Numbers(0, Enum.GetValues<PresentKind>().Length),
        ["category"] = Numbers(0, Categories.Count),
        ["stat"] = Numbers(0, Categories.MostStats),
        ["slot"] = Numbers(0, CarKeys.SlotCount),
        ["number"] = Numbers(0, PaintKeys.NumberCount),
        ["map"] = [.. SceneNames.Maps],
        ["password"] = [ProfileKeys.GatePassword],
        ["fallback"] = [0],
        // The panels that are offered as tips, and the one tip that is a message.
        ["tip"] = [.. Enum.GetNames<TutorialPanel>(), "Tutorial_017"],
    };

    /// <summary>Each key once for every declaration that gives it.</summary>
    public static IReadOnlyList<StoredKey> All { get; } =
    [
        .. typeof(Wallet).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Wallet).Namespace && type.Name.EndsWith("Keys", StringComparison.Ordinal))
            .SelectMany(type => Members(type, owner: null))
            .SelectMany(member => Stored(member.Key).Select(key => key with { Declared = member.Declared }))
            .Distinct(),
    ];

    private static object[] Numbers(int first, int count) => [.. Enumerable.Range(first, count).Cast<object>()];

    /// <summary>
    /// The values of a type's key members, each with the member that declares it, and with each family of keys called over
    /// all its parameters' ranges.
    /// </summary>
    private static IEnumerable<(object Key, string Declared)> Members(Type type, object? owner)
    {
        var flags = BindingFlags.Public | BindingFlags.NonPublic | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        // A property's hidden field would count its key twice; a class's captured parameters are its only fields.
        var fields = type.GetFields(flags).Where(field => IsKey(field.FieldType) && !field.Name.EndsWith("k__BackingField"));
        foreach (var field in fields)
            yield return (field.GetValue(owner)!, $"{type.Name}.{field.Name}");
        foreach (var property in type.GetProperties(flags).Where(property => IsKey(property.PropertyType)))
            yield return (property.GetValue(owner)!, $"{type.Name}.{property.Name}");

        // Private helpers only build what the members above already hold.
        var families = type.GetMethods((flags & ~BindingFlags.NonPublic) | BindingFlags.DeclaredOnly)
            .Where(method => IsKey(method.ReturnType) && method.GetParameters().Length > 0 && !method.IsSpecialName);
        foreach (var family in families)
        {
            foreach (object[] arguments in Arguments(family.GetParameters()))
            {
                if (Call(family, owner, arguments) is { } key)
                    yield return (key, $"{type.Name}.{family.Name}");
            }
        }
    }

    private static IEnumerable<object[]> Arguments(ParameterInfo[] parameters) => parameters.Aggregate(
        (IEnumerable<object[]>)[[]],
        (sofar, parameter) => sofar.SelectMany(before => RangeOf(parameter).Select(value => (object[])[.. before, value])));

    private static IEnumerable<object> RangeOf(ParameterInfo parameter) => parameter.ParameterType.IsEnum
        ? Enum.GetValues(parameter.ParameterType).Cast<object>()
        : Ranges.TryGetValue(parameter.Name!, out object[]? range)
            ? range.Select(value => Convert.ChangeType(value, parameter.ParameterType))
            : throw new InvalidOperationException($"Give the parameter '{parameter.Name}' of a family of keys a range.");

    /// <summary>Null for a combination that names nothing, such as a stat that a mod does not have.</summary>
    private static object? Call(MethodInfo family, object? owner, object[] arguments)
    {
        try
        {
            return family.Invoke(owner, arguments);
        }
        catch (TargetInvocationException invalid) when (invalid.InnerException is IndexOutOfRangeException)
        {
            return null;
        }
    }

    private static bool IsKey(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(StoreKey<>)
        || (type.Namespace == typeof(Wallet).Namespace && (type.Name.EndsWith("Key", StringComparison.Ordinal)
            || type.Name.EndsWith("Key`1", StringComparison.Ordinal) || type.Name.EndsWith("Keys", StringComparison.Ordinal)));

    /// <summary>The store's keys inside a key of any kind.</summary>
    private static IEnumerable<StoredKey> Stored(object key)
    {
        if (key.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(StoreKey<>))
        {
            var stored = type.GetGenericArguments()[0] is { IsEnum: true } ? typeof(int) : type.GetGenericArguments()[0];
            dynamic typed = key;
            return [new StoredKey((string)typed.Name, stored, (bool)typed.IsSetting, Declared: "")];
        }

        return Members(key.GetType(), key).SelectMany(member => Stored(member.Key));
    }
}

/// <param name="Type">As the store keeps it: an enum is an int.</param>
/// <param name="Declared">The member that declares it.</param>
internal sealed record StoredKey(string Name, Type Type, bool IsSetting, string Declared);
