/*
 * Reads a whole catalogue and returns its mistakes as a list of sentences, without stopping at the
 * first. Problems makes one instance, checks the fixed ids and the coverage, then hands each
 * profile to Check, which picks the rules by class. The rules look up other profiles in _db, so
 * the database must be filled beforehand, and they report through Expect into _problems; an empty
 * list means that no rule failed. ResourcesOf and TextKeysOf stand apart: they report nothing and
 * only list the resources and text keys in use.
 */
using System.Collections;
using Varnholt.Game.Battle;

namespace Varnholt.Game.Data.Catalogue;

/// <summary>
/// Finds the mistakes in a catalogue that would otherwise fail silently in play: a wrong class reads as none, a missing rule pays
/// nothing.
/// </summary>
public sealed partial class CatalogueAudit
{
    /// <summary>
    /// The highest league index: pools and chest rules run from 0 to 13, which makes 14. CheckStory
    /// also uses it as a count, for the 13 leagues that follow the tutorial.
    /// </summary>
    const int LastLeague = 13;

    readonly EntityProfilesDb _db;
    /// <summary>
    /// Belongs to one run, since each entry point makes its own instance and returns this list to
    /// its caller.
    /// </summary>
    readonly List<string> _problems = [];

    /// <summary>
    /// Private, so a run starts only from Problems or PoolProblems.
    /// </summary>
    CatalogueAudit(EntityProfilesDb db) => _db = db;

    public static List<string> Problems(EntityProfilesDb db)
    {
        var audit = new CatalogueAudit(db);
        audit.CheckFixedIds();
        audit.CheckCoverage();
        // Comes after the catalogue-wide checks, so their findings stand first in the list.
        db.Database.ForEach(audit.Check);
        return audit._problems;
    }

    /// <summary>Every picture and template that a catalogue, a profile or an art asset names.</summary>
    public static IEnumerable<IResourceRef> ResourcesOf(object? value) => value switch
    {
        IResourceRef reference => reference.Path == null ? [] : [reference],
        null or string or System.ValueType or Gradient => [],
        IList list => list.Cast<object>().SelectMany(ResourcesOf),
        _ => SavedFields.Of(value.GetType()).SelectMany(saved => ResourcesOf(saved.Field.GetValue(value))),
    };

    /// <summary>The text keys that a profile shows; a placeholder's value may also be a plain number.</summary>
    public static IEnumerable<string> TextKeysOf(EntityProfileBase profile)
    {
        // Only tutorials have steps; for other profiles the list is empty and adds no keys.
        var steps = (profile as TutorialProfile)?.TutorialModel.TutorialSteps ?? [];
        string[] keys =
        [
            profile.Name,
            profile.Description,
            (profile as PurchaseSetProfile)?.PurchaseSetModel.SpecialTitle ?? "",
            .. profile.Entity.KeysForLocalize.Select(entry => entry.Value),
            .. steps.SelectMany(step => new[] { step.MessageKey, step.SecondaryMessage }),
        ];
        // Drops plain numbers, which need no translation: "25" goes and "Wave2" stays. An empty
        // key goes too, because All holds when there is no character to test.
        return keys.Where(key => !key.All(char.IsAsciiDigit));
    }

    void Check(EntityProfileBase profile)
    {
        // A profile whose class has no case here passes without a check of its own, so a new class
        // needs a new case.
        switch (profile)
        {
            case WeaponProfileBase weapon:
                CheckWeapon(weapon);
                break;
            case ClothesProfile armor:
                CheckWorn(armor, armor.Clothes, EquipmentSlots.Body);
                break;
            case HelmetProfile helmet:
                CheckWorn(helmet, helmet.HelmetModel, EquipmentSlots.Head);
                break;
            case CharacterProfile character:
                // Second.Path is the reference itself, so this shows that a template is named, not
                // that it can be loaded.
                Expect(character, character.EntityWithArt.Prefab.Second.Path != null, "has no template");
                Refers<ItemProfileBase>(character, character.CharacterModel.ClothedItemsIds);
                break;
            case CurrencyProfile currency:
                CheckCurrency(currency);
                break;
            case RandomRewardProfile chest:
                CheckChest(chest);
                break;
            case RewardProfile reward:
                CheckReward(reward);
                break;
            case StoryProfile story:
                CheckStory(story);
                break;
            case StoryLeagueProfile league:
                CheckLeague(league);
                break;
            case StoryFightProfile fight:
                CheckFight(fight);
                break;
            // The arena has no method of its own because its leaderboard is all that is checked;
            // the pattern takes the model out of the profile.
            case ArenaSettingsProfile { ArenaSettingsModel: var arena }:
                CheckLeaderboard(profile, arena.LeaderBoardName, arena.RatingRewardProperties, RewardSource.EndArenaMode);
                break;
            case TournamentSettingsProfile tournament:
                CheckTournament(tournament);
                break;
            case LeagueOfferProfile offer:
                CheckOffer(offer);
                break;
            case QuestProfile quest:
                CheckQuest(quest);
                break;
            case ChestOrderProfile { Model.RewardProperty: var steps }:
                // The count is tested as well because TrueForAll also holds for an empty list.
                Expect(profile, steps.Count > 0 && steps.TrueForAll(step => step.PointCost > 0), "needs steps that cost points");
                Refers<RandomRewardProfile>(profile, steps.Select(step => step.RewardId));
                break;
            case TutorialProfile tutorial:
                Expect(tutorial, tutorial.TutorialModel.TutorialSteps.Count > 0, "has no steps");
                break;
        }
    }

