/*
 * Gathers what the shaders need to know about a view, from matrices and sun to air and point
 * lights, and uploads it as one uniform buffer. Send rebuilds the rows from the draw list on each
 * call, and must run before the view's items are drawn. The rows have no names, so their order and
 * number are the contract with the shader's block.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Engine.Rendering.Pipeline;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing;

/// <summary>Fills the uniform block of common.glsl, member by member in its order.</summary>
sealed class ViewUniforms
{
    public const int MaxPointLights = 16;

    /// <summary>The depth in the shader's haze formula at which half of the light gets through.</summary>
    const float HalfHaze = 0.618f;

    /// <summary>
    /// Takes clip space from -1..1 to the 0..1 of texture coordinates and depth: -1 gives -0.5 +
    /// 0.5 = 0, and 1 gives 1.
    /// </summary>
    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    readonly uint _buffer = Gl.GenBuffer();
    readonly List<Vector4> _rows = [];

    /// <summary>How far the view darkens towards its corners.</summary>
    public static float Vignette(DrawList list) => list.Quality.HasVignette ? list.Atmosphere.Vignette : 0;

    public static Vector3 Linear(Color color) => color.ToVector4().AsVector3() * color.ToVector4().AsVector3();

    public void Send(DrawList list, Rect viewport)
    {
        var (air, sun, still, moving) = (list.Atmosphere, list.Sun, list.StillShadows, list.MovingShadows);
        Matrix4x4.Invert(list.View.ToClip, out var fromClip);
        _rows.Clear();
        Add(list.View.ToClip);
        Add(fromClip);
        Add(still.ToClip * ClipToTexture);
        Add(moving.ToClip * ClipToTexture);
        // Eleven rows, most with a scalar packed into the fourth component. Without a sun, the
        // direction points up with no shadow strength and the light is black. A fog distance of
        // 100 gives 0.618 / 100 = 0.00618 of haze depth per unit.
        _rows.AddRange(
            new(list.View.Position, Clock.Time),
            new(viewport.X, viewport.Y, 1 / viewport.Width, 1 / viewport.Height),
            sun == null ? Vector4.UnitY : new(-sun.Node.Forward, sun.ShadowStrength),
            sun == null ? Vector4.Zero : new(Linear(sun.Color) * sun.Brightness, 1 - Scalar.Cos(air.SunSize / 2)),
            new(Linear(air.SkyLight), air.Exposure),
            new(Linear(air.GroundLight), Vignette(list)),
            new(Linear(air.Fog), HalfHaze / air.FogDistance),
            new(Linear(air.Zenith), air.Stars),
            new(Linear(air.Horizon), air.FogStart),
            new(Linear(air.Clouds), air.CloudCover),
            new(1f / still.Size, 1f / moving.Size, still.TexelSize, moving.TexelSize));

        var lights = list.PointLights;
        // Unused slots are filled with zeros so that the colours always start at row 16 + 11 + 16
        // = 43. A light keeps its list index in both loops, which is the index ItemDrawer sends
        // per item.
        for (var i = 0; i < MaxPointLights; i++)
            _rows.Add(i < lights.Count ? new(lights[i].Node.DrawnPosition, 1 / (lights[i].Range * lights[i].Range)) : default);
        for (var i = 0; i < MaxPointLights; i++)
            _rows.Add(i < lights.Count ? new(Linear(lights[i].Color) * lights[i].Brightness, 0) : default);

        // Uniform blocks read from binding point 0 by default, so programs need no setup of their
        // own.
        Gl.BindBufferBase(GLEnum.UniformBuffer, 0, _buffer);
        Gl.BufferData<Vector4>(GLEnum.UniformBuffer, CollectionsMarshal.AsSpan(_rows), GLEnum.StreamDraw);
    }

    void Add(in Matrix4x4 matrix) => _rows.AddRange(matrix.X, matrix.Y, matrix.Z, matrix.W);
}
