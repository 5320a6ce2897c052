namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>A combat object that is driven by a fighter controller.</summary>
public interface ITpcDataContainer
{
    DataTPC Data { get; }
}
