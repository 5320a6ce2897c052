using System.Runtime.CompilerServices;
using Varnholt.Engine.Modelling;

namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>
/// A box, the unit cube of its node, that hides the part of a mesh inside it for as long as it is enabled.
/// All boxes on one mesh make one cut, which is kept for the next fighter who needs the same.
/// </summary>
public abstract class MeshCutArea : Component
{
    /// <summary>Enough for the fighters of a battle, in place of every cut that the game has made; an older one is made again.</summary>
    const int KeptCuts = 8;

    /// <summary>The cuts used last, the latest at the end.</summary>
    static readonly List<MeshCutConfig> ProcessedMeshes = [];

    /// <summary>The mesh that each cut was made from, for as long as the cut is shown.</summary>
    static readonly ConditionalWeakTable<Mesh, Mesh> Sources = [];
    static long s_lastCutStep = -1;

    public string targetMeshName = "";

    MeshRenderer? target;
    bool doneCutting;

    /// <summary>A cut was made or reused.</summary>
    public static event Action? CuttingDone;

    /// <summary>The mesh that is being cut, once it has been found.</summary>
    public MeshRenderer? MeshRenderer => target;

    /// <summary>Cuts at once, without waiting for a step of its own.</summary>
    public void RemovePartOfBody() => Cut(mayWait: false);

    protected abstract bool IsTarget(MeshRenderer renderer);

    protected T AttachCopy<T>(Node otherSkeleton) where T : MeshCutArea, new()
    {
        var box = new Node("areaRemoveMesh_" + targetMeshName)
        {
            LocalPosition = Node.LocalPosition,
            LocalRotation = Node.LocalRotation,
            LocalScale = Node.LocalScale,
        };
        return otherSkeleton.AddChild(box).Add(new T { targetMeshName = targetMeshName });
    }

    protected override void WhenEnabled() => doneCutting = false;

    protected override void WhenStarted() => EachStep();

    protected override void EachStep()
    {
        if (!doneCutting)
            Cut(mayWait: true);
    }

    protected override void WhenDisabled()
    {
        if (target == null)
            return;
        target.Mesh = Uncut(target.Mesh!);
        target = null;
        // The boxes that stay hide their parts again.
        ConcurrentAreas().ForEach(area => area.doneCutting = false);
    }

    static Mesh Uncut(Mesh mesh) => Sources.TryGetValue(mesh, out var source) ? source : mesh;

    /// <summary>Normals are kept as they are, or the rim of the hole would show as a seam.</summary>
    static Mesh Without(Mesh mesh, Matrix4x4[] intoBoxes)
    {
        var cut = mesh.Cut(IsInside);
        cut.Name += "_cut";
        cut.Coarse = mesh.Coarse is null ? null : Without(mesh.Coarse, intoBoxes);
        return cut;

        bool IsInside(Vector3 position)
        {
            foreach (var intoBox in intoBoxes)
            {
                if (Vector3.Abs(Vector3.Transform(position, intoBox)) is { X: < 0.5f, Y: < 0.5f, Z: < 0.5f })
                    return true;
            }
            return false;
        }
    }

    void Cut(bool mayWait)
    {
        if (Node.Parent?.GetAllInChildren<MeshRenderer>().Find(IsTarget) is not { Mesh: { } shown } renderer)
        {
            doneCutting = true;
            return;
        }
        var (source, areas) = (Uncut(shown), ConcurrentAreas());
        var config = ProcessedMeshes.Find(cut => cut.Matches(source, areas));
        if (config is null)
        {
            // One new cut in a step, so that dressing a whole arena does not stall a frame.
            if (mayWait && s_lastCutStep == Clock.Step)
                return;
            s_lastCutStep = Clock.Step;
            config = new(areas, new(Without(source, [.. areas.Select(area => area.IntoBox(renderer))]), source));
            Sources.Add(config.meshCutData.cutMesh, source);
            if (ProcessedMeshes.Count == KeptCuts) ProcessedMeshes.RemoveAt(0);
        }
        else
        {
            ProcessedMeshes.Remove(config);
        }
        ProcessedMeshes.Add(config);
        renderer.Mesh = config.meshCutData.cutMesh;
        areas.ForEach(area => (area.target, area.doneCutting) = (renderer, true));
        CuttingDone?.Invoke();
    }

    List<MeshCutArea> ConcurrentAreas() => Node.Parent?.GetAllInChildren<MeshCutArea>().FindAll(area => area.IsRunning && area.targetMeshName == targetMeshName) ?? [];

    Matrix4x4 IntoBox(MeshRenderer renderer)
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var fromWorld);
        return (renderer is SkinnedMeshRenderer ? renderer.Node.Parent! : renderer.Node).WorldMatrix * fromWorld;
    }
}
