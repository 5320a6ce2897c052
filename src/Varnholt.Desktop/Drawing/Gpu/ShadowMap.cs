/*
 * Holds the depth of a scene as seen from a light, in a texture of its own with a framebuffer
 * around it. Begin binds and clears it for drawing, and Texture is then sampled by the surface
 * shaders. The caller must have depth writes on and the scissor test off before Begin, because
 * both limit what the clear reaches.
 */
using Silk.NET.OpenGL;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>A square depth texture that shaders compare against.</summary>
sealed unsafe class ShadowMap
{
    readonly uint _framebuffer = Gl.GenFramebuffer();
    int _size;

    public ShadowMap()
    {
        Texture = NewTexture(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // Sampling yields the outcome of "reference <= stored depth" instead of the depth itself.
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareFunc, (int)GLEnum.Lequal);
    }

    public uint Texture { get; }

    /// <summary>Makes the map the cleared target of drawing.</summary>
    public void Begin(int size)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        // The size starts at 0, so the first call allocates. Allocate attaches to the bound
        // framebuffer and so must follow the binding above.
        if (size != _size) Allocate(_size = size);
        Gl.Viewport(0, 0, (uint)size, (uint)size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void Allocate(int size)
    {
        BindTexture(TextureUnit.Texture0, Texture);
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        BindTexture(TextureUnit.Texture0, 0);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
        // Without a colour attachment, the framebuffer is complete only when no colour buffer is
        // named for drawing or reading.
        Gl.DrawBuffer(GLEnum.None);
        Gl.ReadBuffer(GLEnum.None);
    }
}
