using Varnholt.Content.Fighting;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Combat.Controller.Gravity;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>
/// An attractor, which no arena has, marked by a ball above the sand: weapons and shields let fall beside it fall slower and lean
/// towards it. The row above lets the same fall with none.
/// </summary>
sealed class GravityShots : IGallery
{
    static readonly string[] Items = ["BronzeHoplon", "SecutorSword", "RecruitGladius", "LionHeroicShield", "SecutorSword", "BronzeHoplon"];
    static readonly Vector3 Centre = new(0, 3.5f, 0);
    static readonly float[] Pauses = [0, 0.3f, 0.3f, 1.4f];

    public IEnumerable<Shot> Shots => [new("gravity-attractor", Show)];

    static void Show(Studio studio)
    {
        var sheet = studio.Sheet(columns: Pauses.Length, 360, 240);
        studio.Outdoors();
        Stage.Create("Floor").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(80, 1, 80) });
        studio.Look(new(0, 2.2f, 6.5f), new(0, 1.5f, 0), fieldOfView: 60);
        Film(studio, sheet, "no attractor");
        Stage.Place(new Node("Marker") { LocalPosition = Centre }.With(new MeshRenderer { Mesh = Shapes.Sphere(0.12f).Paint(Finish.Of(0x3A6FD8, gloss: 0.8f)).ToMesh("Marker") }));
        Stage.Place(new Node("Attractor") { LocalPosition = Centre }.With(new GravityEffector()));
        Film(studio, sheet, "attractor");
    }

    static void Film(Studio studio, ContactSheet sheet, string label)
    {
        var items = Items.Index().Select(pair => Stage.Instantiate(Resources.Require<Node>(ItemTemplates.PathOf(pair.Item)),
            new((pair.Index < 3 ? -1 : 1) * (2.6f + pair.Index % 3 * 1.1f), 1.6f, 0), Quaternion.Euler(84, 0, 0))).ToList();
        var seconds = 0f;
        foreach (var pause in Pauses)
        {
            studio.Run(pause);
            sheet.AddScreen($"{label}, {seconds += pause:0.#} s");
        }
        items.ForEach(Stage.DestroyNow);
    }
}
