using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>Functions of native libraries that only some systems have.</summary>
internal static class SystemLibrary
{
    /// <summary>The function's address, or 0 where the library or the function is missing.</summary>
    public static nint Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, function, out nint address)
            ? address
            : 0;
}
