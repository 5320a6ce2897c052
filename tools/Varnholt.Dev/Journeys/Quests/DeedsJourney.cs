/*
 * Checks that daily quests and achievements move in the battles that they are about and stay still
 * elsewhere. A launch picks a weapon and hands a battle or a training session to Advances, which
 * tracks fresh daily quests while the action plays, compares what moved with what was expected,
 * and returns to the menu. The daily quests are made anew for each call, but achievements keep
 * their progress, so the order of the steps counts. The last launch ends by asking that no
 * achievement still stands at zero.
 */
using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Dev.Journeys.Trials;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Quests.Achievements;
using static Varnholt.Game.Data.Quests.QuestType;
using DailyQuest = Varnholt.Game.Quests.Daily.Quest;

namespace Varnholt.Dev.Journeys.Quests;

/// <summary>Every type of daily quest and every achievement advances in the mode that it is about, and in no other.</summary>
sealed class DeedsJourney : Journey
{
    const int Gladius = 226;
    const int Longsword = 5;
    const int WoodenBow = 285;

    /// <summary>Some modes hand out weapons, and where an arrow strikes is chance, so these may advance unasked.</summary>
    static readonly QuestType[] InAnyMode = [KillBow, KillGoldWeapon, KillTournamentWeapon, CutOffHelmetWithProjectile];

    public override string Name => "deeds";

    public override IReadOnlyList<Action<Player>> Launches => [FightsTheStory, FightsTheModes, TrainsAndFinishesTheStory];

    static List<Quest> Achievements => QuestSystem.Instance!.GetAllRegularQuests();

    static void FightsTheStory(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        // Pays for the revivals in the battles below.
        PlayerDataManager.AddCurrency(Currency.Gems, 5000);
        Wield(Gladius);
        Advances(player, [StartFight], ["bulwark", "risen"], not: ["victor", "shepherd", "oneManArmy"], () =>
        {
            EnterTeamFight(player);
            player.SlayAlly();
            // The battle may only be lost once bulwark has moved, which takes real fighting time;
            // the wait is limited to 120.
            player.WaitUntil(() => ProgressOf("bulwark") > 0, 120);
            Revives(player, 1);
            player.LoseBattle();
        });
        player.Click(UiManageableElementType.AchievementsButton);
        // Taking this reward is what starts stubborn, as the quests journey checks. Without it the
        // cases for stubborn below would prove nothing.
        player.Click("risen/applyButton");

        // The ally and the revivals of a battle that is left must not count in the next.
        Advances(player, [], [], not: ["stubborn"], () =>
        {
            // Nothing ends this battle: Advances walks out of it by switching scenes, and not even
            // StartFight may have counted. Its two revivals plus the one in the next battle would
            // make three, the number that moves stubborn in the last battle, so a carry-over would
            // show there.
            EnterTeamFight(player);
            player.SlayAlly();
            Revives(player, 2);
        });
        Advances(player, [WinAnyBattleType, StartFight, WinStory, KillStory, AllAlive, KillGoldWeapon],
            ["slayer", "victor", "heavyHand", "shepherd", "oneManArmy"], not: ["stubborn", "arenaIdol", "closeCall", "woodenSword"], () =>
        {
            EnterTeamFight(player);
            Revives(player, 1);
            player.SlayEnemies();
        });
        Wield(WoodenBow);
        Advances(player, [WinAnyBattleType, StartFight, WinStory, KillStory, KillBow], ["stubborn", "closeCall"], not: ["shepherd"], () =>
        {
            EnterTeamFight(player);
            // With the ally dead, shepherd and AllAlive must stay still, unlike in the battle
            // before.
            player.SlayAlly();
            Revives(player, 3);
            // Leaves a twentieth of full health, 50 of 1000 for example, just before the enemies
            // fall, so that the battle is won in the state closeCall needs.
            PlayerFighter.Record!.CurrentHealth = PlayerFighter.Record.MaxHealth / 20;
            player.SlayEnemies();
        });
    }

    static void FightsTheModes(Player player)
    {
        player.StartInMenu();
        Wield(Longsword);
        // KillTournamentWeapon is among the types that may advance unasked, but naming it here
        // makes it required.
        Advances(player, [WinAnyBattleType, StartFight, WinArena, KillArena, ArenaGlory, KillTournamentWeapon], ["spender"], not: ["arenaIdol"], () =>
        {
            player.OpenMode("arenaButton");
            WinBy(player, "DMSettings/startDmButton");
        });
        player.Run(11);
        Advances(player, [WinAnyBattleType, StartFight, KillTournament, TournamentRating, GetTournamentCards], ["victor", "arenaIdol"], not: [], () =>
        {
            player.OpenMode("tournamentButton");
            WinBy(player, "Fight");
            player.LeaveResult();
            // Taking the card belongs inside the action, because tracking stops soon after it
            // returns and GetTournamentCards would miss a later one.
            player.TakeBonusCard("takeForFreeBonusButton");
        });
        Advances(player, [WinAnyBattleType, StartFight, WinArcher, KillArcher, CutOffHelmetWithProjectile], ["slayer", "arenaIdol"], not: [], () =>
        {
            player.OpenArchery();
            player.Click("ArcherFightWindow/Fight");
            player.WaitForBattle();
            // Keeps the hero alive long enough for the arrows to do their work.
            PlayerFighter.Record!.CurrentHealth = 100_000;
            player.FightUntil(() =>
            {
                // Steering is done inside the condition, so it is repeated each time that is
                // tested and also reaches arrows fired later.
                GuideArrows();
                return GameEndController.Instance.IsGameEnded;
            });
        });
    }

