/*
 * Builds a GLSL program from a vertex and a fragment shader embedded in the assembly, and sets its
 * uniforms by name. Use must come before Set, because uniform values go to the program in use.
 * Find asks the driver for each location once and keeps the answer.
 */
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some switches defined.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string name, params string[] switches)
    {
        // GLSL wants the version line first, so the switches follow it, one define to a line.
        string header = "#version 330\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        string vertex = header + Source($"{name}.vert").Replace("#include \"Instance.glsl\"", Source("Instance.glsl"));
        shader = Raylib.LoadShaderFromMemory(vertex, header + Source($"{name}.frag"));
        // Raylib falls back to its default shader when compilation fails, so a non-zero id alone
        // proves nothing.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver cannot compile the {name} shader.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    /// <summary>
    /// Sent untransposed: GL reads the row-vector rows as columns, which suits matrix-times-vector
    /// in GLSL.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Find(name), 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Find(string name)
    {
        // A missing uniform is cached as -1, which GL ignores.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
