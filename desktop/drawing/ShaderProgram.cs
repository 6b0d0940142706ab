/*
 * Builds shader programs from embedded sources, one for each mix of features, and passes them
 * their uniforms. Use compiles a mix when it is first asked for, keeps it in a static table, makes
 * it current and returns it. The setters write to whichever program is current, so they belong
 * after Use and before the next Use. The table outlives a window, so ForgetAll has to run before
 * programs are used with another one.
 */
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;

namespace Valquor.Desktop;

/// <summary>What a shader is built with. A software renderer pays for both sides of every branch, so each mix is its own program.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Shadows = 2,
    SoftShadows = 4,
    Lamps = 8,
    NightVision = 16,
    DepthOnly = 32,
    Outline = 64,

    /// <summary>The unlit shader of effects and the sky, in place of the mesh shader.</summary>
    Paint = 128,
}

internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Indexed by the flags' combined value, at most 255 for the eight bits from 1 to 128. A ninth
    /// flag needs a larger table.
    /// </summary>
    private static readonly ShaderProgram?[] _built = new ShaderProgram?[256];

    private readonly uint _id;
    private readonly int _model;
    private readonly int _tint;
    private readonly int _emission;
    private readonly int _options;

    private ShaderProgram(ShaderFeatures features)
    {
        // The flags' names reach the shaders, SoftShadows as SOFT_SHADOWS, so renaming one means
        // changing the sources too. None matches no bit and drops out.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants the version first, and the defines precede scene.glsl so that it can test
        // them as well.
        var header = $"#version 330 core\n#define MAX_BONES {SkinnedRenderer.MaxBones}\n{string.Concat(defines)}{Read("scene.glsl")}";
        var name = features.HasFlag(ShaderFeatures.Paint) ? "paint" : "mesh";

        _id = Gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + Read(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Read(name + ".frag"));
        Gl.LinkProgram(_id);
        if (Gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
        {
            // The driver's log is put on one line, as the message may end up on standard error
            // through Main.
            throw new HostException($"The graphics driver rejected a shader: {Gl.GetProgramInfoLog(_id).ReplaceLineEndings(" ")}");
        }

        // Every program reads the scene from binding point 0, so one buffer bound there serves
        // them all.
        Gl.UniformBlockBinding(_id, Gl.GetUniformBlockIndex(_id, "Scene"), 0);
        // A name that the linked program does not use gives -1, and OpenGL ignores writes to that
        // location.
        _model = Gl.GetUniformLocation(_id, "model");
        _tint = Gl.GetUniformLocation(_id, "tint");
        _emission = Gl.GetUniformLocation(_id, "emission");
        _options = Gl.GetUniformLocation(_id, "options");
    }

    public static ShaderProgram Use(ShaderFeatures features)
    {
        // The slot is filled after the constructor returns, so a failed build leaves it empty.
        var program = _built[(int)features] ??= new ShaderProgram(features);
        Gl.UseProgram(program._id);
        return program;
    }

    /// <summary>Programs go with the window that they were built for.</summary>
    public static void ForgetAll() => Array.Clear(_built);

    public void SetModel(params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            // No transposing: Matrix4x4 stores rows for row vectors, and OpenGL reads the same
            // memory as columns for column vectors.
            Gl.UniformMatrix4(_model, (uint)matrices.Length, false, (float*)first);
        }
    }

    /// <param name="warm">Whether it is a body, which night vision shows glowing.</param>
    public void SetMaterial(Material material, float fogShare = 1, bool warm = false)
    {
        Gl.Uniform4(_tint, material.Color.ToVector());
        Gl.Uniform4(_emission, new Vector4(material.Emission.ToRgb(), material.Metallic));
        Gl.Uniform4(_options, material.Unlit ? 1f : 0, fogShare, warm ? 1f : 0, 0);
    }

    /// <param name="width">As a share of half the view's height.</param>
    public void SetOutline(Color color, float width)
    {
        Gl.Uniform4(_tint, color.ToVector());
        // The options mean different things by shader: the width goes in W here, while SetMaterial
        // uses the first three and SetIsSky the first. Each call writes all four, so nothing
        // lingers from the last one.
        Gl.Uniform4(_options, 0, 0, 0, width);
    }

    public void SetIsSky(bool isSky) => Gl.Uniform4(_options, isSky ? 1f : 0, 0, 0, 0);

    private static string Read(string name)
    {
        // The name must match that of an embedded resource exactly, such as mesh.vert.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new HostException($"The graphics driver rejected a shader: {Gl.GetShaderInfoLog(shader).ReplaceLineEndings(" ")}");
        }

        Gl.AttachShader(_id, shader);
        // An attached shader is merely marked here; OpenGL frees it once the program lets go of
        // it.
        Gl.DeleteShader(shader);
    }
}
