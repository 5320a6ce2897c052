namespace Varnholt.Game.Battle.Waves;

/// <summary>Lists that keep their views between refreshes.</summary>
static class ViewPool
{
    /// <summary>Shows one view for each item, making more where the pool is short, and hides the rest.</summary>
    public static void Show<TView, TItem>(this List<TView> pool, IReadOnlyList<TItem> items, TView template, Node container, Action<TView, TItem> bind)
        where TView : Component
    {
        while (pool.Count < items.Count) pool.Add(Stage.Instantiate(template, container));
        foreach (var (index, view) in pool.Index())
        {
            view.Node.SetActive(index < items.Count);
            if (index < items.Count) bind(view, items[index]);
        }
    }
}
