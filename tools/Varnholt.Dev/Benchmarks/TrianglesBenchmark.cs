using Varnholt.Content.Equipment;

namespace Varnholt.Dev.Benchmarks;

/// <summary>The triangles of every armour, helmet and item at each of its levels of detail, near first.</summary>
sealed class TrianglesBenchmark : Benchmark
{
    public override string Name => "triangles";

    public override void Run(Studio studio)
    {
        foreach (var set in ArmourSets.All)
        {
            Levels(set.ArmourName, set.ArmourMesh);
            Levels(set.HelmetName, set.HelmetMesh);
        }
        foreach (var item in ItemModels.All) Levels(item.Name, item.Mesh);
    }

    void Levels(string name, Mesh mesh)
    {
        for (var (level, stand) = (0, (Mesh?)mesh); stand != null; (level, stand) = (level + 1, stand.Coarse))
            Report($"{name}.{level}", stand.TriangleCount);
    }
}
