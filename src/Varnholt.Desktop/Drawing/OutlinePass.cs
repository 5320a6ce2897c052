using Silk.NET.OpenGL;
using Varnholt.Engine.Rendering.Pipeline;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing;

/// <summary>Draws outlined things, and then a slightly larger copy of each wherever the stencil says that the thing itself is not.</summary>
static class OutlinePass
{
    const uint Covered = 1;
    const uint Settled = 2;

    /// <summary>Draws the items' own surfaces, marking all that they cover, hidden or not.</summary>
    public static void DrawSurfaces(ItemDrawer drawer, ReadOnlySpan<DrawItem> items)
    {
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilFunc(GLEnum.Always, (int)Covered, 0);
        Gl.StencilOp(GLEnum.Keep, GLEnum.Replace, GLEnum.Replace);
        foreach (ref readonly var item in items) drawer.DrawSurface(item);
        Gl.Disable(EnableCap.StencilTest);
    }

    public static void DrawLines(ItemDrawer drawer, ReadOnlySpan<DrawItem> items, float aspect)
    {
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Replace);

        // A silhouette must not show where a thing merely hides itself, so what is visible of it is settled first.
        Gl.StencilFunc(GLEnum.Notequal, (int)(Covered | Settled), Settled);
        DrawSilhouettes(drawer, items, GLEnum.Lequal, opacity: 0);
        DrawSilhouettes(drawer, items, GLEnum.Greater, opacity: 1);

        Gl.StencilFunc(GLEnum.Notequal, (int)Covered, Covered);
        foreach (ref readonly var item in items)
        {
            var outline = item.Outline!;
            if (outline.Mode == OutlineMode.SilhouetteOnly) continue;

            Gl.DepthFunc(outline.Mode switch { OutlineMode.Visible => GLEnum.Lequal, OutlineMode.Hidden => GLEnum.Greater, _ => GLEnum.Always });
            drawer.DrawFlat(item, outline.Color, new Vector2(1 / aspect, 1) * (outline.Width / 720));
        }
        Gl.DepthFunc(GLEnum.Lequal);
        Gl.Disable(EnableCap.StencilTest);
    }

    static void DrawSilhouettes(ItemDrawer drawer, ReadOnlySpan<DrawItem> items, GLEnum depthTest, float opacity)
    {
        Gl.DepthFunc(depthTest);
        foreach (ref readonly var item in items)
        {
            if (item.Outline is { Mode: OutlineMode.AllAndSilhouette or OutlineMode.SilhouetteOnly, Color: var color })
                drawer.DrawFlat(item, color.WithAlpha(color.A * opacity));
        }
    }
}
