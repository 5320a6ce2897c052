namespace Varnholt.Game.Battle;

/// <summary>How a battle is staffed and decided.</summary>
public enum BattleMode { None, CommandMatch, DeathMatch, DailyMatch, WaveEventMatch }
