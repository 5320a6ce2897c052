namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>A combat button that acts on the press and on the release.</summary>
public abstract class BaseBtnLogic : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Whether the button's action is open. It changes nothing in its looks.</summary>
    public bool BtnEnable { get; set; } = true;

    public virtual void BtnDown(PointerEvent pointer) { }

    public virtual void BtnUp(PointerEvent pointer) { }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => BtnDown(pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => BtnUp(pointer);
}
