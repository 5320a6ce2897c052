namespace Varnholt.Game.Progression.Offers;

/// <summary>The corner of an offer card that holds its percent badge.</summary>
public enum PercentPosition { LeftUp = 0, LeftDown = 1, RightUp = 2, RightDown = 3, None = 1000 }
