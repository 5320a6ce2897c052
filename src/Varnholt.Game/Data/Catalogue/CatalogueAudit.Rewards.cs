/*
 * Checks all that pays out: item pools, chests, rewards, leaderboards and league offers.
 * PoolProblems is an entry point of its own, because it needs the pools from the caller, and it
 * uses CheckPromises to compare them with the chests. The other methods are reached from Check for
 * each profile, some by way of the story and tournament checks. Findings go through Expect into
 * the _problems list of the instance.
 */
namespace Varnholt.Game.Data.Catalogue;

public sealed partial class CatalogueAudit
{
    /// <summary>
    /// Holds the item pools, by league, against the catalogue: no item is out of reach and no chest promises a rarity that its league
    /// lacks.
    /// </summary>
    public static List<string> PoolProblems(EntityProfilesDb db, Func<int, List<int>> poolOfLeague)
    {
        var audit = new CatalogueAudit(db);
        // Only weapons, clothes and helmets belong in pools; an id of another kind of item is
        // reported as no item.
        var gear = db.Database.OfType<ItemProfileBase>().Where(item => item is WeaponProfileBase or ClothesProfile or HelmetProfile).ToList();
        // Grows from league to league and is not cleared, so a league can draw on the items of
        // those below it. It keeps repeats, which the last check counts.
        List<ItemProfileBase> reached = [];
        for (var league = 0; league <= LastLeague; league++)
        {
            foreach (var id in poolOfLeague(league))
            {
                var item = gear.Find(candidate => candidate.Id == id);
                audit.Expect(item != null, $"The pool of league {league} names {id}, which is no item");
                if (item != null)
                    reached.Add(item);
            }

            // Must run after this league's own items are added and before those of the next
            // league, or the set of rarities would be wrong.
            audit.CheckPromises(league, [.. reached.Select(item => item.Item.Rarities)]);
        }

        // An item in the pools of leagues 2 and 5 counts 2 and is reported; so is one in no pool,
        // with 0, and one listed twice in the same pool.
        foreach (var item in gear)
            audit.Expect(item, reached.Count(found => found == item) == 1, "must be in the pool of exactly one league");
        return audit._problems;
    }

    void CheckPromises(int league, HashSet<Rarities> available)
    {
        foreach (var chest in All<RandomRewardProfile>())
        {
            // A chest with no rule for this league promises nothing here; CheckChest reports rules
            // that are missing.
            var lines = chest.RandomRewardModel.RandomItemProperties.Find(rule => rule.LeagueIndex == league)?.RandomCardProperties ?? [];
            foreach (var line in lines)
                Expect(chest, available.Contains(line.Rarities), $"promises {line.Rarities} cards that league {league} does not have");
        }
    }

    void CheckChest(RandomRewardProfile chest)
    {
        var table = chest.RandomRewardModel;
        Pictures(chest, SpriteUsageTypes.OpenBox, SpriteUsageTypes.CloseBox);
        Expect(chest, table.TimeForOpenSeconds > 0, "has no opening time");
        Refers<ItemProfileBase>(chest, table.ItemsIds);
        Refers<BoosterProfile>(chest, table.BoosterIds);
        // A chest that ignores leagues needs a single rule with index -1; the others need one for
        // each index from 0 to 13. Two rules for the same league fail as well as none.
        foreach (var league in table.IsIgnoreLeagueLimit ? [-1] : Enumerable.Range(0, LastLeague + 1))
            Expect(chest, table.RandomItemProperties.Count(rule => rule.LeagueIndex == league) == 1, $"needs one rule for league {league}");

        foreach (var rule in table.RandomItemProperties)
        {
            var lines = rule.RandomCardProperties;
            var guaranteed = lines.Sum(line => line.GuaranteedCountCard);
            // Either the guaranteed cards fill the chest exactly, or the guaranteed lines leave at
            // least one distinct kind for the remaining cards. With 10 cards, 8 guaranteed and
            // line caps that sum to 3, a DistinctCap of 4 passes and one of 3 fails. More
            // guaranteed cards than CardCount always fail.
            var leavesRoom = guaranteed == rule.CardCount || guaranteed < rule.CardCount && lines.Sum(rule.DistinctCapOf) < rule.DistinctCap;
            Expect(chest, rule.CardCount > 0 || rule.MinGold > 0, $"may pay nothing in league {rule.LeagueIndex}");
            Expect(chest, rule.MinGold <= rule.MaxGold, $"has its gold range upside down in league {rule.LeagueIndex}");
            Expect(chest, lines.Count <= 3, $"guarantees more rarities than a preview shows in league {rule.LeagueIndex}");
            Expect(chest, leavesRoom, $"deals another number of cards than it shows in league {rule.LeagueIndex}");
        }
    }

    void CheckReward(RewardProfile profile)
    {
        var reward = profile.RewardModel;
        // A reward that IsEmpty calls empty still passes when it lists cards.
        Expect(profile, !profile.IsEmpty() || reward.RewardCardProperties.Count > 0, "pays nothing");
        // Cards name their item by BaseProfileId, so those ids are held to the same rule as the
        // plain item ids.
        Refers<ItemProfileBase>(profile, [.. reward.ItemsIds, .. reward.RewardCardProperties.Select(card => card.BaseProfileId)]);
        Refers<BoosterProfile>(profile, reward.BoostersIds);
        Refers<TournamentBonusProfile>(profile, reward.TournamentCardIds);
    }

    /// <summary>
    /// Shared by the arena and the tournament, which differ only in the source expected of their
    /// rewards. An id that is no RewardProfile gives null, which matches no source, and is reported
    /// too.
    /// </summary>
    void CheckLeaderboard(EntityProfileBase profile, string name, List<RatingRewardProperty> places, RewardSource source)
    {
        Expect(profile, name != "" && places.Count > 0, "needs a leaderboard and rewards for its places");

        // The menu shows a place reward only when its source says which competition it came from.
        foreach (var id in places.Select(place => place.RewardId))
            Expect(profile, (_db.GetById(id) as RewardProfile)?.RewardModel.RewardSource == source, $"names {id}, which is no {source} reward");
    }

    void CheckOffer(LeagueOfferProfile offer)
    {
        Refers<RandomRewardProfile>(offer, offer.Leagues.SelectMany(row => row.Chests).Select(chest => chest.ChestId));
        // Covers indices 1 to 12; 0 and 13 are not asked for.
        for (var index = 1; index < LastLeague; index++)
        {
            // A null reward fails the pattern as well, so a missing row is reported and does not
            // throw.
            var filled = offer.GetReward(index) is { Chests.Count: 1 or 2, Currencies.Count: > 0 };
            Expect(offer, filled, $"needs one or two kinds of chest and a currency at index {index}");
        }
    }

    /// <summary>
    /// A fixed reward takes precedence: the random id is checked only when fixedId is 0 or less.
    /// With 0 and 404, 404 must be a RandomRewardProfile; with 19 and 404, only 19 is looked at.
    /// </summary>
    void RefersToReward(EntityProfileBase profile, int fixedId, int randomId)
    {
        if (fixedId > 0)
            Refers<RewardProfile>(profile, [fixedId]);
        else
            Refers<RandomRewardProfile>(profile, [randomId]);
    }
}
