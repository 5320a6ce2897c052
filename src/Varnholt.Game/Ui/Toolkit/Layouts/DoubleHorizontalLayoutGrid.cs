namespace Varnholt.Game.Ui.Toolkit.Layouts;

/// <summary>Two rows that stay evenly filled as items are added.</summary>
public sealed class DoubleHorizontalLayoutGrid : Component
{
    public Node line1 = null!;
    public Node line2 = null!;

    BalancedLines Lines => field ??= new([line1, line2]);

    /// <summary>Line 1 or 2 as asked; any other index means the emptier one.</summary>
    public void AddItem(Node item, int lineIndex) => Lines.Put(item, lineIndex == 2 || (lineIndex != 1 && Lines.CountIn(1) < Lines.CountIn(0)) ? 1 : 0);

    /// <summary>1 or 2, or -1 for an item in neither.</summary>
    public int GetLineIndex(Node item) => Lines.LineOf(item) is >= 0 and var line ? line + 1 : -1;

    /// <summary>Adds a copy in reading order, the first line holding the larger half.</summary>
    public T InstantiateAndAdd<T>(T template) where T : SceneObject => Lines.AppendCopy(template);
}
