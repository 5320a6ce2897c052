/*
 * Draws the collected contents of cameras, or of a list handed in, to the window or to a picture.
 * DrawCameras refills one shared DrawList per camera and passes it to Draw, directly or by way of
 * an antialiased target that is then laid over the window. Draw sends the uniforms, renders the
 * shadow maps and goes on to the surfaces, leaving OpenGL state behind that later steps build on,
 * so their order matters. EndFrame must follow DrawCameras, since it clears the scene-change flag
 * that both read.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Desktop.Drawing.Gpu;
using Varnholt.Engine.Modelling;
using Varnholt.Engine.Rendering.Pipeline;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;
using Texture = Varnholt.Engine.Rendering.Texture;

namespace Varnholt.Desktop.Drawing;

/// <summary>The forward renderer: shadow maps, opaque things, sky, outlines, then blended things, all in premultiplied alpha.</summary>
sealed class SceneRenderer : IPictureRenderer
{
    static readonly Texture CloudNoise = new(512, 512, () =>
        ArtCache.Pixels("CloudNoise", () => Texture.Paint(512, 512, point => Color.White * (0.5f + 0.6f * Noise.Tiled(point, cells: 6, octaves: 6))).Pixels));

    readonly DrawList _list = new();
    readonly ItemDrawer _drawer = new();
    readonly ViewUniforms _uniforms = new();
    readonly ShadowMap _stillShadows = new();
    readonly ShadowMap _movingShadows = new();
    readonly ShaderProgram _sky = new("screen.vert", "sky.frag");
    readonly ShaderProgram _starrySky = new("screen.vert", "sky.frag", ShaderFeatures.Stars);
    readonly ShaderProgram _copy = new("screen.vert", "copy.frag");
    readonly ShaderProgram _smooth = new("screen.vert", "smooth.frag");
    /// <summary>
    /// The core profile refuses to draw without a bound vertex array, even when no attribute is
    /// read from it.
    /// </summary>
    readonly uint _noVertices = Gl.GenVertexArray();
    RenderTarget? _antialiased;
    /// <summary>
    /// Fingerprint of the casters whose depth the still map holds now; it lets later views and
    /// frames reuse the map.
    /// </summary>
    int _stillShadowsDrawn;

    public DrawStatistics LastFrame { get; private set; }

    /// <summary>Draws every running camera over what the window already holds.</summary>
    /// <param name="isStill">For a picture, whose time does not matter.</param>
    public void DrawCameras(int width, int height, bool isStill)
    {
        // The new scene's copies take the place of the old one's rather than standing beside them for a frame.
        if (RenderScene.Current.HasChangedScene) _drawer.ForgetCopies();
        var outside = HostState.Take();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            // An empty area would lead to divisions by zero in the aspect ratio and the viewport
            // uniforms.
            if (camera.PixelRect.IsEmpty) continue;

            _list.Collect(camera);
            if (_list.Quality.Antialiasing != Antialiasing.None)
                DrawAntialiased(camera.PixelRect, width, height, isStill);
            else
                Draw(_list, target: null, camera.PixelRect);
        }
        outside.Restore();
    }

    public void EndFrame()
    {
        // Read before it is reset below, because the drawer's caches and the heap both depend on
        // it.
        var hasChangedScene = RenderScene.Current.HasChangedScene;
        LastFrame = _drawer.EndFrame(hasChangedScene);
        RenderScene.Current.HasChangedScene = false;
        if (hasChangedScene) NativeHeap.GiveBack();
    }

    /// <summary>
    /// Shares the drawer and shadow maps with the cameras, so its draw calls count towards the next
    /// LastFrame, and other still casters here make the next camera redraw the still map. The
    /// pixels must be read after Resolve and before the target is disposed.
    /// </summary>
    public Texture Render(DrawList list, int width, int height)
    {
        var outside = HostState.Take();
        using var target = new RenderTarget(width, height, isMultisampled: true);
        Draw(list, target, new(0, 0, width, height));
        target.Resolve();
        var picture = ReadPicture(width, height, isOpaque: false);
        outside.Restore();
        return picture;
    }

    static void SetViewport(Rect area)
    {
        Gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        Gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
    }

    static void Clear(DrawList list, bool isOwnTarget)
    {
        var isFilled = list.Background == CameraBackground.Color;
        var color = isFilled ? list.BackgroundColor * list.BackgroundColor.A : Color.Clear;
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        // The window keeps its colour unless a background fills it, so that a camera can lie over
        // what is there. An own target still holds the previous camera's picture and is always
        // wiped.
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (isFilled || isOwnTarget ? ClearBufferMask.ColorBufferBit : 0));
    }

    void DrawAntialiased(Rect area, int width, int height, bool isStill)
    {
        // Multisampling more than doubles the frame time of a software rasteriser.
        var isMultisampled = _list.Quality.Antialiasing == Antialiasing.Multisampled && (isStill || !IsSoftware);
        // The target has the window's size rather than the camera's, so the same area coordinates
        // fit both and cameras of equal settings share it.
        if (_antialiased == null || (_antialiased.Width, _antialiased.Height, _antialiased.IsMultisampled) != (width, height, isMultisampled))
        {
            _antialiased?.Dispose();
            _antialiased = new(width, height, isMultisampled);
        }
        Draw(_list, _antialiased, area);
        _antialiased.Resolve();

        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Disable(EnableCap.DepthTest);
        // Uses the blend function, viewport and scissor that Draw left set. A sky fills the whole
        // area, so that picture can replace what lies below without blending.
        Switch(EnableCap.Blend, _list.Background != CameraBackground.Sky);
        BindTexture(ShaderProgram.PictureUnit, _antialiased.Texture);
        FillViewport(isMultisampled ? _copy : _smooth);
    }

    void Draw(DrawList list, RenderTarget? target, Rect area)
    {
        _uniforms.Send(list, area);
        _drawer.BeginView(list);
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.DepthTest);
        // The previous Draw ended with depth writes off, which would stop both the shadow maps and
        // the depth clear.
        Gl.DepthMask(true);
        DrawShadows(list);

        Gl.BindFramebuffer(GLEnum.Framebuffer, target?.Framebuffer ?? 0);
        SetViewport(area);
        // A clear ignores the viewport, so without the scissor a camera on part of the window
        // would wipe the rest of it.
        Switch(EnableCap.ScissorTest, area.Min != default || (target == null && area.Size != App.ScreenSize));
        Clear(list, isOwnTarget: target != null);

        var opaque = CollectionsMarshal.AsSpan(list.Opaque);
        // Splits the list after its last item without an outline: for plain, plain, outlined that
        // is 1 + 1 = 2, and with no plain item -1 + 1 = 0. Everything past the split thus has an
        // outline, as DrawLines requires; an outlined item before it is drawn without its lines.
        var plainCount = list.Opaque.FindLastIndex(static item => item.Outline is null) + 1;
        foreach (ref readonly var item in opaque[..plainCount]) _drawer.DrawSurface(item);
        OutlinePass.DrawSurfaces(_drawer, opaque[plainCount..]);

        // Nothing from here on writes depth, so sky, outlines and blended things are tested
        // against the opaque surfaces alone.
        Gl.DepthMask(false);
        if (list.Background == CameraBackground.Sky)
        {
            _drawer.Bind(CloudNoise);
            // A software rasteriser works out both sides of a branch, so a sky without stars is spared them in a program of its own.
            FillViewport(list.Atmosphere.Stars > 0 ? _starrySky : _sky);
        }

        Gl.Enable(EnableCap.Blend);
        // Colours already carry their alpha, so the source is added whole; a source with alpha 0
        // purely adds light.
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        OutlinePass.DrawLines(_drawer, opaque[plainCount..], area.Width / area.Height);
        DrawBlended(list);
    }

    void DrawBlended(DrawList list)
    {
        // Draws in list order, on which blending depends. The negative offset pulls decals towards
        // the viewer, so that they win the depth test against the surface they lie on.
        Gl.PolygonOffset(-1, -4);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Blended))
        {
            Switch(EnableCap.PolygonOffsetFill, item.Material.IsDecal);
            Switch(EnableCap.DepthTest, !item.Material.IsOnTop);
            _drawer.DrawSurface(item);
        }
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void DrawShadows(DrawList list)
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the casters' depth away from the sun, so that lit surfaces do not shade
        // themselves through rounding.
        Gl.PolygonOffset(1.5f, 2);
        // The "is var" always matches and merely names the fingerprint, which is worked out only
        // if there are casters.
        if (list.StillShadows.Casters.Count > 0 && Fingerprint(list.StillShadows) is var scenery && scenery != _stillShadowsDrawn)
        {
            _stillShadowsDrawn = scenery;
            DrawCasters(list.StillShadows, _stillShadows, sunwardOnly: false);
        }
        if (list.MovingShadows.Casters.Count > 0) DrawCasters(list.MovingShadows, _movingShadows, sunwardOnly: list.Quality.HasRoughShadows);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        BindTexture(ShaderProgram.StillShadowUnit, _stillShadows.Texture);
        BindTexture(ShaderProgram.MovingShadowUnit, _movingShadows.Texture);
    }

    /// <summary>
    /// Combines the projection with each caster's mesh, mesh version, placement and instance count,
    /// in list order. A change in anything else does not redraw the still map. Casters here must
    /// have a mesh, and the value holds only within one run, as HashCode is seeded per process.
    /// </summary>
    static int Fingerprint(ShadowPass pass)
    {
        var hash = pass.ToClip.GetHashCode();
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(pass.Casters))
            hash = HashCode.Combine(hash, caster.Mesh, caster.Mesh!.Version, caster.Model, caster.InstanceCount);
        return hash;
    }

    void DrawCasters(ShadowPass pass, ShadowMap map, bool sunwardOnly)
    {
        map.Begin(pass.Size);
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(pass.Casters)) _drawer.DrawShadow(caster, pass.ToClip, sunwardOnly);
    }

    /// <summary>
    /// Draws a single triangle of three vertices without attributes. Culling goes off first, since
    /// the last item may have left it on.
    /// </summary>
    void FillViewport(ShaderProgram program)
    {
        program.Use();
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
