namespace Varnholt.Game.Combat.Controller.Rigging;

/// <summary>Marks a fighter whose solvers are run in order by its ability tree.</summary>
public sealed class IkUpdateOrderController : Component;
