/*
 * Exercises particle emitters, trails, decals and model sprites, mostly by setting them up on the
 * stage, running the host and reading back their state. The model sprite tests that need a picture
 * put a nested fake into RenderScene.Current.Pictures before the first Rasterize call, then count
 * how often the model factory or the renderer runs. Two of them also point the static
 * ArtCache.Folder at the test's data folder, and reset it to null in a finally block so that a
 * failed assertion can't leave it set for later tests.
 */
using System.Runtime.CompilerServices;
using Varnholt.Engine.Modelling;
using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Tests.Rendering;

public class EffectTests : EngineTest
{
    [Fact]
    public void An_emitter_throws_its_burst_and_rate_and_leaves_the_games_dice_alone()
    {
        // Seeding twice with 7 puts the shared generator back to where expected was drawn. If the
        // emitter took even one number from Rng, the last assertion would see a later value of the
        // sequence.
        Rng.Seed(7);
        var expected = Rng.Value;
        Rng.Seed(7);
        var template = new Node().Add(new ParticleEmitter { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = (2, 2) });
        var emitter = Stage.Instantiate(template);

        Host.Run(1);
        // The rate gives 21 × 0.5 = 10.5, of which 10 whole particles appear, and the burst adds
        // 5, making 15. With a lifetime of 2 s they are all still alive after 1 s, although
        // emission ended at 0.5 s.
        Assert.Equal((15, false), (emitter.Particles.Length, emitter.IsPlaying));
        Host.Run(2);
        Assert.Equal(0, emitter.Particles.Length);
        Assert.Equal(expected, Rng.Value);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void Falling_particles_report_where_they_land(bool listenerHidesEmitter, int expectedHits)
    {
        // The box is 1 m high and centred at -1.5, so its top lies at y = -1, which is why the hit
        // test below checks that Y + 1 is near zero.
        var floor = Stage.Place(new Node { LocalPosition = Vector3.Down * 1.5f }.With(new BoxCollider { Size = new(20, 1, 20) }));
        var emitter = Stage.Create("Blood").Add(new ParticleEmitter { Burst = 4, Lifetime = (5, 5), Acceleration = Vector3.Down * 10, CollisionMask = 1 });
        var hits = new List<RayHit>();
        // This listener has to come before the one that hides the emitter, so that the first
        // landing is recorded. Hiding the node then stops the reports for the other three
        // particles, giving 1 hit instead of 4.
        emitter.Collided.Add(hits.Add);
        emitter.Collided.Add(_ => emitter.Node.SetActive(!listenerHidesEmitter));

        Host.Run(2);

        Assert.Equal(expectedHits, hits.Count);
        Assert.All(hits, hit => Assert.True(hit.Node == floor && MathF.Abs(hit.Point.Y + 1) < 0.01f));
    }

    [Fact]
    public void A_trail_keeps_only_its_time_and_vanishes_at_zero()
    {
        var trail = Stage.Create("Blade").Add(new TrailRenderer { Time = 0.2f });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Node.Position += Vector3.Right;
            Host.RunFrames();
        }
        // A frame lasts 1/60 s, so 0.2 s covers 12 frames. The range leaves room for one more
        // point at the edge of the time window.
        Assert.InRange(trail.PointCount, 12, 13);

        trail.Time = 0;
        Host.RunFrames();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_decal_is_cut_to_its_box_and_to_the_edge_of_the_surface()
    {
        // Moving the 0.2 m thick box down by 0.1 puts its top face at y = 0, with its edge at x =
        // 5.
        var slab = Stage.Create("Slab").With(new MeshRenderer { Mesh = Shapes.Box(10, 0.2f, 10).Move(0, -0.1f, 0).ToMesh() });
        var decal = Stage.Place(new Node { LocalPosition = new(4.5f, 0, 0), LocalEulerAngles = new(90, 0, 0), LocalScale = new(2) }).Add<Decal>();

        decal.Build(slab);
        // The decal box is 2 m wide about x = 4.5 and would reach from 3.5 to 5.5, but the slab
        // ends at 5, so the stain must stop there. In z the box itself is the limit, from -1 to 1.
        // The height equals PushDistance because the stain is lifted that far off the surface.
        var stain = Bounds.Of(decal.WorldPositions());
        Assert.True(Vector3.Distance(stain.Min, new(3.5f, decal.PushDistance, -1)) < 1e-3f, $"{stain}");
        Assert.True(Vector3.Distance(stain.Max, new(5, decal.PushDistance, 1)) < 1e-3f, $"{stain}");

        // At this height the box spans y from 4 to 6 and touches nothing, so building again must
        // clear the earlier mesh instead of leaving it in place.
        decal.Node.Position = Vector3.Up * 5;
        decal.Build(slab);
        Assert.Null(decal.Mesh);
    }

    [Fact]
    public void Without_a_window_a_model_sprite_has_a_size_and_builds_nothing()
    {
        // The factory throws if it is run, so the size read at the end can only come from the
        // constructor argument.
        var sprite = new ModelSprite("Sword", () => throw new InvalidOperationException(), size: new(64, 128));

        Assert.Null(sprite.Rasterize(64, 128));
        Host.RunFrames();
        Assert.Equal(new(64, 128), sprite.Size);
    }

    [Fact]
    public void A_model_sprite_lets_its_model_go_once_the_picture_is_taken_and_builds_it_again_for_another_size()
    {
        // Weak references count the models built without keeping them alive; a list of nodes would
        // itself stop the collection checked below.
        var models = new List<WeakReference<Node>>();
        var sprite = new ModelSprite("Helmet", () =>
        {
            var model = new Node("Helmet").With(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1).ToMesh() });
            models.Add(new(model));
            return model;
        });
        RenderScene.Current.Pictures = new BlankPictures();

