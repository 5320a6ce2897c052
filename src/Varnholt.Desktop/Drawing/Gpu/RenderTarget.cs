/*
 * Pairs a framebuffer to draw into with one that holds the plain texture. With multisampling they
 * are two, and Resolve copies the first into the second; without it they are one and the same.
 * Draw into Framebuffer, then call Resolve before using Texture.
 */
using Silk.NET.OpenGL;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>A surface to draw on, with or without multisampling, that ends up in a plain texture.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint _resolved = Gl.GenFramebuffer();
    readonly uint _color;
    readonly uint _depth;

    /// <summary>
    /// The size and the multisampling flag are set first because Attach reads them.
    /// </summary>
    public RenderTarget(int width, int height, bool isMultisampled)
    {
        (Width, Height, IsMultisampled) = (width, height, isMultisampled);
        Texture = NewTexture(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // NewTexture left the texture bound, so this gives it storage; null means that no pixels
        // are sent.
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        Gl.BindFramebuffer(GLEnum.Framebuffer, _resolved);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);

        Framebuffer = isMultisampled ? Gl.GenFramebuffer() : _resolved;
        Gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        if (isMultisampled) _color = Attach(GLEnum.Rgba8, GLEnum.ColorAttachment0);
        _depth = Attach(GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsMultisampled { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }

    /// <summary>Brings what was drawn into <see cref="Texture"/>, which is left bound for reading.</summary>
    public void Resolve()
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
        if (IsMultisampled) Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        // Binds for drawing as well as reading, so a multisampled target needs Framebuffer bound
        // again before more is drawn into it.
        Gl.BindFramebuffer(GLEnum.Framebuffer, _resolved);
    }

    public void Dispose()
    {
        // Without multisampling both names are the same and _color is 0; OpenGL ignores names that
        // are already deleted, and zeros.
        Gl.DeleteFramebuffers([Framebuffer, _resolved]);
        Gl.DeleteRenderbuffers([_color, _depth]);
        Gl.DeleteTexture(Texture);
    }

    uint Attach(GLEnum format, GLEnum attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Colour and depth must have equal sample counts for the framebuffer to be complete. A
        // count of 0 gives plain storage, which matches the texture.
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, IsMultisampled ? 4u : 0, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
