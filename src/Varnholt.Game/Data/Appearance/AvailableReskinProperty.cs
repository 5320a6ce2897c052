namespace Varnholt.Game.Data.Appearance;

/// <summary>A reskin that the player has unlocked, for good or for one use.</summary>
public sealed class AvailableReskinProperty
{
    public int ProfileId { get; set; } = -1;
    public bool IsPermanent { get; set; }

    public ReskinShopProfile? GetReskinShopProfile() => EntityProfilesDb.GetProfile<ReskinShopProfile>(ProfileId);
}
