using Silk.NET.OpenGL;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>A multisampled surface to draw on, and the plain texture that it resolves to.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint _samples = Gl.GenFramebuffer();
    readonly uint _resolved = Gl.GenFramebuffer();
    readonly uint _color;
    readonly uint _depth;

    public RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Texture = NewTexture(GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        Gl.BindFramebuffer(GLEnum.Framebuffer, _resolved);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        Gl.BindFramebuffer(GLEnum.Framebuffer, _samples);
        _color = Attach(GLEnum.Rgba8, GLEnum.ColorAttachment0);
        _depth = Attach(GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer => _samples;
    public uint Texture { get; }

    /// <summary>Averages the samples into <see cref="Texture"/>, which is left bound for reading.</summary>
    public void Resolve()
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _samples);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        Gl.BindFramebuffer(GLEnum.Framebuffer, _resolved);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffers([_samples, _resolved]);
        Gl.DeleteRenderbuffers([_color, _depth]);
        Gl.DeleteTexture(Texture);
    }

    uint Attach(GLEnum format, GLEnum attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, 4, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
