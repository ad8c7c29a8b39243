/*
 * Builds one OpenGL program from sources embedded in the assembly and sends it uniforms. The
 * constructor joins header, shared source and named source for each stage, and throws if the
 * result is unusable. Use must come before Set, because values go to whichever program is in use
 * at that moment. Locate asks the driver for a uniform's place once and remembers it.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>A linked pair of shaders from the Shaders folder. Uniforms are set by name while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Compares names by reference, without hashing their text. This suits literals; a name built
    /// at run time would be looked up and stored anew.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);
    private readonly Shader shader;

    /// <param name="name">Names the files NAME.vert and NAME.frag.</param>
    /// <param name="defines">Preprocessor lines for both.</param>
    public ShaderProgram(string name, string defines = "")
    {
        // GLSL wants the version first. The defines must end in a line break, since the source
        // follows directly.
        string head = "#version 330 core\n" + defines;
        shader = Raylib.LoadShaderFromMemory(
            head + Source("sky.glsl") + Source(name + ".vert"),
            head + Source("dither.glsl") + Source(name + ".frag"));
        // Raylib falls back to its default shader when compiling fails, so a nonzero id alone
        // proves nothing.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver cannot compile the \"{name}\" shader.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    // Raylib's matrices multiply column vectors, System.Numerics' row vectors.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        // The reference points into the dictionary, so writing through it stores the location
        // without a second lookup.
        ref int location = ref CollectionsMarshal.GetValueRefOrAddDefault(locations, name, out bool known);
        if (!known)
            location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }
}
