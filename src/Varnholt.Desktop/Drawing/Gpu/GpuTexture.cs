using Silk.NET.OpenGL;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;
using Texture = Varnholt.Engine.Rendering.Texture;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>A texture with its mipmaps on the graphics card.</summary>
sealed class GpuTexture : IDisposable
{
    public GpuTexture(Texture texture)
    {
        Handle = NewTexture(GLEnum.LinearMipmapLinear, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        Gl.TexImage2D<uint>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, texture.Pixels);
        Gl.GenerateMipmap(GLEnum.Texture2D);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, LodBias);
    }

    /// <summary>The ground is seen at a glancing angle, where plain mipmaps would blur its grain away.</summary>
    public const float LodBias = -0.6f;

    public uint Handle { get; }

    public void Dispose() => Gl.DeleteTexture(Handle);
}
