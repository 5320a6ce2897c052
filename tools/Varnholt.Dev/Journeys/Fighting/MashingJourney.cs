using Varnholt.Content.Arenas;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Fighting;

/// <summary>A player who hits keys at random, and is kicked, killed and revived on the way: nothing may throw, stick or leave the arena.</summary>
sealed class MashingJourney : Journey
{
    const int Bouts = 8;
    const int KeysPerBout = 60;
    const float Patience = 15;

    static readonly Key[] Keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.J, Key.J, Key.J, Key.K, Key.F, Key.E, Key.Space, Key.Tab, Key.Q, Key.C, Key.X];

    public override string Name => "mashing";

    public override IReadOnlyList<Action<Player>> Launches => [player => Play(player, () => { }), player => Play(player, MeleeJourney.TakeBow)];

    static Node Body => PlayerFighter.Body!.ObjTransform;

    static void Play(Player player, Action equip)
    {
        player.StartInMenu(() =>
        {
            equip();
            PlayerDataManager.AddCurrency(Currency.Gems, 1_000_000);
        });
        var teams = PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, 3);
        foreach (var foe in teams.SelectMany(team => team).Where(fighter => !fighter.ControlledByPlayer))
            (foe.CurrentHealth, foe.MaxHealth, foe.AiLevelMask) = (1000, 1000, 15);
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(Rng.Pick(Places.Arenas), new(0, 0, 1, 1), teams).OverrideType(BattleType.Story));
        player.WaitForBattle();

        for (var bout = 0; bout < Bouts; bout++)
        {
            Mash(player);
            Recovers(player);
        }
    }

    static void Mash(Player player)
    {
        HashSet<Key> held = [];
        var scenery = Stage.FindAll<MeshRenderer>().Where(drawn => drawn.IsStatic).ToList();
        for (var i = 0; i < KeysPerBout && PlayerFighter.Record!.IsAlive; i++)
        {
            var key = Rng.Pick(Keys);
            InputQueue.Current.Send(key, down: held.Add(key) || !held.Remove(key));
            player.Run(Rng.Range(0.02f, 0.5f));
            player.Expect(Body.Position.Y > -1 && Body.Position.Flat.Length() < ArenaScenery.Radius + 1, $"to be in the arena, not at {Body.Position}");
            var (shoulders, camera) = (Stage.Find<CameraAutoOffseter>()!.offsetsPivot.DrawnPosition, Camera.Main!);
            var lens = camera.Node.DrawnPosition;
            // One pulled in as far as it may go can still be in a wall at his back, or behind what hangs on it. What is nearer the lens
            // than its near plane is not drawn.
            var reach = Vector3.Distance(shoulders, lens);
            player.Expect(reach < 0.85f || !scenery.Any(drawn => drawn.Crosses(lens, shoulders, camera.Near)),
                "nothing of the arena, its walls or what hangs on them, between the camera and the fighter");
            player.Expect(reach > 0.75f, "the camera to keep out of the fighter");
        }
        foreach (var key in held) InputQueue.Current.Send(key, down: false);
    }

    /// <summary>With every key up, the fighter must come to rest and be ready to fight again, once he has a weapon in hand.</summary>
    static void Recovers(Player player)
    {
        player.Run(0.5f);
        if (!PlayerFighter.Record!.IsAlive)
        {
            player.Expect(PlayerFighter.Draw is null, "a corpse to draw no bow");
            player.Click("revive@pay");
        }
        var (hero, adapter) = (PlayerFighter.Record, Body.Require<HumanAdapter>());
        (hero.CurrentHealth, hero.CurrentEndurance, adapter.UndeadDelay) = (hero.MaxHealth, hero.MaxEndurance, Patience);
        // A weapon taken up lets go of the one in hand as the hand reaches for it, and one that was let go lies where it fell: nothing
        // puts it back in his hand but taking it up again, as a player would.
        if (PlayerFighter.HeldWeapon is null && PlayerFighter.Body?.FindInteraction<TakeInteraction>() is null)
            player.FightUntil(() => PlayerFighter.HeldWeapon is not null, Patience, "to take up a weapon again");
        player.WaitUntil(() => PlayerFighter.CanAttack && PlayerFighter.Body is { Actions.Moving.Move: not null }, Patience, "to be able to fight again");
        player.WaitUntil(() => PlayerFighter.Draw is null && !PlayerFighter.IsCharging, 2, "a draw or charge to end without a key");
        adapter.UndeadDelay = 0;
    }
}
