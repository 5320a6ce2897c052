namespace Varnholt.Game.Battle;

// Placeholder: the outcome of a battle.
public class BattleResult;
