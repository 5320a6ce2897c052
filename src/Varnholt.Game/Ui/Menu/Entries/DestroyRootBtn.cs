namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Destroys the whole tree that it is part of when the pointer is released on it.</summary>
public sealed class DestroyRootBtn : Component, IPointerUpHandler
{
    public void OnPointerUp(PointerEvent pointer) => Node.Root.Destroy();
}
