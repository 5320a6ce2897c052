namespace Varnholt.Game.Progression.Offers;

/// <summary>An order and selection of the special offers.</summary>
public enum FilterType { IncreaseValue = 0, DecreaseValue = 1, TournamentPass = 2, WeaponAndCloth = 3, WeaponAndShield = 4, None = 1000 }