    /// <summary>
    /// The rules common to all gear. CheckWeapon and CheckWorn work out the category, slot and base
    /// value that they expect and add their own rules afterwards.
    /// </summary>
    void CheckItem(ItemProfileBase item, ItemCategories category, EquipmentSlots slot, float baseValue)
    {
        Expect(item, item.Name != "" && item.Description != "", "needs a name and a description");
        Expect(item, item.EntityWithArt.Prefab.Second.Path != null, "has no template");
        // Relies on the order of Rarities: a value above Legendary counts as no rarity.
        Expect(item, item.Item.Rarities <= Rarities.Legendary, "has no rarity");
        Expect(item, baseValue > 0, "has no base value");
        Expect(item, item.Item.ItemCategories.Categories == category, $"belongs in the category {category}");
        // The slot is stored beside the item's kind, so the two can disagree; a shield marked for
        // the right hand is caught here.
        Expect(item, item.Item.ItemCategories.EquipmentSlots == slot, $"belongs in the slot {slot}");
        Pictures(item, SpriteUsageTypes.Default);
    }

    void CheckWeapon(WeaponProfileBase profile)
    {
        var weapon = profile.Weapon;
        // Two-handed weapons and bows share the default slot. An invalid wielding type lands there
        // too and is reported by the range check below.
        var slot = weapon.WieldingType switch
        {
            WieldingTypes.OneHanded => EquipmentSlots.RightHand,
            WieldingTypes.Shield => EquipmentSlots.LeftHand,
            _ => EquipmentSlots.TwoHand,
        };
        CheckItem(profile, ItemCategories.Weapon, slot, weapon.BaseValue);
        // Relies on Bow being the last real weapon in the order of WieldingTypes.
        Expect(profile, weapon.WieldingType <= WieldingTypes.Bow, "is wielded as no weapon is");

        // A shield with a length counts as a weapon, and computer fighters take a longer weapon for a bow.
        Expect(profile, weapon.WieldingType == WieldingTypes.Shield ? weapon.Length == 0 : weapon.Length is > 0 and < 2, "has a wrong length");
    }

    void CheckWorn(ItemProfileBase profile, WornModel model, EquipmentSlots slot)
    {
        CheckItem(profile, ItemCategories.Cloth, slot, model.BaseValue);
        // Searches the whole model, nested lists and objects included, so one named resource
        // anywhere in it is enough.
        Expect(profile, ResourcesOf(model).Any(), "names no clothComponents");
    }

    void CheckCurrency(CurrencyProfile currency)
    {
        Pictures(currency, SpriteUsageTypes.Default, SpriteUsageTypes.StoreUI);
        // Gold and gems need six more pictures: tiers 0 to 5 are added to CountSprite1, so those
        // six enum members must have consecutive values.
        if (currency.CurrencyModel.CurrencyType is Currency.Gold or Currency.Gems)
            Pictures(currency, [.. Enumerable.Range(0, 6).Select(tier => SpriteUsageTypes.CountSprite1 + tier)]);
    }

    void CheckStory(StoryProfile profile)
    {
        var story = profile.StoryModel;
        // The tutorial league is kept apart from the list of leagues but must be a
        // StoryLeagueProfile like them.
        Refers<StoryLeagueProfile>(profile, [story.TutorialLeagueId, .. story.StoryLeaguesIds]);
        Refers<StoryFightProfile>(profile, story.AfterStoryFightIds);
        RefersToReward(profile, story.RewardProfilesId, story.RandomRewardProfileId);
        // Exactly 13, so adding a league means changing LastLeague, and with it the pools and
        // chest rules that are demanded.
        Expect(profile, story.StoryLeaguesIds.Count == LastLeague, $"needs {LastLeague} leagues");
        // With 13 leagues, at least 14 icons are needed, the extra one for the tutorial.
        Expect(profile, story.SpriteAllLeagues.Count > story.StoryLeaguesIds.Count, "needs an icon for the tutorial and for each league");
        Expect(profile, story.ColorsAfterStory.Count > 0, "has no colours");
        // Both are needed: fights to choose from and a number of them above 0.
        Expect(profile, story.AfterStoryFightIds.Count > 0 && story.CountFightAfterStoryLeague > 0, "has no fights after the last league");
        Pictures(profile, SpriteUsageTypes.SwordHeader, SpriteUsageTypes.CloseBox, SpriteUsageTypes.OpenBox);
    }

