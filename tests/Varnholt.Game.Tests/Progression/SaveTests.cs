/*
 * Covers the life of the saved account: reading it before it is loaded, starting a new one,
 * decoding, refusing damaged data, failed writes and upgrading an old format. The tests go through
 * the static account in PlayerDataManager and the file at pathFileSavesAccount. ReloadAccount
 * replaces what is in memory with what was saved, so any change made after the last save is lost.
 */
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Progression;

public sealed class SaveTests : AccountTest
{
    /// <summary>
    /// The body runs on fresh statics, where no account has been loaded yet. The lambda is static,
    /// so it cannot capture the test instance.
    /// </summary>
    [Fact]
    public void ReadingBeforeTheGateOpensThrowsAndNamesTheCaller() => FreshStatics.Run(static () =>
    {
        var error = Assert.Throws<CloudDataNotLoadedException>(() => GetCurrency(Currency.Gold));

        Assert.Equal("GetCurrency in PlayerDataManager", error.Reason);
        // These readers answer with zero or false instead of throwing, and they add nothing to the
        // list of errors checked next.
        Assert.Equal((0, false, 0), (GetCurrentLevel(), IsNeedShowDailyReward(), GetCountItemInventory()));
        Assert.Equal([error], GetInitializeErrors());
    });

    [Fact]
    public void ANewPlayerStartsArmedAndKeepsWhatIsSaved()
    {
        Assert.Equal(226, Account.CharacterEquipModel.RightHandModel!.BaseProfileId);
        Assert.Equal([(226, 2), (239, 1)], Account.Inventory.Select(item => (item.BaseProfileId, item.AmountCard)));
        Assert.Equal((1, 10, 1), (GetCurrentLevel(), GetStatSelectedCharacter(StatType.Strength), GetCurrency(Currency.UpgradePoints)));

        Account.DisplayName = "Ælfrǣd 角斗士";
        SaveProgress();
        // This gold comes after the save and must be gone after the reload, which shows that the
        // account really is read from the file. The name checks that text outside ASCII survives
        // the trip.
        AddCurrency(Currency.Gold, 5);
        ReloadAccount();

        Assert.Equal(("Ælfrǣd 角斗士", 0), (Account.DisplayName, GetCurrency(Currency.Gold)));
    }

    [Theory]
    [InlineData("""{"js":"AmFiYw=="}""", "abc")]
    [InlineData("{}", "")]
    [InlineData("", "")]
    public void SaveStringsDecode(string save, string text) => Assert.Equal(text, DecompressString(save));

    /// <summary>
    /// The rows fail at different stages: JSON cut short, a value that is not Base64, and contents
    /// that are no account. The fourth decodes cleanly to abc in the test above, so successful
    /// decoding alone must not be enough to accept a save.
    /// </summary>
    [Theory]
    [InlineData("""{"js":"AmFi""")]
    [InlineData("""{"js":"not Base64"}""")]
    [InlineData("""{"js":"4P//"}""")]
    [InlineData("""{"js":"AmFiYw=="}""")]
    [InlineData("""{"js":""}""")]
    public void ADamagedSaveIsRefusedFromTheBackendAndKeptOnDisk(string damaged)
    {
        var held = Account;
        Assert.ThrowsAny<Exception>(() => SetAccountModel(damaged));
        // The refusal has to come before anything is replaced, so the very same object must still
        // be in use.
        Assert.Same(held, Account);

        // After the reload, SaveProgress writes to the same path, so the damaged file must have
        // been set aside by then or its contents would be lost.
        File.WriteAllText(pathFileSavesAccount, damaged);
        ReloadAccount();
        SaveProgress();

        // The second time it is the backend's copy that would replace the file.
        File.WriteAllText(pathFileSavesAccount, damaged);
        CurrentAccountModel = null;
        SetAccountModel(SaveString.Write(held));

        // Both files must exist with their contents unchanged, so the second copy needs a name of
        // its own and may not overwrite the first.
        Assert.Equal([damaged, damaged], Directory.GetFiles(DataFolder, "Account.bin.damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndThePlayGoesOn()
    {
        AddCurrency(Currency.Gold, 5);
        // A directory at the file's path makes the write fail. The error is logged and not thrown,
        // and the gold in memory stays.
        Directory.CreateDirectory(pathFileSavesAccount);

        SaveProgress();

        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Account.bin"));
        Assert.Equal(5, GetCurrency(Currency.Gold));
    }

    [Fact]
    public void TheOldestFormatIsUpgradedWithCompensation()
    {
        SetAccountModel(CompressString("""
            {
              "storyProgress": 50, "chestPoints": 6, "currentLevel": 2,
              "currencyReward": [{ "first": 2, "amount": 7 }, { "first": 1, "amount": 4 }, { "first": 0, "second": 900 }],
              "inventory": [{ "baseProfileId": 420, "amountCard": 3, "upgradeLevel": 7 }],
              "characterProperties": [{ "baseId": 260, "equipItemsIds": [420],
                "statCharacterProperties": [{ "statType": 0, "statValue": 14 }, { "statType": 3, "statValue": 12 }] }]
            }
            """));

        PlayerDataManagerExtended.CheckDataVersion();
        // No explicit save precedes this, so the values below also show that the upgraded account
        // was written.
        ReloadAccount();

        Currency[] currencies = [Currency.Gold, Currency.Gems, Currency.UpgradePoints, Currency.QuestPoints, Currency.MedalBlue];
        // The gold comes from the entry that carries its amount in second, so both spellings of an
        // amount have to be read.
        Assert.Equal([900, 22, 11, 6, 0], currencies.Select(GetCurrency));
        // Level rises from 2 to 4, story progress drops from 50 to 45, and strength returns to 10,
        // the value a new account starts with.
        Assert.Equal((6, 4, 45, 10),
            (Account.DataVersion, Account.CurrentLevel, Account.StoryProgress, GetStatSelectedCharacter(StatType.Strength)));
        // Item 420 is replaced by 437, which is worn as a helmet and keeps its level 7 and its 3
        // cards.
        Assert.True(Account.CharacterEquipModel.HelmetModel is { BaseProfileId: 437, UpgradeLevel: 7, AmountCard: 3 });
        Assert.Equal([true, false, false, false], TutorialDataManager.FightIds.Select(IsCompletedTutorial));
    }
}
