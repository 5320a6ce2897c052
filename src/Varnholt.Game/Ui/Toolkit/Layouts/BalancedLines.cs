namespace Varnholt.Game.Ui.Toolkit.Layouts;

/// <summary>The bookkeeping of the grids: which item stands in which row.</summary>
sealed class BalancedLines(IReadOnlyList<Node> rows)
{
    readonly List<List<Node>> _items = [.. rows.Select(_ => new List<Node>())];

    public int CountIn(int line) => _items[line].Count;

    public int LineOf(Node item) => _items.FindIndex(line => line.Contains(item));

    public void Put(Node item, int line)
    {
        rows[line].AddChild(item);
        _items[line].Add(item);
    }

    public T AppendCopy<T>(T template) where T : SceneObject
    {
        var copy = Stage.Copy(template);
        Put(copy as Node ?? ((Component)(SceneObject)copy).Node, MakeRoom());
        return copy;
    }

    /// <summary>Gives the line for the next item. When all are equally full, each first takes over the first item of the next.</summary>
    public int MakeRoom()
    {
        if (CountIn(0) == 0) return 0;

        for (var line = 1; line < rows.Count; line++)
        {
            if (CountIn(line) < CountIn(line - 1)) return line;
        }
        for (var line = 1; line < rows.Count; line++)
        {
            Put(_items[line][0], line - 1);
            _items[line].RemoveAt(0);
        }
        return rows.Count - 1;
    }
}
