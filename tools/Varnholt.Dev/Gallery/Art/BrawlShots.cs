using Varnholt.Dev.Journeys.Sparring;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.SpawnPoints;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>Fighters as the game assembles them from accounts, and computer fighters at work.</summary>
sealed class BrawlShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("brawl", studio => Fight(studio, skills: 15)),
        new("brawl-experts", studio => Fight(studio, skills: 127)),
        new("brawl-outfits", studio => Outfits(studio, from: new(1.3f, 1.5f, 2.6f), height: 1.1f, fieldOfView: 42f)),
        new("brawl-outfits-back", studio => Outfits(studio, from: new(-1.3f, 1.7f, -2.6f), height: 1.1f, fieldOfView: 42f)),
        new("brawl-helmets", studio => Outfits(studio, from: new(1.2f, 1.7f, 1.6f), height: 1.68f, fieldOfView: 16f)),
        new("brawl-test-points", TestPoints),
        new("brawl-played", studio => Played(studio, BattleType.BattleRoyal)),
        new("brawl-walls", studio => AgainstWalls(studio, SceneId.Arena3)),
        new("brawl-walls-night", studio => AgainstWalls(studio, SceneId.Arena4, OnTheTerrace)),
        new("brawl-walls-pit", studio => AgainstWalls(studio, SceneId.Arena2)),
        new("brawl-walls-amphitheatre", studio => AgainstWalls(studio, SceneId.Arena5)),
    ];

    static void Fight(Studio studio, int skills)
    {
        studio.StartWithAccount();
        var brawl = Brawl.Enter(studio, SceneId.Arena3);
        for (var i = 0; i < 4; i++)
            brawl.Add(Brawl.Gladiator(i % 2, skills), brawl.Arena.Teams.Children[i % 2].Children[i / 2]);
        studio.Run(2f);
        var sheet = studio.Sheet(4, 480, 270);
        for (var i = 0; i < 16; i++)
        {
            studio.Run(0.9f);
            var (middle, spread) = Spread(brawl.Fighters.Select(fighter => fighter.Body.ObjTransform.Position).ToList());
            studio.Look(middle + Onlooker * (0.8f + 0.18f * spread), middle + Vector3.Up, 45f);
            sheet.AddScreen(string.Join("    ", brawl.Fighters.Select(Standing)));
        }
    }

    /// <summary>What a fighter has left: health, and the blocks of his shield and armour that take hits before it.</summary>
    static string Standing((HumanCharacter Record, Unit Body) fighter) =>
        $"{fighter.Record.CurrentHealth:0} + {fighter.Body.FindInteractions<BlockInteraction>().Sum(block => block.BlockSource.CurrentBlockPower):0}";

    /// <summary>Where a watcher of a fight stands from its middle, far enough off for none of its fighters to come between.</summary>
    static readonly Vector3 Onlooker = new(5f, 2.6f, -1.5f);

    static (Vector3 Middle, float Spread) Spread(List<Vector3> places)
    {
        var middle = places.Aggregate(Vector3.Zero, (sum, place) => sum + place) / places.Count;
        return (middle, places.Max(place => Vector3.Distance(place, middle)));
    }

    static void Outfits(Studio studio, Vector3 from, float height, float fieldOfView)
    {
        studio.StartWithAccount();
        studio.Outdoors();
        Stage.Place(new Node("Floor") { LocalPosition = -Vector3.Up }.With(new BoxCollider { Size = new(20f, 2f, 20f) }));
        studio.Look(from, Vector3.Up * height, fieldOfView);
        var sheet = studio.Sheet(6, 330, 420);
        var helmets = EntityProfilesDb.GetProfiles<HelmetProfile>();
        foreach (var armour in EntityProfilesDb.GetProfiles<ClothesProfile>())
        {
            var set = armour.GetPrefab()!.Name.Replace("Armour", "");
            var record = Brawl.Carrying(0, 0, armour.Id, helmets.First(helmet => helmet.GetPrefab()!.Name == set + "Helmet").Id, 226);
            record.Appearance.BeardGameObject = BeardPrefabAsset.GetBeardAt(1);
            record.Appearance.SkinnedMeshRenderer = Resources.Require<Node>("Models/BodyBrute").GetInChildren<SkinnedMeshRenderer>();
            var body = SpawnerRPGObjects.Spawn(record)!.ObjTransform;
            body.Require<HumanAdapter>().ClearAi();
            studio.Run(0.6f);
            sheet.Add(set, Middle(studio.Capture()));
            Stage.DestroyNow(body.Root);
        }
    }

    /// <summary>An upright strip from the middle of a wide picture.</summary>
    static Texture Middle(Texture screen)
    {
        var width = screen.Height * 4 / 5;
        return new(width, screen.Height, () => [.. screen.Pixels.Chunk(screen.Width).SelectMany(row => row.Skip((screen.Width - width) / 2).Take(width))]);
    }

    /// <summary>A battle as the player sees it, fought on the keys, every few seconds.</summary>
    static void Played(Studio studio, BattleType type)
    {
        studio.StartInMenu(Accounts.MidGame);
        studio.EnterBattle(type);
        // A player who fell early would leave the pictures to the slow motion of his death.
        PlayerFighter.Record!.CurrentHealth = PlayerFighter.Record.MaxHealth = 20000;
        var sheet = studio.Sheet(3, 640, 360);
        for (var moment = 1; moment <= 9; moment++)
        {
            var next = Clock.Time + 3f;
            studio.FightUntil(() => Clock.Time >= next || PlayerFighter.Record is not { IsAlive: true });
            sheet.AddScreen($"{3 * moment} s");
        }
    }

    /// <summary>The bearings and distances from the middle of the night arena's steps, the foot of its terrace and a spot by a brazier.</summary>
    static readonly (float, float)[] OnTheTerrace = [(18.7f, 14.7f), (0f, 11.5f), (10f, 14.6f)];

    /// <summary>
    /// The player's own camera, with the fighter backed against the wall and into the gates, and at the arena's own spots, an opponent in
    /// front.
    /// </summary>
    static void AgainstWalls(Studio studio, SceneId scene, params (float, float)[] spots)
    {
        studio.StartInMenu(Accounts.MidGame);
        var teams = PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, 1);
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(scene, new(0, 0, 1, 1), teams).OverrideType(BattleType.Story));
        studio.WaitForFight();
        studio.WaitUntil(() => PlayerFighter.Target != null);
        var foe = PlayerFighter.Target!;
        foe.Require<HumanAdapter>().ClearAi();
        studio.Press(Key.Tab);
        var sheet = studio.Sheet(3, 640, 360);
        foreach (var (bearing, reach) in ((float, float)[])[(0f, 14.3f), (180f, 14.3f), (90f, 14.3f), (45f, 13.8f), (200f, 12f), (270f, 14.6f), .. spots])
        {
            var spot = Quaternion.Euler(0f, bearing, 0f) * (Vector3.Forward * reach);
            var inwards = Quaternion.Look(-spot.Flat);
            TPCStaticActionListner.TpcTransform!.SetPose(spot, inwards);
            Stage.Find<CameraTurner>()!.Node.Rotation = inwards;
            foe.SetPose(spot + inwards * (Vector3.Forward * 1.8f), Quaternion.Look(spot.Flat));
            studio.Run(2f);
            sheet.AddScreen($"{bearing:0} degrees, {reach:0.0} m out");
        }
    }

    static void TestPoints(Studio studio)
    {
        studio.StartWithAccount();
        Brawl.Enter(studio, SceneId.Arena2);
        Stage.Create("Archer").Add<SpawnCharacterWithBow>();
        Stage.Place(new Node("Item") { LocalPosition = new(1f, 0.3f, 2f) }).Add<TestItemSpawnPoint>().SpawnItem();
        studio.Run(2f);
    }
}
