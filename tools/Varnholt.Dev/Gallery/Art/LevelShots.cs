using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>Each armour, helmet and item close up, at every level of detail that it has, from four sides.</summary>
sealed class LevelShots : IGallery
{
    static readonly Framing[] Sides = [Framing.Front, Framing.ThreeQuarter, Framing.Side, new(150, 20)];

    /// <summary>The trunk and arms of a standing figure, where armour covers the skin most closely.</summary>
    static readonly Bounds Upper = new(new(-0.42f, 0.75f, -0.2f), new(0.42f, 1.7f, 0.2f));

    /// <summary>The model itself, its coarse stand-in and the rough one below that.</summary>
    const int MostLevels = 3;

    public IEnumerable<Shot> Shots =>
    [
        .. ArmourSets.All.Select(set => new Shot($"levels-{set.HelmetName}", studio => Levels(studio, () => FighterModels.Helmet(set)))),
        .. ArmourSets.All.Select(set => new Shot($"levels-{set.ArmourName}", studio => Levels(studio,
            () => FighterShots.Posed(FighterModels.Dressed(new(Armour: set.Name))), Upper))),
        .. ItemModels.All.Select(item => new Shot($"levels-{item.Name}", studio => Levels(studio, item.Build))),
    ];

    static void Levels(Studio studio, Func<Node> model, Bounds? focus = null)
    {
        var levels = Enumerable.Range(0, MostLevels).Select(level => Down(model(), level)).TakeWhile(node => node is not null).ToList();
        var sheet = studio.Sheet(Sides.Length, 420, 420);
        foreach (var (level, node) in levels.Index())
        {
            var triangles = node!.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
            foreach (var side in Sides)
                sheet.Add($"level {level}: {triangles}", node, side with { Focus = focus });
        }
    }

    /// <summary>The model with each mesh that far down its stand-ins, or null if none goes that far.</summary>
    static Node? Down(Node node, int level)
    {
        var renderers = node.GetAllInChildren<MeshRenderer>();
        for (var i = 0; i < level; i++)
        {
            if (!renderers.Any(renderer => renderer.Mesh!.Coarse is not null)) return null;
            renderers.ForEach(renderer => renderer.Mesh = renderer.Mesh!.Coarse ?? renderer.Mesh);
        }
        return node;
    }
}
