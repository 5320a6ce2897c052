namespace Varnholt.Game.Shell.Settings;

/// <summary>Fills its place with a copy of a template the first time that it is shown.</summary>
public sealed class LoadRectPrefubAtPoint : Component
{
    public Node _prefub = null!;

    Node? instance;

    protected override void WhenEnabled()
    {
        if (instance == null) instance = Stage.Instantiate(_prefub, Node.Position, Node.Rotation, Node);
    }
}
