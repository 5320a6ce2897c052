using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using Varnholt.Engine.Navigation;
using Varnholt.Game.Shell.Sound;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>What all arenas share: a round floor, a wall of bays that nothing gets over, gates and a crowd.</summary>
abstract class ArenaDesign() : PlaceDesign(slices: Slices, shadeReach: 1.4f)
{
    /// <summary>The slices round the middle that the scenery is cut into, so that what is out of view is not drawn.</summary>
    public const int Slices = 16;

    /// <summary>The radius of the wall's face. Props stand in the margin between it and the fighters' reach.</summary>
    protected const float Wall = ArenaScenery.Radius + 0.5f;

    /// <summary>The top of the wall's collider, which is too high to be grabbed from a jump.</summary>
    protected const float WallTop = 5;

    protected const int Bays = 32;
    protected const float BayWidth = MathF.Tau * Wall / Bays;

    public override IEnumerable<Action> Chores => [.. base.Chores, Crowd.Prepare];

    public Sprite Picture => field ??= new ModelSprite($"View{GetType().Name}", BuildPicture, size: new(512, 288));

    protected IReadOnlyList<float> GateBearings { get; init; } = [0, 90, 180, 270];
    protected bool HasWoodenGates { get; init; }
    protected Crowd Crowd { get; init; } = null!;

    /// <summary>The bearings of the middles of the bays that hold no gate.</summary>
    protected IEnumerable<float> BayBearings => Masonry.Bearings(Bays).Where(bearing => !IsNearGate(bearing, 6));

    /// <summary>The bearings of the joints between bays that no gatehouse hides.</summary>
    protected IEnumerable<float> PierBearings => Masonry.Bearings(Bays, 0.5f).Where(bearing => !IsNearGate(bearing, 9));

    public ArenaScenery Build()
    {
        var (root, gates, cage) = BuildView();
        return new(root.With(Lighting(), Enclosure(), Obstacles()), gates, cage);
    }

    /// <summary>What is seen of the arena, without light or colliders. The first gate is a cage door, the others open by themselves.</summary>
    public (Node Root, Animator[] Gates, Node Cage) BuildView()
    {
        var cage = Gate.Cage(GateBearings[0], Wall, HasWoodenGates);
        Animator[] gates = [.. GateBearings.Skip(1).Select(bearing => Gate.Build(bearing, Wall, HasWoodenGates))];
        return (BuildScenery(GetType().Name).With([Crowd.Build(), .. Hangings(), cage, .. gates.Select(gate => gate.Node)]), gates, cage);
    }

    protected abstract Node Lighting();

    protected abstract IEnumerable<Node> Hangings();

    /// <summary>The colliders of what stands or lies on the sand.</summary>
    protected virtual Node Obstacles() => Solids.Footing(GroundType.Rock, new(0, 0, 0), new(2.9f, 0.04f, 2.9f));

    /// <summary>
    /// Sheets of scenery, one at each bearing and facing the middle, over what is drawn before the wall's own sheets, so that a camera takes
    /// it for the wall rather than coming to rest behind it or in it. Each reaches from its front back to the wall's face, and from its foot
    /// as high as the wall's collider, so that it leaves no ledge for a fighter at the fence to climb onto, as the wall leaves none.
    /// </summary>
    protected static Node Sheets(string name, IEnumerable<float> bearings, float front, float foot, float width) =>
        new Node($"{name}s").With([.. bearings.Select(bearing =>
        {
            var sheet = Solids.Box(name, Shapes.Direction(bearing) * (front + Wall) / 2 + Vector3.Up * (foot + WallTop) / 2,
                new(width, WallTop - foot, Wall - front));
            sheet.LocalEulerAngles = new(0, bearing, 0);
            return sheet;
        })]);

