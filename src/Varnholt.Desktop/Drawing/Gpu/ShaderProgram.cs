/*
 * Builds one OpenGL program from two shader files embedded in the assembly and keeps the uniform
 * locations that drawing code writes to. The constructor turns the feature flags into preprocessor
 * lines, puts them with common.glsl ahead of both sources, compiles, links and then looks up the
 * uniforms. A failed compile or link throws with the driver's log. Callers must call Use before
 * they set uniforms through the public locations, as OpenGL writes to the program in use.
 */
using System.Text.Json;
using Silk.NET.OpenGL;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>A linked pair of the embedded shaders, with the places of their uniforms.</summary>
sealed class ShaderProgram : IDisposable
{
    public const int MaxBones = 72;
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit StillShadowUnit = TextureUnit.Texture1;
    public const TextureUnit MovingShadowUnit = TextureUnit.Texture2;

    public readonly int Model, Bones, Tint, Tiling, Sway, Finish, Emission, PointCount, PointIndices, OutlineWidth, ShadowProjection;

    readonly uint _handle = Gl.CreateProgram();

    public ShaderProgram(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        // A flags value prints as its names with commas between, so Skinned | PointLights becomes
        // "#define SKINNED" and "#define POINT_LIGHTS".
        var defines = features.ToString().Split(", ").Select(name => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)}\n");
        var header = $"#version 330 core\n#define MAX_BONES {MaxBones}\n{string.Concat(defines)}{Read("common.glsl")}";
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        Gl.LinkProgram(_handle);
        if (Gl.GetProgram(_handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} ({features}) does not link: {Gl.GetProgramInfoLog(_handle)}");

        Model = Place("model");
        Bones = Place("bones");
        Tint = Place("tint");
        Tiling = Place("tiling");
        Sway = Place("sway");
        Finish = Place("finish");
        Emission = Place("emission");
        PointCount = Place("pointCount");
        PointIndices = Place("pointIndices");
        OutlineWidth = Place("outlineWidth");
        ShadowProjection = Place("shadowProjection");

        // Uniform1 writes to the current program, so this one must be current first; it stays so
        // after construction.
        Use();
        // Samplers take a unit's index, not its enum value: Texture1 - Texture0 is 1. The
        // picture's sampler needs no such line, since uniforms start at 0.
        Gl.Uniform1(Place("stillShadows"), StillShadowUnit - PictureUnit);
        Gl.Uniform1(Place("movingShadows"), MovingShadowUnit - PictureUnit);
    }

    public void Use() => Gl.UseProgram(_handle);

    /// <summary>A software driver keeps a megabyte or two of compiled code and state for each program until it is deleted.</summary>
    public void Dispose() => Gl.DeleteProgram(_handle);

    /// <summary>
    /// Gives -1 for a uniform that the variant lacks or the compiler dropped; OpenGL ignores writes
    /// there, so callers need not check.
    /// </summary>
    public int Place(string uniform) => Gl.GetUniformLocation(_handle, uniform);

    void Attach(ShaderType type, string header, string file)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, $"{header}#line 1\n{Read(file)}");
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(_handle, shader);
        // Only marks the shader; it lives on while attached and goes with the program.
        Gl.DeleteShader(shader);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
