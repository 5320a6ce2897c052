namespace Varnholt.Game.Data.Appearance;

/// <summary>What a reskin changes.</summary>
public enum ReskinType { CharacterColor, ClothColor, ShieldPattern, None = 1000 }
