namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>Compares one measure of the fighter with that of a given dressing room's copy.</summary>
public sealed class ShowerParametersDelta : PowerBars
{
    public Image currentImage = null!, newParametersImage = null!;
    public CharParamTypes currentParametersType;

    DressingRoom? dressingRoom;

    public void SetDressingRoom(DressingRoom? room)
    {
        dressingRoom = room;
        Node.SetActive(room != null);
        ReDraw();
    }

    public void ReDraw()
    {
        if (dressingRoom != null) Draw(PowerComparison.Of(currentParametersType, dressingRoom), currentImage, newParametersImage);
    }
}
