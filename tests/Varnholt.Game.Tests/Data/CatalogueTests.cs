/*
 * Checks the reading, auditing, lookup and copying of profiles. The shipped files must pass the
 * audit; broken entries and altered copies of those files, written to DataFolder, show that the
 * loader and the audit report mistakes. Lookups go through the static EntityProfilesDb, while
 * tests that change or audit profiles read a catalogue of their own.
 */
namespace Varnholt.Game.Tests.Data;

public sealed class CatalogueTests : EngineTest
{
    /// <summary>
    /// Reads the files anew, so a test may change what it gets without touching the profiles that
    /// the static lookups return.
    /// </summary>
    static EntityProfilesDb FreshCatalogue() => CatalogueFiles.ReadProfiles(CatalogueFiles.ShippedFolder);

    [Fact]
    public void TheShippedCatalogueIsSound() => Assert.Empty(CatalogueAudit.Problems(FreshCatalogue()));

    [Theory]
    [InlineData("weapons", "id: 226", "id: 999", "The game needs 226 to be a OneHanded weapon")]
    [InlineData("weapons", "[Weapon, LeftHand]", "[Weapon, RightHand]", "WeaponProfileBase 239 belongs in the slot LeftHand")]
    [InlineData("chests", "leagueIndex: 7", "leagueIndex: 6", "RandomRewardProfile 404 needs one rule for league 7")]
    [InlineData("chests", "guaranteedCountCard: 1", "guaranteedCountCard: 9001", "deals another number of cards than it shows")]
    [InlineData("story", "randomRewardProfileId: 406", "randomRewardProfileId: 226", "701 names 226, which is no RandomRewardProfile")]
    [InlineData("competitions", "rewardSource: EndArenaMode", "rewardSource: Default", "119 names 120, which is no EndArenaMode reward")]
    [InlineData("currencies", "currencyType: FreeColor", "currencyType: Gold", "There is no CurrencyProfile for FreeColor")]
    public void TheAuditFindsAMistake(string name, string sound, string broken, string problem)
    {
        foreach (var file in Directory.GetFiles(CatalogueFiles.ShippedFolder))
        {
            var text = File.ReadAllText(file);
            // The named file is altered at each place where the sound text occurs. Should that
            // text no longer occur in the shipped file, the copy stays sound and the row fails, so
            // the rows must follow edits to the catalogue.
            File.WriteAllText(Path.Combine(DataFolder, Path.GetFileName(file)), file.EndsWith(name + ".yaml") ? text.Replace(sound, broken) : text);
        }

        Assert.Contains(CatalogueAudit.Problems(CatalogueFiles.ReadProfiles(DataFolder)), found => found.Contains(problem));
    }

    [Theory]
    [InlineData("- { class: Sword, id: 7 }", "bad.yaml, id 7: there is no profile class 'Sword' (line 2)")]
    [InlineData("- { class: RewardProfile, id: 1 }", "bad.yaml, id 1: ids must be positive and unique")]
    [InlineData("- { class: RewardProfile }", "bad.yaml, id missing: ids must be positive")]
    [InlineData("- { class: HelmetProfile, id: 7, item: { rarity: Epic } }", "id 7: ItemModel has no 'rarity'")]
    [InlineData("- { class: HelmetProfile, id: 7, item: { rarities: Mythic } }", "id 7: 'Mythic' is no Rarities")]
    [InlineData("- { class: HelmetProfile, id: 7, item: { price: 1.5 } }", "id 7: '1.5' is no Int32")]
    [InlineData("- { class: HelmetProfile, id: 7, item: { itemCategories: [Cloth] } }", "cannot be written as 1 values")]
    [InlineData("- { class: HelmetProfile, id: 7", "bad.yaml: ")]
    public void AWrongEntryStopsTheLoadAndSaysWhere(string entry, string message)
    {
        File.WriteAllText(Path.Combine(DataFolder, "bad.yaml"), "- { class: RewardProfile, id: 1 }\n" + entry);

        Assert.Contains(message, Assert.Throws<CatalogueException>(() => CatalogueFiles.ReadProfiles(DataFolder)).Message);
    }