    static void TrainsAndFinishesTheStory(Player player)
    {
        player.StartInMenu();
        PlayerDataManager.AddCurrency(Currency.UpgradePoints, 20);
        Advances(player, [], ["athlete"], not: [], () =>
        {
            player.Click(UiManageableElementType.ProfileButton);
            player.Click(UiManageableElementType.CharacteristicsButton);
            foreach (var stat in (string[])["health", "strength", "endurance"]) player.Click($"stat@{stat}");
            player.Click("stats@confirm");
        });
        // One short of the total makes the fight entered next the last of the story.
        player.Account.StoryProgress = StoryDataManager.GetAllFightCount() - 1;
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        player.Run(3);
        // Joining the ids makes a failure name the achievements left at zero. It relies on the
        // progress made in the earlier launches as well.
        player.ExpectEqual("", string.Join(' ', Achievements.Select(achievement => achievement.id).Where(id => ProgressOf(id) == 0)));
    }

    /// <summary>Plays with every quest of the catalogue running, checks what has advanced, and goes back to the menu.</summary>
    static void Advances(Player player, QuestType[] types, string[] achievements, string[] not, Action play)
    {
        var quests = Array.ConvertAll(EntityProfilesDb.GetProfiles<QuestProfile>(), profile => new DailyQuest(profile, QuestRewardType.Gold));
        // The ids in "not" are recorded too, so that one which moves turns up in the comparison
        // below and fails it. An id may not stand in both lists, since ToDictionary throws on a
        // repeated key.
        var before = achievements.Concat(not).ToDictionary(id => id, ProgressOf);
        Array.ForEach(quests, quest => quest.traker.StartTracking());
        play();
        // Gives late progress time to arrive before tracking stops.
        player.Run(3);
        Array.ForEach(quests, quest => quest.traker.StopTracking());

        // Types that may advance unasked are dropped unless they were asked for: in the arena case
        // KillTournamentWeapon stays in and a stray KillBow is taken out. Except also removes
        // repeats, so a type with several profiles is listed once.
        var advanced = quests.Where(quest => quest.CurrentProgress > 0).Select(quest => quest.Type).Except(InAnyMode.Except(types));
        player.ExpectEqual(Listed(types), Listed(advanced));
        player.ExpectEqual(Listed(achievements), Listed(before.Keys.Where(id => ProgressOf(id) > before[id])));

        MainMenuManager.WindowPrefabStack.Clear();
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
        // Seeing the None scene first shows that the switch has begun. After training, the scene
        // being left is itself a menu and could be mistaken for the new one.
        player.WaitForScene((int)SceneId.None);
        player.ReturnToMenu();
        player.Run(3);
        player.BackToRoot();
    }

    /// <summary>
    /// Sorting makes the comparison independent of the order in which names are written or found.
    /// </summary>
    static string Listed<T>(IEnumerable<T> names) => string.Join(' ', names.Order());

    /// <summary>
    /// Adds up the progress of all steps, so an achievement counts as moved whichever step the
    /// progress went to.
    /// </summary>
    static float ProgressOf(string id) => QuestSystem.Instance!.GetRegularQuest(id)!.Data.Sum(step => step.increasedProgress);

    static void Wield(int weapon) => PlayerDataManager.EquipProgressItem(PlayerDataManager.AddProgressItem(weapon, 1));

    /// <summary>
    /// Moves the story on until its current fight has allies, and not at all if it already does.
    /// The account must have such a fight at or ahead of its position, or the loop finds no end.
    /// </summary>
    static void EnterTeamFight(Player player)
    {
        while (TournamentAdapterStatic.GetCurrentBattle().StoryFightModel.Allies is []) player.Account.StoryProgress++;
        player.EnterBattle(BattleType.Story);
    }

    static void Revives(Player player, int times)
    {
        for (var revival = 0; revival < times; revival++)
        {
            player.SlayHero();
            player.Click("revive@pay");
            // The next death must wait until the hero stands again; the pattern also holds out
            // while there is no record.
            player.WaitUntil(() => PlayerFighter.Record is { IsAlive: true });
        }
    }

    /// <summary>The bot cannot aim for the head, so its arrows are steered there.</summary>
    static void GuideArrows()
    {
        // Without a target, or a head on its skeleton, the arrows fly as they were shot.
        if (PlayerFighter.Target?.Root.FindDeep(Projectile.MIXAMORIG_HEAD) is not { } head) return;
        foreach (var arrow in Stage.FindAll<Projectile>().Where(arrow => arrow is { Fired: true, Landed: false } && arrow.Owner == PlayerFighter.Body))
        {
            var body = arrow.Node.Require<RigidBody>();
            // Only the direction changes, towards a point 0.1 above the head's node; the arrow
            // keeps its speed.
            body.Velocity = (head.Position + Vector3.Up * 0.1f - arrow.Node.Position).Normalized * body.Velocity.Length();
        }
    }

    /// <summary>
    /// Stops at the result screen, which the caller has to leave if it wants to go on from there.
    /// </summary>
    static void WinBy(Player player, string button)
    {
        player.Click(button);
        player.WaitForBattle();
        player.SlayEnemies();
        player.WaitForResult();
    }
}
