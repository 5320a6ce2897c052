namespace Varnholt.Game.Ui.Toolkit.Layouts;

/// <summary>Any number of rows that stay within one item of each other, the earlier ones fuller.</summary>
public sealed class MultipleHorizontalLayoutGrid : Component
{
    public List<Node> lines = [];

    BalancedLines? lineContents;

    BalancedLines Lines => lineContents ??= new(lines);

    /// <summary>Forgets the items added so far.</summary>
    public void Init() => lineContents = null;

    public void AddItem(Node item) => Lines.Put(item, Lines.MakeRoom());

    public int GetLineIndex(Node item) => Lines.LineOf(item);

    public T InstantiateAndAdd<T>(T template) where T : SceneObject => Lines.AppendCopy(template);
}
