/*
 * Checks what DrawList gathers from the stage for one camera: which meshes are drawn or cast
 * shadows, in which order and detail, and how skinned vertices, marks, decals, outlines and text
 * are prepared. A test places nodes, calls Collect and reads the lists that it filled. Collect can
 * be called repeatedly on the same list, and some tests depend on what is kept from one call to
 * the next. Box and Skinned build the usual subjects.
 */
using System.Runtime;
using Varnholt.Engine.Modelling;
using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Tests.Rendering;

public class DrawListTests : EngineTest
{
    readonly DrawList _list = new();
    readonly Camera _camera;

    /// <summary>
    /// The camera stays at the origin and looks along Forward unless a test moves it, so a box's
    /// distance is simply its z.
    /// </summary>
    public DrawListTests() => _camera = Stage.Create("Camera").Add<Camera>();

    [Fact]
    public void The_camera_converts_points_as_it_draws_them()
    {
        _camera.Node.SetPose(new(1, 2, 3), Quaternion.Euler(20, 70, 0));
        // Drawing to the right half of the screen tells viewport coordinates, which are relative
        // to the camera's own rectangle, from screen coordinates, which must take the rectangle
        // into account.
        _camera.Viewport = new(0.5f, 0, 0.5f, 1);
        var point = _camera.Node.TransformPoint(new(1, 2, 9));

        var viewport = _camera.WorldToViewport(point);
        var clip = Vector4.Transform(point, _camera.View.ToClip);

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f }, "right and up stay right and up");
        // The third coordinate is the depth along the camera's view, here the local z of 9, and
        // not the distance to the point.
        Assert.Equal(9, viewport.Z, 3);
        // Clip space runs from -1 to 1 and the viewport from 0 to 1, so doubling and subtracting
        // one must give the place where the point is drawn.
        Assert.True(Vector2.Distance(viewport.XY * 2 - Vector2.One, new Vector2(clip.X, clip.Y) / clip.W) < 1e-4f);
        Assert.True(Vector3.Distance(point, _camera.ScreenToWorld(_camera.WorldToScreen(point))) < 1e-3f);
        var ray = _camera.RayThroughScreen(_camera.WorldToScreen(point).XY);
        Assert.True(Vector3.Angle(ray.Direction, point - ray.Origin) < 0.1f);
    }

    [Theory]
    [InlineData(0, 0, 10, true, true)]
    [InlineData(0, 0, -3, false, false)]
    [InlineData(0, 30, 10, false, true)]
    [InlineData(40, 0, 10, false, false)]
    [InlineData(0, 0, 100, true, false)]
    [InlineData(0, 0, 600, false, false)]
    public void Things_are_culled_apart_from_their_shadows(float x, float y, float z, bool isDrawn, bool castsShadow)
    {
        Stage.Place(Light.NewSun(height: 90, bearing: 0));
        Stage.Create("Air").Add(new Atmosphere { ShadowDistance = 12 });
        Box(new(x, y, z));

        _list.Collect(_camera);

        Assert.Equal((isDrawn, castsShadow), (_list.Opaque.Count == 1, _list.MovingShadows.Casters.Count == 1));
    }

    [Theory]
    [InlineData(-4, true)]
    [InlineData(4.6f, true)]
    [InlineData(0, false)]
    [InlineData(9, false)]
    public void Moving_shadows_reach_only_what_lies_under_one_of_their_casters(float x, bool isReached)
    {
        Stage.Place(Light.NewSun(height: 90, bearing: 0));
        Stage.Create("Air").Add(new Atmosphere { ShadowDistance = 30 });
        Box(new(-4, 0, 10));
        Box(new(4, 0, 10));

        _list.Collect(_camera);

        Assert.Equal(isReached, _list.MovingShadows.Reaches(Bounds.Around(new(x, -1, 10), new(0.5f, 0.1f, 0.5f))));
    }

    [Fact]
    public void A_skinned_mesh_is_culled_where_its_bones_are()
    {
        var skin = Skinned(out var bone);
        // The node is far behind the camera and the bone in front of it, so culling by the node
        // would lose the mesh.
        skin.Node.Position = Vector3.Back * 50;
        bone.Position = Vector3.Forward * 5;

        _list.Collect(_camera);

        // The bind pose is the identity, so the bone's matrix is simply its pose in the world.
        Assert.Equal(Vector3.Forward * 5, _list.Bones[Assert.Single(_list.Opaque).FirstBone].Translation);
    }

    [Fact]
    public void A_skinned_mesh_is_posed_once_for_the_passes_that_draw_it_between_its_bones()
    {
        Stage.Place(Light.NewSun(height: 90, bearing: 0));
        Stage.Create("Air").Add(new Atmosphere { ShadowDistance = 30 });
        var skin = Skinned(out var bone);
        var other = Stage.Create("Other");
        // Each vertex follows two bones equally, so its place is the mean of where each bone alone
        // would put it.
        skin.Mesh!.Skin = Array.ConvertAll(skin.Mesh.Positions, _ => new BoneWeights(0, 1, 0, 0, new(0.5f, 0.5f, 0, 0)));
        (skin.Mesh.BindPoses, skin.Bones) = ([Matrix4x4.Identity, Matrix4x4.Identity], [bone, other]);
        bone.Position = Vector3.Forward * 5;
        other.SetPose(Vector3.Forward * 5 + Vector3.Up, Quaternion.Euler(0, 90, 0));

        _list.Collect(_camera);

        var (drawn, cast) = (Assert.Single(_list.Opaque), Assert.Single(_list.MovingShadows.Casters));
        // Both passes point at the same vertices, which shows that the mesh was not posed a second
        // time for its shadow.
        Assert.Equal(drawn.FirstPosedVertex, cast.FirstPosedVertex);
        var posed = _list.PosedVertices.Skip(drawn.FirstPosedVertex).ToArray();
        var (corner, turned) = (skin.Mesh.Positions[0], Vector3.Transform(skin.Mesh.Positions[0], Quaternion.Euler(0, 90, 0)));
        Assert.Equal(skin.Mesh.Positions.Length, posed.Length);
        // The first bone only moves the corner by 5 forward, while the second also turns it and
        // lifts it by 1. The mean is therefore half of both corners, 5 forward and half a unit up.
        Assert.True(Vector3.Distance((corner + turned) / 2 + Vector3.Forward * 5 + Vector3.Up / 2, posed[0].Position) < 1e-5f);
        Assert.Equal(skin.WorldPositions(), posed.Select(vertex => vertex.Position));
    }

    [Fact]
    public void A_new_scene_gives_back_the_room_that_the_last_ones_posed_vertices_took()
    {
        var skin = Skinned(out var bone);
        bone.Position = Vector3.Forward * 5;
        RenderScene.Current.HasChangedScene = false;
        _list.Collect(_camera);
        Assert.Equal(skin.Mesh!.Positions.Length, _list.PosedVertices.Count);

        skin.IsEnabled = false;
        _list.Collect(_camera);
        // Within a scene the room is kept even when nothing needs it, so that a mesh that comes
        // back causes no new allocation. Only a change of scene lets it go.
        Assert.NotEqual(0, _list.PosedVertices.Capacity);
        RenderScene.Current.HasChangedScene = true;
        _list.Collect(_camera);
        Assert.Equal(0, _list.PosedVertices.Capacity);
    }

    [Fact]
    public void An_outlined_skinned_mesh_is_left_to_its_bones()
    {
        Skinned(out var bone).Node.With(new MeshOutline());
        bone.Position = Vector3.Forward * 4;
        Host.RunFrames();

        _list.Collect(_camera);

        // An index of -1 means that the item has no posed vertices. The same mesh without an
        // outline does get them, as the test above shows.
        Assert.Equal((-1, 0), (Assert.Single(_list.Opaque).FirstPosedVertex, _list.PosedVertices.Count));
    }

    [Theory]
    [InlineData(3, 6, 60, false)]
    [InlineData(0, 6, 60, true)]
    [InlineData(3, 30, 60, true)]
    [InlineData(3, 30, 10, false)]
    public void Coarse_meshes_stand_in_by_quality_distance_and_lens(int quality, float distance, float fieldOfView, bool isCoarse)
    {
        var mesh = Box(Vector3.Forward * distance).Mesh!;
        mesh.Coarse = Shapes.Cone(1, 1).ToMesh();
        (Quality.Level, _camera.FieldOfView) = (quality, fieldOfView);

        _list.Collect(_camera);

        Assert.Same(isCoarse ? mesh.Coarse : mesh, Assert.Single(_list.Opaque).Mesh);
    }

    [Theory]
    [InlineData(0, new[] { 10, 20 })]
    [InlineData(1, new[] { 10, 30 })]
    [InlineData(3, new[] { 10, 30 })]
    public void A_renderer_is_drawn_only_between_its_lowest_and_highest_quality_levels(int quality, int[] drawn)
    {
        Box(Vector3.Forward * 10);
        // Both limits are inclusive: this box is still drawn at level 0, and the next one appears
        // from level 1 on.
        Box(Vector3.Forward * 20).MaxQuality = 0;
        Box(Vector3.Forward * 30).MinQuality = 1;
        Quality.Level = quality;

        _list.Collect(_camera);

        Assert.Equal(drawn, _list.Opaque.Select(item => (int)item.Bounds.Center.Z));
    }

    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(1, 0.45f)]
    public void The_lowest_level_shows_a_coarse_mesh_s_own_stand_in_and_the_marks_thrown_onto_it(int quality, float halfWidth)
    {
        var box = Box(Vector3.Forward * 30);
        box.Mesh!.Coarse = Shapes.Box(0.9f, 0.9f, 0.9f).ToMesh();
        // The three meshes have half widths of 0.5, 0.45 and 0.4, so the bounds tell which one was
        // chosen.
        box.Mesh.Coarse.Coarse = Shapes.Box(0.8f, 0.8f, 0.8f).ToMesh();
        SurfacePainter.Paint(box.Node, Texture.Paint(1, 1, _ => Color.Red), Vector3.Forward * 29, Quaternion.Identity, size: 4);
        Quality.Level = quality;

        _list.Collect(_camera);

        Assert.Equal(halfWidth, Assert.Single(_list.Opaque).Mesh!.Bounds.Max.X, 3);
        Assert.Equal(halfWidth, Assert.Single(_list.Blended).Mesh!.Bounds.Max.X, 3);
    }

    [Fact]
    public void Blended_things_are_drawn_from_far_to_near_after_decals()
    {
        foreach (var distance in new[] { 5, 20, 3, 10 })
            Box(Vector3.Forward * distance).Material = new() { Blend = Blend.Transparent, IsDecal = distance == 3 };

        _list.Collect(_camera);

        Assert.Equal([3, 20, 10, 5], _list.Blended.Select(item => item.Bounds.Center.Z));
    }

    [Fact]
    public void Lines_of_text_that_would_cover_each_other_are_lifted_clear_of_the_nearer_one()
    {
        var near = Line("Grey Valerius", new(-0.3f, 2, 8));
        var far = Line("Last Laurel", new(0.4f, 2.05f, 9));
        var alone = Line("Brennus", new(6, 0, 10));

        _list.Collect(_camera);

        var (nearest, lifted, apart) = (OnScreen(0), OnScreen(1), OnScreen(2));
        Assert.True(Vector2.Distance(_camera.WorldToViewport(near.Node.Position).XY, nearest.Center) < 1e-4f, "the nearest line stays where it is");
        Assert.True(Vector2.Distance(_camera.WorldToViewport(alone.Node.Position).XY, apart.Center) < 1e-4f, "a line that covers none stays");
        // LetterShare is the part of a quad's height that counts as letters. Only those parts must
        // stay clear of each other, so the quads themselves may overlap.
        Assert.True(lifted.Center.Y - lifted.Half.Y * WorldText.LetterShare >= nearest.Center.Y + nearest.Half.Y * WorldText.LetterShare - 1e-4f,
            "the farther line's letters stand above the nearer one's");
        // Lines are lifted straight up and keep their place sideways.
        Assert.Equal(_camera.WorldToViewport(far.Node.Position).X, lifted.Center.X, 3);

        WorldText Line(string text, Vector3 position) => Stage.Place(new Node { LocalPosition = position }).Add(new WorldText { Text = text, FontSize = 0.25f });

        // The quads come in the order in which they are drawn, nearest first.
        (Vector2 Center, Vector2 Half) OnScreen(int quad)
        {
            // A quad is six vertices, two triangles, and their least and greatest coordinates give
            // its rectangle on screen.
            var corners = _list.EffectVertices.Skip(6 * quad).Take(6).Select(vertex => _camera.WorldToViewport(vertex.Position).XY).ToList();
            var (least, most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            return ((least + most) / 2, (most - least) / 2);
        }
    }

    [Fact]
    public void A_new_outline_survives_the_destruction_of_the_one_it_replaces()
    {
        var fighter = Box(Vector3.Forward * 5).Node;
        var arrow = Box(Vector3.Forward * 6).Node;
        arrow.SetParent(fighter);
        // The old outline is destroyed and a new one added before any frame runs, so the old one's
        // clean-up must not remove what the new one has set.
        Stage.Destroy(fighter.Add<MeshOutline>());
        var outline = fighter.Add<MeshOutline>();
        outline.SetRendererFilter(renderer => renderer.Node == arrow);
        Host.RunFrames();

        _list.Collect(_camera);

        // The filter accepts only the arrow, so the fighter, which is nearer and comes first, has
        // no outline.
        Assert.Equal([null, outline], _list.Opaque.Select(item => item.Outline));
    }

    [Fact]
    public void A_painted_mark_lies_on_the_side_that_was_struck_and_moves_with_the_bones()
    {
        var skin = Skinned(out var bone);
        // The half turn brings the mesh's own +Z side to face the camera.
        bone.SetPose(Vector3.Forward * 5, Quaternion.Euler(0, 180, 0));

        // Clear ink leaves nothing to draw, so only the white mark is found below.
        foreach (var ink in (Color[])[Color.White, Color.Clear])
            SurfacePainter.Paint(skin.Node, Texture.Paint(1, 1, _ => ink), Vector3.Forward * 4, Quaternion.Identity, size: 0.5f);
        _list.Collect(_camera);

        var mark = Assert.Single(_list.Blended);
        // Marks are kept in the mesh's space. The struck face, at z = 4.5 in the world, is z = 0.5
        // there, and the bone then carries the mark along.
        Assert.All(mark.Mesh!.Positions, position => Assert.Equal(0.5f, position.Z, 3));
        Assert.Equal((1, mark.Mesh.Positions.Length), (mark.BoneCount, mark.Mesh.Skin.Length));
        SurfacePainter.Restore(skin.Node);
        Assert.Equal(0, SurfacePainter.CountMarks(skin.Node));
    }

    [Fact]
    public void Marks_that_share_a_picture_are_drawn_in_one_call_and_the_oldest_are_forgotten()
    {
        var skin = Skinned(out var bone);
        bone.SetPose(Vector3.Forward * 5, Quaternion.Euler(0, 180, 0));
        var (red, blue) = (Texture.Paint(1, 1, _ => Color.Red), Texture.Paint(1, 1, _ => Color.Blue));
        void Paint(Texture picture) => SurfacePainter.Paint(skin.Node, picture, Vector3.Forward * 4, Quaternion.Identity, size: 0.5f);

        Paint(red);
        _list.Collect(_camera);
        var single = Assert.Single(_list.Blended).Triangles;
        Paint(blue);
        Paint(red);
        _list.Collect(_camera);

        // The layer painted last is drawn last, so the second red mark moves both red ones above
        // the blue.
        Assert.Equal([(blue, single), (red, 2 * single)], _list.Blended.Select(item => (item.Material.Texture, item.Triangles)));
        // A layer that a new mark leaves alone keeps its mesh, and so what the graphics card holds of it.
        var redLayer = _list.Blended[1].Mesh;
        Paint(blue);
        _list.Collect(_camera);
        Assert.Same(redLayer, _list.Blended[0].Mesh);
        // A node keeps its eight newest marks, so these push out both red ones and the earlier
        // blue ones.
        for (var i = 0; i < 8; i++) Paint(blue);
        _list.Collect(_camera);
        Assert.Equal((8, blue, 8 * single), (SurfacePainter.CountMarks(skin.Node), Assert.Single(_list.Blended).Material.Texture, _list.Blended[0].Triangles));
    }

    [Fact]
    public void Stains_that_look_alike_are_drawn_in_one_call_and_keep_their_own_fading()
    {
        var wall = Box(Vector3.Forward * 5);
        var (red, blue) = (Decal.NewMaterial(Texture.Paint(1, 1, _ => Color.Red)), Decal.NewMaterial(Texture.Paint(1, 1, _ => Color.Blue)));
        Decal Stain(Material material, float x)
        {
            var stain = Stage.Create("Stain").Add(new Decal { Material = material });
            stain.Node.LocalPosition = new(x, 0, 4.5f);
            stain.Node.LocalScale = new(0.3f);
            stain.Build(wall.Node);
            return stain;
        }
        // The two red stains share a material but are not neighbours in the list, so merging must
        // not depend on their order.
        var stains = new[] { Stain(red, -0.25f), Stain(blue, 0), Stain(red, 0.25f) };
        var fading = stains[2];
        fading.Tint = Color.White.WithAlpha(0.5f);
        _list.Collect(_camera);

        var (merged, single) = (_list.Blended.Single(item => item.Material == red), _list.Blended.Single(item => item.Material == blue));
        Assert.Equal(2, _list.Blended.Count);
        Assert.Equal(stains[0].Mesh!.TriangleCount + fading.Mesh!.TriangleCount, merged.Triangles);
        // The merged mesh is in world space, since its stains have nodes of their own. Its
        // rightmost point belongs to the stain at x = 0.25.
        Assert.Equal(fading.WorldPositions().Max(point => point.X), merged.Mesh!.Positions.Max(point => point.X), 4);
        // The fading goes into the vertex colours, as one call can have only one material.
        Assert.Equal([1, 0.5f], merged.Mesh.Colors.Select(color => color.A).Distinct());
        // A stain with nothing to merge with is drawn with its own mesh, without a copy.
        Assert.Same(stains[1].Mesh, single.Mesh);

        // A new tint must reach the merged mesh even though no stain was added, moved or removed.
        fading.Tint = Color.White.WithAlpha(0.25f);
        _list.Collect(_camera);
        Assert.Contains(0.25f, _list.Blended.Single(item => item.Material == red).Mesh!.Colors.Select(color => color.A));
    }

    [Fact]
    public void Collecting_a_busy_scene_allocates_nothing()
    {
        Stage.Place(Light.NewSun(30, 0));
        Stage.Create("Torch").Add(new Light { Kind = LightKind.Point });
        Skinned(out var bone).Node.With(new MeshOutline());
        bone.Position = Vector3.Forward * 4;
        // At 100 a second an emitter reaches its 20 particles in a fifth of a second, and a
        // lifetime of 9 lets none die during the test. The load is therefore steady when it is
        // measured.
        for (var i = 1; i <= 30; i++) Box(Vector3.Forward * i).Node.Add(new ParticleEmitter { Rate = 100, MaxParticles = 20, Lifetime = (9, 9) });
        Host.Run(1);
        // Lets the lists grow to their full size and the methods be compiled before the count
        // begins.
        for (var warmUp = 0; warmUp < 2; warmUp++) _list.Collect(_camera);

        var (before, collections, compiled) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0), JitInfo.GetCompiledMethodCount(currentThread: true));
        Host.RunFrames();
        _list.Collect(_camera);
        // Taken before the message below is put together, since building that string allocates.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A busy machine has been seen to fail this; the message names what else went on in the frame.
        Assert.True(allocated == 0, $"{allocated} bytes, while {GC.CollectionCount(0) - collections} collections ran and "
            + $"{JitInfo.GetCompiledMethodCount(currentThread: true) - compiled} methods were compiled on this thread");
    }

    /// <summary>
    /// Makes a new mesh on each call, so a test can change its Coarse mesh without touching another
    /// box.
    /// </summary>
    static MeshRenderer Box(Vector3 position) =>
        Stage.Place(new Node { LocalPosition = position }).Add(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1).ToMesh() });

    /// <summary>
    /// Binds a unit box wholly to one bone with an identity bind pose, so the box appears exactly
    /// where the bone is. The bone has its own node, apart from the skin's, and is handed out for
    /// the test to move.
    /// </summary>
    static SkinnedMeshRenderer Skinned(out Node bone)
    {
        var mesh = Shapes.Box(1, 1, 1).ToMesh();
        (mesh.Skin, mesh.BindPoses) = (Array.ConvertAll(mesh.Positions, _ => BoneWeights.Rigid(0)), [Matrix4x4.Identity]);
        bone = Stage.Create("Bone");
        return Stage.Create("Skin").Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone] });
    }
}
