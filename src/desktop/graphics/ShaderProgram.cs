/*
 * Builds a GL program on the first call of Use, and from then on only makes it current. Link
 * compiles both files through Attach, then looks up where the values array lives. SetValues writes
 * to whichever program is current, at this one's location, so Use must come before it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>A pair of the embedded shaders, compiled with some switches on when it is first used.</summary>
internal sealed class ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
{
    public const int ShadowMapUnit = 1;

    private uint handle;
    private int valuesLocation;

    public void Use() => gl.UseProgram(handle == 0 ? Link() : handle);

    /// <summary>Fills the shader's <c>values</c> array from a struct made of whole vectors.</summary>
    public void SetValues<T>(in T values) where T : unmanaged => gl.Uniform4(valuesLocation, MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in values)));

    private static string Read(string file)
    {
        // The resource is looked up by the bare file name, so it must be embedded under exactly
        // that name.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private uint Link()
    {
        // The handle is set before the shaders are compiled, because Attach attaches them to it.
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
        // Uniform1 acts on the current program. The sampler's unit is set just once, as a program
        // keeps its uniform values.
        gl.UseProgram(handle);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), ShadowMapUnit);
        valuesLocation = gl.GetUniformLocation(handle, "values");
        return handle;
    }

    private void Attach(ShaderType type, string file)
    {
        uint shader = gl.CreateShader(type);
        // The version has to come first, and the switches precede common.glsl so that it can test
        // them too.
        gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Read("common.glsl")}{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and lives on until the program is done
        // with it.
        gl.DeleteShader(shader);
    }
}
