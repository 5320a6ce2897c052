/*
 * Checks what Stage.Instantiate does with a component's data: references into the copied tree are
 * redirected, and others are shared. Holder offers lists, tuples, dictionary keys, a signal and a
 * private counter to copy.
 */
namespace Varnholt.Engine.Tests.Scenes;

public class CopyTests : EngineTest
{
    [Fact]
    public void ReferencesInsideTheTreeAreRemappedAndOthersShared()
    {
        var (inner, outer) = (new Node("inner"), new Node("outer"));
        var source = new Holder { nodes = [inner, outer], pairs = [(inner, 1)], byNode = new() { [inner] = 2 }, mesh = new() };
        // Only inner becomes part of the copied tree; outer stays outside, so the copy must keep
        // pointing at the same outer.
        new Node().With(source, inner);
        source.Count();

        var copy = Stage.Instantiate(source);

        var twin = copy.Node.Children[0];
        Assert.Equal([twin, outer], copy.nodes);
        Assert.Same(twin, copy.pairs[0].Node);
        Assert.Equal(2, copy.byNode[twin]);
        Assert.Same(source.mesh, copy.mesh);
        // The source was counted once above, so 0 shows that the privately set counter starts
        // afresh.
        Assert.Equal(0, copy.Counted);
        Assert.Equal([inner, outer], source.nodes);
    }

    [Fact]
    public void WiredHandlersFollowTheCopyAndRunTimeListenersAreDropped()
    {
        var source = Stage.Create("source").Add<Holder>();
        source.Fired.Wire(source.Count);
        // This handler reaches the source through a captured variable, not as the delegate's own
        // target, and must be redirected too. Both count on the second copy, giving 2.
        source.Fired.Wire(() => source.Count());
        source.Fired.Add(() => Assert.Fail("A run-time listener was copied."));

        var copy = Stage.Instantiate(source);
        var copyOfCopy = Stage.Instantiate(copy);
        copyOfCopy.Fired.Raise();

        Assert.Equal((0, 0, 2), (source.Counted, copy.Counted, copyOfCopy.Counted));
    }

    sealed class Holder : Component
    {
        public List<Node> nodes = [];
        public (Node Node, int Weight)[] pairs = [];
        public Dictionary<Node, int> byNode = [];
        public Mesh? mesh;

        public Signal Fired { get; } = new();
        public int Counted { get; private set; }

        public void Count() => Counted++;
    }
}
