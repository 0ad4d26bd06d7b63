using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Korvell.Desktop.Gpu;

/// <summary>
/// One shader compiled on demand for each combination of flags (<c>SoftShadows</c> defines <c>SOFT_SHADOWS</c>).
/// A software renderer runs both sides of every branch, so what is not needed has to be compiled out.
/// </summary>
internal sealed class ShaderVariants<TFlags>(string vertexFile, string fragmentFile)
    where TFlags : struct, Enum
{
    private readonly Dictionary<int, ShaderProgram> programs = [];

    public ShaderProgram Use(TFlags flags)
    {
        int key = Unsafe.BitCast<TFlags, int>(flags);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(flags);
        return program.Use();
    }

    private ShaderProgram Compile(TFlags flags) => new(vertexFile, fragmentFile, Enum.GetValues<TFlags>()
        .Where(flag => flags.HasFlag(flag))
        .Select(flag => JsonNamingPolicy.SnakeCaseUpper.ConvertName(flag.ToString())));
}
