namespace Varnholt.Content.Kit;

/// <summary>Shows its label only while a list has no active rows.</summary>
public sealed class EmptyNote : Component
{
    public Node List { get; set; } = null!;

    protected override void EachLateFrame()
    {
        var hasRows = false;
        for (var i = 0; i < List.Children.Count; i++)
            hasRows |= List.Children[i].IsActiveSelf;
        Require<Label>().IsEnabled = !hasRows;
    }
}
