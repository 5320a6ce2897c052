/*
 * Guards the text form of saved data: key names, their order, defaults, dates and colours.
 * FieldJson writes and reads the records, and the tests compare its text with fixed text or with a
 * second writing after a round trip. A changed key or default therefore fails here before it
 * reaches existing saves. Filled builds an account by reflection through SavedFields, so new saved
 * fields join the round trip by themselves.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varnholt.Game.Tests.Data;

public sealed class SaveFormatTests : DataTest
{
    /// <summary>
    /// The keys in the order they are written. The whole sequence is compared, so a field that is
    /// added, renamed or moved needs the same change here.
    /// </summary>
    const string AccountKeys = """
        currencyReward tournamentProgresses accountReskinModels availableReskinProperties tutorialCompleteProperties storyProgress
        afterStoryProgress dayDailyEventSuccess dailyRewardSuccess winsDailyEventProgress lastChatMessageId arenaProgressProperties
        dailyQuestData questDataProperties nextQuestTime nextFreeChangeQuestTime numberOfCompletedQuests chestRewardProperty chestPoints
        lastGiftIndex lastDailyGiftTime boosterProperties characterProperties selectedCharacter displayName iconId lastRewardDailyEvent
        lastUpdateBattlePass lastDailyRewardLoginEvent firstLoginTime endTutorialTime tutorialProgress configurableElementProperties
        completedNonConsumablePurchases isAdmin isChatModerator isBannedTag isBannedChat isShowSelectedCharacter isActiveDoubleGoldBonus
        isActiveDoubleExpKill isActiveHelmet showNotAvailableItems controlType inventory characterEquipModel obscuredCurrentLevel
        currentLevel softStoreProperty specialPurchasingLeague leagueOffers specialPurchasingByDay orderOpeningChestsProperty
        fightChestProperty dataVersion lastTimeUpdateAdsToken lastTimeUpdateAdsTokenBattlePass countTokenAdsBattlePass subscribeProperties
        displayNameProperty storyChainProperty specialChestCircle _waveEventProperty _lastStartWaveEvent _hasBurstOpening
        _newComersSetProperty _gemsForAdsProperty watchedRewardedAdsCurrentDay isFirstGemsForAdsReceivedToday
        isSecondGemsForAdsReceivedToday isNewcomerTournamentPassesReceived watchedInterstitialAdsCurrentDay LimitedOffer
        PurchasedLimitedOfferInApps
        """;

    [Fact]
    public void ANewAccountWritesEveryKeyInOrderAndNoNull()
    {
        var json = FieldJson.Write(Account);

        // A null separator array splits on white space, line breaks included; its type picks the
        // char[] overload.
        Assert.Equal(AccountKeys.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries), JsonNode.Parse(json)!.AsObject().Select(pair => pair.Key));
        Assert.DoesNotContain("null", json);
        Assert.Equal(json, FieldJson.Write(FieldJson.Read<AccountModel>(json)));
    }

    [Fact]
    public void GapsInASavedListAreDropped() =>
        Assert.Equal(226, Assert.Single(FieldJson.Read<AccountModel>("""{"inventory":[null,{"baseProfileId":226},null]}""").Inventory).BaseProfileId);

    /// <summary>
    /// The expected text has single quotes for legibility, which are swapped before comparing. Just
    /// the start is compared, which lets the TournamentProgress row stop inside lastItemsWeared.
    /// Defaults of ids differ: some are -1, others 0.
    /// </summary>
    [Theory]
    [InlineData(typeof(CurrencyProperty), "{'first':1000,'second':0,'amount':0}")]
    [InlineData(typeof(ProgressItemModel), "{'baseProfileId':0,'amountCard':0,'upgradeLevel':0}")]
    [InlineData(typeof(ConfigurableElementProperty), "{'type':0,'anchoredPosition':{'x':0,'y':0},'scale':1,'alpha':1}")]
    [InlineData(typeof(TutorialCompleteProperty), "{'profileId':-1,'isCompleted':0}")]
    [InlineData(typeof(CustomizeItemProperty), "{'id':0,'characterColorFloat':0}")]
    [InlineData(typeof(LimitedOfferProperty), "{'OfferType':0,'StartTime':'','DurationInSeconds':0}")]
    [InlineData(typeof(NewComersSetProperty), "{'_lastTimeUpdate':'','_purchaseId':'','_isBuy':false,'_isActive':false}")]
    [InlineData(typeof(BoosterProperty), "{'boosterId':-1,'boosterSourceType':1000,'startDateTime':'','usagesLeft':0,'customDurationSeconds':0}")]
    [InlineData(typeof(WaveItemProperty), "{'_profileId':0,'_level':0,'_receivedDamage':0,'_startRepairTime':'','_hasRepairProcess':false}")]
    [InlineData(typeof(ArenaProgressProperty),
        "{'countPoint':0,'obscuredCountPoint':0,'indexArena':0,'leaderBoardIndex':0,'arenaId':-1,'isSuccessReward':false,'isStarted':false}")]
    [InlineData(typeof(TournamentProgress),
        "{'characterId':-1,'countPoint':0,'obscuredCountPoint':0,'currentBonuses':[],'bonuses':[],'countTakeBonusPack':0,'lastBonusPackIds':[],"
        + "'displayName':'','indexTournament':0,'leaderBoardIndex':0,'tournamentId':-1,'lastRewardTournamentRank':1,'isSuccessReward':false,"
        + "'isStarted':false,'lastItemsWeared':{'helmetModel':{'baseProfileId':0,")]
    public void RecordsKeepTheirKeys(Type record, string start) =>
        Assert.StartsWith(start.Replace('\'', '"'), FieldJson.Write(SavedFields.Create(record)));

    [Fact]
    public void AFullyPopulatedAccountSurvivesARoundTripWithoutRaisingEvents()
    {
        // Goes up with each call of Filled, so numbers and texts differ from field to field and
        // two fields swapped in reading would show.
        var serial = 0;
        var json = FieldJson.Write(Filled(typeof(AccountModel)));
        // Setting CountPoint in play raises TournamentPointsGained, but loading a save must not
        // look like a gain, so the handlers should hear nothing.
        var raised = 0;
        Action<int> count = _ => raised++;
        ArenaProgressProperty.ArenaPointsGained += count;
        TournamentProgress.TournamentPointsGained += count;

        var read = FieldJson.Read<AccountModel>(json);

        // Static events outlive the test, so the handlers go before an assertion can throw.
        ArenaProgressProperty.ArenaPointsGained -= count;
        TournamentProgress.TournamentPointsGained -= count;
        Assert.Equal(json, FieldJson.Write(read));
        // An empty list in the text would mean that its element type went untested.
        Assert.DoesNotContain("[]", json);
        Assert.Equal(0, raised);

        // Makes a value for a type: plain values from serial, lists with one element, records
        // field by field. It calls itself on the field types, so a record type that contains
        // itself would never end.
        object Filled(Type type)
        {
            serial++;
            // Mixes quotes, angle brackets, a line break and Cyrillic letters to try the escaping.
            if (type == typeof(string))
                return $"\"Вар\" <{serial}>\n";
            // A seventh has no exact binary form, so a float written with too few digits would
            // come back changed.
            if (type == typeof(float))
                return serial / 7f;
            // An enum value need not be a defined one and must still survive. A bool becomes true,
            // as serial is above 0 here; a byte would overflow once serial passes 255.
            if (type.IsPrimitive || type.IsEnum)
                return type.IsEnum ? Enum.ToObject(type, serial) : System.Convert.ChangeType(serial, type);

            var record = SavedFields.Create(type);
            if (record is IList list)
                list.Add(Filled(type.GenericTypeArguments[0]));
            else
                Array.ForEach(SavedFields.Of(type), saved => saved.Field.SetValue(record, Filled(saved.Field.FieldType)));
            return record;
        }
    }

    /// <summary>
    /// An unknown key is skipped, and a null or an empty object leaves the default in place.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"unknown":[1,{"a":2}],"inventory":null,"displayName":null,"fightChestProperty":{}}""")]
    public void WhatTheTextLacksKeepsItsDefault(string json)
    {
        var read = FieldJson.Read<AccountModel>(json);

        Assert.Equal(FieldJson.Write(Account), FieldJson.Write(read));
        Assert.NotNull(read.Inventory);
        // The text holds a record under _waveEventProperty, yet the property gives null while that
        // record has just its defaults.
        Assert.Null(read.WaveEventProperty);
    }

    /// <summary>
    /// Missing fields keep their defaults, but text without a record, or with a word where a number
    /// belongs, must not pass for a new account.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"storyProgress":"many"}""")]
    public void InvalidTextThrows(string json) => Assert.ThrowsAny<JsonException>(() => FieldJson.Read<AccountModel>(json));

    [Fact]
    public void DatesAreInvariantTextInWholeSeconds()
    {
        Assert.Equal(DateTime.MinValue, Account.NextQuestTime);

        // The 750 milliseconds are dropped, and the property gives back the whole second. The
        // month comes first in the text, so 7 March is 03/07.
        Account.NextQuestTime = Now.AddMilliseconds(750);

        Assert.Contains("\"nextQuestTime\":\"03/07/2024 09:05:00\"", FieldJson.Write(Account));
        Assert.Equal(Now, Account.NextQuestTime);
    }

    [Fact]
    public void ColoursAreClampedAndUnreadableOnesAreBlack()
    {
        // Channels are held to 0..1 before scaling: 2 gives FF, -1 gives 00, and 0.5 gives 127.5,
        // written as 80 in hex.
        Assert.Equal("#FF0080FF", ColorText.Write(new Color(2, -1, 0.5f)));
        Assert.Equal(Color.Black, new AccountReskinModel().CharacterColor);
    }

    [Fact]
    public void AScheduleEntryOwnsACopyOfItsSettings()
    {
        var arenas = FieldJson.Read<PlayFabListArenasModel>("""{"arenas":[{"startDateTime":"03/07/2024 09:05:00","durationHours":2,"arenaId":119},{}]}""").Arenas;

        // The change goes to the entry's own copy. It must still be there at the next access, so
        // the copy is not made anew each time, and profile 119 in the catalogue must stay as it
        // was.
        arenas[0].ArenaSettingsProfile!.ArenaSettingsModel.LeaderBoardName = "changed";

        Assert.Equal(Now.AddHours(2), arenas[0].EndDateTime());
        Assert.Equal("changed", arenas[0].ArenaSettingsProfile!.ArenaSettingsModel.LeaderBoardName);
        Assert.NotEqual("changed", EntityProfilesDb.GetProfile<ArenaSettingsProfile>(119)!.ArenaSettingsModel.LeaderBoardName);
        Assert.Null(arenas[1].ArenaSettingsProfile);
    }
}
