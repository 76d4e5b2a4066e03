/*
 * Builds one OpenGL program from the embedded toon shaders, with a #define for each feature asked
 * for, and sets its uniforms by name. The constructor compiles both stages and links them,
 * throwing with the driver's log if either step fails. Call Use before any Set, because the
 * uniform calls write to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Harvostel.Desktop.Graphics;

/// <summary>
/// The names, in capitals, become the #define names that the shader sources see, so renaming a
/// member changes what the shaders are given.
/// </summary>
[Flags]
internal enum ToonFeatures
{
    None = 0,
    Outline = 1,
    Lit = 2,
    Textured = 4,
}

/// <summary>The toon shader built for one set of features: a software renderer pays for every branch that it does not take.</summary>
internal sealed class ToonProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    public ToonProgram(GL gl, ToonFeatures features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version must be the first line of the source. Lit with Textured adds LIT and
        // TEXTURED; None is 0 and so never passes the filter.
        string header = "#version 330 core\n" + string.Concat(
            Enum.GetValues<ToonFeatures>().Where(feature => (features & feature) != 0)
                .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        Compile(ShaderType.VertexShader, header, "Toon.vert");
        Compile(ShaderType.FragmentShader, header, "Toon.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Without transposing, OpenGL reads the rows as columns, which suits a shader that puts the
    /// matrix to the left of the vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A uniform that this variant lacks has location -1, which is cached too, and OpenGL ignores
    /// values set there.
    /// </summary>
    private int Locate(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Compile(ShaderType type, string header, string resource)
    {
        using var source = new StreamReader(typeof(ToonProgram).Assembly.GetManifestResourceStream(resource)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here and goes when the program is deleted.
        gl.DeleteShader(shader);
    }
}
