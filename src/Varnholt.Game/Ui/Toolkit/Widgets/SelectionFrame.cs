namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>The one frame that marks the chosen entry of a list.</summary>
static class SelectionFrame
{
    /// <summary>Moves the frame onto an entry, making it first if need be; no entry hides it.</summary>
    public static Node? Move(Node? frame, Node template, Component? entry)
    {
        if (frame == null) return entry == null ? null : Stage.Instantiate(template, entry.Node);

        if (entry != null) frame.SetParent(entry.Node, false);
        frame.SetActive(entry != null);
        return frame;
    }
}
