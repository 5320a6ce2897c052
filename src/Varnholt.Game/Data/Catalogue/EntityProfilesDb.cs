namespace Varnholt.Game.Data.Catalogue;

/// <summary>The catalogue: every profile of the game in one ordered list, loaded on first use.</summary>
public sealed class EntityProfilesDb : SODatabaseBase<EntityProfileBase>
{
    public const string ResourcePath = "Databases/Profiles/EntityProfiles";

    const string dbPath = "Resources/Databases/Profiles/";
    const string dbName = "EntityProfiles.asset";

    static EntityProfilesDb? instance;
    static GameSettingsProfile? gameSettings;

    static EntityProfilesDb()
    {
        if (!Resources.Exists<EntityProfilesDb>(ResourcePath))
            Resources.Register(ResourcePath, () => CatalogueFiles.ReadProfiles(CatalogueFiles.ShippedFolder));
    }

    public static EntityProfilesDb? Instance
    {
        get
        {
            if (instance != null)
                return instance;

            try
            {
                instance = GetOrCreateDb<EntityProfilesDb>(dbPath, dbName);
            }
            catch (Exception exception)
            {
                Log.Error("Failed to create or load database. Check database file structure.");
                Log.Exception(exception);
            }

            return instance;
        }
    }

    public static GameSettingsProfile GameSettings => gameSettings ??= GetProfile<GameSettingsProfile>();

    static EntityProfilesDb Loaded => Instance ?? throw new InvalidOperationException("The catalogue could not be loaded.");

    public static EntityProfileBase? GetProfile(int id) => Instance?.GetById(id);

    /// <summary>The profile with this id if it is a <typeparamref name="T"/>; ids of 0 or less stand for none.</summary>
    public static T? GetProfile<T>(int id) where T : EntityProfileBase => id > 0 ? GetProfile(id) as T : null;

    /// <summary>A profile that the game ships.</summary>
    public static T Require<T>(int id) where T : EntityProfileBase =>
        GetProfile<T>(id) ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} with id {id}.");

    /// <summary>The first profile with this name key.</summary>
    public static EntityProfileBase GetProfile(string id) => Loaded.Database.First(profile => profile.Name == id);

    public static T GetProfile<T>() where T : EntityProfileBase => Loaded.Database.OfType<T>().First();

    public static T[] GetProfiles<T>() where T : EntityProfileBase => [.. Loaded.Database.OfType<T>()];

    /// <summary>One entry for each id, null where the id names no <typeparamref name="T"/>.</summary>
    public static List<T?> Resolve<T>(IEnumerable<int> ids) where T : EntityProfileBase => [.. ids.Select(GetProfile<T>)];

    public static int GetAssetsCount<T>() where T : EntityProfileBase => GetProfiles<T>().Length;

    public static int GetCount() => Loaded.Count;

    public static T CreateNewProfile<T>() where T : EntityProfileBase, new()
    {
        var profile = new T();
        profile.InitProfile(Loaded.GetNextId());
        Loaded.Add(profile);
        return profile;
    }

    public static void ClearProfiles<T>() where T : EntityProfileBase => Array.ForEach(GetProfiles<T>(), Loaded.Remove);

    public static void ClearProfiles(int min, int max) =>
        Loaded.Database.Where(profile => profile.Id >= min && profile.Id <= max).DistinctBy(profile => profile.Id).ToList().ForEach(Loaded.Remove);

    /// <summary>The catalogue is never written: changes last until the game ends.</summary>
    public static void Save() { }
}
