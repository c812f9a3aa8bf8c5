/*
 * Builds a program from two embedded sources, name.vert and name.frag, and sets its uniforms by
 * name. Use has to come before Set, because OpenGL writes uniforms to the program in use.
 */
using Fennox.Engine.Maths;
using Rlgl = Raylib_cs.Rlgl;

namespace Fennox.Desktop.Graphics;

/// <summary>A pair of shaders from the Shaders folder, compiled with some of their switches on.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _program;

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        // GLSL wants the version line ahead of all other code, so the header goes before the
        // source, with the switches after that line.
        var header = "#version 330 core\n" + string.Concat(switches.Select(on => $"#define {on}\n"));
        using var vertex = new Raylib_cs.Utf8Buffer(header + Source($"{name}.vert"));
        using var fragment = new Raylib_cs.Utf8Buffer(header + Source($"{name}.frag"));

        _program = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Raylib can answer a failed compile with its default program instead of 0, so both count
        // as failure.
        if (_program == 0 || _program == Rlgl.GetShaderIdDefault())
        {
            throw new WindowException($"the graphics driver cannot compile the {name} shader");
        }
    }

    public void Use() => Gl.UseProgram((int)_program);

    public void Set(string uniform, int value) => Gl.Uniform1i(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) =>
        Gl.Uniform4f(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color value) =>
        Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// Sent untransposed: OpenGL reads each row as a column, which suits shaders that multiply
    /// matrix by column vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) =>
        Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value.M11);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        // A uniform that the program lacks gets -1, which is remembered too; OpenGL ignores writes
        // to it.
        if (!_locations.TryGetValue(uniform, out var location))
        {
            using var name = new Raylib_cs.Utf8Buffer(uniform);
            _locations[uniform] = location = Rlgl.GetLocationUniform(_program, name.AsPointer());
        }

        return location;
    }
}
