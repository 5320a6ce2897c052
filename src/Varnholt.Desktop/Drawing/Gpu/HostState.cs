/*
 * Take reads the state that varies, and Restore puts it back along with fixed values for the rest,
 * such as framebuffer 0, no depth test and blending on. Take must therefore run before the drawing
 * changes anything, as in CanvasRenderer.Draw.
 */
using Silk.NET.OpenGL;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>The OpenGL state that Raylib's 2D drawing relies on, put back after the scene or a picture was drawn in the middle of it.</summary>
readonly record struct HostState(Vector4 Viewport, Vector4 Scissor, bool IsClipping, bool IsCulling, GLEnum BlendSource, GLEnum BlendTarget)
{
    /// <summary>
    /// Only the colour blend factors are read; Restore applies them to alpha as well.
    /// </summary>
    public static HostState Take() => new(
        Box(GLEnum.Viewport), Box(GLEnum.ScissorBox), Gl.IsEnabled(EnableCap.ScissorTest), Gl.IsEnabled(EnableCap.CullFace),
        (GLEnum)Gl.GetInteger(GLEnum.BlendSrcRgb), (GLEnum)Gl.GetInteger(GLEnum.BlendDstRgb));

    public void Restore()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport((int)Viewport.X, (int)Viewport.Y, (uint)Viewport.Z, (uint)Viewport.W);
        Gl.Scissor((int)Scissor.X, (int)Scissor.Y, (uint)Scissor.Z, (uint)Scissor.W);
        Switch(EnableCap.ScissorTest, IsClipping);
        Switch(EnableCap.CullFace, IsCulling);
        Gl.FrontFace(GLEnum.Ccw);
        Gl.Disable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendSource, BlendTarget);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        BindTexture(TextureUnit.Texture0, 0);
        // A sampler left on unit 0, as FrameProfile.Samplers may do, would override the settings
        // of the textures drawn next.
        Gl.BindSampler(0, 0);
    }

    static Vector4 Box(GLEnum name)
    {
        Span<int> box = stackalloc int[4];
        Gl.GetInteger(name, box);
        return new(box[0], box[1], box[2], box[3]);
    }
}
