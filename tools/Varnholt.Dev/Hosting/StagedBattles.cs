using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Hosting;

/// <summary>Starts battles without their windows and decides them by decree, for scripts that are about what comes after.</summary>
public static class StagedBattles
{
    const string Refuse = "revive@refuse";
    const string RateLater = "rate@later";
    const string Continue = "GameEndController/Continue";
    const string OpenPrize = "result@open";
    const string TakePrize = "ShowRewardStory/Continue";
    const string SkipCutscene = "cutscene@skip";

    static readonly string[] RivalNames = ["Kaeso Unbroken", "Grey Valerian", "Stormcrow", "Last Laurel", "Iron Tiberius", "Aurelian"];

    static HumanCharacter Hero => Fighters.First(fighter => fighter.ControlledByPlayer);

    static IEnumerable<HumanCharacter> Enemies => Fighters.Where(fighter => fighter.IsAlive && fighter.IsEnemyOf(Hero));

    static IEnumerable<HumanCharacter> Fighters => RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>();

    extension(Player player)
    {
        public void EnterBattle(BattleType type)
        {
            Start(type);
            player.WaitForBattle();
        }

        public void WaitForBattle()
        {
            player.WaitUntil(() => GameEndController.Instance is { IsGameEnded: false }, 60, "a battle");
            player.Run(1);
        }

        /// <summary>Fells the player's enemies as they come, until the battle is over.</summary>
        public void SlayEnemies() => player.WaitUntil(() =>
        {
            foreach (var enemy in Enemies) Slay(enemy, Hero);
            return GameEndController.Instance.IsGameEnded;
        }, 120, "the last enemy to fall");

        /// <summary>
        /// Ends a battle that has been fought: fells the enemies that still stand, but once the player has fallen, before or meanwhile, it
        /// refuses to be revived and the battle is lost.
        /// </summary>
        public void FinishBattle()
        {
            player.WaitUntil(() =>
            {
                if (Hero.IsAlive)
                    foreach (var enemy in Enemies) Slay(enemy, Hero);
                return GameEndController.Instance.IsGameEnded || player.CanClick(Refuse);
            }, 120, "the last enemy or the player to fall");
            if (GameEndController.Instance.IsGameEnded) return;

            player.Click(Refuse);
            player.WaitUntil(() => GameEndController.Instance.IsGameEnded, 20, "the lost battle to end");
        }

        /// <summary>Leaves a battle that has ended by its plain way on, and waits for the menu.</summary>
        public void ContinueToMenu()
        {
            player.Click(Continue);
            player.WaitForMenu();
        }

        /// <summary>
        /// Leaves a battle that has ended for the menu, answering first the request for a rating that some wins bring up, and taking the
        /// league's prize on the way if the battle won one. What the story's last win shows meanwhile is left to <paramref name="duringCutscene"/>.
        /// </summary>
        public void LeaveBattle(Action? duringCutscene = null)
        {
            // The story's progress still tells of the league that an earlier win entered when this battle was lost.
            var wonLeague = StaticBattleGenerator.LastResult is { IsPlayerAlive: true } && TournamentAdapterStatic.HasJustEnteredLeague;
            var first = wonLeague ? TakePrize : Continue;
            // The request comes as the panel's last part does, so the way on is not taken as it comes.
            var isIn = () => Stage.Find<GameEndPanel>() is not { HasComeIn: false };
            player.WaitUntil(() => player.CanClick(first) && isIn() || player.CanClick(SkipCutscene) || player.CanClick(RateLater), what: "the battle's outcome");
            if (player.CanClick(RateLater)) player.Click(RateLater);

            if (!wonLeague || player.TakeLeaguePrize(duringCutscene)) player.Click(Continue);
            player.WaitForMenu();
            player.BackToRoot();
        }

        /// <summary>
        /// Goes on from the victory of a battle that has completed a league, skipping the cutscene that the story's last win plays over it,
        /// and takes the league's prize. True when the new league is then announced; the victory of the last league leads straight to the menu
        /// instead, without its prize's chest.
        /// </summary>
        public bool TakeLeaguePrize(Action? duringCutscene = null)
        {
            var announces = PlayerDataManager.GetCurrentLeagueIndex() < PlayerDataManager.MaxLeagueIndex();
            player.WaitUntil(() => player.CanClick(SkipCutscene) || player.CanClick(TakePrize), what: "the story's victory");
            if (player.CanClick(SkipCutscene))
            {
                duringCutscene?.Invoke();
                player.Click(SkipCutscene);
            }
            player.Click(TakePrize);
            if (!announces) return false;
            player.Click(OpenPrize);
            player.Click("league@take");
            player.WaitFor("league@new");
            return true;
        }

