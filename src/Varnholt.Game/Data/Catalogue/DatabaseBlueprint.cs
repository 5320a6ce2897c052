/*
 * Keeps entries in a list and finds them by linear search. Add, Remove, RemoveAt and Replace
 * change the list first and then call the abstract hooks, so a subclass sees the new state;
 * changes made directly on Database reach no hook.
 */
namespace Varnholt.Game.Data.Catalogue;

/// <summary>What a database needs of its entries.</summary>
public interface IEntityProfile
{
    int Id { get; }
    string Name { get; }
}

/// <summary>An ordered list of entries with ids; lookups take the first match.</summary>
public abstract class DatabaseBlueprint<T> : SOWrapper where T : IEntityProfile
{
    public List<T> Database { get; } = [];
    public int Count => Database.Count;

    /// <summary>
    /// Only loads, giving null when nothing is found. "Resources/Databases/Profiles/" with
    /// "EntityProfiles.asset" becomes "Databases/Profiles/EntityProfiles".
    /// </summary>
    public static U? GetOrCreateDb<U>(string path, string name) where U : Asset
    {
        var db = Resources.Load<U>(path.Replace("Resources/", "") + name.Replace(".asset", ""));
        if (db == null)
            Log.Info("no db found");
        return db;
    }

    public void Add(T asset)
    {
        Database.Add(asset);
        OnAddAsset(asset);
    }

    public void Remove(T asset)
    {
        Database.Remove(asset);
        OnRemoveAsset(asset);
    }

    public void RemoveAt(int index)
    {
        var asset = Database[index];
        Database.RemoveAt(index);
        OnRemoveAsset(asset);
    }

    public void Replace(int index, T asset)
    {
        var old = Database[index];
        Database[index] = asset;
        OnAddAsset(asset);
        OnRemoveAsset(old);
    }

    public T? GetAtIndex(int index) => Database.At(index);

    /// <summary>
    /// Gives -1 when no entry has the name.
    /// </summary>
    public int GetIndex(string name) => Database.FindIndex(entry => entry.Name == name);

    public T? GetById(int id)
    {
        foreach (var entry in Database)
        {
            if (entry.Id == id)
                return entry;
        }

        return default;
    }

    /// <summary>
    /// Fills gaps: ids 1, 2 and 4 give 3. Count + 1 candidates always leave at least one free.
    /// </summary>
    public int GetFirstAvailableId() => Enumerable.Range(1, Count + 1).Except(Database.Select(entry => entry.Id)).First();

    /// <summary>
    /// Ignores gaps: ids 1, 2 and 4 give 5. The appended 0 makes an empty database start at 1.
    /// </summary>
    public int GetNextId() => Database.Select(entry => entry.Id).Append(0).Max() + 1;

    public bool ContainsDublicateIds() => Database.DistinctBy(entry => entry.Id).Count() < Count;

    protected abstract void OnAddAsset(T asset);

    protected abstract void OnRemoveAsset(T asset);
}
