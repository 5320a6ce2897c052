namespace Varnholt.Game.Ui.Toolkit;

/// <summary>Lists that keep their views between refreshes.</summary>
static class ViewPool
{
    /// <summary>
    /// Shows the first <paramref name="count"/> views, making more where the pool is short, and hides the rest. None is destroyed.
    /// </summary>
    /// <param name="made">Wires each view that is made, once.</param>
    public static void Show<TView>(this List<TView> pool, int count, TView template, Node container, Action<TView>? made = null)
        where TView : Component
    {
        pool.Grow(count, template, container, made);
        foreach (var (index, view) in pool.Index()) view.Node.SetActive(index < count);
    }

    /// <summary>Makes views until the pool holds <paramref name="count"/>, and leaves the others as they are.</summary>
    public static void Grow<TView>(this List<TView> pool, int count, TView template, Node container, Action<TView>? made = null)
        where TView : Component
    {
        while (pool.Count < count)
        {
            pool.Add(Stage.Instantiate(template, container));
            made?.Invoke(pool[^1]);
        }
    }

    /// <summary>Shows one view for each item, bound to it, and hides the rest.</summary>
    public static void Show<TView, TItem>(this List<TView> pool, IReadOnlyList<TItem> items, TView template, Node container, Action<TView, TItem> bind)
        where TView : Component
    {
        pool.Show(items.Count, template, container);
        foreach (var (view, item) in pool.Zip(items)) bind(view, item);
    }
}
