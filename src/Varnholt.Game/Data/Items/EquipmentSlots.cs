namespace Varnholt.Game.Data.Items;

/// <summary>The place that an item takes in a fighter's equipment.</summary>
public enum EquipmentSlots { Body, RightHand, TwoHand, LeftHand, Head, None = 1000 }
