/*
 * Checks that the catalogue holds what the code relies on, either by id or by class and kind.
 * Problems calls CheckFixedIds and CheckCoverage before it looks at single profiles. Both work
 * through small generic helpers that report to Expect, so one missing profile does not hide the
 * next.
 */
namespace Varnholt.Game.Data.Catalogue;

public sealed partial class CatalogueAudit
{
    /// <summary>
    /// Both ends are included: Ids(233, 238) takes 238 - 233 + 1 = 6 ids, 233 to 238.
    /// </summary>
    static IEnumerable<int> Ids(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// Matches derived classes too, and reads the database anew on each call.
    /// </summary>
    IEnumerable<T> All<T>() => _db.Database.OfType<T>();

    /// <summary>The ids that the game's code names.</summary>
    void CheckFixedIds()
    {
        Fixed<CharacterProfile>([1, 2, 260, 421, 492]);
        // Weapons are checked by how they are wielded, not just by class, since a bow under a
        // sword's id would still be a WeaponProfileBase.
        FixedWeapons(WieldingTypes.OneHanded, [6, 226, 230, .. Ids(233, 238), 266, 282]);
        FixedWeapons(WieldingTypes.TwoHanded, [5, .. Ids(214, 222)]);
        FixedWeapons(WieldingTypes.Shield, [239, 242, 284]);
        FixedWeapons(WieldingTypes.Bow, [285, 297, 298, 443]);
        Fixed<ClothesProfile>([3, .. Ids(196, 202), .. Ids(211, 213), 264, 281, 420, 422, 423, 440]);
        Fixed<HelmetProfile>([.. Ids(424, 439), 441]);
        Fixed<ReskinShopProfile>(Ids(45, 48));
        Fixed<TutorialProfile>([57, 58, 59, 415, 485, 486, 487]);
        Fixed<StoryProfile>([63]);
        Fixed<RandomRewardProfile>([.. Ids(404, 414), 418]);
        Fixed<LeagueOfferProfile>([452, 453]);
        Fixed<TournamentSettingsProfile>([8, 268]);
        Fixed<ArenaSettingsProfile>([119]);
        Fixed<RewardProfile>([19, 120, 269]);
        Fixed<CurrencyProfile>([261]);
    }

    /// <summary>The profiles that the game's code finds by class.</summary>
    void CheckCoverage()
    {
        Expect(All<GameSettingsProfile>().Count() == 1, "There must be exactly one GameSettingsProfile");
        Expect(All<ChestOrderProfile>().Any(), "There is no ChestOrderProfile");
        // None is left out because it marks the absence of a currency, and no profile has to stand
        // for it.
        Covers<CurrencyProfile, Currency>(profile => profile.CurrencyModel.CurrencyType, type => type != Currency.None);
        Covers<BoosterProfile, BoosterType>(profile => profile.BoosterModel.BoosterType, type => type != BoosterType.None);
        Covers<ReskinShopProfile, ReskinType>(profile => profile.ReskinShopModel.ReskinType, type => type != ReskinType.None);
        // No quest type is exempt, so a new member of QuestType needs a QuestProfile as well.
        Covers<QuestProfile, QuestType>(profile => profile.Model.Type, _ => true);
        // The range follows the numeric order of InAppOfferType; offer types outside it need no
        // purchase set.
        Covers<PurchaseSetProfile, InAppOfferType>(
            profile => profile.PurchaseSetModel.OfferType, type => type is >= InAppOfferType.VarnholtsSet and <= InAppOfferType.ChampionsSet);
    }

    void Fixed<T>(IEnumerable<int> ids)
    {
        // An id that is absent gives the same problem as one of the wrong class, because null is
        // no T.
        foreach (var id in ids)
            Expect(_db.GetById(id) is T, $"The game needs {id} to be a {typeof(T).Name}");
    }

    void FixedWeapons(WieldingTypes wielding, int[] ids)
    {
        // A missing profile or one that is no weapon yields null, which equals no wielding type
        // and so is reported.
        foreach (var id in ids)
            Expect((_db.GetById(id) as WeaponProfileBase)?.Weapon.WieldingType == wielding, $"The game needs {id} to be a {wielding} weapon");
    }

    void Covers<TProfile, TKind>(Func<TProfile, TKind> kindOf, Func<TKind, bool> isNeeded) where TKind : struct, Enum
    {
        // Starts from the enum and not from the profiles, so a kind that no profile mentions is
        // found.
        foreach (var kind in Enum.GetValues<TKind>().Where(isNeeded))
            Expect(All<TProfile>().Select(kindOf).Contains(kind), $"There is no {typeof(TProfile).Name} for {kind}");
    }
}
