namespace Varnholt.Game.Battle.Waves;

// Placeholder: the wear and repair of an item in the wave event.
public sealed class WavePropertiesItemView : Component
{
    public void Init(WaveItemProperty? property) { }

    public void SetRepairCalls(Action? repairCall, Action? fastRepairCall, Action? equipCall) { }
}
