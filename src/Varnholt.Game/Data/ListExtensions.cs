namespace Varnholt.Game.Data;

/// <summary>List operations that the records share.</summary>
static class ListExtensions
{
    public static T? At<T>(this List<T> list, int index) => index >= 0 && index < list.Count ? list[index] : default;

    public static void RemoveIfPresent<T>(this List<T> list, int index)
    {
        if (index < list.Count)
            list.RemoveAt(index);
    }

    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create) where T : class
    {
        if (list.Find(match) is { } found)
            return found;

        list.Add(create());
        return list[^1];
    }

    public static T RandomEntry<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>The draw includes the total weight, so the first entry has one outcome more than its weight.</summary>
    public static T? PickWeighted<T>(this List<T> list, Func<T, int> weight) where T : class
    {
        var rest = Rng.Range(0, list.Sum(weight) + 1);
        return list.Find(entry => (rest -= weight(entry)) <= 0);
    }
}
