using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Engine.Rendering.Pipeline;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>The attribute locations of surface.vert.</summary>
enum VertexInput : uint { Position, Normal, Uv, Color, BoneIndices, BoneWeights, Placement, Turn, InstanceColor, SmoothNormal, Finish, BakedLight }

/// <summary>A vertex array and the buffers behind it.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint _array = Gl.GenVertexArray();
    readonly List<uint> _buffers = [];

    /// <summary>An array for effect vertices, which are sent anew for each view.</summary>
    public GpuMesh()
    {
        Bind();
        Upload<EffectVertex>(GLEnum.ArrayBuffer, []);
        Point(VertexInput.Position, 3, GLEnum.Float, sizeof(EffectVertex), 0);
        Point(VertexInput.Uv, 2, GLEnum.Float, sizeof(EffectVertex), 12);
        Point(VertexInput.Color, 4, GLEnum.UnsignedByte, sizeof(EffectVertex), 20);
    }

    public GpuMesh(Mesh mesh, InstanceSet? instances)
    {
        Bind();
        Upload<int>(GLEnum.ElementArrayBuffer, mesh.Indices);
        Add(VertexInput.Position, mesh.Positions, 3, GLEnum.Float);
        Add(VertexInput.Normal, mesh.Normals, 3, GLEnum.Float);
        Add(VertexInput.SmoothNormal, mesh.SmoothNormals, 3, GLEnum.Float);
        Add(VertexInput.Uv, mesh.Uvs, 2, GLEnum.Float);
        Add(VertexInput.Color, mesh.Colors, 4, GLEnum.Float);
        Add(VertexInput.Finish, mesh.Finishes, 3, GLEnum.Float);
        Add(VertexInput.BakedLight, mesh.BakedLight, 3, GLEnum.Float);
        Add(VertexInput.BoneIndices, Array.ConvertAll(mesh.Skin, skin => new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3)), 4, GLEnum.Float);
        Add(VertexInput.BoneWeights, Array.ConvertAll(mesh.Skin, skin => skin.Weights), 4, GLEnum.Float);
        if (instances == null) return;

        Upload(GLEnum.ArrayBuffer, instances.Instances);
        for (var input = VertexInput.Placement; input <= VertexInput.InstanceColor; input++)
        {
            Point(input, 4, GLEnum.Float, sizeof(MeshInstance), (int)(input - VertexInput.Placement) * sizeof(Vector4));
            Gl.VertexAttribDivisor((uint)input, 1);
        }
    }

    /// <summary>Sets what the shader reads for an array that the bound mesh lacks. Drawing a mesh that has it may spoil the value.</summary>
    public static void SetDefaults()
    {
        Gl.VertexAttrib3((uint)VertexInput.Normal, 0f, 1f, 0f);
        Gl.VertexAttrib2((uint)VertexInput.Uv, 0f, 0f);
        Gl.VertexAttrib4((uint)VertexInput.Color, 1f, 1f, 1f, 1f);
        Gl.VertexAttrib4((uint)VertexInput.Finish, 0f, 0f, 1f, 0f);
    }

    public void Bind() => Gl.BindVertexArray(_array);

    public void Replace(List<EffectVertex> vertices)
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, _buffers[0]);
        Gl.BufferData<EffectVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_array);
        Gl.DeleteBuffers(CollectionsMarshal.AsSpan(_buffers));
    }

    static void Point(VertexInput input, int size, GLEnum type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray((uint)input);
        Gl.VertexAttribPointer((uint)input, size, type, normalized: type != GLEnum.Float, (uint)stride, (void*)offset);
    }

    void Add<T>(VertexInput input, T[] values, int size, GLEnum type) where T : unmanaged
    {
        if (values.Length == 0) return;

        Upload<T>(GLEnum.ArrayBuffer, values);
        Point(input, size, type, sizeof(T), 0);
    }

    void Upload<T>(GLEnum target, ReadOnlySpan<T> values) where T : unmanaged
    {
        _buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, _buffers[^1]);
        Gl.BufferData(target, values, GLEnum.StaticDraw);
    }
}
