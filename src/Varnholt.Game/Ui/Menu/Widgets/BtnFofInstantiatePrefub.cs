namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>Places a copy of a template in the scene at a click.</summary>
public sealed class BtnFofInstantiatePrefub : Component, IPointerClickHandler
{
    public Node _prefub = null!;

    public void OnPointerClick(PointerEvent pointer) => Stage.Instantiate(_prefub);
}
