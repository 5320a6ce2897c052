namespace Varnholt.Engine.Ui.Layout;

/// <summary>A direction of layout, and the index of its part of a vector.</summary>
public enum UiAxis { Horizontal, Vertical }

/// <summary>The room that something asks for along one axis. A negative part leaves the answer to others.</summary>
public readonly record struct LayoutSize(float Min = -1, float Preferred = -1, float Flexible = -1)
{
    public static LayoutSize Unset => new(-1, -1, -1);

    internal LayoutSize Or(LayoutSize other) =>
        new(Min < 0 ? other.Min : Min, Preferred < 0 ? other.Preferred : Preferred, Flexible < 0 ? other.Flexible : Flexible);
}

/// <summary>A component that knows how much room its node needs. Widths are settled before heights are asked for.</summary>
public interface ILayoutSource
{
    /// <summary>Among the sources of one node, the higher one answers first.</summary>
    int LayoutPriority => 0;

    LayoutSize Measure(UiAxis axis);
}

/// <summary>A component that sizes its own node or places its children.</summary>
public interface ILayoutController
{
    /// <summary>Controllers that size their own node run before those that place children.</summary>
    bool SizesItself => false;

    void Arrange(UiAxis axis);
}
