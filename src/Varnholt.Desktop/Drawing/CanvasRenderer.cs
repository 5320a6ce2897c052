using Silk.NET.OpenGL;
using Varnholt.Desktop.Drawing.Gpu;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing;

/// <summary>Draws the interface from one atlas and one vertex buffer, with a call for each change of clip.</summary>
sealed unsafe class CanvasRenderer
{
    readonly UiFrame _frame = new();
    readonly ShaderProgram _program = new("canvas.vert", "canvas.frag");
    readonly uint _layout = Gl.GenVertexArray();
    readonly uint _buffer = Gl.GenBuffer();
    readonly int _scales;
    uint _atlas;
    int _generation;

    public CanvasRenderer()
    {
        _scales = _program.Place("scales");
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        Describe(0, GLEnum.Float, 0);
        Describe(1, GLEnum.UnsignedByte, sizeof(Vector4));
        Describe(2, GLEnum.UnsignedByte, sizeof(Vector4) + sizeof(uint));
        Gl.BindVertexArray(0);
    }

    /// <summary>Paints this frame's canvases and sends the result to the graphics card.</summary>
    public void Prepare()
    {
        Log.Guard(_frame, static frame => frame.Build());
        if (_frame.Atlas.Generation != _generation) RenewAtlas();
        BindTexture(ShaderProgram.PictureUnit, _atlas);
        foreach (var (x, y, width, height, pixels) in _frame.Atlas.Patches)
            Gl.TexSubImage2D<uint>(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        _frame.Atlas.Patches.Clear();
        Gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        Gl.BufferData(GLEnum.ArrayBuffer, _frame.Vertices, GLEnum.StreamDraw);
    }

    public void Draw(bool behindScene)
    {
        var (outside, size) = (HostState.Take(), App.ScreenSize);
        _program.Use();
        Gl.Uniform4(_scales, 2 / size.X, 2 / size.Y, 1f / UiAtlas.Size, 1f / UiAtlas.Size);
        Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        BindTexture(ShaderProgram.PictureUnit, _atlas);
        Gl.BindVertexArray(_layout);
        foreach (var batch in _frame.Batches)
        {
            if (batch.IsBehindScene != behindScene) continue;

            var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            Gl.DrawArrays(GLEnum.Triangles, batch.Start, (uint)batch.Count);
        }
        outside.Restore();
    }

    /// <summary>
    /// A software driver keeps every page of a texture that was ever written, and the same texture filled again and again with other
    /// packings would come to hold all of its sixty-four megabytes; a new one holds only what the new packing writes.
    /// </summary>
    void RenewAtlas()
    {
        Gl.DeleteTexture(_atlas);
        _atlas = NewTexture(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, UiAtlas.Size, UiAtlas.Size, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        _generation = _frame.Atlas.Generation;
    }

    static void Describe(uint location, GLEnum type, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, 4, type, type != GLEnum.Float, (uint)sizeof(UiVertex), (void*)offset);
    }
}
