/*
 * Checks that an account survives its process being killed at random moments. Each launch loads
 * the account, compares it with the saves noted by earlier launches, then plays random activities
 * while a timed cut is pending. After each activity the account file is read back and its marks
 * are added to a note, which outlives the process along with the count of cuts. The comparison has
 * to run before the launch notes a save of its own, or it would compare the account with itself.
 * The last launch has no cut, so it can check the hundredth and add up the counts.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Currencies;
using Varnholt.Game.Ui.Store.Reveal;
using Element = Varnholt.Game.Data.Account.UiManageableElementType;

namespace Varnholt.Dev.Journeys.Endurance;

/// <summary>
/// A hundred launches that fight, open chests, shop and train until their process is killed at a random moment, and a last one. Each
/// launch must find the account whole: no file set aside as damaged, no new account, and nothing lost of any save seen on the disk.
/// </summary>
sealed class PowerCutsJourney : Journey
{
    const int Cuts = 100;
    const string SavesNote = "saves";
    const string CutsNote = "cuts";

    /// <summary>A quarter of the cuts fall in the start, wherever that has got to by then; the others come after the menu.</summary>
    static readonly TimeSpan LatestCutInStart = TimeSpan.FromSeconds(10);

    static readonly TimeSpan LatestCutInPlay = TimeSpan.FromSeconds(12);

    /// <summary>
    /// Fighting is listed twice to give it two chances in six.
    /// </summary>
    static readonly (string Name, Action<Player, Random> Act)[] Activities =
        [("fighting", Fights), ("fighting", Fights), ("opening a chest", OpensAChest), ("buying", Buys), ("training", Trains), ("in the menu", Waits)];

    /// <summary>
    /// These need to be the same stats as Marks.Trained, or training would raise a stat that the
    /// marks don't count.
    /// </summary>
    static readonly string[] TrainedStats = ["health", "strength", "endurance"];

    /// <summary>
    /// The label under which a cut is counted. It is volatile because the cut's callback reads it
    /// while play goes on.
    /// </summary>
    static volatile string _doing = "starting";
    /// <summary>
    /// Text of the last account file this process has read; it spares parsing an unchanged file.
    /// </summary>
    static string _lastSave = "";

    public override string Name => "power-cuts";

    public override bool IsLong => true;

    public override TimeSpan TimeLimit => TimeSpan.FromMinutes(3);

    public override IReadOnlyList<Action<Player>> Launches => [.. Enumerable.Repeat<Action<Player>>(PlaysUntilTheCut, Cuts), FindsEverySave];

    static void PlaysUntilTheCut(Player player)
    {
        var dice = new Random(player.Settings.Seed);
        player.StayAwayFor(TimeSpan.FromMinutes(dice.Next(1, 240)));
        var cutsInStart = dice.Next(4) == 0;
        // Set before the start, so that the delay runs while the game loads: a draw of 0.5 cuts
        // after 5 seconds.
        if (cutsInStart) CutPower(player, LatestCutInStart * dice.NextDouble());
        Start(player);
        // Set only once Start has returned, so in these launches the check of the last save and
        // the first note are always complete.
        if (!cutsInStart) CutPower(player, LatestCutInPlay * dice.NextDouble());
        // Has no exit of its own; the cut ends the launch.
        while (true)
        {
            var (name, act) = Activities[dice.Next(Activities.Length)];
            _doing = name;
            act(player, dice);
            // Reset before the save is noted, so a cut from here on isn't blamed on the finished
            // activity.
            _doing = "in the menu";
            NoteSave(player);
        }
    }

    static void FindsEverySave(Player player)
    {
        Start(player);
        var cuts = player.Recall(CutsNote, new Dictionary<string, int>());
        // Each cut adds one to the note, so a launch that ended without its cut being counted
        // shows up here as a smaller sum.
        player.ExpectEqual(Cuts, cuts.Values.Sum());
        Console.WriteLine($"{Cuts} power cuts, {string.Join(", ", cuts.OrderByDescending(cut => cut.Value).Select(cut => $"{cut.Value} {cut.Key}"))}; " +
            $"{player.Recall<List<Marks>>(SavesNote).Count} saves seen");
    }

    static void Start(Player player)
    {
        _doing = "starting";
        // The check runs inside the start, ahead of NoteSave, which may append a newer save to the
        // list it compares with.
        player.StartInMenu(() => FindsTheLastSave(player));
        NoteSave(player);
    }

    /// <summary>Runs once the account has loaded, before anything has changed it.</summary>
    static void FindsTheLastSave(Player player)
    {
        var damaged = Directory.EnumerateFiles(player.Settings.DataFolder, "*.damaged*", SearchOption.AllDirectories).Select(Path.GetFileName);
        player.Expect(!damaged.Any(), $"no file to be set aside as damaged, but there are {string.Join(", ", damaged)}");

        var saves = player.Recall(SavesNote, new List<Marks>());
        // No save has been noted yet, either on the first launch or because the earlier ones were
        // cut too soon. There is nothing to compare, so the account is set up here.
        if (saves.Count == 0)
        {
            Accounts.MidGame();
            return;
        }

        var now = Marks.Of(player.Account);
        player.Expect(now.Keeps(saves[^1]), $"{now} to keep all of the last save seen, {saves[^1]}");
        // Catches a fall back that Keeps can't see, such as one that differs only in gold. With A,
        // B and C noted, loading C passes and B fails. An unknown D passes, since a save may reach
        // the disk after the last note and before the cut.
        player.Expect(now == saves[^1] || !saves.Contains(now), $"{now} not to be an earlier save than {saves[^1]}");
    }

    /// <summary>Adds what the account file holds to the saves seen, if it has changed. Only what has reached the disk counts.</summary>
    static void NoteSave(Player player)
    {
        var save = PlayerDataManager.LoadLocalAccountFile();
        if (save == _lastSave) return;

        _lastSave = save;
        var saves = player.Recall(SavesNote, new List<Marks>());
        var marks = Marks.Of(SaveString.Read<AccountModel>(save)!);
        // The file's text can change while its marks stay the same, so only a change of marks
        // makes a new entry.
        if (saves.LastOrDefault() != marks) player.Remember(SavesNote, saves.Append(marks).ToList());
    }

    static void CutPower(Player player, TimeSpan delay) => player.CutPowerAfter(delay, () =>
    {
        // Counted in a stored note, because nothing in memory outlasts the cut.
        var cuts = player.Recall(CutsNote, new Dictionary<string, int>());
        cuts[_doing] = cuts.GetValueOrDefault(_doing) + 1;
        player.Remember(CutsNote, cuts);
    });

    static void Fights(Player player, Random dice)
    {
        player.Click(Element.ToBattleButton);
        player.WaitForBattle();
        var until = Clock.RealTime + dice.Next(1, 6);
        player.FightUntil(() => GameEndController.Instance.IsGameEnded || Clock.RealTime > until);
        player.FinishBattle();
        // Noted before leaving as well, so that a save made by the battle's end counts even if the
        // cut falls on the way out.
        NoteSave(player);
        player.LeaveBattle();
    }

    static void OpensAChest(Player player, Random _)
    {
        if (PlayerDataManager.GetChestsCount() == 0) return;

        player.Click(Element.FirstOpeningChest);
        // Neither wait fails the journey when it times out: the click may bring no details window,
        // and opening may bring a notice instead of a reward. BackToRoot clears up in each case.
        if (player.TryWaitUntil(() => Stage.Find<OpeningChestDetailsWindow>() is not null, 2))
        {
            player.Click(Element.OpenChestButton);
            player.TryWaitUntil(() => OpenRewardWindow.Instance != null || player.CanClick("GetNotifiedWindow/_okButton"), 3);
        }
        if (OpenRewardWindow.Instance != null)
        {
            player.TurnAllCards();
            player.Click("OpenRewardWindow/continueButton");
            player.WaitUntil(() => OpenRewardWindow.Instance == null);
        }
        player.BackToRoot();
    }

    static void Buys(Player player, Random _)
    {
        // Ten gems is the price of the pack chosen below.
        if (PlayerDataManager.GetCurrency(Currency.Gems) < 10) return;

        player.GoToPad("goldShopBtn");
        player.Click<GoldOfferView>(pack => pack.cost == 10);
        player.Click("ShopDetailedViewWindow/SellCardsPanel/yesButton");
        // Going back waits until the confirm button has gone.
        player.WaitUntil(() => !player.Sees("ShopDetailedViewWindow/SellCardsPanel/yesButton"));
        player.BackToRoot();
    }

    static void Trains(Player player, Random dice)
    {
        if (PlayerDataManager.GetCurrency(Currency.UpgradePoints) == 0) return;

        player.Click(Element.ProfileButton);
        player.Click(Element.CharacteristicsButton);
        player.Click($"stat@{TrainedStats[dice.Next(TrainedStats.Length)]}");
        player.Click("stats@confirm");
        player.BackToRoot();
    }

    static void Waits(Player player, Random dice) => player.Run(dice.NextSingle() * 3);

    /// <summary>What a save holds; the script's play only ever raises all but the coins, which it also spends.</summary>
    readonly record struct Marks(int Level, int Experience, int Story, int Stats, int Cards, int Gold, int Gems)
    {
        static readonly StatType[] Trained = [StatType.Health, StatType.Strength, StatType.Endurance];

        public static Marks Of(AccountModel account) => new(
            account.CurrentLevel,
            account.GetCurrency(Currency.AccountExp),
            account.StoryProgress,
            Trained.Sum(account.GetStatSelectedCharacter),
            account.Inventory.Sum(item => item.AmountCard),
            account.GetCurrency(Currency.Gold),
            account.GetCurrency(Currency.Gems));

        /// <summary>
        /// Level and experience compare as a pair, level first: level 4 with 10 experience keeps
        /// level 3 with 900. Gold and gems are left out because they may fall in honest play;
        /// FindsTheLastSave covers them by comparing whole marks.
        /// </summary>
        public bool Keeps(Marks earlier) =>
            (Level, Experience).CompareTo((earlier.Level, earlier.Experience)) >= 0 && Story >= earlier.Story && Stats >= earlier.Stats && Cards >= earlier.Cards;
    }
}
