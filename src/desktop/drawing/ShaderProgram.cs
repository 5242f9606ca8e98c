/*
 * Compiles a shader from embedded GLSL text and sends it two blocks of values, one for the frame
 * and one for the thing drawn. Use must come before Set, because uniforms go to whichever program
 * is current.
 */
using System.Runtime.InteropServices;
using ShaderUniformDataType = Raylib_cs.ShaderUniformDataType;

namespace Zandora.Desktop;

/// <summary>One of the embedded shaders, compiled with some switches defined.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int ShadowMapSlot = 1;

    private readonly uint id;
    private readonly int frameLocation, itemLocation;

    public ShaderProgram(string name, params string[] switches)
    {
        // GLSL wants the version line first, and the switches must precede the code that tests
        // them.
        string head = "#version 330\n" + string.Concat(switches.Select(each => $"#define {each}\n"));
        string body = Read("common") + Read(name);
        // Both stages come from the same text; only the vertex stage sees VERTEX defined.
        var shader = Raylib.LoadShaderFromMemory(head + "#define VERTEX\n" + body, head + body);
        id = shader.Id;
        // Raylib hands back its default shader when compiling fails, so that id counts as a
        // failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            throw new StartupException($"The graphics driver could not compile the {name} shader: update the driver.");
        }

        frameLocation = Raylib.GetShaderLocation(shader, "frame");
        itemLocation = Raylib.GetShaderLocation(shader, "item");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "shadowMap"), ShadowMapSlot, ShaderUniformDataType.Int);
    }

    public void Use(in FrameValues frame)
    {
        Rlgl.EnableShader(id);
        Send(frameLocation, frame);
    }

    public void Set(in ItemValues item) => Send(itemLocation, item);

    /// <summary>
    /// The block goes out as an array of vectors, a matrix taking four. The size of T must be a
    /// multiple of 16 bytes, since the division would drop any remainder.
    /// </summary>
    private static void Send<T>(int location, T values) where T : unmanaged =>
        Rlgl.SetUniform(location, &values, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }
}

/// <summary>What a shader knows of the thing being drawn, in the order of common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct ItemValues(Matrix4x4 World, Color Tint = default, Color EmissionAndVisibility = default);
