namespace Varnholt.Game.Battle;

// Placeholder: applies no result.
public sealed record BattleResultHandler(int FragsGoldMultiplier, int GoldForWin, int Difficulty, int GameProgress);
