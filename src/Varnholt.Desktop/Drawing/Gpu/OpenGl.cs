using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>The window's OpenGL context, for what Raylib's own layer lacks: stencils, multisampled targets and shadow samplers.</summary>
static unsafe class OpenGl
{
    public static GL Gl { get; private set; } = null!;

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

    /// <summary>The RGBA bytes of the framebuffer that is bound for reading, bottom row first.</summary>
    public static byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    static nint LookUp(nint function, string name)
    {
        var text = Marshal.StringToHGlobalAnsi(name);
        var address = ((delegate* unmanaged<nint, nint>)function)(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
