namespace Varnholt.Game.Combat.Controller.Rigging;

/// <summary>Marks a fighter that starts with a sword in hand.</summary>
public sealed class InitSwordInHand : Component;
