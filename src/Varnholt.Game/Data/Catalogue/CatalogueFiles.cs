/*
 * Builds an EntityProfilesDb from the YAML files of a folder and registers art catalogues as
 * resources. ReadProfiles passes each list item to ReadProfile, which takes the class, id, texts
 * and art out of the entry's keys and leaves the rest to YamlRecords.Fill. Within surrounds these
 * stages, so a reading error leaves with its file name, and for an entry its id, in front.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Varnholt.Game.Data.Catalogue;

/// <summary>Reads the catalogue from YAML files; <c>docs/catalogue.md</c> describes their form.</summary>
public static class CatalogueFiles
{
    /// <summary>
    /// Keyed by bare class name, so two concrete profile classes with the same name in different
    /// namespaces would make this initialiser throw.
    /// </summary>
    static readonly Dictionary<string, Type> ProfileClasses = typeof(EntityProfileBase).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(EntityProfileBase)))
        .ToDictionary(type => type.Name);

    public static string ShippedFolder { get; } = Path.Combine(Resources.AssetFolder, "catalogue");

    /// <summary>The entries of every file in the folder, in the order of the file names.</summary>
    public static EntityProfilesDb ReadProfiles(string folder)
    {
        var db = new EntityProfilesDb();
        // GetFiles promises no order, and lookups by name or type take the first match, so the
        // sort keeps their results stable.
        foreach (var file in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
        {
            // Each profile is added before the next is read, which lets the id check see earlier
            // entries from this and previous files.
            foreach (var entry in Within(Path.GetFileName(file), () => YamlRecords.Items(ReadRoot(file))))
                db.Add(Within($"{Path.GetFileName(file)}, id {IdText(entry)}", () => ReadProfile(entry, db)));
        }

        return db;
    }

    /// <summary>Offers the shipped file of an art catalogue as its resource, unless something else already has that name.</summary>
    internal static void OfferArt<T>(string name) where T : Asset
    {
        var file = Path.Combine(ShippedFolder, "art", name + ".yaml");
        if (!Resources.Exists<T>(name) && File.Exists(file))
            Resources.Register(name, () => Within(Path.GetFileName(file), () => YamlRecords.Read<T>(ReadRoot(file))));
    }

    static YamlNode ReadRoot(string file)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(file)));
        // A file without documents counts as an empty list and adds no profiles.
        return stream.Documents.FirstOrDefault()?.RootNode ?? new YamlSequenceNode();
    }

    /// <summary>
    /// Runs before the entry is checked, so it answers "missing" for a malformed entry instead of
    /// throwing.
    /// </summary>
    static string IdText(YamlNode entry) => entry is YamlMappingNode keys && keys.Children.TryGetValue("id", out var id) ? $"{id}" : "missing";

    static T Within<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is CatalogueException or YamlException)
        {
            // Only YamlException needs its line added; messages made by YamlRecords.Wrong already
            // end with one.
            throw new CatalogueException($"{place}: {exception.Message}{(exception is YamlException yaml ? $" (line {yaml.Start.Line})" : "")}");
        }
    }

    static EntityProfileBase ReadProfile(YamlNode entry, EntityProfilesDb earlier)
    {
        var keys = YamlRecords.Keys(entry);
        var className = Take(keys, "class", "");
        if (!ProfileClasses.TryGetValue(className, out var type))
            throw YamlRecords.Wrong(entry, $"there is no profile class '{className}'");

        var id = Take(keys, "id", 0);
        // A missing id arrives here as 0 and is refused too.
        if (id <= 0 || earlier.GetById(id) != null)
            throw YamlRecords.Wrong(entry, "ids must be positive and unique");

        var profile = (EntityProfileBase)SavedFields.Create(type);
        // Must come before the texts and Fill: the base InitProfile replaces Entity, and overrides
        // may replace other models, which would discard values already read.
        profile.InitProfile(id);
        profile.Name = Take(keys, "name", "");
        profile.Entity.Info.Second = Take(keys, "description", "");
        profile.Entity.KeysForLocalize.AddRange(Take<List<TupleKeyValue>>(keys, "keysForLocalize", []));
        if (profile is EntityProfileInGame pictured)
            ReadArt(pictured.EntityWithArt, keys);
        YamlRecords.Fill(profile, keys);
        return profile;
    }

    static void ReadArt(EntityModelInGame art, Dictionary<string, YamlNode> keys)
    {
        art.Prefab.Second = Take<ResourceRef<Node>>(keys, "prefab", default);
        if (!keys.Remove("pictures", out var pictures))
            return;

        // Drops the blank sprite that InitModel puts in; an entry without pictures has returned
        // above and keeps it.
        art.Icons.Sprites.Clear();
        foreach (var (usage, path) in pictures as YamlMappingNode ?? throw YamlRecords.Wrong(pictures, "expected pictures by usage"))
            art.Icons.Sprites.Add(new(YamlRecords.Read<SpriteUsageTypes>(usage), YamlRecords.Read<ResourceRef<Sprite>>(path)));
    }

    /// <summary>
    /// Removes what it reads, because Fill treats each key still present as a saved field and
    /// rejects those it doesn't know.
    /// </summary>
    static T Take<T>(Dictionary<string, YamlNode> keys, string key, T fallback) =>
        keys.Remove(key, out var value) ? YamlRecords.Read<T>(value) : fallback;
}
