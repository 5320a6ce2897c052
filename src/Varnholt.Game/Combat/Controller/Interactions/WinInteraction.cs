using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>Marks a fighter that stands in its victory pose.</summary>
public sealed class WinInteraction(InteractiveObject masterObject) : Interaction(masterObject, masterObject);
