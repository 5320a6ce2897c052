/*
 * Gathers the catalogue's faults into one list: problems that CatalogueAudit finds in the entries
 * and their item pools, text keys missing from the content, and art references that do not
 * resolve.
 */
namespace Varnholt.Dev.Lint;

/// <summary>The catalogue must hold what the game's code expects, agree with the item pools, and name only art and texts that exist.</summary>
sealed class CatalogueRule : ILintRule
{
    public IEnumerable<Finding> Check(Inventory content)
    {
        // Everything below reads the database, so a failed load is reported alone.
        if (EntityProfilesDb.Instance is not { } db)
            return [new("catalogue", "does not load")];

        // Has to precede the audit, which is handed BaseLevelUp's pool lookup and calls on the
        // loaded tables.
        BaseLevelUp.LoadAll();
        Asset[] art = [BeardPrefabAsset.Instance, HairPrefabAsset.Instance, PatternTexureAsset.Instance, CardRaritySpritesAsset.Instance];
        return
        [
            .. from problem in CatalogueAudit.Problems(db).Concat(CatalogueAudit.PoolProblems(db, BaseLevelUp.GetPoolByConcreteLeague))
               select new Finding("catalogue", problem),
            .. from profile in db.Database
               from key in CatalogueAudit.TextKeysOf(profile)
               where !content.Texts.ContainsKey(key)
               select new Finding("no-text", key, $"catalogue id {profile.Id}"),
            .. from asset in art
               from reference in CatalogueAudit.ResourcesOf(asset)
               where !reference.Resolves
               select new Finding("no-resource", reference.Path!, asset.GetType().Name),
        ];
    }
}