    /// <summary>
    /// A sheet over the pier at each joint between bays, whose front stands so far before the wall's face. The wall's own sheets meet in a
    /// corner behind each joint, farther out than their middles, and a lens that came to rest in that corner, beside a pier or behind it,
    /// saw the pier and nothing of the fight. The sheets stand behind the fence, where no fighter reaches.
    /// </summary>
    protected static Node PierSheets(IEnumerable<float> bearings, float width, float front) => Sheets("Pier", bearings, Wall - front, 0, width);

    /// <summary>
    /// A ring of sheets before the front of the cornice that runs round the top of the wall, so many that they lie flat against its faces,
    /// which stand a few centimetres before the wall's own sheets; a lens raised above the cornice, as the kill camera raises it, saw its
    /// top and nothing of the fight.
    /// </summary>
    protected static Node CorniceSheets(float top, float size)
    {
        const int Sides = 64;
        var front = (Wall - 0.75f * size) * MathF.Cos(MathF.PI / Sides) - 0.01f;
        return Sheets("Cornice", Masonry.Bearings(Sides, 0.5f), front, top - 0.4f * size, 2 * Wall * MathF.Tan(MathF.PI / Sides));
    }

    protected bool IsNearGate(float bearing, float degrees) => GateBearings.Any(gate => MathF.Abs(Scalar.DeltaAngle(gate, bearing)) < degrees);

    /// <summary>Whether a point lies in a strip that runs outwards from the centre through a gate.</summary>
    protected bool IsBehindGate(Vector3 point, float width, float depth) => GateBearings.Any(gate =>
        Quaternion.Euler(0, -gate, 0) * point is var local && MathF.Abs(local.X) < width / 2 && local.Z > 0 && local.Z < Wall + depth);

    protected IEnumerable<Vector3> ClearOfGatehouses(IEnumerable<Vector3> places) =>
        places.Where(place => !IsBehindGate(place, Gate.HouseWidth + 0.9f, Gate.HouseDepth));

    /// <summary>Cuts the gates' passages out of what runs all round the arena.</summary>
    protected Structure Pierced(Structure ring) => ring.Each(shape => shape.Keep(centre => centre.Y > 3.3f || !IsBehindGate(centre, 3, 2.4f)));

    /// <summary>Bends a bay of wall into every place that holds no gate, its courses running on from one to the next.</summary>
    protected Structure WallOf(Func<int, Structure> bay) => new()
    {
        BayBearings.Select((bearing, i) => bay(i)
            .Each(shape => shape.Change(vertex => vertex with { Uv = vertex.Uv + Vector2.UnitX * float.DegreesToRadians(bearing) * Wall }))
            .Bend(Wall).Turn(bearing)),
    };

    Node BuildPicture() => BuildView().Root.With([
        Lighting(),
        new Node("Camera") { LocalPosition = new(-2.5f, 3, -5), LocalEulerAngles = new(-3, 8, 0) }.With(new Camera { FieldOfView = 44 }),
        .. Fires.Select(fire => fire.BuildStill())]);

    // The wall's collider is too high to be grabbed from a jump. The fence stops only bodies, so arrows fly on into the stands.
    Node Enclosure() => new Node("Enclosure").With([
        new NavSurface { Size = new(2 * Wall, 2, 2 * Wall), Clearance = 0.6f },
        Solids.Ground(GroundType.Sand, new(0, -2, 0), new(60, 4, 60)),
        Solids.Ring("Wall", Wall - 0.2f, thickness: 8, top: WallTop, Layers.Default),
        Solids.Ring("Fence", Wall - 0.65f, thickness: 4, top: 30, Layers.IgnoreRays, sides: 24),
        Solids.Box("Lid", new(0, 30, 0), new(40, 4, 40), Layers.IgnoreRays),
        Solids.Ring("Stands", Wall + 6, thickness: 3, top: 8, Layers.ProjectileBlocker, sides: 12),
        .. GateBearings.Select(bearing => new Node("Gatehouse") { LocalEulerAngles = new(0, bearing, 0) }
            .With(Solids.Box("Front", new(0, 2.5f, Wall), new(Gate.HouseWidth, 5, 2 * Gate.Projection + 0.4f))))]);
}
