namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>Compares one measure of the fighter with what the planned stat points would make of it.</summary>
public sealed class ShowerCharParamDelta : PowerBars
{
    public CharParamTypes _paramType;
    public Image _saved = null!, _current = null!;

    public void ReDraw()
    {
        statText?.Node.SetActive(true);
        Draw(PowerComparison.Of(_paramType, StaticCharacterCustomizator.CurrentDressingRoom).Levelled, _saved, _current);
    }

    protected override void WhenStarted()
    {
        _saved.Color = _current.Color = Color.Clear;
        statText?.Node.SetActive(false);
        CallEvery(0.1f, 0.5f, ReDraw);
    }
}
