/*
 * Builds one OpenGL program from two embedded shader texts and sets its uniforms by name. The
 * constructor does all the work that can be refused: it compiles and attaches both shaders, then
 * links, and throws a LaunchException carrying the driver's log at the first failure. Afterwards a
 * caller makes the program current with Use before calling Set, because the uniform calls write to
 * whichever program is current, not to the handle kept here.
 */
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>A linked pair of the shaders in <c>graphics/shaders</c>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Lines put in front of both shaders.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refused(fragmentFile, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    /// <summary>OpenGL reads our rows as columns, which turns <c>v * M</c> here into <c>M * v</c> in the shader.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private int Locate(string name)
    {
        // A name that the linked program lacks yields -1, which is kept like any other location.
        // OpenGL ignores a write to -1, so a misspelt uniform changes nothing and raises no error.
        if (!locations.TryGetValue(name, out int location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string defines)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version line ahead of all other code, so it is added here and the shader
        // files must not carry their own. The defines follow it, where they already hold for the
        // whole file and its includes.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refused(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Deleting an attached shader only marks it; the driver keeps it for as long as the
        // program holds it.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Swaps each include line for the text of the resource it names, recursively. Lines are
    /// trimmed first, so an indented include counts too and no carriage return ends up in the name.
    /// </summary>
    private static string Read(string file)
    {
        const string Include = "#include ";
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = source.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        return string.Join('\n', lines.Select(line => line.StartsWith(Include) ? Read(line[Include.Length..]) : line));
    }

    private static LaunchException Refused(string file, string reason) => new($"the graphics driver refused {file}: {reason}");
}
