using Silk.NET.OpenGL;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>
/// Sampler settings that read a texture's nearest mipmap alone, in place of its own settings that blend two. A software rasteriser then
/// reads half as many texels, and the seams between the sizes show.
/// </summary>
sealed class SingleMipmapSamplers
{
    readonly uint _repeating = New(GLEnum.Repeat);
    readonly uint _clamped = New(GLEnum.ClampToEdge);

    /// <summary>Makes the texture unit sample so, or as the texture itself says when it is not to.</summary>
    public void Bind(TextureUnit unit, bool isUsed, bool repeats) =>
        Gl.BindSampler((uint)(unit - TextureUnit.Texture0), !isUsed ? 0 : repeats ? _repeating : _clamped);

    static uint New(GLEnum wrap)
    {
        var sampler = Gl.GenSampler();
        Gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        Gl.SamplerParameter(sampler, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        Gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)wrap);
        Gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)wrap);
        Gl.SamplerParameter(sampler, GLEnum.TextureLodBias, GpuTexture.LodBias);
        return sampler;
    }
}