    void CheckLeague(StoryLeagueProfile profile)
    {
        var league = profile.StoryLeagueModel;
        Expect(profile, league.StoryFightProfilesIds.Count > 0, "has no fights");
        Refers<StoryFightProfile>(profile, league.StoryFightProfilesIds);
        // The id of a fixed reward is used when it is above 0, otherwise that of the random one.
        RefersToReward(profile, league.RewardProfilesId, league.RandomRewardProfileId);
        Pictures(profile, SpriteUsageTypes.Default, SpriteUsageTypes.LeagueIcon, SpriteUsageTypes.CloseBox, SpriteUsageTypes.OpenBox);
    }

    void CheckFight(StoryFightProfile profile)
    {
        var fight = profile.StoryFightModel;
        // Only the four listed scenes count as arenas for a story fight; a new arena must be added
        // here.
        Expect(profile, fight.ArenaNumber is SceneId.Arena2 or SceneId.Arena3 or SceneId.Arena4 or SceneId.Arena5, "is in no arena");
        // A deathmatch needs at least two enemies, while a single one is enough for a team fight.
        Expect(profile, fight.EnemiesDeathMatch.Count > 1 || fight.EnemiesCommand.Count > 0, "has no enemies");
    }

    void CheckTournament(TournamentSettingsProfile profile)
    {
        var settings = profile.TournamentSettingsModel;
        CheckLeaderboard(profile, settings.LeaderBoardName, settings.RatingRewardProperties, RewardSource.EndTournament);
        Refers<CharacterProfile>(profile, [settings.DefaultCharacterId]);
        Refers<TournamentBonusProfile>(profile, settings.TournamentBonusesId);
        // Counts different ids, so 1, 1, 2 makes two and fails although the list has three
        // entries.
        Expect(profile, settings.TournamentBonusesId.Distinct().Count() >= 3, "needs three different bonus cards");
    }

    void CheckQuest(QuestProfile profile)
    {
        var quest = profile.Model;
        Expect(profile, quest.MaxProgress > 0, "has no goal");
        // These three types count kills with one given weapon, so its id must be valid. Other
        // types up to WinArcher need a kind of battle in TrackedIn, except GetTournamentCards;
        // types after WinArcher pass with just a goal.
        if (quest.Type is QuestType.KillBow or QuestType.KillGoldWeapon or QuestType.KillTournamentWeapon)
            Refers<WeaponProfileBase>(profile, [quest.WeaponId]);
        else if (quest.Type <= QuestType.WinArcher && quest.Type != QuestType.GetTournamentCards)
            Expect(profile, quest.TrackedIn.Count > 0, "is tracked in no kind of battle");
    }

    /// <summary>
    /// Puts the class and id of the profile before the message, so otherwise must read on from
    /// there, as in "has no steps".
    /// </summary>
    void Expect(EntityProfileBase profile, bool holds, string otherwise) => Expect(holds, $"{profile.GetType().Name} {profile.Id} {otherwise}");

    /// <summary>
    /// Records the problem and returns, so callers go on after a failure and must not rely on the
    /// condition from then on.
    /// </summary>
    void Expect(bool holds, string otherwise)
    {
        if (!holds)
            _problems.Add(otherwise);
    }

    /// <summary>
    /// An absent id and one of another class are reported alike, since neither is a T. An empty
    /// list passes, so callers that need entries test the count themselves.
    /// </summary>
    void Refers<T>(EntityProfileBase profile, IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Expect(profile, _db.GetById(id) is T, $"names {id}, which is no {typeof(T).Name}");
    }

    void Pictures(EntityProfileInGame profile, params SpriteUsageTypes[] usages)
    {
        foreach (var usage in usages)
        {
            // A missing entry and an entry without a path both come out as null here, so both are
            // reported.
            var picture = profile.EntityWithArt.Icons.Sprites.Find(entry => entry.First == usage);
            Expect(profile, picture?.Second.Path != null, $"has no {usage} picture");
        }
    }
}
