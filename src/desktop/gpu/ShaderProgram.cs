/*
 * Builds both sources from embedded text, compiles them once, and then sets uniforms by name. Call
 * Use before any Set or Bind, since values go to whichever program is current. Each name's
 * location is looked up on first use and kept.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Korvell.Desktop.Gpu;

/// <summary>A pair of the embedded shaders, compiled with a set of switches. Values go to the program in use.</summary>
public sealed unsafe partial class ShaderProgram
{
    /// <summary>
    /// Names are compared by reference, which suits literals, as equal ones share one string. A
    /// name built anew for each call would miss and add an entry each time.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);
    private readonly Shader shader;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        // GLSL wants the version line first, and the switches must precede the code that tests
        // them.
        string header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        // Raylib may answer a failed compile with its default shader, so that id counts as failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new CannotRunException($"The graphics driver could not compile {vertexFile} with {fragmentFile}.");
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    // Raylib's matrices are the transpose of System.Numerics'.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));

    public void Bind(string name, int slot, uint texture)
    {
        // The sampler is given the slot number, not the texture's id. Slot 0 is made active again
        // so that later texture calls do not land in this slot.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Set(name, slot);
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(LocationOf(name), value, (int)type, count);

    private int LocationOf(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        // A uniform that the compiler dropped has location -1, which is kept as well; OpenGL
        // ignores values sent there.
        return location;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are expanded in turn, so they must not include each other in a circle.
        // The name runs to the next white space and is written without quotes.
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();
}