    [Fact]
    public void ALookupOfAnotherClassFindsNothing()
    {
        Assert.Equal(0.68f, EntityProfilesDb.GetProfile<WeaponProfileBase>(226)!.Weapon.Length);
        Assert.Null(EntityProfilesDb.GetProfile<ClothesProfile>(226));
        Assert.Null(EntityProfilesDb.GetProfile(99999));
        Assert.Equal(5, EntityProfilesDb.GetProfile<CharacterProfile>(492)!.CharacterModel.TwoHandWeaponId);
    }

    /// <summary>
    /// The first free id fills the lowest gap from 1 up, and the next id is one past the highest:
    /// 4, 1, 2 give 3 and 5. Ids below 1 do not count, so -1 and 0 give 1 and 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 1, false)]
    [InlineData(new[] { 4, 1, 2 }, 3, 5, false)]
    [InlineData(new[] { -1, 0 }, 1, 1, false)]
    [InlineData(new[] { 3, 5, 8, 5 }, 1, 9, true)]
    public void FindsFreeAndRepeatedIds(int[] ids, int firstFree, int next, bool repeated)
    {
        var db = new EntityProfilesDb();
        foreach (var id in ids)
        {
            // Ids are set after adding, on the entry itself, which lets repeated and negative ones
            // into the database.
            db.Add(new RewardProfile());
            db.Database[^1].InitProfile(id);
        }

        Assert.Equal((firstFree, next, repeated), (db.GetFirstAvailableId(), db.GetNextId(), db.ContainsDublicateIds()));
    }

    [Fact]
    public void ACopySharesNoRecordsAndForgetsRunTimeState()
    {
        var league = (StoryLeagueProfile)FreshCatalogue().GetById(701)!;
        // Colour set at run time must not go along with the copy, which starts again at white.
        league.CurrentColor = Color.Red;

        var copy = league.Copy();
        copy.StoryLeagueModel.StoryFightProfilesIds.Clear();
        copy.Name = "renamed";

        Assert.Equal((701, Color.White), (copy.Id, copy.CurrentColor));
        Assert.Equal(CatalogueAudit.ResourcesOf(league), CatalogueAudit.ResourcesOf(copy));
        Assert.NotEmpty(league.StoryLeagueModel.StoryFightProfilesIds);
        Assert.NotEqual("renamed", league.Name);
    }

    /// <summary>
    /// The 13 leagues use up 150 wins, the first of them 5, so 149 is 15 wins into league 12. Past
    /// the end, 195 leaves 45: two further leagues of 20 and 5 wins.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -1)]
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 0)]
    [InlineData(149, 12, 15)]
    [InlineData(150, 13, 0)]
    [InlineData(195, 15, 5)]
    public void StoryProgressGoesOnPastTheLastLeague(int progress, int league, int won)
    {
        var story = EntityProfilesDb.GetProfile<StoryProfile>(63)!.StoryModel;

        Assert.Equal((league, won), (story.GetLeagueIndexByProgress(progress), story.GetLeagueProgress(progress)));
        Assert.Equal(league < 13, story.GetLeagueProfileByProgress(progress) != null);
        // At league 13 there is no current profile, but the last one still counts as the previous;
        // further on both are missing.
        Assert.Equal(league is > 0 and <= 13, story.GetPrevLeagueProfileByProgress(progress) != null);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 120)]
    [InlineData(3, 121)]
    [InlineData(4, 122)]
    public void PlacesFindTheirReward(int position, int? rewardId) => Assert.Equal(
        rewardId, EntityProfilesDb.GetProfile<ArenaSettingsProfile>(119)!.ArenaSettingsModel.GetRewardProfileByPosition(position)?.Id);

    [Fact]
    public void TheArtCataloguesLoadAndWrapTheirIndices()
    {
        Assert.Equal(0, BeardPrefabAsset.GetNextIndex(BeardPrefabAsset.GetLastIndex()));
        Assert.Equal(HairPrefabAsset.GetLastIndex(), HairPrefabAsset.GetPreIndex(0));
        Assert.Equal("#2A1C14FF", ColorText.Write(HairPrefabAsset.Gradient.Evaluate(0)));
        Assert.NotEmpty(NicknamePrefabAsset.Gradient.Stops);
        Assert.NotEmpty(PatternTexureAsset.Instance.patternTextures);
        Assert.Equal(5, CardRaritySpritesAsset.Instance.rarityBacks.Count);
    }
}