        Assert.NotNull(sprite.Rasterize(256, 256));
        Host.RunFrames();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(models[0].TryGetTarget(out _));

        // The same size is answered from the kept picture, so the count stays at one. Only the
        // request for 1024 needs the model again and runs the factory a second time.
        Assert.NotNull(sprite.Rasterize(256, 256));
        Assert.Single(models);
        Assert.NotNull(sprite.Rasterize(1024, 1024));
        Assert.Equal(2, models.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_model_sprite_whose_picture_fails_says_so_once_and_stays_blank_in_every_size(bool modelFails)
    {
        var (builds, renders) = (0, 0);
        var sprite = new ModelSprite("Cracked", () =>
        {
            builds++;
            return modelFails ? throw new InvalidOperationException("no mesh") : new Node("Cracked");
        });
        RenderScene.Current.Pictures = new FailingPictures(() => renders++);

        // The repeated 256, the change to 1024 and the return to 256 all have to give null without
        // another attempt. A failed model never reaches the renderer, hence 0 renders in that case
        // and 1 in the other.
        foreach (var side in new[] { 256, 256, 1024, 256 })
        {
            Assert.Null(sprite.Rasterize(side, side));
            Host.RunFrames();
        }
        Assert.Equal((1, modelFails ? 0 : 1), (builds, renders));
        var failure = Assert.Single(Logged, entry => entry.Exception is not null);
        // Neither thrown message contains the sprite's name, so finding it here shows that the
        // sprite adds it to the exception it logs.
        Assert.Contains("Cracked", failure.Exception!.Message);
        Logged.Clear();
    }

    [Fact]
    public void A_model_sprite_keeps_only_its_last_picture_and_finds_another_size_again_on_disk()
    {
        ArtCache.Folder = DataFolder;
        try
        {
            var builds = 0;
            var sprite = new ModelSprite("Shield", () =>
            {
                builds++;
                return new Node("Shield").With(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1).ToMesh() });
            });
            RenderScene.Current.Pictures = new BlankPictures();
            // The picture is made inside Weakly so that no local of this method holds it;
            // otherwise the collection below could not free it.
            var small = Weakly(() => sprite.Rasterize(100, 100)!);
            Assert.NotNull(sprite.Rasterize(1000, 1000));
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.False(small.TryGetTarget(out _));

            // A request for 100 is rounded up to a 128 pixel picture. The count of 2 covers the
            // first small and the large picture, so this third request was met from the disk cache
            // without a build. A null result would turn into (0, 0) and fail.
            Assert.Equal((128, 128), sprite.Rasterize(100, 100) is { } again ? (again.Width, again.Height) : default);
            Assert.Equal(2, builds);
        }
        finally
        {
            ArtCache.Folder = null;
        }
    }

    [Fact]
    public void Model_sprites_together_keep_pictures_up_to_a_budget_and_the_one_asked_for_last_stays_whatever_its_size()
    {
        ArtCache.Folder = DataFolder;
        try
        {
            RenderScene.Current.Pictures = new BlankPictures();
            var (icons, builds) = (new List<ModelSprite>(), 0);
            for (var i = 0; i < 4; i++)
            {
                // Declared inside the loop so that each factory captures its own name; capturing i
                // would give them all its final value.
                var name = $"Icon{i}";
                icons.Add(new(name, () =>
                {
                    builds++;
                    return new Node(name);
                }));
            }
            // ToList makes the four pictures now and holds them strongly, so a NotSame below means
            // the sprite dropped its picture, not that the collector took it.
            var smallOnes = icons.Select(icon => icon.Rasterize(128, 128)!).ToList();
            Assert.All(icons.Zip(smallOnes), pair => Assert.Same(pair.Second, pair.First.Rasterize(120, 120)));

            var large = icons[0].Rasterize(1024, 1024);
            Assert.Same(large, icons[0].Rasterize(1000, 1000));
            // The large picture used up the budget and pushed this small one out. Asking for the
            // small one in turn makes it the latest, so the large one goes and the next line gets
            // a new object too. Both come back from disk: 4 small builds and 1 large make 5.
            Assert.NotSame(smallOnes[1], icons[1].Rasterize(128, 128));
            Assert.NotSame(large, icons[0].Rasterize(1024, 1024));
            Assert.Equal(5, builds);
        }
        finally
        {
            ArtCache.Folder = null;
        }
    }

    /// <summary>
    /// Without NoInlining the JIT could merge this into the caller, where a leftover strong
    /// reference might keep the object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<T> Weakly<T>(Func<T> make) where T : class => new(make());

    sealed class BlankPictures : IPictureRenderer
    {
        /// <summary>
        /// The texture takes the requested size, so its width and height reveal how the sprite
        /// rounded the request.
        /// </summary>
        public Texture Render(DrawList list, int width, int height) => new(width, height);
    }

    sealed class FailingPictures(Action rendered) : IPictureRenderer
    {
        public Texture Render(DrawList list, int width, int height)
        {
            // Reported before the throw, so that failed attempts are counted as well.
            rendered();
            throw new InvalidOperationException("the device is lost");
        }
    }
}
