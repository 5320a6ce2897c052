using Silk.NET.OpenGL;
using Varnholt.Desktop.Drawing.Gpu;
using Varnholt.Engine.Rendering.Pipeline;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;
using Texture = Varnholt.Engine.Rendering.Texture;

namespace Varnholt.Desktop.Drawing;

/// <summary>What a frame cost, over all its passes, and how many meshes and textures the graphics card holds.</summary>
public readonly record struct DrawStatistics(int DrawCalls, int Triangles, int Meshes, int Textures);

/// <summary>Draws single items with the variant of the surface shader that each needs.</summary>
sealed unsafe class ItemDrawer
{
    /// <summary>Metres across a helmet or a sword.</summary>
    const float SmallThing = 1.5f;

    /// <summary>
    /// Metres along a triangle's side up to which haze worked out at its corners stays within a fraction of a percent of the haze at each
    /// pixel. A ground of a few vast triangles would take the haze of its far corners all over.
    /// </summary>
    const float CornerHazeReach = 20;

    /// <summary>
    /// Draw calls after which a software rasteriser is handed what has been drawn so far. It shades on its own threads while this one
    /// goes on to the next items, where it would otherwise start only once the frame is complete.
    /// </summary>
    const int HandOverEvery = 16;

    // Each scene draws a few dozen of the variants; those of scenes gone are made again, from the driver's cache, if needed once more.
    readonly GpuCache<ShaderFeatures, ShaderProgram> _programs = new(features => new("surface.vert", "surface.frag", features));
    readonly GpuCache<(Mesh Mesh, InstanceSet? Instances), GpuMesh> _meshes = new(key => new(key.Mesh, key.Instances));
    readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new(texture));
    readonly GpuMesh _effects = new();
    readonly uint _posed = Gl.GenBuffer();
    readonly SingleMipmapSamplers _singleMipmaps = new();
    DrawList _list = null!;
    int _drawCalls;
    int _triangles;

    public void BeginView(DrawList list)
    {
        _list = list;
        if (list.EffectVertices.Count > 0) _effects.Replace(list.EffectVertices);
        if (list.PosedVertices.Count > 0) GpuMesh.Fill(_posed, list.PosedVertices);
    }

    /// <summary>Frees every mesh and texture on the graphics card; those still drawn go up again.</summary>
    public void ForgetCopies()
    {
        _meshes.Clear();
        _textures.Clear();
    }

    public DrawStatistics EndFrame(bool hasChangedScene)
    {
        _meshes.EndFrame(hasChangedScene);
        _textures.EndFrame(hasChangedScene);
        _programs.EndFrame(hasChangedScene);
        var statistics = new DrawStatistics(_drawCalls, _triangles, _meshes.Count, _textures.Count);
        _drawCalls = _triangles = 0;
        return statistics;
    }

    public void Bind(Texture texture)
    {
        BindTexture(ShaderProgram.PictureUnit, _textures.Get(texture, texture.Version).Handle);
        _singleMipmaps.Bind(ShaderProgram.PictureUnit, isUsed: !_list.Quality.HasBlendedMipmaps, texture.Repeats);
    }

    public void DrawSurface(in DrawItem item)
    {
        var material = item.Material;
        var isBaked = item.Mesh is { BakedLight.Length: > 0 };
        Span<int> lights = stackalloc int[material.IsUnlit || isBaked ? 0 : _list.Quality.PointLights];
        lights = lights[..ChooseLights(item.Bounds, lights)];

        var program = Prepare(item, SurfaceFeatures(item)
            | When(!lights.IsEmpty, ShaderFeatures.PointLights) | When(isBaked, ShaderFeatures.BakedLight));
        Gl.Uniform4(program.Tint, item.Tint.ToVector4());
        Gl.Uniform4(program.Finish, material.Gloss, material.Metal, material.Rim, material.Blend == Blend.Additive ? 0 : 1);
        Gl.Uniform3(program.Emission, ViewUniforms.Linear(material.Emission));
        Gl.Uniform1(program.PointCount, lights.Length);
        if (!lights.IsEmpty) Gl.Uniform1(program.PointIndices, (ReadOnlySpan<int>)lights);
        Submit(item, showsBack: material.IsDoubleSided || item.Mesh == null);
    }

    /// <param name="sunwardOnly">
    /// Whether only the sides that face the sun cast, unless the material is double-sided. For a closed mesh that is the same shadow, at
    /// half the triangles.
    /// </param>
    public void DrawShadow(in DrawItem item, Matrix4x4 toClip, bool sunwardOnly)
    {
        var isCutOut = item.Material is { Blend: Blend.Cutout, Texture: not null };
        var program = Prepare(item, ShaderFeatures.DepthOnly | When(isCutOut, ShaderFeatures.Cutout | ShaderFeatures.Textured));
        Gl.UniformMatrix4(program.ShadowProjection, 1, false, (float*)&toClip);
        // Otherwise both sides cast: an awning or a wall without a back still blocks the sun.
        Submit(item, showsBack: !sunwardOnly || item.Material.IsDoubleSided);
    }

    /// <param name="growth">How far to push the edges out, in clip space.</param>
    public void DrawFlat(in DrawItem item, Color color, Vector2 growth = default)
    {
        var program = Prepare(item, ShaderFeatures.FlatColor | When(growth != default, ShaderFeatures.Outline));
        Gl.Uniform4(program.Tint, color.ToVector4());
        Gl.Uniform2(program.OutlineWidth, growth);
        Submit(item, showsBack: true);
    }

    static ShaderFeatures When(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

    ShaderFeatures SurfaceFeatures(in DrawItem item)
    {
        var material = item.Material;
        var isGlossy = material.Gloss > Material.MattGloss || material.Metal > 0 || item.Mesh is { Finishes.Length: > 0 };
        return When(material.Texture != null, ShaderFeatures.Textured | When(material.IsWorldMapped, ShaderFeatures.WorldMapped)
                | When(material.IsDecal, ShaderFeatures.Decal) | When(material.Blend == Blend.Cutout, ShaderFeatures.Cutout))
            | When(material.IsBlended, ShaderFeatures.VertexAlpha)
            | When(material.IsDoubleSided && item.Mesh != null, ShaderFeatures.DoubleSided)
            | When(_list.Atmosphere.Hazes(item.Bounds, _list.View.Position), ShaderFeatures.Hazy
                | When(!_list.Quality.HasFineHaze && item.LongestEdge <= CornerHazeReach, ShaderFeatures.CornerHaze))
            | (material.IsUnlit ? ShaderFeatures.Unlit
                : ShadowFeatures(item) | When(isGlossy, ShaderFeatures.Glossy) | When(ViewUniforms.Vignette(_list) > 0, ShaderFeatures.Vignette));
    }

    // A software rasteriser shades a whole block of pixels for each tiny triangle, so dense meshes get cheaper shadows unless seen close up.
    ShaderFeatures ShadowFeatures(in DrawItem item)
    {
        var isDense = item.BoneCount > 0 || item.Instances != null || item.Bounds.Size.Length() < SmallThing;
        var isSpared = isDense && !item.Material.IsDecal && _list.View.ApparentDistance(item.Bounds) > _list.Quality.DetailDistance / 2;
        return When(_list.StillShadows.Casters.Count > 0, ShaderFeatures.StillShadows)
            | When(!isSpared && _list.MovingShadows.Reaches(item.Bounds), ShaderFeatures.MovingShadows)
            | When(!isSpared && _list.Quality.HasSoftShadows,
                _list.Quality.HasWideShadows ? ShaderFeatures.WideShadows : ShaderFeatures.SoftShadows);
    }

    int ChooseLights(in Bounds bounds, Span<int> chosen)
    {
        var count = 0;
        for (var i = 0; i < Math.Min(_list.PointLights.Count, ViewUniforms.MaxPointLights) && count < chosen.Length; i++)
        {
            var position = _list.PointLights[i].Node.Position;
            if (Vector3.Distance(bounds.ClosestPoint(position), position) < _list.PointLights[i].Range) chosen[count++] = i;
        }
        return count;
    }

    /// <summary>Picks the program and sends what every pass needs: the item's shape, pose and texture.</summary>
    ShaderProgram Prepare(in DrawItem item, ShaderFeatures features)
    {
        var isSkinned = IsSkinned(item);
        features = Placed(item, features);
        var program = _programs.Get(features, version: 0);
        program.Use();
        // Posed vertices are in the world already.
        var (model, material, sway) = (item.FirstPosedVertex < 0 ? item.Model : Matrix4x4.Identity, item.Material, item.Sway);
        Gl.UniformMatrix4(program.Model, 1, false, (float*)&model);
        Gl.Uniform4(program.Sway, sway.Lean, sway.Hop, sway.Speed, sway.Flutter);
        if (isSkinned) SendBones(program, item);
        if ((features & ShaderFeatures.Textured) != 0)
        {
            Bind(material.Texture!);
            Gl.Uniform4(program.Tiling, material.Tiling.X, material.Tiling.Y, material.Offset.X, material.Offset.Y);
        }
        return program;
    }

    static bool IsSkinned(in DrawItem item) => item is { BoneCount: > 0, FirstPosedVertex: < 0 };

    /// <summary>The features with those that place the item's vertices.</summary>
    static ShaderFeatures Placed(in DrawItem item, ShaderFeatures features) => features | When(IsSkinned(item), ShaderFeatures.Skinned)
        | When(item.Instances != null, ShaderFeatures.Instanced) | When(item.Sway != default, ShaderFeatures.Swaying);

    void SendBones(ShaderProgram program, in DrawItem item)
    {
        var count = Math.Min(item.BoneCount, ShaderProgram.MaxBones);
        var rows = stackalloc Vector4[3 * count];
        for (var i = 0; i < count; i++)
        {
            var bone = Matrix4x4.Transpose(_list.Bones[item.FirstBone + i]);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (bone.X, bone.Y, bone.Z);
        }
        Gl.Uniform4(program.Bones, (uint)(3 * count), (float*)rows);
    }

    void Submit(in DrawItem item, bool showsBack)
    {
        var placement = item.BoneCount > 0 ? _list.Bones[item.FirstBone] : item.Model;
        Gl.FrontFace(placement.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        Switch(EnableCap.CullFace, !showsBack);
        GpuMesh.SetDefaults();
        if (item.Mesh is { } mesh)
        {
            var copy = _meshes.Get((mesh, item.Instances), mesh.Version);
            if (item.FirstPosedVertex < 0)
                copy.Bind();
            else
                copy.BindPosed(_posed, item.FirstPosedVertex);
            Gl.DrawElementsInstanced(GLEnum.Triangles, (uint)mesh.Indices.Length, GLEnum.UnsignedInt, null, (uint)item.InstanceCount);
        }
        else
        {
            _effects.Bind();
            Gl.DrawArrays(GLEnum.Triangles, item.FirstVertex, (uint)item.VertexCount);
        }
        _triangles += item.Triangles;
        if (++_drawCalls % HandOverEvery == 0 && IsSoftware) Gl.Flush();
    }
}