        /// <summary>Fells the enemies, and with the last one's blow the player too, as when two blows cross at the end.</summary>
        public void TradeLastBlows() => player.WaitUntil(() =>
        {
            var standing = Enemies.ToList();
            foreach (var enemy in standing) Slay(enemy, Hero);
            if (standing.Count > 0 && !Enemies.Any()) Slay(Hero, standing[^1]);
            return !Hero.IsAlive && GameEndController.Instance.IsGameEnded;
        }, 120, "the last blows");

        public void SlayAlly()
        {
            var ally = Fighters.First(fighter => fighter != Hero && !fighter.IsEnemyOf(Hero));
            player.WaitUntil(() =>
            {
                Slay(ally, Enemies.First());
                return !ally.IsAlive;
            }, 30, "an ally to fall");
        }

        public void SlayHero() => player.WaitUntil(() =>
        {
            if (Fighters.FirstOrDefault(Hero.IsEnemyOf) is { } enemy) Slay(Hero, enemy);
            return !Hero.IsAlive;
        }, 30, "the player to fall");

        /// <summary>Falls, and refuses to be revived where that is offered.</summary>
        public void LoseBattle()
        {
            player.SlayHero();
            if (StaticBattleGenerator.CurrentBattleParams.ResultHandler.AllowsRevive) player.Click(Refuse);
            player.WaitUntil(() => GameEndController.Instance.IsGameEnded);
        }
    }

    static void Slay(HumanCharacter victim, HumanCharacter killer)
    {
        var (from, to) = (BodyOf(killer), BodyOf(victim));

        // A fighter cannot collapse before its first step.
        if (to is not IMover { Actions.Moving.RagdollToDead: not null }) return;
        new DamageInteraction(new(from, 100_000, from.ObjTransform.Forward, to.ObjTransform.Position + Vector3.Up, 0), from, to).Start();
    }

    static InteractiveObject BodyOf(HumanCharacter fighter) => RPGGOTransformsManager.GetTransform(fighter)!.Require<HumanAdapter>().HumanIntrObj!;

    static void Start(BattleType type)
    {
        switch (type)
        {
            case BattleType.Story:
                PlayerDataManagerExtended.StartStoryBattle(TournamentAdapterStatic.GetCurrentBattle());
                break;
            case BattleType.Arena:
                DMSettings.ApplyBuy(DMSettings.CurrentArena);
                break;
            case BattleType.BattleRoyal:
                PlayerDataManager.CurrentTournament = PlayerDataManager.GetAvailableTournamentModels(TournamentType.FullEquip);
                StaticBattleGenerator.Start(new BattleRoyalStartParams(
                    SceneId.Arena5, new(0, 0, 1, 0), Named(PlayerDataManagerExtended.GetRandomCharactersByDeathMatch(5)), [new(230), new(242), new(5)]));
                break;
            case BattleType.ArcherFight:
                StartTeams(type, BattleMode.DailyMatch, SceneId.Arena3);
                break;
            case BattleType.WaveEventFight:
                if (PlayerDataManager.GetCurrentAccount().WaveEventProperty is not { HasStart: true }) WaveEventDataManager.StartWaveEvent();
                StartTeams(type, BattleMode.WaveEventMatch, SceneId.Arena5);
                break;
            default:
                StartTeams(type, BattleMode.CommandMatch, SceneId.Arena3);
                break;
        }
    }

    // A tournament shows its fighters' names, which real ones take from their accounts.
    static HumanCharacter[] Named(HumanCharacter[] fighters)
    {
        foreach (var (fighter, name) in fighters.Zip(RivalNames)) fighter.Name = name;
        return fighters;
    }

    static void StartTeams(BattleType type, BattleMode mode, SceneId scene) => StaticBattleGenerator.Start(
        new BattleSPCommandMatchParams(scene, new(0, 0, 0, 0), PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, 2)).OverrideType(type).OverrideMode(mode));
}
