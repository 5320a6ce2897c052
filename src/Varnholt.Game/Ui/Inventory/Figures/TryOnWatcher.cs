namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>Redraws the power figures below it in the very frame in which the menu's fighter changes his dress.</summary>
public sealed class TryOnWatcher : Component
{
    DressingRoom? _shown;

    protected override void EachLateFrame()
    {
        if (_shown == StaticCharacterCustomizator.CurrentDressingRoom) return;

        _shown = StaticCharacterCustomizator.CurrentDressingRoom;
        Node.GetAllInChildren<ShowerParametersDelta>().ForEach(bars => bars.SetDressingRoom(_shown));
        Node.GetAllInChildren<ShowerParamsProgressItem>().ForEach(figure => figure.AutoUpdate());
    }
}
