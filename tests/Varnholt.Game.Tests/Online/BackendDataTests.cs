/*
 * Checks how the game takes in data that it did not make itself: other players' saves, the cloud's
 * copy of the account, item grants and the schedules in the title data. Saves go through
 * SaveString and then ForeignSave.Read, which gives null for a save that it refuses and cuts stats
 * to their limits in one that it takes. Cloud data goes through GameDataCloudSaverAdapter into the
 * static state of PlayerDataManager. The tests therefore set a known state first, load the bad
 * value, and then check that the state held and that a warning was logged.
 */
using System.Text.Json.Nodes;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Game.Progression.Offers;
using Varnholt.Game.Ui.Inventory.Stats;
using Varnholt.Protocol.Requests;
using static Varnholt.Game.Online.GameDataCloudSaverAdapter;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Online;

public sealed class BackendDataTests : AccountTest
{
    [Fact]
    public void ASaveTooLargeOrWithTooLongAListIsRefused()
    {
        AccountModel Purchases(int count)
        {
            var account = GetDefaultAccountModel();
            account.CompletedNonConsumablePurchases.AddRange(Enumerable.Repeat("x", count));
            return account;
        }

        // The name alone takes MaxJsonBytes, so the quotes and the other fields push the JSON over
        // the limit. The two lists stand exactly at their limit and one past it, which pins the
        // limit as inclusive.
        var large = GetDefaultAccountModel();
        large.DisplayName = new string('x', ForeignSave.MaxJsonBytes);
        AccountModel[] saves = [Purchases(ForeignSave.MaxListLength), Purchases(ForeignSave.MaxListLength + 1), large];

        Assert.Equal([true, false, false], saves.Select(account => ForeignSave.Read(SaveString.Write(account)) != null));
    }

    [Fact]
    public void AnotherPlayersStatsAreKeptToWhatACharacterCanHave()
    {
        // All that the game grants, every level and every offer, spent on health.
        while (Account.CurrentLevel <= MaxPlayerLevel())
            AddAccountExperience(GetExpNextLevel());
        // Offers have to be applied before the next line, which turns the upgrade points held by
        // then into health.
        Enum.GetValues<InAppOfferType>().ToList().ForEach(InAppsOfferData.ApplyOffer);
        SetStatSelectedCharacter(StatType.Health, StartingStat + GetCurrency(Currency.UpgradePoints) * CharacterParamsCard.CountHealthForPoint);
        var strongest = ForeignSave.Read(SaveString.Write(Account))!.GetStatSelectedCharacter(StatType.Health);
        var hostile = GetDefaultAccountModel();
        // Each entry breaks a different rule. The first two are stats that are dropped, health of
        // 10,000 is cut to the limit, the second health entry is dropped as a duplicate, strength
        // of 10 is kept, and endurance of -4 is raised to 0.
        hostile.GetSelectedCharacterProperty().StatCharacterProperties =
        [
            new() { StatType = StatType.AttackPower, StatValue = 50 }, new() { StatType = StatType.EnduranceRestoreSpeed, StatValue = 3 },
            new() { StatType = StatType.Health, StatValue = 10_000 }, new() { StatType = StatType.Health, StatValue = 20 },
            new() { StatType = StatType.Strength, StatValue = 10 }, new() { StatType = StatType.Endurance, StatValue = -4 },
        ];

        var opponent = ForeignSave.Read(SaveString.Write(hostile))!;
        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(opponent, false, false);

        // Ties MostUpgradePoints to what the game grants. If levels or offers came to give fewer
        // points, the strongest honest account would fall short of the limit and this would fail.
        Assert.Equal(StartingStat + ForeignSave.MostUpgradePoints * CharacterParamsCard.CountHealthForPoint, strongest);
        Assert.Equal([(StatType.Health, strongest), (StatType.Strength, 10), (StatType.Endurance, 0)],
            opponent.GetSelectedCharacterProperty().StatCharacterProperties.Select(stat => (stat.StatType, stat.StatValue)));
        Assert.Equal(strongest, fighter.MaxHealth);
        // The limit is computed from game constants, so this fixed bound catches a change that
        // lets it grow towards the hostile 10,000.
        Assert.True(strongest < 5_000);
    }

    [Fact]
    public void TheCloudsCopyOfTheAccountIsCheckedAsOtherPlayersSavesAre()
    {
        var held = Account;

        // A bare model that selects character 3 is no valid save. Assert.Same compares references,
        // so even replacing the account with an equal one would fail.
        new GameDataCloudSaverAdapter().OnDataLoaded(new Dictionary<string, string>
        {
            [DataKeys.Account] = SaveString.Write(new AccountModel { SelectedCharacter = 3 }),
        });

        Assert.Same(held, Account);
    }

