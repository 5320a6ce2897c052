namespace Varnholt.Game.Shell.Services;

/// <summary>Where a social service would start. The desktop game connects to none.</summary>
public sealed class FacebookInitializer : SoleComponent<FacebookInitializer>;
