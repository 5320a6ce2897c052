using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;
using Varnholt.Engine.Modelling;

namespace Varnholt.Dev.Benchmarks;

/// <summary>How long fighters' art takes to make with an empty cache.</summary>
sealed class ArtBenchmark : Benchmark
{
    public override string Name => "art";

    public override void Run(Studio studio)
    {
        ArtCache.Folder = null;
        Time("body_ms", FighterModels.BodyNames, FighterModels.Body);
        Time("armour_ms", ArmourSets.All, set => set.ArmourMesh);
        Time("helmet_ms", ArmourSets.All, set => set.HelmetMesh);
        Time("hair_ms", FighterModels.HairNames, FighterModels.Hair);
        Time("beard_ms", FighterModels.BeardNames, FighterModels.Beard);
        Time("item_ms", ItemModels.All, item => item.Mesh);
    }

    /// <summary>Reports the mean over the models, each of which can be made only once.</summary>
    void Time<T>(string figure, IReadOnlyList<T> models, Func<T, object> make)
    {
        Report(figure, MillisecondsOnce(() =>
        {
            foreach (var model in models) make(model);
        }) / models.Count);
    }
}
