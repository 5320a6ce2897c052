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

    /// <summary>For a skinned mesh, an array that takes positions and normals from a list's posed vertices, and the rest from the mesh.</summary>
    readonly uint _posedArray;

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
        var indices = Upload<int>(GLEnum.ElementArrayBuffer, mesh.Indices);
        Add(VertexInput.Position, mesh.Positions, 3, GLEnum.Float);
        Add(VertexInput.Normal, mesh.Normals, 3, GLEnum.Float);
        // What a posed array shares with this one.
        (VertexInput Input, uint Buffer, int Size)[] shared =
        [
            Add(VertexInput.SmoothNormal, mesh.SmoothNormals, 3, GLEnum.Float),
            Add(VertexInput.Uv, mesh.Uvs, 2, GLEnum.Float),
            Add(VertexInput.Color, mesh.Colors, 4, GLEnum.Float),
            Add(VertexInput.Finish, mesh.Finishes, 3, GLEnum.Float),
            Add(VertexInput.BakedLight, mesh.BakedLight, 3, GLEnum.Float),
        ];
        Add(VertexInput.BoneIndices, Array.ConvertAll(mesh.Skin, skin => new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3)), 4, GLEnum.Float);
        Add(VertexInput.BoneWeights, Array.ConvertAll(mesh.Skin, skin => skin.Weights), 4, GLEnum.Float);
        var placements = instances == null ? 0 : Upload(GLEnum.ArrayBuffer, instances.Instances);
        PointAtInstances(placements);
        if (mesh.Skin.Length == 0) return;

        _posedArray = Gl.GenVertexArray();
        Gl.BindVertexArray(_posedArray);
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        foreach (var (input, buffer, size) in shared.Where(attribute => attribute.Buffer != 0))
        {
            Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
            Point(input, size, GLEnum.Float, size * sizeof(float), 0);
        }
        PointAtInstances(placements);
    }

    /// <summary>Sets what the shader reads for an array that the bound mesh lacks. Drawing a mesh that has it may spoil the value.</summary>
    public static void SetDefaults()
    {
        Gl.VertexAttrib3((uint)VertexInput.Normal, 0f, 1f, 0f);
        Gl.VertexAttrib2((uint)VertexInput.Uv, 0f, 0f);
        Gl.VertexAttrib4((uint)VertexInput.Color, 1f, 1f, 1f, 1f);
        Gl.VertexAttrib4((uint)VertexInput.Finish, 0f, 0f, 1f, 0f);
    }

    /// <summary>Fills a buffer with a list's posed vertices, for <see cref="BindPosed"/>.</summary>
    public static void Fill(uint buffer, List<PosedVertex> vertices)
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        Gl.BufferData<PosedVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
    }

    public void Bind() => Gl.BindVertexArray(_array);

    /// <summary>Binds the array of a skinned mesh that reads positions and normals from a buffer of posed vertices, from the given one on.</summary>
    public void BindPosed(uint posed, int firstVertex)
    {
        Gl.BindVertexArray(_posedArray);
        Gl.BindBuffer(GLEnum.ArrayBuffer, posed);
        var offset = firstVertex * sizeof(PosedVertex);
        Point(VertexInput.Position, 3, GLEnum.Float, sizeof(PosedVertex), offset);
        Point(VertexInput.Normal, 3, GLEnum.Float, sizeof(PosedVertex), offset + sizeof(Vector3));
    }

    public void Replace(List<EffectVertex> vertices)
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, _buffers[0]);
        Gl.BufferData<EffectVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArrays([_array, _posedArray]);
        Gl.DeleteBuffers(CollectionsMarshal.AsSpan(_buffers));
    }

    static void Point(VertexInput input, int size, GLEnum type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray((uint)input);
        Gl.VertexAttribPointer((uint)input, size, type, normalized: type != GLEnum.Float, (uint)stride, (void*)offset);
    }

    /// <summary>Points the bound array at a buffer of instances, if there is one.</summary>
    static void PointAtInstances(uint buffer)
    {
        if (buffer == 0) return;

        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        for (var input = VertexInput.Placement; input <= VertexInput.InstanceColor; input++)
        {
            Point(input, 4, GLEnum.Float, sizeof(MeshInstance), (int)(input - VertexInput.Placement) * sizeof(Vector4));
            Gl.VertexAttribDivisor((uint)input, 1);
        }
    }

    /// <returns>The array and its buffer, which is 0 when there are no values.</returns>
    (VertexInput Input, uint Buffer, int Size) Add<T>(VertexInput input, T[] values, int size, GLEnum type) where T : unmanaged
    {
        if (values.Length == 0) return (input, 0, size);

        var buffer = Upload<T>(GLEnum.ArrayBuffer, values);
        Point(input, size, type, sizeof(T), 0);
        return (input, buffer, size);
    }

    uint Upload<T>(GLEnum target, ReadOnlySpan<T> values) where T : unmanaged
    {
        _buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, _buffers[^1]);
        Gl.BufferData(target, values, GLEnum.StaticDraw);
        return _buffers[^1];
    }
}
