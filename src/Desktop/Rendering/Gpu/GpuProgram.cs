/*
 * Joins embedded GLSL sources into one program and passes it values by name. The constructor
 * compiles the sources, and the setters find each uniform through Locate, which remembers its
 * answers. Values go to whichever program is current, so Use must come before Set and SetTexture,
 * while Reads works without it.
 */
using Rlgl = Raylib_cs.Rlgl;
using Uniform = Raylib_cs.ShaderUniformDataType;

namespace Torvanne.Desktop.Rendering;

/// <summary>A linked pair of our GLSL files. Setting a value that the program does not use does nothing.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Raylib_cs.Shader shader;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="variants">The names to define in both files.</param>
    public GpuProgram(string vertexFile, string fragmentFile, params string[] variants)
    {
        // GLSL wants #version ahead of all other code, and the defines precede common.glsl so that
        // they hold there too: STREAKS and GRADED become two #define lines between the version and
        // the shared source.
        var header = "#version 330\n" + string.Concat(variants.Select(name => $"#define {name}\n")) + Source("common.glsl");
        shader = Raylib_cs.Raylib.LoadShaderFromMemory(header + Source(vertexFile), header + Source(fragmentFile));
        // Raylib can hand back its default shader when compiling or linking fails, so a test for
        // zero alone would miss that.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException(
                $"The shader {vertexFile} + {fragmentFile} ({string.Join(' ', variants)}) does not compile");
    }

    /// <summary>The pass whose shared values the program already holds.</summary>
    public int Pass { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public bool Reads(string name) => Locate(name) >= 0;

    public void Set(string name, float value) => Send(name, &value, Uniform.Float);

    public void Set(string name, Vector2 value) => Send(name, &value, Uniform.Vec2);

    public void Set(string name, Vector3 value) => Send(name, &value, Uniform.Vec3);

    public void Set(string name, Vector4 value) => Send(name, &value, Uniform.Vec4);

    public void Set(string name, Color value) => Send(name, &value, Uniform.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Send(name, first, Uniform.Vec4, values.Length);
    }

    public void Set(string name, in Matrix4x4 value)
    {
        // System.Numerics multiplies row vectors, Raylib column vectors.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    public void SetTexture(string name, int slot, uint texture)
    {
        // A sampler uniform holds the slot number, not the texture's id. The texture is bound to
        // the slot even if the program lacks the name.
        Send(name, &slot, Uniform.Int);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    public void Dispose() => Raylib_cs.Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream("Shaders/" + file)!);
        return reader.ReadToEnd();
    }

    private void Send(string name, void* value, Uniform type, int count = 1)
    {
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Locate(string name)
    {
        // A missing name is stored as well, as -1, so Raylib is asked only once for each name.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib_cs.Raylib.GetShaderLocation(shader, name);

        return location;
    }
}
