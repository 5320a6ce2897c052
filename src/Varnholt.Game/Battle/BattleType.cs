namespace Varnholt.Game.Battle;

/// <summary>The part of the game that a battle belongs to.</summary>
public enum BattleType { None, Tutorial, Story, Arena, BattleRoyal, ArcherFight, FriendFight, WaveEventFight }