    [Fact]
    public void AGrantOfCardsOfWhatIsNoGearIsPassedOver()
    {
        const int Hatchet = 230, Booster = 186, Unknown = 999_999;
        // A hatchet not yet owned counts as 0 cards. In that case the grant also adds one
        // inventory entry, which the last count allows for.
        var (cards, items) = (GetInventoryItemById(Hatchet)?.AmountCard ?? 0, GetCountItemInventory());

        // The unknown id comes first and the booster stands between the two hatchets, so a bad id
        // must not stop the ones after it. Two cards arrive, and the unknown id and the booster
        // log one warning each.
        new GameDataCloudSaverAdapter().OnDataLoaded(new Dictionary<string, string>
        {
            [DataKeys.AddItems] = $$"""{"items":[{{Unknown}},{{Hatchet}},{{Booster}},{{Hatchet}}]}""",
        });

        Assert.Equal(cards + 2, GetInventoryItemById(Hatchet)!.AmountCard);
        Assert.Equal(items + (cards == 0 ? 1 : 0), GetCountItemInventory());
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("grant")));
    }

    [Fact]
    public void AnUnreadableScheduleIsPassedOverAndTheOthersAreTaken()
    {
        SetAvailableTournaments(new() { Tournaments = [new() { TournamentIndex = 7 }] });

        // The first value is broken JSON and the second is sound JSON with an unreadable date,
        // hence two warnings. The arena names no start at all and is still taken.
        new GameDataCloudSaverAdapter().OnAppDataLoaded(new Dictionary<string, string>
        {
            [ListTournamentsKey] = "{{{",
            [ListPromotionsKey] = """{"promotions":[{"startDateTime":"the ides of March","durationHours":24,"promotionType":0}]}""",
            [ListArenasKey] = """{"arenas":[{"arenaId":119,"arenaIndex":5,"durationHours":24}]}""",
        });

        Assert.Equal([7], GetAllAvailableTournamentModels().Select(tournament => tournament.TournamentIndex));
        Assert.Equal((5, 0), (AvailableArena.ArenaIndex, GetAllPromotions().Count));
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data")));
    }

    [Fact]
    public void AnyFailureToDecodeAnUntrustedTextIsPassedOverWithAWarning()
    {
        // The decoder throws an exception that is neither a JSON nor a format error, so a handler
        // that caught just those kinds would let it through.
        var taken = Untrusted.Read<AccountModel>(_ => throw new ArgumentOutOfRangeException("stat", "Only items have this stat."), "save", "opponent");

        Assert.Null(taken);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("opponent"));
    }

    [Fact]
    public void AnArenaScheduleWithoutASeasonKeepsTheOneBefore()
    {
        SetAvailableArena(new() { Arenas = [new() { ArenaIndex = 5, DurationHours = 24 }] });

        // An empty list is readable JSON but has no season to put in place of the held one, so it
        // counts as a bad value and is logged.
        new GameDataCloudSaverAdapter().OnAppDataLoaded(new Dictionary<string, string> { [ListArenasKey] = """{"arenas":[]}""" });

        Assert.Equal(5, AvailableArena.ArenaIndex);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data"));
    }

    /// <summary>
    /// The first row would end past DateTime.MaxValue, and the next ones last int.MaxValue,
    /// negative and zero hours. The 596523 hours are 2,147,482,800 seconds, 847 below int.MaxValue,
    /// and are refused too. The last two have sound periods but promotion types 99 and -5.
    /// </summary>
    [Theory]
    [InlineData("""{"promotions":[{"startDateTime":"9999-12-31T12:00:00","durationHours":24,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":2147483647,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":-24,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":0,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":596523,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"promotionType":99}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"promotionType":-5}]}""")]
    public void APeriodThatTheGameCannotCountIsPassedOver(string promotions)
    {
        SetAvailablePromotions(new());

        new GameDataCloudSaverAdapter().OnAppDataLoaded(new Dictionary<string, string> { [ListPromotionsKey] = promotions });

        Assert.Empty(GetAllPromotions());
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data"));
    }

    /// <summary>
    /// An id must exist and also be of the right kind: 119 serves as an arena and 268 as a
    /// tournament in the setup below, and each is refused in the other's list. The other rows use
    /// ids that match nothing, or special offers that last zero hours.
    /// </summary>
    [Theory]
    [InlineData(SpecialOffersKey, """{"startDateTime":"01/08/2030 00:00:00","durationHours":0,"offers":[]}""")]
    [InlineData(ListTournamentsKey, """{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"tournamentId":99999,"tournamentIndex":3}]}""")]
    [InlineData(ListTournamentsKey, """{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"tournamentId":119,"tournamentIndex":3}]}""")]
    [InlineData(ListDailyTournamentsKey, """{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"tournamentId":-1,"tournamentIndex":3}]}""")]
    [InlineData(ListArenasKey, """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"arenaId":99999,"arenaIndex":3}]}""")]
    [InlineData(ListArenasKey, """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"arenaId":268,"arenaIndex":3}]}""")]
    public void AScheduleThatNamesWhatTheGameLacksIsPassedOver(string key, string value)
    {
        // Every case loads one key but checks all three holdings, so a bad schedule may disturb
        // neither its own data nor that of the others.
        SetAvailableArena(new() { Arenas = [new() { ArenaId = 119, ArenaIndex = 5, DurationHours = 24 }] });
        SetAvailableTournaments(new() { Tournaments = [new() { TournamentId = 268, TournamentIndex = 7 }] });
        var offers = GetSpecialOffersModel();

        new GameDataCloudSaverAdapter().OnAppDataLoaded(new Dictionary<string, string> { [key] = value });

        Assert.Equal([7], GetAllAvailableTournamentModels().Select(tournament => tournament.TournamentIndex));
        Assert.Equal(5, AvailableArena.ArenaIndex);
        Assert.Same(offers, GetSpecialOffersModel());
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data"));
    }

    // Each changes one part of a new account's save, which itself is read.
    [Theory]
    [InlineData("""{}""", true)]
    [InlineData("""{"characterEquipModel":{"rightHandModel":{"baseProfileId":999999,"upgradeLevel":1}}}""", false)]
    [InlineData("""{"characterEquipModel":{"rightHandModel":{"baseProfileId":226,"upgradeLevel":31}}}""", false)]
    [InlineData("""{"characterEquipModel":{"rightHandModel":{"baseProfileId":226,"upgradeLevel":0}}}""", false)]
    [InlineData("""{"characterEquipModel":{"rightHandModel":{"baseProfileId":424,"upgradeLevel":1}}}""", false)]
    [InlineData("""{"characterProperties":[{"baseId":99999}]}""", false)]
    [InlineData("""{"characterProperties":[{"currentHair":{"id":99999}}]}""", false)]
    [InlineData("""{"selectedCharacter":1}""", false)]
    [InlineData("""{"characterEquipModel":5}""", false)]
    [InlineData("""{"characterEquipModel":null}""", false)]
    public void AHostileSaveIsRefused(string change, bool isRead)
    {
        // The save is edited as JSON because a model could not hold some of the changes, such as
        // the number 5 in place of an object.
        var save = JsonNode.Parse(FieldJson.Write(GetDefaultAccountModel()))!.AsObject();
        Merge(save, JsonNode.Parse(change)!.AsObject());

        Assert.Equal(isRead, ForeignSave.Read(SaveString.Compress(save.ToJsonString())) is not null);
        // RemoveAll returns how many entries it took out, so this counts the warnings and clears
        // them from the log in one step.
        Assert.Equal(isRead ? 0 : 1, Logged.RemoveAll(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("AccountModel")));

        static void Merge(JsonObject into, JsonObject change)
        {
            foreach (var (key, value) in change.ToList())
            {
                // An array of one object is merged into the first held element instead of
                // replacing the array. So a change to currentHair.id alters that id of the first
                // character and leaves the rest valid, and the refusal can be put down to it.
                // Other values are cloned, as a JsonNode can have just one parent.
                if (value is JsonArray { Count: 1 } parts && parts[0] is JsonObject first && into[key] is JsonArray { Count: > 0 } held
                    && held[0] is JsonObject heldFirst)
                    Merge(heldFirst, first);
                else if (value is JsonObject part && into[key] is JsonObject whole)
                    Merge(whole, part);
                else
                    into[key] = value?.DeepClone();
            }
        }
    }

    [Fact]
    public void TheStrongestComputerFighterAndAHugeLevelPassWhole()
    {
        // Progress counts from zero, so the last fight is the count less one. The item pools reach
        // one league beyond that fight's, clamped to the leagues that exist.
        var progress = StoryDataManager.GetAllFightCount() - 1;
        var league = StoryDataManager.GetClampLeagueStory(StoryDataManager.GetLeagueIndexByProgress(progress) + 1);
        List<ItemProfileBase> Pool(EquipmentSlots slot) => BaseLevelUp.GetPoolByLeagueRange(slot, 0, league);
        var rival = PlayerDataManagerExtended.GetAccountModelByPower(FightMath.GetPowerFighterAlly(progress, 1), Pool(EquipmentSlots.RightHand),
            Pool(EquipmentSlots.LeftHand), Pool(EquipmentSlots.TwoHand), Pool(EquipmentSlots.Body), Pool(EquipmentSlots.Head), isEnemy: false);
        // Level has no upper limit in a foreign save, unlike stats, so the largest int must come
        // through unchanged.
        rival.CurrentLevel = int.MaxValue;

        var read = ForeignSave.Read(SaveString.Write(rival))!;

        // Comparing the full JSON shows any field that reading dropped or cut, without naming the
        // fields here.
        Assert.Equal(FieldJson.Write(rival), FieldJson.Write(read));
    }
}
