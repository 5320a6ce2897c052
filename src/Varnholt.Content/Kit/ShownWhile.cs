namespace Varnholt.Content.Kit;

/// <summary>Shows a part of a view only while a condition of the game holds, checked every frame.</summary>
public sealed class ShownWhile : Component
{
    public Node Target { get; set; } = null!;

    public Func<bool> Condition { get; set; } = () => true;

    protected override void EachFrame() => Target.SetActive(Condition());
}
