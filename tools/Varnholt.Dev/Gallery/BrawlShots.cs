/*
 * Fight puts two computer teams of two in an arena and samples the battle at even intervals, while
 * Outfits spawns one fighter without AI for each body armour, photographs him and destroys him
 * before the next. Both start an account before they create any fighter.
 */
using Varnholt.Dev.Journeys.Sparring;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Gallery;

/// <summary>Fighters as the game assembles them from accounts, and computer fighters at work.</summary>
sealed class BrawlShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("brawl", studio => Fight(studio, skills: 15)),
        new("brawl-experts", studio => Fight(studio, skills: 127)),
        new("brawl-outfits", studio => Outfits(studio, from: new(1.3f, 1.5f, 2.6f), height: 1.1f, fieldOfView: 38f)),
        new("brawl-outfits-back", studio => Outfits(studio, from: new(-1.3f, 1.7f, -2.6f), height: 1.1f, fieldOfView: 38f)),
        new("brawl-helmets", studio => Outfits(studio, from: new(1.2f, 1.7f, 1.6f), height: 1.68f, fieldOfView: 16f)),
    ];

    static void Fight(Studio studio, int skills)
    {
        studio.StartWithAccount();
        var brawl = Brawl.Enter(studio, SceneId.Arena3);
        // Sides alternate and places fill in pairs: fighter 3 joins team 1 at its second place.
        for (var i = 0; i < 4; i++)
            brawl.Add(Brawl.Gladiator(i % 2, skills), brawl.Arena.Teams.Children[i % 2].Children[i / 2]);
        studio.Run(2f);
        var sheet = studio.Sheet(4, 480, 270);
        // Sixteen cells fill four rows, from 2.9 to 16.4 seconds after the fighters are added.
        for (var i = 0; i < 16; i++)
        {
            studio.Run(0.9f);
            // Read afresh for each cell, so the camera keeps up with the first fighter.
            var focus = brawl.Fighters[0].Body.ObjTransform.Position;
            studio.Look(focus + new Vector3(5f, 2.6f, -1.5f), focus + Vector3.Up, 45f);
            sheet.AddScreen(string.Join("  ", brawl.Fighters.Select(fighter => $"{fighter.Record.CurrentHealth:0}")));
        }
    }

    static void Outfits(Studio studio, Vector3 from, float height, float fieldOfView)
    {
        studio.StartWithAccount();
        studio.Outdoors();
        // The box is 2 high and centred at -1, which puts its top at height 0, under the feet.
        Stage.Place(new Node("Floor") { LocalPosition = -Vector3.Up }.With(new BoxCollider { Size = new(20f, 2f, 20f) }));
        studio.Look(from, Vector3.Up * height, fieldOfView);
        var sheet = studio.Sheet(6, 330, 420);
        var helmets = EntityProfilesDb.GetProfiles<HelmetProfile>();
        foreach (var (index, armour) in EntityProfilesDb.GetProfiles<ClothesProfile>().Index())
        {
            // Armour and helmet are matched by prefab name: what is left without "Armour" gets
            // "Helmet" added, and First throws if no helmet has that name.
            var set = armour.GetPrefab()!.Name.Replace("Armour", "");
            var record = Brawl.Carrying(0, 0, armour.Id, helmets.First(helmet => helmet.GetPrefab()!.Name == set + "Helmet").Id, index % 2 == 0 ? 226 : 5);
            record.Appearance.BeardGameObject = BeardPrefabAsset.GetBeardAt(1);
            record.Appearance.SkinnedMeshRenderer = Resources.Require<Node>("Models/BodyBrute").GetInChildren<SkinnedMeshRenderer>();
            var body = SpawnerRPGObjects.Spawn(record)!.ObjTransform;
            body.Require<HumanAdapter>().ClearAi();
            studio.Run(0.6f);
            sheet.AddScreen(set);
            // Removed at once, so that the next fighter doesn't share the picture.
            Stage.DestroyNow(body.Root);
        }
    }
}
