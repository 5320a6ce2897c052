namespace Varnholt.Game.Data.Store;

/// <summary>The items that limited offers sell.</summary>
public enum LimitedOfferType { Bow4, Centurion, Murmillon }

/// <summary>The limited offer under way; an empty start time means none.</summary>
public sealed class LimitedOfferProperty
{
    public LimitedOfferType OfferType;
    public string StartTime = "";
    public int DurationInSeconds;
}
