using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Varnholt.Engine.Rendering.Texture;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>The window's OpenGL context, for what Raylib's own layer lacks: stencils, multisampled targets and shadow samplers.</summary>
static unsafe class OpenGl
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor does the drawing, as in a virtual machine.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Binds to the context that is current on this thread.</summary>
    public static void Connect()
    {
        var (file, lookUpName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", (string?)"glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        var lookUp = lookUpName == null ? 0 : NativeLibrary.GetExport(library, lookUpName);
        Gl = GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) || lookUp == 0 ? address : LookUp(lookUp, name));
        IsSoftware = Gl.GetStringS(GLEnum.Renderer).StartsWith("llvmpipe", StringComparison.Ordinal);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public static void BindTexture(TextureUnit unit, uint texture)
    {
        Gl.ActiveTexture(unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a texture and leaves it bound, ready for its pixels.</summary>
    public static uint NewTexture(GLEnum minify, GLEnum magnify, GLEnum wrap)
    {
        var texture = Gl.GenTexture();
        BindTexture(TextureUnit.Texture0, texture);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)minify);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)magnify);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>The framebuffer that is bound for reading, turned right way up and to straight alpha.</summary>
    public static Texture ReadPicture(int width, int height, bool isOpaque)
    {
        var drawn = new uint[width * height];
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, drawn.AsSpan());
        var picture = new Texture(width, height) { Repeats = false };
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = drawn[(height - 1 - i / width) * width + i % width];
            pixels[i] = isOpaque ? pixel | 0xFF000000 : Unpremultiply(Color.FromPacked(pixel)).Packed;
        }
        return picture;
    }

    // Additive light has colour but no coverage; it takes as much as it needs to keep that colour.
    static Color Unpremultiply(Color color) =>
        MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, color.A)) is > 0 and var alpha ? (color * (1 / alpha)).WithAlpha(alpha) : color;

    static nint LookUp(nint function, string name)
    {
        var text = Marshal.StringToHGlobalAnsi(name);
        var address = ((delegate* unmanaged<nint, nint>)function)(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
