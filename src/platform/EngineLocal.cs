using System.Runtime.CompilerServices;

namespace Korvell.Platform;

/// <summary>Backs a static member with one value per engine, so that games in one process never share state.</summary>
public sealed class EngineLocal<T>(Func<T>? initial = null)
{
    public ref T? Value
    {
        get
        {
            var locals = Engine.Current.Locals;
            if (!locals.TryGetValue(this, out object? box))
                locals[this] = box = new StrongBox<T?>(initial is null ? default : initial());

            return ref ((StrongBox<T?>)box).Value;
        }
    }
}
