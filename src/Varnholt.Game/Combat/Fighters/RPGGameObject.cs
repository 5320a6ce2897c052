namespace Varnholt.Game.Combat.Fighters;

// Placeholder: the base of fighter and item records.
public abstract class RPGGameObject;
